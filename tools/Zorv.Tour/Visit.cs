/*
 * Turns a stop into a picture, a text file and a record of the requests and problems met on the
 * way, and stores such records as JSON. Pay runs a game session for the stop, and Reach absorbs a
 * failure on the way there, so that a screen is still left to capture. Read and Write must share
 * the same options, or one could not read what the other wrote.
 */
using System.Text.Json;

namespace Zorv.Tour;

/// <summary>What came of one stop: an entry of tour.json.</summary>
/// <param name="Image">Relative to the tour's folder.</param>
sealed record Visit(string Name, string Image, IReadOnlyList<string> Requests, IReadOnlyList<string> Problems)
{
    const float PictureScale = 2;

    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Goes to a stop and leaves its picture and its texts. One that cannot be reached is pictured as far as it got.</summary>
    public static Visit Pay(Stop stop, TourOptions options)
    {
        string image = stop.Name + ".png";
        try
        {
            // The look and the language from the command line only fill what the stop leaves open:
            // one that sets its own language keeps it under --english.
            using var game = new GameSession(stop.Setup with
            {
                Scale = PictureScale,
                MeasuresRoom = true,
                Restyle = stop.Setup.Restyle ?? !options.Classic,
                Language = stop.Setup.Language ?? (options.English ? "en" : "it"),
            });
            bool reached = Reach(stop, game);
            using var picture = game.Capture();
            picture.SavePng(Path.Combine(options.Folder, image));
            File.WriteAllLines(Path.Combine(options.Folder, stop.Name + ".txt"), game.Texts);
            // This has to follow the picture and the texts, as its taps act on the same session.
            if (reached)
                Inertia.Try(game, stop.Inert);
            return new(stop.Name, image, [.. game.Wire.EverAsked], game.Problems.All);
        }
        catch (Exception e)
        {
            return new(stop.Name, image, [], [e.ToString()]);
        }
    }

    public static List<Visit> Read(string file) => JsonSerializer.Deserialize<List<Visit>>(File.ReadAllText(file), Json)!;

    public static void Write(string file, List<Visit> visits) => File.WriteAllText(file, JsonSerializer.Serialize(visits, Json));

    static bool Reach(Stop stop, GameSession game)
    {
        try
        {
            stop.Reach(game.Start());
            return true;
        }
        catch (Exception e)
        {
            // A SessionException is reported by its message alone, anything else with its type and
            // stack trace.
            game.Problems.Add($"not reached: {(e is SessionException ? e.Message : e)}");
            return false;
        }
    }
}

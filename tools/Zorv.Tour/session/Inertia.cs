namespace Zorv.Tour;

/// <summary>
/// A control looks as it acts. One that is off and greyed is greyed whole: no word on it stays bright. (One that is off and
/// bright is the tab already chosen.) And one that a stop names as unusable in the state it shows is drawn greyed and takes
/// no tap: nothing is asked of the server, and the page, the window and the toast stay as they were.
/// </summary>
static class Inertia
{
    /// <summary>The brightest that a greyed plate or a faded word may be: the kits' disabled tints and faded words lie below it.</summary>
    const float Dim = .62f;

    public static void Look(Sight sight, ZorvGioco game, Problems problems)
    {
        foreach (var button in game.Node.Root.GetAllInChildren<Button>())
        {
            if (button is { Interactable: false, Tints: true, IsRunning: true } && !IsLit(button.Target)
                && BrightWord(button.Node) is { } word && sight.IsInFront(button.Node))
                problems.Add($"{button.Node.Path} is off and greyed, but \"{word}\" on it is bright");
        }
    }

    /// <summary>Taps each of these controls as a player would, once the stop's picture is taken.</summary>
    public static void Try(GameSession game, IReadOnlyList<string> controls)
    {
        foreach (string name in controls)
        {
            if (game.FindAll(name) is not [var found, ..])
            {
                game.Problems.Add($"{name}, which cannot be used here, is not on the screen");
                continue;
            }

            // A control may be named by the words on it.
            var control = found.GetInParents<Button>()?.Node ?? found;
            var plate = control.Get<Button>()?.Target ?? control.Graphic;
            if (IsLit(plate) || BrightWord(control) is not null)
                game.Problems.Add($"{control.Path} cannot be used here, but it is drawn as if it could");
            var before = Scene.Of(game);
            try
            {
                game.Tap(control);
            }
            catch (SessionException)
            {
                // Nothing that a finger can reach: so much the better.
                continue;
            }
            if (Scene.Of(game).Since(before, game) is { } change)
                game.Problems.Add($"{control.Path} cannot be used here, but a tap on it {change}");
        }
    }

    static bool IsLit(Graphic? plate) => plate is not null && Brightness(plate, plate.Color * plate.StateTint) > Dim;

    static string? BrightWord(Node control) => control.GetAllInChildren<Label>()
        .Where(label => label.Enabled && label.Text.Length > 0 && Brightness(label, label.Color) > Dim)
        .Select(Sight.TextOf).FirstOrDefault();

    static float Brightness(Graphic graphic, Color color) => MathF.Max(color.R, MathF.Max(color.G, color.B)) * color.A * Opacity(graphic.Node);

    static float Opacity(Node? node) => node is null ? 1 : (node.Get<AlphaGroup>() is { Enabled: true } group ? group.Alpha : 1) * Opacity(node.Parent);

    /// <summary>What a tap might change.</summary>
    sealed record Scene(int Requests, Node? Page, Node? Window, string? Toast, string? Title)
    {
        public static Scene Of(GameSession game) =>
            new(game.Wire.Sent.Count, Last(game.Main.pagine), Last(game.Main.finestre), game.Toast, game.PageTitle);

        public string? Since(Scene before, GameSession game) =>
            Requests > before.Requests ? $"sent {string.Join(", ", game.Wire.Sent.Skip(before.Requests))}"
            : Page != before.Page || Title != before.Title ? "changed the page"
            : Window != before.Window ? "changed the window"
            : Toast != before.Toast ? $"brought the toast \"{Toast}\""
            : null;

        static Node? Last(Node layer) => layer.ChildCount > 0 ? layer.Child(layer.ChildCount - 1) : null;
    }
}

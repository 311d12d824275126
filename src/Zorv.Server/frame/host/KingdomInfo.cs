using System.Globalization;

namespace Zorv.Server;

/// <summary>A kingdom as the list of kingdoms presents it. <paramref name="Speed"/> divides every wait.</summary>
sealed record KingdomInfo(int Number, string Name, string ApiPath, int Speed, bool IsOpen)
{
    const int DaysBetweenOpenings = 60;

    public static IReadOnlyList<KingdomInfo> All { get; } =
    [
        new(1, "Brumaverde", "/pugnatori/api", Speed: 1, IsOpen: true),
        new(2, "Sabbiarossa", "/pugnatori2/api", Speed: 3, IsOpen: true),
        new(3, "Ferrogelo", "/pugnatori3/api", Speed: 2, IsOpen: false),
    ];

    /// <summary>The dates follow the calendar, so that the announced kingdom always opens next month.</summary>
    public object Listing(string host, DateTimeOffset now)
    {
        var nextOpening = new DateTime(now.Year, now.Month, 15, 20, 0, 0).AddMonths(1);
        var opened = nextOpening.AddDays((Number - All.Count) * DaysBetweenOpenings);
        return new
        {
            id = $"s{Number}",
            nome = $"Server {Number} - {Name}",
            url = host + ApiPath,
            velocita = Speed,
            in_arrivo = !IsOpen,
            nuovo = IsOpen && Number > 1,
            apre_il = IsOpen ? "" : opened.ToString("dd/MM/yyyy HH:mm", CultureInfo.InvariantCulture),
            aperto_il = IsOpen ? opened.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture) : "",
        };
    }
}

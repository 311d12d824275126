namespace Zorv.Server;

/// <summary>
/// Who signs the kingdom's notices: the name kept in the letter, and the English that the game shows for it. No hero may
/// be named like one in either language, whatever the case, the spaces or the look of the letters, so that no player's
/// letter passes for the kingdom's. Heroes named so before keep their names.
/// </summary>
sealed record NoticeSender(string Name, string English)
{
    public static readonly NoticeSender MasterAtArms = new("Maestro d'armi", "Master-at-arms");
    public static readonly NoticeSender Alliance = new("Alleanza", "Alliance");
    public static readonly NoticeSender AuctionHouse = new("Casa d'aste", "Auction house");
    public static readonly NoticeSender Market = new("Mercato", "Market");
    public static readonly NoticeSender Tailor = new("Sarto", "Tailor");
    public static readonly NoticeSender Work = new("Lavoro", "Work");
    public static readonly NoticeSender Staff = new("Staff", "Staff");

    // These sign the demo's notices.
    public static readonly NoticeSender Stables = new("Stalle", "Stables");
    public static readonly NoticeSender Arena = new("Arena", "Arena");
    public static readonly NoticeSender Circus = new("Circus", "Circus");

    public static IReadOnlyList<NoticeSender> All { get; } = [MasterAtArms, Alliance, AuctionHouse, Market, Tailor, Work, Staff, Stables, Arena, Circus];

    static readonly Lazy<NameLook[]> Looks = new(() => [.. All.SelectMany(sender => new[] { sender.Name, sender.English }).Select(LookOf)]);

    /// <summary>Whether a hero of that name would pass for one of the kingdom's senders.</summary>
    public static bool Resembles(string name)
    {
        var look = LookOf(name);
        return Array.Exists(Looks.Value, look.IsLike);
    }

    /// <summary>A sender's look, without the blanks and marks that may stand between its words.</summary>
    static NameLook LookOf(string name) => NameLook.Of(string.Concat(name.Where(letter => !char.IsWhiteSpace(letter) && letter is not ('\'' or '-' or '_'))));
}

namespace Zorv.Server;

/// <summary>The frames and the costume pieces that a hero owns.</summary>
sealed class Wardrobe : HeroState
{
    public List<string> FramesBought { get; set; } = [];

    /// <summary>By costume id.</summary>
    public Dictionary<string, int> Pieces { get; set; } = [];

    /// <summary>The id of the costume worn, or empty.</summary>
    public string Costume { get; set; } = "";

    public DateTimeOffset NextChange { get => field = this.Until(field, Server.Costume.ChangeWait); set; }

    public int PiecesWorn => Pieces.GetValueOrDefault(Costume);

    public bool Owns(Frame frame) => frame.Price == 0 || FramesBought.Contains(frame.Id);
}

/*
 * Describes the two houses as data, so that the painting code can take either without knowing
 * which it has. Residence, strongbox, ornament and garden are motifs, functions that draw on a
 * stage, and the two private methods supply those made here.
 */
using Zorv.Art.Figures;

namespace Zorv.Art;

/// <summary>What a faction builds its houses of, and what grows around them.</summary>
sealed record Homestead(
    string Faction, Mood Mood, Motif Residence, Motif Strongbox, Motif Ornament, Outfit Guard, SKColor Dye, Motif[] Garden)
{
    /// <summary>
    /// A garden is walked in a cycle, so a tree listed twice grows twice as often.
    /// </summary>
    public static readonly Homestead[] All =
    [
        new("pugnatore", Mood.Dusk, Buildings.Castle, Storehouse, Props.StoneLantern, Outfits.Soldier, Palette.Vermilion,
            [Trees.Maple, Trees.Cherry, Trees.Pine, Trees.Cherry]),
        new("negromante", Mood.Spectral, Ruins.Citadel, Ruins.Crypt, Ruins.Grave, Outfits.Skeleton, Palette.Violet,
            [Trees.Dead, Wisteria, Trees.Dead, Wisteria]),
    ];

    /// <summary>
    /// Rests on the faction's name above, so the two strings must stay equal.
    /// </summary>
    public bool IsUndead => Faction == "negromante";

    static void Wisteria(Stage stage) => Trees.Broadleaf(stage, Foliage.Wisteria);

    static void Storehouse(Stage stage)
    {
        stage.Block(-42, -68, 42, 0, Carpentry.Plaster);
        stage.Stonework(Shapes.Box(new(-44, -22, 44, 3)), 6);
        stage.Block(-16, -46, 16, 2, Palette.Charcoal);
        stage.Block(Shapes.Ring(new(0, -24), 10, 5), Palette.Gilt);
        stage.Roof(-64, 32, 62, 32);
        stage.Ridge(-95, 32);
    }
}

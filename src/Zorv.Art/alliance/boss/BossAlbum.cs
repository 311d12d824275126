using Zorv.Art.Figures;
using Zorv.Client;
using static Zorv.Art.Lands;
using static Zorv.Art.Skies;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>The alliance's boss in its pit: a giant who rises waist-high out of the crags.</summary>
sealed class BossAlbum() : Album(Package.Alliance)
{
    static readonly Outfit Ogre = Outfits.Oni.Plus(Wear.Pauldrons | Wear.Bracers | Wear.Skulls) with { Back = Back.Drums };

    static readonly Outfit Wraith = Ogre with
    {
        Visage = Visage.Skull,
        Undead = true,
        Skin = 0xFF8E94B0,
        Hair = 0xFFD8D4E4,
        Cloth = Palette.Violet,
        Accent = Palette.Violet,
        Glow = Palette.Spectre,
        Eyes = Palette.Spectre,
    };

    public override IEnumerable<Recipe> Recipes() =>
    [
        Pit("n_boss2", Mood.Inferno, Ogre, crown: 0.235f),
        Pit("n_boss", Mood.Crimson, Ogre, crown: 0.345f),
        Pit("fondo_boss_pugnatore", Mood.Inferno, Ogre, crown: 0.345f),
        Pit("fondo_boss_negromante", Mood.Spectral, Wraith, crown: 0.345f),
        Band("pugnatore", Mood.Inferno, Ogre),
        Band("negromante", Mood.Spectral, Wraith),
    ];

    /// <param name="crown">The y of the top of the giant's head, which must lie below the page's life bar.</param>
    static Picture Pit(string name, Mood mood, Outfit giant, float crown) => Places.Page($"V5/Fondi/{name}", mood,
        Sun(0.5f, crown + 0.08f, 0.17f), Clouds(crown), Crags(crown + 0.28f, 0.24f), Fog(crown + 0.27f),
        Person(giant, 0.53f, crown + 0.7f, 0.7f), Fog(crown + 0.4f, strength: 0.8f), Crags(crown + 0.46f, 0.1f),
        Field(crown + 0.46f), Pair(Props.Brazier, 0.07f, 0.69f, 0.09f), Hills(0.95f), Sparks(0.12f, 0.7f), Night(crown));

    // The name and the level are written over the sky, and over the ring of drums.
    static Step Night(float crown) => new(stage =>
    {
        var dark = stage.Mood.Near.Fade(0.88f);
        stage.Sheet.Fill(Ink.Down(stage.Sheet.Part(0, crown - 0.1f, 1, crown + 0.01f), dark, dark.Fade(0)));
    });

    // The home shows only a strip near the bottom, with its texts at the left.
    static Picture Band(string faction, Mood mood, Outfit giant)
    {
        const int Height = 1060;
        const float Top = (float)ZorvGioco.RigaBandaBoss / Height;
        return Places.Picture($"Alleanza/boss_{faction}", 1024, Height, mood,
            Sun(0.8f, Top + 0.15f, 0.17f), Clouds(Top + 0.06f), Crags(0.99f, 0.22f), Fog(0.97f),
            Person(giant, 0.8f, Top + 0.88f, 0.8f), Hills(1.01f, 0.015f), Sparks(Top, 1),
            new(stage => stage.Sheet.Fill(Ink.Across(stage.Sheet.Part(0.3f, 0, 0.75f, 1), mood.Near.Fade(0.65f), mood.Near.Fade(0)))));
    }
}

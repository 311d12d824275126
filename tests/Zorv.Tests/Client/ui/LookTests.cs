/*
 * Checks how the look in use changes the colours, sprites and theme that callers ask for. The look
 * is chosen by the static restyling flag and by kanjiPagina on Game, and both must be set before
 * an element is created, because the factories apply them at that moment.
 */
using Zorv.Client;
using Zorv.Runtime;

namespace Zorv.Tests;

public sealed class LookTests : KitTest
{
    static readonly Rett Panel = new(20, 100, 370, 160);

    [Fact]
    public void TheKanjiLookReddensCoolColoursButNotThoseOfARarity()
    {
        // The fourth colour is as cool as the blue tested next and is still kept, so hue alone
        // does not decide.
        Color[] kept = [Color.White, Color.Grey(.4f), new(.4f, .25f, .1f), new(.3f, .55f, 1), ZorvGioco.COL_MAT[3]];
        Assert.Equal(kept, kept.Select(ZorvGioco.ColoreKanji));

        var blue = new Color(.2f, .4f, .9f, .5f);
        Game.kanjiPagina = true;
        var red = Game.Box(Game, "Box", Panel, blue).Color;
        Assert.Equal(.995f, red.ToHsv().Hue, .001f);
        Assert.Equal(.5f, red.A);
        Assert.Equal(ZorvGioco.Osso, Game.T5(Game, "T", "Inchiostro", Panel, 12, c: ZorvGioco.Inchiostro).Color);
        // T5 replaced ink with Osso just above, whereas TB takes the caller's colour exactly, even
        // in this look.
        Assert.Equal(blue, Game.TB(Game, "T", "Esatto", Panel, 12, c: blue).Color);
    }

    /// <summary>
    /// The sprite depends on the tint as well as the name: a near-black panel is swapped, a brown
    /// one is not. A muted border vanishes with alpha 0 while a vivid red one stays. Swapped
    /// sprites bring their own alpha and scale in place of the .6 asked for.
    /// </summary>
    [Theory]
    [InlineData("older", "pannello_9", 0x120F0D, "pannello_9", .6f, 3)]
    [InlineData("restyled", "pannello_9", 0x120F0D, "dh2/pan", .9f, 4)]
    [InlineData("restyled", "pannello_9", 0x80664D, "pannello_9", .6f, 3)]
    [InlineData("restyled", "bordo_9", 0x786954, "bordo_9", 0, 3)]
    [InlineData("restyled", "bordo_9", 0xCC3333, "bordo_9", .6f, 3)]
    [InlineData("restyled", "rosso_9", 0x808080, "dh2/sped9", 1, 5)]
    [InlineData("restyled", "pergamena_9", 0xFFFFFF, "pergamena_9", .6f, 3)]
    [InlineData("kanji", "pergamena_9", 0xFFFFFF, "kk/pan", 1, 4)]
    public void ANineSliceIsRoutedToTheLookInUse(string look, string asked, int rgb, string drawn, float alpha, float scale)
    {
        ZorvGioco.restyling = look != "older";
        Game.kanjiPagina = look == "kanji";
        var image = Game.K(Game, "K", asked, Panel, Color.FromRgb(rgb).WithAlpha(.6f));
        Assert.NotNull(image.Sprite);
        Assert.Equal((ZorvGioco.K5(drawn), alpha, scale), (image.Sprite, image.Alpha, image.BorderScale));
    }

    [Fact]
    public void TheThemeTellsOfARealChangeOnly()
    {
        List<TemaFazione> told = [];
        ZorvTema.OnCambio += told.Add;
        var human = ZorvTema.Corrente;
        foreach (string? faction in new[] { "pugnatore", "negromante", "negromante", null, "" })
            ZorvTema.Imposta(faction);
        // Five calls give two events: the first faction shares the human theme already in force,
        // the repeated one changes nothing, and null and the empty text both mean human.
        Assert.Equal(["Negromante", "Umano"], told.Select(theme => theme.Nome));
        Assert.NotEqual(human.particella, told[0].particella);
    }
}

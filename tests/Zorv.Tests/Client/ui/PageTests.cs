/*
 * Opens pages through the game's own calls and checks the node tree that results. A test usually
 * builds a page with Pagina5, lets time pass with Player.Run, then reads positions, texts or
 * opacity; fades and late children are only settled after such a run. The later tests cover pages
 * that keep a part fixed while the rest scrolls, either by a plain cut or by a merchant's bubble.
 * Rectangles made with new take two corners, while Rett.Da takes a corner and a size.
 */
using Zorv.Client;
using Zorv.Runtime;

namespace Zorv.Tests;

public sealed class PageTests : KitTest
{
    const string Plain = "fondo_impostazioni";

    [Fact]
    public void APageReplacesThePageAndTheWindowAndBackLeadsToItsParent()
    {
        var sheet = Game.nomi["Sfoglia"] = new Node("Sfoglia", Game);
        var parent = Game.Pagina5("Stalla", Plain);
        Game.FinestraK1("Sella", new(40, 300, 350, 500));

        // The last argument is what the back tab runs, so the first tap opens Stalla again. That
        // page is given no such action, so the second tap leaves no page and brings the Sfoglia
        // node back.
        var child = Game.Pagina5("Cavallo", Plain, () => Game.Pagina5("Stalla", Plain));
        Assert.False(parent.IsAlive || sheet.Active);
        Assert.Empty(Game.finestre.Children);
        Assert.Same(child, Game.VistaPagina!.Content);

        Tap("Tab_Indietro");
        Assert.Equal("Stalla", TextAt("Pagine/Titolo"));
        Tap("Tab_Indietro");
        Assert.Empty(Game.pagine.Children);
        Assert.True(sheet.Active && !Game.paginaAperta);
    }

    [Fact]
    public void OnlyANewTitleFadesIn()
    {
        Game.Pagina5("Stalla", Plain);
        var fade = Game.pagine.Get<AlphaGroup>()!;
        Assert.Equal((0, -22), (fade.Alpha, Game.pagine.Y));
        Player.Run(.3f);

        // No time passes between this call and the check, so a repeated title must stand at full
        // opacity and in place at once.
        Game.Pagina5("Stalla", Plain);
        Assert.Equal((1, 0), (fade.Alpha, Game.pagine.Y));
    }

    [Fact]
    public void TheContentGrowsToItsLowestChildLateOnesIncluded()
    {
        var content = Game.Pagina5("Stalla", Plain);
        Game.Box(content, "Presto", new(0, 400, 50, 500), Color.White);
        Player.Run(.1f);
        Assert.Equal(663, content.Height);

        // The image ends at 700 and the height becomes 764, which is 64 more. By that measure the
        // box ending at 500 would need only 564, yet the height is already 663, so a short page is
        // not shrunk to its children.
        Game.Img(content, "Tardi", null, new(0, 600, 50, 700));
        Player.Run(.6f);
        Assert.Equal(764, content.Height);
    }

    /// <summary>
    /// Posta swaps its background for fondo_kanji only in the restyled look. The title with a
    /// second part after the dot also sets kanjiPagina but keeps the background it was given, and
    /// Stalla does neither.
    /// </summary>
    [Theory]
    [InlineData(true, "Posta", Plain, true, "fondo_kanji")]
    [InlineData(true, "Forgia · Spada", Plain, true, Plain)]
    [InlineData(true, "Stalla", Plain, false, Plain)]
    [InlineData(false, "Posta", Plain, false, Plain)]
    public void TitleAndBackgroundChooseTheLook(bool restyled, string title, string background, bool kanji, string shown)
    {
        ZorvGioco.restyling = restyled;
        Game.Pagina5(title, background);
        Assert.Equal((kanji, shown), (Game.kanjiPagina, Game.CopriPagina!.Find("Fondo")!.Get<Image>()!.Sprite!.Name));
    }

    [Fact]
    public void AWindyBackgroundIsDrawnThroughItsShader()
    {
        Game.Pagina5("Circo", "fondo_circus");
        Player.Run(.3f);
        using var frame = Player.Capture();
        Assert.Equal("Vivo_vento_circus", Game.CopriPagina!.Find("Fondo")!.Graphic!.Material!.Name);
        Assert.NotEqual(Color.Black, frame[393, 700]);
    }

    [Fact]
    public void ACutPageScrollsOnlyBelowTheCut()
    {
        var content = Game.Pagina5("Stalla", Plain);
        var head = Game.Box(content, "Testa", new(0, 40, 300, 100), Color.White);
        var rows = Game.Img(content, "Righe", null, new(0, 100, 300, 1500));
        var list = Game.FermaSopra(content, 100);
        Player.Run(.3f);
        // The content begins at (12, 126) on screen, so the row at 100 shows at 226. The list
        // holds the 1400 units of the row plus 12.
        Near(new(12, 226, 312, 1626), OnScreen(rows));
        Assert.Equal(1412, list.Content!.Height, .01f);

        // The drag moves up by 200, which takes the rows from 226 to about 26, while the head
        // stays at 40 + 126 = 166.
        Drag(200, 600, 200, 400);
        Near(new(12, 166, 312, 226), OnScreen(head));
        Assert.True(OnScreen(rows).Y0 < 60);
    }

    [Fact]
    public void AMerchantPageTradesTheFigureForABubbleAndMakesRoom()
    {
        var content = Game.Pagina5("Mercato", "merc_prova");
        Node Mark(float x, float y) => ZorvGioco.Figlio(content, "Segno", Rett.Da(x, y, 10, 10));
        var (band, left, right) = (Mark(200, 20), Mark(100, 40), Mark(200, 40));
        Game.Mercante5("sensale", 600, 300, 1100, "Il sensale", "\"Compro\ne vendo\"", ZorvGioco.Px(500, 500, 1000, 700), 600);
        Player.Run(.2f);
        var late = Mark(0, 100);
        Player.Run(.3f);

        Assert.Null(Game.pagine.Find("Fisso"));
        Assert.Equal("Compro e vendo", TextAt("Pagine/FissoAlto/Fumetto/Testo"));
        Assert.Equal("— Il sensale", TextAt("Pagine/FissoAlto/Fumetto/Nome"));
        Assert.Equal(ZorvUI.Stile.Inchiostro, Shown("Fumetto").Find("Testo")!.Get<TestoUI>()!.Stile);
        // The mark at height 20 stays put. The others go down by 183.41, from 40 to 223.41 and
        // from 100 to 283.41, even the one added .2 seconds later; the right one also moves left
        // by 82.61.
        Near(Rett.Da(200, 20, 10, 10), ZorvGioco.Riquadro(band, content));
        Near(Rett.Da(100, 223.41f, 10, 10), ZorvGioco.Riquadro(left, content));
        Near(Rett.Da(117.39f, 223.41f, 10, 10), ZorvGioco.Riquadro(right, content));
        Near(Rett.Da(0, 283.41f, 10, 10), ZorvGioco.Riquadro(late, content));
    }

    [Fact]
    public void AMerchantsBubbleFadesWhileThePageIsScrolledOverIt()
    {
        var content = Game.Pagina5("Mercato", "merc_prova");
        Game.Img(content, "Merce", null, new(0, 100, 300, 2000));
        Game.Mercante5("sensale", 600, 300, 1100, "Il sensale", "Compro e vendo", ZorvGioco.Px(500, 500, 1000, 700), 600);
        Player.Run(.5f);
        float Veil() => Shown("Fumetto").Get<AlphaGroup>()!.Alpha;
        Assert.Equal(1, Veil());

        Drag(200, 700, 200, 300);
        Player.Run(1);
        Assert.Equal(0, Veil());

        // The way back is 100 longer than the way up, so the page returns to its start whatever
        // small part of a drag is lost.
        Drag(200, 300, 200, 800);
        Player.Run(1);
        Assert.Equal(1, Veil());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCutBelongsToTheMerchantPageThatAskedForIt(bool leftEarly)
    {
        Game.Pagina5("Mercato", "merc_prova");
        Game.fermaDopoScena = 300;
        Player.Run(.1f);
        // The second page opens .1 seconds after the cut was asked for and must not inherit it;
        // without that change the cut produces the FissoLista node.
        if (leftEarly)
            Game.Pagina5("Lavoro", "merc_prova");
        Player.Run(.5f);
        Assert.Equal(leftEarly, Game.pagine.Find("FissoLista") is null);
    }
}

/*
 * Opens the city page and the places reached from it. ApriCitta picks the tall view or the
 * panorama; both start from the emptied cover of PaginaCitta and put picture and signs under one
 * Targhe node, which ScorriCitta makes the content of a ScrollView, so they move together.
 * TargaCitta fits each sign to its name, and a tap hands that name to ApriLuogoDiCitta, which
 * chooses the page. cittaStrato hangs beside the main node and not in the cover, so emptying the
 * cover does not remove it.
 */
namespace Zorv.Client;

// The city: a painted view with a sign on every place. The classic one is a panorama that scrolls sideways, the restyled one a
// tall picture that scrolls up and down behind the header.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// The picture is laid out at this width whatever the page's, and ApriCittaAlto hides half of
    /// the excess on either side.
    /// </summary>
    const float LarghezzaCittaAlta = 446;
    const float CieloCittaAlta = 165;
    const float CimaPanorama = 158;
    /// <summary>
    /// Shared by a sign's panel and its border; scaled apart, their corners would no longer match.
    /// </summary>
    const float ScalaTargaCitta = 3.5f;

    /// <summary>Tight enough that neighbouring signs do not touch.</summary>
    const float SpaziaturaTargaCitta = -5.5f;

    /// <summary>
    /// Margine must stay larger than InizioNome: the name starts 70 in and the sign is 96 wider
    /// than it, which leaves 26 at the right end. The tall style keeps 24 in the same way (84
    /// against 60).
    /// </summary>
    static readonly StileTargaCitta TargaPanorama = new(
        Corpo: 13, Altezza: Px(64), Margine: Px(96), InizioNome: Px(70), CentroIcona: 13.37f, LatoIcona: Px(50),
        Alfa: .9f, Bordo: new(.8f, .76f, .69f, .8f), ConOmbra: true);

    static readonly StileTargaCitta TargaCittaAlta = new(
        Corpo: 12, Altezza: Px(56), Margine: Px(84), InizioNome: Px(60), CentroIcona: Px(32), LatoIcona: Px(44),
        Alfa: .92f, Bordo: new(.7f, .2f, .15f, .9f), ConOmbra: false);

    /// <summary>The tall city, which lies under the main node so that the header is drawn over it.</summary>
    internal Node? cittaStrato;

    /// <summary>
    /// The tall view needs both the restyled look and its picture; if either is missing the
    /// panorama opens instead.
    /// </summary>
    internal void ApriCitta()
    {
        NavAttiva("Nav_Citta");
        if (restyling && D5("Fondi/citta_alto") is { } alta)
            ApriCittaAlto(alta);
        else
            ApriPanorama();
    }

    /// <param name="b">The merchant, as an index of <see cref="BOTTEGA_NOME"/>.</param>
    internal void ApriBottega(int b, int vista)
    {
        // vista sets two things: 0 gives tab 1 and second argument 0, 1 gives tab 1 and argument
        // 1, 2 gives tab 2 and argument 0. The tab is stored before the shop opens.
        bgScheda = vista == 2 ? 2 : 1;
        ApriBottegaG(b, vista == 1 ? 1 : 0);
    }

    internal void ApriBottega2(int b) => ApriBottega(b, 0);

    internal void ApriAsta(string filtro) => ApriAstaG();

    void ApriPanorama()
    {
        if (PaginaCitta() is not { } copri)
            return;
        var panorama = D5("Fondi/citta_panorama");
        // Full height, with the width following the picture's aspect: aspect 2 on a page 800 high
        // gives 1600. Without a picture it is the page's width, and the signs are still placed.
        var area = Rett.Schermo.Largo(panorama?.Aspect * AltezzaPagina ?? LarghezzaPagina);
        // Starts the strip at its middle: 1600 wide on a page of 400 gives an offset of -600.
        var targhe = Figlio(copri, "Targhe", area.Sposta((LarghezzaPagina - area.W) / 2, -CimaPanorama));
        if (panorama is not null)
        {
            Box(targhe, "Citta", area, Color.White).ConSprite(panorama);
            TorceMappa(targhe, area.W, area.H, TORCE_CITTA, new(1, .6f, .2f));
        }
        ScorriCitta(copri, targhe, orizzontale: true);
        foreach (var targa in TARGHE_CITTA)
            TargaCitta(targhe, targa, area, (6, area.W - 6), TargaPanorama);
    }

    void ApriCittaAlto(Sprite sp)
    {
        var copri = PaginaCitta();
        SfumaTesta(.35f);
        if (copri is null)
            return;
        // The cover stays above the city layer, so it must let taps through to the signs below.
        copri.Graphic?.CatchesTaps = false;
        cartaArea?.Active = false;
        // Goes just above the background, or to the very bottom when there is none, and copies the
        // main node's anchors, pivot, size and position so that page coordinates hold in both.
        cittaStrato = new("CittaStrato", Node.Parent) { Index = Stage.Find("Sfondo")?.Index + 1 ?? 0 };
        (cittaStrato.AnchorMin, cittaStrato.AnchorMax, cittaStrato.Pivot) = (Node.AnchorMin, Node.AnchorMax, Node.Pivot);
        (cittaStrato.Size, cittaStrato.Position) = (Node.Size, Node.Position);

        // The picture begins 165 below the top of the content, which reaches down to its lower
        // edge: at aspect .4 it is 1115 high and the content 1280.
        var quadro = Rett.Da(0, CieloCittaAlta, LarghezzaCittaAlta, LarghezzaCittaAlta / sp.Aspect);
        float sporgenza = (quadro.W - LarghezzaPagina) / 2;
        var vista = Box(cittaStrato, "VistaCitta", Rett.Schermo, new(.04f, .035f, .03f)).Tocchi().Node.Ritaglia();
        var targhe = Figlio(vista, "Targhe", Rett.Da(-sporgenza, 0, quadro.W, quadro.Y1));
        Box(targhe, "Citta", quadro, Color.White).ConSprite(sp);
        CittaInBasso(ScorriCitta(vista, targhe, orizzontale: false));
        // This view cannot scroll sideways, so signs must keep to the visible strip. On a page 400
        // wide, 23 is hidden on each side and the limits are 27 and 419.
        foreach (var targa in TARGHE_ALTO)
            TargaCitta(targhe, targa, quadro, (sporgenza + 4, quadro.W - sporgenza - 4), TargaCittaAlta);
    }

    /// <summary>Opens the page and empties its cover, which it has only when the panorama exists.</summary>
    Node? PaginaCitta()
    {
        Pagina5("Città", "citta_panorama", null);
        var copri = pagine.Find("Copri");
        copri?.DestroyChildren();
        return copri;
    }

    ScrollView ScorriCitta(Node vista, Node targhe, bool orizzontale)
    {
        // The page's own view lies above the city, and would take its drags.
        pagine.Find("VistaPagina")?.Graphic?.CatchesTaps = false;
        // Scrolls along one axis only. Just the sideways view is elastic; the tall one stops at
        // its ends.
        return vista.Add(new ScrollView
        {
            Content = targhe,
            Horizontal = orizzontale,
            Vertical = !orizzontale,
            Elastic = orizzontale,
            Deceleration = .12f,
            WheelSensitivity = 0,
        });
    }

    static void CittaInBasso(ScrollView sr)
    {
        // A share of 0 is the bottom end. Any speed left over is then cancelled, or it would carry
        // the view away again.
        sr.VerticalShare = 0;
        sr.StopMoving();
    }

    void TargaCitta(
        Node targhe, (string Nome, string Luogo, float X, float Y) posto, Rett quadro, (float Da, float A) limiti, StileTargaCitta stile)
    {
        // Made without an area because its width must be measured first; the last line moves it
        // into the finished sign. The spacing has to be set before measuring, since it changes
        // that width.
        var nome = T5(targhe, "Nome", posto.Nome, default, stile.Corpo, Align.MiddleLeft, new(.97f, .94f, .88f));
        nome.CharacterSpacing = SpaziaturaTargaCitta;
        float larga = nome.PreferredWidth + stile.Margine;
        // Centres the sign on its place, then pushes it inside the limits. In a picture 1000 wide
        // with limits 6 and 994, a sign of 100 at .98 would start at 930 and is moved to 894; at
        // .02 it would start at -30 and is moved to 6.
        float x = quadro.W * posto.X - larga / 2;
        x = x < limiti.Da ? limiti.Da : MathF.Min(x, limiti.A - larga);
        var area = Rett.Da(x, quadro.Y0 + quadro.H * posto.Y - stile.Altezza / 2, larga, stile.Altezza);

        // Created before the panel, so that it is drawn beneath it.
        var ombra = stile.ConOmbra ? Ombra5(targhe, area.Giu(2)) : null;
        var targa = K(targhe, "Targa_" + posto.Nome, "pannello_9", area, new(.086f, .075f, .067f, stile.Alfa), ScalaTargaCitta);
        ZorvTargheInVista.Tieni(targa, ombra);
        Bordato(targa, stile.Bordo, mult: ScalaTargaCitta).AlTocco(() => ApriLuogoDiCitta(posto.Nome));
        if ((ZorvDati.Load<Sprite>("menu/ic_" + posto.Luogo) ?? SpriteMenu(posto.Luogo)) is { } icona)
            Icona5(targa, icona, stile.CentroIcona, area.H / 2, stile.LatoIcona);
        Metti(nome, targa, area.Locale.Dentro(stile.InizioNome, 0, 4, 0));
    }

    void ApriLuogoDiCitta(string nome)
    {
        // The names must match those of TARGHE_CITTA and TARGHE_ALTO letter for letter. A shop
        // counts only from index 1 on; index 0 and names not found (-1) fall through to
        // ApriLavoro.
        Action apri = nome switch
        {
            "Fucina" => ApriFucina,
            "Casa d'aste" => ApriAstaG,
            "Mercato" => ApriMercatoDiCitta,
            "Taverna" => ApriTaverna,
            "Cromante" => ApriCromante,
            "Arena" => ApriArena,
            "Allenamento" => ApriAllenamento,
            "‹ Verso la tua casa" or "Fuori città" => InArrivo,
            _ when BOTTEGA_NOME.IndexOf(nome) is > 0 and var bottega => () => ApriBottega(bottega, 0),
            _ => ApriLavoro,
        };
        apri();
    }

    /// <summary>
    /// Supplies the argument, so that the switch above can use it as an Action without parameters.
    /// </summary>
    void ApriMercatoDiCitta() => ApriMercatoCitta(0);

    /// <param name="Margine">How much wider than its name a sign is.</param>
    sealed record StileTargaCitta(
        float Corpo, float Altezza, float Margine, float InizioNome, float CentroIcona, float LatoIcona,
        float Alfa, Color Bordo, bool ConOmbra);
}

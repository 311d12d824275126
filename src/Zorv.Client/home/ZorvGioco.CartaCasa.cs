/*
 * Turns the home into a full-screen hero card with a line of chat above the lowered sheet.
 * HomeCarta may run again and again: it hides the old pictures each time, but lets
 * FaiPostoAllaCarta rearrange the sheet only once. That step also creates cartaArea, and without
 * it neither the card's refresh nor CartaOppureSfondo does anything. CartaOppureSfondo then
 * switches between card and background according to what covers the screen.
 */
namespace Zorv.Client;

// The restyled home: the hero card fills the screen, and the sheet moves down under a strip of world chat.
public sealed partial class ZorvGioco
{
    const float AltezzaChatLive = 62;

    /// <summary>Where the hero card is shown: everything above the navigation bar.</summary>
    internal Node? cartaArea;

    bool homeCartaFatta;
    Image? sfondoDietroCarta;

    internal void HomeCarta(Image ritratto)
    {
        sfondoDietroCarta = Stage.Find("Sfondo")?.Get<Image>();
        sfondoDietroCarta?.Enabled = false;
        Stage.Find("Fondale")?.Graphic?.Color = new(.04f, .04f, .05f);
        ritratto.Color = Color.White.WithAlpha(0);
        ZorvEroe3D.Togli();
        SpegniImmagini("SfondoEquip", "LuceEquip", "SfondoEroe", "Cornice");

        var foglio = Nodo("Foglio_Eroe");
        // Distinct keeps a shared parent from being walked twice. The "&=" can only hide, so
        // children that were already off stay off.
        foreach (var figlio in new[] { foglio, ritratto.Node.Parent }.Distinct().SelectMany(padre => padre?.Children ?? []))
            figlio.Active &= !NomeInizia(figlio.Name, VIA_HOME);
        if (!homeCartaFatta && foglio is not null && sfondoDietroCarta is not null)
            FaiPostoAllaCarta(foglio);
        if (!cartaArea.Exists() || pg is null)
            return;
        ZainoB();
        AggiornaCarta();
    }

    void FaiPostoAllaCarta(Node foglio)
    {
        // Marks the work as done because the shift below is relative: a second run would push the
        // rows down by GIU_STAT again.
        homeCartaFatta = true;
        foreach (var figlio in foglio.Children.Where(figlio => NomeInizia(figlio.Name, SU_BARRA)))
            figlio.Y -= GIU_STAT;
        IconeArmaturaDanno();
        DisegnaOggetti();
        // Comes after the shift, since the strip is placed by where the first row now stands.
        BarraChatLive(foglio);
        if (Nodo("NavFondo") is not { Parent.Parent: { } schermo } barra)
            return;
        cartaArea = new Node("CartaArea", schermo) { Index = 0 }.Stretch();
        // Riquadro measures from the top and OffsetMin from the bottom: on a screen 800 high with
        // the bar's top at 720, the card ends 80 above the lower edge.
        cartaArea.OffsetMin = new(0, schermo.Height - Riquadro(barra, schermo).Y0);
    }

    /// <summary>The card, a page's background, the backpack and the drawer each fill the screen: what is covered is not drawn.</summary>
    void CartaOppureSfondo()
    {
        if (!cartaArea.Exists() || sfondoDietroCarta is null)
            return;
        // Only turns the background off, never on; whoever opens a page has to enable it.
        sfondoDietroCarta.Enabled &= paginaAperta && !cittaStrato.Exists();
        cartaArea.Active = !(sfondoDietroCarta.Enabled || cittaStrato.Exists() || AlSuoPosto("Foglio_Zaino") || AlSuoPosto("Cassetto"));

        // A panel counts as covering once its left edge is within half a unit of the screen's.
        // While it slides, at 40 for instance, the card behind is still drawn.
        bool AlSuoPosto(string nome) => Nodo(nome) is { ActiveInTree: true } nodo && MathF.Abs(Riquadro(nodo, Node).X0) < .5f;
    }

    void IconeArmaturaDanno()
    {
        if (KitH)
            return;
        (string, string)[] voci = [("Stat_Armatura", "acq_armatura_20"), ("Stat_Danno", "acq_arma_20")];
        foreach (var (nome, oggetto) in voci)
        {
            if (Nodo(nome) is not { Parent: { } padre } voce || ZorvDati.Load<Sprite>("Provvisorie/Oggetti/" + oggetto) is not { } sprite)
                continue;
            var area = Riquadro(voce, padre);
            // A label 20 high gets an icon of 22 and then starts 25 further right. If the label or
            // the picture is missing, that row is left as it is.
            float lato = area.H + 2;
            Img(padre, "Icona_" + nome, sprite, Rett.Quadrato(area.X0 + lato / 2, area.Cy, lato)).Proporzioni().Node.Index = voce.Index;

            // The label gives its left end to the icon and keeps its right one, short of the divider.
            voce.OffsetMin += new Vector2(lato + 3, 0);
        }
    }

    void BarraChatLive(Node foglio)
    {
        if (chatLive.Exists() || Nodo("Stat_Armatura") is not { } primaRiga)
            return;
        // With the first row at 100, the strip runs from 40 to 102, an overlap of 2.
        var area = Rett.Da(0, Riquadro(primaRiga, foglio).Y0 + 2 - AltezzaChatLive, foglio.Width, AltezzaChatLive);
        var barra = KK("barra_pennello") is { } pennellata
            ? Img(foglio, "ChatLive", pennellata, area)
            : K(foglio, "ChatLive", "pan", area.Dentro(8, 0), mult: 4);
        if (KitH && SH("h_chat") is { } pelle)
            barra.ConSprite(pelle).Fette(pelle.Height / AltezzaChatLive).Tinta(Color.White);

        // Its lower edge is tucked under the sheet.
        barra.AlTocco(() => ConEroe(ApriChat)).Node.Index = (Nodo("Stat_Fondo") ?? primaRiga).Index;

        var etichetta = Rett.Da(.13f * area.W, 0, 80, area.H);
        var mondo = T5(barra, "Mondo", "[Mondo]", etichetta, 12, Align.MiddleLeft, new(.92f, .42f, .36f));
        // The mask starts where the measured "[Mondo]" ends, so the message is clipped and does
        // not run over it.
        var maschera = Figlio(barra, "Maschera", new(etichetta.X0 + mondo.PreferredWidth + 6, 0, area.W - 22, area.H)).Ritaglia();
        string ultimo = Markup.Literal(TestoDiScena("Chat_Riga")?.Text ?? "");
        chatLive = T5(maschera, "Riga", ultimo, maschera.Area, 12, Align.MiddleLeft, new(.96f, .93f, .88f)).ACapo(false).Ricco();
    }
}

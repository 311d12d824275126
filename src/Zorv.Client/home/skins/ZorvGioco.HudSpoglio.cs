/*
 * Restyles nodes that the scene has already built, finding them by name. In HudSenzaRiquadri the
 * steps build on each other as modo rises, and SchedaSpoglia carries the same choice to each
 * navigation tab. LatiDipinti stands apart from it and works through LatiDaDipingere, replacing
 * the parts of each side button with one painted picture.
 */
namespace Zorv.Client;

// Two more trials for the home screen, which nothing switches on: a header without frames, and painted side buttons.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Bottone is the stem of the button's node names, Chiave the end of its sprite's name, and the
    /// two may differ: Btn_Scrigno is painted with lato_pacchetti.
    /// </summary>
    static readonly (string Bottone, string Chiave)[] LatiDaDipingere =
    [
        ("Btn_Menu", "menu"), ("Btn_Missioni", "missioni"), ("Btn_Guerra", "guerra"), ("Btn_Premium", "premium"), ("Btn_Posta", "posta"),
        ("Btn_Scrigno", "pacchetti"), ("Btn_Classifica", "classifica"), ("Cambia", "costumi"),
    ];

    /// <param name="modo">1 takes the frames away, 2 also shades the screen's ends, 3 also swaps the icons for larger ones.</param>
    internal void HudSenzaRiquadri(int modo)
    {
        foreach (var (nome, nodo) in nomi)
        {
            bool dellaBarra = nome is "NavFondo" or "NavLinea" || nome.EndsWith("_AttivoFondo", StringComparison.Ordinal);
            if (!dellaBarra && !NomeInizia(nome, "Chip_"))
                continue;
            // Only the components go off. The node stays active, and so does whatever lies in it.
            nodo.Get<Image>()?.Enabled = false;
            nodo.Get<ZorvVetro>()?.Enabled = false;
        }
        if (modo > 1 && (Stage.Find("Scena3D") ?? Stage.Find("Sfondo")) is { Parent: { } tela } sfondo)
        {
            // One place after the backdrop keeps the band above it and beneath the siblings that
            // follow.
            FasciaScura(tela, "FasciaAlto", Rett.Schermo.Alto(150), inAlto: true).Index = sfondo.Index + 1;
            FasciaScura(tela, "FasciaBasso", Rett.Schermo with { Y0 = AltezzaPagina - 120 }, inAlto: false).Index = sfondo.Index + 1;
        }
        foreach (var (chiave, icona) in IconeDeiChip)
        {
            if (Nodo("ChipIcona_" + chiave) is not { } nodo)
                continue;
            AloneDietro(nodo, "Luce_" + chiave, new(46), new(1, .64f, .33f, .36f));
            if (modo > 2)
                IconaSpoglia(nodo, icona, Color.White, 1.4f, new(-3, 0));
        }
        foreach (string scheda in SCHEDE_NAV)
            SchedaSpoglia(scheda, modo);
    }

    void SchedaSpoglia(string scheda, int modo)
    {
        if (Nodo(scheda + "_Icona") is not { } nodo)
            return;
        bool attiva = Nodo(scheda + "_Attivo")?.Active == true;
        if (attiva)
            AloneDietro(nodo, "Luce_" + scheda, new(70), new(1, .6f, .3f, .5f));
        // The tab's name must start with "Nav_", which is cut off here: Nav_Eroe gives eroe, and
        // IconaSpoglia then loads ic_ab_eroe.
        if (modo > 2)
            IconaSpoglia(nodo, scheda["Nav_".Length..].ToLowerInvariant(), attiva ? Color.White : new(.78f, .74f, .7f), 1.3f, new(0, 5));
    }

    void IconaSpoglia(Node nodo, string icona, Color colore, float crescita, Vector2 spostamento)
    {
        VestiIcona(nodo.Name, K5("ic_ab_" + icona))?.Tinta(colore);
        Ingrandisci(nodo, crescita);
        nodo.Position += spostamento;
    }

    Node FasciaScura(Node tela, string nome, Rett area, bool inAlto)
    {
        const int Righe = 64;
        // For the top band, row 63 has alpha .88, row 32 about .36 and row 0 none. The bottom band
        // runs the other way.
        var ombra = Texture.Paint(1, Righe, (_, riga) =>
            new(.05f, .03f, .02f, .88f * MathF.Pow((inAlto ? riga : Righe - 1 - riga) / (Righe - 1f), 1.3f)));
        return Img(tela, nome, new(ombra), area);
    }

    internal void LatiDipinti()
    {
        foreach (var (bottone, chiave) in LatiDaDipingere)
        {
            // Tested before anything is hidden, so a button without a painted sprite keeps its old
            // parts.
            if (K5("lato_" + chiave) is not { } sprite || Nodo(bottone + "_Fondo") is not { } fondo)
                continue;
            NascondiNodi([.. ((string[])["_Fondo", "_Riga0", "_Riga1", "_Riga2", "_Icona"]).Select(parte => bottone + parte)]);
            AloneDietro(fondo, bottone + "_Luce", new(78), new(1, .67f, .35f, .32f));
            // The shadow is the button's own sprite in half-clear black, moved one unit right and
            // one down.
            var ombra = AloneDietro(fondo, bottone + "_Ombra", new(46), Color.Black.WithAlpha(.55f)).ConSprite(sprite);
            ombra.Node.Position += new Vector2(1, -1);
            AloneDietro(fondo, bottone + "_Dipinto", new(46), Color.White).ConSprite(sprite).Proporzioni();
        }
    }
}

/*
 * Draws the fortress's points and handles the taps on them. PuntiFortezza wraps each point's data
 * in a PuntoFortezza and passes it to the methods for the medallion, the life bar and, for
 * defenders, the guards. Attackers' taps go to ScegliPunto, which changes the page in place
 * through medaglioni; defenders' taps go to DifendiPunto, which asks, posts and reloads.
 */
namespace Zorv.Client;

// The six points of a besieged fortress. Attackers choose one to assault, defenders one to guard.
public sealed partial class ZorvGioco
{
    const int GuardiePerPunto = 3;

    /// <summary>Each point's glow of choice.</summary>
    readonly Dictionary<string, Image> medaglioni = [];

    void PuntiFortezza(Node f, object? s)
    {
        // Drops the glows of the page drawn before, which ScegliPunto would otherwise still go
        // through.
        medaglioni.Clear();
        foreach (var (chiave, dove) in PUNTI_C)
        {
            if (s.D("punti").D(chiave) is not { } dati)
                continue;
            var punto = new PuntoFortezza(chiave, dati, AX(dove.X), AY(dove.Y), Chiuso: chiave == "mastio" && !s.B("mastio_aperto"));
            MedaglionePunto(f, s, punto);
            VitaPunto(f, punto);
            if (!s.B("noi_attacchiamo"))
                GuardiePunto(f, punto, s.D("postazioni").Lista(chiave));
        }
    }

    void MedaglionePunto(Node f, object? s, PuntoFortezza punto)
    {
        string chiave = punto.Chiave;
        if (chiave == s.S("mia_postazione"))
            Img(f, "MioPosto_" + chiave, Alone(), punto.Tondo(106)).Tinta(new(.45f, .7f, 1, .75f));
        var medaglione = Img(f, "Punto_" + chiave, KK("kjc_" + chiave) ?? K5("cerchio"), punto.Tondo(66)).Proporzioni();
        medaglione.AlTocco(s.B("noi_attacchiamo") ? () => ScegliPunto(s, punto) : () => DifendiPunto(s, punto));
        medaglioni[chiave] = Img(f, "Scelto_" + chiave, Alone(), punto.Tondo(102))
            .Tinta(new(1, .42f, .12f, .9f))
            .Additivo()
            .Con(new ZorvPulsa())
            .Visibile(chiave == puntoScelto);

        // Half the life left gives a burn of .18 + .6 * .5 = .48, and a fallen point .97. Without
        // the shader there is no material, and a fallen point or closed keep is darkened instead.
        // A closed keep that burns shows the fire, not the shade.
        if (punto.Bruciatura is { } danno && MaterialeBruciato(seme: punto.X * .001f + .37f * chiave.Length) is { } fuoco)
        {
            fuoco.Set("_Danno", danno);
            medaglione.Con(new ZorvScintille { livello = danno, fumo = FumoAssedio() }).Material = fuoco;
        }
        else if (punto.Crollato || punto.Chiuso)
        {
            medaglione.Color = punto.Crollato ? new(.35f, .3f, .28f) : new(.6f, .55f, .52f);
        }
    }

    void VitaPunto(Node f, PuntoFortezza punto)
    {
        string stato = punto.Chiuso ? " (chiuso)" : punto.Crollato ? $" ({punto.StatoCrollato})" : "";
        T5(f, "Nome_" + punto.Chiave, punto.Nome.ToUpperInvariant() + stato, punto.Vicino(-150, 68, 150, 106), 9.5f, c: AvorioAssedio);
        var barra = punto.Vicino(-60, 110, 60, 120);
        Box(f, "BarraF_" + punto.Chiave, barra, new(.12f, .08f, .07f, .9f));
        // An empty bar is left out; at 25% the fill is 30 of the bar's 120 mock-up pixels.
        if (punto.Quota > 0)
            Box(f, "Barra_" + punto.Chiave, barra.Largo(barra.W * punto.Quota), new(.78f, .18f, .13f));
        T5(f, "Pct_" + punto.Chiave, $"{punto.PerCento}%", punto.Vicino(64, 98, 140, 132), 8.5f, Align.MiddleLeft, AvorioAssedio);
    }

    void GuardiePunto(Node f, PuntoFortezza punto, List<object?> guardie)
    {
        for (int i = 0; i < GuardiePerPunto; i++)
        {
            // The places stand at -54, 0 and +54 from the point's centre, which suits three
            // guards; another number would be off centre.
            var (x, y) = (Xc(punto.X + (i - 1) * 54), Yc(punto.Y + 159));
            Disco5(f, $"Vf_{punto.Chiave}{i}", x, y, Px(26), new(.55f, .42f, .25f));
            var posto = Disco5(f, $"V_{punto.Chiave}{i}", x, y, Px(23), new(.08f, .06f, .05f, .9f));
            if (i < guardie.Count)
                FiguraAlleato(posto.Maschera(), guardie[i], posto.Area);
        }
    }

    void ScegliPunto(object? s, PuntoFortezza punto)
    {
        // A refused tap leaves the earlier choice and its glow as they were.
        if (punto.Crollato || punto.Chiuso)
        {
            Avviso(punto.Crollato ? punto.GiaCrollato : "Il mastio si attacca dopo aver sfondato una porta.");
            return;
        }

        puntoScelto = punto.Chiave;
        foreach (var (chiave, alone) in medaglioni)
            alone.Visibile(chiave == puntoScelto);
        scrittaParty?.Text = TestoCreaParty(s);
    }

    void DifendiPunto(object? s, PuntoFortezza punto)
    {
        const string Regola = "Massimo 3 per punto; i posti vuoti vengono riempiti a caso a ogni assalto.";
        // Only a fallen point ignores the tap: a closed keep can still be guarded.
        if (punto.Crollato)
            return;
        // Tapping one's own post offers to leave it, which is posted as an empty point.
        var (domanda, si, nuovo) = punto.Chiave == s.S("mia_postazione")
            ? ($"Togli la tua guardia da {punto.Nome}?", "Togli", "")
            : ($"Difendere {punto.Nome}? {Regola}", "Difendi", punto.Chiave);
        Conferma5("Difesa", domanda, si, () => ZorvApi.Io.Post("difendi", new { punto = nuovo }, RiapriAssedio));
    }

    void RiapriAssedio(object? risposta)
    {
        ChiudiFinestre();
        ApriAssedio();
    }
}

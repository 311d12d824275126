namespace Zorv.Client;

// What the report of a duel and that of a squad have in common: the banner, the notes, the tabs and the buttons.
public sealed partial class ZorvGioco
{
    /// <summary>From side to side of a report's page, with no height yet.</summary>
    static readonly Rett ColonnaRapporto = new(Xc(30), 0, Xc(1050), 0);

    static float CimaCombattenti => Yc(624);

    /// <summary>A count of rounds in words: one is "turno".</summary>
    internal static string QuantiTurni(int n) => n == 1 ? "1 turno" : $"{n} turni";

    static string ParolaEsito(bool vinto, bool pareggio) => pareggio ? "PAREGGIO" : vinto ? "VITTORIA" : "SCONFITTA";

    static Color TintaFascia(bool vinto) => vinto ? new(.13f, .4f, .17f, .95f) : new(.5f, .1f, .08f, .95f);

    static void AllungaRiquadro(Node pannello, float altezza)
    {
        pannello.Height = altezza;
        pannello.Find("Bordo")?.Height = altezza;
    }

    Image FasciaEsito(Node f, bool vinto) => K(f, "Esito", "pannello_9", Pc(30, 464, 1050, 600), TintaFascia(vinto));

    /// <param name="perche">Already in the player's language, for it may name a player.</param>
    void ScritteEsito(Image fascia, bool vinto, bool pareggio, string perche, Color tintaPerche)
    {
        K(fascia, "B", "bordo_9", fascia.Area, vinto ? new(.47f, .82f, .51f) : new(.9f, .43f, .35f));
        Cinzel5(fascia, "T", ParolaEsito(vinto, pareggio), Px(0, 6, 1020, 90), 22, c: TinteRapporto.Chiaro);
        T5(fascia, "Perche", "", Px(0, 88, 1020, 126).Dentro(6, 0), 9, c: tintaPerche).Adatta(7, 9).Testuale(perche);
    }

    /// <returns>The y below the last note.</returns>
    float NoteRapporto(Node f, float sottoPremi, IEnumerable<(string Testo, Color Tinta)> note)
    {
        float y = sottoPremi + Px(20);
        foreach (var (testo, tinta) in note)
        {
            T5(f, "Nota", testo, new(Xc(40), y, Xc(1040), y + 18), 9.5f, c: tinta).ACapo();
            y += 22;
        }
        return y;
    }

    /// <summary>The containers of the log and of the statistics, and the row of tabs above them.</summary>
    SchedeRapporto SchedeDelRapporto(Node f, float y, Action<int> vista, params string[] etichette)
    {
        string[] nomiSchede = ["TabTurni", "TabStat", "TabTutti"];
        var origine = new Rett(0, 0, 369, 10);
        var schede = new SchedeRapporto(Figlio(f, "Turni", origine), Figlio(f, "Statistiche", origine), y + Px(76));
        foreach (var (i, etichetta) in etichette.Index())
        {
            var area = ColonnaRapporto.Giu(y).Alto(Px(56)).Colonna(i, etichette.Length, Px(10));
            var scheda = Scuro5(f, nomiSchede[i], etichetta, area, 10.5f, () => vista(i), "ferro_9");
            scheda.Etichetta.Adatta(7, scheda.Etichetta.FontSize);
            Box(scheda, "Segno", new(20, 18.5f, area.W - 20, 20), TinteRapporto.Sconfitta);
            schede.Linguette.Add(scheda);
        }
        return schede;
    }

    /// <param name="torna">What "Torna" does; without it the other button stands alone in the middle.</param>
    List<Button> BottoniRapporto(Node f, float sopra, Action? torna, string etichetta, Action azione)
    {
        var riga = ColonnaRapporto.Giu(sopra + SchedeRapporto.SopraIBottoni).Alto(Px(84));
        var sinistra = riga.Largo(Px(500));
        List<Button> bottoni = torna is null ? [] : [Rosso5(f, "Ok", "Torna", sinistra, 13, torna)];
        bottoni.Add(Scuro5(f, "Rapporti", etichetta, sinistra.DestraPx(torna is null ? 260 : 520), 12, azione, "ferro_9"));
        return bottoni;
    }

    /// <summary>The kit's gradient, turned so that it deepens from left to right over <paramref name="r"/>.</summary>
    void SfumaturaVersoDestra(Node p, string n, Rett r, Color c) =>
        Box(p, n, Rett.Centrato(r.Cx, r.Cy, r.H, r.W), c).ConSprite(K5("gradiente")).Ruota(90);

    /// <summary>The thin gilt rule that parts a table's heading from its rows.</summary>
    void FiloTestata(Node tabella, float y) => Box(tabella, "Filo", new(10, y, tabella.Area.W - 10, y + 1), TinteRapporto.Bronzo.WithAlpha(.6f));

    void RigaAlternata(Node tabella, int i, Rett riga)
    {
        if (i % 2 == 0)
            Box(tabella, $"F{i}", riga.Dentro(4, 0), new(1, 1, 1, .05f));
    }
}

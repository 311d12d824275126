namespace Zorv.Client;

// The frame that the four tabs of the pantheon share. Nothing is kept: every tab and every action fetches again.
public sealed partial class ZorvGioco
{
    const int SchedaIncarichi = 0;
    const int SchedaDei = 1;
    const int SchedaMissioni = 2;
    const int SchedaSuccessi = 3;

    static readonly string[] NomiSchedePantheon = ["Incarichi", "Dei", "Giornaliere", "Successi"];

    static readonly Color RossoPantheon = new(.78f, .24f, .18f);
    static readonly Color AvorioPantheon = new(.97f, .94f, .886f);
    static readonly Color CifraPantheon = new(.98f, .957f, .91f);
    static readonly Color CremaPantheon = new(.92f, .88f, .8f);
    static readonly Color NotaPantheon = new(.88f, .84f, .76f);
    static readonly Color ContoPantheon = new(.78f, .75f, .67f);
    static readonly Color TenuePantheon = new(.75f, .7f, .62f);
    static readonly Color CristalloPantheon = new(.94f, .9f, .98f);

    static bool PantheonDipinto => PezzoNuovo("pb_tab") is not null;

    internal void ApriPantheon(int scheda) =>
        ZorvApi.Io.Get("pantheon", r => PaginaPantheon(scheda, r, scheda == SchedaDei ? PantheonDei : BachecaIncarichi));

    internal void ApriMissioni() => ZorvApi.Io.Get("missioni", r => PaginaPantheon(SchedaMissioni, r, ElencoMissioni));

    internal void ApriSuccessi() => ZorvApi.Io.Get("successi", r => PaginaPantheon(SchedaSuccessi, r, ElencoSuccessi));

    void PaginaPantheon(int scheda, object? r, Action<Node, object?> contenuto)
    {
        var f = Pagina5("Pantheon", PantheonDipinto ? "pantheon_b" : "fondo_pantheon");
        ScuroSotto(900, .3f);
        LinguettePantheon(f, scheda);
        contenuto(f, r);

        // In the same frame, or the plain look would flash at every change of tab.
        if (PantheonDipinto)
            PantheonKit(f, scheda);
    }

    void LinguettePantheon(Node f, int attiva)
    {
        foreach (var (i, nome) in NomiSchedePantheon.Index())
        {
            var area = Pc(30, 464, 1050, 532).Colonna(i, NomiSchedePantheon.Length, spazio: Px(10));
            var linguetta = Scuro5(f, "TabP" + i, nome, area, 11, () => ApriSchedaPantheon(i), i == attiva ? "scuro_9" : "ferro_9");
            if (i == attiva)
                Box(linguetta, "Segno", new(11, 22.5f, area.W - 11, 24), RossoPantheon);
            else
                linguetta.Etichetta.Color = TenuePantheon;
        }
    }

    void ApriSchedaPantheon(int scheda)
    {
        if (scheda == SchedaMissioni)
            ApriMissioni();
        else if (scheda == SchedaSuccessi)
            ApriSuccessi();
        else
            ApriPantheon(scheda);
    }

    /// <summary>An action that pays or costs something: its toast, then the header and the tab afresh.</summary>
    void AzionePantheon(int scheda, string azione, object dati, Func<object?, string> esito) => ZorvApi.Io.Post(azione, dati, r =>
    {
        Avviso(esito(r));
        AggiornaStato();
        ApriSchedaPantheon(scheda);
    });

    /// <summary>A god's face in a ring: the bust drawn for it, or else a crop of the figure <paramref name="s"/>.</summary>
    void Busto5(Node p, Sprite? s, Rett r, Color anello)
    {
        var busto = Img(p, "Busto", K5("cerchio"), r).Tinta(new(.137f, .11f, .094f)).Maschera();
        if (s is not null)
        {
            var dedicato = ZorvDati.Load<Sprite>($"Dei/{s.Name.Replace("dio_", "").Replace("_hd", "")}_busto");
            float largo = r.W / .64f;
            Img(busto, "Volto", dedicato ?? s, dedicato is null ? Rett.Da(-.18f * largo, 0, largo, largo / s.Aspect) : r.Locale);
        }
        Img(p, "Anello", K5("anello"), r.Fuori(1)).Tinta(anello);
    }

    void InfoPantheon(Node f, Rett area, string testo, float corpo) =>
        T5(Riquadro5(f, "Info", area, .84f), "T", testo, area.Locale, corpo, c: CremaPantheon);

    /// <summary>The icon of an activity over its light.</summary>
    void EmblemaPantheon(Node riga, string tipo, float cx, float cy, float raggio, float lato)
    {
        Luce5(riga, cx, cy, raggio, new(.82f, .59f, .31f), .5f);
        if (D5("Icone/inc_" + tipo) is { } icona)
            Icona5(riga, icona, cx, cy, lato);
    }

    void BarraPantheon(Node riga, Rett area, int fatto, int obiettivo, Color colore, float mult = 12)
    {
        K(riga, "BarraF", "pannello_9", area, Color.Black.WithAlpha(.67f), mult);
        if (fatto > 0)
            K(riga, "Barra", "pannello_9", area.Largo(area.W * MathF.Min(1, (float)fatto / obiettivo)), colore, mult);
    }

    /// <summary>The button that collects a reward; dull and dead until it is <paramref name="pronto"/>.</summary>
    void RitiraPantheon(Node riga, string n, Rett area, bool pronto, Action ritira)
    {
        const int Corpo = 12;
        var tasto = pronto ? Rosso5(riga, n, "Ritira", area, Corpo, ritira) : Scuro5(riga, n, "Ritira", area, Corpo, null);
        tasto.Attivo(pronto).Etichetta.Adatta(8, Corpo);
        if (pronto)
            return;
        tasto.Etichetta.Carattere(fontTitolo).Tinta(new(.47f, .43f, .37f));
        tasto.Piastra.Color = Color.Grey(.6f).WithAlpha(.8f);
    }
}

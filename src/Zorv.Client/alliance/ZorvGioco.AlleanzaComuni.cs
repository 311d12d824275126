namespace Zorv.Client;

// What the alliance's pages have in common.
public sealed partial class ZorvGioco
{
    static readonly Color CremaAlleanza = new(.97f, .93f, .86f);
    static readonly Color CornicePergamena = new(.67f, .53f, .35f);
    static readonly Color CorniceAccesa = new(.75f, .27f, .2f);
    static readonly Color RossoInk = new(.5f, .125f, .094f);
    static readonly Color VerdeInk = new(.235f, .43f, .215f);

    /// <summary>Parchment is dark on a kanji page, where red ink would not be seen.</summary>
    Color RossoSuPergamena => kanjiPagina ? RossoMalus : RossoInk;

    /// <inheritdoc cref="RossoSuPergamena"/>
    Color VerdeSuPergamena => kanjiPagina ? VerdeBonus : VerdeInk;

    static Sprite? EmblemaBanca => EmblemaEdificio("banca");

    static Sprite? EmblemaEdificio(string tipo) => ZorvDati.Load<Sprite>("Alleanza/emblema_" + tipo);

    static bool DeiNegromanti(object? o) => o.S("classe") == "negromante";

    static string ChiaveFazione(bool necro) => necro ? "negromante" : "pugnatore";

    /// <summary>The player is the leader or a deputy of this alliance.</summary>
    static bool GestisceAlleanza(object? a) => a.B("capo") || a.B("vice");

    static string RuoloMembro(object? m) => m.B("capo") ? "Capo" : m.B("vice") ? "Vice" : "Membro";

    static string QuantiMembri(int n) => n == 1 ? "1 membro" : $"{n} membri";

    /// <summary>Fetches the alliance for one of its pages. A player without one is taken to the founding page, through the home.</summary>
    /// <param name="disegna">Gets the whole reply and the alliance's own record.</param>
    void ConLAlleanza(Action<object?, OggettoJson> disegna) => ZorvApi.Io.Get("alleanza", r =>
    {
        if (r.D("alleanza") is { } a)
            disegna(r, a);
        else
            ApriAlleanza();
    });

    void ApriMercatoDellAlleanza()
    {
        mercatoAlleanza = true;
        ApriMercato(0);
    }

    /// <summary>The face of a member, an applicant or a donor, placed in mock-up pixels.</summary>
    void VoltoAlleato(Node p, string n, object? chi, float x, float y, float lato) =>
        Volto(p, n, chi.S("ritratto"), "", chi.S("cornice"), Px(x), Px(y), Px(lato));

    Image PergamenaChiara(Node p, string n, Rett r) => Pergamena5(p, n, r).Tinta(PergChiara);

    /// <summary>A plain button for a page of parchment: ink on paper, in a thin frame.</summary>
    Button TastoPergamena(Node p, string n, string testo, Rett r, float size, Action azione, Color? cornice = null)
    {
        var tasto = Scuro5(p, n, testo, r, size, azione, "pergamena_9");
        tasto.Etichetta.Tinta(kanjiPagina ? Osso : Inchiostro).SenzaOmbra();
        K(tasto, "B", "bordo_9", r.Locale, cornice ?? CornicePergamena);
        return tasto;
    }

    /// <summary>How far the bank is on its way to a price.</summary>
    /// <returns>The bar's label.</returns>
    TestoUI BarraBanca(Node p, string n, Rett r, Color fondo, long banca, long costo, float size)
    {
        var barra = K(p, n, "pannello_9", r, fondo, 6);
        var dentro = r.Locale.Dentro(1);
        K(barra, "Vita", "pannello_9", dentro.Largo(MathF.Max(3, dentro.W * QuotaBanca(banca, costo))), new(.69f, .16f, .12f), 6);
        return T5(barra, "T", $"{Num(banca)} / {Num(costo)}", r.Locale, size, c: new(1, .95f, .9f));
    }

    static float QuotaBanca(long banca, long costo) => Maths.Clamp01((float)banca / Math.Max(1, costo));
}

/*
 * Sorts the alliance's members by the chosen order and draws them as rows, painted when the switch
 * is on and the background is there, classic otherwise. Both looks take their wording from the
 * same small helpers and pass a tap on a row to AzioniMembro with the player's roles. A tap on the
 * bar with the count moves ordineMembri on and opens the page again. That field outlives the page,
 * so the order is kept the next time it opens.
 */
namespace Zorv.Client;

// The members of the player's own alliance, in the classic and in the painted look.
public sealed partial class ZorvGioco
{
    const int SecondiInLinea = 600;

    /// <summary>
    /// "livello" and "gloria" are at once the label on the page and the key read from a member, so
    /// a new order needs a key that holds a number; "ruolo" has its own case in MembriInOrdine.
    /// </summary>
    static readonly string[] OrdiniMembri = ["ruolo", "livello", "gloria"];

    int ordineMembri;

    /// <summary>
    /// The value must be a double below 600: 599 is online, 600 is not, and neither is a member
    /// without the value.
    /// </summary>
    internal static bool Online(object? m) => m.Voce("visto_sec") is double and < SecondiInLinea;

    internal void MembriAlleanza() => ConLAlleanza((r, a) =>
    {
        // Made into a list because it is counted here and walked again by the page.
        var membri = MembriInOrdine(r.Lista("membri")).ToList();
        int online = membri.Count(Online);
        if (restyling && D5("Fondi/membriall_c") is not null)
            MembriDipinti(membri, online, a.B("capo"), a.B("vice"), r.I("mio_id"));
        else
            MembriClassici(membri, online, a.B("capo"), a.B("vice"), r.I("mio_id"));
    });

    /// <summary>
    /// By role, the leader ranks 0, a deputy 1 and the rest 2, with higher levels first within a
    /// rank. The sort is stable, so equals keep the order of the reply.
    /// </summary>
    IEnumerable<object?> MembriInOrdine(List<object?> membri) => OrdiniMembri[ordineMembri] switch
    {
        "ruolo" => membri.OrderBy(m => m.B("capo") ? 0 : m.B("vice") ? 1 : 2).ThenByDescending(m => m.I("livello")),
        var chiave => membri.OrderByDescending(m => m.I(chiave)),
    };

    void MembriClassici(List<object?> membri, int online, bool capo, bool vice, int mio)
    {
        var f = Pagina5("Membri", "fondo_alleanza", ApriAlleanza);
        var conta = Pergamena5(f, "Conta", Pc(30, 462, 1050, 540)).Tinta(PergScura).AlTocco(CambiaOrdineMembri);
        T5(conta, "T", ContaMembri(membri, online), Px(26, 0, 700, 78), 11.5f, Align.MiddleLeft, Inchiostro);
        T5(conta, "Ord", "ordina: " + OrdiniMembri[ordineMembri], Px(600, 0, 994, 78), 10, Align.MiddleRight, Ink2, ombra: false);

        foreach (var (i, m) in membri.Index())
        {
            bool mia = m.I("id") == mio;
            // Rows are 214 high at a step of 224, so the third starts at 556 + 448 = 1004. The
            // variable mia is declared inside the loop, so a tap uses its own row's value.
            var riga = PergamenaChiara(f, "M" + i, Pc(30, 556, 1050, 770).GiuPx(224 * i)).AlTocco(() => AzioniMembro(m, capo, vice, mia));
            if (mia)
                K(riga, "Acceso", "bordo_9", riga.Area, CorniceAccesa, 1.6f);
            MembroClassico(riga, m);
        }
    }

    void MembroClassico(Node riga, object? m)
    {
        VoltoAlleato(riga, "Volto", m, 34, 41, 132);
        Ombra0(Cinzel5(riga, "Nome", "", Px(210, 22, 840, 82), 14, Align.MiddleLeft, Inchiostro).Testuale(m.S("nome")));
        Nastro5(riga, "Ruolo", RuoloMembro(m), Px(210), Px(82), 8.5f);
        T5(riga, "Liv", LivelloEGloriaMembro(m), Px(210, 140, 760, 196), 10, Align.MiddleLeft, Ink2, ombra: false);

        Disco5(riga, "Stato", Px(881), Px(51), Px(11), Online(m) ? new(.275f, .667f, .314f) : new(.59f, .51f, .41f));
        Color colore = Online(m) ? new(.196f, .47f, .235f) : Ink2;
        T5(riga, "Visto", PresenzaMembro(m), Px(902, 30, 1000, 72), 9.5f, Align.MiddleLeft, colore, ombra: false).Adatta(6, 9.5f);
        var oggi = T5(riga, "Oggi", DonatoOggiMembro(m), Px(600, 140, 994, 196), 9.5f, Align.MiddleRight, Ink2, ombra: false);
        // Keeps the icon left of the right-aligned text, but no further right than 835. A text 200
        // px wide starts at 794 and puts it at 770; one of 100 would give 870 and is held at 835.
        Icona5(riga, EmblemaBanca, MathF.Min(Px(835), Px(970) - oggi.PreferredWidth), Px(168), Px(34));
    }

    void MembriDipinti(List<object?> membri, int online, bool capo, bool vice, int mio)
    {
        var f = Pagina5("Membri", "membriall_c", ApriAlleanza);
        var conta = Box(f, "Conta", Pc(20, 462, 1060, 526), new(.04f, .03f, .03f, .82f)).AlTocco(CambiaOrdineMembri);
        T5(conta, "T", ContaMembri(membri, online), Px(26, 0, 700, 64), 11.5f, Align.MiddleLeft, CremaAlleanza);
        T5(conta, "Ord", "ordine: " + OrdiniMembri[ordineMembri], Px(600, 0, 1014, 64), 10.5f, Align.MiddleRight, OssoTenue);

        foreach (var (i, m) in membri.Index())
        {
            bool mia = m.I("id") == mio;
            Color cornice = mia ? new(.95f, .35f, .25f) : new(.75f, .22f, .16f);
            var riga = Lacca(f, "M" + i, Pc(36, 552, 1050, 912).GiuPx(388 * i), cornice, .94f);
            MembroDipinto(riga.AlTocco(() => AzioniMembro(m, capo, vice, mia)), m);
        }
    }

    void MembroDipinto(Node riga, object? m)
    {
        RitrattoMembro(riga, m);
        Cinzel5(riga, "Nome", "", Px(318, 26, 760, 116), 19, Align.MiddleLeft, CremaAlleanza).Adatta(10, 19).Pennello().Testuale(m.S("nome"));
        Nastro5(riga, "Ruolo", RuoloMembro(m), Px(318), Px(128), 10);
        T5(riga, "Liv", LivelloEGloriaMembro(m), Px(318, 212, 760, 268), 11, Align.MiddleLeft, CremaAlleanza);

        var verde = new Color(.25f, .75f, .3f);
        var visto = T5(riga, "Visto", PresenzaMembro(m), Px(760, 40, 990, 96), 10.5f, Align.MiddleRight, Online(m) ? verde : OssoTenue);
        // The text ends at 990, so the dot sits 27 before its start. The width counts for 220 at
        // the most, which keeps the dot from going left of 743.
        float x = Px(963) - MathF.Min(visto.PreferredWidth, Px(220));
        Disco5(riga, "Stato", x, Px(68), Px(13), Online(m) ? verde : new(.6f, .58f, .56f));
        Icona5(riga, D5("Icone/ic_corone") ?? EmblemaBanca, Px(800), Px(240), Px(40));
        T5(riga, "Oggi", DonatoOggiMembro(m), Px(820, 212, 990, 268), 10.5f, Align.MiddleRight, CremaAlleanza).Adatta(7, 10.5f);
    }

    void RitrattoMembro(Node riga, object? m)
    {
        var area = Px(22, 16, 276, 344);
        Box(riga, "VoltoBordo", area.Fuori(3), new(.55f, .1f, .07f));
        var fondo = Box(riga, "VoltoFondo", area, new(.07f, .055f, .06f)).Node.Ritaglia();
        // A full figure goes before a face, and within each the member's own portrait before that
        // of the class. So the figure of the class wins over the member's own face, and with
        // neither the dark ground stays empty.
        if (Cerca(SpriteRitratto) is { } figura)
            Img(fondo, "Ritratto", figura, Px(4, 6, 250, 324)).Proporzioni();
        else if (Cerca(SpriteVolto) is { } volto)
            Img(fondo, "Volto", volto, area.Locale.Alto(area.W));

        Sprite? Cerca(Func<string, Sprite?> carica) => carica(m.S("ritratto")) ?? carica(m.S("classe") + "_base");
    }

    void CambiaOrdineMembri()
    {
        // Wraps round: after "gloria", at index 2, comes "ruolo" again.
        ordineMembri = (ordineMembri + 1) % OrdiniMembri.Length;
        MembriAlleanza();
    }

    static string ContaMembri(List<object?> membri, int online) => $"{QuantiMembri(membri.Count)}  ·  {online} in linea";

    static string LivelloEGloriaMembro(object? m) => $"Livello {m.I("livello")}  ·  gloria {Num(m.I("gloria"))}";

    /// <summary>
    /// Visto gets the raw value, because Online is also false when there is no number to read.
    /// </summary>
    static string PresenzaMembro(object? m) => Online(m) ? "in linea" : Visto(m.Voce("visto_sec"));

    /// <summary>
    /// Read as 64 bits, unlike the level and the glory.
    /// </summary>
    static string DonatoOggiMembro(object? m) => "oggi: " + Num(m.L64("oggi"));
}

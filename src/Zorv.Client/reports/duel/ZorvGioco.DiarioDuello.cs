/*
 * Fills the two tabs of a duel's report from a Duello. DiarioDuello writes a row for each hit on
 * the card of its turn, with RigaColpo drawing the row and Frase wording it; TabellaDuello sets
 * the fighters' values side by side. Both return a y, and RapportoDuello builds on the greater.
 * Side 0 is the viewer, so names, faces and columns are picked by that index. Names enter a
 * sentence last: ConNomi and ConNome leave "{n}" holes for TrCon to fill.
 */
namespace Zorv.Client;

// The two tabs of a duel's report: the hits in sentences, and the fighters' values side by side.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// RigaColpo shows this text and also compares the tag with it to choose the tint, so both uses
    /// must share it.
    /// </summary>
    const string EtichettaParata = "PARATA";

    static readonly string[] ProbabilitaDuello = ["colpire", "doppio", "critico", "parata", "tempra"];

    /// <summary>
    /// The sentence of hit <paramref name="x"/> between the fighters named <paramref name="n"/>, translated. The names go in as
    /// they are given, after the translation, which would turn a hero called Zaino into a backpack.
    /// </summary>
    internal string Frase(object? x, string[] n)
    {
        var (a, d, danno) = (n[Duello.Attaccante(x)], n[1 - Duello.Attaccante(x)], x.I("danno"));
        string quanto = danno == 1 ? T("danno_1", "1 danno") : Tf("danni_n", ("n", danno));
        // The first match wins: a miss hides all else, a blow without damage is not called
        // critical, and a critical blow that was also parried reads as critical.
        string chiave = x.S("esito") == "mancato" ? "log_mancato"
            : danno == 0 ? "log_zero"
            : x.B("critico") ? "log_critico"
            : x.B("parato") ? "log_parato"
            : "log_colpito";

        // The language table knows each clause, but not every way of joining them.
        string[] parti =
        [
            ConNomi(chiave, a, d, quanto),
            x.B("critico_evitato") ? ConNomi("log_critico_evitato", a, d, quanto) : "",
            x.I("cura") is var cura and > 0 ? ZorvLingua.TrCon($" {{n}} prosciuga {cura} {(cura == 1 ? "punto" : "punti")} vita.", a) : "",
        ];
        return (x.B("doppio") ? T("log_doppio", "") : "") + string.Concat(parti);
    }

    /// <summary>
    /// A template may name the defender first, so the names are listed in the order of its
    /// placeholders: "{d} para {a}" becomes "{n} para {n}" with the names d, a. Tf fills in one
    /// pass, so a "{n}" put in for a name is not taken for the amount's placeholder.
    /// </summary>
    string ConNomi(string chiave, string a, string d, string quanto)
    {
        var nomi = SegnapostoTesto.Matches(T(chiave, chiave)).Select(buco => buco.Groups[1].Value).Where(k => k is "a" or "d");
        return ZorvLingua.TrCon(Tf(chiave, ("a", "{n}"), ("d", "{n}"), ("n", quanto)), [.. nomi.Select(k => k == "a" ? a : d)]);
    }

    /// <returns>The y below the log.</returns>
    float DiarioDuello(SchedeRapporto schede, Duello duello)
    {
        Sprite?[] volti =
        [
            VoltoDuellante(duello.Combattenti[0]) ?? SpriteVolto(pg.S("ritratto")) ?? SpriteVolto(pg.S("classe") + "_base"),
            VoltoDuellante(duello.Combattenti[1]) ?? MostroDelDuello(duello),
        ];
        return schede.TurniC.Add(new DiarioTurni
        {
            DisegnaCarta = (turno, y, altezza) =>
            {
                var carta = CartaTurno(schede.TurniC, turno, y, altezza);
                TitoloTurno(carta, $"Turno {turno}", 11, new(.96f, .93f, .86f), finePx: 400);
                return carta;
            },
            DisegnaRiga = (carta, colpo, cy) => RigaColpo(carta, colpo, cy, duello.NomiInFrase, volti[Duello.Attaccante(colpo)]),
        }).Riempi(duello.Colpi, schede.Cima);
    }

    /// <summary>
    /// For the player's own hero the portrait is the one now in pg, while the class comes from the
    /// fight. Null for an avatar that ZorvAvatar.Nuovo does not accept, which lets DiarioDuello try
    /// other pictures.
    /// </summary>
    Sprite? VoltoDuellante(object? combattente)
    {
        string avatar = AvatarDuellante((EIlMioEroe(combattente) ? pg : combattente).S("ritratto"), combattente.S("classe"));
        return ZorvAvatar.Nuovo(avatar) ? ZorvAvatar.Volto(avatar) : null;
    }

    void RigaColpo(Node carta, object? colpo, float cy, string[] duellanti, Sprite? volto)
    {
        var disco = DiscoAttore(carta, cy, nostro: colpo.I("chi") == 0);
        if (volto is not null)
            Img(disco, "V", volto, disco.Area);

        // A row has one tag at most: a double hit goes before a parry, a parry before a critical.
        // With a tag the sentence stops at 580, short of the tag's left edge at 590.
        string? tag = colpo.B("doppio") ? "DOPPIO COLPO" : colpo.B("parato") ? EtichettaParata : colpo.B("critico") ? "CRITICO" : null;
        var area = tag is null ? AreaFrase(cy) : AreaFrase(cy) with { X1 = Px(580) };
        FraseDelDiario(carta, "", area, TinteRapporto.Chiaro).Testuale(Frase(colpo, duellanti).Replace("(secondo colpo) ", ""));
        if (tag is not null)
        {
            Color tinta = tag == EtichettaParata ? new(.16f, .33f, .55f) : new(.62f, .14f, .11f);
            // The width follows the text's length: "CRITICO", 7 letters, gets 4.4 × 7 + 10 = 40.8.
            var targa = K(carta, "Tag", "pannello_9", Rett.Da(Px(590), cy + Px(18), 4.4f * tag.Length + 10, Px(32)), tinta, 6);
            T5(targa, "T", tag, targa.Area, 7, c: Color.White);
        }

        if (colpo.S("esito") != "mancato" && colpo.I("danno") != 0)
            T5(carta, "Danno", $"-{colpo.I("danno")}", AreaDanno(cy), 15, Align.MiddleRight, new(1, .42f, .35f)).Grassetto();
        else
            T5(carta, "Danno", "mancato", AreaDanno(cy), 10, Align.MiddleRight, TinteRapporto.Dettaglio);
    }

    /// <returns>The y below the last row.</returns>
    float TabellaDuello(SchedeRapporto schede, Duello duello)
    {
        const float Passo = 22;
        // Rows are paired by position, so ValoriDuellante has to give both sides the same rows in
        // the same order.
        var righe = ValoriDuellante(duello, 0).Zip(ValoriDuellante(duello, 1)).ToList();
        // The 54 is 32 for the heading and 22 for the foot: 15 rows make 15 × 22 + 54 = 384.
        var tabella = Riquadro5(schede.StatC, "Tabella", ColonnaRapporto.Giu(schede.Cima).Alto(Passo * righe.Count + 54), .88f);
        var (chiaro, w) = (TinteRapporto.Chiaro, tabella.Area.W);
        T5(tabella, "H1", "", new(10, 8, 160, 26), 10.5f, Align.MiddleLeft, chiaro, titolo: true).Testuale(duello.NomiInFrase[0]);
        T5(tabella, "H2", "", new(w - 160, 8, w - 10, 26), 10.5f, Align.MiddleRight, chiaro, titolo: true).Testuale(duello.NomiInFrase[1]);
        FiloTestata(tabella, 29);

        var riga = Rett.Da(0, 32, w, Passo);
        foreach (var (i, (mio, suo)) in righe.Index())
        {
            RigaAlternata(tabella, i, riga);
            T5(tabella, $"A{i}", mio.Valore, riga with { X0 = 10, X1 = 120 }, 10, Align.MiddleLeft, chiaro);
            T5(tabella, $"N{i}", mio.Nome, riga.Dentro(100, 0), 9.5f, c: TinteRapporto.Tenue).Carattere(font);
            T5(tabella, $"B{i}", suo.Valore, riga with { X0 = w - 120, X1 = w - 10 }, 10, Align.MiddleRight, chiaro);
            riga = riga.Giu(Passo);
        }
        T5(tabella, "Ex", "", riga.Dentro(10, 4, 10, 0), 9, c: TinteRapporto.Tenue).ACapo().Testuale(PiedeDuello(duello));
        // By now riga lies just past the last row, where the foot begins: at 362 for 15 rows. The
        // foot is not counted here; RapportoDuello adds 40 to make room for it.
        return schede.Cima + riga.Y0;
    }

    IEnumerable<(string Nome, string Valore)> ValoriDuellante(Duello duello, int lato)
    {
        var combattente = duello.Combattenti[lato];
        var (s, p) = (combattente.D("statistiche"), combattente.D("probabilita"));
        // When the opponent comes without statistics, the armour row is given null in place of the
        // probabilities, so its absorption range is not read from them.
        return
        [
            (T("livello", "Livello"), $"{combattente.I("livello")}"),
            .. STAT_MERC.Select(stat => (stat.Nome, V(s, stat.Chiave))),
            (T("armatura", "Armatura"), $"{V(s, "armatura")} ({Ass(lato == 1 && s is null ? null : p)})"),
            (T("danno", "Danno"), $"{V(s, "danno_min")} - {V(s, "danno_max")}"),
            .. ProbabilitaDuello.Select(k => (T("prob_" + k, k), $"{p.I(k)} %")),
            ("Danni inflitti", $"{Duello.Danni(duello.Dettagli, lato)}"),
        ];

        // The "?" keeps an absent value apart from a real zero.
        static string V(object? s, string k) => s.Ha(k) ? $"{s.I(k)}" : "?";

        // Only a list of exactly two entries counts as a range.
        static string Ass(object? p) =>
            p.L("assorbe") is [var da, var a] ? $"{Maths.Round(da.ComeNumero())} - {Maths.Round(a.ComeNumero())}" : "? - ?";
    }

    /// <summary>In the player's language, with the first striker named as the sentences name it.</summary>
    string PiedeDuello(Duello duello)
    {
        var d = duello.Dettagli;
        string primo = duello.NomiInFrase[Math.Clamp(d.I("primo"), 0, 1)];
        // The number goes in before the translation, the name after it.
        List<string> parti = [ZorvLingua.Tr(Tf("turni_giocati", ("n", d.I("numero_turni")))), ConNome("inizia", primo)];
        if (d.Ha("usura"))
            parti.Add(ZorvLingua.Tr(Tf("usura_rapporto", ("n", d.I("usura")))));
        return string.Join(" · ", parti);
    }

    /// <summary>The keyed text with its "{nome}" filled after the translation, which would turn a hero called Zaino into a backpack.</summary>
    string ConNome(string chiave, string nome) => ZorvLingua.TrCon(Tf(chiave, ("nome", "{n}")), nome);
}

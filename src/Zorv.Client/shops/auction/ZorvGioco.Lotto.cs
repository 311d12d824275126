/*
 * Draws a lot's row and carries out its two actions, bidding and buying at once. RigaLotto lays
 * out the row, and its buttons lead to OffriAllAsta and CompraSubito, which check the player's
 * means before anything is posted. PrezzoSubito supplies both the price on the row and the one
 * checked and confirmed, so the two agree. CampoOfferta and OffriAllAsta also serve the earlier
 * auction page, which passes its own message and its own way of reopening.
 */
namespace Zorv.Client;

// A lot of the auction, with its bid and its price for buying at once. What is won goes to the packages.
public sealed partial class ZorvGioco
{
    const string MancanoCorone = "Non hai abbastanza corone.";

    /// <summary>
    /// Without a positive price in crowns the minimum bid is used, and the crystals are never fewer
    /// than 1. A lot with subito_oro 0, minimo 500 and subito_cristalli 0 costs 500 crowns and 1
    /// crystal.
    /// </summary>
    static (long Corone, int Cristalli) PrezzoSubito(object? lotto) =>
        (lotto.L64("subito_oro") is > 0 and var corone ? corone : lotto.L64("minimo"), Math.Max(1, lotto.I("subito_cristalli")));

    void RigaLotto(Node elenco, int i, object? lotto, Rett area, long oro)
    {
        var riga = PannelloAsta(elenco, "Lotto" + i, "riga", area);
        bool mia = lotto.B("mia");
        // Only lots the player leads or has been outbid on get a border, green or red; his own bid
        // wins if both flags are set.
        if (mia || lotto.B("superata"))
            K(riga, "Stato", "bordo_9", area.Locale.Dentro(2), mia ? new(.35f, .75f, .4f) : new(.85f, .3f, .22f));

        var tinta = TinteCommercio.DiRarita(lotto, .2f) ?? ChiaroAsta;
        FiguraDelLotto(riga, lotto, tinta);
        TB(riga, "Nome", lotto.S("nome"), new(98, 8, 357, 24), 11, Align.MiddleLeft, tinta).ACapo().Adatta(8, 11);
        // The highest bidder is a player, named as written.
        var (stato, tintaStato) = mia
            ? (ZorvLingua.Tr("La tua offerta: " + Num(lotto.L64("offerta"))), new(.55f, .9f, .55f))
            : (lotto.B("offerte") ? ZorvLingua.TrCon("Offerta: {n}", lotto.S("chi")) : ZorvLingua.Tr("Nessuna offerta"),
                lotto.B("superata") ? new(1, .55f, .45f) : OssoTenue);
        // The text is created empty and filled through Testuale, because stato is already
        // translated and may hold a player's name.
        T5(riga, "Stato", "", new(98, 24, 227, 40), 10, Align.MiddleLeft, tintaStato).Testuale(stato);
        T5(riga, "Minimo", "Prezzo minimo: " + Num(lotto.L64("minimo")), new(222, 24, 343, 40), 10, Align.MiddleRight, ChiaroAsta);
        CoronaDiPrezzo(riga, 351, 32, 11);

        var importo = VestitoDaAsta(CampoOfferta(riga, lotto, new(98, 46, 289, 70)), "prezzo");
        var offri = Scuro5(riga, "Offri" + i, "Offri", new(295, 46, 357, 70), 11.5f, Offri, "ferro_9");
        Usabile(VestitoDaAsta(offri, "rosso"), !mia && oro >= lotto.L64("minimo"));
        // Unlike the bid button, this one is not disabled when funds are short: CompraSubito tells
        // the player what is missing.
        TastoRossoAsta(riga, "Subito" + i, "Subito", "scuro", new(98, 75, 164, 95), 11, () => CompraSubito(lotto, oro));
        PrezzoSubitoDelLotto(riga, lotto);

        void Offri() => OffriAllAsta(lotto, importo, oro, "Offerta fatta! Se qualcuno offre di più la perdi.", ApriAstaG);
    }

    void FiguraDelLotto(Node riga, object? lotto, Color tinta)
    {
        var cella = Rett.Da(12, 14, 76, 76);
        if (kitA)
            PezzoA(riga, "Casella", "casella", cella);
        else
            CasellaB(riga, cella);

        // The size in cells is clamped to 2 by 3, so a missing or odd size still gives a drawable
        // figure. The longer side fills 62 units: 2 by 1 is drawn 62 by 31, and 1 by 3 about 20.7
        // by 62.
        var (larga, alta) = (Math.Clamp(lotto.I("larghezza"), 1, 2), Math.Clamp(lotto.I("altezza"), 1, 3));
        float lato = 62f / Math.Max(larga, alta);
        OggettoInVetrina(riga, lotto, Rett.Centrato(cella.Cx, cella.Cy, lato * larga, lato * alta), luceRarita: true);
        TB(riga, "Liv", $"{lotto.I("livello")}", new(17, 17, 52, 31), 9.5f, Align.UpperLeft, tinta);
    }

    void PrezzoSubitoDelLotto(Node riga, object? lotto)
    {
        var (corone, cristalli) = PrezzoSubito(lotto);
        var area = new Rett(170, 75, 363, 95);
        // From here x runs along the line, since each text's width places what follows. With
        // crowns 40 wide, x is 212, the coin sits at 218 and the crystals start at 229.
        float x = 172 + T5(riga, "SubOro", Num(corone), area, 10, Align.MiddleLeft, ChiaroAsta).PreferredWidth;
        CoronaDiPrezzo(riga, x + 6, area.Cy, 11);
        x += 17;
        x += T5(riga, "SubCri", $"{cristalli}", area with { X0 = x }, 10, Align.MiddleLeft, ChiaroAsta).PreferredWidth;
        CristalloDiPrezzo(riga, x + 8, area.Cy, 12);
    }

    TextField CampoOfferta(Node riga, object? lotto, Rett r, bool chiaro = false)
    {
        var importo = Campo5(riga, "Importo", Num(lotto.L64("minimo")), r, chiaro: chiaro);
        importo.Content = FieldContent.Integer;
        // The field starts with the minimum as plain digits, so it can be bid without typing.
        importo.Text = $"{lotto.L64("minimo")}";
        return importo;
    }

    void OffriAllAsta(object? lotto, TextField campo, long oro, string seRiesce, Action riapri)
    {
        long minimo = lotto.L64("minimo");
        // Dots are dropped as thousands separators, so 1.500 is read as 1500. Text that does not
        // parse, such as an empty field, counts as the minimum.
        long importo = long.TryParse(campo.Text.Replace(".", "", StringComparison.Ordinal), out long scritto) ? scritto : minimo;
        if (importo < minimo)
        {
            Avviso($"Devi offrire almeno {Num(minimo)} corone.");
            // A bid that is too low is replaced by the minimum, while one above the player's gold
            // stays in the field to be corrected.
            campo.Text = $"{minimo}";
        }
        else if (importo > oro)
        {
            Avviso(MancanoCorone);
        }
        else
        {
            ZorvApi.Io.Post("offri_asta", new { id = lotto.I("id"), importo }, _ => ConcludiAffare(seRiesce, riapri));
        }
    }

    void CompraSubito(object? lotto, long oro)
    {
        var (corone, cristalli) = PrezzoSubito(lotto);
        if (oro < corone || pg.I("rubini") < cristalli)
        {
            // When both are short, only the crowns are mentioned.
            Avviso(oro < corone ? MancanoCorone : "Non hai abbastanza cristalli.");
            return;
        }

        string domanda = $"Compri subito {NomeInFrase(lotto)} per {Num(corone)} corone e {cristalli} cristalli? Lo trovi nei pacchetti.";
        ConfermaSpesa(cristalli, "Compra subito", domanda, "Compra", "compra_subito_asta", new { id = lotto.I("id") }, () =>
            ConcludiAffare("Comprato! L'oggetto ti aspetta nei pacchetti.", ApriAstaG));
    }
}

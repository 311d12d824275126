/*
 * Fills the sheet of a free anvil with four fields for type, prefix, base and suffix, then with a
 * short explanation or, once the recipe is complete, with the quote. RicettaFucinaG draws the
 * fields and requests the quote; PreventivoFucinaG draws the reply below them and sets the sheet's
 * height from the number of cost rows. The recipe fields are the same ones the separate recipe
 * page uses, so a choice made there shows here too. Changing the type or the quality calls
 * ApriFucinaG, which rebuilds the whole page and so asks for a new quote.
 */
namespace Zorv.Client;

// The recipe and its quote on the all-in-one forge page.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Top of whatever follows the recipe box, which ends at 168, with a gap of 6.
    /// </summary>
    const int CimaPreventivoG = 174;
    const int CostiPerRigaG = 5;
    const int PassoCostiG = 72;
    /// <summary>
    /// Below this percentage the chance is written in red on this page; the separate recipe page
    /// has its own limit, RiuscitaRischiosa.
    /// </summary>
    const int RiuscitaScarsaG = 45;

    /// <summary>
    /// One cell of the cost grid. Basta picks the green or red strip behind Testo, and Nota is the
    /// message shown when the icon is tapped.
    /// </summary>
    readonly record struct CostoFucinaG(Sprite? Icona, string Testo, bool Basta, string Nota);

    static string Aff(object? a, string vuoto) => a is null ? vuoto : $"{a.S("nome")} (+{a.I("livelli_in_piu")} liv.)";

    void RicettaFucinaG(Node foglio, Incudine incudine)
    {
        const string Spiega = "Scegli l'oggetto base e almeno un prefisso o un suffisso tra le pergamene che conosci.";
        var (tipo, nomeTipo) = TIPI_FORGIA[fTipoF];
        string modello = fBase is null ? "–  oggetto base" : $"({fBase.I("livello")} liv.) {fBase.S("nome")}";
        string titolo = $"Forgia  ·  posto {fPosto}" + (incudine.APagamento ? " (cristalli)" : "");
        var gruppo = Fieldset(foglio, "Forgia", titolo, new(8, 6, 361, 168));
        // This field opens no list: a tap steps to the next type, and the remainder brings the
        // last one back to the first. The base is dropped with each step, and the scrolls stay.
        Tendina(gruppo, "Tipo", nomeTipo, 20, true, SpriteTipoForgia(tipo), () =>
        {
            CambiaTipoRicetta((fTipoF + 1) % TIPI_FORGIA.Length);
            ApriFucinaG();
        });
        TendinaAffisso("Prefisso", GenerePrefisso, fPf, 54);
        Tendina(gruppo, "Base", modello, 88, fBase is not null, SpriteBaseRicetta, () => ScegliBase(tipo, fPosto));
        TendinaAffisso("Suffisso", GenereSuffisso, fSf, 122);

        if (RicettaCompleta)
        {
            // The sheet itself is passed as the page to watch, so a reply that comes after a
            // rebuild has removed it is dropped. Until the reply comes, the sheet keeps the height
            // given by its caller.
            ChiediPreventivo(foglio, fPosto, preventivo => PreventivoFucinaG(foglio, preventivo));
            return;
        }
        Tx(foglio, "Spiega", Spiega, Rett.Da(14, CimaPreventivoG, 341, 40), 11, Align.MiddleCenter, TenueFucina).ACapo();
        foglio.Height = CimaPreventivoG + 48;

        void TendinaAffisso(string n, string genere, object? scelta, float y) => Tendina(
            gruppo, n, Aff(scelta, "–  " + genere), y, scelta is not null, SpriteGenere(genere), () => ScegliPergamena(genere, fPosto));
    }

    void Tendina(Node p, string n, string val, float yy, bool scelto, Sprite? icona, Action tocca)
    {
        var riga = CampoFucinaG(p, n, new(10, yy, 343, yy + 28), tocca);
        Icona5(riga, icona, 16, 14, 24);
        // The text starts at 32 to clear the icon, or at 8 without one. It ends at 307, short of
        // the arrow, which starts at 311 in a field 333 wide.
        Tx(riga, "Valore", val, new(icona is null ? 8 : 32, 0, 307, 28), 11.5f, c: scelto ? ChiaroFucina : TenueFucina).Adatta(8, 11);
    }

    /// <summary>
    /// Shared by the recipe fields and the quality picker. The arrow is placed from the right edge,
    /// so it fits a field of any width.
    /// </summary>
    Image CampoFucinaG(Node p, string n, Rett r, Action tocca)
    {
        var campo = Bordato(Box(p, n, r, new(.03f, .025f, .02f, .98f)), new(.45f, .36f, .28f), mult: 4).AlTocco(tocca);
        Tx(campo, "Apri", "▼", new(r.W - 22, 0, r.W - 4, r.H), 9, Align.MiddleCenter, new(.85f, .75f, .6f));
        return campo;
    }

    void PreventivoFucinaG(Node foglio, Preventivo preventivo)
    {
        // The name is prefix, base and suffix in that order; Trim removes the outer space when one
        // of the scrolls is missing.
        string nome = $"{fPf.S("nome")} {fBase.S("nome")} {fSf.S("nome")}".Trim();
        NomeFucinaG(foglio, "Oggetto scelto:", CimaPreventivoG, nome, preventivo.Rarita);
        InfoPreventivoG(Fieldset(foglio, "Info", null, Rett.Da(8, CimaPreventivoG + 52, 353, 116)), preventivo);

        // Crowns and materials are always in the list, so there is at least one row. With five
        // gems there are 7 costs in 2 rows, and the box is 72 * 2 + 70 = 214 high, from 348 to
        // 562.
        var righe = CostiPreventivoG(preventivo).Chunk(CostiPerRigaG).ToList();
        var area = Rett.Da(8, CimaPreventivoG + 174, 353, PassoCostiG * righe.Count + 70);
        var risorse = Fieldset(foglio, "Risorse", "Risorse richieste:", area, centro: true);
        foreach (var (riga, costi) in righe.Index())
            RigaCostiG(risorse, riga, costi);
        // The quality picker and the button go under the last cost row, at 168 when there are two
        // rows.
        var vai = OrdinePreventivoG(risorse, PassoCostiG * righe.Count + 24, preventivo);

        // The sheet first ends 8 below the costs. Without the seal's picture that is its final
        // height, and the button remains the way to order.
        foglio.Height = area.Y1 + 8;
        if (D5("Forgia/sigillo") is not { } cera)
            return;
        // The seal is 128 high and centred 64 below the current end of the sheet, so it starts
        // exactly there. Its place must be computed before the height grows by 134, which leaves 6
        // under it. Its tap is the button's Click, so both order in the same way.
        var sigillo = Img(foglio, "Sigillo", cera, Rett.Centrato(area.Cx, foglio.Height + 64, 96, 128)).Proporzioni().AlTocco(vai.Click);
        sigillo.Color = preventivo.Possibile ? Color.White : CeraSpenta;
        Cinzel5(sigillo, "SigilloT", "FORGIA", new(0, 34, 96, 58), 12, c: ScrittaSuCera);
        foglio.Height += 134;
        AllungaContenuto(foglio.Parent!);
    }

    void InfoPreventivoG(Node info, Preventivo preventivo)
    {
        const int Cella = 30;
        string tipo = TIPI_FORGIA[fTipoF].Chiave;
        // Default size in cells by type, used when the base gives none.
        var (largo, alto) = tipo switch { "anello" or "amuleto" => (1, 1), "arma" or "armatura" or "scudo" => (2, 3), _ => (2, 2) };
        // A width below 1 counts as not given and takes the default; a larger one is capped at the
        // grid's 2 columns. The height follows the same rule with 3 rows, so 4 becomes 3.
        largo = fBase.I("larghezza") < 1 ? largo : Math.Min(fBase.I("larghezza"), 2);
        alto = fBase.I("altezza") < 1 ? alto : Math.Min(fBase.I("altezza"), 3);

        Img(info, "Braci", D5("Forgia/braci"), new(0, 40, 353, 116)).Opacita(.8f);
        Luce5(info, 40, 63, 58, preventivo.Rarita >= 1 ? Rarita[preventivo.Rarita] : new(.95f, .45f, .2f), .45f);
        Griglia(info, 10, 18, Cella);
        // An item made up for the preview: the base's picture with the quoted rarity. Its tap
        // action is then replaced with null.
        var pezzo = OggettoJson.Da(new { immagine = fBase.S("immagine"), rarita = preventivo.Rarita });
        CambiaToccoOggetto(Oggetto(info, pezzo, Rett.Da(10, 18, Cella * largo, Cella * alto).Dentro(1), luceRarita: true), null);
        Tx(info, "Lv", $"{preventivo.Livello}", new(12, 18, 40, 30), 9, c: ColoreNomeFucinaG(preventivo.Rarita));

        string[] righe =
        [
            $"Possibilità di riuscita: {preventivo.Riuscita}%", "Durata: " + preventivo.Durata, $"Livello: {preventivo.Livello}",
            "Livelli di qualità: " + ElencoColori(preventivo.Dati),
        ];
        foreach (var (k, riga) in righe.Index())
        {
            // The chance is recognised by being the first row, so a row put before it in the array
            // would take over its red.
            bool male = k == 0 && preventivo.Riuscita < RiuscitaScarsaG;
            Tx(info, "R" + k, riga, new Rett(82, 20, 347, 42).Giu(22 * k), 11.5f, c: male ? new(1, .5f, .42f) : ChiaroFucina).Adatta(8, 11);
        }
    }

    static IEnumerable<CostoFucinaG> CostiPreventivoG(Preventivo p) =>
    [
        new(ZorvDati.Load<Sprite>("Icone/corone"), p.Corone, p.OkOro, p.Corone + " corone"),
        new(D5("Icone/materiali") ?? SpriteOggetto("mat_ferro"), p.Materiali, p.OkMat,
            $"{p.Materiali} materiali (hai {p.MaterialiPosseduti})"),
        .. p.Gemme.Select(gemma => new CostoFucinaG(
            SpriteOggetto(gemma.S("immagine")), $"{gemma.I("ho")}/{gemma.I("quantita")}",
            gemma.I("ho") >= gemma.I("quantita"), gemma.S("nome"))),
    ];

    void RigaCostiG(Node risorse, int riga, CostoFucinaG[] costi)
    {
        const int Passo = 70;
        foreach (var (i, costo) in costi.Index())
        {
            // Running number of the cost over all rows, which keeps the node names distinct: the
            // third cost of the second row is 7.
            int t = riga * CostiPerRigaG + i;
            // Centres the row on the box whatever its length: five costs stand at −140 to 140 from
            // the middle, two at −35 and 35. Dividing by 2f keeps the half step that an even count
            // needs.
            float cx = risorse.Area.Cx + Passo * (i - (costi.Length - 1) / 2f);
            float y = 20 + PassoCostiG * riga;
            CasellaB(risorse, Rett.Quadrato(cx, y + 22, 44));
            Icona5(risorse, costo.Icona, cx, y + 22, 36).AlTocco(() => Avviso(costo.Nota)).Node.Name = "TI" + t;
            Color colore = costo.Basta ? new(.2f, .42f, .2f) : new(.75f, .2f, .12f);
            var striscia = Box(risorse, "TB" + t, Rett.Centrato(cx, y + 54, 52, 16), colore);
            Tx(striscia, "TT" + t, costo.Testo, striscia.Area, 9.5f, Align.MiddleCenter, Color.White).Adatta(6, 10);
        }
    }

    /// <returns>The button that orders the job.</returns>
    Button OrdinePreventivoG(Node risorse, float y, Preventivo preventivo)
    {
        int q = IndiceRarita(preventivo.Qualita);
        Tx(risorse, "EQ", "Aggiungi dal deposito:", new(10, y - 2, 343, y + 12), 10.5f, Align.MiddleCenter, TenueFucina);
        var qualita = CampoFucinaG(risorse, "Qual", new(20, y + 14, 247, y + 40), () =>
        {
            // Steps on from the quality that was quoted, so the first tap works even while fQual
            // is -1. After the last quality it returns to 0, not to the server's choice.
            fQual = (q + 1) % NOME_QUALITA.Length;
            ApriFucinaG();
        });
        Disco5(qualita, "Pallino", 13, 13, 5, COL_MAT[q]);
        Tx(qualita, "Valore", $"{NOME_QUALITA[q]} ({Num(MaterialiDiQualita(preventivo.Dati, q))})", new(22, 0, 205, 26), 11);

        string scritta = preventivo.Cristalli < 1 ? "Vai!" : $"Vai · {preventivo.Cristalli}";
        // The recipe is emptied only in the step that runs after the order has been answered, so a
        // refused order keeps it. The type and the quality stay as they are.
        var vai = TastoFucinaG(risorse, "Vai", scritta, new(255, y + 12, 345, y + 42), 11.5f, () => OrdinaForgia(preventivo, () =>
        {
            fBase = fPf = fSf = null;
            ApriFucinaG();
        }));
        // The button is darkened but still takes taps, which make OrdinaForgia show why the job
        // cannot be ordered.
        if (!preventivo.Possibile)
            vai.Piastra.Color = new(.3f, .12f, .1f);
        return vai;
    }
}

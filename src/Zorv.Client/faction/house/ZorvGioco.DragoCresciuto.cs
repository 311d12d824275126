/*
 * Shows a hatched dragon and lets its owner name and feed it. DragoPagina calls DragoCresciuto
 * once the reply's stage is above 0, and the sheets are stacked downwards by a running row y. The
 * buttons post a name, crowns or a food, and each reply goes back to DragoPagina, which draws the
 * page anew. No field keeps the dragon between replies, so what is shown comes from the latest
 * one.
 */
namespace Zorv.Client;

// The dragon once it has hatched: its name and strength, what it eats, and what it has learned.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// The last stage: feeding is offered only below it, and FiguraDrago clamps the number in the
    /// picture's name to it.
    /// </summary>
    internal const int StadiDrago = 5;

    /// <summary>
    /// Cells start at 30 and step by 165, so the sixth button ends at 1005 on a sheet 1020 wide; a
    /// seventh would start at its edge.
    /// </summary>
    const int CibiDragoMostrati = 6;

    void DragoCresciuto(Node f, object? r)
    {
        int stadio = r.I("stadio");

        // Translated first, since the ribbon's capitals would hide the word from the translator.
        string eta = ZorvLingua.Tr(r.S("stadio_nome"));
        var scheda = SchedaConNastro(f, "Drago", 462, 860, $"{eta} · stadio {stadio}/{StadiDrago}", alto: 16);
        Icona5(scheda, ZorvDati.Load<Sprite>("Alleanza/emblema_tempio"), Px(150), Px(230), Px(230));
        NomeDrago(scheda, r);
        ForzaDrago(scheda, r);
        if (stadio < StadiDrago)
            NutrimentoDrago(scheda, r);
        else
            Riga5(scheda, "Nut", "Ha raggiunto lo stadio piu' alto.", Px(300, 256, 1000, 330), 11, Verde2);

        float y = 876;
        // Without food, or at the last stage, y stays 876 and the abilities move up into the gap;
        // with food they start at 1092.
        if (stadio < StadiDrago && r.Lista("cibi") is [_, ..] cibi)
        {
            CibiDrago(SchedaConNastro(f, "Cibi", y, y + 200, "Cibo dallo zaino", 9.5f), cibi);
            y += 216;
        }
        AbilitaDrago(SchedaConNastro(f, "Abilita", y, y + 450, "Abilita'"), r.Lista("abilita"));
        FiguraDrago(f, r, y + 450);
    }

    void NomeDrago(Node scheda, object? r)
    {
        var campo = Campo5(scheda, "Nome", "nome del " + SpecieDrago(r), Px(300, 76, 780, 140), chiaro: true);
        campo.MaxLength = 20;
        campo.Text = r.S("nome");
        // The field is read when the button is pressed, so what has been typed since the page was
        // drawn is sent.
        TastoScheda(scheda, "Salva", "Battezza", Px(800, 76, 1000, 140), 10.5f,
            () => ZorvApi.Io.Post("drago_nome", new { nome = campo.Text }, DragoPagina));
    }

    void ForzaDrago(Node scheda, object? r)
    {
        var v = r.D("valori");
        string forza = $"Vita {Num(v.I("vita_max"))} · Danno {v.I("danno_min")}-{v.I("danno_max")} · Armatura {Num(v.I("armatura"))}";
        // The order matters: a dragon that is out raiding is reported as out, even if it also
        // counts as having raided today.
        string dove = r.I("fuori_sec") >= 1 ? "E' fuori a razziare: torna tra " + Durata(r.I("fuori_sec"))
            : r.B("razzia_oggi") ? "Difende la casa (ha gia' razziato oggi)"
            : "Difende la casa · puo' razziare con te oggi";
        Riga5(scheda, "Val", forza, Px(300, 152, 1000, 196), 10.5f);
        Riga5(scheda, "Dove", dove, Px(300, 196, 1000, 236), 10, Ink2);
    }

    void NutrimentoDrago(Node scheda, object? r)
    {
        var (stadio, nutrimento, serve) = (r.I("stadio"), r.L64("nutrimento"), r.L64("serve"));
        // The den caps the stage. Once the cap is no higher than the present stage, the line turns
        // red and names the den level needed, five per stage: at stage 2, level 10.
        bool covoStretto = r.I("stadio_max") <= stadio;
        string fame = $"Nutrimento {Num(nutrimento)} / {Num(serve)}";
        string covo = covoStretto ? $" · per crescere serve il Covo al livello {5 * stadio}" : "";
        BarraScheda(scheda, Px(300, 256, 1000, 286), (float)nutrimento / Math.Max(serve, 1), new(.75f, .35f, .15f));
        Riga5(scheda, "Nut", fame + covo, Px(300, 290, 1000, 330), 9.5f, covoStretto ? Rosso2 : Ink2).Adatta(7, 10);

        // With 700 of 1000 eaten, 300 remain and a third button offers just that. With nothing
        // left there is no third button, and the two fixed ones are disabled.
        long resto = Math.Max(serve - nutrimento, 0);
        List<(long Corone, string Scritta)> pasti = [.. ((long[])[1000, 10000]).Select(corone => (corone, "Nutri " + Num(corone)))];
        if (resto > 0)
            pasti.Add((resto, $"Tutto ({Num(resto)})"));
        foreach (var (k, (corone, scritta)) in pasti.Index())
        {
            var nutri = Rosso5(scheda, "Nutri" + k, scritta, Px(300, 336, 526, 386).DestraPx(236 * k), 10, () => NutriDrago(corone, cibo: 0));
            Usabile(nutri, resto > 0 && r.L64("oro") > 0).Etichetta.Adatta(7, 10);
        }
    }

    void CibiDrago(Node scheda, List<object?> cibi)
    {
        foreach (var (i, cibo) in cibi.Take(CibiDragoMostrati).Index())
        {
            float x = 165 * i + 30;
            var oggetto = OggettoJson.Da(new { immagine = cibo.S("immagine"), rarita = 0, nome = cibo.S("nome") });
            Icona(scheda, oggetto, Px(x, 64, x + 110, 174));
            // The button covers the icon's lowest 24 pixels, so it is added after the icon.
            TastoScheda(scheda, "Dai" + i, "+" + Num(cibo.I("valore")), Px(x, 150, x + 150, 190), 8.5f, () => NutriDrago(0, cibo.I("id")));
        }
    }

    void AbilitaDrago(Node scheda, List<object?> abilita)
    {
        foreach (var (i, voce) in abilita.Index())
        {
            // Rows of 64 every 72 pixels: five end at 422, inside the sheet's 450.
            var (stadio, attiva, y) = (voce.I("stadio"), voce.B("attiva"), 70 + 72 * i);
            var tinta = attiva ? Inchiostro : Ink2;
            Riga5(scheda, $"AN{i + 1}", $"{stadio}. {voce.S("nome")}", Px(30, y, 330, y + 64), 11, tinta);
            string effetto = attiva ? voce.S("testo") : $"Si impara allo stadio {stadio}";
            Riga5(scheda, $"AT{i + 1}", effetto, Px(330, y, 1000, y + 64), 9.5f, tinta);
        }
    }

    /// <summary>
    /// Callers pass either crowns or a food id and 0 for the other. The one above 0 decides what
    /// else is reloaded: the player's state for crowns, the inventory for food.
    /// </summary>
    void NutriDrago(long corone, int cibo) => ZorvApi.Io.Post("drago_nutri", new { corone, cibo }, drago =>
    {
        if (corone > 0)
            AggiornaStato();
        if (cibo > 0)
            CaricaInventario();
        if (drago.D("esito").B("cresciuto"))
            Avviso("Il drago e' cresciuto!");
        DragoPagina(drago);
    });
}

namespace Zorv.Client;

// Inside a building: a header that all share, and below it what that kind of building is for.
public sealed partial class ZorvGioco
{
    const int OreDiPreghiera = 12;

    const float VeloSulloEdificio = .3f;
    const float CimaTavolaEdificio = 38;

    static readonly Color VerdeEffetto = new(.71f, .82f, .67f);
    static readonly Color BordoTavolaEdificio = new(.78f, .62f, .4f);

    internal void ApriEdificio(string tipo) => ConGliEdifici((r, a) =>
    {
        var e = Edificio.DiTipo(r, tipo);
        var f = Pagina(e?.Nome ?? "Banca", ApriTerreno);

        // The frame is of glass, and would show the hero's card through it: here it is a light veil over the building.
        CopriCasa5(FondoEdificio(r, tipo));
        var cornice = pagine.Find("Cornice")!;
        cornice.Get<ZorvVetro>()!.Destroy();
        cornice.Graphic!.Alpha = VeloSulloEdificio;

        float y = e is null ? 46 : TestataEdificio(f, e, a.B("capo"));
        int livello = e?.Livello ?? 0;
        var apri = new Rett(40, y + 10, 329, y + 56);
        switch (tipo)
        {
            case "prigione":
                PrigioneAlleanza(f, y, r.Lista("prigione"), costruita: livello >= 1);
                break;
            case "banca":
                BancaAlleanza(f, y, a.L64("banca"));
                break;
            case "biblioteca":
                BibliotecaAlleanza(f, y, r, a.B("capo"));
                break;
            case "villa" when livello >= 1:
                VillaAlleanza(f, y, r.I("cura_sec"));
                break;
            case "tempio" when livello >= 1:
                TempioAlleanza(f, y, livello, r.I("preghiera_sec"));
                break;
            case "magazzino" when livello >= 1:
                Pulsante(f, "Apri", $"Apri il magazzino ({r.I("magazzino_n")} oggetti)", apri, 14, ApriMagazzino);
                break;
            case "guerra" when livello >= 1:
                Pulsante(f, "Apri", "Vai alla guerra", apri, 14, ApriAssedio);
                break;
            case "mercato" when livello >= 1:
                Pulsante(f, "Apri", "Apri il mercato dell'alleanza", apri, 14, ApriMercatoDellAlleanza);
                SpiegaEdificio(f, "Per vendere qui: nello zaino tocca un oggetto, Al mercato, poi scegli Alleanza.", y + 62, 11);
                break;
        }
        TavolaEdificio(f, e is null ? null : EmblemaEdificio(tipo));
    });

    /// <summary>
    /// What the building offers is written on one lacquered board, so that it reads as a sheet and the building itself, painted
    /// below, can show through a lighter veil.
    /// </summary>
    /// <param name="emblema">Flanks the level line, when the building has one.</param>
    void TavolaEdificio(Node f, Sprite? emblema)
    {
        float fondo = f.Children.Select(Fondo).DefaultIfEmpty(CimaTavolaEdificio).Max();
        if (emblema is not null)
        {
            foreach (float x in (ReadOnlySpan<float>)[70, 299])
                Icona5(f, emblema, x, 57, 24).Node.Name = "Emblema";
        }
        Lacca(f, "Tavola", new(-2, CimaTavolaEdificio, 371, fondo + 10), BordoTavolaEdificio, .82f).Dietro();

        // A list reaches the foot of the page, but the board ends with its last row.
        float Fondo(Node figlio)
        {
            var dove = Riquadro(figlio, f);
            if (figlio.Get<ScrollView>()?.Content is not { } righe)
                return dove.Y1;
            return MathF.Min(dove.Y1, dove.Y0 + righe.Children.Select(riga => Riquadro(riga, righe).Y1).DefaultIfEmpty(0).Max());
        }
    }

    static string FondoEdificio(object? r, string tipo) => $"fondo_edificio_{ChiaveFazione(DeiNegromanti(r))}_{tipo}";

    /// <summary>Only the leader upgrades from in here; deputies do it on the sheet.</summary>
    /// <returns>The y at which the building's own content starts.</returns>
    float TestataEdificio(Node f, Edificio e, bool capo)
    {
        T(f, "Liv", $"Livello {e.Livello} / {e.Max}", new(4, 46, 365, 68), 15, bold: true);
        T(f, "Ora", e.Effetto, new(8, 70, 361, 106), 12, c: VerdeEffetto).ACapo();
        float y = 108;
        if (e.Prossimo != "")
        {
            string prossimo = $"Al livello {e.Livello + 1}: {e.Prossimo} · costa {Num(e.Costo)} corone della banca ({Num(e.Banca)})";
            T(f, "Prossimo", prossimo, new(8, y, 361, 144), 11, c: Tenue).ACapo();
            y = capo ? 192 : 146;
            if (capo)
                Usabile(Pulsante(f, "Migliora", e.Azione, new(92, 146, 277, 186), 15, Migliora), e.Banca >= e.Costo);
        }
        Box(f, "Linea", new(20, y + 4, 349, y + 5), Color.White.WithAlpha(.15f));
        return y + 12;

        void Migliora() => ZorvApi.Io.Post("migliora_edificio", new { tipo = e.Tipo }, _ => ApriEdificio(e.Tipo));
    }

    void SpiegaEdificio(Node f, string testo, float y, float size) => T(f, "Spiega", testo, new(8, y, 361, y + 36), size, c: Tenue).ACapo();

    /// <summary>After an action that changed the hero too.</summary>
    void RiapriEdificio(string tipo)
    {
        AggiornaStato();
        ApriEdificio(tipo);
    }

    void VillaAlleanza(Node f, float y, int attesa)
    {
        string testo = attesa < 1 ? "Fatti curare" : "Di nuovo tra " + Durata(attesa);
        Usabile(Pulsante(f, "Cura", testo, new(92, y + 10, 277, y + 56), 15, Cura), attesa < 1);

        void Cura() => ZorvApi.Io.Post("cura_villa", null, esito =>
        {
            Avviso($"Curato: +{Num(esito.I("curato"))} vita.");
            RiapriEdificio("villa");
        });
    }

    void BancaAlleanza(Node f, float y, long banca)
    {
        SpiegaEdificio(f, "Le corone donate servono a costruire e migliorare gli edifici e a pagare gli incantesimi.", y, 12);
        T(f, "Saldo", $"{Num(banca)} corone", new(4, y + 40, 365, y + 70), 20, bold: true);
        var campo = Campo(f, "Dona", "corone", new(30, y + 80, 180, y + 120));
        campo.Content = FieldContent.Integer;
        Pulsante(f, "DonaB", "Dona", new(190, y + 80, 339, y + 120), 14, Dona);

        void Dona() => ZorvApi.Io.Post("dona", new { oro = NumeroNelCampo<int>(campo) }, _ => RiapriEdificio("banca"));
    }

    void TempioAlleanza(Node f, float y, int livello, int secondi)
    {
        if (secondi >= 1)
        {
            string inCorso = $"Stai pregando: finisci tra {Durata(secondi)}. Intanto non puoi combattere.";
            T(f, "Prega", inCorso, new(8, y, 361, y + 40), 12, bold: true).ACapo();
            Pulsante(f, "Smetti", "Smetti di pregare", new(92, y + 46, 277, y + 90), 14, () => Prega(0));
            return;
        }

        T(f, "Prega", "Quante ore vuoi pregare?", new(4, y, 365, y + 22), 12, c: Tenue);
        foreach (int ore in Enumerable.Range(1, Math.Min(livello, OreDiPreghiera)))
            Pulsante(f, "Ore" + ore, $"{ore} h", Rett.Da(8, y + 26, 55, 40).Cella(ore - 1, 6, 59, 46), 13, () => Prega(ore));

        void Prega(int ore) => ZorvApi.Io.Post("prega", new { ore }, _ => RiapriEdificio("tempio"));
    }
}

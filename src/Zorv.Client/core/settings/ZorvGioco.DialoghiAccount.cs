/*
 * Builds the small account windows and decides whether spending crystals needs a question first.
 * Each window is made by FinestraK1 and filled at positions measured from its own corner, and its
 * red button reads the field at the moment of the tap. The server requests act on their answer in
 * the success callback, which ends the window through ChiudiConAvviso. ChiedeCristalli is the
 * common test behind both ways of asking: ConfermaCristalli shows its own window, while
 * ChiediPrimaDiSpendere leaves the question to the page.
 */
namespace Zorv.Client;

// The small windows that the settings open, and the question asked before crystals are spent.
public sealed partial class ZorvGioco
{
    const int LunghezzaAssistenza = 400;

    static readonly Color TestoDialogo = new(.98f, .93f, .86f);

    /// <summary>Whether the player wants to be asked before <paramref name="n"/> crystals are spent.</summary>
    static bool ChiedeCristalli(int n) => n > 0 && Pref("conferma_cristalli", 1);

    /// <summary>
    /// Asks through <paramref name="chiedi"/>, in a page's own words, before a tap that may spend <paramref name="cristalli"/>; with
    /// the question switched off, a spending tap runs <paramref name="fai"/> at once. A tap that spends none is asked about still.
    /// </summary>
    void ChiediPrimaDiSpendere(int cristalli, Action chiedi, Action fai)
    {
        // ChiedeCristalli is false both for a cost of 0 and for a question switched off, so the
        // cost is tested separately. With the question off, a cost of 5 runs fai; a cost of 0 goes
        // to chiedi whatever the setting.
        if (cristalli > 0 && !ChiedeCristalli(cristalli))
            fai();
        else
            chiedi();
    }

    /// <summary>Runs <paramref name="fai"/>, after asking unless the player has switched the question off.</summary>
    internal void ConfermaCristalli(int n, string cosa, Action fai)
    {
        // Unlike in ChiediPrimaDiSpendere, a cost of 0 or less runs the action at once.
        if (!ChiedeCristalli(n))
        {
            fai();
            return;
        }

        // The window is 960 - 120 = 840 wide, so the inner boxes centre on 420: the button from 80
        // to 760, the text from 55 to 785. A new width means moving these too.
        var f = FinestraK1("Spendi cristalli", Px(120, 900, 960, 1420));
        Luce5(f, f.Width / 2, Px(190), Px(70), new(.47f, .35f, .59f), .5f);
        Icona5(f, D5("Icone/ic_premium"), f.Width / 2, Px(190), Px(110));
        T5(f, "T", $"Spendi {n} cristalli per {cosa}?", Px(55, 260, 785, 330), 11, Align.MiddleCenter, TestoDialogo).ACapo();
        Rosso5(f, "Si", "Conferma", Px(80, 360, 760, 440), 14, () =>
        {
            // The question closes before the action runs, so a window opened by the action is not
            // closed along with it.
            ChiudiFinestre();
            fai();
        });
    }

    internal void CodiceRegalo()
    {
        var f = FinestraK1("Codice regalo", Px(90, 760, 990, 1440));
        Luce5(f, f.Width / 2, Px(210), Px(75), LuceDialogo, .5f);
        Icona5(f, D5("Icone/ic_set_codice"), f.Width / 2, Px(210), Px(130));
        var campo = Campo5(f, "Codice", "scrivi il codice", Px(60, 320, 840, 406));
        campo.Content = FieldContent.LettersAndDigits;
        Rosso5(f, "Riscatta", "Riscatta", Px(200, 450, 700, 540), 15, () =>
            ZorvApi.Io.Post("codice", new { codice = campo.Text }, Riscattato));

        // Names only the rewards above zero. With no crowns, 20 cristalli and 3 clessidre, the
        // notice ends in "+20 cristalli, +3 clessidre".
        void Riscattato(object? regalo)
        {
            long corone = regalo.L64("corone");
            string?[] parti = [corone > 0 ? $"+{Num(corone)} corone" : null, Parte("cristalli"), Parte("clessidre")];
            ChiudiConAvviso("Codice riscattato: " + string.Join(", ", parti.OfType<string>()));
            Vibra();
            AggiornaStato();

            // Null marks a reward to leave out: OfType drops it before the join, so no stray comma
            // remains.
            string? Parte(string valuta) => regalo.I(valuta) > 0 ? $"+{regalo.I(valuta)} {valuta}" : null;
        }
    }

    internal void Assistenza()
    {
        var f = FinestraK1("Assistenza", Px(60, 640, 1020, 1640));
        const string Invito = "Scrivi il problema: lo legge lo staff e ti risponde per posta.";
        T5(f, "Info", Invito, Px(55, 130, 905, 190), 10.5f, Align.MiddleCenter, TestoDialogo).ACapo();

        var campo = Campo5(f, "Testo", "cosa succede?", Px(50, 210, 910, 780));
        (campo.Multiline, campo.MaxLength) = (true, LunghezzaAssistenza);
        // Hidden labels are included, so one that is inactive now is laid out like the rest. Each
        // fills the field inside a small margin, starts at the top left and wraps, as text of
        // several lines needs.
        foreach (var scritta in campo.Node.GetAllInChildren<Label>(includeInactive: true))
        {
            Metti(scritta.Node, campo.Node, campo.Area.Dentro(9, 6));
            (scritta.Align, scritta.Wrap) = (Align.UpperLeft, true);
        }
        Rosso5(f, "Invia", "Invia", Px(230, 830, 730, 920), 15, () =>
            ZorvApi.Io.Post("assistenza", new { testo = campo.Text }, _ => ChiudiConAvviso("Inviato allo staff. Grazie!")));
    }

    internal void EliminaAccount()
    {
        var f = FinestraK1("Elimina account", Px(90, 700, 990, 1520));
        const string Monito =
            "Il tuo eroe, gli oggetti e i progressi spariscono per sempre. Non si torna indietro.\nScrivi la password per confermare.";
        T5(f, "Info", Monito, Px(82, 130, 818, 300), 10.5f, Align.MiddleCenter, new(1, .8f, .72f)).ACapo();
        var campo = Campo5(f, "Pass", "password", Px(60, 340, 840, 426), password: true);
        // The password travels with the request and is not checked here. DimenticaAccesso runs
        // only after success, so a refusal leaves the player's login and this window as they are.
        Rosso5(f, "Elimina", "Elimina per sempre", Px(120, 480, 780, 570), 13, () =>
            ZorvApi.Io.Post("elimina_account", new { password = campo.Text }, _ =>
            {
                ChiudiConAvviso("Account eliminato.");
                DimenticaAccesso();
            }));
        Scuro5(f, "No", "Annulla", Px(280, 600, 620, 670), 11, ChiudiFinestre);
    }

    /// <summary>
    /// Windows close before the notice is raised, so that it does not appear over a finished
    /// dialogue.
    /// </summary>
    void ChiudiConAvviso(string testo)
    {
        ChiudiFinestre();
        Avviso(testo);
    }
}

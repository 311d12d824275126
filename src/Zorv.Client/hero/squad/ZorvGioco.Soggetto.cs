/*
 * Holds the squad in compagniHome and the place of the member shown in soggetto, with 0 for the
 * hero. CaricaCompagni fetches the list and passes it to TieniSquadra, which stores it, rebuilds
 * the controls and redraws the sheet if a mercenary is selected. A selection runs through
 * ScegliSoggetto to MostraSoggetto, which falls back to the hero when the place is empty.
 * CambiaTattica posts the next tactic of the member shown and changes the local state only in the
 * reply.
 */
namespace Zorv.Client;

// The squad, and which of its members the hero sheet shows. Drops equip that one, so every change of subject redraws the sheet.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Null means the hero is selected or the selected place is empty; MostraSoggetto treats both
    /// as the hero.
    /// </summary>
    object? CompagnoMostrato => soggetto > 0 ? Compagno(soggetto) : null;

    internal static string TatticaTesto(string t) => t switch
    {
        "difesa" => "Difesa: attira i colpi",
        "cura" => "Cura: cura i compagni",
        _ => "Danno: colpisce forte",
    };

    internal void CaricaCompagni()
    {
        // Without a character, or below the unlock level, the squad is emptied and no request is
        // sent.
        if (pg is null || pg.I("livello") < pg.D("sblocchi").I("circus"))
        {
            TieniSquadra([]);
            return;
        }

        ZorvApi.Io.Get(
            "circus",
            risposta =>
            {
                // Set before TieniSquadra, which writes the tactic into the captions.
                tatticaEroe = risposta.S("tattica_eroe") is { Length: > 0 } tattica ? tattica : "danno";
                TieniSquadra(risposta.Lista("compagni"));
            },
            (_, _) => TieniSquadra([]));
    }

    internal object? Compagno(int posto) => compagniHome.Find(compagno => compagno.I("posto") == posto);

    /// <summary>
    /// The 0 adds the hero, and sorting puts it first: places 3 and 1 give 0, 1, 3.
    /// </summary>
    internal List<int> Soggetti() => [.. compagniHome.Select(compagno => compagno.I("posto")).Where(posto => posto > 0).Append(0).Order()];

    internal void CambiaSoggetto(int verso)
    {
        // With 0, 1, 3 and the hero shown, a step of -1 gives (0 - 1 + 3) % 3 = 2, which is place
        // 3. A subject no longer in the list counts as the first.
        var soggetti = Soggetti();
        if (soggetti.Count < 2)
            Avviso("Nessun mercenario: ingaggiali in taverna.");
        else
            ScegliSoggetto(soggetti[(Math.Max(0, soggetti.IndexOf(soggetto)) + verso + soggetti.Count) % soggetti.Count]);
    }

    internal void MostraSoggetto()
    {
        var compagno = CompagnoMostrato;
        if (compagno is null)
            soggetto = 0;
        if (restyling)
            MercInZaino();

        if (compagno is null)
        {
            Riempi();
            DisegnaOggetti();
            ScriviSoggetto();
            return;
        }
        if (!restyling)
            RitrattoCompagno(compagno);
        MostraValoriSoggetto(compagno);
    }

    internal string TatticaSoggetto() => CompagnoMostrato?.S("tattica") ?? tatticaEroe;

    internal void CambiaTattica()
    {
        // Captured now, because another member may be selected by the time the reply arrives.
        int posto = soggetto;
        // Goes round the list of tactics; an unknown one gives index -1 and so moves to the first.
        string tattica = TATTICA_NOME[(Array.IndexOf(TATTICA_NOME, TatticaSoggetto()) + 1) % TATTICA_NOME.Length];
        ZorvApi.Io.Post("tattica", new { posto, tattica }, _ =>
        {
            if (posto == 0)
                tatticaEroe = tattica;
            else if (Compagno(posto) is OggettoJson compagno)
                compagno["tattica"] = tattica;
            ScriviSoggetto();
            Avviso($"Tattica: {TatticaTesto(tattica)}. Vale nelle segrete e nel circus.");
        });
    }

    void ScegliSoggetto(int posto)
    {
        soggetto = posto;
        MostraSoggetto();
    }

    void TieniSquadra(List<object?> compagni)
    {
        compagniHome = compagni;
        // The controls depend on the new list, so it is stored first. The sheet is redrawn only
        // for a mercenary, whose values may have changed or whose place may now be empty.
        FrecceSoggetto();
        if (soggetto > 0)
            MostraSoggetto();
    }

    void RitrattoCompagno(object? compagno)
    {
        ZorvEroe3D.Togli();
        var figura = SpriteMercenario(compagno.S("ritratto"), compagno.S("tipo"));
        // A portrait keeps its present sprite when the mercenary has none.
        foreach (var ritratto in AncoreSoggetto().Select(ancora => ancora.Get<Image>()).OfType<Image>())
            (ritratto.Sprite, ritratto.KeepAspect, ritratto.Color) = (figura ?? ritratto.Sprite, true, Color.White);

        if (Nodo("Ritratto")?.Get<Image>() is not { } grande)
            return;
        var sfondo = Node.Root.FindDeep("Sfondo");
        bool modello = ZorvEroe3D.Mostra(grande, ClasseEroe, "merc_" + compagno.S("ritratto"), sfondo, sfondo?.Get<Image>()?.Sprite);
        // The flat picture turns transparent when the model is shown, and serves in its place
        // otherwise.
        grande.Alpha = modello ? 0 : 1;
    }

    void MostraValoriSoggetto(object? compagno)
    {
        var valori = compagno.D("valori");
        string danno = $"{valori.I("danno_min")} - {valori.I("danno_max")}";
        if (!restyling)
        {
            foreach (var (chiave, nome) in STAT_MERC)
            {
                float valore = valori.I(chiave);
                Scrivi("Val_" + nome, $"{valori.I(chiave)}");
                // The bar fills by value / (level + value), so level 10 with a value of 30 gives
                // .75, and it nears the end without reaching it.
                Barra("Riemp_" + nome, valore / MathF.Max(1, Math.Max(1, compagno.I("livello")) + valore));
            }
            Scrivi("Val_Armatura", Num(valori.I("armatura")));
            Scrivi("Val_Danno", danno);

            // The plate under the figure names whoever stands there; the header keeps the player's own.
            Scrivi("Val_Livello", $"{compagno.I("livello")}");
            TestoDiScena("Nome")?.Testuale(compagno.S("nome"));
        }

        Scrivi("Val_Equip", $"Armatura {Num(valori.I("armatura"))} · Danno {danno} · Vita {Num(valori.I("vita_max"))}");
        DisegnaOggetti();
        ScriviSoggetto();
    }
}

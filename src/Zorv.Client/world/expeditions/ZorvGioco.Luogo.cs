/*
 * Shows a monster of the chosen place, with arrows to its neighbours, the attack and a link to the
 * place's dungeon. ApriLuogo with an index does the drawing, and the arrows call it again with the
 * same place object. It records what is on show in ultimoLuogo and mostroIdx, from which the
 * shorter overload finds the monster again. Attacca posts the fight and opens its report;
 * TornaAlLuogo then fetches the expeditions anew and reopens the place by id.
 */
namespace Zorv.Client;

// A place: its monsters one at a time, and the attack. The page needs no request, since the place comes with the expeditions.
public sealed partial class ZorvGioco
{
    const int LivelloLegameSegreta = 10;

    /// <summary>The place last opened, to which the report of a fight leads back.</summary>
    internal object? ultimoLuogo;

    /// <summary>
    /// Meaningful only together with ultimoLuogo, so the two are assigned in one step; -1 until a
    /// place has been opened.
    /// </summary>
    int mostroIdx = -1;

    string FondoSpedizioni => FondoDiViaggio(pg.S("classe") == "negromante" ? "fondo_sped_negromante" : "fondo_sped_pugnatore");

    /// <summary>Opens a place on the monster last seen there, or else on the furthest that is unlocked.</summary>
    internal void ApriLuogo(object? l) => ApriLuogo(l, l.I("id") == ultimoLuogo.I("id") ? mostroIdx : -1);

    /// <summary>
    /// A negative idx asks for the furthest unlocked monster; one past the end is brought back to
    /// the last.
    /// </summary>
    internal void ApriLuogo(object? l, int idx)
    {
        ritorno = null;
        var mostri = l.Lista("mostri");
        // A place without monsters draws no page and leaves the remembered place as it was.
        if (mostri.Count == 0)
            return;
        // With four monsters and the first two unlocked this gives 1. With none unlocked it gives
        // -1, which the clamp below turns into the first.
        if (idx < 0)
            idx = mostri.FindLastIndex(mostro => mostro.B("sbloccato"));
        idx = Math.Clamp(idx, 0, mostri.Count - 1);
        (ultimoLuogo, mostroIdx) = (l, idx);

        var f = Pagina5(l.S("nome"), FondoSpedizioni, ApriSpedizioni);
        bool pennello = restyling && KK("party_cornice") is not null;
        bool ultimo = idx == mostri.Count - 1;
        CartaMostro(f, mostri[idx], boss: ultimo, pennello);
        ComandoAttacco(f, mostri[idx], pennello);
        T(f, "Conta", $"{idx + 1} / {mostri.Count}", new(54, 540, 315, 570), 14, bold: true, c: Tenue);
        LegameSegreta(f, l.I("id"), pennello);
        // On the first monster idx - 1 is -1, which ApriLuogo would read as "the furthest
        // unlocked"; the button is disabled there, so that call isn't made.
        FrecciaLuogo(Pulsante(f, "Precedente", "‹", new(0, 190, 42, 290), 40, () => ApriLuogo(l, idx - 1)), idx > 0, "freccia_sx");
        FrecciaLuogo(Pulsante(f, "Successivo", "›", new(327, 190, 369, 290), 40, () => ApriLuogo(l, idx + 1)), !ultimo, "freccia_dx");

        void FrecciaLuogo(Button freccia, bool attiva, string sprite)
        {
            freccia.Attivo(attiva);
            if (!attiva)
                freccia.Etichetta.Color = Color.White.WithAlpha(.2f);
            // Without a painted arrow the button keeps its written sign, which is blanked only
            // once the sprite has taken its place.
            if (!pennello || KK(sprite) is not { } segno)
                return;
            PiastraDipinta(freccia, segno).Proporzioni().Opacita(attiva ? 1 : .25f);
            freccia.Etichetta.Text = "";
        }
    }

    /// <summary>Reopens the last place with fresh counts, on the same monster.</summary>
    internal void TornaAlLuogo()
    {
        // Read before the request, so the reply is searched for the place that was last open at
        // the moment of the call.
        int id = ultimoLuogo.I("id");
        ZorvApi.Io.Get("spedizioni", r =>
        {
            // Looks through the places of all regions in the reply. The id found equals that of
            // ultimoLuogo, so the overload keeps mostroIdx; if the place is gone, the list opens
            // instead.
            if (r.Lista("regioni").SelectMany(regione => regione.Lista("luoghi")).FirstOrDefault(l => l.I("id") == id) is { } luogo)
                ApriLuogo(luogo);
            else
                ApriSpedizioni();
        });
    }

    internal static string RigaSegreti(List<object?> segreti)
    {
        // A number without a text is dropped from the names but still counted: three secrets of
        // which one has no text read "Segreti 3/" with two names after it.
        var noti = segreti.Select(segreto => SEGRETO_TESTO.ElementAtOrDefault(segreto.ComeIntero())).OfType<string>().ToList();
        string elenco = noti.Count > 0 ? ": " + string.Join(", ", noti) : " (si imparano vincendo; l'Intelligenza aiuta)";
        return $"Segreti {segreti.Count}/{SEGRETO_TESTO.Length}{elenco}";
    }

    /// <summary>
    /// The last argument receives the means to repeat this same attack, with the same monster id.
    /// </summary>
    void Attacca(int id) => ZorvApi.Io.Post(
        "attacca",
        new { mostro = id },
        r => MostraRapporto(r.I("rapporto_id"), true),
        (chiave, dati) => AttesaSpedizione(chiave, dati, () => Attacca(id)));

    void CartaMostro(Node f, object? m, bool boss, bool pennello)
    {
        if (pennello)
        {
            Img(f, "Carta", KK("party_cornice"), new(44, 52, 325, 404));
        }
        else
        {
            Sl(f, "Carta", spRiquadro, new(46, 50, 323, 586), 3.5f);
            Sl(f, "CornicePortrait", spCasella, new(62, 66, 307, 396));
        }

        Sagoma(f, "Mostro", SpriteMostro(m.S("immagine")), new(70, 74, 299, 388), Color.Grey(m.B("sbloccato") ? 1 : .4f));
        if (pennello)
            Pennellata(f, "NomePan", 0, new(18, 400, 351, 478));
        string livello = $"Livello {m.I("livello")}{(boss ? " · boss" : "")} · vinti {m.I("uccisi")}";
        T(f, "NomeM", m.S("nome"), new(54, 404, 315, 432), 19, bold: true, c: boss ? Oro : Testo).Adatta(12, 19);
        T(f, "LivM", livello, new(54, 434, 315, 456), 12, c: Tenue);
        T(f, "Segreti", RigaSegreti(m.Lista("segreti")), new(54, 456, 315, 472), 10, c: Oro).Adatta(7, 10);
    }

    void ComandoAttacco(Node f, object? m, bool pennello)
    {
        void Vai() => Attacca(m.I("id"));
        // Tested first, so a locked monster gets the name of the one to beat before it and no
        // button in either look.
        if (!m.B("sbloccato"))
            T(f, "Prima", "Sconfiggi prima: " + m.S("precedente"), new(54, 474, 315, 530), 13, c: Tenue);
        else if (pennello)
            BottonePennello(f, "Attacca", "ATTACCA", new(70, 478, 299, 538), Vai).Node.Find("T")?.Get<TestoUI>()?.MaxSize = 22;
        else
            Pulsante(f, "Attacca", "Attacca", new(92, 474, 277, 530), 19, Vai);
    }

    void LegameSegreta(Node f, int luogo, bool pennello)
    {
        if (pennello)
            Pennellata(f, "SegretaPan", 1, new(18, 586, 351, 648));
        const string Invito = "Segreta di questo luogo  ›";
        var legame = Pulsante(f, "SuaSegreta", Invito, new(46, 596, 323, 640), 13, () => ApriSegretaDelLuogo(luogo));
        legame.Attivo(pg.I("livello") >= LivelloLegameSegreta);
        // Reads Interactable, so it has to follow the call to Attivo that sets it.
        legame.Etichetta.Opacita(legame.Interactable ? 1 : .4f);
        // The brush stroke was drawn beforehand in the same spot, and a visible plate would cover
        // it.
        if (pennello)
            legame.Piastra.Color = Color.Clear;
    }

    void ApriSegretaDelLuogo(int luogo) => ZorvApi.Io.Get("segrete", r =>
    {
        segretaRegione = r.I("regione");
        // FindIndex gives -1 when the place has no dungeon in the reply, and the list opens
        // instead. The position is needed, not just the dungeon, because EntraNellaSegreta takes
        // the whole reply and an index.
        if (r.Lista("segrete").FindIndex(segreta => segreta.I("id") == luogo) is >= 0 and var i)
            EntraNellaSegreta(r, i);
        else
            ApriSegrete();
    });
}

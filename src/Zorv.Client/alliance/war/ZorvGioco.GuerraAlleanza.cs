/*
 * Lists the alliances that can be attacked in two layouts and starts the attack. GuerraAlleanza
 * opens its own page from the "alleanza" answer, and only with the needed building does it ask for
 * the war's data, which NemiciDellaPagina draws. SalaGuerra asks for the same data but draws into
 * a page it is given, from the height y down. Both build their rows with DatiNemico and
 * TastoAttaccoAlleanza; the latter posts the attack, notes where the report must return, and shows
 * the report.
 */
namespace Zorv.Client;

// The page from which a leader attacks another alliance, and its compact form for a building's page. No control opens either.
public sealed partial class ZorvGioco
{
    const int PassoNemico = 70;
    const int PassoNemicoCompatto = 60;

    internal void GuerraAlleanza() => ZorvApi.Io.Get("alleanza", r =>
    {
        var f = Pagina("Guerra", ApriAlleanza);
        Sl(f, "Testata", SpDi("Luogo_Fondo") ?? spRiquadro, new(4, 42, 365, 150));
        StendardoDiGuerra(f, new(10, 46, 66, 146));
        T(f, "Nome", "", new(72, 48, 360, 72), 15, Align.MiddleLeft).Carattere(fontTitolo).Testuale(r.D("alleanza").S("nome"));
        // Looks for the last building of type "guerra"; its level must be above 0, or the page
        // only explains what is missing and links to the buildings.
        if (r.Lista("edifici").FindLast(edificio => edificio.S("tipo") == "guerra").I("livello") > 0)
        {
            // A second request made after the page is drawn, so the player may have left by the
            // time it is answered; ConNemici checks for that.
            ConNemici(f, guerra => NemiciDellaPagina(f, guerra));
            return;
        }

        const string Serve = "Per fare la guerra serve la Sala del Maestro d'Armi: il capo la costruisce in Edifici.";
        T(f, "Serve", Serve, new(72, 74, 356, 140), 12, Align.MiddleLeft, c: Tenue).ACapo();
        Pulsante(f, "Edifici", "Vai agli edifici", new(90, 166, 279, 206), 13, ApriTerreno);
    });

    internal void SalaGuerra(Node f, float y) => ConNemici(f, guerra =>
    {
        // The waiting time is added only when it is above 0, because AttesaDiGuerra writes
        // whatever number it gets.
        string regole = "Duelli uno contro uno tra i membri; vince chi ne vince di più. " + BottinoDiGuerra(guerra) + " "
            + (guerra.I("attesa") > 0 ? AttesaDiGuerra(guerra) + "." : "");
        T(f, "Regole", regole, new(8, y, 361, y + 48), 11, c: Tenue).ACapo();
        var nemici = guerra.Lista("bersagli");
        if (nemici.Count == 0)
        {
            T(f, "Vuoto", "Non ci sono altre alleanze.", new(4, y + 56, 365, y + 80), 12, c: Tenue);
            return;
        }

        // The rules take 48 from y and the list starts 4 below them. Each row is 56 high in a step
        // of 60, so three enemies need 180.
        var lista = Lista(f, y + 52, PassoNemicoCompatto * nemici.Count);
        foreach (var (i, nemico) in nemici.Index())
        {
            var riga = Box(lista, "Riga" + i, Rett.Da(0, PassoNemicoCompatto * i, lista.Width, 56), Color.White.WithAlpha(.06f));
            T(riga, "Nome", "", new(8, 4, 240, 26), 13, Align.MiddleLeft, bold: true).Testuale(NomeConSiglaGuerra(nemico));
            DatiNemico(riga, nemico, "membri", primaDelMotivo: " · ", new(8, 26, 240, 54));
            TastoAttaccoAlleanza(riga, guerra, nemico, "Sala", () => ApriEdificio("guerra"));
        }
    });

    void NemiciDellaPagina(Node f, object? guerra)
    {
        string regole = "Duelli uno contro uno tra i membri: vince chi ne vince di più. " + BottinoDiGuerra(guerra);
        T(f, "Regole", regole, new(72, 72, 356, 114), 10, Align.MiddleLeft, c: Tenue).ACapo();
        // A wait hides the other two messages, even from the leader; without one, the text tells
        // the leader that the attack is ready and others that it is up to the leader.
        var (attesa, colore) = guerra.I("attesa") > 0
            ? (AttesaDiGuerra(guerra), Tenue)
            : (guerra.B("capo") ? "Pronti ad attaccare" : "Attacca il capo", new(.45f, .9f, .4f));
        T(f, "Attesa", attesa, new(72, 114, 262, 142), 11, Align.MiddleLeft, bold: true, colore);
        Pulsante(f, "Rapporti", "Rapporti", new(266, 114, 356, 142), 11, () => ApriRapportiVoce("alleanza"));

        var nemici = guerra.Lista("bersagli");
        if (nemici.Count == 0)
        {
            T(f, "Vuoto", "Non ci sono altre alleanze da attaccare.", new(4, 166, 365, 196), 12, c: Tenue);
            return;
        }

        var lista = Lista(f, 158, PassoNemico * nemici.Count);
        foreach (var (i, nemico) in nemici.Index())
        {
            var riga = Sl(lista, "Riga" + i, spRiquadro, Rett.Da(0, PassoNemico * i, lista.Width, 66));
            // The banner may be null when its sprite is missing, and then the tint is skipped and
            // the row goes without it.
            StendardoDiGuerra(riga, new(10, 5, 42, 61))?.Tinta(new(.55f, .6f, .75f));
            Adatta(T(riga, "Nome", "", new(50, 6, 240, 28), 13, Align.MiddleLeft).Testuale(NomeConSiglaGuerra(nemico)));
            DatiNemico(riga, nemico, nemico.I("membri") == 1 ? "membro" : "membri", primaDelMotivo: "\n", new(50, 28, 240, 60));
            TastoAttaccoAlleanza(riga, guerra, nemico, "Guerra", GuerraAlleanza);
        }
    }

    void DatiNemico(Node riga, object? nemico, string membri, string primaDelMotivo, Rett area)
    {
        // An empty "motivo" means that nothing stands against attacking this enemy. Otherwise the
        // reason follows the data, after " · " in the compact row or on a new line in the page,
        // and turns the whole text red.
        var (motivo, colore) = nemico.S("motivo") == "" ? ("", Tenue) : (primaDelMotivo + nemico.S("motivo"), RossoGuerraAlleanze);
        string dati = $"{nemico.I("membri")} {membri} · livello medio {nemico.S("media")}{motivo}";
        T(riga, "Dati", dati, area, 10, Align.MiddleLeft, c: colore).ACapo();
    }

    void TastoAttaccoAlleanza(Node riga, object? guerra, object? nemico, string nomeRitorno, Action dopo)
    {
        // The button works only if the player is the leader, no wait is left and the enemy has no
        // "motivo"; it is drawn in each case, so the rows keep the same shape.
        Usabile(Pulsante(riga, "Attacca", "Attacca", Rett.Centrato(riga.Width - 50, riga.Height / 2, 84, 34), 12, Attacca),
            guerra.B("capo") && guerra.I("attesa") <= 0 && nemico.S("motivo") == "");

        // The return target is set before the report is shown, so that its way back is in place:
        // dopo reopens the war page or the building, depending on which layout made the row.
        void Attacca() => ZorvApi.Io.Post("attacca_alleanza", new { id = nemico.I("id") }, risposta =>
        {
            (ritorno, ritornoNome) = (dopo, nomeRitorno);
            MostraRapporto(risposta.I("rapporto_id"), true);
        });
    }

    Image? StendardoDiGuerra(Node p, Rett area) =>
        ZorvDati.Load<Sprite>("Alleanza/stendardo_0") is { } telo ? Img(p, "Stendardo", telo, area).Proporzioni() : null;

    /// <summary>Fetches the war's rules and targets, and drops them if the player has left the page by then.</summary>
    static void ConNemici(Node f, Action<object?> disegna) => ZorvApi.Io.Get("guerra_alleanze", guerra =>
    {
        if (f.IsAlive)
            disegna(guerra);
    });

    static string BottinoDiGuerra(object? guerra) =>
        $"Chi vince attaccando prende il {guerra.I("ruba")}% delle corone non protette della loro banca.";

    static string AttesaDiGuerra(object? guerra) => $"Prossimo attacco tra {Durata(guerra.I("attesa"))}";
}

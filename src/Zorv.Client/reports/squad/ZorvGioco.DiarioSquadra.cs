/*
 * Builds what the two kinds of tab in a squad report hold: a log with a row for each event, and a
 * table with a row for each fighter. DiarioSquadra only prepares the log and its drawing
 * callbacks; RiempiTurni then puts events into it, and VistaSquadre repeats that call when its
 * filter changes. A fighter's raw name is the key throughout, tying an event to a portrait and a
 * table row to its Bilancio, so it is translated only at the moment it is written.
 */
namespace Zorv.Client;

// The tabs of a squad report: the events in sentences, and what each fighter did.
public sealed partial class ZorvGioco
{
    /// <param name="Chiave">The portrait key by which a face is cut out of a figure; none for a hero.</param>
    readonly record struct AttoreDiario(Sprite? Faccia, string? Chiave, bool Nostro);

    DiarioTurni DiarioSquadra(Node turniC, ScontroSquadre scontro)
    {
        Dictionary<string, AttoreDiario> attori = [];
        // Own members come first, so the running index gives the side: with 3 of ours and 2 of
        // theirs, 0 to 2 are ours and 3 to 4 are not. TryAdd keeps the first of two namesakes, the
        // same choice that ScontroSquadre makes.
        foreach (var (i, m) in scontro.Mia.Concat(scontro.Loro).Index())
        {
            string? chiave = m.S("tipo") == "eroe" ? null : m.S("ritratto");
            attori.TryAdd(m.S("nome"), new(FiguraSquadra(m, volto: !scontro.Assedio), chiave, i < scontro.Mia.Count));
        }

        return turniC.Add(new DiarioTurni
        {
            DisegnaCarta = (turno, y, altezza) =>
            {
                var carta = CartaTurno(turniC, turno, y, altezza);
                TitoloTurno(carta, turno == 0 ? "Prima dello scontro" : $"Turno {turno}", 10.5f, new(.88f, .84f, .76f));
                return carta;
            },
            DisegnaRiga = (carta, evento, cy) => RigaSquadra(carta, evento, cy, attori.GetValueOrDefault(evento.S("a")), scontro),
        });
    }

    /// <returns>The y below the log.</returns>
    float RiempiTurni(DiarioTurni diario, List<object?> eventi, float cima)
    {
        // An empty list still goes through Riempi, so that a refill replaces the earlier events
        // before the placeholder is added.
        float fine = diario.Riempi(eventi, cima);
        if (eventi.Count > 0)
            return fine;
        T5(diario, "Vuoto", "Nessun colpo in questo scontro.", ColonnaRapporto.Giu(cima).Alto(30), 10, c: TinteRapporto.Tenue);
        return fine + 40;
    }

    void RigaSquadra(Node carta, object? evento, float cy, AttoreDiario attore, ScontroSquadre scontro)
    {
        var riga = EventoNarrato.Di(evento);
        bool potere = evento.S("tipo") == "potere";
        // A power gets no disc, so its sentence may start further left. An actor missing from the
        // dictionary arrives as the default struct: an empty disc on the opponents' side.
        if (!potere)
            FacciaAttore(DiscoAttore(carta, cy, attore.Nostro), attore, figuraIntera: scontro.Assedio);
        var area = potere ? AreaFrase(cy) with { X0 = Px(22) } : AreaFrase(cy);
        FraseDelDiario(carta, "", area, riga.Tinta).Testuale(riga.Tradotta(scontro.Mostrato));
        // This return also guards the Segno[0] below, which would throw on an empty string.
        if (riga.Segno == "")
            return;

        var (corpo, tinta) = riga.Segno[0] switch
        {
            '+' => (13, TinteRapporto.Cura),
            '-' => (13, new Color(1, .4f, .33f)),
            _ => (9, TinteRapporto.Tenue),
        };
        T5(carta, "Danno", riga.Segno, AreaDanno(cy), corpo, Align.MiddleRight, tinta);
    }

    void FacciaAttore(Node disco, AttoreDiario attore, bool figuraIntera)
    {
        if (attore.Faccia is null)
            return;
        // The key is tested first because only non-heroes have one; the choice between a whole
        // figure and a ready-made face is left for heroes.
        if (attore.Chiave is not null)
            VoltoIn(disco, attore.Faccia, attore.Chiave, disco.Width, spento: false);
        else if (figuraIntera)
            VoltoRitratto(disco, attore.Faccia, disco.Width);
        else
            Img(disco, "Ritratto", attore.Faccia, disco.Area);
    }

    /// <returns>The y below the table.</returns>
    float TabellaSquadra(SchedeRapporto schede, ScontroSquadre scontro)
    {
        const float Passo = 26;
        List<object?> membri = [.. scontro.Mia, .. scontro.Loro];
        var bilanci = scontro.Bilanci();
        var tabella = Riquadro5(schede.StatC, "Tabella", ColonnaRapporto.Giu(schede.Cima).Alto(Passo * membri.Count + 68), .88f);
        // Cella reads this variable at each call, so moving it down at the end of a row moves the
        // cells of the next row too.
        var riga = Rett.Da(0, 34, tabella.Area.W, Passo);
        foreach (var (k, voce) in ScontroSquadre.Bilancio.Voci.Index())
            T5(tabella, $"H{k}", voce, Cella(k) with { Y0 = 10, Y1 = 30 }, 9, c: TinteRapporto.Tenue);
        FiloTestata(tabella, 32);

        foreach (var (j, nome) in membri.Select(m => m.S("nome")).Index())
        {
            var tinta = j < scontro.Mia.Count ? new(.63f, .86f, .55f) : TinteRapporto.Chiaro;
            RigaAlternata(tabella, j, riga);
            T5(tabella, $"N{j}", "", riga with { X0 = 10, X1 = Px(430) }, 9.5f, Align.MiddleLeft, tinta).Adatta(7, 10)
                .Testuale(scontro.Mostrato(nome));
            // A fighter without events has no Bilancio and shows zeros. Namesakes each get a row,
            // but both rows show the one total kept under their name.
            foreach (var (k, valore) in (bilanci.GetValueOrDefault(nome) ?? new()).Valori.Index())
                T5(tabella, $"V{j}_{k}", Num(valore), Cella(k), 9.5f, c: TinteRapporto.Chiaro);
            riga = riga.Giu(Passo);
        }

        string totali = $"Danni totali: la tua squadra {scontro.DanniNostri} · avversari {scontro.DanniLoro}";
        T5(tabella, "Tot", totali, riga.Dentro(10, 6, 10, -4), 9.5f, c: TinteRapporto.Tenue);
        // With 5 members the row ends at 34 + 5 * 26 = 164, so this gives 214 below the top of the
        // tabs, 16 more than the table's height of 198.
        return schede.Cima + riga.Y0 + 50;

        Rett Cella(int k) => riga.DestraPx(430 + 118 * k).Largo(Px(118));
    }
}

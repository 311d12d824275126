/*
 * Shows one dungeon and sends its fights to the server. EntraNellaSegreta sets segretaIdx and
 * hands the reply to ApriSegreta, which draws the heading, the two modes and then either the
 * painted map or SentieroDellaSegreta. Progress is never changed locally: a change of mode ends in
 * RicaricaSegreta, which fetches the list and draws the page anew, and a fight's report has that
 * same reload as its way back.
 */
namespace Zorv.Client;

// One dungeon: its mode, its rooms and the fight. Without a painted map the rooms lie along a winding path.
public sealed partial class ZorvGioco
{
    const int PassiTraStanze = 6;
    const float AltezzaSentiero = 372;
    const float RaggioStanza = 30;
    const float RaggioCustode = 40;

    /// <summary>The ring around a room and the line of its level.</summary>
    const float SpazioSottoStanza = 30;

    static readonly Color VerdeSegreta = new(.71f, .82f, .67f);
    static readonly Color RossoCustode = new(.9f, .55f, .5f);

    /// <summary>
    /// The position in the reply's list, not the dungeon's id. It outlives a reload, so the page
    /// returns to the same dungeon only as long as the new list keeps its order.
    /// </summary>
    int segretaIdx;

    /// <param name="r">A "segrete" reply, of which the dungeon at <see cref="segretaIdx"/> is shown.</param>
    internal void ApriSegreta(object? r)
    {
        var segrete = r.Lista("segrete");
        // A new reply may hold fewer dungeons than the one the index was chosen from; the list is
        // then opened instead.
        if (segretaIdx < 0 || segretaIdx >= segrete.Count)
        {
            ApriSegrete();
            return;
        }

        var s = new SchedaSegreta(r, segrete[segretaIdx]);
        var f = restyling ? Pagina5(s.Nome, "fondo_segrete", ApriSegrete) : Pagina(s.Nome, ApriSegrete);
        T(f, "Info", $"{s.Dove} · punti {s.Punti} / {s.PuntiMax}", new(4, 44, 365, 62), 11, bold: true, c: Tenue);
        ModiDellaSegreta(f, s);
        // The painted map needs a place for every room, so a table with fewer places than Stanze
        // falls back to the path.
        if (MappaSegreta(s.Id) is { } mappa && MAPPE_SEGRETE.TryGetValue(s.Id, out var camere) && camere.Length >= s.Stanze)
            SegretaDipinta(f, s, mappa, camere);
        else
            SentieroDellaSegreta(f, s);
    }

    void EntraNellaSegreta(object? r, int indice)
    {
        segretaIdx = indice;
        ApriSegreta(r);
    }

    void RicaricaSegreta() => ZorvApi.Io.Get("segrete", ApriSegreta, q: QReg(segretaRegione));

    /// <summary>
    /// The calls from the path pass the dungeon's Id as luogo. On failure AttesaSpedizione gets a
    /// closure over the same luogo, so an hourglass repeats this very fight, and a second refusal
    /// comes back to the same handler.
    /// </summary>
    void Segreta(int luogo) => ZorvApi.Io.Post(
        "segreta",
        new { luogo },
        r => RapportoDiSfida(r, RicaricaSegreta, "Segreta"),
        (chiave, dati) => AttesaSpedizione(chiave, dati, () => Segreta(luogo)));

    void ModiDellaSegreta(Node f, SchedaSegreta s)
    {
        // Returns the action for a button instead of running it: 0 asks for the normal mode, 1 for
        // the advanced. The reply is ignored, as the reload brings the new state.
        Action Modo(int a) => () => ZorvApi.Io.Post("segreta_modo", new { luogo = s.Id, avanzata = a }, _ => RicaricaSegreta());

        var (scritta, corpo) = s.AvanzataAperta ? ("Avanzata", 13) : ("Avanzata: finisci la normale", 9);
        Vesti(Pulsante(f, "Normale", "Normale", new(40, 66, 182, 98), 13, Modo(0)), inUso: !s.Avanzata, offerto: true);
        Vesti(Pulsante(f, "Avanzata", scritta, new(187, 66, 329, 98), corpo, Modo(1)), inUso: s.Avanzata, offerto: s.AvanzataAperta);

        static void Vesti(Button modo, bool inUso, bool offerto)
        {
            // The mode in use cannot be tapped either, so its disabled tint is set to white to
            // keep it from looking refused.
            modo.Attivo(offerto && !inUso);
            if (inUso)
                modo.DisabledTint = Color.White;
            else
                modo.Piastra.Color = new(.5f, .5f, .55f);
            if (!offerto)
                modo.Etichetta.Tinta(ParolaSpenta);
            if (restyling)
                PezzoDH(modo.Piastra, inUso ? "tab_on" : "tab_off", 4);
        }
    }

    void SentieroDellaSegreta(Node f, SchedaSegreta s)
    {
        // Each room's level is written under it, so rooms that follow closely shrink to leave the line its room, and the
        // path sits a little high so that the first one's line clears the enemy's name.
        float salto = AltezzaSentiero / Math.Max(1, s.Stanze - 1);
        // The scale makes a room's diameter plus the line under it fit the step. Seven rooms give
        // a step of 62 and a scale of 32 / 60, so a radius of 16: 32 for the room and 30 for the
        // line. Five rooms or fewer keep full size, and the lower limit is a quarter.
        float scala = Math.Clamp((salto - SpazioSottoStanza) / (2 * RaggioStanza), .25f, 1);
        // The path climbs from y = 522 for the first room to 150 for the last, swaying at most 112
        // to either side of x = 184.
        Vector2 Centro(int i) => new(184 + 112 * MathF.Sin(1.25f * i + .4f), 522 - salto * i);

        var mappa = new Rett(4, 104, 365, 566);
        if (D5("Fondi/segreta_sentiero") is { } sala)
            Img(f, "Mappa", sala, mappa);
        else
            Box(f, "Mappa", mappa, Color.Black.WithAlpha(.28f));
        // The steps are drawn before the rooms so that the circles cover them. A stretch is red
        // once the room it leaves from is beaten.
        for (int i = 0; i < s.Stanze - 1; i++)
        {
            Color colore = i < s.Stanza ? new(.75f, .25f, .2f, .95f) : Color.White.WithAlpha(.25f);
            for (int j = 1; j <= PassiTraStanze; j++)
            {
                // Dividing by 7 puts the six steps at 1/7 to 6/7 of the way, so none falls on a
                // room's centre.
                var passo = Vector2.Lerp(Centro(i), Centro(i + 1), j / (PassiTraStanze + 1f));
                Box(f, $"Passo{i}_{j}", Rett.Quadrato(passo.X, passo.Y, 5), colore);
            }
        }
        for (int i = 0; i < s.Stanze; i++)
            StanzaSulSentiero(f, s, i, Rett.Cerchio(Centro(i).X, Centro(i).Y, scala * (s.Ultima(i) ? RaggioCustode : RaggioStanza)));

        string nemico = $"{s.NomeNemico}  ({s.Stanza + 1} di {s.Stanze})";
        T(f, "NemicoNome", nemico, new(4, 572, 365, 594), 15, c: s.Ultima(s.Stanza) ? RossoCustode : Testo).Carattere(fontTitolo);
        T(f, "Premio", s.Premio, new(4, 594, 365, 612), 11, bold: true, c: VerdeSegreta);
        // A closed dungeon tells its level even when the hero is elsewhere. The label ignores the
        // points: with less than one whole point it still reads "Combatti", but Attaccabile is
        // false and the button is not usable.
        var (scritta, corpo) = !s.Aperta ? ($"Dal livello {s.LivelloMin}", 13) : s.Qui ? ("Combatti", 19) : ("Altro continente", 13);
        Usabile(Pulsante(f, "Attacca", scritta, new(92, 616, 277, 662), corpo, () => Segreta(s.Id)), s.Attaccabile);
    }

    void StanzaSulSentiero(Node f, SchedaSegreta s, int i, Rett area)
    {
        bool attuale = i == s.Stanza;
        // The layers go from back to front: glow, disc, ring, enemy, tick. Sagoma draws nothing
        // when the list has no enemy for this room or its picture is missing, and the ring and the
        // level line remain.
        if (attuale && s.Aperta)
            Img(f, "Alone" + i, Alone(), area.Fuori(22)).Tinta(BraceStanza.WithAlpha(.7f)).Con(new ZorvRespiro());
        var cerchio = s.Secondo<Color>(i, battuta: new(.35f, .33f, .3f), attuale: new(.85f, .22f, .18f), avanti: new(.62f, .6f, .56f));
        Box(f, "Cerchio" + i, area.Fuori(3), cerchio).ConSprite(spCerchio);
        var oro = s.Secondo<Color>(i, battuta: new(.55f, .49f, .41f), attuale: new(1, .78f, .59f), avanti: new(.78f, .64f, .42f));
        Anello5(f, "Anello" + i, area.Cx, area.Cy, area.W / 2 + 3, oro);
        Sagoma(f, "Nemico" + i, s.FiguraDi(i), area, Color.Grey(s.Secondo(i, battuta: .35f, attuale: 1, avanti: .6f)));
        if (i < s.Stanza)
            T(f, "Fatto" + i, "✓", area, 26, bold: true, c: VerdeSegreta);

        string livello = (s.Ultima(i) ? "Custode · Lv " : "Lv ") + s.Nemico(i).I("livello");
        T(f, "Liv" + i, livello, Rett.Centrato(area.Cx, area.Y1 + 10, 120, 16), 10, bold: true, c: attuale ? Testo : Tenue);
        if (attuale && s.Aperta && s.Qui)
            ZonaTocco(f, "Tocca" + i, area, () => Segreta(s.Id));
    }
}

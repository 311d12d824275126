/*
 * Draws one dungeon's card in layers, each over the one before: map, shade on the left, guardian,
 * frame, texts. A closed dungeon stops halfway, with the level it opens at and a padlock, and gets
 * neither touch nor button. For an open one CartaSegreta goes on to SegnoDiStanza, once per room,
 * and to StatoDellaSegreta; both take the progress from the Stanza of SchedaSegreta.
 */
namespace Zorv.Client;

// The large card of the dungeon list: the map, the guardian, and how far the hero has come.
public sealed partial class ZorvGioco
{
    static readonly Color BraceStanza = new(1, .3f, .2f);

    void CartaSegreta(Node f, int i, SchedaSegreta s, Action entra)
    {
        var carta = LastraSegreta(f, "Seg" + i, Pc(40, 640, 1040, 1360));
        // The map is a square of 1000 centred on a card of 1000 by 720, so it reaches 140 beyond
        // the card above and below.
        Stampa(carta, "Mappa", MappaSegreta(s.Id), Px(0, -140, 1000, 860))?.Tinta(Color.Grey(s.Aperta ? .75f : .3f));
        OmbraDaSinistra(carta, Px(0, 0, 720, 720));
        if (s.Custode is { } custode)
        {
            // The guardian stands against the right edge, as wide as its aspect asks up to 240: an
            // aspect of .3 gives 210, from 790 to 1000. In a closed dungeon the tint leaves only a
            // dark silhouette.
            var posto = Px(1000 - MathF.Min(240, 700 * custode.Aspect), 12, 1000, 712);
            Sagoma(carta, "Custode", custode, posto, s.Aperta ? Color.White : Color.Grey(.07f, .95f));
        }
        // The painted frame hangs on the page and not on the card, since it reaches 22 beyond it
        // on each side. The drawn border is used only when that frame is missing.
        if (Stampa(f, "Cornice" + i, PezzoNuovo("seg_cornice"), Pc(18, 618, 1062, 1382))?.Fette(3.2f) is null)
            BordoDiTappa(carta, s.Aperta, s.InCorso);

        T5(carta, "Nome", s.Nome, Px(35, 18, 760, 80), 16, Align.MiddleLeft, s.Aperta ? NomeAperto : new(.65f, .63f, .61f), titolo: true)
            .Adatta(10, 16);
        T5(carta, "Luogo", s.Dove, Px(38, 82, 760, 122), 11, Align.MiddleLeft, s.Aperta ? SottoAperto : SottoChiuso);
        if (!s.Aperta)
        {
            string chiusa = $"Chiusa: si apre al livello {s.LivelloMin}";
            T5(carta, "Chiusa", chiusa, Px(38, 140, 760, 186), 11.5f, Align.MiddleLeft, new(.69f, .65f, .61f));
            LucchettoDiTappa(carta, Px(925, 18, 985, 78));
            return;
        }

        for (int j = 0; j < s.Stanze; j++)
            SegnoDiStanza(carta, s, j);
        StatoDellaSegreta(carta, s);
        carta.AlTocco(entra);
        var tasto = Rosso5(f, "Entra", "ENTRA", Pc(240, 1384, 840, 1490), 20, entra);
        if (PezzoNuovo("seg_entra") is { } piastra)
            PiastraDipinta(tasto, piastra);
    }

    void SegnoDiStanza(Node carta, SchedaSegreta s, int j)
    {
        // Marks are 58 apart, the first at 52 and the second at 110, and the room to fight next is
        // slightly larger.
        var (cx, cy, raggio) = (Px(52 + 58 * j), Px(170), Px(j == s.Stanza ? 22 : 18));
        void Bagliore(float k, float alfa) =>
            Img(carta, "PL" + j, Alone(), Rett.Cerchio(cx, cy, k * raggio)).Tinta(BraceStanza).Opacita(alfa);

        if (PezzoNuovo("seg_stanza") is { } segno)
        {
            // The glow comes before the mark so that it stays behind it. With the painted marks it
            // singles out the current room; in the restyled look without them it falls on the
            // beaten ones.
            if (j == s.Stanza)
                Bagliore(2, .35f);
            var stanza = Stampa(carta, "P" + j, j < s.Stanza ? K5("pk/seg_stanza_fatta") : segno, Rett.Cerchio(cx, cy, 1.15f * raggio));
            stanza?.Color = j == s.Stanza ? new(1, .75f, .7f) : Color.White;
        }
        else
        {
            if (restyling && j < s.Stanza)
                Bagliore(1.9f, .32f);
            var (anello, punto) = ColoriDiStanza(s, j);
            Disco5(carta, "PB" + j, cx, cy, raggio + 1.2f, anello);
            Disco5(carta, "P" + j, cx, cy, raggio, punto);
        }

        if (s.Ultima(j))
            T5(carta, "C", "C", Rett.Cerchio(cx, cy, raggio), 8.5f, c: new(1, .92f, .82f));
    }

    /// <summary>
    /// The tuple type is spelled out because the bare new(...) values give the compiler nothing to
    /// infer T from.
    /// </summary>
    static (Color Anello, Color Punto) ColoriDiStanza(SchedaSegreta s, int j) => restyling
        ? s.Secondo<(Color, Color)>(
            j,
            battuta: (new(1, .5f, .42f), new(.8f, .15f, .12f)),
            attuale: (new(1, .78f, .7f), new(.25f, .06f, .05f)),
            avanti: (DH_SPENTO * 1.6f, new(.04f, .045f, .1f, .9f)))
        : s.Secondo<(Color, Color)>(
            j,
            battuta: (new(.9f, .55f, .43f), new(.67f, .157f, .118f)),
            attuale: (new(1, .78f, .59f), new(.235f, .08f, .06f)),
            avanti: (new(.55f, .49f, .41f), new(.08f, .07f, .06f, .85f)));

    void StatoDellaSegreta(Node carta, SchedaSegreta s)
    {
        // Stanza counts from 0 and the text from 1: with Stanza 2 of 5 and one completion it reads
        // "Stanza 3 di 5  ·  finita 1 volta".
        string finita = s.Completate < 1 ? "" : $"  ·  finita {s.Completate} {(s.Completate == 1 ? "volta" : "volte")}";
        string stato = $"{(s.Avanzata ? "AVANZATA · " : "")}Stanza {s.Stanza + 1} di {s.Stanze}{finita}";
        Color colore = s.Avanzata ? new(.92f, .55f, .5f) : new(.59f, .84f, .51f);
        T5(carta, "Stato", stato, Px(38, 200, 900, 246), 11.5f, Align.MiddleLeft, colore);
    }
}

/*
 * Draws one past fight at a given height of a page: a marker on a vertical line at the left, then
 * a row that opens the report when touched. RigaRapporto chooses between two looks,
 * RapportoDipinto and RapportoInTessera, which place the same things differently and share the
 * helpers for the time, the opponent's picture and the rewards. Both looks return the row's image,
 * so the touch is attached in a single place.
 */
using System.Globalization;

namespace Zorv.Client;

// One fight in the list of reports, as a painted row or, without that art, as a tile.
public sealed partial class ZorvGioco
{
    static readonly Color TestoRigaRapporto = new(.98f, .94f, .87f);
    static readonly Color FrecciaRigaRapporto = new(.96f, .91f, .7f);
    static readonly MisurePremio PremiDellaRiga = new(Lato: 14, Rientro: 17, Corpo: 11.5f, Spazio: 11);

    void RigaRapporto(Node f, SommarioRapporto rapporto, float y)
    {
        float raggio = Px(30);
        // The segment starts Px(10) above the row and ends PassoRapporti below its top, so the
        // segments of rows that far apart overlap and read as one unbroken line.
        Box(f, $"Linea{rapporto.Id}", new(Xc(73), y - Px(10), Xc(79), y + Px(PassoRapporti)), new(.35f, .3f, .28f, .9f));
        var pallino = Disco5(f, $"Pallino{rapporto.Id}", Xc(76), y + Px(79), raggio, rapporto.Tinta);
        Anello5(pallino, "A", raggio, raggio, raggio, new(.95f, .9f, .82f, .9f));
        // A draw shows "=", other outcomes the first letter of the translated word: an
        // untranslated VITTORIA gives V. The word must not be empty, or [..1] throws.
        string lettera = rapporto.Pareggio ? "=" : ZorvLingua.Tr(ParolaEsito(rapporto.Vinto, pareggio: false))[..1];
        T5(pallino, "S", lettera, pallino.Area, 10, c: Color.White, titolo: true);

        var area = Rett.Da(Xc(150), y, Px(900), Px(162));
        // Only the plate of a won row is looked up, and the answer decides the look of lost and
        // drawn rows too.
        bool dipinta = kanjiPagina && K5("pk/rap_riga_v") is not null;
        var riga = dipinta ? RapportoDipinto(f, rapporto, area) : RapportoInTessera(f, rapporto, area);
        riga.AlTocco(() => MostraRapporto(rapporto.Id, aggiorna: false));
    }

    Image RapportoDipinto(Node f, SommarioRapporto rapporto, Rett area)
    {
        // A draw has no art of its own: it borrows the "v" pieces and the green tint, and its
        // plate is then dulled with grey.
        bool verde = rapporto.Vinto || rapporto.Pareggio;
        string v = verde ? "v" : "s";
        var riga = Img(f, $"Rap{rapporto.Id}", K5("pk/rap_riga_" + v), area);
        KitSu(riga, "rap_riga_" + v);
        if (rapporto.Pareggio)
            riga.Tinta(Color.Grey(.75f));

        var cornice = Px(115, 14, 249, 148);
        Color tinta = verde ? new(.45f, .9f, .55f) : new(1, .4f, .35f);
        Pezzo("Esito", "pk/rap_ic_" + v, Px(14, 12, 95, 93));
        T5(riga, "EsitoT", ParolaEsito(rapporto.Vinto, rapporto.Pareggio), Px(4, 93, 111, 158), 6, c: tinta, titolo: true);
        Pezzo("Cornice", "pk/rap_cornice_" + v, cornice);
        // RitrattoAvversario draws nothing when it returns false, so the generic figure can take
        // the same rectangle.
        if (!RitrattoAvversario(riga, rapporto, cornice.Dentro(6)))
            Pezzo("Sfidante", "pk/rap_sfidante", cornice.Dentro(6));
        T5(riga, "Chi", rapporto.Chi, Px(265, 14, 750, 74), 10.5f, Align.MiddleLeft, TestoRigaRapporto, titolo: true).Adatta(7, 11);
        OraRapporto(riga, rapporto, Px(0, 14, 830, 74));
        PremiRigaRapporto(riga, rapporto, Px(265), Px(112));
        T5(riga, "Freccia", "›", Px(830, 0, 886, 162), 22, c: FrecciaRigaRapporto);
        return riga;

        // A missing sprite leaves out its own piece and nothing else.
        void Pezzo(string n, string sprite, Rett r)
        {
            if (K5(sprite) is { } pezzo)
                Img(riga, n, pezzo, r);
        }
    }

    Image RapportoInTessera(Node f, SommarioRapporto rapporto, Rett area)
    {
        var tinta = rapporto.Tinta;
        var riga = Tessera5(f, $"Rap{rapporto.Id}", area, tinta);
        var fascia = Px(0, 0, 900, 48);
        K(riga, "Fascia", "pannello_9", fascia.Dentro(1, 1, 1, 0), Per(.8f), 6);
        SfumaturaVersoDestra(riga, "Sfuma", fascia.Parte(.25f, 0, 1, 1).Dentro(0, .5f), new(.1f, .07f, .05f, .55f));
        Luce5(riga, Px(50), Px(105), Px(160), tinta, .35f);

        string parola = ParolaEsito(rapporto.Vinto, rapporto.Pareggio);
        var esito = T5(riga, "Esito", parola, fascia with { X0 = 8 }, 10.5f, Align.MiddleLeft, new(1, .97f, .92f));
        // The word starts at 8 and the name at the word's measured width plus 16, which leaves a
        // gap of 8 in any language: a word 60 wide ends at 68 and the name starts at 76.
        var accanto = fascia with { X0 = esito.PreferredWidth + 16, X1 = Px(790) };
        T5(riga, "Chi", rapporto.Chi, accanto, 10.5f, Align.MiddleLeft, TestoRigaRapporto, titolo: true).Adatta(7, 10);
        OraRapporto(riga, rapporto, Px(0, 0, 878, 48));

        var ritratto = Px(16, 57, 112, 153);
        if (RitrattoAvversario(riga, rapporto, ritratto))
            K(riga, "Cornice", "bordo_9", ritratto, Per(1.2f), 6);
        else if (K5("pk/rap_sfidante") is { } sfidante)
            Img(riga, "Sfidante", sfidante, ritratto);
        PremiRigaRapporto(riga, rapporto, Px(142), Px(105));
        T5(riga, "Freccia", "›", Px(840, 48, 894, 162), 21, c: FrecciaRigaRapporto);
        return riga;

        // Clamped because a factor of 1.2 can overshoot: a channel of .9 would become 1.08 and is
        // held at 1.
        Color Per(float k) => new(Maths.Clamp01(k * tinta.R), Maths.Clamp01(k * tinta.G), Maths.Clamp01(k * tinta.B));
    }

    void OraRapporto(Node riga, SommarioRapporto rapporto, Rett r)
    {
        // When DataRapporto gives null, the time comes from DateTime.MinValue and reads as
        // midnight.
        string ora = (DataRapporto(rapporto.Riga) ?? DateTime.MinValue).ToString("HH:mm", CultureInfo.CurrentCulture);
        T5(riga, "Ora", ora, r, 9, Align.MiddleRight, new(.94f, .894f, .8f));
    }

    /// <returns>Whether the opponent has a picture.</returns>
    bool RitrattoAvversario(Node riga, SommarioRapporto rapporto, Rett r)
    {
        if (SpriteMostro(rapporto.Riga.S("img")) is not { } figura)
            return false;
        var maschera = Img(riga, "Ritratto", K5("pannello_9"), r).Fette(6).Maschera(visibile: false);
        // The figure takes the frame's full width and keeps its proportions, so the mask cuts
        // whatever is taller than the frame: at a width of 96, an Aspect of .5 gives a height of
        // 192.
        Img(maschera, "M", figura, r.Locale.Alto(r.W / figura.Aspect));
        return true;
    }

    void PremiRigaRapporto(Node riga, SommarioRapporto rapporto, float x, float cy)
    {
        var area = new Rett(x, cy - 10, riga.Width, cy + 10);
        if (!rapporto.Vinto && !rapporto.Difesa)
        {
            Perdita("Niente", "Nessun premio");
            return;
        }

        var (esperienza, corone) = (rapporto.Riga.I("esperienza"), rapporto.Riga.I("oro"));
        List<PremioRapporto> premi = [];
        // A defence shows no experience, even when the report holds some.
        if (!rapporto.Difesa && esperienza > 0)
            premi.Add(new(IconaRapporto("esperienza"), $"+{esperienza}", TestoRigaRapporto));
        // Without crowns, a fight not won can only be a defence here, since other losses have
        // already returned. Its "corone perse" is drawn first and area then starts 12 beyond that
        // text, so that "bottino!" doesn't cover it.
        if (corone > 0)
            premi.Add(new(IconaRapporto("corone"), "+" + Num(corone), TestoRigaRapporto));
        else if (!rapporto.Vinto)
            area = area.Dentro(Perdita("Persa", "corone perse").PreferredWidth + 12, 0, 0, 0);
        if (rapporto.Riga.B("bottino"))
            premi.Add(new(SpriteMenu("pacchetti"), "bottino!", TinteRapporto.Traguardo));
        FilaPremi(riga, area, PremiDellaRiga, premi);

        // Reads the captured area at the moment of the call, so the text is placed before area is
        // narrowed.
        TestoUI Perdita(string n, string testo) => T5(riga, n, testo, area, 10, Align.MiddleLeft, TinteRapporto.SenzaPremio);
    }
}

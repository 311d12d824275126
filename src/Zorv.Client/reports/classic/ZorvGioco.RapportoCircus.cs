/*
 * Stacks a squad report from top to bottom, with each part returning the y at which the next
 * begins: outcome, the two squads side by side, rewards, notes, the log and the buttons.
 * ScontroSquadre supplies the members, the events and the names to show, while CronacaCircus
 * supplies the sentences. The column's height is set at the end, once all the parts have been
 * placed.
 */
namespace Zorv.Client;

// The older body of a squad report, in one scrolling column of classic widgets. No control opens it.
public sealed partial class ZorvGioco
{
    /// <summary>Takes the arguments of <see cref="RapportoSquadra5"/>.</summary>
    internal void RapportoCircus(object? r, object? d, Node f, bool vinto, Action indietro, string nomeTorna, bool torna)
    {
        var scontro = new ScontroSquadre(d);
        var c = Lista(f, 44, 0);
        float w = c.Width;
        var esito = Box(c, "Esito", new(0, 0, w, 40), vinto ? new(.15f, .4f, .12f, .85f) : new(.5f, .1f, .08f, .85f));
        // Titolo is already translated, so it goes in through Testuale and T gets an empty text.
        Adatta(T(esito, "T", "", esito.Area.Dentro(6, 0), 17, bold: true)).Testuale(CronacaCircus.Titolo(d, vinto));

        var colonne = new Rett(0, 48, w, 68);
        bool segreta = d.B("segreta");
        // The longer column decides where the rewards start. The opponent's picture is large only
        // in a dungeon with a single enemy.
        float y = MathF.Max(
            SquadraCircus(c, 0, "La tua squadra", scontro.Mia, colonne.Colonna(0, 2, 8), grande: false),
            SquadraCircus(c, 1, segreta ? "Nemico" : "Avversari", scontro.Loro, colonne.Colonna(1, 2, 8), segreta && scontro.Loro is [_]));
        // PremiIcone runs first, as an argument, and the y it returns is where the notes begin.
        y = RigheCircus(c, PremiIcone(c, y + 6, w, r, d, vinto), CronacaCircus.Note(d, vinto), scontro) + 6;

        var fascia = Sl(c, "Fascia", spTarga, new(0, y, w, y + 30), ScalaTarga);
        T(fascia, "Tit", "Combattimento", fascia.Area, 13, bold: true, c: Oro);
        y = RigheCircus(c, y + 36, CronacaCircus.Diario(scontro.Eventi), scontro) + 12;

        var bottoni = new Rett(4, y, w - 4, y + 46);
        if (torna)
            Pulsante(c, "Ok", "Torna: " + nomeTorna, bottoni.Colonna(0, 2, 6), 12, indietro);
        // Alone, the button takes the middle half of the column: from 100 to 300 when w is 400.
        Pulsante(c, "Rapporti", "Rapporti", torna ? bottoni.Colonna(1, 2, 6) : new(w / 4, y, .75f * w, y + 46), 13, ApriRapporti);
        c.Height = y + 60;
    }

    /// <summary>
    /// The "nemico" arm must stay first: it uses "immagine", so an enemy with an empty "ritratto"
    /// still gets its figure.
    /// </summary>
    static Sprite? FiguraCircus(object? m) => (m.S("tipo"), m.S("ritratto")) switch
    {
        ("nemico", _) => SpriteMostro(m.S("immagine")),
        (_, "") => null,
        ("eroe", var ritratto) => SpriteRitratto(ritratto),
        (_, var ritratto) => ZorvDati.Load<Sprite>("Mercenari/" + ritratto),
    };

    /// <param name="grande">The picture stands large above the name instead of small beside it.</param>
    /// <returns>The y below the column.</returns>
    float SquadraCircus(Node c, int lato, string titolo, List<object?> membri, Rett testata, bool grande)
    {
        T(c, $"Sq{lato}", titolo, testata, 12, bold: true, c: Oro);
        // From here riga is the cursor: a member with a small picture moves it down 52, one
        // without 48. Two small pictures under a heading at 48 take it from 70 to 174.
        var riga = testata.Dentro(2, 0).Giu(22);
        foreach (var m in membri)
        {
            var figura = FiguraCircus(m);
            bool accanto = figura is not null && !grande;
            if (figura is not null)
            {
                var quadro = grande ? Rett.Da(riga.Cx - 60, riga.Y0, 120, 120) : riga.Largo(46).Alto(46);
                if (spIncavo is not null)
                    Sl(c, "Inc", spIncavo, quadro);
                Img(c, "Fig", figura, quadro.Dentro(3)).Proporzioni().Tinta(m.I("vita") < 1 ? new(.35f, .3f, .3f) : Color.White);
                // A large picture pushes the name below itself, while a small one shares its row
                // with the name, which is indented by 50 instead.
                riga = riga.Giu(grande ? quadro.H + 4 : 0);
            }
            MembroCircus(c, m, riga.Dentro(accanto ? 50 : 0, 0, 0, 0));
            riga = riga.Giu(accanto ? 52 : 48);
        }
        return riga.Y0;
    }

    void MembroCircus(Node c, object? m, Rett riga)
    {
        var (vita, massima) = (m.I("vita"), VitaMassimaDi(m));
        var barra = riga.Giu(21).Alto(8);
        Adatta(T(c, "N", "", riga.Giu(2).Alto(18), 11, Align.MiddleLeft, true, vita < 1 ? Tenue : Testo))
            .Testuale(ScontroSquadre.NomeConTattica(m));
        Box(c, "B", barra, new(0, 0, 0, .5f));
        // The cast prevents an integer division, which would turn 30 / 120 into 0 instead of .25.
        // VitaMassimaDi is at least 1, so the divisor is never 0.
        Box(c, "R", barra.Parte(0, 0, Maths.Clamp01((float)vita / massima), 1), new(.75f, .15f, .12f, vita < 1 ? 0 : 1));
        T(c, "V", $"{Num(vita)} / {Num(massima)}", riga.Giu(30).Alto(14), 9, Align.MiddleLeft, c: Tenue);
    }

    /// <returns>The y below the last line.</returns>
    float RigheCircus(Node c, float y, IEnumerable<CronacaCircus.Riga> righe, ScontroSquadre scontro)
    {
        foreach (var riga in righe)
        {
            var area = new Rett(6, y, c.Width - 6, y + 10);
            string tradotta = riga.Tradotta(scontro.Mostrato);
            var testo = T(c, "R", "", area, riga.Corpo, Align.UpperLeft, riga.Grassetto, riga.Tinta).ACapo().Testuale(tradotta);
            // Estimates the wrapped lines from the text's length, with wider letters for bold: 120
            // plain characters at size 11 in a width of 388 give 1.8, hence 2 lines.
            float linee = MathF.Max(1, MathF.Ceiling((riga.Grassetto ? .58f : .53f) * tradotta.Length * riga.Corpo / area.W));
            // The larger of the measured and the estimated height wins, and the node's height
            // includes the gap of 4 that also moves y.
            y += testo.Node.Height = MathF.Max(MathF.Ceiling(testo.PreferredHeight), linee * riga.Corpo * 1.3f) + 4;
        }
        return y;
    }
}

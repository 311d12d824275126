using System.Globalization;

namespace Zorv.Client;

// The painted territory, whose buildings change their look as they grow.
public sealed partial class ZorvGioco
{
    internal const int AspettiForo = 16;
    internal const int UltimoAspetto = 3;

    /// <summary>The pieces of the last painted map, which the building sheet shows again.</summary>
    readonly Dictionary<string, Sprite> pezzoDalv = [];

    static Dictionary<string, Vector2> MAPPA_DALV => field ??= PosizioniDalv();

    /// <summary>Shows the territory at other levels: one number for all, or pairs such as "foro=16,tempio=3".</summary>
    public void ProvaEdificiDalv(string s)
    {
        provaLivDalv = s;
        ApriTerreno();
    }

    /// <summary>Which of its pictures a building shows: the forum has sixteen from 1, the others four from 0, the empty plot.</summary>
    internal static int AspettoDalv(string tipo, int liv, int max)
    {
        double massimo = Math.Max(1, max);
        if (tipo == "foro")
            return (int)Math.Clamp(Math.Ceiling(Math.Max(1.0, liv) * AspettiForo / massimo), 1, AspettiForo);
        return (liv / massimo) switch
        {
            <= 0 => 0,
            < .5 => 1,
            < 1 => 2,
            _ => UltimoAspetto,
        };
    }

    /// <summary>How far the territory has grown as a whole, on the scale of a building's four looks.</summary>
    internal static int TerrenoDalv(List<object?> ed) => Maths.Round(ed
        .Select(e =>
            AspettoDalv(e.S("tipo"), e.I("livello"), e.I("max")) * (e.S("tipo") == "foro" ? (float)UltimoAspetto / AspettiForo : 1))
        .DefaultIfEmpty()
        .Average());

    static Sprite? SfondoDalv() => D5("AlleanzaDalv/sfondo_0");

    static Dictionary<string, Vector2> PosizioniDalv()
    {
        var posizioni = LOTTI_DALV.ToDictionary(lotto => lotto.Key, lotto =>
        {
            var area = SullaMappaDalv(lotto.Value, 1, 1);
            return new Vector2(area.Cx, area.Y0 + .18f * area.H);
        });
        posizioni["foro"] = new(662 / DALV_W, 200 / DALV_H);
        return posizioni;
    }

    static Rett SullaMappaDalv((int X0, int Y0, int X1, int Y1) r, float w, float h) =>
        new(r.X0 * w / DALV_W, r.Y0 * h / DALV_H, r.X1 * w / DALV_W, r.Y1 * h / DALV_H);

    void MappaDalv(Node mappa, List<object?> ed)
    {
        mappaPos = MAPPA_DALV;
        PezziDalv(mappa, mappa.Width, mappa.Height, ed);
        TocchiDalv(mappa, mappa.Width, mappa.Height, ed);
    }

    void PezziDalv(Node lay, float w, float h, List<object?> ed)
    {
        pezzoDalv.Clear();
        foreach (var (tipo, area) in RETT_DALV)
        {
            if (D5($"AlleanzaDalv/{tipo}_{AspettoNelTerreno(tipo, ed)}") is { } pezzo)
                Img(lay, "Ed_" + tipo, pezzoDalv[tipo] = pezzo, SullaMappaDalv(area, w, h));
        }
    }

    /// <summary>Where two plots overlap, the tap goes to the one in front. A building's round sign opens it too, above every plot.</summary>
    void TocchiDalv(Node lay, float w, float h, List<object?> ed)
    {
        var costruibili = LOTTI_DALV.Where(lotto => ed.Exists(e => e.S("tipo") == lotto.Key)).OrderBy(lotto => lotto.Value.Y1).ToList();
        foreach (var (tipo, lotto) in costruibili)
            ZonaTocco(lay, "Tocca_" + tipo, SullaMappaDalv(lotto, w, h).Parte(.12f, .12f, .88f, .88f), () => ScegliEdificio(tipo));
        foreach (var (tipo, _) in costruibili)
        {
            var segno = SegnoDalv(tipo, AspettoNelTerreno(tipo, ed)) * new Vector2(w / DALV_W, h / DALV_H);
            float lato = 2 * RaggioSegnoDalv * w / DALV_W;
            ZonaTocco(lay, "Segno_" + tipo, Rett.Centrato(segno.X, segno.Y, lato, lato), () => ScegliEdificio(tipo));
        }
    }

    static int AspettoNelTerreno(string tipo, List<object?> ed)
    {
        var e = ed.FindLast(e => e.S("tipo") == tipo);
        return AspettoDalv(tipo, e.I("livello"), e is null ? 20 : e.I("max"));
    }

    static void ProvaLivelli(List<object?> ed)
    {
        foreach (var e in ed.OfType<OggettoJson>())
        {
            if (int.TryParse(provaLivDalv, CultureInfo.InvariantCulture, out int tutti) && tutti >= 0)
                e["livello"] = (double)Math.Min(tutti, e.I("max"));
            foreach (string coppia in provaLivDalv?.Split(',') ?? [])
            {
                if (coppia.Split('=') is [var tipo, var testo] && tipo.Trim() == e.S("tipo") && int.TryParse(testo, out int livello))
                    e["livello"] = (double)livello;
            }
        }
    }
}

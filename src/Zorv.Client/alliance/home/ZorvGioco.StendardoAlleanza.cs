/*
 * Turns an alliance's id into a colour and draws its banner in two forms. Stendardo draws a still
 * one at the width the caller gives and returns the height, so that the caller can go on below it.
 * StendardoDellAlleanza draws the large waving one, with a plate for champions and a crest for the
 * others.
 */
namespace Zorv.Client;

// An alliance's banner, crest and colour.
public sealed partial class ZorvGioco
{
    internal static Color ColoreAlleanza(int id) => ColoriAlleanza[IndiceColore(id)];

    /// <summary>
    /// The long product cannot overflow for an int id, and Abs keeps a negative one in range. With
    /// eight colours, id 5 would give 38 % 8 = 6.
    /// </summary>
    internal static int IndiceColore(int id) => (int)(Math.Abs(7L * id + 3) % ColoriAlleanza.Length);

    /// <summary>A banner in the alliance's colour, over its shadow.</summary>
    /// <returns>Its height; 0 without the art.</returns>
    internal float Stendardo(Node f, string n, float x0, float y0, float w, int id)
    {
        if (K5($"stend_{stendVar}_{IndiceColore(id)}") is not { } stoffa)
            return 0;
        var area = Rett.Da(x0, y0, w, w / stoffa.Aspect);
        Img(f, n + "Ombra", stoffa, area.Sposta(.03f * w, .04f * w)).Proporzioni().Tinta(Color.Black.WithAlpha(.5f));
        Img(f, n, stoffa, area).Proporzioni();
        return area.H;
    }

    void StendardoDellAlleanza(Node f, int id, bool campioni)
    {
        // Champions without their own art fall back to the plain cloth, then to the loaded sprite;
        // with none of them nothing is drawn.
        var stoffa = (campioni ? KK("st_campioni") : null) ?? KK("st_vuoto_rosso") ?? ZorvDati.Load<Sprite>("Alleanza/stendardo_0");
        if (stoffa is null)
            return;

        var area = Pc(40, 470, 40 + 560 * stoffa.Aspect, 1030);
        if (campioni)
            Img(f, "AloneCampioni", Alone(), area.Fuori(Px(30))).Tinta(new(1, .55f, .25f, .6f)).Additivo().Con(new ZorvPulsa());
        var stendardo = Img(f, "Stendardo", stoffa, area).Proporzioni();
        stendardo.Node.SetPivotInPlace(new(.5f, 1));
        stendardo.Con(new ZorvBandiera { asta = stendardo });

        if (campioni)
        {
            // On the banner's foot: any lower and the leader's message would cover it.
            var targa = Riquadro5(f, "Campioni", Pc(36, 975, 390, 1030), .9f);
            Inciso(targa, "T", "CAMPIONI DEL TORNEO", targa.Area, 8.5f, chiaro: true);
        }
        else if (KK("mon_" + MON[(uint)id % MON.Length]) is { } stemma)
        {
            // A child of the banner with the same asta, so that it waves with the cloth. The cast
            // to uint above keeps a negative id from giving a negative index.
            Img(stendardo, "Stemma", stemma, Rett.Da(.2f * area.W, .18f * area.H, .6f * area.W, .6f * area.W))
                .Proporzioni().Opacita(.9f).Con(new ZorvBandiera { asta = stendardo });
        }
    }
}

namespace Zorv.Client;

// The percent sliders, in three looks. Each runs from sx0 to sx1 at the height y, in mock-up pixels of a page's content.
public sealed partial class ZorvGioco
{
    /// <summary>How far the touch strip reaches beyond both ends.</summary>
    const int MargineCursorePx = 30;

    static readonly Align[] EtichetteCursore = [Align.MiddleLeft, Align.MiddleCenter, Align.MiddleRight];

    /// <summary>A slider's range from 0, its starting value, the colour of its fill and whom it tells of each touch.</summary>
    internal readonly record struct ScalaCursore(int Max, int Val, Color Col, Action<int> Cambia);

    void CursoreC(Node f, string n, float sx0, float sx1, float y, ScalaCursore scala, string[] eti)
    {
        var corsa = Pc(sx0, y - 9, sx1, y + 9);
        K(f, n, "pannello_9", corsa, ANF_B, 6);
        MontaCursore(f, n, corsa, scala, K5("cerchio"), 44, 40, pienoMinimo: 0).Color = Color.FromBytes(245, 235, 220);
        foreach (var (k, (testo, lato)) in eti.Zip(EtichetteCursore).Index())
            T5(f, $"{n}E{k}", testo, Pc(sx0, y + 24, sx1, y + 54), 6.9f, lato, TXT2_B);
    }

    void CursoreC4(Node f, string n, float sx0, float sx1, float y, ScalaCursore scala)
    {
        CosK(f, n, "c4_binario", new(sx0, y - 12, sx1, y + 12), 14);
        MontaCursore(f, n, Pc(sx0 + 18, y - 4, sx1 - 18, y + 4), scala, K5("pk/c4_pomello"), 60, 50);
    }

    /// <summary>A heavier look, which no page uses.</summary>
    internal void CursoreK(Node f, string n, float sx0, float sx1, float y, ScalaCursore scala)
    {
        Img(f, n, K5("pk/crom_binario"), Pc(sx0, y - 22, sx1, y + 22)).Fette(5.25f);
        MontaCursore(f, n, Pc(sx0 + 40, y - 6, sx1 - 40, y + 6), scala, K5("pk/crom_pomello"), 68, 50);
    }

    /// <summary>Lays the fill, the knob and the touch strip over a track.</summary>
    /// <param name="corsa">The fill at the maximum.</param>
    /// <param name="pienoMinimo">The shortest fill, so that a painted track still shows where 0 lies.</param>
    /// <returns>The knob.</returns>
    Image MontaCursore(Node f, string n, Rett corsa, ScalaCursore scala, Sprite? sprite, float latoPx, float presaPx, float pienoMinimo = .5f)
    {
        var pieno = Box(f, n + "P", corsa, scala.Col);
        var pomello = Img(f, n + "Pom", sprite, corsa.AlCentro(Px(latoPx))).Proporzioni();
        var striscia = Rett.Centrato(corsa.Cx, corsa.Cy, corsa.W + Px(2 * MargineCursorePx), Px(2 * presaPx));
        Box(f, n + "Tocca", striscia, Color.Clear).Tocchi().Con(new ZorvCursore { Cambia = Toccato });
        Porta(scala.Val);
        return pomello;

        void Toccato(float x)
        {
            int valore = Maths.Clamp(Maths.Round((x - Px(MargineCursorePx)) / corsa.W * scala.Max), 0, scala.Max);
            Porta(valore);
            scala.Cambia(valore);
        }

        void Porta(int valore)
        {
            float fine = corsa.W * valore / Math.Max(1, scala.Max);
            pieno.Node.Width = MathF.Max(fine, pienoMinimo);
            pomello.Node.X = corsa.X0 + fine;
        }
    }
}

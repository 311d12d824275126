namespace Zorv.Client;

/// <summary>The faction choice: the slanted cut slides to its place, the chosen side lights up and the other greys.</summary>
public sealed class ZorvCreaAnim : Component
{
    const float Durata = .6f;

    /// <summary>The tilted mask, the necromancer half within it, and the bright line along the cut.</summary>
    public Node? taglio, negro, linea;

    /// <summary>The heroes, glows and scenes of the humans (g) and of the necromancers (n).</summary>
    public Image? eg, en, luceG, luceN, scG, scN;

    /// <summary>The humans are chosen.</summary>
    public bool pugnatori;

    /// <summary>The height of the split area.</summary>
    public float hc;

    /// <summary>Where the cut starts, as a share of the page's width.</summary>
    public float da = .5f;

    float t0;

    /// <param name="k">How far the change has come, from 0 to 1.</param>
    public void Metti(float k)
    {
        float a = Maths.Clamp01(.5f - .5f * MathF.Cos(MathF.PI * k));
        var centro = new Vector2(ZorvGioco.LarghezzaPagina * Maths.Lerp(da, pugnatori ? .5f : .38f, a), -hc / 2);
        taglio?.Position = centro;
        linea?.Position = centro;

        // The half moves against its mask, and so stands still on the screen.
        negro?.Position = -centro;

        Illumina(eg, en, .55f + .45f * a, 1 - .5f * a);
        Illumina(scG, scN, .6f + .4f * a, 1 - .55f * a);
        luceG?.Color = new(1, .42f, .16f, pugnatori ? .38f + .08f * MathF.Sin(5 * Clock.Now) : .05f);
        luceN?.Color = new(.2f, 1, .5f, pugnatori ? .04f : .34f + .08f * MathF.Sin(4 * Clock.Now + 1));
    }

    protected override void OnStart() => t0 = Clock.Now;

    protected override void OnFrame() => Metti(Maths.Clamp01((Clock.Now - t0) / Durata));

    void Illumina(Image? umano, Image? negromante, float scelto, float scartato)
    {
        umano?.Color = Color.Grey(pugnatori ? scelto : scartato);
        negromante?.Color = Color.Grey(pugnatori ? scartato : scelto);
    }
}

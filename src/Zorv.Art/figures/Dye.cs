/*
 * Describes the material of a piece: base colour, finish, and a weave with its thread colour. Lit
 * and Shaded mix the base towards a warm light or a violet dusk, and Ramp combines them into the
 * gradient stops for each finish. Dyes are immutable values, so variants are copies made with
 * Darker or a with expression.
 */
namespace Zorv.Art.Figures;

/// <summary>How a surface takes the light.</summary>
enum Finish { Cloth, Skin, Lacquer, Metal, Flame }

/// <summary>What a piece of a figure is made of.</summary>
readonly record struct Dye(SKColor Colour, Finish Finish = Finish.Cloth, Weave Weave = Weave.Plain, SKColor Thread = default)
{
    public static readonly SKColor Ink = new(0xFF140B10);
    public static readonly Dye Linen = new(0xFFE9DFC8);
    public static readonly Dye Straw = new(0xFFC49F5A);
    public static readonly Dye Leather = new(0xFF5E3B27);
    public static readonly Dye Wood = new(0xFF7A4E2C);
    public static readonly Dye Soot = new(0xFF2C2630);
    public static readonly Dye Bone = new(0xFFE6DCC0, Finish.Skin);
    public static readonly Dye Steel = new(0xFFB4C2D0, Finish.Metal);
    public static readonly Dye Iron = new(0xFF565A68, Finish.Metal);
    public static readonly Dye BlackLacquer = new(0xFF241C24, Finish.Lacquer);

    static readonly SKColor Sunlight = new(0xFFFFF0D0);
    static readonly SKColor Dusk = new(0xFF1A0C26);

    public SKColor Lit(float share) => Colour.Mix(Sunlight, share);

    public SKColor Shaded(float share) => Colour.Mix(Dusk, share);

    /// <summary>
    /// Dusk borrows the thread's own alpha, so the weave darkens with its cloth without growing
    /// more opaque: a thread at alpha 70 is mixed with dusk at 70.
    /// </summary>
    public Dye Darker(float share) => this with { Colour = Shaded(share), Thread = Thread.Mix(Dusk.WithAlpha(Thread.Alpha), share) };

    /// <summary>The colours across a piece, from its lit side to its far one.</summary>
    public SKColor[] Ramp() => Finish switch
    {
        Finish.Skin => [Lit(.25f), Colour, Shaded(.06f)],
        Finish.Lacquer => [Colour, Lit(.26f), Colour, Shaded(.2f), Shaded(.4f)],
        Finish.Metal => [Colour, Lit(.75f), Colour, Shaded(.35f), Lit(.2f)],
        Finish.Flame => [Colour, Lit(.3f), Lit(.6f)],
        _ => [Lit(.12f), Colour, Shaded(.25f)],
    };
}

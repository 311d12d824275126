using Zorv.Art.Figures;

namespace Zorv.Art;

enum Coat { Smooth, Fur, Scales, Flames }

/// <summary>A monster: a dressed body, a beast from the icon set, or a body with a beast's head.</summary>
sealed record Creature(Outfit? Body, string? Icon, Material? Hide)
{
    public Coat Coat { get; init; }

    /// <summary>A ringed body that rears out of the ground, its toothed maw turned to the viewer.</summary>
    public bool Rears { get; init; }

    public static implicit operator Creature(Outfit body) => new(body, null, null);

    public static Creature Beast(string icon, uint colour) => Beast(icon, Material.Hide(colour));

    public static Creature Beast(string icon, Material hide) => new(null, icon, hide);

    public static Creature Furred(string icon, uint colour) => Beast(icon, colour) with { Coat = Coat.Fur };

    public static Creature Scaled(string icon, uint colour) => Scaled(icon, Material.Hide(colour));

    public static Creature Scaled(string icon, Material hide) => Beast(icon, hide) with { Coat = Coat.Scales };

    public static Creature Burrower(uint colour) => new(null, null, Material.Hide(colour)) { Rears = true };

    public static Creature Spirit(string icon, Material stuff) => Beast(icon, stuff) with { Coat = Coat.Flames };

    /// <summary>The body's bare skin takes the colour of the head.</summary>
    public static Creature Headed(string icon, uint colour, Outfit body) => new(
        body with { Skin = colour, Hairdo = Hairdo.Bald, Hat = Hat.None, Beard = Beard.None, Mask = Mask.None, Crest = Crest.None },
        icon,
        Material.Hide(colour));
}

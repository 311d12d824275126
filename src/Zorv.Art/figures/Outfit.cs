namespace Zorv.Art.Figures;

enum Build { Man, Woman, Stout, Brute, Gaunt }

enum Visage { Young, Stern, Old, Painted, Demon, Skull }

enum Hairdo { Bald, Topknot, Ponytail, Long, Bun, Wild }

enum Beard { None, Stubble, Goatee, Full, Sage }

enum Hat { None, Headband, Helmet, Straw, Hood, Cap, Crown, Horns }

enum Crest { None, Blades, Crescent, Antlers, Horns, Wings, Bolts, Fins, Blossom, Ears, Fangs, Skull }

enum Mask { None, Cloth, Fanged, Skull, Fox }

/// <summary>What covers the chest and arms.</summary>
enum Top { Bare, Wraps, Vest, Fitted, Kimono, Robe }

enum Legs { Trousers, Hakama, Gown, Bare }

/// <summary>What rises behind the shoulders.</summary>
enum Back { None, Halo, Wings, Tails, Drums, Banner, Quiver, Ribbon }

enum Prop
{
    None, Katana, Spear, Glaive, Scythe, Staff, SkullStaff, Club, Hammer, Bow, Dagger, Shield, Fan, Lantern, Scroll, Gourd, Orb, Flame,
}

[Flags]
enum Wear
{
    None = 0,
    Sash = 1 << 0,
    Skirt = 1 << 1,
    Coat = 1 << 2,
    Apron = 1 << 3,
    Scarf = 1 << 4,
    Cape = 1 << 5,
    Cuirass = 1 << 6,
    Pauldrons = 1 << 7,
    Tassets = 1 << 8,
    Bracers = 1 << 9,
    Rope = 1 << 10,
    Scabbard = 1 << 11,
    Beads = 1 << 12,
    Skulls = 1 << 13,
    Belt = 1 << 14,
    Armour = Cuirass | Pauldrons | Tassets | Bracers,
}

/// <summary>Everything that tells one figure from another. Start from one of <see cref="Outfits"/>.</summary>
sealed record Outfit
{
    public Build Build { get; init; }
    public Pose Pose { get; init; } = Pose.Ready;
    public Visage Visage { get; init; }
    public Hairdo Hairdo { get; init; } = Hairdo.Topknot;
    public Beard Beard { get; init; }
    public Hat Hat { get; init; }
    public Crest Crest { get; init; }
    public Mask Mask { get; init; }
    public Top Top { get; init; } = Top.Kimono;
    public Legs Legs { get; init; }
    public Wear Wear { get; init; } = Wear.Sash;
    public Back Back { get; init; }
    public Weave Weave { get; init; }

    /// <summary>Held in the figure's right hand, on the viewer's left.</summary>
    public Prop Main { get; init; }
    public Prop Off { get; init; }

    /// <summary>Torn hems, ribbed armour and burning eyes.</summary>
    public bool Undead { get; init; }

    public SKColor Skin { get; init; } = 0xFFE8B88E;
    public SKColor Hair { get; init; } = 0xFF221C2A;
    public SKColor Eyes { get; init; } = 0xFF7A4420;
    public SKColor Cloth { get; init; } = 0xFFB4232A;

    /// <summary>The colour of trousers, collars and linings.</summary>
    public SKColor Under { get; init; } = 0xFF2E2C40;

    /// <summary>The colour of sashes, scarves and the lacing of armour.</summary>
    public SKColor Accent { get; init; } = 0xFFE9DFC8;

    /// <summary>The colour of a cape, coat or hood.</summary>
    public SKColor Mantle { get; init; } = 0xFF8A1820;
    public SKColor Plate { get; init; } = 0xFF2A2028;
    public SKColor Metal { get; init; } = 0xFFD9A53C;

    /// <summary>The colour of the rim light and of anything that burns.</summary>
    public SKColor Glow { get; init; } = 0xFFFFB060;

    public bool Has(Wear wear) => (Wear & wear) != 0;

    public Outfit Plus(Wear wear) => this with { Wear = Wear | wear };
}

/*
 * Defines the costumes and turns each into four card sets: a living man and woman, a necromancer
 * and a necromanceress. Dyed recolours and arms a bare outfit, Withered adds the change for the
 * dead, and Set hands CardSet five steps that add the pieces, with Back and Crest kept for the
 * last two. CardAlbum reads All() for the sets and for the places, and the Id goes into the names
 * of both, so it must stay unique.
 */
using Zorv.Art.Figures;

namespace Zorv.Art.People;

/// <summary>A costume: how it dyes and arms its wearer, what its last two pieces add, and the place where it is shown.</summary>
sealed record Costume(string Id, Func<Outfit, Outfit> Dyed, Back Back, Crest Crest, Setting Setting, Mask Mask = Mask.None)
{
    /// <summary>
    /// Shared by fenice and kitsune, so a change alters both places.
    /// </summary>
    const Sights Shrine = Sights.Gate | Sights.Bough | Sights.Lanterns;

    /// <summary>
    /// A Dyed function changes only the values it names and leaves the rest to the hero: drago,
    /// fenice and tigre set no Glow and keep the wearer's own. Undead in negromante reaches the
    /// swordsman and swordswoman too, since the same function dyes the living pair. Its Glow lasts
    /// only on them, as Withered puts the necromancer's own back.
    /// </summary>
    public static Costume[] All() =>
    [
        new("drago", hero => Armed(hero, Prop.Glaive) with
        {
            Weave = Weave.Scales, Cloth = 0xFF1F6E54, Plate = 0xFF9C1C24, Accent = 0xFFE0B048, Mantle = 0xFF1C5444,
        }, Back.Banner, Crest.Antlers, new(0xFF060A20, 0xFF28406C, 0xFFFFDC94, 0xFFE85424, Sights.Pagoda | Sights.Lanterns | Sights.Bough)),
        new("fenice", hero => hero with
        {
            Weave = Weave.Clouds, Cloth = 0xFFE0661E, Under = 0xFF5A1A1A, Plate = 0xFFD8A030, Accent = 0xFFD03820, Mantle = 0xFFC8301C,
        }, Back.Wings, Crest.Wings, new(0xFF20102E, 0xFF884050, 0xFFFFE6A0, 0xFFF09030, Shrine)),
        new("oni", hero => Armed(hero, Prop.Club) with
        {
            Weave = Weave.Hemp, Cloth = 0xFF3A2C34, Plate = 0xFFA01C1C, Accent = 0xFF30262C, Mantle = 0xFF5A1418, Glow = 0xFFFF6038,
        }, Back.None, Crest.Horns, new(0xFF100808, 0xFF6C2824, 0xFFE8583C, 0xFF8C2420, Sights.Gate | Sights.Graves), Mask.Fanged),
        new("raijin", hero => Armed(hero, Prop.Spear) with
        {
            Weave = Weave.Clouds, Cloth = 0xFF2C4CA0, Plate = 0xFF1C2448, Accent = 0xFFF0D060, Mantle = 0xFF28346C, Glow = 0xFF9CD0FF,
        }, Back.Drums, Crest.Bolts,
            new(0xFF0A0E20, 0xFF44587C, 0xFFC4DCFF, 0xFF506890, Sights.Lightning | Sights.Pagoda | Sights.Lanterns)),
        new("koi", hero => hero with
        {
            Weave = Weave.Waves, Cloth = 0xFF2878A0, Plate = 0xFFE4DCCC, Accent = 0xFFF0641E, Mantle = 0xFFDC5A1C, Glow = 0xFFB0E8FF,
        }, Back.Ribbon, Crest.Fins, new(0xFF0A1C34, 0xFF3C8498, 0xFFE8F4EC, 0xFFE87838, Sights.Surf | Sights.Gate)),
        new("sakura", hero => hero with
        {
            Weave = Weave.Blossom, Cloth = 0xFFF0D8DC, Under = 0xFF4C2438, Plate = 0xFF542440, Accent = 0xFFF08CAC, Mantle = 0xFFD0648C,
            Glow = 0xFFFFC8D8,
        }, Back.Ribbon, Crest.Blossom, new(0xFF281838, 0xFFA8688C, 0xFFFFECE4, 0xFFFFA8C4, Sights.Pagoda | Sights.Bough | Sights.Lanterns)),
        new("kitsune", hero => hero with
        {
            Weave = Weave.Diamonds, Cloth = 0xFFEAE4DA, Under = 0xFF9C2024, Plate = 0xFFDCD8D4, Accent = 0xFFD02C2C, Mantle = 0xFFF0E8DC,
            Glow = 0xFF88C8FF,
        }, Back.Tails, Crest.Ears, new(0xFF0C1430, 0xFF5870A4, 0xFFDCECFF, 0xFFE0ECFF, Shrine)),
        new("tigre", hero => Armed(hero, Prop.Glaive) with
        {
            Weave = Weave.Tiger, Cloth = 0xFFE8962C, Under = 0xFF2C2622, Plate = 0xFF2A221C, Accent = 0xFFF0A030, Mantle = 0xFFB86A1C,
        }, Back.Banner, Crest.Fangs, new(0xFF0A1C18, 0xFF5C8458, 0xFFF4ECB4, 0xFF88B44C, Sights.Bamboo | Sights.Lanterns)),
        new("negromante", hero => Armed(hero, Prop.Scythe) with
        {
            Undead = true, Weave = Weave.Hemp, Cloth = 0xFF2C4840, Plate = 0xFF1C1C26, Accent = 0xFF48C088, Mantle = 0xFF44286C,
            Metal = Outfits.Necromancer.Metal, Glow = Outfits.Necromancer.Glow,
        }, Back.None, Crest.Skull, Setting.Graveyard, Mask.Skull),
    ];

    /// <summary>
    /// The keys end in m, f, nm and nf; with the stage number that CardAlbum adds, the first
    /// necromancer card of drago is c_drago_nm1.
    /// </summary>
    public IEnumerable<CardSet> Cards() =>
    [
        Set("m", Dyed(Outfits.Swordsman)),
        Set("f", Dyed(Outfits.Swordswoman)),
        Set("nm", Withered(Outfits.Necromancer)),
        Set("nf", Withered(Outfits.Necromanceress)),
    ];

    /// <summary>
    /// Only the Main part of the pose changes with the weapon, so the rest of the stance stays the
    /// hero's. A club is held as in Pose.Shouldered, other weapons as in Pose.Sentry.
    /// </summary>
    static Outfit Armed(Outfit hero, Prop weapon) => hero with
    {
        Main = weapon,
        Pose = weapon == Prop.Club ? hero.Pose with { Main = Pose.Shouldered.Main } : hero.Pose with { Main = Pose.Sentry.Main },
    };

    /// <summary>The costume as the dead wear it: its colours sunk towards violet, its gold turned to cold silver.</summary>
    Outfit Withered(Outfit necromancer)
    {
        // Dyed must come first, because it would overwrite the colours set below. Metal is not
        // reset here: it comes from the necromancer through Dyed, and negromante, the one costume
        // that sets it, sets a necromancer's.
        var living = Dyed(necromancer);
        // The mantle is read from the undyed outfit and not from living, whose Mantle already has
        // the costume's colour.
        SKColor Sunk(SKColor colour) => colour.Mix(necromancer.Mantle, .5f);
        return living with
        {
            Top = Top.Kimono,
            Cloth = Sunk(living.Cloth),
            Plate = Sunk(living.Plate),
            Mantle = Sunk(living.Mantle),
            Accent = living.Accent.Mix(necromancer.Mantle, .25f),
            Under = necromancer.Under,
            Glow = necromancer.Glow,
        };
    }

    /// <summary>
    /// Wings and tails take the place of a cape, so the fourth step adds none with them. The last
    /// step also writes Mask, so a costume that names no mask sets Mask.None.
    /// </summary>
    CardSet Set(string sex, Outfit bare) => CardSet.Of($"c_{Id}_{sex}", bare,
        outfit => outfit.Plus(Wear.Cuirass),
        outfit => outfit.Plus(Wear.Pauldrons | Wear.Bracers),
        outfit => outfit.Plus(Wear.Tassets | Wear.Rope),
        outfit => outfit.Plus(Back is Back.Wings or Back.Tails ? Wear.None : Wear.Cape) with { Back = Back },
        outfit => outfit with { Hat = Hat.Helmet, Crest = Crest, Mask = Mask });
}

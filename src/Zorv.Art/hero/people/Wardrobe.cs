using Zorv.Art.Figures;

namespace Zorv.Art.People;

/// <summary>A run of hero cards: the same person with one more piece on each.</summary>
sealed record CardSet(string Key, Outfit[] Stages)
{
    // The client enlarges this one set by a third, so it is painted that much smaller.
    public float Size => Key == "nf" ? 1 / 1.32f : 1;

    public static CardSet Of(string key, Outfit bare, params Func<Outfit, Outfit>[] pieces)
    {
        List<Outfit> stages = [bare];
        foreach (var wear in pieces)
            stages.Add(wear(stages[^1]));
        return new(key, [.. stages]);
    }
}

/// <summary>What the four heroes wear at each stage, without a costume.</summary>
static class Wardrobe
{
    public static CardSet[] Heroes() =>
    [
        Warrior("m", Outfits.Swordsman, Crest.Blades),
        Warrior("f", Outfits.Swordswoman, Crest.Crescent),
        Sorcerer("nm", Outfits.Necromancer, Mask.Skull),
        Sorcerer("nf", Outfits.Necromanceress, Mask.Fanged),
    ];

    static CardSet Warrior(string key, Outfit bare, Crest crest) => CardSet.Of(key, bare,
        outfit => outfit.Plus(Wear.Cuirass) with { Accent = Outfits.General.Accent },
        outfit => outfit.Plus(Wear.Pauldrons),
        outfit => outfit.Plus(Wear.Tassets),
        outfit => outfit.Plus(Wear.Bracers),
        outfit => outfit.Plus(Wear.Rope),
        outfit => outfit.Plus(Wear.Cape) with { Hat = Hat.Helmet, Crest = crest });

    static CardSet Sorcerer(string key, Outfit robed, Mask mask) => CardSet.Of(key,
        robed with { Top = Top.Vest, Wear = Wear.Skirt | Wear.Belt },
        outfit => outfit.Plus(Wear.Sash),
        outfit => outfit.Plus(Wear.Bracers),
        outfit => outfit with { Top = Top.Robe },
        outfit => outfit.Plus(Wear.Skulls),
        outfit => outfit.Plus(Wear.Cape | Wear.Scabbard | Wear.Pauldrons),
        outfit => outfit with { Hat = Hat.Hood },
        outfit => outfit with { Mask = mask });
}

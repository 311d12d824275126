namespace Zorv.Server;

public enum ItemType
{
    [Key("arma")] Weapon,
    [Key("scudo")] Shield,
    [Key("armatura")] Armour,
    [Key("elmo")] Helmet,
    [Key("guanti")] Gloves,
    [Key("scarpe")] Boots,
    [Key("anello")] Ring,
    [Key("amuleto")] Amulet,
    [Key("cibo")] Food,
    [Key("pozione")] Potion,
    [Key("pergamena")] Scroll,
    [Key("contratto")] Contract,
}

/// <summary>Where an item is worn. The client knows a second ring slot but hides it, so one ring is all that anyone wears.</summary>
enum Slot
{
    [Key("arma")] Weapon = ItemType.Weapon,
    [Key("scudo")] Shield = ItemType.Shield,
    [Key("armatura")] Armour = ItemType.Armour,
    [Key("elmo")] Helmet = ItemType.Helmet,
    [Key("guanti")] Gloves = ItemType.Gloves,
    [Key("scarpe")] Boots = ItemType.Boots,
    [Key("anello1")] Ring = ItemType.Ring,
    [Key("amuleto")] Amulet = ItemType.Amulet,
}

static class ItemTypes
{
    public static IReadOnlyList<ItemType> Wearable { get; } = [.. Enum.GetValues<Slot>().Select(slot => (ItemType)slot)];
}

namespace Zorv.Server;

/// <summary>What the packages and the markets narrow their lists by. An empty text or a zero lets everything through.</summary>
sealed record ItemFilter(string? Type, string? Name, int LeastRarity = 0)
{
    public bool IsOpen => string.IsNullOrEmpty(Type) && string.IsNullOrEmpty(Name) && LeastRarity == 0;

    public bool Admits(Item item) =>
        (string.IsNullOrEmpty(Type) || item.Type.Key() == Type)
        && item.Rarity >= LeastRarity
        && item.Name.Contains(Name ?? "", StringComparison.OrdinalIgnoreCase);
}

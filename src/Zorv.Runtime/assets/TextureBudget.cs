namespace Zorv.Runtime;

/// <summary>Holds the memory of decoded pictures under a limit, by unloading those that were drawn longest ago.</summary>
static class TextureBudget
{
    const int Screenfuls = 16;

    static readonly HashSet<Texture> Resident = [];
    static long frame;
    static bool grew;

    public static long Limit { get; set; } = 64 << 20;

    public static IEnumerable<Texture> Decoded => Resident;

    /// <summary>Pictures are decoded at the size they are seen at, so a larger page needs more room for as many.</summary>
    public static void SuitTo(Vector2 screenSize) =>
        Limit = Math.Clamp((long)(screenSize.X * screenSize.Y) * 4 * Screenfuls, 16 << 20, 128 << 20);

    public static void MarkUsed(Texture texture) => texture.LastUse = frame;

    public static void Admit(Texture texture)
    {
        MarkUsed(texture);
        Resident.Add(texture);
        grew = true;
    }

    /// <summary>Ends a drawn frame. What that frame used stays, even beyond the limit.</summary>
    public static void Trim()
    {
        if (grew)
            UnloadOldest(Resident.Sum(texture => texture.DecodedBytes) - Limit);
        grew = false;
        frame++;
    }

    static void UnloadOldest(long excess)
    {
        foreach (var texture in Resident.Where(t => t.LastUse < frame).OrderBy(t => t.LastUse).ToList())
        {
            if (excess <= 0)
                return;
            excess -= texture.DecodedBytes;
            texture.Unload();
            Resident.Remove(texture);
        }
    }
}

namespace Zorv.Art;

/// <summary>The monsters of the 33 places, and the thumbnails that stand on the places' cards.</summary>
sealed class MonsterAlbum() : Album(Package.World)
{
    const int Boss = 3;
    const float Thumbnail = 0.375f;

    public override IEnumerable<Recipe> Recipes()
    {
        foreach (var (i, lair) in Lairs.All.Index())
        {
            foreach (var (rank, creature) in lair.Creatures.Index())
            {
                yield return Portrait($"Segrete/mostro_{i + 1}_{rank}", creature, lair.Aura, rank >= Boss);

                // The fights hub borrows the first guardian.
                if (rank <= Boss || i == 0)
                    yield return Portrait($"Segrete/seg_{i + 1}_{rank}", creature, lair.Aura, rank >= Boss) with { Scale = Thumbnail };
            }
        }
    }

    static Picture Portrait(string path, Creature creature, SKColor aura, bool mighty) =>
        new(path, CreaturePainter.Width, CreaturePainter.Height, sheet => CreaturePainter.Paint(sheet, creature, aura, mighty))
        {
            Format = Format.Webp,
        };
}

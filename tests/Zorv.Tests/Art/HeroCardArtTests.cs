/*
 * Goes through the card sets of CardAlbum and checks that each stage's painted crop lies inside
 * the card and that no two stages of a set wear equal outfits.
 */
using SkiaSharp;
using Zorv.Art.Figures;
using Zorv.Art.People;

namespace Zorv.Tests;

public sealed class HeroCardArtTests
{
    [Fact]
    public void NoCrestOrWeaponIsCutOffByTheCard()
    {
        var card = new SKRectI(0, 0, Backdrop.Width, Backdrop.Height);
        var cutOff = CardAlbum.Sets()
            .SelectMany(set => set.Stages.Select((outfit, i) => (Name: set.Key + (i + 1), Crop: new CardPainter(outfit, set.Size).Crop())))
            .Where(stage => !card.Contains(stage.Crop));
        Assert.Empty(cutOff.Select(stage => $"{stage.Name} {stage.Crop}"));
    }

    [Fact]
    public void EverySetHasTheStagesThatTheClientAsksForAndEachAddsSomething()
    {
        foreach (var set in CardAlbum.Sets())
        {
            var stages = set.Key switch { "m" or "f" => 7, "nm" or "nf" => 8, _ => 6 };
            // Equal outfits fall together in the HashSet, so a stage that repeats another lowers
            // the count; the key is in both tuples only to name the set on failure.
            Assert.Equal((set.Key, stages), (set.Key, new HashSet<Outfit>(set.Stages).Count));
        }
    }
}

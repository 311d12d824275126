/*
 * Draws the hair in two passes with the head meant to go between them: HairBehind for what falls
 * at the back, HairInFront for the fringe and loose strands. FacialHair adds beard and moustache
 * over the face. Strands go through Locks, which turns a list of spines into shaded tapering
 * strokes. Hats decide what is left out, through HairCovered and through separate tests for hood
 * and helmet.
 */
namespace Zorv.Art.Figures;

sealed partial class Dresser
{
    /// <summary>
    /// Covers hats that leave no room for hair tied up on the crown; a headband is not among them.
    /// Long and wild hair test for the hood alone, so they still hang out below the others.
    /// </summary>
    bool HairCovered => outfit.Hat is Hat.Helmet or Hat.Hood or Hat.Straw or Hat.Cap;

    SKColor Sheen => outfit.Hair.Mix(0xFFC8D0FF, .34f);

    /// <summary>
    /// Draws one lock for each spine between '|' signs: the body, a light line shifted to one side
    /// and a thin dark line to the other. The shifts grow with width: at 40 the light line moves
    /// (-5.6, -4) and the dark one (4, 3.2). Without a frame it works on Head.
    /// </summary>
    void Locks(string spines, float width, Frame? frame = null, bool rooted = false)
    {
        var at = frame ?? Head;
        foreach (var spine in spines.Split('|'))
        {
            var outline = at.Stroke(spine, width, Taper.End);
            // A rooted lock is grafted at the first point of its spine, so the spine must start at
            // the scalp and run outwards.
            if (rooted)
                sketch.Graft(outline, Hair, at.Knots(spine)[0].At, width * .9f);
            else
                sketch.Add(outline, Hair);
            sketch.Lines(at.Moved(-width * .14f, -width * .1f), spine, width * .09f, Sheen);
            sketch.Lines(at.Moved(width * .1f, width * .08f), spine, 1.2f, Hair.Shaded(.6f));
        }
    }

    void HairBehind()
    {
        // Case order matters. An uncovered ponytail is taken by the first case; under a helmet,
        // straw hat or cap it falls through to the long hair case, and under a hood it draws
        // nothing.
        switch (outfit.Hairdo)
        {
            case Hairdo.Ponytail when !HairCovered:
                Locks("10,-76 56,-104 104,-60 122,30 176,110|10,-78 60,-112 118,-84 150,-10 216,36|10,-74 52,-90 84,-40 92,60 132,170", 40);
                Locks("14,-80 66,-120 130,-104 182,-56|60,-92 100,-40 128,60 190,150", 15);
                break;
            // Visages other than Young get a small tight knot; the next case gives the young a
            // loose tuft.
            case Hairdo.Topknot when outfit.Visage != Visage.Young && !HairCovered:
                sketch.Add(Head.Oval(6, -98, 19, 15), Hair);
                break;
            case Hairdo.Topknot when !HairCovered:
                Locks("0,-78 14,-112 48,-124 96,-112|2,-76 36,-92 66,-64 84,-4|2,-78 28,-108 72,-96 124,-52", 36);
                break;
            case Hairdo.Long or Hairdo.Ponytail when outfit.Hat != Hat.Hood:
                // A darker mass goes first so that the gaps between the locks read as depth.
                sketch.Add(Head.Symmetric("0,-60 48,-20 60,120! 0,120"), Hair.Darker(.5f));
                Locks("-24,-50 -56,10 -76,110 -104,220|20,-50 64,0 112,90 200,150|20,-40 60,40 108,160 178,250|0,-40 0,40 10,160", 62);
                Locks("40,-40 84,20 140,60 204,70|-40,-20 -72,60 -112,140", 18);
                break;
            case Hairdo.Wild when outfit.Hat != Hat.Hood:
                // The side frame mirrors these five spines, while the two central ones below are
                // drawn once.
                foreach (var side in Head.Sides)
                    Locks("30,10 62,56 74,116|30,-10 72,24 108,74|30,-30 76,-18 118,14|24,-44 68,-58 112,-50|10,-50 44,-86 86,-100",
                        44, side);
                Locks("-6,-50 -12,-92 -34,-124|4,-50 16,-94 42,-128", 40);
                break;
            case Hairdo.Bun when !HairCovered:
                // The pins come before the bun, so it hides their middles and the ends stick out.
                sketch.Strands(Head, "-78,-104 0,-82 70,-66|82,-112 0,-84 -64,-62", 7, Gilt);
                sketch.Add(Head.Oval(0, -84, 34, 28), Hair,
                    () => sketch.Lines(Head, "-24,-84 -10,-102 16,-102|-12,-82 0,-94 20,-92", 3, Sheen));
                sketch.Add(Head.Oval(0, -18, 62, 52), Hair);
                Tassel(Head.Moved(78, -106, .8f), Accent);
                break;
        }
    }

    void HairInFront()
    {
        // A hood without a mask still shows the fringe; with one, or under a helmet, nothing is
        // drawn.
        if (outfit.Hairdo == Hairdo.Bald || outfit.Hat == Hat.Helmet || (outfit.Hat == Hat.Hood && outfit.Mask != Mask.None))
            return;
        // The pattern groups first, so this means topknot or ponytail, and in both cases
        // uncovered.
        if (outfit.Hairdo is Hairdo.Topknot or Hairdo.Ponytail && !HairCovered)
            sketch.Add(Head.Stroke("2,-70 6,-90", 22, Taper.None), new(outfit.Cloth));
        sketch.Add(Head.Symmetric("0,-77 30,-70 49,-48 52,-16 46,16! 42,-8 37,-30! 20,-42 0,-37!"), Hair, () =>
        {
            foreach (var side in Head.Sides)
                sketch.Lines(side, "6,-42 7,-58 3,-74|20,-46 20,-60 10,-74|33,-38 33,-56 20,-71|45,-20 44,-46 32,-64", 2.6f, Sheen);
        });
        // Placed between the hair cap and the loose strands, so the strands fall over the band.
        if (outfit.Hat == Hat.Headband)
            Headband();
        // A woman's ponytail shares the long side strands. The branches exclude each other, so
        // wild hair gets its own fringe whatever the visage, and the last one needs a young or
        // painted visage without a bun.
        if (outfit.Hairdo == Hairdo.Long || (Woman && outfit.Hairdo == Hairdo.Ponytail))
        {
            Locks("-34,-50 -50,-10 -50,50 -60,128|36,-50 51,-10 52,46 68,116", 19, rooted: true);
            Locks("6,-62 -20,-48 -38,-22 -46,14|6,-62 28,-48 41,-22 47,8", 24, rooted: true);
            Locks("8,-60 -6,-42 -18,-16", 15, rooted: true);
        }
        else if (outfit.Hairdo == Hairdo.Wild)
            Locks("-20,-58 -38,-38 -48,-6|22,-58 38,-40 48,-10|0,-62 -16,-42 -22,-18|4,-62 14,-42 12,-16", 20, rooted: true);
        else if (outfit.Visage is Visage.Young or Visage.Painted && outfit.Hairdo != Hairdo.Bun)
            Locks("6,-60 -24,-56 -44,-26 -50,30|8,-58 -12,-46 -24,-28 -26,-10|8,-60 30,-54 48,-30 58,10", 16, rooted: true);
    }

    void FacialHair()
    {
        // The upper edge shared by the full and sage beards, from under the lip to the cheek. The
        // closing space matters, as the next points are joined straight on.
        const string chin = "0,55 12,53 21,42 34,32 46,6! ";
        switch (outfit.Beard)
        {
            case Beard.Stubble:
                // Stubble is a thin tint over the skin and returns at once; the other beards break
                // out of the switch to reach the moustache below.
                sketch.Wash(Head.Symmetric("0,56 14,54 24,44 36,32 43,14! 37,38! 24,55 11,66 0,68"), outfit.Hair.WithAlpha(60));
                return;
            case Beard.Goatee:
                Locks("0,54 1,72 4,96", 17);
                break;
            case Beard.Full:
                sketch.Add(Head.Symmetric(chin + "52,36 44,56! 40,72! 28,76! 20,92! 10,88! 0,102!"), Hair,
                    () => sketch.Lines(Head, "-36,44 -32,60 -22,78|-12,62 -10,76 -4,90|14,62 14,74 8,88|38,42 34,58 28,72", 2.4f, Sheen));
                break;
            case Beard.Sage:
                sketch.Add(Head.Symmetric(chin + "48,50 36,100! 28,96! 18,146! 11,138! 0,190!"), Hair, () =>
                    sketch.Lines(Head, "-34,44 -32,74 -26,104|-14,62 -14,100 -10,146|6,62 6,110 2,170|24,56 22,90 18,130",
                        2, Hair.Shaded(.5f)));
                break;
            default:
                return;
        }
        // Each half starts beside the centre at x 2 and is mirrored by its side frame. The sage's
        // hangs to y 96, the others stop at 56.
        foreach (var side in Head.Sides)
            Locks(outfit.Beard == Beard.Sage ? "2,36 16,39 27,56 32,96" : "2,37 13,38 22,44 27,56", 8, side);
    }
}

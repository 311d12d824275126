/*
 * Dresses the trunk from the inside out. Chest lays down flesh or ribs, then wraps, a vest's upper
 * arms and the crossed lapels. Sash, Rope, Apron, Coat and Neckwear are separate calls that test
 * the outfit themselves and draw nothing for what is not worn, so their order is the caller's to
 * keep. Outlines are in Body coordinates: Symmetric completes a half outline, and loops over Sides
 * draw a detail once for each side.
 */
namespace Zorv.Art.Figures;

sealed partial class Dresser
{
    /// <summary>
    /// Half an outline, from the neck at (0, 250) to the waist at (0, 562). Both ends must stay at
    /// x 0 so that the mirrored halves meet.
    /// </summary>
    const string Trunk = "0,250 30,250! 32,290 58,311 104,330 114,362 106,410 92,462 80,520 82,556! 0,562";

    /// <summary>
    /// The base must come first, since the later layers cover it. The filter on the arms tests the
    /// outfit and not the arm, so a vest draws both and another top draws none.
    /// </summary>
    void Chest()
    {
        if (Fleshless)
            Ribs();
        else
            Torso();
        // A woman gets a wrap under whatever top she wears, starting at y 384; otherwise it
        // belongs to Top.Wraps and starts lower, at 456.
        if (outfit.Top == Top.Wraps || Woman)
        {
            var wrap = Woman ? "0,384 50,374 106,384! 108,420 92,468 80,520 84,560! 0,566" : "0,456 50,452 96,444! 82,520 86,560! 0,566";
            sketch.Add(Body.Symmetric(wrap), Binding, () =>
            {
                // The odd step makes y alternate between even and odd (400, 421, 442 and so on),
                // which flips the slant of each band. An even step would slant them all one way.
                for (var y = 400; y < 560; y += 21)
                    sketch.Lines(Body.Moved(0, y), y % 2 == 0 ? "-112,-12 0,8 112,12" : "-112,14 0,8 112,-14",
                        2.2f, Dye.Ink.WithAlpha(170));
            });
        }
        // A vest lies over the shoulders, where sleeves would grow out of them.
        foreach (var arm in rig.Arms.Where(_ => outfit.Top == Top.Vest))
            UpperArm(arm);
        // Compares enum order: Vest and the tops declared after it get lapels, so reordering Top
        // changes who wears them.
        if (outfit.Top >= Top.Vest)
            Lapels();
    }

    void Torso() => sketch.Add(Body.Symmetric(Trunk), Skin, () =>
    {
        sketch.Wash(Body.Shape("-34,260! 34,260! 34,300! 12,316 -14,304"), FaceShade.WithAlpha(90));
        foreach (var side in Body.Sides)
        {
            sketch.Lines(side, "7,338 34,331 78,334", 2.2f, Crease);
            // A woman's torso keeps the collar line above and skips the muscle lines and shading
            // below.
            if (Woman)
                continue;
            sketch.Lines(side, "23,290 15,314 6,334|1,352 1,390 3,414|4,410 44,428 84,416 104,384", 2.3f, Crease);
            sketch.Lines(side, "6,420 46,435 92,416|50,440 46,490 40,550", 11, FaceShade);
            sketch.Lines(side, "0,430 0,490 0,540|4,466 22,468 42,462|4,500 22,502 40,497|88,436 74,450 58,454", 2, Crease);
        }
        // These marks need a bare chest. They are written out for both halves because they are
        // drawn on Body, outside the loop over sides.
        if (outfit.Visage == Visage.Painted && outfit.Top == Top.Bare && !Woman)
            sketch.Lines(Body, "96,350 62,348 40,372 54,396 76,388 68,370|-96,350 -62,348 -40,372 -54,396 -76,388 -68,370",
                7, outfit.Cloth);
    });

    void Ribs()
    {
        // The dark hollow goes first so that it shows through the gaps between the bones.
        sketch.Add(Body.Symmetric("0,330 80,340 88,420 60,480 30,500 50,560! 0,570"), Dye.Soot.Darker(.6f));
        // Runs up from y 560 to 272. The step of 18 is twice the half-height of 9, so neighbouring
        // bones just touch.
        for (var y = 560; y > 270; y -= 18)
            sketch.Add(Body.Oval(0, y, 15, 9), Dye.Bone);
        foreach (var side in Body.Sides)
        {
            // Counts down so that upper ribs overlap lower ones. The second rib is widest: scales
            // from the top are .93, 1, .93, .86, .79.
            for (var rib = 4; rib >= 0; rib--)
                sketch.Strands(side.Moved(0, 360 + rib * 25, 1 - Math.Abs(rib - 1) * .07f),
                    "6,0 44,14 82,6 92,-14", 14, Dye.Bone, Taper.None);
            sketch.Strands(side, "6,338 50,328 108,336", 13, Dye.Bone, Taper.None);
        }
        // The breastbone comes last to cover the inner ends of the ribs at x 6.
        sketch.Strands(Body, "0,334 0,400 0,462", 22, Dye.Bone);
    }

    /// <summary>The two halves of a crossed garment; the wearer's left lies on top.</summary>
    void Lapels()
    {
        // The second side covers the first, so which half lies on top depends on the order of
        // Sides.
        foreach (var side in Body.Sides)
        {
            var open = outfit.Top == Top.Vest && !Woman;
            // The closed edge runs past the centre to x -62, so the halves cross; a man's vest
            // stops at x 34 and leaves the chest open. The front line below retraces nearly the
            // same path from the hem upwards to close the outline, so the two should be changed
            // together.
            var edge = open ? "42,296 46,380 40,470 34,560" : "22,270 35,300 31,344 6,404 -30,470 -62,556";
            var front = open ? "34,560! 40,470 46,380" : "-62,560! -30,470 6,400 32,334";
            sketch.Add(side.Shape("38,294! 72,310 108,328 118,390 108,450 98,508 82,560! " + front), Cloth,
                () => sketch.Folds(side, "104,380 84,450 40,520|98,470 80,510 56,540|70,336 60,400 24,470", 13));
            sketch.Add(side.Moved(7, 2).Stroke(edge, 19, Taper.None), Under);
            if (!open)
                sketch.Strands(side.Moved(-4, -1), edge, 8, Dye.Linen, Taper.None);
            sketch.Lines(side.Moved(13, 4), edge, 2.2f, outfit.Metal, Taper.None);
        }
    }

    void Sash()
    {
        // The belt is tested apart from the sash, so it appears with or without one.
        if (outfit.Has(Wear.Belt))
        {
            sketch.Strands(Body, "-87,548 0,558 87,548", 30, Dye.Soot, Taper.None);
            Trophy(Frame.Figure.Moved(Body.At(0, 556), 1.2f));
        }
        if (!outfit.Has(Wear.Sash))
            return;
        // The broad sash starts at y 482 instead of 528 and gains a border; a cuirass brings back
        // the narrow one.
        var broad = Woman && !outfit.Has(Wear.Cuirass);
        var top = broad ? "0,482 50,480 95,472! 88,520" : "0,528 50,525 90,516! 94,542";
        sketch.Add(Body.Symmetric(top + " 93,566! 50,575 0,578"), Accent, () =>
        {
            sketch.Folds(Body, "-92,534 -20,550 70,540|-60,564 20,562 92,548", 7);
            if (broad)
                Border(Body, "-96,510 0,520 96,510", 6, new(outfit.Cloth));
        });
        // Rope hangs its own cords and buckle at the front, so the sash's loose ends and knot are
        // left out.
        if (outfit.Has(Wear.Rope))
            return;
        sketch.Add(Body.Shape("-30,556! -8,556! 22,650 74,764! 36,752! 26,776! -10,660"), Accent);
        sketch.Add(Body.Shape("-44,556! -22,556! -22,640 -8,724! -32,712! -50,728! -52,640"), Accent);
        // The knot follows the two ends so that it covers their tops.
        sketch.Add(Body.Shape("-46,536 -24,530 -10,548 -18,572 -42,572"), Accent, () => sketch.Folds(Body, "-38,534 -28,552 -32,574", 6));
    }

    /// <summary>A thick twisted cord round the waist, with tassels and a buckle.</summary>
    void Rope()
    {
        if (!outfit.Has(Wear.Rope))
            return;
        // Eleven slanted links make the cord. The square term curves it: y is 566 in the middle
        // and 549.8 at x 90. Dividing by 500f keeps the fraction, where whole-number division
        // would make uneven steps.
        for (var x = -90; x <= 90; x += 18)
            sketch.Add(Body.Moved(x, 566 - x * x / 500f, degrees: 35).Oval(0, 0, 10, 19), Dye.Linen);
        foreach (var side in Body.Sides)
        {
            sketch.Strands(side, "8,570 26,610 30,660", 9, Dye.Linen, Taper.None);
            Tassel(side.Moved(30, 656, 1.3f), Accent);
        }
        Badge(Frame.Figure.Moved(Body.At(0, 564), 1.5f));
    }

    void Apron()
    {
        if (!outfit.Has(Wear.Apron))
            return;
        // A man's bib rises to y 392 and needs the neck straps drawn below; a woman's apron starts
        // at the waist, y 540. The lower part of the outline is common to both.
        var bib = Woman ? "0,540 70,540!" : "0,392 54,388! 66,480 84,540";
        if (!Woman)
            sketch.Strands(Body, "-46,396 -42,340 -34,298|46,396 42,340 34,298", 11, Mantle.Darker(.3f), Taper.None);
        sketch.Add(Body.Symmetric(bib + " 96,700 100,880! 0,894"), Mantle,
            () => sketch.Folds(Body, "-50,580 -62,740 -60,890|10,600 6,760 14,894|56,580 68,720 72,880", 16));
    }

    void Coat()
    {
        if (!outfit.Has(Wear.Coat))
            return;
        foreach (var side in Body.Sides)
        {
            const string panel = "62,600 54,420 42,292! 84,308 120,328 122,400 116,520 136,660";
            sketch.Add(Hanging(side, panel, "172,810! 124,828 78,826!"), Mantle, () =>
            {
                sketch.Folds(side, "104,400 98,560 126,820|84,600 92,720 100,826", 14);
                Border(side, "46,286 58,420 66,600 82,840", 17, Under);
            });
            // The position comes from the mirrored side but the frame from Frame.Figure, so both
            // badges face the same way.
            Badge(Frame.Figure.Moved(side.At(92, 372), .7f));
        }
    }

    void Neckwear()
    {
        if (outfit.Has(Wear.Scarf) || outfit.Has(Wear.Cape))
        {
            // A cape sets the colour even when a scarf is worn too.
            var dye = outfit.Has(Wear.Cape) ? Mantle : Accent;
            sketch.Add(Body.Shape("-40,280! 0,298 40,280! 62,298 92,320 62,352 6,378 -54,356 -92,320 -62,298"), dye,
                () => sketch.Folds(Body, "-56,298 -10,326 56,300|-78,318 -14,348 50,334|-30,362 30,354 80,320", 10));
        }
        if (outfit.Has(Wear.Beads))
        {
            // Takes samples 0, 2, 4 and so on along the curve, which spaces the beads out.
            foreach (var bead in Spline.Sample(Body.Knots("-54,314 -52,400 0,462 52,400 54,314")).Where((_, i) => i % 2 == 0))
                sketch.Add(Frame.Figure.Moved(bead).Disc(0, 0, 12), Dye.Wood with { Finish = Finish.Lacquer });
        }
        if (outfit.Has(Wear.Skulls))
        {
            sketch.Strands(Body, "-60,316 -56,380 0,426 56,380 60,316", 6, Accent, Taper.None);
            (int, int, float)[] skulls = [(-66, 366, .8f), (66, 366, .8f), (-42, 406, .95f), (42, 406, .95f), (0, 430, 1.25f)];
            // Works from the outer skulls inwards so that the largest, in the middle, ends on top.
            // The tilt is -x / 4: 16.5 degrees at x -66, none at 0.
            foreach (var (x, y, size) in skulls)
                Trophy(Frame.Figure.Moved(Body.At(x, y), size, -x / 4f));
        }
    }
}

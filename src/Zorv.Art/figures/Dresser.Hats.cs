/*
 * Draws headgear and helmet crests in two passes around the face. Dress calls HatBehind before
 * Face and HatInFront after HairInFront, so a hat's back is covered by the head and its front lies
 * over the hair. Helmet and hood have a part in each pass, and their shapes must agree. HatInFront
 * ends with CrestPiece, which mounts the crest on whatever hat was drawn. Colours come from the
 * shared outfit, and each later call paints over the earlier ones.
 */
namespace Zorv.Art.Figures;

sealed partial class Dresser
{
    void HatBehind()
    {
        switch (outfit.Hat)
        {
            case Hat.Headband:
                sketch.Strands(Head, "44,-30 88,-12 128,-24 186,2|44,-28 78,8 118,16 150,52", 17, Accent);
                break;
            case Hat.Helmet:
                // The bend flares the neck guard downwards by scaling X with Y. At Y -40 the
                // factor is 1, and at Y 52 it is 1 + 92 / 110, about 1.84, so a half-width of 58
                // becomes about 106.
                Lamellar(Head.Bent(point => point with { X = point.X * (1 + (point.Y + 40) / 110) }), new(-58, -40, 58, 52), 4, sag: -4);
                // Painted after the lames, so that the middle of the guard sinks into shadow
                // behind the neck.
                sketch.Wash(Head.Symmetric("0,-30 50,-30! 54,30 44,58! 0,50"), Plate.Shaded(.8f));
                break;
            case Hat.Hood:
                sketch.Add(Head.Symmetric("0,-92 44,-70 68,-10 72,50 44,92 0,104"), Mantle.Darker(.8f));
                break;
        }
    }

    void HatInFront()
    {
        switch (outfit.Hat)
        {
            case Hat.Helmet:
                Helmet();
                break;
            case Hat.Hood:
                Hood();
                break;
            case Hat.Straw:
                // The shadow goes onto the finished face first, and the brim then covers its upper
                // edge.
                sketch.Wash(Head.Symmetric("0,-40 46,-34! 45,-8! 0,-10"), FaceShade);
                sketch.Add(Head.Symmetric("0,-104! 60,-70 136,-22! 70,-22 0,-27"), Dye.Straw, () =>
                {
                    foreach (var side in Head.Sides)
                        sketch.Lines(side, "0,-104 14,-20|0,-104 44,-18|0,-104 80,-18|0,-104 112,-20|-4,-62 40,-60 74,-58", 1.8f, Crease);
                });
                break;
            case Hat.Cap:
                sketch.Add(Head.Shape("-48,-30! -44,-80 -20,-128 18,-140 40,-112 44,-70 49,-30! 0,-40"), Dye.BlackLacquer);
                sketch.Strands(Head, "-49,-32 0,-41 50,-32", 9, Accent, Taper.None);
                break;
            case Hat.Crown:
                sketch.Add(Head.Symmetric("0,-118! 13,-72! 32,-100! 35,-62! 60,-80! 49,-32! 24,-42 0,-36!"), Gilt);
                sketch.Add(Head.Oval(0, -58, 7, 10), Fire);
                break;
            case Hat.Horns:
                foreach (var side in Head.Sides)
                    sketch.Strands(side, "24,-42 44,-72 50,-104 38,-136", 23, Dye.Bone);
                break;
        }
        // Stands outside the switch, so that a crest appears even with a hat that has no case
        // above.
        CrestPiece();
    }

    void Headband()
    {
        sketch.Strands(Head, "-50,-25 -26,-33 0,-35 26,-33 50,-25", 14, Accent, Taper.None);
        sketch.Wash(Head.Disc(0, -35, 4.6f), outfit.Cloth);
    }

    /// <summary>
    /// Works from the face outwards: shadow, chin cord, bowl, side plates, brow plate. The brow
    /// plate comes last because it hides both the bowl's lower edge, near Y -30, and the inner ends
    /// of the side plates.
    /// </summary>
    void Helmet()
    {
        sketch.Wash(Head.Symmetric("0,-30 46,-30! 45,-2! 22,-6 0,-3"), FaceShade);
        sketch.Strands(Head, "-44,6 -36,44 0,69 36,44 44,6", 5, Accent, Taper.None);
        sketch.Add(Head.Symmetric("0,-94 30,-88 52,-64 59,-28! 0,-30"), Plate, () =>
        {
            foreach (var side in Head.Sides)
                sketch.Lines(side, "2,-96 14,-70 17,-30|4,-96 30,-72 36,-30|6,-96 44,-70 51,-30", 2.2f, outfit.Metal);
        });
        foreach (var side in Head.Sides)
        {
            Rimmed(side.Shape("50,-40! 72,-54 90,-54! 94,-28 84,-4! 70,-12 54,-12!"), Plate);
            // The badge has radius 20 in its own frame, so .55 makes it 11 here.
            Badge(side.Moved(74, -31, .55f));
        }
        Rimmed(Head.Symmetric("0,-44 34,-44 61,-32! 48,-20 22,-20 0,-13!"), Plate);
    }

    void Hood()
    {
        // The alpha of 0x70, 112 of 255, lets the face show through the shadow.
        sketch.Wash(Head.Symmetric("0,-60 46,-40! 46,4! 24,-10 0,-14"), 0x70140828);
        foreach (var side in Head.Sides)
        {
            // These are the knots of the hood's inner outline below, in reverse order, so the
            // border follows the opening. Change both together, or the band leaves the edge.
            const string edge = "0,-40 26,-34 46,-6 50,36 32,76 0,104";
            sketch.Add(side.Shape("0,-108! 38,-86 64,-40 76,20 88,70 58,104 0,122! 0,104! 32,76 50,36 46,-6 26,-34 0,-40!"), Mantle, () =>
            {
                sketch.Folds(side, "14,-88 48,-44 64,20|72,40 60,80 30,108", 9);
                Border(side, edge, 9, Under);
            });
        }
    }

    /// <summary>
    /// Lays the two halves down first and the boss last, so that the boss covers their inner ends.
    /// </summary>
    void CrestPiece()
    {
        // Leaves before the boss and its shine, so an undead figure without a crest gets no skull
        // either.
        if (outfit.Crest == Crest.None)
            return;
        foreach (var side in Head.Sides)
            CrestHalf(side);
        var boss = Head.Moved(0, -56);
        // The crescent is drawn whole here, not by halves, because its horns differ: one ends at
        // -96,-150 and the other at 122,-186.
        if (outfit.Crest == Crest.Crescent)
            sketch.Add(Head.Shape("-96,-150! -62,-92 0,-72 70,-100 122,-186! 92,-88 4,-46 -74,-76"), Gilt);
        if (outfit.Crest == Crest.Blossom)
        {
            foreach (var petal in Head.Moved(0, -84).Around(5))
                sketch.Add(petal.Shape("0,0! 18,-24 11,-46! 0,-38! -11,-46! -18,-24"), Accent);
            // The boss moves up to the heart of the flower and shrinks, to leave the petals in
            // view.
            boss = Head.Moved(0, -84, .7f);
        }
        // Undeath overrides the badge for whichever crest is worn, and a skull crest has its
        // trophy on the living too.
        if (outfit.Undead || outfit.Crest == Crest.Skull)
            Trophy(boss.Moved(0, -4, .95f));
        else
            Badge(boss.Moved(0, 0, .8f));
        // Follows the boss, so the light sits at Y -84 for a blossom and at Y -56 otherwise.
        sketch.Shine(boss.At(0, 0), 40, outfit.Glow);
    }

    /// <summary>
    /// Coordinates describe one half, and the frame passed in decides which side of the head it
    /// falls on. Crescent and Blossom have no case, as CrestPiece draws them itself.
    /// </summary>
    void CrestHalf(Frame side)
    {
        switch (outfit.Crest)
        {
            case Crest.Blades:
                sketch.Add(side.Shape("4,-44! 34,-62 54,-112 64,-152! 90,-184! 62,-176! 46,-188! 42,-150 32,-104 16,-74 4,-68!"), Gilt);
                break;
            case Crest.Antlers:
                sketch.Strands(side, "50,-100 84,-108 112,-132|62,-128 44,-152 42,-180|34,-80 22,-108 24,-132", 13, Gilt);
                // The main beam follows the tines because they start on it, as at 50,-100, and it
                // covers their roots.
                sketch.Strands(side, "12,-54 46,-92 70,-140 104,-184", 19, Gilt);
                break;
            // Both crests share these horns, and the boss in CrestPiece tells them apart.
            case Crest.Horns or Crest.Skull:
                sketch.Strands(side, "26,-60 70,-84 92,-130 72,-182", 30, Dye.Bone);
                break;
            case Crest.Wings:
                sketch.Strands(side, "10,-56 70,-70 128,-104|10,-58 62,-92 108,-152|8,-58 42,-108 66,-180|0,-60 8,-110 0,-166", 24, Gilt);
                break;
            case Crest.Bolts:
                sketch.Add(side.Shape("6,-50! 62,-92! 48,-102! 96,-140! 82,-146! 118,-190! 52,-146! 64,-138! 22,-102! 34,-94! 4,-70!"),
                    Gilt);
                break;
            case Crest.Fins:
                sketch.Add(side.Shape("8,-54! 60,-68 112,-106! 88,-112! 98,-146! 70,-138! 64,-176! 34,-124"), Gilt,
                    () => sketch.Lines(side, "14,-60 56,-82 92,-112|14,-62 46,-100 72,-140", 2));
                break;
            case Crest.Ears:
                sketch.Add(side.Shape("16,-82! 36,-128 64,-160! 70,-112 56,-58!"), Dye.Linen,
                    () => sketch.Wash(side.Shape("30,-78! 58,-134! 52,-68!"), outfit.Accent));
                break;
            case Crest.Fangs:
                sketch.Add(side.Shape("22,-86! 42,-110 66,-122! 68,-92 56,-60!"), Cloth);
                sketch.Strands(side, "8,-54 46,-62 84,-84|8,-54 40,-76 56,-104", 9, Gilt);
                // These reach down to Y 12, over the brow, which works only because the face is
                // already painted.
                sketch.Strands(side, "34,-34 38,-14 33,12|16,-28 16,-20 15,-10", 11, Dye.Bone);
                break;
        }
    }
}

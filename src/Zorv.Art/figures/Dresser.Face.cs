/*
 * Draws the head's front in the Head frame, whose y grows downwards. Face makes either a skull or
 * a skin outline with cheeks, eyes, brows, nose and mouth laid on it; FaceMask is a separate call
 * that must follow Face to cover it. SkullFace and Snarl serve both paths, as a real face or as
 * part of a mask. Paired features take a side frame and are drawn once for each side, while nose
 * and mouth are drawn once on Head.
 */
namespace Zorv.Art.Figures;

sealed partial class Dresser
{
    /// <summary>
    /// Part transparent, so the skin's own colour tints the line. The torso and hands use it as
    /// well.
    /// </summary>
    static readonly SKColor Crease = new(0xC04A2020);
    /// <summary>
    /// Its own alpha is 0x46, or 70 of 255. Calls to WithAlpha replace that value and do not scale
    /// it.
    /// </summary>
    static readonly SKColor FaceShade = new(0x466A2030);
    static readonly SKColor EyeWhite = new(0xFFF6F0E4);

    void Face()
    {
        // A fleshless head is complete after SkullFace, so ears and features are skipped.
        if (Fleshless)
        {
            SkullFace();
            return;
        }
        // Ears go before the head so that its outline covers their inner edge; a hood or helmet
        // leaves them out.
        if (outfit.Hat is not (Hat.Hood or Hat.Helmet))
            Ears();
        // Continues the half outline that starts at the crown, so each variant must carry on from
        // (43, -34) and end at x 0. The chin lies at y 62 for a woman and 68 for the others.
        var jaw = outfit.Build switch
        {
            Build.Woman => "45,-4 42,18 33,38 18,54 7,61 0,62",
            Build.Stout or Build.Brute => "47,-4 49,18 45,42 30,60 14,67 0,68",
            _ => "45,-4 43,16 37,38! 24,55 11,66 0,68",
        };
        sketch.Add(Head.Symmetric("0,-66 30,-58 43,-34 " + jaw), Skin, () =>
        {
            foreach (var side in Head.Sides)
            {
                // Shading comes first so that the eye and brow stay clear on top of it.
                Cheek(side);
                Eye(side);
                Brow(side);
            }
            Nose();
            Mouth();
        });
    }

    void Ears()
    {
        foreach (var side in Head.Sides)
        {
            var ear = outfit.Visage == Visage.Demon ? "42,0 52,-8 72,-24! 60,8 44,26" : "42,0 50,-5 54,4 50,18 42,25";
            sketch.Add(side.Shape(ear), Skin);
            sketch.Lines(side, "46,4 50,1 50,10 46,17", 1.6f, Crease);
        }
    }

    void Cheek(Frame side)
    {
        // The byte casts are needed: a choice between two int constants has type int, which does
        // not convert to the byte that WithAlpha takes.
        sketch.Wash(side.Shape("6,-7! 22,-12 38,-11! 35,0 20,-2 8,5!"), FaceShade.WithAlpha(Woman ? (byte)30 : (byte)66));
        if (Woman)
            sketch.Lines(side, "16,21 28,19 41,13", 11, 0x26E04050);
        else
            sketch.Wash(side.Shape("46,14! 33,27 27,48! 36,36 46,30!"), FaceShade.WithAlpha(40));
        if (outfit.Visage is Visage.Old or Visage.Stern or Visage.Demon)
            sketch.Lines(side, "10,26 17,34 20,47|12,10 21,13 31,9|3,-18 4,-11 3,-5", 1.3f, Crease);
        // An old face also matched the test above, so these wrinkles add to those lines.
        if (outfit.Visage == Visage.Old)
            sketch.Lines(side, "-4,-27 14,-28 28,-25|-4,-35 12,-36 24,-33|35,3 39,6 42,10|25,30 28,40 25,52", 1.2f, Crease);
        if (outfit.Visage == Visage.Painted)
            sketch.Lines(side, "23,5 24,18 22,34|31,4 32,12 31,21|-1,-34 0,-26 -1,-17", 3.6f, outfit.Cloth.Mix(Dye.Ink, .1f));
    }

    void Eye(Frame side)
    {
        // The upper lid is kept apart from the lower edge because it is used twice: to close the
        // eye's outline and again as the shadow across the eyeball.
        var (lid, under) = Woman ? ("9,5! 14,-1.5 24,-3.6 34,-1!", " 29,6 18,8") : ("9,4.4! 15,-1 25,-2.6 34,-.6!", " 28,5 18,6.2");
        // Painted before the eye so that the white covers its middle. Undead decides the colour
        // first, so an undead woman gets the undead tint.
        if (Woman || outfit.Undead)
            sketch.Lines(side, "9,2 20,-4 31,-4 42,-8", 8, outfit.Undead ? 0x90401860 : 0x80D03038);
        sketch.Add(side.Shape(lid + under), new Dye(EyeWhite, Finish.Flame), () =>
        {
            var radius = Woman ? 5.8f : 5;
            // The iris is smaller than this dark disc and sits .4 lower, which leaves a rim
            // thicker at the top. For a woman the radii are 6.5 and 5.5, so the rim is 1.4 above
            // and .6 below.
            sketch.Wash(side.Disc(20.5f, 1.4f, radius + .7f), Dye.Ink);
            sketch.Wash(side.Disc(20.5f, 1.8f, radius - .3f), outfit.Eyes);
            sketch.Wash(side.Disc(20.5f, 1.2f, outfit.Undead ? 1.5f : 2.5f), Dye.Ink);
            sketch.Lines(side, lid, 6, 0x50301020, Taper.None);
            // Uses an unmirrored frame at the eye's position, so the glint falls on the same side
            // of both eyes.
            sketch.Wash(Frame.Figure.Moved(side.At(20.5f, 1.4f)).Disc(-2.2f, -.8f, 1.4f), SKColors.White);
        });
        sketch.Lines(side, Woman ? "8,6 14,-1.6 24,-3.8 33,-2 41,-6" : "7,5.6 14,-1 25,-2.8 38,-.6", Woman ? 3.8f : 3.2f);
        sketch.Lines(side, Woman ? "12,-4 22,-8 33,-6.5" : "13,-4.5 23,-6.5 33,-4.5", 1, Crease);
        if (outfit.Undead)
            sketch.Shine(side.At(20, 2), 11, outfit.Eyes);
    }

    /// <summary>
    /// The woman's brow is tested first, so age changes its colour but not its shape. The heavy
    /// width of 10 needs the last branch: a stout demon gets 7.
    /// </summary>
    void Brow(Frame side)
    {
        var colour = Hair.Shaded(outfit.Visage == Visage.Old ? .2f : .6f);
        if (Woman)
            sketch.Lines(side, "8,-10.5 19,-15 31,-18 41,-15", 2.9f, colour, Taper.End);
        else if (outfit.Visage == Visage.Old || outfit.Build == Build.Stout)
            sketch.Lines(side, "7,-12 19,-17 32,-15 45,-5", 7, colour, Taper.End);
        else
            sketch.Lines(side, "6,-6.5 18,-11 31,-16 43,-13", outfit.Visage == Visage.Demon ? 10 : 6.4f, colour, Taper.End);
    }

    void Nose()
    {
        // The smaller nose is drawn at .8 scale, 2 lower. The shading falls on one side, so it is
        // drawn once on Head and not mirrored.
        var nose = Woman ? Head.Moved(0, 2, .8f) : Head;
        sketch.Wash(nose.Shape("4,-4! 6,10 11,25 9,30! 1,35! -5,31! 4,26! 3,12"), FaceShade);
        sketch.Lines(nose, "3,6 4.6,17 6.6,25 3,30", Woman ? 1 : 1.5f, Crease);
        sketch.Lines(nose, "-8,27 -6,30 -2,30.6|4,30.6 7,30 9.4,27", 1.9f, Crease);
        sketch.Lines(nose, "-1,4 0,16 0,26", 3, 0x60FFF4E0);
    }

    void Mouth()
    {
        // The demon test comes before Woman, so it decides the mouth for either.
        if (outfit.Visage == Visage.Demon)
        {
            Snarl();
            return;
        }
        if (Woman)
        {
            sketch.Wash(Head.Symmetric("0,38.6! 3.6,37.2 11.5,40.6! 6,45.6 0,46.8"), outfit.Undead ? 0xFF5A2468 : 0xFFBC2C38);
            sketch.Lines(Head, "-13,39.8 -5,41 0,41.6 5,41 13,39.6", 1.5f, 0xFF48101C);
            sketch.Lines(Head, "-4,43.6 -1,44.2 3,43.8", 1.5f, 0x90FFE0D8);
            return;
        }
        // The smile's corners are at y 41 and its middle at 47; as y grows downwards, the line
        // curves up at the ends.
        var smiling = outfit.Build == Build.Stout;
        sketch.Lines(Head, smiling ? "-18,41 -9,46 0,47 9,46 18,41" : "-15,45.6 -6,43.8 0,44.6 6,43.6 16,43.8", 2.3f, 0xFF48201C);
        sketch.Lines(Head, "-9,47 0,48 9,46.6", 3.6f, 0x38B04040);
        sketch.Lines(Head, "-7,52 0,52.4 8,51.4", 3, FaceShade.WithAlpha(110));
    }

    /// <summary>
    /// Lies over a demon's skin or a fanged mask, so the surface must be drawn before it. The tusks
    /// rise from y 52 to 27.
    /// </summary>
    void Snarl()
    {
        sketch.Wash(Head.Symmetric("0,40 12,38 24,36 25,47 14,53 0,52"), 0xFF28080C);
        sketch.Lines(Head, "-20,40 0,43 20,40", 5, EyeWhite, Taper.None);
        foreach (var side in Head.Sides)
            sketch.Strands(side, "17,52 21,41 20,27", 8, Dye.Bone);
    }

    void SkullFace()
    {
        // The jaw belongs to a truly fleshless head. Worn as a mask, the skull ends at y 47 and
        // the wearer's chin stays visible below.
        if (Fleshless)
            sketch.Add(Head.Symmetric("0,30 34,22! 31,48 16,66 0,68"), Dye.Bone, () => sketch.Wash(Head.Oval(0, 42, 24, 12), Dye.Ink));
        sketch.Add(Head.Symmetric("0,-66 30,-58 46,-32 44,-4! 47,14 38,27 25,31! 22,44! 0,47"), Dye.Bone, () =>
        {
            sketch.Wash(Head.Symmetric("0,13! 7,28! 0,26!"), Dye.Ink);
            sketch.Lines(Head, "10,-64! 16,-46! 9,-38! 15,-24!|16,-46 28,-42", 2);
            foreach (var side in Head.Sides)
            {
                sketch.Wash(side.Shape("6,0! 22,-9 37,-12! 37,6 26,16 12,12"), Dye.Ink);
                // The light sits in the dark socket, so it follows it, and the glow goes last over
                // both.
                sketch.Wash(side.Disc(22, 3, 4.6f), Fire.Lit(.4f));
                sketch.Lines(side, "0,34 0,50|7,34 7,50|14,33 14,49|44,16 34,21 25,30|4,-7 20,-16 40,-18", 1.8f);
                sketch.Shine(side.At(22, 3), 24, outfit.Glow);
            }
        });
    }

    void FaceMask()
    {
        // Runs from the nose at y 13 to 73, past the lowest chin at 68, so the jaw is fully
        // covered.
        const string lowerFace = "0,13! 12,18 47,13! 43,40 26,62 0,73";
        switch (outfit.Mask)
        {
            case Mask.Cloth:
                sketch.Add(Head.Symmetric(lowerFace), Under, () => sketch.Folds(Head, "-40,24 -10,38 30,30|-30,46 0,56 34,42", 7));
                break;
            case Mask.Fanged:
                sketch.Add(Head.Symmetric(lowerFace), Plate, () => sketch.Lines(Head, "-46,17 -12,22 0,17 12,22 46,17", 3, outfit.Metal));
                Snarl();
                break;
            case Mask.Skull:
                SkullFace();
                break;
            case Mask.Fox:
                FoxMask(Head);
                break;
        }
    }

    /// <summary>
    /// Takes the frame as a parameter, so the mask can be drawn somewhere other than on the face.
    /// </summary>
    void FoxMask(Frame at) => sketch.Add(at.Symmetric("0,-50 18,-50! 44,-84! 48,-36 47,4 28,28 10,44 0,47"), Dye.Bone, () =>
    {
        sketch.Wash(at.Oval(0, 38, 7, 5), Dye.Ink);
        foreach (var side in at.Sides)
        {
            sketch.Lines(side, "6,6 22,-2 42,-12|8,-16 14,-26 14,-36|22,20 34,16 46,8|34,-44 39,-58 42,-72", 7, outfit.Accent);
            // Retraces the eye line with a thinner stroke, 5 over 7, so the accent colour shows as
            // an edge round the slit.
            sketch.Lines(side, "9,6 22,0 36,-7", 5);
        }
    });
}

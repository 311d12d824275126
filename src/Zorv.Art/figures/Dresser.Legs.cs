/*
 * Draws feet, legs and the garments that hang from the waist. Dress runs LegsAndFeet and then
 * Skirt, after the pieces at the back and before the chest, so the upper clothes cover the waist
 * ends. Each leg gets its foot and its own covering in a leg's frame, while cloth that spans both
 * legs is drawn once in the body's frame. Loose cloth goes through Hanging, which tears the hem
 * for the undead, so trimming along a hem has to depend on outfit.Undead.
 */
namespace Zorv.Art.Figures;

sealed partial class Dresser
{
    void LegsAndFeet()
    {
        foreach (var leg in rig.Legs)
        {
            // The foot comes first, so that the leg's covering falls over the ankle. With a gown
            // the loop draws nothing else.
            Foot(leg.Foot);
            if (outfit.Legs == Legs.Hakama)
                Hakama(leg.Whole);
            else if (outfit.Legs == Legs.Bare)
                BareLeg(leg);
            else if (outfit.Legs == Legs.Trousers)
                Trousers(leg);
        }
        if (outfit.Legs == Legs.Gown)
            Gown();
        if (outfit.Legs == Legs.Bare)
        {
            // Waits until both legs are done, as it hangs across them. The sides end at the
            // negative X end and the hem runs back to the positive one; a hem given the other way
            // round would make the outline cross itself.
            sketch.Add(Hanging(Body, "104,640 82,530! -82,530! -104,640", "-128,730! -50,760 0,790 50,756 130,724!"), Cloth,
                () => sketch.Folds(Body, "-60,570 -80,660 -86,750|0,580 -6,680 0,780|56,570 76,650 84,740", 14));
        }
    }

    void Foot(Frame foot)
    {
        var bare = outfit.Legs == Legs.Bare;
        sketch.Add(foot.Shape("-27,44! 20,46 72,45 76,56 60,61 10,60 -26,56!"), Dye.Straw.Darker(.25f));
        // A fleshless figure needs no case of its own, because Skin already turns to bone.
        sketch.Add(foot.Shape("-20,-40! 20,-40! 22,6 42,26 66,38 69,49 48,53 8,50 -22,48! -25,28 -20,6"), bare ? Skin : Dye.Soot,
            () => sketch.Lines(foot, "44,40 52,46 54,54", 2.4f));
        sketch.Strands(foot, "46,40 22,26 -4,50|-22,16 0,20 24,10", 6, bare ? Dye.Straw : Accent.Darker(.2f), Taper.None);
    }

    void Hakama(Frame leg)
    {
        // Under has no weave, so the stripes are added here, with a paler shade of the same cloth
        // at alpha 50 to keep them faint.
        var stripes = Under with { Weave = Weave.Stripes, Thread = Under.Lit(.3f).WithAlpha(50) };
        sketch.Add(Hanging(leg, "-66,60 -58,10 -56,-16! 30,-19! 54,2 70,40 84,72", "98,94! 50,99 -10,99 -72,97!"), stripes,
            () => sketch.Folds(leg, "24,-14 44,40 64,104|4,-14 14,44 24,106|-18,-12 -16,44 -16,106|-38,4 -42,50 -48,104", 17));
    }

    /// <summary>
    /// Builds upwards from the shin: wrapping or greave, then the thigh cloth over its top, then
    /// the tie. The knee plate is last, although it uses the shin's frame, because it must cover
    /// the joint.
    /// </summary>
    void Trousers(Leg leg)
    {
        var (thigh, shin) = (leg.Thigh, leg.Shin);
        // Tassets stand for leg armour as a whole: the same flag brings the greave and the knee
        // plate.
        var armoured = outfit.Has(Wear.Tassets);
        sketch.Add(shin.Shape("-31,6! 31,6! 39,32 31,64 22,100! 0,103 -21,100! -27,66 -36,36"), armoured ? Dye.Soot : Binding,
            () => Bindings(shin, 24, 100));
        if (armoured)
        {
            Rimmed(shin.Shape("-32,18! 34,18! 36,40 28,70 24,96! 0,102 -22,96! -26,70 -33,42"), Plate);
            sketch.Lines(shin, "-12,22 -11,60 -8,98|13,22 13,60 9,98", 3.4f, outfit.Metal);
            sketch.Strands(shin, "-34,44 0,47 37,44|-26,80 0,83 28,80", 7, Accent, Taper.None);
        }
        var cloth = Under with { Weave = Weave.Diamonds, Thread = Under.Lit(.4f).WithAlpha(46) };
        sketch.Add(thigh.Shape("-52,-34! 30,-36! 54,-4 68,36 82,76 78,100 58,114 34,121! -30,121! -52,110 -62,88 -58,40"), cloth, () =>
            sketch.Folds(thigh,
                "30,-10 48,40 58,84 40,116|2,0 14,50 16,90 8,120|-50,24 -26,52 -4,70|-54,70 -40,98 -18,118|78,80 60,102 22,112", 14));
        sketch.Strands(thigh, "-33,119 0,123 37,119", 11, Accent.Darker(.15f), Taper.None);
        if (armoured)
            Rimmed(shin.Shape("0,-4! 27,4 31,18 0,30! -29,18 -25,4"), Plate);
    }

    /// <summary>
    /// The bandages of the undead take on far more of the under colour, .45 against .16.
    /// </summary>
    Dye Binding => new Dye(Dye.Linen.Colour.Mix(outfit.Under, outfit.Undead ? .45f : .16f));

    /// <summary>The turns of a bandage wound round a limb.</summary>
    void Bindings(Frame limb, int from, int to)
    {
        // The odd step makes y alternate between even and odd, and with it the slant of the turns.
        // From 24 to 100 it gives 24, 35, 46 and so on to 90, seven turns; an even step would
        // slant them all alike.
        for (var y = from; y < to; y += 11)
            sketch.Lines(limb.Moved(0, y), y % 2 == 0 ? "-44,-4 0,4 44,5" : "-44,6 0,4 44,-5", 2.2f, Dye.Ink.WithAlpha(170));
    }

    void BareLeg(Leg leg)
    {
        // Bones replace the flesh outlines here, since a change of colour alone would leave a full
        // calf and thigh.
        if (Fleshless)
        {
            LongBone(leg.Shin);
            LongBone(leg.Thigh);
            return;
        }
        sketch.Add(leg.Shin.Shape("-28,-6 28,-6 40,30 30,62 20,100! -19,100! -25,66 -37,34"), Skin,
            () => sketch.Lines(leg.Shin, "6,18 8,50 2,90", 2, Crease));
        sketch.Add(leg.Thigh.Shape("-46,-10! 46,-10! 55,30 46,70 31,100 16,111 -14,111 -32,96 -46,56"), Skin,
            () => sketch.Lines(leg.Thigh, "-20,50 -22,76 -8,90|30,44 26,72 14,90|-14,100 0,105 16,99", 2.4f, Crease));
    }

    void LongBone(Frame limb) =>
        sketch.Add(limb.Symmetric("0,1! 14,-2 19,5 10,18 8,50 10,82 19,94 13,102 0,99!"), Dye.Bone,
            () => sketch.Lines(limb, "2,16 1,50 2,86", 3));

    void Gown()
    {
        const string sides = "164,1000 128,820 104,640 80,536! -80,536! -104,640 -116,820 -136,1000";
        // The under layer goes down first and shows wherever the hem of the gown rises or is torn.
        sketch.Add(Body.Shape("-90,800! 90,800! 140,1118! 0,1126 -120,1120!"), Under);
        sketch.Add(Hanging(Body, sides, "-178,1116! -104,1128 -30,1104 50,1098 130,1122 226,1106!"), Cloth, () =>
        {
            sketch.Folds(Body, "-66,590 -84,840 -122,1124|-26,620 -36,860 -52,1116|70,600 104,860 170,1120|54,760 76,940 104,1116", 22);
            Border(Body, "34,540 26,760 14,940 -6,1120", 16, Under);
            // A torn hem no longer follows this smooth line, so the undead go without the band.
            if (!outfit.Undead)
                Border(Body, "-190,1106 -104,1120 -30,1096 50,1090 130,1114 236,1096", 18, Under);
        });
    }

    /// <summary>The tails of a long garment, open at the front and lifted by the wind.</summary>
    void Skirt()
    {
        // Depends on the Wear flag alone, so a skirt can go over any kind of legs.
        if (!outfit.Has(Wear.Skirt))
            return;
        sketch.Add(Hanging(Body, "-34,690 -4,536! -80,536! -114,620 -150,700", "-186,764! -146,800 -84,856!"), Cloth, () =>
        {
            sketch.Folds(Body, "-66,570 -108,680 -160,796|-44,600 -76,720 -118,830", 17);
            // On the undead the band stops at the hem's front corner, -84,856; otherwise it turns
            // there and runs on along the hem.
            Border(Body, outfit.Undead ? "-4,536 -34,690 -84,856" : "-4,536 -34,690 -84,856! -146,800 -190,760", 18, Under);
        });
        // Drawn second to lap over the other tail: this one starts at X -16 at the waist, and the
        // first reaches to -4.
        sketch.Add(Hanging(Body, "40,700 -16,536! 80,536! 120,616 184,690", "262,728! 222,790 150,826 136,868!"), Cloth, () =>
        {
            sketch.Folds(Body, "62,570 136,680 240,770|34,590 92,716 176,816", 19);
            Border(Body, outfit.Undead ? "-16,536 40,700 136,868" : "-16,536 40,700 136,868! 150,826 222,790 266,722", 18, Under);
        });
    }
}

/*
 * Draws the arms in layers onto the shared sketch, where later shapes cover earlier ones. DressArm
 * picks the sleeve and forearm steps for the outfit's top, runs them in list order and ends with
 * Pauldron. Hand is a separate step: it draws an open hand, or a palm, the held prop and then the
 * fingers closing over it. Outlines are point strings read in the frame of the upper arm, forearm
 * or hand, so they follow the pose, while a few frames start from Frame.Figure to stay unturned.
 */
namespace Zorv.Art.Figures;

sealed partial class Dresser
{
    /// <summary>
    /// Shared by the closed hand, the open hand and the wrist that LongSleeve draws, so they match
    /// where they meet.
    /// </summary>
    Dye Glove => outfit.Has(Wear.Bracers) ? new(outfit.Under.Mix(0xFF686070, .4f)) : Skin;

    /// <summary>
    /// A robe under a coat takes Mantle, the dye of the coat's panels; a coat over another top
    /// leaves the value at Cloth.
    /// </summary>
    Dye Sleeve => outfit.Has(Wear.Coat) && outfit.Top == Top.Robe ? Mantle : Cloth;

    void DressArm(Arm arm)
    {
        // List order is drawing order. A bent kimono arm puts the forearm over the sleeve and then
        // hides the joint with Cuff; a straight one draws the forearm first so that the sleeve's
        // end hangs over it. The guarded kimono case must stay above the plain one. A vest has no
        // UpperArm here because Chest draws it after the torso.
        Action<Arm>[] layers = outfit.Top switch
        {
            Top.Robe => [LongSleeve],
            Top.Kimono when arm.Bent => [UpperArm, Forearm, Cuff],
            Top.Kimono => [Forearm, UpperArm],
            Top.Vest => [Forearm],
            _ => [UpperArm, Forearm],
        };
        foreach (var layer in layers)
            layer(arm);
        Pauldron(arm);
    }

    /// <summary>
    /// Grafts an upper arm at the body's shoulder point. Side acts as a sign, so 1 puts the joint
    /// at x 66 and -1 at x -66, and the graft size grows with the arm's girth.
    /// </summary>
    void Shoulder(Arm arm, string outline, Dye dye, Action detail) =>
        sketch.Graft(arm.Upper.Shape(outline), dye, Body.At(arm.Side * 66, 346), 54 * arm.Girth, detail);

    /// <summary>The end of a short sleeve, carried round a bent elbow.</summary>
    void Cuff(Arm arm)
    {
        // The outline follows the forearm but the graft point lies on the upper arm, at (0, 70),
        // which ties the two together across the bend.
        sketch.Graft(arm.Fore.Shape("-38,2 0,-23 38,-4 46,38! 0,42 -44,38!"), Cloth, arm.Upper.At(0, 70), 52 * arm.Girth, () =>
        {
            sketch.Folds(arm.Fore, "22,-10 18,14 22,38|-14,0 -16,18 -14,38", 10);
            Border(arm.Fore, "-50,36 0,40 52,36", 14, Under);
        });
    }

    /// <summary>
    /// Picks one of four looks. The clothed tops are tested before Fleshless, so a fleshless figure
    /// in a kimono or fitted top still gets a sleeve, and bone shows under the other tops.
    /// </summary>
    void UpperArm(Arm arm)
    {
        var upper = arm.Upper;
        if (outfit.Top == Top.Kimono)
        {
            // A straight sleeve flares to x 62 and -50 at its end and gets its border below. A
            // bent one stays narrow, because Cuff supplies the wide end and the border.
            var end = arm.Bent ? "42,54 43,96 14,120 -36,108 -42,70" : "46,54 62,102! 14,114 -50,112! -40,70";
            Shoulder(arm, $"-28,0 -8,-15 20,-10 37,16 {end} -32,34", Cloth, () =>
            {
                sketch.Folds(upper, "-24,24 4,56 26,100|-30,50 -22,84 -14,112|16,4 28,44 36,84", 12);
                if (!arm.Bent)
                    Border(upper, "-56,110 14,112 66,99", 14, Under);
            });
        }
        else if (outfit.Top == Top.Fitted)
        {
            Shoulder(arm, "-26,0 -6,-14 22,-8 36,18 34,56 33,92 14,112 -18,108 -32,80 -31,40", Cloth,
                () => sketch.Folds(upper, "-28,30 0,46 28,44|-28,76 -4,86 28,78", 9));
        }
        else if (Fleshless)
        {
            LongBone(upper);
        }
        else
        {
            Shoulder(arm, "-26,2 -6,-14 22,-9 36,14 31,40! 33,62 25,94 10,110 -14,108 -25,90 -32,60 -28,30", Skin,
                () => sketch.Lines(upper, Woman ? "30,38 22,42 12,42" : "32,38 10,42 -20,22|8,44 12,68 2,92|-22,84 -10,94 4,94",
                    2.2f, Crease));
        }
    }

    void Forearm(Arm arm)
    {
        var fore = arm.Fore;
        // A fitted top reuses this bare outline in Cloth, which carries its sleeve down to the
        // wrist. On a fleshless arm it is not used and bone is drawn instead.
        const string flesh = "-22,2 0,-12 24,0 29,26 22,64 16,104! -16,104! -20,64 -27,28";
        if (Fleshless)
            LongBone(fore);
        else
            sketch.Graft(fore.Shape(flesh), outfit.Top == Top.Fitted ? Cloth : Skin, arm.Upper.At(0, 84), 34 * arm.Girth);
        // Bracers go over flesh and bone alike; without them flesh gets bindings and bone stays
        // bare.
        if (outfit.Has(Wear.Bracers))
        {
            Rimmed(fore.Shape("-29,20! 0,8! 31,20! 26,60 21,98! -21,98! -24,60"), Plate);
            sketch.Lines(fore, "-9,18 -8,60 -7,96|10,18 9,60 7,96", 3, outfit.Metal);
            sketch.Strands(fore, "-27,42 0,45 29,42|-22,80 0,83 24,80", 6, Accent, Taper.None);
        }
        else if (!Fleshless)
        {
            sketch.Add(fore.Shape("-26,44! 28,40! 23,68 18,102! -18,102! -21,68"), Binding, () => Bindings(fore, 47, 100));
        }
    }

    /// <summary>A wide sleeve, which hangs straight down from the forearm wherever that points.</summary>
    void LongSleeve(Arm arm)
    {
        var (upper, fore) = (arm.Upper, arm.Fore);
        Shoulder(arm, "-28,0 -8,-15 20,-10 37,16 42,56 44,98 10,118 -40,108 -38,60", Sleeve,
            () => sketch.Folds(upper, "-24,24 2,56 22,100|16,4 28,44 34,84", 12));
        // Both frames take a position from the arm but start from Frame.Figure, so they ignore the
        // forearm's angle. Building them from fore would swing the hanging cloth with the arm.
        var cuff = Frame.Figure.Moved(fore.At(0, 78));
        var elbow = Frame.Figure.Moved(arm.Reach.Elbow);
        // Mirrors the drape when the arm points towards negative x, so its long side falls the
        // matching way.
        var lean = arm.Along.X < 0 ? cuff.Flipped : cuff;
        // Points round the elbow and at the cuff go into one hull, so a single outline spans the
        // gap between them at whatever angle the arm bends.
        Knot[] drape = [.. elbow.Knots("-38,0 -24,-28 24,-28 38,0 0,150"), .. lean.Knots("8,-32! 26,40 20,210! -34,214")];
        sketch.Graft(Spline.Hull(drape), Sleeve, upper.At(0, 76), 48 * arm.Girth, () =>
        {
            sketch.Folds(lean, "-30,-10 -34,90 -16,200|-66,0 -70,80 -50,180", 15);
            Border(lean, "4,-40 22,40 16,216", 20, Under);
        });
        sketch.Wash(lean.Stroke("6,-28 16,30 18,130", 20), Under.Shaded(.75f));
        // Comes after the dark stroke so that the wrist shows in front of the sleeve's shaded
        // edge.
        sketch.Add(fore.Shape("-18,80 0,76 18,80 16,106! -16,106!"), Glove);
    }

    /// <summary>
    /// The point at which Hold is called sets what overlaps: after the whole open hand, after the
    /// palm for a shield, or between palm and fingers for a gripped prop.
    /// </summary>
    void Hand(Arm arm)
    {
        if (arm.Reach.Open)
        {
            OpenHand(arm);
            Hold(arm);
            return;
        }
        var back = Frame.Bone(arm.Reach.Wrist, arm.Grip, arm.Side, arm.Girth);
        sketch.Add(back.Shape("-16,-10! 16,-10! 22,50 24,120 0,156 -24,120 -21,50"), Glove);
        // A shield lies over the hand, so no fingers or thumb are drawn.
        if (arm.Prop == Prop.Shield)
        {
            Hold(arm);
            return;
        }
        // With the reach behind, the fist is still drawn but Hold is not called from here.
        if (!arm.Reach.Behind)
            Hold(arm);
        // The fingers close from the side away from the wrist, and the thumb lies towards the business end.
        var fist = arm.Held.Moved(0, 0, arm.Girth);
        // This is the direction of the fist's own x axis. A negative dot product with the arm's
        // direction means it points back up the arm, so the fist is flipped. For example, (1, 0)
        // against (-.6, .8) gives -.6 and flips.
        var across = fist.At(1, 0) - fist.At(0, 0);
        if (across.X * arm.Along.X + across.Y * arm.Along.Y < 0)
            fist = fist.Flipped;
        // Counts down so that finger 0, the largest, ends on top. Offsets run 19.5, 8, -3.5, -15
        // and scales .85, .9, .95, 1.
        for (var finger = 3; finger >= 0; finger--)
            sketch.Add(fist.Moved(1, finger * 11.5f - 15, 1 - finger * .05f).Shape("-11,-4 4,-7 20,-6 24,1 19,6 2,6 -11,5"), Glove);
        sketch.Add(fist.Shape("-24,-2 -21,-20 -6,-29 10,-26 11,-18 -4,-16 -12,0"), Glove);
    }

    void OpenHand(Arm arm)
    {
        // Built from Frame.Figure at the wrist, so the open hand does not turn with the forearm;
        // the flip below points the fingers outwards on the negative side.
        var hand = Frame.Figure.Moved(arm.Reach.Wrist, arm.Girth);
        if (arm.Side < 0)
            hand = hand.Flipped;
        foreach (var finger in (string[])["30,-4 56,-12 66,-34", "34,0 64,-4 80,-26", "34,6 66,6 88,-12"])
            sketch.Add(hand.Stroke(finger, 14, Taper.End), Glove);
        // The palm follows the fingers to cover their roots, and the thumb then goes over the
        // palm.
        sketch.Add(hand.Shape("-6,-14! 18,-14 44,-8 52,6 36,17 14,18 2,16!"), Glove,
            () => sketch.Lines(hand, "12,-4 26,2 42,0", 1.6f, Crease));
        sketch.Add(hand.Stroke("12,-2 18,-22 30,-40", 17, Taper.End), Glove);
    }
}

/*
 * Draws whatever a hand holds, from swords to lanterns. Hold looks up the arm's prop and passes a
 * frame centred on the hand to the method that draws it. PropsBehind does this for arms that reach
 * behind the body, in the farthest layer, before any clothing. Long weapons follow the tilt of the
 * hand, while things that hang or float stay upright. Props that glow also call Shine, which
 * leaves a glint that later lights the figure around it.
 */
namespace Zorv.Art.Figures;

sealed partial class Dresser
{
    /// <summary>
    /// The finish has to be given again, because a new Dye defaults to cloth and the undead's blade
    /// would lose its metal ramp.
    /// </summary>
    Dye Blade => outfit.Undead ? new(Dye.Steel.Colour.Mix(outfit.Glow, .4f), Finish.Metal) : Dye.Steel;

    void PropsBehind()
    {
        foreach (var arm in rig.Arms.Where(arm => arm.Reach.Behind))
            Hold(arm);
    }

    void Hold(Arm arm)
    {
        var held = arm.Held;
        // Takes only the hand's position, so a shield, lantern, gourd, orb or flame stands upright
        // however the wrist is turned.
        var level = Frame.Figure.Moved(held.At(0, 0));
        // Each case yields an action, not a result, as the drawing methods return nothing. A prop
        // without a case gives null, and nothing is drawn.
        Action? draw = arm.Prop switch
        {
            Prop.Katana => () => Sword(held, 1),
            Prop.Dagger => () => Sword(held, .45f),
            Prop.Spear or Prop.Glaive or Prop.Scythe or Prop.Staff or Prop.SkullStaff => () => PoleArm(held, arm.Prop),
            Prop.Club => () => Club(held),
            Prop.Hammer => () => Hammer(held),
            Prop.Bow => () => Bow(held),
            Prop.Shield => () => Shield(level),
            Prop.Fan => () => Fan(held),
            Prop.Lantern => () => Lantern(level),
            Prop.Scroll => () => Scroll(held),
            Prop.Gourd => () => Gourd(level),
            Prop.Orb => () => Orb(level.Moved(0, -36)),
            Prop.Flame => () => Flame(level.Moved(4, -30)),
            _ => null,
        };
        draw?.Invoke();
    }

    void Sword(Frame held, float length)
    {
        // Scales only the length and pins the blade's foot at Y -40, inside the guard. The point
        // at -470 lands at -510 for a sword and at -251.5 for a dagger of .45, with the same width
        // and hilt.
        var blade = held.Bent(point => new(point.X, -40 + point.Y * length));
        sketch.Add(blade.Shape("-11,0! -12,-200 1,-400 15,-470! 23,-428! 11,-200 11,0!"), Blade, () =>
        {
            sketch.Lines(blade, "-10,0 -11,-200 2,-400 15,-470", 7, Dye.Iron.Lit(.2f), Taper.None);
            sketch.Lines(blade, "4,0 4,-200 17,-430", 13, SKColors.White, Taper.None);
        });
        sketch.Shine(blade.At(6, -260), 36, outfit.Glow);
        SwordHilt(held);
    }

    void SwordHilt(Frame held)
    {
        sketch.Add(held.Symmetric("0,-34 10,-34! 10,88! 0,90"), Dye.Soot, () =>
        {
            // Seven diamonds, from Y -22 to 74; the last ends at 80, inside the grip's end at 88.
            for (var y = -22; y < 84; y += 16)
                sketch.Wash(held.Moved(0, y).Shape("0,-6! 6,0! 0,6! -6,0!"), Dye.Linen.Colour);
        });
        sketch.Strands(held, "0,82 0,94|0,-38 0,-56", 21, Gilt, Taper.None);
        // The guard comes last and spans Y -45 to -29, hiding the joint between blade and grip.
        sketch.Add(held.Oval(0, -37, 30, 8), Gilt);
    }

    /// <summary>
    /// Every pole arm shares the shaft, its gilt bands and the ribbons; only the head differs.
    /// Heads are drawn from the tip frame, 230 above the hand, and the shaft runs 10 further so
    /// that no gap shows.
    /// </summary>
    void PoleArm(Frame held, Prop prop)
    {
        var rustic = prop is Prop.Staff or Prop.SkullStaff;
        var tip = held.Moved(0, -230);
        sketch.Strands(held, "0,-240 0,690", 15, rustic ? Dye.Wood.Darker(outfit.Undead ? .5f : 0) : Plate, Taper.None);
        sketch.Strands(held, "0,-236 0,-204|0,-120 0,-108|0,110 0,122|0,660 0,694", 19, Gilt, Taper.None);
        switch (prop)
        {
            case Prop.Spear:
                sketch.Add(tip.Symmetric("0,-190! 15,-110 9,-44! 34,-44 56,-70! 40,-24 8,-16! 0,0"), Blade);
                break;
            case Prop.Glaive:
                sketch.Add(tip.Shape("-10,0! -20,-90 -14,-156 24,-200! 10,-140 12,-70 10,0!"), Blade);
                sketch.Add(tip.Oval(0, 0, 25, 7), Gilt);
                break;
            case Prop.Scythe:
                sketch.Add(tip.Shape("-14,-10! -16,-110! 90,-176 230,-178 370,-104! 230,-132 110,-118 40,-76 14,-10!"), Blade,
                    () => sketch.Lines(tip, "14,-10 40,-76 110,-118 230,-132 370,-104", 16, Fire.Lit(.4f)));
                sketch.Strands(tip, "0,-50 -46,-66 -76,-112", 24, Dye.Bone);
                // The skull covers the foot of the blade and the root of the bone spike, so it has
                // to follow both.
                Trophy(tip.Moved(0, -40, 1.6f));
                break;
            case Prop.Staff:
                foreach (var side in tip.Sides)
                    sketch.Strands(side, "0,0 40,-40 38,-92 0,-124|38,-40 58,-14 46,12 30,-10 38,-40", 8, Gilt, Taper.None);
                Orb(tip.Moved(0, -64, .55f));
                break;
            // Only SkullStaff gets here, given the props that Hold sends. A new pole arm added
            // there without a case here would be drawn as a skull staff.
            default:
                Flame(tip.Moved(0, -42, .88f));
                foreach (var side in tip.Sides)
                    sketch.Strands(side, "4,0 48,-30 62,-84 42,-136", 19, Dye.Bone);
                // Sits over the flame and the roots of the horns, so it comes after both.
                Trophy(tip.Moved(0, -36, 1.75f));
                break;
        }
        sketch.Strands(tip, "0,24 26,50 30,100 62,150|0,24 12,70 6,120 22,170", 12, Accent);
    }

    void Club(Frame held)
    {
        sketch.Add(held.Symmetric("0,-440 34,-430! 28,-240 12,-50 10,70! 0,74"), Dye.Iron);
        // Seven rows of spikes, from Y -404 to -152, each with a stud 20 below. The spikes use a
        // frame moved to their row, but the stud adds y itself.
        for (var y = -404; y < -150; y += 42)
        {
            foreach (var side in held.Moved(0, y).Sides)
                sketch.Add(side.Shape("22,-9! 46,0! 22,9!"), Gilt);
            sketch.Add(held.Disc(0, y + 20, 7), Gilt);
        }
    }

    void Hammer(Frame held)
    {
        sketch.Strands(held, "0,70 0,-230", 17, Dye.Wood, Taper.None);
        // Covers the end of the shaft, which stops at Y -230, inside the head.
        sketch.Add(held.Symmetric("0,-240 44,-240! 64,-248! 64,-168! 44,-176! 0,-176"), Dye.Iron);
    }

    void Bow(Frame held)
    {
        sketch.Strands(held, "64,-390 70,400", 2.4f, Dye.Linen, Taper.None);
        // Both limbs start at the grip, where the wrapping drawn next hides their joint, and they
        // pass over the ends of the string.
        sketch.Strands(held, "0,0 -8,-140 30,-300 62,-376 58,-410|0,0 -6,140 34,310 68,386 64,420",
            19, Dye.Wood with { Finish = Finish.Lacquer });
        sketch.Strands(held, "0,-44 0,44", 19, Accent, Taper.None);
    }

    void Shield(Frame at)
    {
        Rimmed(at.Symmetric("0,-170! 60,-146 118,-146! 116,20 76,140 0,214!"), Plate);
        // Repeats the outline at .78, which leaves the plate beneath as a rim. A change of shape
        // belongs in both.
        Rimmed(at.Moved(0, 0, .78f).Symmetric("0,-170! 60,-146 118,-146! 116,20 76,140 0,214!"), new(outfit.Cloth, Finish.Lacquer));
        Badge(at.Moved(0, 0, 2.8f));
    }

    void Fan(Frame held)
    {
        sketch.Add(held.Symmetric("0,-150 56,-138 108,-100! 0,0!"), Dye.Linen, () =>
        {
            sketch.Wash(held.Disc(0, -100, 28), outfit.Cloth);
            // Nine ribs turn about the hand, where the fan comes to a point. The outer ones, at 40
            // degrees, stay inside its edges, which lie at about 47.
            for (var degrees = -40; degrees <= 40; degrees += 10)
                sketch.Lines(held.Moved(0, 0, degrees: degrees), "0,0 0,-160", 2, Crease);
        });
    }

    void Lantern(Frame at)
    {
        sketch.Strands(at, "0,0 0,70", 4, Dye.Soot, Taper.None);
        sketch.Add(at.Oval(0, 126, 48, 60), Fire, () =>
        {
            // Eight paper ribs, from Y 76 to 174, within a body that spans 66 to 186.
            for (var y = 76; y < 180; y += 14)
                sketch.Lines(at.Moved(0, y), "-52,0 0,6 52,0", 1.6f, Crease);
        });
        sketch.Strands(at, "-24,68 24,68|-24,186 24,186", 13, Dye.BlackLacquer, Taper.None);
        sketch.Shine(at.At(0, 126), 190, outfit.Glow);
    }

    void Scroll(Frame held)
    {
        sketch.Strands(held, "0,-108 0,68", 12, Gilt, Taper.None);
        // The paper stops 12 short of the rod at either end, so the gilt knobs stay visible.
        sketch.Strands(held, "0,-96 0,56", 30, Dye.Linen, Taper.None);
        sketch.Strands(held, "-16,-56 16,-56", 8, new(outfit.Cloth), Taper.None);
    }

    void Gourd(Frame at)
    {
        sketch.Add(at.Symmetric("0,-112 8,-110! 9,-96 22,-80 14,-56! 38,-30 28,2 0,8"), Dye.Straw with { Finish = Finish.Lacquer });
        sketch.Strands(at, "-16,-56 0,-52 16,-56", 7, new(outfit.Cloth), Taper.None);
    }

    void Orb(Frame at)
    {
        sketch.Add(at.Disc(0, 0, 36), Fire, () => sketch.Lines(at, "-24,-4 -18,-19 -2,-26", 7, SKColors.White));
        // Shine takes a point and a radius, not a frame, so the scale is applied by hand: .55 on a
        // staff turns 150 into 82.5.
        sketch.Shine(at.At(0, 0), 150 * at.Scale, outfit.Glow);
    }

    void Flame(Frame at)
    {
        const string tongues = "0,6 -32,-12 -40,-52 -26,-86! -18,-60! -12,-104 14,-132 10,-170! 38,-124 28,-84! 46,-102! 46,-48 32,-10";
        // The bright core is the same outline at .55, so its top reaches Y -97.5 where the outer
        // flame reaches -170.
        sketch.Add(at.Shape(tongues), Fire, () => sketch.Wash(at.Moved(2, -4, .55f).Shape(tongues), Fire.Lit(.85f)));
        sketch.Strands(at, "-30,-106 -34,-124 -24,-146|48,-122 54,-138 48,-158", 8, Fire, Taper.Both);
        sketch.Shine(at.At(0, -50), 190, outfit.Glow);
    }
}

namespace Zorv.Art.Figures;

/// <summary>Puts an outfit on a body, layer by layer from the farthest to the nearest.</summary>
sealed partial class Dresser(Sketch sketch, Outfit outfit)
{
    readonly Rig rig = new(outfit);

    Frame Body => rig.Body;
    Frame Head => rig.Head;
    bool Woman => outfit.Build == Build.Woman;
    bool Fleshless => outfit.Visage == Visage.Skull;

    Dye Skin => Fleshless ? Dye.Bone : new(outfit.Skin, Finish.Skin);
    Dye Hair => new(outfit.Hair);
    Dye Cloth => new(outfit.Cloth, Weave: outfit.Weave, Thread: Thread);
    Dye Under => new(outfit.Under);
    Dye Accent => new(outfit.Accent);
    Dye Mantle => new(outfit.Mantle);
    Dye Plate => new(outfit.Plate, Finish.Lacquer);
    Dye Gilt => new(outfit.Metal, Finish.Metal);
    Dye Fire => new(outfit.Glow, Finish.Flame);

    // An all-over weave would drown its cloth at the strength that suits a scattered motif.
    SKColor Thread => outfit.Weave switch
    {
        Weave.Tiger => Dye.Ink,
        Weave.Hemp or Weave.Waves or Weave.Scales => outfit.Metal.WithAlpha(70),
        _ => outfit.Metal.WithAlpha(160),
    };

    public void Dress()
    {
        Layer(.15f, BackPiece, Cape, PropsBehind, HairBehind, Scabbard);
        Layer(.4f, LegsAndFeet, Skirt);
        Layer(.55f, Chest, Tassets, Cuirass, Apron, Sash, Rope, Coat, Hilt);
        foreach (var arm in rig.Arms)
            Layer(.65f, () => DressArm(arm));
        Layer(.6f, Neckwear, HatBehind, Face, FacialHair, FaceMask, HairInFront, HatInFront);
        foreach (var arm in rig.Arms)
            Layer(.8f, () => Hand(arm));
    }

    void Layer(float depth, params Action[] steps)
    {
        sketch.Depth = depth;
        foreach (var step in steps)
            step();
    }

    /// <summary>A hanging cloth: its sides, from one end of the hem round to the other, and a hem that is torn on the undead.</summary>
    SKPath Hanging(Frame frame, string sides, string hem)
    {
        var edge = frame.Knots(hem);
        if (!outfit.Undead)
            return Spline.Closed([.. frame.Knots(sides), .. edge]);
        var tatters = Spline.Sample(edge).Where((_, i) => i % 2 == 0)
            .Select((point, i) => new Knot(point + new SKPoint(i % 2 * 5, i % 2 == 0 ? -(i * 7 % 13) : 8 + i * 29 % 37), Sharp: true));
        return Spline.Closed([.. frame.Knots(sides), .. tatters]);
    }

    /// <summary>A band of cloth edged with a gilt thread.</summary>
    void Border(Frame frame, string spine, float width, Dye dye)
    {
        sketch.Lines(frame, spine, width + 9, Dye.Ink, Taper.None);
        sketch.Lines(frame, spine, width + 6, outfit.Metal, Taper.None);
        sketch.Lines(frame, spine, width, dye.Colour, Taper.None);
    }

    /// <summary>The family badge, of radius 20: a flower in a ring.</summary>
    void Badge(Frame at)
    {
        sketch.Add(at.Disc(0, 0, 20), Gilt);
        sketch.Wash(at.Disc(0, 0, 16), Plate.Shaded(.5f));
        foreach (var petal in at.Around(5))
            sketch.Wash(petal.Shape("0,-3! 5.5,-9 0,-15! -5.5,-9"), Gilt.Lit(.3f));
    }

    /// <summary>A small skull, about 40 tall.</summary>
    void Trophy(Frame at)
    {
        sketch.Add(at.Symmetric("0,-20 13,-16 18,-3 15,8! 9,11! 8,21! 0,22"), Dye.Bone);
        foreach (var side in at.Sides)
        {
            sketch.Wash(side.Shape("3,1! 13,-4 13,4 7,6"), Dye.Ink);
            sketch.Wash(side.Disc(8.5f, 2, 1.8f), outfit.Glow);
        }
        sketch.Wash(at.Shape("0,6! 3,12! -3,12!"), Dye.Ink);
        sketch.Lines(at, "-4,14 -4,22|0,14 0,23|4,14 4,22", 1.4f);
    }

    void Tassel(Frame at, Dye dye)
    {
        sketch.Add(at.Symmetric("0,0 6,6 9,26 12,52! 0,55"), dye, () => sketch.Lines(at, "-3,14 -5,56|3,14 5,56", 1.4f));
        sketch.Add(at.Disc(0, 4, 7), Gilt);
    }
}

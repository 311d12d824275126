/*
 * Builds the necromancer as one mesh, "figura", out of stacked rings, tubes, balls and boxes.
 * Heights are measured from the ground at y = 0 and the face looks towards negative z. Sculpt adds
 * the robe, hood, face, souls, arms and staff in turn, and Skull serves for the mask, the belt and
 * the staff at different scales. The joints are given for the side of positive x, and Pair
 * supplies the other side. Souls and rags draw from the same s.Dice, so adding or moving a draw
 * changes the values that later ones receive.
 */
using System.Numerics;
using Zorv.Art.Models;
using static Zorv.Art.Models.Ring;

namespace Zorv.Art;

/// <summary>A hooded necromancer with a skull mask and a soul burning in the staff.</summary>
static class Sorcerer
{
    /// <summary>
    /// Arm, Staff and the flame all take their place from Hand, so moving it carries the staff and
    /// the flame along; the shoulder plates and spikes have fixed coordinates and stay behind.
    /// </summary>
    static readonly Vector3 Shoulder = new(.2f, 1.42f, 0), Elbow = new(.32f, 1.18f, 0), Hand = new(.42f, 1.17f, -.22f);

    public static void Sculpt(Sculpture s)
    {
        // Set before any mesh is begun, so that it holds for the whole figure.
        s.Round = true;
        s.Begin("figura");
        Robe(s);
        s.Stack(Swatch.Cloth, 8,
            [At(1.48f, .15f, .11f, .04f), At(1.66f, .135f, .115f, .04f), At(1.79f, .085f, .11f, .01f), At(1.9f, .005f, .005f, .11f)]);
        s.Stack(Swatch.Lining, 6, [At(1.5f, .05f, .03f, -.06f), At(1.66f, .1f, .03f, -.06f), At(1.78f, .03f, .02f, -.09f)]);
        s.At(new(0, 1.655f, -.075f), () => Skull(s), scale: .072f);
        HoodEdge(s);
        Souls(s);
        s.Pair(() => Arm(s));
        Staff(s);
        // The flame stands over the hand at positive x, opposite the staff. Its radius swells from
        // .01 to .045 and closes to .001 at .28 above the hand.
        s.Tube(Swatch.Glow, 5, new(Hand + new Vector3(0, .07f, 0), .01f), new(Hand + new Vector3(0, .12f, 0), .045f),
            new(Hand + new Vector3(.015f, .19f, 0), .022f), new(Hand + new Vector3(-.01f, .28f, 0), .001f));
    }

    /// <summary>Of unit radius.</summary>
    public static void Skull(Sculpture s)
    {
        // Centred on the origin with the jaw down to y = -1.45, so callers place it by the middle
        // of the cranium. At scale .072 the chin lies about .104 below that point.
        s.Ball(Swatch.Bone, default, 1);
        s.Stack(Swatch.Bone, 6, [At(-1.45f, .36f, .35f, -.5f), At(-.4f, .72f, .6f, -.35f)]);
        s.Box(Swatch.Lining, new(0, -1.05f, -.88f), .6f, .09f, .1f);
        s.Pair(() =>
        {
            // The glowing pupil sits further forward than the dark socket; level with it or
            // behind, it would be swallowed.
            s.Ball(Swatch.Lining, new(.42f, -.12f, -.76f), .3f);
            s.Ball(Swatch.Glow, new(.44f, -.12f, -.98f), .14f);
        });
    }

    /// <summary>A gilt seam round the face, where the hood folds back.</summary>
    static void HoodEdge(Sculpture s)
    {
        const int Stitches = 14;
        var seam = new Ring[Stitches + 1];
        for (int i = 0; i <= Stitches; i++)
        {
            // The angle runs from -103.5 to 103.5 degrees with 0 at the crown, so the seam passes
            // over the head and stops below the cheeks. The middle stitch, i = 7, lies at y =
            // 1.74. Both ends count, hence one ring more than there are stitches.
            var (sin, cos) = MathF.SinCos(MathF.PI * (i / (float)Stitches - .5f) * 1.15f);
            seam[i] = new(new(.092f * sin, 1.655f + .115f * cos - .03f, -.118f + .03f * cos), .008f);
        }
        s.Tube(Swatch.Trim, 5, seam);
    }

    /// <summary>Green souls that hang about the necromancer at every height, each burning upwards like a small flame.</summary>
    static void Souls(Sculpture s)
    {
        for (int i = 0; i < 7; i++)
        {
            // The seven souls share the circle evenly, each shifted by a random turn so that the
            // ring doesn't look regular. Depth is squeezed to .7 of the reach.
            float turn = MathF.Tau * i / 7 + s.Dice.Spread(.3f), reach = s.Dice.Range(.34f, .5f), height = s.Dice.Range(.35f, 1.75f);
            var soul = new Vector3(reach * MathF.Cos(turn), height, reach * MathF.Sin(turn) * .7f);
            float size = s.Dice.Range(.012f, .022f);
            s.Ball(Swatch.Glow, soul, size);
            s.Tube(Swatch.Glow, 5, new(soul, size * .9f), new(soul + new Vector3(0, .025f, 0), size * .55f),
                new(soul + new Vector3(s.Dice.Spread(.015f), .07f, 0), .001f));
        }
    }

    static void Robe(Sculpture s)
    {
        s.Stack(Swatch.Lining, 11, [At(0, .3f, .25f), At(.55f, .21f, .17f), At(1.05f, .13f, .1f)], rough: .08f);
        s.Stack(Swatch.Cloth, 11, [At(.26f, .32f, .25f, .03f), At(.7f, .22f, .18f), At(1.05f, .145f, .11f)], rough: .13f);
        s.Stack(Swatch.Cloth, 8, [At(1.03f, .14f, .105f), At(1.36f, .185f, .125f), At(1.5f, .13f, .09f)]);
        s.Stack(Swatch.Armour, 8, [At(1, .158f, .122f), At(1.16f, .16f, .122f)]);
        s.Stack(Swatch.Trim, 4, [At(.2f, .002f, .004f, -.28f), At(.32f, .06f, .004f, -.265f), At(1.02f, .045f, .004f, -.13f)]);
        // Three runes burn on the stole.
        foreach (float y in (float[])[.45f, .62f, .79f])
        {
            // The stole leans back as it rises from y = .32 to 1.02, and z follows it with a
            // little lead so that the runes stay in front of the cloth. At y = .45 the rune sits
            // at z = -.248 and the stole's face at -.244.
            float z = float.Lerp(-.262f, -.142f, (y - .32f) / .7f) - .008f;
            s.Tube(Swatch.Glow, 4, new(new(0, y - .035f, z), .001f), new(new(0, y, z), .017f, .004f), new(new(0, y + .035f, z), .001f));
        }

        // The hem hangs in rags.
        for (int rag = 0; rag < 18; rag++)
        {
            // Roots lie on the ellipse of the lining's lowest ring, .3 by .25. Tips end between y
            // = .035 and .005, so the longest rag still clears the ground.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (rag + .5f) / 18);
            var root = new Vector3(.3f * sin, .06f, .25f * cos);
            s.Tube(Swatch.Lining, 4, new(root, .035f, .008f), new(root * 1.08f + new Vector3(0, -.03f - s.Dice.Range(0, .03f), 0), .001f));
        }
        s.Stack(Swatch.Lining, 9, [At(.06f, .44f, .08f, .3f), At(.8f, .33f, .07f, .19f), At(1.48f, .2f, .05f, .08f)], rough: .12f);
        s.At(new(0, 1.07f, -.13f), () => Skull(s), scale: .04f);
        // The squares bend the row into a necklace: the middle bead hangs at 1.27 and the outer
        // two, at x = -.128 and .128, rise to 1.446 and draw back towards the chest.
        for (int bead = -4; bead <= 4; bead++)
            s.Ball(Swatch.Bone, new(bead * .032f, 1.27f + bead * bead * .011f, -.135f + bead * bead * .001f), .018f);
    }

    static void Arm(Sculpture s)
    {
        // The sleeve stops three quarters of the way to the hand and .04 lower, at its widest, so
        // it hangs open and the hand shows beyond it.
        var cuff = Vector3.Lerp(Elbow, Hand, .75f) - Vector3.UnitY * .04f;
        s.Tube(Swatch.Cloth, 6, new(Shoulder, .06f), new(Elbow, .068f), new(cuff, .095f));
        s.Ball(Swatch.Skin, Hand, .04f);
        s.Stack(Swatch.Armour, 6,
            [new(new(.27f, 1.35f, 0), .1f, .12f), new(new(.22f, 1.47f, 0), .09f, .1f), new(new(.18f, 1.52f, 0), .03f)]);
        for (int spike = 0; spike < 3; spike++)
        {
            var root = new Vector3(.2f + spike * .05f, 1.49f - spike * .04f, 0);
            s.Tube(Swatch.Bone, 5, new(root, .022f), new(root + new Vector3(.06f, .06f, 0), .014f),
                new(root + new Vector3(.08f, .16f, 0), .001f));
        }
    }

    /// <summary>
    /// The minus sign puts the staff in the hand on the other side from the flame. The shift leaves
    /// y at 0, so heights inside are still measured from the ground.
    /// </summary>
    static void Staff(Sculpture s) => s.At(new(-Hand.X, 0, Hand.Z), () =>
    {
        s.Tube(Swatch.Timber, 5, new(new(.03f, 0, 0), .012f), new(new(-.01f, .7f, 0), .017f), At(1.2f, .017f), At(1.68f, .024f));
        s.At(new(0, 1.66f, -.01f), () => Skull(s), scale: .042f);
        s.Ball(Swatch.Glow, new(0, 1.83f, 0), .052f);
        s.Pair(() => s.Tube(Swatch.Bone, 5, At(1.68f, .02f), new(new(.09f, 1.76f, 0), .016f), new(new(.1f, 1.87f, 0), .011f),
            new(new(.035f, 1.98f, 0), .001f)));
    });
}

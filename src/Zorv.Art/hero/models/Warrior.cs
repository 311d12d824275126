/*
 * Models the swordsman as a set of named meshes, so that each piece of armour can be shown or
 * taken off by itself. Sculpt opens a mesh with Begin and the shapes that follow go into it, until
 * the next Begin; Limbs opens its own for the sleeves, gloves, greaves and shoes. Body and armour
 * are built round the same joints, with the armour a little wider so that the cloth doesn't break
 * through. The joints belong to the side of positive x and Pair supplies the other, while y = 0 is
 * the ground and the front faces negative z.
 */
using System.Numerics;
using Zorv.Art.Models;
using static Zorv.Art.Models.Ring;

namespace Zorv.Art;

/// <summary>A swordsman 1.8 tall, with the body and each piece of armour as a mesh named for the hero viewer.</summary>
static class Warrior
{
    /// <summary>
    /// These joints place the limbs of both Body and Limbs, so a changed pose moves the armour with
    /// the body. The shoulder plates in Cuirass have coordinates of their own and must be moved by
    /// hand.
    /// </summary>
    static readonly Vector3 Shoulder = new(.21f, 1.43f, 0), Elbow = new(.33f, 1.17f, .03f), Wrist = new(.37f, .96f, -.1f);
    static readonly Vector3 Hand = new(.375f, .91f, -.125f);
    static readonly Vector3 Hip = new(.1f, .95f, 0), Knee = new(.18f, .52f, -.04f), Ankle = new(.22f, .08f, 0);

    public static void Sculpt(Sculpture s)
    {
        s.Round = true;
        // The names are what the viewer looks pieces up by, so they must not change here alone.
        s.Begin("corpo_libero");
        Head(s);
        Body(s);
        // The same sword is built twice, with a bone blade in a mesh of the body's and with a
        // steel one as a piece of equipment. Both lie in the same place.
        s.Begin("corpo_katananuda");
        Sword(s, Swatch.Bone);
        s.Begin("pezzo_spada");
        Sword(s, Swatch.Steel);
        s.Begin("pezzo_elmo");
        Helmet(s);
        s.Begin("pezzo_corazza");
        Cuirass(s);
        // Comes last because Limbs begins other meshes: anything of the cuirass added after it
        // would land in the shoes.
        s.Pair(() => Limbs(s));
    }

    static void Head(Sculpture s)
    {
        s.Stack(Swatch.Skin, 6, [At(1.46f, .055f), At(1.58f, .048f)]);
        s.Stack(Swatch.Skin, 8,
            [At(1.54f, .035f, .04f, -.04f), At(1.59f, .07f, .08f, -.01f), At(1.68f, .083f, .092f), At(1.74f, .078f, .086f)]);
        s.Stack(Swatch.Skin, 3, [At(1.625f, .008f, .009f, -.098f), At(1.675f, .003f, .003f, -.092f)]);
        s.Stack(Swatch.Hair, 8, [At(1.62f, .066f, .06f, .04f), At(1.72f, .088f, .09f, .012f), At(1.76f, .082f, .092f), At(1.79f, .04f)]);
        s.Ball(Swatch.Hair, new(0, 1.8f, .03f), .03f);
        s.Pair(() =>
        {
            // Eyes under a frowning brow, and the ears that the helmet's flaps half hide.
            s.Ball(Swatch.Trim, new(.032f, 1.672f, -.083f), .0105f, squash: .7f);
            // The pupil's front lies at z = -.0958, just ahead of the eyeball's at -.0935. Pushed
            // back by more than that hair's breadth, it would vanish inside.
            s.Ball(Swatch.Hair, new(.032f, 1.672f, -.09f), .0058f);
            s.Ball(Swatch.Skin, new(.085f, 1.655f, .005f), .014f, squash: 1.5f);
            s.Tube(Swatch.Hair, 4, new(new(.014f, 1.685f, -.093f), .005f), new(new(.062f, 1.7f, -.078f), .005f));
            s.Tube(Swatch.Hair, 4, new(new(.02f, 1.667f, -.09f), .005f), new(new(.052f, 1.67f, -.082f), .004f));
            // This one starts at x = 0, so the two mirrored halves meet under the nose.
            s.Tube(Swatch.Hair, 4, new(new(0, 1.612f, -.096f), .006f), new(new(.04f, 1.59f, -.085f), .003f));
        });
    }

    /// <summary>
    /// Under the armour the swordsman wears a dark kimono with a pale collar, leggings and sandals, so that a piece taken off in
    /// the viewer shows cloth and not a bare doll.
    /// </summary>
    static void Body(Sculpture s)
    {
        s.Stack(Swatch.Cloth, 12, [At(1.02f, .135f, .095f), At(1.18f, .145f, .1f), At(1.36f, .19f, .12f), At(1.46f, .18f, .09f)]);
        s.Stack(Swatch.Lining, 12, [At(1.43f, .184f, .094f), At(1.47f, .12f, .075f)]);
        s.Stack(Swatch.Skin, 8, [At(1.45f, .066f), At(1.51f, .06f)]);
        s.Stack(Swatch.Cloth, 12, [At(.84f, .18f, .11f), At(1.04f, .145f, .105f)]);
        s.Stack(Swatch.Lining, 12, [At(1.01f, .168f, .13f), At(1.08f, .165f, .128f)]);
        s.Pair(() =>
        {
            s.Ball(Swatch.Cloth, Shoulder, .068f);
            s.Tube(Swatch.Cloth, 10, new(Shoulder, .064f), new(Elbow, .052f), new(Wrist, .04f));
            s.Tube(Swatch.Lining, 10, new(Wrist, .041f), new(Vector3.Lerp(Wrist, Hand, .3f), .038f));
            s.Ball(Swatch.Skin, Hand, .043f);
            // The trousers swell to .125 above the knee and close to .07 just below it, at y =
            // .46. The greaves start at .47 with radius .076 and so take in the hem.
            s.Tube(Swatch.Cloth, 10, new(Hip, .095f), new(Vector3.Lerp(Hip, Knee, .7f), .125f), new(Knee - Vector3.UnitY * .06f, .07f));
            s.Tube(Swatch.Hair, 10, new(Knee, .058f), new(Ankle, .04f));
            Foot(s, Swatch.Hair, 1);
        });
    }

    /// <summary>
    /// The foot is built from the ground up about the ankle's x and z. Since the sole is at 0, a
    /// larger size widens and heightens it without sinking it: the shoes, at 1.18, rise to .13
    /// where the bare sandal ends at .11.
    /// </summary>
    static void Foot(Sculpture s, Swatch swatch, float size) => s.At(Ankle with { Y = 0 },
        () => s.Stack(swatch, 6, [At(0, .048f, .115f, -.05f), At(.035f, .048f, .11f, -.05f), At(.11f, .038f, .042f)]), size, yaw: -16);

    static void Sword(Sculpture s, Swatch blade)
    {
        // The direction points down and forwards from the hand. All parts are measured along it
        // from the grip: the hilt from -.17 to .06, the guard to .075 and the blade to .88, which
        // leaves the tip about .2 above the ground.
        var along = Vector3.Normalize(new(-.32f, -.8f, -.5f));
        var grip = Hand with { X = -Hand.X };
        s.Tube(Swatch.Hair, 6, new(grip - along * .17f, .017f), new(grip + along * .06f, .017f));
        s.Tube(Swatch.Trim, 8, new(grip + along * .06f, .05f), new(grip + along * .075f, .05f));
        // The blade starts at .07, inside the guard, so no gap shows. The shifts of .04 and .07
        // along x give it its curve.
        s.Tube(blade, 4, new(grip + along * .07f, .021f, .005f), new(grip + along * .45f, .021f, .005f),
            new(grip + along * .8f - Vector3.UnitX * .04f, .018f, .004f), new(grip + along * .88f - Vector3.UnitX * .07f, .001f));
    }

    static void Helmet(Sculpture s)
    {
        s.Stack(Swatch.Hair, 10, [At(1.715f, .108f, .116f), At(1.78f, .1f, .108f), At(1.83f, .066f), At(1.85f, .02f)]);
        s.Stack(Swatch.Trim, 10, [At(1.71f, .118f, .135f, -.015f), At(1.73f, .108f, .117f)]);
        // Five neck plates are modelled at the front and turned about the vertical axis to 100,
        // 140, 180, 220 and 260 degrees. The middle one covers the nape, and the face stays open.
        for (int yaw = 100; yaw <= 260; yaw += 40)
            s.At(default, () => s.Stack(Swatch.Armour, 4, [At(1.56f, .07f, .006f, -.185f), At(1.72f, .042f, .006f, -.11f)]), yaw: yaw);
        s.Ball(Swatch.Trim, new(0, 1.765f, -.118f), .026f);
        s.Pair(() =>
        {
            s.Tube(Swatch.Trim, 4, new(new(.01f, 1.75f, -.12f), .014f, .005f), new(new(.1f, 1.81f, -.125f), .022f, .005f),
                new(new(.145f, 1.92f, -.12f), .015f, .004f), new(new(.13f, 2.02f, -.11f), .001f));
            s.Tube(Swatch.Timber, 4, new(new(.1f, 1.69f, -.055f), .03f, .008f), new(new(.17f, 1.71f, -.04f), .038f, .006f));
        });
    }

    static void Cuirass(Sculpture s)
    {
        s.Stack(Swatch.Armour, 12, [At(1.07f, .155f, .118f), At(1.2f, .17f, .132f), At(1.37f, .2f, .142f)]);
        s.Stack(Swatch.Hair, 12, [At(1.37f, .203f, .145f), At(1.47f, .19f, .105f), At(1.53f, .075f)]);
        // A narrow gilt band, wider than both stacks, covers the joint at 1.37 where the armour
        // passes into the dark upper part.
        s.Stack(Swatch.Trim, 12, [At(1.362f, .207f, .149f), At(1.382f, .206f, .147f)]);
        s.Stack(Swatch.Trim, 12, [At(1.5f, .122f, .082f), At(1.515f, .1f, .07f)]);
        // Three nested discs make the chest ornament. The dark one is wider but ends .005 further
        // back, so it shows as a rim, and the small one stands out in the middle.
        s.Tube(Swatch.Trim, 10, new(new(0, 1.29f, -.12f), .05f), new(new(0, 1.29f, -.15f), .045f));
        s.Tube(Swatch.Hair, 10, new(new(0, 1.29f, -.125f), .058f), new(new(0, 1.29f, -.145f), .056f));
        s.Tube(Swatch.Hair, 4, new(new(0, 1.29f, -.149f), .012f), new(new(0, 1.29f, -.156f), .008f));

        // The lacing that binds the lames, in cords down the front and the back.
        foreach (float x in (float[])[-.11f, -.055f, .055f, .11f])
        {
            // The cords follow the swell of the cuirass: they move outwards from z = -.127 to
            // -.142 and spread by 6 percent in x as the chest widens.
            s.Tube(Swatch.Trim, 4, new(new(x, 1.08f, -.127f), .006f, .003f), new(new(x * 1.06f, 1.2f, -.142f), .006f, .003f),
                new(new(x * 1.1f, 1.225f, -.144f), .006f, .003f));
            s.Tube(Swatch.Trim, 4, new(new(x, 1.08f, .127f), .006f, .003f), new(new(x * 1.06f, 1.2f, .142f), .006f, .003f));
        }
        s.Tube(Swatch.Lining, 4, new(new(.02f, 1.05f, -.14f), .025f, .012f), new(new(.06f, .8f, -.215f), .03f, .005f));
        // Six skirt plates stand at 30, 90 and so on to 330 degrees. The added 30 puts a slit
        // rather than a plate at the front, where the sash hangs. A plate spans about 26 to 28
        // degrees on either side of its middle, so narrow slits remain for the legs.
        for (int yaw = 0; yaw < 360; yaw += 60)
            s.At(default, () => s.Stack(Swatch.Armour, 4, [At(.7f, .115f, .01f, -.235f), At(1.02f, .075f, .01f, -.14f)]), yaw: yaw + 30);
        s.Pair(() => s.Stack(Swatch.Armour, 6, [new(new(.35f, 1.25f, 0), .045f, .125f), new(new(.29f, 1.43f, 0), .06f, .115f),
            new(new(.21f, 1.52f, 0), .05f, .09f)]));
    }

    static void Limbs(Sculpture s)
    {
        s.Begin("pezzo_manica");
        // Each piece is thicker than what it covers: the sleeve has .082 at the shoulder against
        // .064 for the kimono, and the glove .05 against .043 for the hand. Keep that order when
        // changing a radius in Body.
        s.Tube(Swatch.Cloth, 10, new(Shoulder + new Vector3(-.02f, .05f, 0), .082f), new(Elbow, .066f));
        s.Begin("pezzo_guanti");
        s.Tube(Swatch.Armour, 10, new(Elbow, .06f), new(Wrist, .044f));
        s.Ball(Swatch.Trim, Elbow, .058f);
        s.Ball(Swatch.Hair, Hand, .05f);
        s.Begin("pezzo_gambali");
        s.Tube(Swatch.Armour, 10, new(Knee - Vector3.UnitY * .05f, .076f), new(Ankle + Vector3.UnitY * .04f, .052f));
        s.Ball(Swatch.Trim, Knee + new Vector3(0, -.04f, -.05f), .048f, squash: 1.2f);
        s.Begin("pezzo_calzari");
        Foot(s, Swatch.Hair, 1.18f);
    }
}

/*
 * Builds a faction's town as a 3D model whose buildings agree with the signs that the game places.
 * Sculpt lays the slab and the central rock, then for each entry of ZorvGioco.TARGHE3D asks SignOf
 * for the sign's point, raises a Crag beneath it and sets a Building on top. Building stacks
 * Storey after Storey, or puts up a Gate, and trees are scattered last. All of them add to the one
 * Sculpture and draw their chances from its Dice. The camera stands on the side of negative z, so
 * fronts face that way.
 */
using System.Numerics;
using Zorv.Art.Models;
using Zorv.Client;
using static Zorv.Art.Models.Ring;

namespace Zorv.Art;

/// <summary>A town on a cluster of crags, crowned by its keep. Each building stands under the place of its sign.</summary>
static class CitadelModel
{
    /// <summary>The page's camera: how high it looks, from how far, how many degrees upwards, and what it sees at that distance.</summary>
    const float Aim = 3.4f, Distance = 10.47f, Tilt = -12, ViewWidth = 4.1f, ViewHeight = 6.6f;

    /// <summary>
    /// Serves both as the drop from a sign to its building's foot and as the height of an ordinary
    /// house, so such a house just reaches its sign.
    /// </summary>
    const float HouseHeight = .5f;

    /// <summary>
    /// Anchors are fractions of this box, which is centred in x and z: (0, 0, 0) is (-2.3, 0, -1.8)
    /// and (1, 1, 1) is (2.3, 6, 1.8).
    /// </summary>
    static readonly Vector3 Size = new(4.6f, 6, 3.6f), Corner = new(-Size.X / 2, 0, -Size.Z / 2);

    public static void Sculpt(Sculpture s, string faction)
    {
        s.Begin("cittadella");
        // The slab alone sets the width and depth of the model's box, in which the signs are placed.
        s.Box(Swatch.Rock, default, Size.X, .05f, Size.Z);
        // The widest ring, 1.9 by 1.4, stays inside the slab's half sizes of 2.3 and 1.8; a wider
        // one could enlarge the model's box and shift the signs.
        s.Stack(Swatch.Rock, 11,
            [At(.25f, 1.9f, 1.4f), At(.9f, 1.75f, 1.3f), At(2.2f, 1.15f, .6f, .75f), At(3.6f, .6f, .4f, .9f)], rough: .1f);
        foreach (var (number, (kind, anchor)) in ZorvGioco.TARGHE3D[faction].Index())
        {
            var foot = SignOf(faction, kind, anchor) - Vector3.UnitY * HouseHeight;
            Crag(s, foot, kind == "foro" ? .52f : .35f);
            // Buildings turn with their distance from the middle, and by 12 degrees more or less
            // in turn: at x = 1, an even number gives 2 degrees and an odd one 26.
            s.At(foot, () => Building(s, kind, Size.Y - foot.Y), yaw: foot.X * 14 + (number % 2 * 2 - 1) * 12);
        }
        for (int i = 0; i < 26; i++)
        {
            // An angle of 0 puts the tree at z = -1.42, in front of the rock.
            var (sin, cos) = MathF.SinCos(s.Dice.Spread(1.5f));
            s.At(new(sin * 1.8f, s.Dice.Range(.5f, .85f), -cos * 1.42f), () => Tree(s), scale: s.Dice.Range(.9f, 1.4f));
        }
    }

    /// <summary>
    /// Gives the anchor's own point, unless TARGHE_FERME fixes the sign to a place on the page.
    /// Then it returns the point at the anchor's depth that the camera sees at that place.
    /// </summary>
    static Vector3 SignOf(string faction, string kind, Vector3 anchor)
    {
        var pinned = Corner + Size * anchor;
        if (ZorvGioco.TARGHE_FERME.GetValueOrDefault(faction) is not { } flat || !flat.TryGetValue(kind, out var share))
            return pinned;
        var turn = Matrix4x4.CreateRotationX(float.DegreesToRadians(Tilt));
        var eye = Vector3.UnitY * Aim - Vector3.Transform(Vector3.UnitZ * Distance, turn);
        // The page's y runs downwards, hence the reversed subtraction. A share of (.5, .5) gives
        // the ray through the middle, which meets z = 0 at height Aim.
        var ray = Vector3.Transform(new Vector3((share.X - .5f) * ViewWidth, (.5f - share.Y) * ViewHeight, Distance), turn);
        // Stretches the ray until it meets the anchor's z. Its own z stays above 9 for any share
        // from 0 to 1, so the division holds.
        return eye + ray * ((pinned.Z - eye.Z) / ray.Z);
    }

    static void Crag(Sculpture s, Vector3 top, float radius)
    {
        // The root is drawn in towards the middle, so the crag leans outwards as it rises.
        var root = new Vector3(top.X * .72f, .25f, top.Z * .85f + .15f);
        var ledge = top - Vector3.UnitY * .13f;
        s.Stack(Swatch.Rock, 7, [new(root, radius * 1.5f), new(Vector3.Lerp(root, ledge, .45f), radius * 1.2f),
            new(Vector3.Lerp(root, ledge, .8f), radius), new(ledge, radius * 1.08f)], rough: .2f);
        // The terrace starts .06 below the ledge, sunk into the rock so that no gap shows.
        s.Stack(Swatch.Stone, 8, [new(ledge - Vector3.UnitY * .06f, radius * 1.02f), new(top, radius * .92f)]);
        s.At(ledge + new Vector3(MathF.CopySign(radius, top.X), 0, -radius / 3), () => Tree(s), scale: s.Dice.Range(.8f, 1.1f));
    }

    static void Tree(Sculpture s)
    {
        s.Stack(Swatch.Timber, 4, [At(0, .014f), At(.16f, .009f)]);
        if (s.Dice.Chance(.35f))
        {
            s.Ball(Swatch.Blossom, new(0, .22f, 0), .12f, squash: .75f, rough: .25f);
            return;
        }
        // Each tier is .15 high but starts only .08 above the last, so they overlap.
        for (int tier = 0; tier < 3; tier++)
            s.Stack(Swatch.Leaf, 6, [At(.08f + tier * .08f, .11f - tier * .025f), At(.23f + tier * .08f, .002f)], rough: .15f);
    }

    static void Building(Sculpture s, string kind, float toSummit)
    {
        if (kind == "campo")
        {
            Gate(s);
            return;
        }
        var (storeys, width, height) = kind switch
        {
            "foro" => (5, .78f, toSummit),
            "tempio" or "guerra" => (3, .36f, .62f),
            "magazzino" or "mercato" or "terme" => (1, .54f, .38f),
            _ => (2, .46f, HouseHeight),
        };
        // The top storey's trim ends at 1.35 rises, so the whole is storeys + .35 rises high. Two
        // storeys in .5 give a rise of about .213, and the trim ends at .213 + .287 = .5.
        float rise = height / (storeys + .35f);
        for (int i = 0; i < storeys; i++)
            s.At(new(0, i * rise, 0), () => Storey(s, width * (1 - .14f * i), rise, isTop: i == storeys - 1));
    }

    static void Storey(Sculpture s, float width, float rise, bool isTop)
    {
        float depth = width * .72f, wall = rise * .66f, x = width / 2, z = depth / 2, eaves = .05f + width * .08f;
        s.Box(Swatch.Wall, default, width, wall, depth);
        s.Box(Swatch.Timber, new(0, wall * .86f, 0), width + .02f, wall * .14f, depth + .02f);
        s.Pair(() => s.Box(Swatch.Timber, new(x, 0, -z), .026f, wall, .026f));
        // The cast rounds down, so a width of .46 gets 3 windows. Each is one bar through the
        // whole depth, showing at front and back.
        for (int count = (int)(width / .13f), i = 0; i < count; i++)
            s.Box(Swatch.Glow, new((i + .5f) / count * width - x, wall * .3f, 0), .045f, wall * .42f, depth + .012f);
        s.Stack(Swatch.Roof, 4, [At(wall - .02f, x + eaves, z + eaves), At(wall + .012f, x + eaves, z + eaves),
            At(rise * .86f, x * .95f, z * .9f), isTop ? At(rise * 1.25f, x * .6f, .004f) : At(rise * 1.03f, x * .8f, z * .78f)]);
        s.Pair(() =>
        {
            var tip = new Vector3(x + eaves, wall, -z - eaves);
            s.Tube(Swatch.Roof, 4, new(tip - new Vector3(.03f, 0, 0), .016f), new(tip + new Vector3(.04f, .045f, -.02f), .001f));
            if (isTop)
                s.Stack(Swatch.Trim, 4, [new(new(x * .55f, rise * 1.22f, 0), .014f), new(new(x * .66f, rise * 1.35f, 0), .002f)]);
        });
    }

    static void Gate(Sculpture s) => s.Pair(() =>
    {
        s.Stack(Swatch.Timber, 6, [new(new(.19f, 0, 0), .026f), new(new(.17f, .42f, 0), .022f)]);
        // The beam runs from x = 0 to .24, so it meets its mirrored half in the middle.
        s.Box(Swatch.Timber, new(.12f, .31f, 0), .24f, .03f, .03f);
        s.Tube(Swatch.Roof, 4, At(.43f, .022f), new(new(.18f, .435f, 0), .022f), new(new(.31f, .475f, 0), .016f));
        s.Ball(Swatch.Glow, new(.1f, .25f, 0), .03f, squash: 1.3f);
    });
}

/*
 * Draws what hangs behind the figure or at its hip: scarf tails and cape, one back piece, a
 * scabbard and a short sword's hilt. BackPiece chooses by outfit.Back and hands the larger pieces
 * to Wings, Tails and Drum. Pieces placed in Body coordinates follow the body, while the back
 * pieces are laid out from Frame.Figure. Within each method the farthest part is drawn first,
 * since later shapes cover earlier ones on the shared sketch.
 */
namespace Zorv.Art.Figures;

sealed partial class Dresser
{
    /// <summary>
    /// Scarf and cape are tested separately, so both can appear; the scarf's tails come first and
    /// the cape lies over them.
    /// </summary>
    void Cape()
    {
        if (outfit.Has(Wear.Scarf))
        {
            const string tail = "30,290! 130,276 220,296 300,272 392,290! 340,304! 366,334! 296,318 216,338 124,318 40,330!";
            sketch.Add(Body.Shape(tail), Accent, () => sketch.Folds(Body, "70,300 140,296 220,318 310,294", 10));
        }
        if (!outfit.Has(Wear.Cape))
            return;
        // The outline and the border both follow this hem, so a change here moves them together.
        // The border drops the '!' marks and sits 14 higher, and the undead go without it.
        const string hem = "-246,1000! -160,1034 -50,1004 70,1040 200,990 310,996 424,880!";
        sketch.Add(Hanging(Body, "356,740 256,540 176,384 104,312! -104,312! -164,440 -206,720", hem), Mantle, () =>
        {
            sketch.Wash(Body.Shape("-120,400! 120,400! 190,700 250,1060! -190,1060! -160,700"), Mantle.Shaded(.55f));
            sketch.Folds(Body, "150,400 250,660 372,950|150,480 220,740 290,1000|-146,440 -180,740 -206,1020|20,700 30,880 60,1040", 30);
            if (!outfit.Undead)
                Border(Body.Moved(0, -14), hem.Replace("!", ""), 14, Under);
        });
    }

    void BackPiece()
    {
        // Back pieces share this origin, 270 down the figure. A value with no case below draws
        // nothing.
        var centre = Frame.Figure.Moved(0, 270);
        switch (outfit.Back)
        {
            case Back.Halo:
                // The rays start 130 from the centre and the gilt disc reaches 140, so it hides
                // their inner ends. The fire disc of 126 then leaves a gilt ring 14 wide.
                foreach (var ray in centre.Moved(0, -50).Around(24))
                    sketch.Add(ray.Shape("-11,-130! 0,-190! 11,-130!"), Gilt);
                sketch.Add(centre.Disc(0, -50, 140), Gilt);
                sketch.Add(centre.Disc(0, -50, 126), Fire);
                break;
            case Back.Wings:
                Wings();
                break;
            case Back.Tails:
                Tails();
                break;
            case Back.Drums:
                sketch.Strands(centre, "-200,150 -250,0 -176,-166 0,-226 176,-166 250,0 200,150", 12, Gilt, Taper.None);
                // Two moves are needed: the first turns the frame, the second pushes 246 along the
                // turned axis, which sets the drums on an arc. In one move the push would not
                // follow the turn.
                foreach (var degrees in (int[])[-100, -66, -32, 32, 66, 100])
                    Drum(centre.Moved(0, 14, degrees: degrees).Moved(0, -246));
                break;
            case Back.Banner:
                sketch.Strands(centre, "96,240 150,-250|140,-236 270,-222", 9, Dye.BlackLacquer, Taper.None);
                // The cloth covers the poles drawn before it, and the badge goes last because its
                // centre (202, -130) lies on the cloth.
                sketch.Add(Hanging(centre, "258,-100 264,-216! 154,-228! 140,-100", "128,50! 190,66 262,60!"), Cloth,
                    () => sketch.Folds(centre, "180,-220 170,-80 166,60|236,-120 226,-30 232,60", 12));
                Badge(centre.Moved(202, -130, 2));
                break;
            case Back.Quiver:
                // Shafts, then fletching, then the leather body. The shafts end near y 60 to 66,
                // inside the body's run from 10 to 260, so it must be drawn last to hide those
                // ends.
                sketch.Strands(centre, "90,60 136,-90|96,60 160,-80|100,66 182,-60", 5, Dye.Wood, Taper.None);
                sketch.Strands(centre, "122,-44 132,-76 142,-110|142,-38 154,-68 168,-98|158,-22 175,-50 193,-78",
                    20, Dye.Linen, Taper.Both);
                sketch.Strands(centre, "122,10 20,260", 56, Dye.Leather, Taper.None);
                break;
            case Back.Ribbon:
                foreach (var side in centre.Sides)
                    sketch.Strands(side, "-30,-216 90,-200 190,-120 216,10 170,130 200,260 300,330 290,470 370,580", 44, Accent);
                break;
        }
    }

    /// <summary>
    /// Plate under a smaller linen disc leaves a rim 8 wide; three turned copies of one comma make
    /// the pattern.
    /// </summary>
    void Drum(Frame at)
    {
        sketch.Add(at.Disc(0, 0, 42), Plate);
        sketch.Add(at.Disc(0, 0, 34), Dye.Linen);
        foreach (var comma in at.Around(3))
            sketch.Lines(comma, "-4,-8 8,-18 22,-6 18,16", 15, outfit.Cloth, Taper.End);
    }

    void Wings()
    {
        foreach (var side in Frame.Figure.Sides)
        {
            // Counts down so that the top feather, number 0, overlaps the rest. It sits at (196,
            // 270), full size, turned -52 degrees; number 8 sits at (100, 414), scale .8, turned
            // 52.
            for (var feather = 8; feather >= 0; feather--)
            {
                var quill = side.Moved(196 - feather * 12, 270 + feather * 18, 1 - feather * .025f, feather * 13 - 52);
                sketch.Add(quill.Shape("0,-16! 120,-30 214,-26 262,-52! 220,12 120,24 0,16!"), Mantle,
                    () => sketch.Lines(quill, "130,-2 210,-8 264,-54", 22, outfit.Glow));
                // Covers the root of its own feather, gilt on even numbers and accent on odd, so
                // the colours alternate down the wing.
                sketch.Add(quill.Shape("-20,-14! 60,-22 130,-10! 64,18 -20,14!"), feather % 2 == 0 ? Gilt : Accent);
            }
        }
    }

    void Tails()
    {
        foreach (var side in Frame.Figure.Sides)
        {
            foreach (var degrees in (int[])[-14, 14, 42])
            {
                // Three tails a side grow from one root and shrink as they turn: -14 degrees gives
                // scale .962, 14 gives .878 and 42 gives .794.
                var root = side.Moved(20, 660, .92f - degrees * .003f, degrees);
                var brush = root.Shape("0,0! 90,-110 150,-250 230,-350 290,-380 282,-460! 356,-370 340,-250 250,-120 130,-30");
                sketch.Add(brush, Mantle, () =>
                {
                    // The patch reaches y -480, past the brush's tip at -460, so the whole end
                    // takes the accent colour. Folds follow so that they stay visible on it.
                    sketch.Wash(root.Shape("210,-350! 270,-340! 262,-300! 306,-318! 310,-270! 370,-300! 380,-480! 240,-480!"),
                        outfit.Accent);
                    sketch.Folds(root, "110,-80 190,-190 230,-290|170,-80 260,-180 296,-260", 12);
                });
            }
        }
    }

    void Scabbard()
    {
        if (!outfit.Has(Wear.Scabbard))
            return;
        sketch.Strands(Body, "60,552 190,660 316,812", 21, Dye.BlackLacquer, Taper.None);
        // The gilt bands are 24 wide on a scabbard of 21, so they stand out 1.5 on either side.
        sketch.Strands(Body, "296,785 318,815|150,622 162,633", 24, Gilt, Taper.None);
    }

    /// <summary>The short sword that goes with a full suit of armour.</summary>
    void Hilt()
    {
        // Needs rope and scabbard together; a scabbard alone gets no hilt here. The position
        // follows the body, but the 128 degree turn is taken from the figure.
        if (outfit.Has(Wear.Rope) && outfit.Has(Wear.Scabbard))
            SwordHilt(Frame.Figure.Moved(Body.At(44, 512), .85f, 128));
    }
}

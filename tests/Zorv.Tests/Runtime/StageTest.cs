/*
 * Gives each derived test a fresh headless player with one frame already run, and helpers that
 * build nodes, send taps and drags, and read pixels back. Positions are in stage units from the
 * top-left corner, y downwards, and Shows doubles them to reach pixels. Record gathers logged
 * errors in Errors, and Dispose fails the test if that list is not empty.
 */
using System.Numerics;
using Zorv.Runtime;

namespace Zorv.Tests.Runtime;

/// <summary>An empty stage of 200 by 200 units, two pixels to a unit. An error that is logged and not claimed fails the test.</summary>
[Collection("Stage")]
public abstract class StageTest : IDisposable
{
    protected static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    protected static readonly AssetFolder BuiltIn = new(Path.Combine(Art.ArtFolders.Output, "resources"));

    protected StageTest()
    {
        // Subscribed before the player is built, so that an error logged while it starts counts as
        // well.
        Log.Written += Record;
        Player = new(new HeadlessHost(Path.GetTempPath(), BuiltIn), new(200, 200), _ => { }, scale: 2);
        Player.Step();
    }

    protected HeadlessPlayer Player { get; }
    protected Node Root => Player.Stage.Root;
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Player.Dispose();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        // Comes last, since a failed assertion throws and would skip any clean-up after it,
        // leaving Record on the shared event.
        Assert.Empty(Errors);
    }

    /// <summary>A node placed from its parent's top-left corner, y downwards.</summary>
    protected static Node At(Node parent, float x, float y, float width, float height, string name = "Node") =>
        new(name, parent) { Anchor = Node.TopLeft, Pivot = Node.TopLeft, Position = new(x, -y), Size = new(width, height) };

    protected static Image Box(Node parent, float x, float y, float width, float height, Color? color = null) =>
        At(parent, x, y, width, height).Add(new Image { Color = color ?? Color.White });

    protected static Label Text(Node node, string text) =>
        node.Add(new Label { Font = Resources.Load<Font>("UI/Font/Barlow SDF"), FontSize = 20, Text = text, CatchesTaps = false });

    protected static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < .05f, $"Expected {expected}, got {actual}.");

    protected void Tap(float x, float y) => Player.Tap(Player.OnPage(x, y));

    protected void Drag(float x0, float y0, float x1, float y1, bool fling = false) =>
        Player.Drag(Player.OnPage(x0, y0), Player.OnPage(x1, y1), fling);

    /// <summary>Draws the stage as it is now.</summary>
    protected virtual Snapshot Look() => Player.Capture();

    protected void Shows(params (int X, int Y, Color Color)[] points)
    {
        using var frame = Look();
        foreach (var (x, y, color) in points)
        {
            // Scale 2 makes the frame 400 pixels wide: the point (20, 25) is read at pixel (40,
            // 50).
            var seen = frame[2 * x, 2 * y];
            // Alpha is left out; .04 allows about 10 of 255 steps in a single channel.
            float distance = Vector3.Distance(new(color.R, color.G, color.B), new(seen.R, seen.G, seen.B));
            Assert.True(distance < .04f, $"At ({x}, {y}) expected {color.Hex}, saw {seen.Hex}.");
        }
    }

    void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Errors.Add(entry.Message);
    }
}

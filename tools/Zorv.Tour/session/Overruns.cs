using System.IO.Enumeration;

namespace Zorv.Tour;

/// <summary>
/// What a player cannot read or reach: a text that its box does not hold once it has shrunk as far as it may, a text
/// that runs off the screen or out of what cuts it, and a control or a text of a page that stays under the navigation
/// bar however far the page scrolls. Each is looked at scrolled up or down as close to the middle of its views as a player
/// could; what scrolls sideways is looked at where it lies, because a name cut at the edge of a panorama is cut until the
/// player happens to drag it.
/// </summary>
static class Overruns
{
    const float Slack = Label.OverflowTolerance;

    /// <summary>
    /// Texts that their pages lay out past their frames on purpose, as patterns of their paths: the notice bar's
    /// announcement, which runs through its band from edge to edge; the packages' type chips, a strip that scrolls sideways
    /// under a mask; and the live chat line under the hero card, which its mask cuts at the strip's right end.
    /// </summary>
    static readonly string[] AllowedToOverrun = ["*/BarraAvvisi/Vista/Annuncio", "*/Tipi/Chips/Tipo*/Testo", "*/ChatLive/Maschera/Riga"];

    public static void Look(Sight sight, ZorvGioco game, Problems problems)
    {
        var screen = game.Node.Root.WorldRect;
        var bar = NavigationBar(game);
        foreach (var label in sight.LabelsInFront())
        {
            if (label.Editor is not null || label.Alpha < Sight.Transparent || IsAllowed(label.Node))
                continue;
            var scrollBack = Scrolling.Reveal(label.Node, sideways: false);
            if (Letters(label) is { } letters && Frame(label.Node, screen) is var frame && letters.Overlaps(frame))
            {
                if (Overrun(label) is { } overrun)
                    problems.Add($"\"{Brief(label)}\" needs {overrun} in {label.Node.Path}");
                else if (!Holds(Reach(label.Node, frame, letters), letters, Slack * label.Node.WorldScale.X))
                    problems.Add($"\"{Brief(label)}\" runs off the screen or out of its frame in {label.Node.Path}: {Span(letters)} in {Span(frame)}");
                if (bar is not null && label.Node.IsWithin(game.pagine)
                    && Hidden(letters.Intersect(frame), label.Node, bar, sight) > Slack * label.Node.WorldScale.X)
                    problems.Add($"\"{Brief(label)}\" stays under the navigation bar in {label.Node.Path}");
            }
            scrollBack();
        }
        if (bar is null)
            return;
        foreach (var button in game.pagine.GetAllInChildren<Button>().Where(button => button.Node.ActiveInTree && button.Enabled))
        {
            var scrollBack = Scrolling.Reveal(button.Node, sideways: false);
            var area = button.Node.WorldRect;
            if (area.Overlaps(Frame(button.Node, screen)) && Hidden(area, button.Node, bar, sight) > area.Height / 3)
                problems.Add($"{button.Node.Path} stays under the navigation bar");
            scrollBack();
        }
    }

    static bool IsAllowed(Node node) =>
        AllowedToOverrun.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, node.Path, ignoreCase: false));

    /// <summary>How much room the text takes, when that is more than its box.</summary>
    static string? Overrun(Label label) =>
        label.Overflows && (label.NeededExtent, label.Node.Rect.Size) is var (need, box) ? $"{need.X:0} by {need.Y:0} in {box.X:0} by {box.Y:0}" : null;

    /// <summary>Where the letters are drawn, on the screen: a single line without the room that it keeps above and below.</summary>
    internal static Rect? Letters(Label label)
    {
        if (label.Layout is not { } set)
            return null;
        var (rect, box) = (label.Node.Rect, set.Box);
        float middle = rect.YMax - box.Y - box.Height / 2, height = label.NeededExtent.Y;
        return new Rect(rect.X + box.X, middle - height / 2, box.Width, height).Transform(label.Node.LocalToWorld);
    }

    /// <summary>
    /// Where a text may lie and still be read: its frame, and for a text taller than that, as far up and down as the
    /// content that scrolls under the frame reaches, since scrolling brings each of its lines in turn.
    /// </summary>
    static Rect Reach(Node node, Rect frame, Rect letters)
    {
        if (letters.Height <= frame.Height
            || node.GetInParents<ScrollView>() is not { Vertical: true, Content: { } content } || !node.IsWithin(content))
            return frame;
        var along = content.WorldRect;
        return Rect.Between(new(frame.X, MathF.Min(frame.Y, along.Y)), new(frame.XMax, MathF.Max(frame.YMax, along.YMax)));
    }

    /// <summary>The screen, cut to everything around the node that cuts what it draws.</summary>
    internal static Rect Frame(Node node, Rect screen)
    {
        for (var above = node; above is not null; above = above.Parent)
            if (above.Get<RectClip>() is { Enabled: true } clip)
                screen = screen.Intersect(above.Rect.Deflate(clip.Padding).Transform(above.LocalToWorld));
        return screen;
    }

    static bool Holds(Rect frame, Rect letters, float slack) =>
        letters.Inflate(-slack, -slack) is var inner && inner.X >= frame.X && inner.XMax <= frame.XMax && inner.Y >= frame.Y && inner.YMax <= frame.YMax;

    static Node? NavigationBar(ZorvGioco game) =>
        game.pagine.ChildCount > 0 && game.Node.Root.FindDeep("NavFondo", includeInactive: false) is { } bar && bar.Graphic is { Alpha: > .5f }
            ? bar : null;

    /// <summary>How tall a part of the area the bar hides, when it is drawn over the node.</summary>
    static float Hidden(Rect area, Node node, Node bar, Sight sight) =>
        sight.IsBehind(node, bar) && area.Intersect(bar.WorldRect) is { IsEmpty: false } hidden ? hidden.Height : 0;

    static string Span(Rect area) => $"{area.X:0}..{area.XMax:0} by {area.Y:0}..{area.YMax:0}";

    static string Brief(Label label)
    {
        string text = Sight.TextOf(label).ReplaceLineEndings(" ");
        return text.Length > 40 ? text[..40] + "…" : text;
    }
}

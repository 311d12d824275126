/*
 * Tests the session that drives the game, mostly on small pages built by hand. Box, Text, Control
 * and Row create nodes of known place and look; a test then acts through Game and reads either the
 * exception or Game.Problems. Expected problems are matched by a part of their text and tolerated
 * at the end of the test that provoked them. With MeasuresRoom set, the session also checks layout
 * and greying.
 */
using Zorv.Client;
using Zorv.Runtime;
using Zorv.Tour;

namespace Zorv.Tests;

/// <summary>Every journey and stop leans on the session, so it must neither tap what a player cannot nor overlook a problem.</summary>
public sealed class SessionTests : Journey
{
    const int RowHeight = 100;

    /// <summary>
    /// The numbers of the rows whose buttons were clicked, in order of the taps.
    /// </summary>
    readonly List<string> tapped = [];

    [Fact]
    public void A_tap_scrolls_to_its_target_and_fails_when_that_is_absent_or_covered()
    {
        var view = Box("List", Game.Main.pagine, 200, 400);
        view.Add<RectClip>();
        var content = Box("Rows", view, 0, 30 * RowHeight);
        view.Add(new ScrollView { Content = content });
        for (int i = 0; i < 30; i++)
            Row(content, i);

        // Four ways to name a target: by its text, by a zero-based index among equal texts, by the
        // text nearest to it, and by path, where the first match is row 0. Row 25 starts at 2,500
        // in a view 400 high, so it has to be scrolled to.
        Game.Tap("Row 25").Tap("Compra", index: 2).Tap("Compra", near: "Row 17").Tap("Rows/Button");

        Assert.Equal(["25", "2", "17", "0"], tapped);
        // The last tap left the list near its top, so this text is found although it is scrolled
        // out of view and written in another case.
        Assert.True(Game.Shows("row 29"));
        Assert.Contains("Row 3 |", Assert.Throws<SessionException>(() => Game.Tap("Row 99")).Message);

        // The veil spans the page and its button catches taps, so rows beneath can be neither
        // tapped nor counted as shown.
        Box("Veil", Game.Main.finestre, 0, 851).Add<Button>();
        Assert.Contains("covered by Root/Gioco/Finestre/Veil", Assert.Throws<SessionException>(() => Game.Tap("Row 3")).Message);
        Assert.False(Game.Shows("Row 29"));
    }

    [Fact]
    public void What_the_game_passes_over_in_silence_is_a_problem()
    {
        // Each statement leaves a trace that a player might never report: an exception in a
        // callback, an unknown path, a missing picture, a raw error key, an unfilled placeholder
        // and a private-use character.
        Game.Do(game =>
        {
            game.After(0, () => throw new InvalidOperationException("thrown in a callback"));
            ZorvApi.Io.Get("inesistente", null, ZorvApi.Ignora);
            ZorvDati.Load<Sprite>("Altrove/inesistente");
            new Node("Key", game.pagine).Add(new Label { Text = "Hai err_oro e scrivi a un_nome@example.org" });
            new Node("Hole", game.pagine).Add(new Label { Text = "Servono {n} corone \U000F0000" });
        });

        string[] expected =
            ["thrown in a callback", "GET /pugnatori/api/inesistente", "Altrove/inesistente", "\"err_oro\"", "\"{n}\"", "U+F0000"];
        Assert.All(expected, part => Assert.Contains(Game.Problems.All, problem => problem.Contains(part)));
        Array.ForEach(expected, Game.Problems.Tolerate);
    }

    [Fact]
    public void On_the_tour_a_text_out_of_its_box_or_the_screen_and_what_the_bar_hides_for_good_are_problems()
    {
        Play(Demo with { MeasuresRoom = true }).Do(game =>
        {
            var page = Box("Page", game.pagine, 0, 851);
            // BestFit may shrink the text only to size 10, at which 24 wide letters still need
            // more than the 120 available.
            Text(page, "Wide", "WWWWWWWWWWWWWWWWWWWWWWWW", new(20, 300, 120, 30)).BestFit = true;
            // Starts at 340 and is 120 wide, so it ends at 460, beyond the page's width of 393.
            Text(page, "Edge", "Oltre il bordo", new(340, 340, 120, 30));
            Text(page, "Fits", "Entra", new(20, 380, 120, 30));
            Box("Buried", page, 815, 30).Add<Button>();

            // What lies under the bar at rest but scrolls clear of it is within reach.
            var view = Box("View", page, 600, 251);
            view.Add<RectClip>();
            var content = Box("Rows", view, 0, 900);
            view.Add(new ScrollView { Content = content });
            // Lies at 600 + 640 = 1,240 at rest. Rows 900 high in a view of 251 can scroll by 649,
            // which is enough to lift it clear of the bar.
            Box("Scrolled", content, 640, 40).Add<Button>();
        });

        string[] expected = ["needs", "in Root/Gioco/Pagine/Page/Wide", "runs off the screen", "Page/Edge", "Page/Buried stays under the navigation bar"];
        Assert.All(expected, part => Assert.Contains(Game.Problems.All, problem => problem.Contains(part)));
        Assert.DoesNotContain(Game.Problems.All, problem => problem.Contains("Fits") || problem.Contains("Scrolled"));
        Array.ForEach(["Page/Wide", "Page/Edge", "Page/Buried"], Game.Problems.Tolerate);
    }

    [Fact]
    public void On_the_tour_a_control_is_greyed_whole_and_one_that_its_state_leaves_unusable_takes_no_tap()
    {
        Play(Demo with { MeasuresRoom = true }).Do(game =>
        {
            var page = Box("Page", game.pagine, 0, 851);
            // The five cases: Chosen is off but bright, HalfGreyed has only its plate greyed,
            // Greyed is right in full, Asks is on and sends a request, and Tells looks greyed but
            // still answers with a toast.
            Control(page, "Chosen", 100, on: false, plate: Color.White, words: Color.White);
            Control(page, "HalfGreyed", 160, on: false, plate: Color.Grey(.55f), words: Color.White);
            Control(page, "Greyed", 220, on: false, plate: Color.Grey(.55f), words: Color.Grey(.55f));
            Control(page, "Asks", 280, on: true, plate: Color.White, words: Color.White).Clicked +=
                () => ZorvApi.Io.Get("info", null, ZorvApi.Ignora);
            Control(page, "Tells", 340, on: true, plate: Color.Grey(.55f), words: Color.Grey(.55f)).Clicked +=
                () => game.Avviso("Non ancora.");
        });
        // HalfGreyed is not in this list because the layout check finds it unaided. Absent names
        // no node, which must be reported and not passed over.
        Inertia.Try(Game, ["Chosen", "Greyed", "Asks", "Tells", "Absent"]);

        string[] expected =
        [
            "Page/HalfGreyed is off and greyed, but \"HalfGreyed\" on it is bright", "Page/Chosen cannot be used here, but it is drawn",
            "Page/Asks cannot be used here, but it is drawn", "Page/Asks cannot be used here, but a tap on it sent GET info",
            "Page/Tells cannot be used here, but a tap on it brought the toast \"Non ancora.\"", "Absent, which cannot be used here, is not",
        ];
        var found = Game.Problems.All.Where(problem => problem.Contains("Page/") || problem.Contains("Absent")).ToList();
        Assert.All(expected, part => Assert.Contains(found, problem => problem.Contains(part)));
        // The exact count also proves that Greyed raises nothing: Asks gives two problems, and
        // HalfGreyed, Chosen, Tells and Absent one each.
        Assert.Equal(expected.Length, found.Count);
        Array.ForEach(["Page/", "Absent"], Game.Problems.Tolerate);
    }

    [Fact]
    public void A_restart_keeps_the_login_and_the_world_and_a_new_session_keeps_nothing()
    {
        long crowns = Game.Main.pg.L64("oro");
        var start = Clock.UtcNow;
        Game.Arrange(hero => hero.Crowns = 7).Jump(TimeSpan.FromHours(2));
        // A static field of the client, set here to show that a restart resets it while the
        // kingdom's crowns stay.
        ZorvGioco.inkChiaro = true;

        Game.Restart();
        Assert.Equal(7, Game.Main.pg.L64("oro"));
        Assert.False(ZorvGioco.inkChiaro);

        Play(Demo);
        Assert.Equal(crowns, Game.Main.pg.L64("oro"));
        // The jump of two hours must be gone; the tolerance covers the time that the test itself
        // takes.
        Assert.Equal(start, Clock.UtcNow, TimeSpan.FromSeconds(5));
    }

    [Fact]
    public void The_wire_edits_fails_and_delays_replies()
    {
        List<string> outcomes = [];
        Game.Wire.Edit("GET info", reply => reply["giocatori"] = -3);
        Game.Do(_ => Ask());
        Game.Wire.Delay("GET in*", seconds: 4);
        Game.Do(_ => Ask());
        // The second request is still held back by the delay, so only the first has been answered.
        Assert.Equal(["-3"], outcomes);

        // Waiting 4 seconds lets the delayed reply in, still edited to -3. The next is delayed by
        // 60, and the client reports err_rete within the 16 seconds waited.
        Game.Wait(4).Wire.Delay("GET info", seconds: 60);
        Game.Do(_ => Ask()).Wait(16).Wire.Restore();
        Game.Wire.Refuse("GET info", "err_oro");
        Game.Do(_ => Ask()).Wire.Fail("*");
        Game.Do(_ => Ask());
        Assert.Equal(["-3", "-3", "err_rete", "err_oro", "err_rete"], outcomes);

        // Replies and errors go to the same list, so its order shows how each request ended.
        void Ask() => ZorvApi.Io.Get("info", reply => outcomes.Add($"{reply.I("giocatori")}"), (key, _) => outcomes.Add(key));
    }

    [Fact]
    public void A_setup_hides_and_adds_pictures()
    {
        Play(Demo.Without("V5/sigill*").With("Altrove/copia", like: "V5/cerchio"));

        Assert.Null(ZorvDati.Load<Sprite>("V5/sigillo"));
        // If the added picture were missing, its width would be null and the comparison would
        // fail.
        Assert.Equal(ZorvDati.Load<Texture>("V5/cerchio")!.Width, ZorvDati.Load<Texture>("Altrove/copia")?.Width);
    }

    static Node Box(string name, Node parent, float top, float height)
    {
        // Vertical positions grow upwards from the anchor, so the distance from the top is
        // negated.
        var node = new Node(name, parent) { Anchor = Node.TopLeft, Pivot = Node.TopLeft, Position = new(0, -top), Size = new(393, height) };
        node.Add<Image>();
        return node;
    }

    static Label Text(Node parent, string name, string text, Rect area)
    {
        var node = new Node(name, parent) { Anchor = Node.TopLeft, Pivot = Node.TopLeft, Position = new(area.X, -area.Y), Size = area.Size };
        return node.Add(new Label { Text = text, FontSize = 14, MaxSize = 14, MinSize = 10 });
    }

    static Button Control(Node page, string name, float top, bool on, Color plate, Color words)
    {
        var control = Box(name, page, top, 50);
        control.Get<Image>()!.Color = plate;
        new Node("Words", control).Stretch().Add(new Label { Text = name, Color = words, FontSize = 14, CatchesTaps = false });
        // The white tint stops the button from dimming itself when off, so its look depends on the
        // given colours alone. The words catch no taps, which leaves them to the button.
        return control.Add(new Button { Interactable = on, DisabledTint = Color.White });
    }

    /// <summary>
    /// Every row's node is called Button and repeats the word Compra, so a target has to be told
    /// apart by its number, index, neighbour or path.
    /// </summary>
    void Row(Node content, int number)
    {
        var row = Box("Button", content, number * RowHeight, RowHeight);
        row.Add<Button>().Clicked += () => tapped.Add($"{number}");
        foreach (string text in (string[])[$"Row {number}", "Compra"])
            new Node("Text", row).Stretch().Add(new Label { Text = text, CatchesTaps = false });
    }
}

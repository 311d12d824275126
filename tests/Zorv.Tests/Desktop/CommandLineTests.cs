/*
 * Tests the desktop program's options in two ways: by comparing parsed results directly, and by
 * starting the program and reading its exit code and output. The second way goes through Run,
 * which gives the program a temporary data folder and no display, so a start that gets past its
 * options still ends with an error.
 */
using Zorv.Desktop;

namespace Zorv.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void A_preview_takes_the_next_word_as_its_argument_unless_that_is_an_option()
    {
        // The word after ApriChat is an option, so the preview has no argument. Below, -1 has a
        // single dash and counts as one, and the host loses its final slash.
        Assert.Equal(
            new() { Preview = new("ApriChat", null), Demo = true, DataFolder = Path.GetFullPath("qui") },
            CommandLine.Parse(["--prova", "ApriChat", "--demo", "--data", "qui"]));
        Assert.Equal(
            new() { Preview = new("ProvaBottega", "-1"), Host = "https://example.org" },
            CommandLine.Parse(["--prova", "ProvaBottega", "-1", "--host", "https://example.org/"]));
    }

    [Theory]
    [InlineData("--fast", "Unknown argument --fast")]
    [InlineData("--data --demo", "--data needs a value")]
    [InlineData("--host file:///etc", "http://")]
    [InlineData("--demo --host http://example.org", "cannot be used with --host")]
    [InlineData("--demo", "no display")]
    public void What_keeps_the_game_from_starting_is_told_in_one_line(string arguments, string reason)
    {
        using var folder = new TempFolder();
        var game = Run(folder, arguments);

        Assert.Equal(1, game.ExitCode);
        // Both streams are joined and must hold exactly one line, so a stack trace would fail the
        // test.
        Assert.Contains(reason, Assert.Single((game.Output + game.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Theory]
    [InlineData("--help", 0, "Usage: ")]
    [InlineData("--prova Inesistente", 1, "no entry point Inesistente()")]
    [InlineData("--prova ApriPantheon", 1, "no entry point ApriPantheon()")]
    public void The_help_and_a_preview_that_the_game_lacks_list_what_prova_takes(string arguments, int exitCode, string first)
    {
        using var folder = new TempFolder();
        var game = Run(folder, arguments);

        Assert.Equal(exitCode, game.ExitCode);
        var lines = (game.Output + game.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains(first, lines[0]);
        // After the first line come names separated by commas. ApriPantheon is listed with NUMBER,
        // which is why calling it without an argument is refused above.
        var names = lines.Skip(1).SelectMany(line => line.Split(',', StringSplitOptions.TrimEntries)).ToList();
        Assert.Superset(new HashSet<string> { "ApriCasa", "ApriPantheon NUMBER", "ProvaBottega TEXT", "ProvaInglese" }, names.ToHashSet());
        Assert.DoesNotContain(names, name => name.Contains('<') || name.StartsWith("Errore", StringComparison.Ordinal));
    }

    static Outcome Run(TempFolder folder, string arguments)
    {
        // Arguments are split at spaces, so a value containing a space cannot be tested this way.
        var program = Tool.Own("Zorv.Desktop", ["--data", folder.Path, .. arguments.Split(' ')]);
        program.Environment.Remove("DISPLAY");
        program.Environment.Remove("WAYLAND_DISPLAY");
        return Tool.Run(program);
    }
}

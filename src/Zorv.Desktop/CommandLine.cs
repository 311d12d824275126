/*
 * Turns the program's arguments into one immutable CommandLine and composes the help text. Parse
 * eats the arguments from the left, copying the record with one property changed at each step, and
 * throws StartException with a message for the user when it cannot go on. Preview only carries the
 * requested name and argument; Parse does not check them against the list that Choice prints.
 */
using Zorv.Client;

namespace Zorv.Desktop;

/// <summary>A preview entry point or page opener of the game, by name.</summary>
sealed record Preview(string Name, string? Argument)
{
    const int LineWidth = 110;

    /// <summary>The names that the game takes, a few to a line, each with the kind of argument it wants.</summary>
    public static string Choice()
    {
        var lines = new List<string> { "--prova takes these names:" };
        foreach (var (name, argument, optional) in ZorvProva.Elenco)
        {
            // An optional argument is shown in brackets, as in "name [NUMBER]"; a preview without
            // one is its bare name.
            string entry = argument is null ? name : $"{name} {(optional ? $"[{Kind(argument)}]" : Kind(argument))}";
            // The 2 is for the comma and space. A line of 100 takes an entry of 8, making 110, but
            // not one of 9. The count test keeps the first entry off the heading.
            if (lines[^1].Length + entry.Length + 2 > LineWidth || lines.Count == 1)
                lines.Add("  " + entry);
            else
                lines[^1] += ", " + entry;
        }
        return string.Join(Environment.NewLine, lines);
    }

    static string Kind(Type argument) =>
        argument == typeof(int) ? "NUMBER" : argument == typeof(bool) ? "true|false" : "TEXT";
}

/// <summary>What the game was asked for on its command line.</summary>
sealed record CommandLine
{
    public const string Usage = "play.sh [--data DIR] [--host URL] [--demo] [--prova NAME [ARG]]";

    public static string HelpText => $"Usage: {Usage}{Environment.NewLine}{Preview.Choice()}";

    /// <summary>
    /// DoNotVerify yields the path even when the system folder does not exist yet.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zorv");

    /// <summary>The web host, without a trailing slash; absent for the local kingdom.</summary>
    public string? Host { get; init; }

    public bool Demo { get; init; }
    public Preview? Preview { get; init; }
    public bool Help { get; init; }

    /// <exception cref="StartException">An argument is unknown or lacks its value.</exception>
    public static CommandLine Parse(ReadOnlySpan<string> args)
    {
        var line = new CommandLine();
        // Order matters among the patterns: the longer --prova form is tried first, and the bare
        // option names come after the forms with values, so they only catch a missing value. In
        // "--prova X --demo", --demo is no value, so X gets no argument and --demo is read next. A
        // repeated option overrides the earlier one.
        while (!args.IsEmpty)
        {
            (line, int used) = args switch
            {
                ["--data", var folder, ..] when IsValue(folder) => (line with { DataFolder = Path.GetFullPath(folder) }, 2),
                ["--host", var url, ..] when IsValue(url) => (line with { Host = WebHost(url) }, 2),
                ["--demo", ..] => (line with { Demo = true }, 1),
                ["--prova", var name, var argument, ..] when IsValue(name) && IsValue(argument) =>
                    (line with { Preview = new(name, argument) }, 3),
                ["--prova", var name, ..] when IsValue(name) => (line with { Preview = new(name, null) }, 2),
                ["--help" or "-h", ..] => (line with { Help = true }, 1),
                ["--data" or "--host" or "--prova", ..] => throw new StartException($"{args[0]} needs a value. Usage: {Usage}"),
                _ => throw new StartException($"Unknown argument {args[0]}. Usage: {Usage}"),
            };
            args = args[used..];
        }
        // Checked after the loop, so the two options clash in either order.
        return line is { Demo: true, Host: not null }
            ? throw new StartException("The demo hero lives in the local kingdom, so --demo cannot be used with --host.")
            : line;
    }

    /// <summary>
    /// Only a double dash marks an option, so a negative number such as -5 can be a preview's
    /// argument.
    /// </summary>
    static bool IsValue(string text) => text.Length > 0 && !text.StartsWith("--", StringComparison.Ordinal);

    /// <summary>
    /// The address is only tested through Uri; what is kept is the user's own text, less any
    /// trailing slashes.
    /// </summary>
    static string WebHost(string url) => Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
        ? url.TrimEnd('/')
        : throw new StartException($"--host needs an address that begins with http:// or https://, not {url}.");
}

namespace Zorv.Tour;

/// <summary>What the tour was asked for on its command line.</summary>
sealed record TourOptions(string Folder)
{
    public const string Usage = "usage: Zorv.Tour OUT [FILTER[,FILTER]] [--english] [--classic] [--without ASSET] [--jobs N]";

    /// <summary>The stops whose FEATURE/NAME contains one of these.</summary>
    public string[] Filters { get; init; } = [""];

    public bool English { get; init; }

    /// <summary>With the restyle off.</summary>
    public bool Classic { get; init; }

    /// <summary>Assets to take away, to see which stops need them.</summary>
    public string[] Without { get; init; } = [];

    /// <summary>How many processes share the stops; by default it depends on how many those are.</summary>
    public int? Jobs { get; init; }

    /// <summary>Set for a process that the tour itself has started: which of the jobs it is.</summary>
    public int? Share { get; init; }

    public static TourOptions? Parse(ReadOnlySpan<string> args)
    {
        if (args is not [var folder, .. var rest] || folder.StartsWith('-'))
            return null;
        var options = new TourOptions(Path.GetFullPath(folder));
        while (!rest.IsEmpty)
        {
            (TourOptions? next, int used) = rest switch
            {
                ["--english", ..] => (options with { English = true }, 1),
                ["--classic", ..] => (options with { Classic = true }, 1),
                ["--without", var asset, ..] => (options with { Without = [.. options.Without, asset] }, 2),
                ["--jobs", var text, ..] when int.TryParse(text, out int jobs) && jobs > 0 => (options with { Jobs = jobs }, 2),
                ["--share", var text, ..] when int.TryParse(text, out int share) => (options with { Share = share }, 2),
                [var filter, ..] when !filter.StartsWith('-') => (options with { Filters = filter.Split(',') }, 1),
                _ => (null, 0),
            };
            if (next is null)
                return null;
            options = next;
            rest = rest[used..];
        }
        return options;
    }

    public bool Selects(Stop stop) => Filters.Any(stop.Name.Contains);
}

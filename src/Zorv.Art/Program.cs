/*
 * Turns the command line into one of four jobs and an exit code. Main calls Run, which matches the
 * arguments, selects entries of Catalog.All, has a Studio make them unless they are only to be
 * listed, and hands the results on. Run returns 0 when a job is done and 2 when the arguments fit
 * no case, and Main returns 1 after an ArtException.
 */
namespace Zorv.Art;

static class Program
{
    const string Usage = """
        Zorv.Art                        draws what changed, and writes the resources and the data packages
        Zorv.Art sheet OUT PREFIX...    draws only the pictures under those paths, or of those albums, onto the contact sheet OUT
        Zorv.Art draw DIR PREFIX...     draws only those pictures, each to its own file under DIR
        Zorv.Art list [PREFIX...]       lists the assets, each with its album
        """;

    static int Main(string[] args)
    {
        try
        {
            return Run(args);
        }
        catch (ArtException problem)
        {
            // This form makes the line an error of the build that runs us.
            foreach (var line in problem.Message.Split('\n'))
                Console.Error.WriteLine($"Zorv.Art : error ART1: {line}");
            return 1;
        }
    }

    static int Run(string[] args)
    {
        var studio = new Studio(ArtFolders.Cache, Console.Out);
        switch (args)
        {
            // ForgetUnused is called only here, after Make has been given the whole catalogue; the
            // other jobs work on a selection.
            case []:
                new Publisher(ArtFolders.Output).Publish(studio.Make(Catalog.All.Entries));
                studio.ForgetUnused();
                return 0;
            // The slice also matches nothing, so OUT alone passes an empty prefix list to
            // Matching, while a bare "sheet" falls to the usage text.
            case ["sheet", var file, .. var prefixes]:
                var pictures = studio.Make(Catalog.All.Matching(prefixes)).Where(asset => asset.Recipe is Picture);
                ContactSheet.Write(file, [.. pictures.Select(asset => (asset.Path, asset.CacheFile))]);
                return 0;
            case ["draw", var folder, .. var prefixes]:
                foreach (var asset in studio.Make(Catalog.All.Matching(prefixes)))
                    Files.Write(Path.Combine(folder, asset.FileName), File.ReadAllBytes(asset.CacheFile));
                return 0;
            case ["list", .. var prefixes]:
                foreach (var (album, recipe) in Catalog.All.Matching(prefixes))
                    Console.WriteLine($"{recipe.Path}\t{album.GetType().Name}");
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}

/*
 * Tests the art build from recipe to published files, mostly on tiny one-colour pictures. Build
 * runs a Studio and a Publisher over the given albums and answers which pictures were drawn, while
 * Manifest and Packages read back what was published. Builds within a test share a cache and an
 * output folder, so a second Build shows what is reused, replaced or removed.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using SkiaSharp;
using Zorv.Art;

namespace Zorv.Tests;

public sealed class ArtBuildTests : IDisposable
{
    /// <summary>
    /// Its content is changed during a test, to show that a picture is drawn again when static data
    /// that it reads has changed.
    /// </summary>
    static readonly SKColor[] Table = [SKColors.Red];

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with an empty folder, and Dispose
    /// deletes it afterwards.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("zorv-art").FullName;

    string Output => Path.Combine(folder, "out");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_recipe_gives_the_same_bytes_every_time()
    {
        Step[] steps = [Skies.Clouds(0.2f), Lands.Mountains(0.5f), Lands.Water(0.6f), Staging.Stand(Buildings.Pagoda, 0.5f, 0.3f)];
        var place = Places.Picture("place", 120, 200, Mood.Dusk, steps) with { WithDepth = true };

        Assert.Equal(place.Make(), place.Make());
        // Only the path differs here, so the path itself must influence what is drawn.
        Assert.NotEqual(place.Make()[0], (place with { Path = "elsewhere" }).Make()[0]);
    }

    [Fact]
    public void Only_what_changed_is_drawn_again()
    {
        // The table is reached through a second method and not in the lambda itself, so the change
        // must be noticed across a call.
        var fromTable = new Picture("table", 4, 4, sheet => PaintFromTable(sheet));
        var outline = new Picture("code", 4, 4, sheet => sheet.Stroke(Shapes.Box(sheet.Bounds), SKColors.Red, 1));
        Build(new Shelf(Package.Home, Flat("same", SKColors.Red), Flat("value", SKColors.Red), outline, fromTable));

        // Flat makes new delegates for this build, yet nothing is drawn: reuse must depend on the
        // code and the captured values, not on the delegate's identity.
        Assert.Empty(Build(new Shelf(Package.Home, Flat("same", SKColors.Red), Flat("value", SKColors.Red), outline, fromTable)));

        Table[0] = SKColors.Green;
        // Nothing but a constant in the painting code differs from the outline above, 2 in place
        // of 1.
        var thicker = outline with { Paint = sheet => sheet.Stroke(Shapes.Box(sheet.Bounds), SKColors.Red, 2) };
        var redrawn = Build(new Shelf(Package.Home, Flat("same", SKColors.Red), Flat("value", SKColors.Blue), thicker, fromTable));
        // A captured colour, a constant in code and a static table have each changed. "same" is
        // missing because it was taken from the cache.
        Assert.Equal(["code", "table", "value"], redrawn);
    }

    [Fact]
    public void The_manifest_agrees_with_the_packages()
    {
        Build(new Shelf(Package.Home, Flat("V5/Panel", SKColors.Red) with { Borders = new(1, 2, 3, 4), WithDepth = true }),
            new Shelf(Package.World, Flat("Map", SKColors.Red), Flat("Logo", SKColors.Red) with { BuiltIn = true }));

        var manifest = Manifest();
        var entries = new Dictionary<string, string[]>();
        foreach (var package in manifest["pacchetti"]!.AsArray())
        {
            var bytes = File.ReadAllBytes(Path.Combine(Output, "web", "dati", (string)package!["file"]!));
            Assert.Equal(bytes.Length, (long)package["dim"]!);
            Assert.Equal(Convert.ToHexStringLower(SHA256.HashData(bytes)), (string)package["sha"]!);
            using var zip = new ZipArchive(new MemoryStream(bytes));
            entries[(string)package["nome"]!] = [.. zip.Entries.Select(entry => entry.FullName)];
            // Just the package that holds the panel is checked for borders, and they are keyed by
            // the path without its extension.
            if (zip.GetEntry("V5/Panel.png") != null)
                Assert.Equal("[1,2,3,4]", JsonNode.Parse(zip.GetEntry("borders.json")!.Open())!["V5/Panel"]!.ToJsonString());
        }

        var index = manifest["indice"]!.AsObject();
        // The keys are in lower case and sorted, the depth picture adds "_prof", and the built-in
        // Logo is left out because it goes to the resources folder.
        Assert.Equal(["map", "v5/panel", "v5/panel_prof"], index.Select(entry => entry.Key));
        // Each value names a package and then the entry within it, without ".png". The entry keeps
        // the case of the recipe's path.
        Assert.All(index, entry => Assert.Contains($"{entry.Value![1]}.png", entries[(string)entry.Value![0]!]));
        Assert.True(File.Exists(Path.Combine(Output, "resources", "Logo.png")));
    }

    [Fact]
    public void A_changed_package_gets_a_new_name_and_stale_files_go()
    {
        var world = new Shelf(Package.World, Flat("map", SKColors.Red));
        Build(new Shelf(Package.Home, Flat("hall", SKColors.Red)), world, new Shelf(Package.BuiltIn, Flat("old", SKColors.Red)));
        // Read before the second build, which replaces the manifest and the packages.
        var (before, version) = (Packages(), (string)Manifest()["versione"]!);

        // The built-in shelf is gone from this build, so its "old" picture must vanish from the
        // resources.
        Build(new Shelf(Package.Home, Flat("hall", SKColors.Blue)), world);

        var after = Packages();
        Assert.Equal(2, after.Length);
        // Packages sorts by name, and the test counts on the home package coming first and the
        // world package second.
        Assert.NotEqual(before[0].Name, after[0].Name);
        // The pair includes the time of writing, so the unchanged package must be left untouched
        // and not written again with equal bytes.
        Assert.Equal(before[1], after[1]);
        Assert.NotEqual(version, (string)Manifest()["versione"]!);
        Assert.Equal(["borders.json"], Files.Under(Path.Combine(Output, "resources")));
    }

    [Fact]
    public void Mistakes_in_recipes_name_their_picture()
    {
        // The two paths differ only in case, and would share one lower-case key in the index.
        var clash = Assert.Throws<ArtException>(() => Build(new Shelf(Package.Home, Flat("a/B", default), Flat("A/b", default))));
        Assert.Contains("a/B", clash.Message);

        var unknown = Assert.Throws<ArtException>(() => Build(new Shelf(Package.Home, Sprites.Icon("blade", "no-sword", Material.Steel))));
        Assert.Contains("\"blade\": There is no icon \"no-sword\"", unknown.Message);
    }

    [Fact]
    public void The_keys_of_the_whole_game_do_not_depend_on_what_was_drawn_before()
    {
        var before = Keys();
        // Drawing may fill caches or static fields that recipes refer to. ToList and ForEach force
        // the drawing to happen now, and the pictures themselves are dropped.
        Catalog.All.Matching(["Iniziale/ic_", "V5/sigillo"]).ToList().ForEach(entry => entry.Recipe.Make());

        Assert.Equal(before, Keys());

        // One Fingerprints serves a whole pass over the entries, and each call of Keys makes a new
        // one, so the second list is computed afresh.
        static List<string> Keys() => [.. Catalog.All.Entries.Select(new Fingerprints().Of)];
    }

    static Picture Flat(string path, SKColor colour) => new(path, 4, 4, sheet => sheet.Fill(colour));

    static void PaintFromTable(Sheet sheet) => sheet.Fill(Table[0]);

    string[] Build(params Album[] albums)
    {
        // A new Studio for each build means that reuse can come only through the cache folder, and
        // that Drawn tells of this build alone.
        var studio = new Studio(Path.Combine(folder, "cache"), TextWriter.Null);
        new Publisher(Output).Publish(studio.Make(new Catalog(albums).Entries));
        return [.. studio.Drawn.Order()];
    }

    JsonNode Manifest() => JsonNode.Parse(File.ReadAllText(Path.Combine(Output, "web", "dati.json")))!;

    (string Name, DateTime Written)[] Packages() =>
        [.. new DirectoryInfo(Path.Combine(Output, "web", "dati")).GetFiles().Select(file => (file.Name, file.LastWriteTimeUtc)).Order()];

    sealed class Shelf(Package package, params Recipe[] recipes) : Album(package)
    {
        public override IEnumerable<Recipe> Recipes() => recipes;
    }
}

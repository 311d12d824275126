namespace Zorv.Art;

/// <summary>The hand-written files under data/ (shaders, materials, tables), each built in at its own path.</summary>
sealed class DataAlbum() : Album(Package.BuiltIn)
{
    public override IEnumerable<Recipe> Recipes()
    {
        var folder = Path.Combine(ArtFolders.Source, "data");
        foreach (var file in Files.Under(folder))
        {
            var extension = file.EndsWith(".mat.json", StringComparison.Ordinal) ? ".mat.json" : Path.GetExtension(file);
            yield return Blob.Of(file[..^extension.Length], extension, File.ReadAllBytes(Path.Combine(folder, file)));
        }
    }
}

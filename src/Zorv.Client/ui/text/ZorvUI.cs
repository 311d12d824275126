namespace Zorv.Client;

/// <summary>The four typographic styles: a built-in font and a material each.</summary>
public static class ZorvUI
{
    public enum Stile { Titolo, Corpo, Numero, Inchiostro }

    const string CARTELLA = "UI/Font/";

    static readonly string[] Materiali = [.. Enum.GetValues<Stile>().Select(s => $"{Percorso(s)} - {s}")];

    public static Font? Font(Stile s) => Resources.Load<Font>(Percorso(s));

    public static Material? Materiale(Stile s) => Resources.Load<Material>(Materiali[(int)s]) ?? Font(s)?.DefaultMaterial;

    /// <summary>What is missing of a style leaves the label as it was.</summary>
    public static void Applica(Label? t, Stile s)
    {
        if (!t.Exists())
            return;
        t.SetFont(Font(s) ?? t.Font);
        t.Material = Materiale(s) ?? t.Material;
    }

    static string Percorso(Stile s) => s == Stile.Titolo ? CARTELLA + "Cinzel SDF" : CARTELLA + "Barlow SDF";
}

namespace Zorv.Client;

/// <summary>One entry of the manifest's list of packages. An empty <paramref name="Sha"/> means that it is not verified.</summary>
sealed record Pacchetto(string Nome, string NomeFile, long Dim, string Sha)
{
    public const string EstensioneParziale = ".part";

    /// <summary>Far beyond any real package, and small enough for the sizes to be added up.</summary>
    const long DimMassima = 1L << 40;

    /// <summary>
    /// The name comes from the network and becomes a path: it must stay in the data folder, and clear of the folder's other files.
    /// </summary>
    public bool NomeSicuro =>
        NomeFile.Trim('.', ' ').Length > 0
        && !NomeFile.Any(c => c is '/' or '\\' or ':' || char.IsControl(c))
        && !NomeFile.Equals(ZorvDati.NomeManifesto, StringComparison.OrdinalIgnoreCase)
        && !NomeFile.EndsWith(EstensioneParziale, StringComparison.OrdinalIgnoreCase);

    public string Percorso => Path.Combine(ZorvDati.Dir, NomeFile);

    public string PercorsoParziale => Percorso + EstensioneParziale;

    /// <summary>A file of the right length is trusted without being hashed again.</summary>
    public bool Presente => new FileInfo(Percorso) is { Exists: true } file && file.Length == Dim;

    public static List<Pacchetto> Elenco(object? manifesto) =>
    [
        .. manifesto.Lista("pacchetti")
            .Select(voce => new Pacchetto(voce.S("nome"), voce.S("file"), Math.Clamp(voce.N("dim"), 0, DimMassima), voce.S("sha"))),
    ];
}

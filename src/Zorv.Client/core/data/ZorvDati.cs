namespace Zorv.Client;

/// <summary>The one way to load an asset by path: from the downloaded packages when they hold it, else from the built-in set.</summary>
public static partial class ZorvDati
{
    internal const string NomeManifesto = "dati.json";

    static readonly Dictionary<string, (AssetPackage Pacchetto, string Nome)> indice = [];
    static readonly Dictionary<string, AssetPackage> aperti = [];

    public static string Dir => Path.Combine(Stage.Host.DataFolder, "dati");

    /// <summary>The version of the open manifest; empty until there is one.</summary>
    public static string Versione { get; set; } = "";

    public static bool Pronti => indice.Count > 0;

    /// <summary>The asset at a path, or null. A sprite path with an "@" names a composed avatar.</summary>
    public static T? Load<T>(string p) where T : Asset
    {
        if (typeof(T) == typeof(Sprite) && p.LastIndexOf('@') > 0)
            return ZorvAvatar.Carica(p) as T;

        var scaricato = indice.TryGetValue(p.ToLowerInvariant(), out var voce) ? voce.Pacchetto.Load<T>(voce.Nome) : null;
        return scaricato ?? Resources.Load<T>(p);
    }

    /// <summary>The array under a key, or an empty one.</summary>
    public static List<object?> Lista(this object? o, string k) => o.L(k) ?? [];

    /// <summary>A value that should be an array, such as a whole reply; anything else gives an empty one.</summary>
    public static List<object?> Lista(this object? valore) => valore as List<object?> ?? [];

    /// <inheritdoc cref="ZorvJson.L64"/>
    public static long N(this object? o, string k) => o.L64(k);

    /// <summary>Opens a manifest's packages, closes the others and rebuilds the index. Assets already loaded stay usable.</summary>
    public static void Apri(object? man)
    {
        ZorvGioco.DimenticaRisorse();
        var pacchetti = Pacchetto.Elenco(man).FindAll(pacchetto => pacchetto.NomeSicuro);
        foreach (string superato in aperti.Keys.Except(pacchetti.Select(pacchetto => pacchetto.NomeFile)).ToList())
        {
            aperti[superato].Dispose();
            aperti.Remove(superato);
        }

        var perNome = new Dictionary<string, AssetPackage>();
        foreach (var pacchetto in pacchetti)
        {
            if (ApriPacchetto(pacchetto) is { } aperto)
                perNome[pacchetto.Nome] = aperto;
        }

        indice.Clear();
        foreach (var (percorso, voce) in man.D("indice") ?? [])
        {
            if (voce is List<object?> and [var pacchetto, var nome] && perNome.TryGetValue(pacchetto as string ?? "", out var aperto))
                indice[percorso] = (aperto, nome as string ?? "");
        }

        if (man is OggettoJson)
            Versione = man.S("versione");
    }

    internal static void Azzera()
    {
        Apri(null);
        Versione = "";
    }

    /// <summary>A file that does not open is deleted, so that the next update fetches it again.</summary>
    static AssetPackage? ApriPacchetto(Pacchetto pacchetto)
    {
        var aperto = aperti.GetValueOrDefault(pacchetto.NomeFile) ?? AssetPackage.Open(pacchetto.Percorso);
        if (aperto is null)
            Elimina(pacchetto.Percorso);
        else
            aperti[pacchetto.NomeFile] = aperto;
        return aperto;
    }

    static void Elimina(string file) => SuDisco(() => File.Delete(file));

    /// <returns>Why the file system refused, or null when it did not.</returns>
    static string? SuDisco(Action operazione)
    {
        try
        {
            operazione();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }
}

using System.Globalization;

namespace Zorv.Client;

/// <summary>
/// Portrait values of the form "class@sex:costume:pieces", which describe a hero's look instead of naming a picture.
/// </summary>
public static class ZorvAvatar
{
    const string Ritratti = "Ritratti/", Volti = "Volti/";
    const int PezziCostume = 5, PezziDonna = 6, PezziNegromante = 7, UltimoStatoScoperto = 4;

    static readonly Dictionary<string, Sprite> figure = [];

    /// <summary>Where the figure lies in each card picture, in pixels of the art frame from its bottom-left corner.</summary>
    static Dictionary<string, Rect>? bordi;

    /// <summary>Whether a portrait value is such a key. Everything else here expects one that is.</summary>
    public static bool Nuovo(string? rit) => rit?.IndexOf('@') > 0;

    /// <summary>The card that shows an avatar, and the key of its round face.</summary>
    public static (string Chiave, int Stato, bool Completo, string Volto) Stato(string rit)
    {
        string[] parti = rit.Split('@', 2), campi = [.. parti[^1].Split(':'), "", ""];
        bool negromante = parti[0].Split('_')[0] == "negromante";
        string sesso = campi[0] == "f" ? "f" : "m", costume = campi[1], volto = negromante ? "n" + sesso : sesso;
        int pezzi = Intero(campi[2]);

        if (costume == "")
            return (volto, 1, false, volto);
        if (negromante)
            return ZorvCarta.ChiaveNecro(costume, sesso) is { } chiave ? Vestito(chiave, PezziCostume) : Vestito(volto, PezziNegromante);
        if (ZorvCarta.Esiste($"c_{costume}_{sesso}"))
            return Vestito($"c_{costume}_{sesso}", PezziCostume);
        return sesso == "f" ? Vestito(volto, PezziDonna) : (volto, 1, false, volto);

        (string, int, bool, string) Vestito(string chiave, int tutti) => (chiave, Math.Min(pezzi, tutti) + 1, pezzi > tutti, volto);
    }

    /// <summary>The figure of the avatar's card, cropped to its outline.</summary>
    public static Sprite? Figura(string rit)
    {
        var (chiave, stato, _, _) = Stato(rit);
        string nome = chiave + ZorvCarta.StatoValido(chiave, stato);
        if (figure.GetValueOrDefault(nome) is { IsAlive: true } pronta)
            return pronta;
        if (ZorvDati.Load<Texture>("Carta/" + nome) is not { } carta)
            return null;

        bordi ??= LeggiBordi(Resources.Load<TextAsset>("V5/avatar/figure")?.Text ?? "");
        var scala = new Vector2(carta.Width, carta.Height) / ZorvCarta.Quadro;
        Rect? ritaglio = bordi.TryGetValue(nome, out var bordo) ? Rect.Between(bordo.Min * scala, bordo.Max * scala) : null;
        return figure[nome] = new(carta, ritaglio) { Name = nome };
    }

    public static Sprite? Volto(string rit)
    {
        var (_, stato, _, volto) = Stato(rit);
        return Resources.Load<Sprite>($"V5/avatar/{volto}_{(stato > UltimoStatoScoperto ? 1 : 0)}");
    }

    /// <summary>Answers the asset loader for a portrait or a face whose name is a key.</summary>
    public static Sprite? Carica(string p) =>
        Chiave(p, Ritratti) is { } figura ? Figura(figura) : Chiave(p, Volti) is { } volto ? Volto(volto) : null;

    /// <summary>Reads lines of "name width height left top right bottom", measured from the top-left corner.</summary>
    internal static Dictionary<string, Rect> LeggiBordi(string tabella)
    {
        Dictionary<string, Rect> letti = [];
        foreach (string[] campi in tabella.Split('\n').Select(riga => riga.Trim().Split(' ')))
        {
            if (Array.ConvertAll(campi, Intero) is [_, _, var altezza, var sinistra, var alto, var destra, var basso, ..])
                letti[campi[0]] = new(sinistra, altezza - basso, destra - sinistra, basso - alto);
        }
        return letti;
    }

    static string? Chiave(string percorso, string cartella) =>
        percorso.StartsWith(cartella, StringComparison.Ordinal) && Nuovo(percorso[cartella.Length..]) ? percorso[cartella.Length..] : null;

    static int Intero(string testo) => int.TryParse(testo, CultureInfo.InvariantCulture, out int valore) ? valore : 0;
}

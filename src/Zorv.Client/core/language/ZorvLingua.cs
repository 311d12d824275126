using System.Text.RegularExpressions;

namespace Zorv.Client;

/// <summary>The interface is written in Italian; every label passes through <see cref="Tr"/> on its way to the screen.</summary>
public static partial class ZorvLingua
{
    public const string CHIAVE = "zorv_lingua";

    /// <summary>Present once the player has chosen a language.</summary>
    public const string ChiaveScelta = "zorv_lingua_scelta";

    const string Italiano = "it";

    static string? lingua;
    static Traduttore? traduttore;

    /// <summary>The language code. Labels that are already on the screen change only when the scene is reloaded.</summary>
    public static string Lingua
    {
        get => lingua ??= Preferenze.Testo(CHIAVE, Stage.Host.Language == Italiano ? Italiano : "en");
        set
        {
            (lingua, traduttore) = (value, null);
            Preferenze.Salva(CHIAVE, value);
            Preferenze.Salva(ChiaveScelta, 1);
        }
    }

    public static string Tr(string s) => string.IsNullOrEmpty(s) || Lingua == Italiano ? s : (traduttore ??= Carica()).Tr(s);

    /// <summary>
    /// Translates a word that another language renders by what it does in one place, as "Ritira" on the player's own offer: the
    /// table's entry for the word, a bar and <paramref name="dove"/>, else the word's own. Show it with <see cref="TestoUI.Testuale"/>.
    /// </summary>
    public static string TrIn(string dove, string s) =>
        string.IsNullOrEmpty(s) || Lingua == Italiano ? s : (traduttore ??= Carica()).TrIn(dove, s);

    /// <summary>
    /// Translates a text around what players wrote: each "{n}" of <paramref name="modello"/> takes, in order, one of
    /// <paramref name="parole"/> as written. Show the result with <see cref="TestoUI.Testuale"/>, which translates no further.
    /// </summary>
    public static string TrCon(string modello, params string[] parole)
    {
        // Numbered, the holes pass through the translation, which may put them in another order.
        int buco = 0;
        string tradotto = Tr(Buco().Replace(modello, _ => $"{{{++buco}}}"));
        return Numerato().Replace(tradotto, m => int.Parse(m.Groups[1].Value) is var i && i <= parole.Length ? parole[i - 1] : m.Value);
    }

    /// <summary>Swaps the menu pictures that carry Italian lettering for their translated twins, where those exist.</summary>
    public static void ImmaginiMenu(Node? radice)
    {
        if (Lingua == Italiano || radice is null)
            return;

        foreach (var immagine in radice.GetAllInChildren<Image>(includeInactive: true))
        {
            if (immagine.Sprite?.Name is { } nome && HaScritte(nome))
                immagine.Sprite = Resources.Load<Sprite>($"lingue/menu/{nome}_{Lingua}") ?? immagine.Sprite;
        }
    }

    [GeneratedRegex(@"\{n\}")]
    private static partial Regex Buco();

    [GeneratedRegex(@"\{(\d)\}")]
    private static partial Regex Numerato();

    internal static void Azzera() => (lingua, traduttore) = (null, null);

    /// <summary>A missing or malformed table translates nothing.</summary>
    static Traduttore Carica() => new(ZorvJson.ParseTollerante(Resources.Load<TextAsset>("lingue/" + Lingua)?.Text) as OggettoJson ?? []);

    static bool HaScritte(string sprite) =>
        sprite.StartsWith("k_ic_", StringComparison.Ordinal) || sprite.StartsWith("k_ti_", StringComparison.Ordinal);
}

using System.Text;
using System.Text.RegularExpressions;

namespace Zorv.Client;

/// <summary>
/// One language table, ready for look-ups. Its keys are Italian texts: whole phrases, which also serve as pieces of longer texts,
/// and templates with "{n}" holes. The regular expressions run only for a text that has no entry of its own.
/// </summary>
sealed partial class Traduttore
{
    const string Buco = "{n}";

    /// <summary>Between a word and the place where it means something of its own, in a key such as "Ritira|offerta".</summary>
    const char Luogo = '|';
    const int PezzoMinimo = 4;

    /// <summary>
    /// No line of the interface comes near this, so a longer line, which only a damaged or hostile reply brings, is shown as it
    /// stands. Below it the look-up still costs time in proportion to the line: the affixes and the templates are matched by an
    /// engine that never backtracks, since a lazy hole before each fixed stretch let a crafted line try every way of cutting it.
    /// </summary>
    internal const int RigaMassima = 1000;

    /// <summary>The same for a whole text of many lines, which would otherwise hold up the frame that shows it.</summary>
    internal const int TestoMassimo = 16 * 1024;

    const RegexOptions Lineare = RegexOptions.NonBacktracking;

    /// <summary>
    /// How many templates or affixes deep a text is translated inside the holes of another. Each level reads what is left of the
    /// line again, so without a bound a line of one short stretch repeated would cost its length squared; no interface text
    /// comes near it.
    /// </summary>
    internal const int ProfonditaMassima = 8;

    readonly Dictionary<string, string> diz = [];
    readonly Dictionary<string, string> dizUp = [];
    readonly Dictionary<string, string> pezzi = [];
    readonly ILookup<string, string> pezziPerInizio;
    readonly List<Modello> modelli = [];

    /// <summary>The nouns that a count of one puts in the singular, by their plural.</summary>
    readonly Dictionary<string, string> singolari = [];
    readonly Regex? rePref;
    int profondita;

    public Traduttore(OggettoJson tabella)
    {
        foreach (var (italiano, valore) in tabella)
        {
            if (valore is not string { Length: > 0 } tradotto)
                continue;

            if (italiano == "@prefissi")
                rePref = new($@"^(.+?) di ({tradotto})((?:\s.*)?)$", Lineare);
            else if (italiano == "@singolari")
                LeggiSingolari(tradotto);
            else if (italiano.StartsWith('@'))
                continue;
            else if (italiano.Contains(Luogo))
                diz[italiano] = tradotto;
            else if (italiano.Contains(Buco))
                modelli.Add(new(italiano.Split(Buco), tradotto));
            else
                AggiungiFrase(italiano, tradotto);
        }

        modelli.Sort((a, b) => b.Schema.Length - a.Schema.Length);
        pezziPerInizio = pezzi.Keys.OrderByDescending(pezzo => pezzo.Length).ToLookup(pezzo => pezzo[..PezzoMinimo]);
    }

    /// <summary>The fixed stretches of Italian around each template's holes, for measuring.</summary>
    internal IEnumerable<string[]> Modelli => modelli.Select(modello => modello.Tratti);

    public string Tr(string s)
    {
        if (s.Length > TestoMassimo)
            return s;

        if (diz.TryGetValue(s, out string? frase))
            return frase;

        if (s.Contains('\n'))
            return diz.GetValueOrDefault(s.Replace('\n', ' ').Replace("  ", " ")) ?? string.Join('\n', s.Split('\n').Select(Tr));

        return s.Length >= 2 && dizUp.TryGetValue(s, out frase) ? frase.ToUpperInvariant() : Tr0(s);
    }

    public string TrIn(string dove, string s) => diz.TryGetValue($"{s}{Luogo}{dove}", out string? frase) ? frase : Tr(s);

    /// <summary>The rest of the look-up, for one line that has no entry as it stands. A count of one, there, takes the singular.</summary>
    string Tr0(string s) => AlSingolare(Tr1(s));

    string Tr1(string s)
    {
        if (s.Length > RigaMassima)
            return s;

        string nudo = s.Trim();
        if (nudo != s && diz.TryGetValue(nudo, out string? frase))
            return s.Replace(nudo, frase);

        // Item names: the affix is a proper name, which English puts first.
        if (rePref?.Match(s) is { Success: true, Groups: var parti })
            return $"{parti[2].Value} {Dentro(parti[1].Value + parti[3].Value)}";

        foreach (var modello in modelli)
        {
            if (modello.Buchi(s) is { } buchi)
                return Riempi(modello.Tradotto, buchi);
        }

        return TagOTesto().Replace(s, tratto => tratto.Groups[1].Success ? tratto.Value : TraduciPezzi(tratto.Value));
    }

    /// <summary>Pairs of a plural and its singular, as "crystals=crystal|points=point".</summary>
    void LeggiSingolari(string coppie)
    {
        foreach (string coppia in coppie.Split('|'))
        {
            if (coppia.Split('=') is [var plurale, var singolare])
                singolari[plurale.Trim()] = singolare.Trim();
        }
    }

    /// <summary>
    /// Puts a noun that follows the figure 1, at once or after one more word ("1 crystal", "+1 expedition point"), in the
    /// singular. The table's entries are whole phrases, so a count only comes to be 1 in what a template or the pieces made.
    /// </summary>
    string AlSingolare(string s)
    {
        if (singolari.Count == 0 || !s.Contains('1'))
            return s;
        return UnoENome().Replace(s, uno =>
        {
            foreach (var parola in (ReadOnlySpan<Group>)[uno.Groups[2], uno.Groups[3]])
            {
                int dove = parola.Index - uno.Index;
                if (parola.Success && singolari.TryGetValue(parola.Value, out string? singolare))
                    return uno.Value.Remove(dove, parola.Length).Insert(dove, singolare);
            }
            return uno.Value;
        });
    }

    void AggiungiFrase(string italiano, string tradotto)
    {
        diz[italiano] = tradotto;
        dizUp.TryAdd(italiano.ToUpperInvariant(), tradotto);
        if (italiano.Trim() is { Length: >= PezzoMinimo } pezzo)
            pezzi.TryAdd(pezzo, tradotto.Trim());
    }

    string Riempi(string tradotto, GroupCollection buchi)
    {
        for (int i = 1; i < buchi.Count; i++)
        {
            string contenuto = buchi[i].Value;
            tradotto = tradotto.Replace($"{{{i}}}", Parola().IsMatch(contenuto) ? Dentro(contenuto) : contenuto);
        }
        return tradotto;
    }

    /// <summary>The translation of a part of a text that a template or an affix has already taken apart.</summary>
    string Dentro(string parte)
    {
        if (profondita >= ProfonditaMassima)
            return parte;
        profondita++;
        try
        {
            return Tr(parte);
        }
        finally
        {
            profondita--;
        }
    }

    // By hand, because one expression of some thousand alternatives took longer to compile than the rest of the start-up.
    string TraduciPezzi(string testo)
    {
        var tradotto = new StringBuilder(testo.Length);
        for (int i = 0; i < testo.Length;)
        {
            string? pezzo = PezzoA(testo, i);
            tradotto.Append(pezzo is null ? testo.AsSpan(i, 1) : pezzi[pezzo]);
            i += pezzo?.Length ?? 1;
        }
        return tradotto.ToString();
    }

    /// <summary>The longest piece that starts there and has no letter on either side.</summary>
    string? PezzoA(string testo, int inizio)
    {
        if (inizio + PezzoMinimo > testo.Length || Lettera(inizio - 1))
            return null;
        return pezziPerInizio[testo.Substring(inizio, PezzoMinimo)]
            .FirstOrDefault(pezzo => testo.AsSpan(inizio).StartsWith(pezzo) && !Lettera(inizio + pezzo.Length));

        bool Lettera(int posto) => posto >= 0 && posto < testo.Length && char.IsLetter(testo[posto]);
    }

    [GeneratedRegex("(<[^>]*>)|([^<]+)")]
    private static partial Regex TagOTesto();

    [GeneratedRegex("[a-zà-ù]{3}")]
    private static partial Regex Parola();

    /// <summary>The figure 1 standing alone, and the one or two words after it.</summary>
    [GeneratedRegex(@"(?<![\p{L}\d.,])(1)\s+(\p{L}+)(?:\s+(\p{L}+))?")]
    private static partial Regex UnoENome();

    /// <summary>A template: the fixed stretches of Italian around its holes, and its translation.</summary>
    sealed class Modello(string[] tratti, string tradotto)
    {
        readonly string indizio = tratti.MaxBy(tratto => tratto.Length) ?? "";
        Regex? espressione;

        public string Schema { get; } = $"^{string.Join("(.+?)", tratti.Select(Regex.Escape))}$";

        public string Tradotto => tradotto;

        public string[] Tratti => tratti;

        /// <summary>What fills the holes, from group 1. Every label meets every template, so a plain search rules most out first.</summary>
        public GroupCollection? Buchi(string s) =>
            s.Contains(indizio) && (espressione ??= new(Schema, Lineare)).Match(s) is { Success: true } trovato ? trovato.Groups : null;
    }
}

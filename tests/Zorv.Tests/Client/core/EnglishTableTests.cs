/*
 * Checks the English wording by building one translator from the merged text files and comparing
 * what it returns with expected sentences. Merged gathers the files into Table, English is built
 * from that table through the client's own JSON parser, and the tests share both without changing
 * Table. Some tests translate finished Italian lines, others inspect the table's entries directly,
 * and one measures the memory that the translator holds after hostile-looking lines.
 */
using System.Text.Json;
using Zorv.Art;
using Zorv.Client;

namespace Zorv.Tests;

/// <summary>The English table as the game loads it, tried on texts as the client builds them.</summary>
public sealed class EnglishTableTests
{
    /// <summary>
    /// Must stay above English: static initialisers run in the order they are written, and English
    /// reads this field in its own.
    /// </summary>
    static readonly Dictionary<string, string> Table = Merged();

    /// <summary>
    /// The translator takes the client's JSON object, so the dictionary is written out as JSON and
    /// parsed back with ZorvJson.
    /// </summary>
    static readonly Traduttore English = new((OggettoJson)ZorvJson.Parse(JsonSerializer.Serialize(Table))!);

    /// <summary>
    /// The lines arrive with names and figures already filled in, so a match has to carry them over
    /// untouched: 1.853 keeps its grouping and Isotta her name. A {1} inside the Italian stands for
    /// text that merely looks like a placeholder, and it must come out as {1}.
    /// </summary>
    [Theory]
    [InlineData("nessuno", "none")]
    [InlineData("SALVA I CAMPIONI", "KEEP THESE CHAMPIONS")]
    [InlineData("ISCRIVI L'ALLEANZA", "REGISTER THE ALLIANCE")]
    [InlineData("Iscrivi l'alleanza entro lunedì alle 20:00", "Register your alliance by Monday at 20:00")]
    [InlineData("Lascia ›", "Deposit ›")]
    [InlineData("ha lasciato", "deposited")]
    [InlineData("Livello 48  ·  lasciato da Isotta", "Level 48  ·  deposited by Isotta")]
    [InlineData("Tocca un oggetto del tuo zaino per lasciarlo ai compagni.", "Tap an item in your backpack to deposit it for the other members.")]
    [InlineData("Prezzo minimo: 1.853", "Minimum bid: 1.853")]
    [InlineData("Offerta: {1}", "Top bidder: {1}")]
    [InlineData("Ryoma va a segno, ma Kaito non ha un graffio.", "Ryoma strikes home, but Kaito isn't scratched.")]
    [InlineData("{1} colpisce {2}: 0 danni e lo mette fuori combattimento!", "{1} hits {2}: 0 damage, and {2} is out of the fight!")]
    [InlineData("Per assediare serve la Sala del Maestro d'Armi (Edifici).", "A siege needs the War hall (Buildings).")]
    [InlineData("In quale posto?", "In which slot?")]
    [InlineData("Aki di Ise · cura", "Aki di Ise · healing")]
    [InlineData("1°", "#1")]
    [InlineData("12°", "#12")]
    [InlineData("Arena · 5° posto", "Arena · #5")]
    [InlineData("Livelli 40-49   ·   il tuo posto: 5°", "Levels 40-49   ·   your rank: #5")]
    [InlineData("Tu  ·  2° posto  ·  1.440 danni  ·  7% del boss", "You  ·  #2  ·  1.440 damage  ·  7% of the boss")]
    [InlineData("MONTEPREMI DEL 1° POSTO", "PRIZE POOL FOR #1")]
    public void A_text_says_what_the_Italian_means(string italian, string english) => Assert.Equal(english, English.Tr(italian));

    /// <summary>The kingdom keeps its own list of the English that its notices' senders show in, since it reads no table of the game.</summary>
    [Fact]
    public void A_notices_sender_shows_in_the_English_that_the_kingdom_knows_it_by()
    {
        // The sender is tried inside a whole notice line, so the name has to be translated in
        // place while the date and time stay as they are.
        foreach (var sender in Zorv.Server.NoticeSender.All)
            Assert.Equal($"from {sender.English} · 12/03 10:00", English.Tr($"da {sender.Name} · 12/03 10:00"));
    }

    /// <summary>One is singular wherever a count is shown, and only one: the figure 1 inside a larger number counts for nothing.</summary>
    [Theory]
    [InlineData("Compri subito Katana per 900 corone e 1 cristalli? Lo trovi nei pacchetti.", "Buy Katana now for 900 crowns and 1 crystal? It goes to your packages.")]
    [InlineData("+1 punti per 5.152 corone", "+1 point for 5.152 crowns")]
    [InlineData("+1 punti per 1 corone", "+1 point for 1 crown")]
    [InlineData("+1 punti spedizione", "+1 expedition point")]
    [InlineData("Spendi 1 cristalli per 1 clessidre?", "Spend 1 crystal on 1 hourglass?")]
    [InlineData("+11 punti per 1.000 corone", "+11 points for 1.000 crowns")]
    [InlineData("+21 punti spedizione", "+21 expedition points")]
    [InlineData("Spendi 10 cristalli per 1 clessidre?", "Spend 10 crystals on 1 hourglass?")]
    public void A_count_of_one_is_singular(string italian, string english) => Assert.Equal(english, English.Tr(italian));

    /// <summary>
    /// TrIn takes the place first and the text second: Ritira gives Withdraw in offerta, but
    /// Collect in altrove.
    /// </summary>
    [Fact]
    public void A_word_can_mean_something_of_its_own_in_one_place() =>
        Assert.Equal(("Withdraw", "Collect"), (English.TrIn("offerta", "Ritira"), English.TrIn("altrove", "Ritira")));

    /// <summary>An instruction that names a control names it as the control's own label reads.</summary>
    [Theory]
    [InlineData("Per vendere qui: nello zaino tocca un oggetto, Al mercato, poi scegli Alleanza.", "Al mercato", "Alleanza")]
    [InlineData("Nessun amico ancora. Tocca il ritratto di un giocatore nella chat e premi Amico: lo trovi qui.", "Amicizia")]
    [InlineData("Tocca Ritira per averle · arrivato ieri", "Ritira")]
    [InlineData("Premi Impara o trascinala sull'eroe (una volta sola)", "Impara")]
    [InlineData("Premi Usa o trascinalo sull'eroe", "Usa")]
    [InlineData("Ora tu e Ryoma siete amici: lo trovi in Chat → Amici.", "Chat", "Amici")]
    [InlineData("Per fare la guerra serve la Sala del Maestro d'Armi: il capo la costruisce in Edifici.", "Sala del Maestro d'Armi", "Edifici")]
    public void An_instruction_names_a_control_by_its_label(string instruction, params string[] labels) =>
        Assert.All(labels, label => Assert.Contains(English.Tr(label), English.Tr(instruction)));

    [Fact]
    public void A_rank_is_written_in_one_way()
    {
        // Entries with "Al 7°" are left out of the check for a # form only; their English still
        // goes through the last assertion, which covers the whole table.
        var ranks = Table.Where(entry => entry.Key.Contains('°') && !entry.Key.Contains("Al 7°")).ToList();

        // Assert.All passes on an empty list, so without this line a table with no ranks would go
        // unnoticed.
        Assert.NotEmpty(ranks);
        // A rank is # followed by a one-digit placeholder or by a lone 1: "#{2}" and "#1" match,
        // while "#12" does not because the lookahead refuses a further digit.
        Assert.All(ranks, entry => Assert.Matches(@"#(\{\d\}|1)(?![\d])", entry.Value));
        // Rules out the other spellings in the English, so "5°", "3rd" and "Rank {1}" each fail.
        Assert.All(Table.Values, english => Assert.DoesNotMatch(@"(?i)°|\b\d(st|nd|rd|th)\b|\b(rank|place) \{\d\}", english));
    }

    /// <summary>
    /// A reply of lines each made against one template, as long as a line may be, that repeat the template's stretches and never
    /// close it: the translator is no larger after them, however often such replies come.
    /// </summary>
    [Fact]
    public void Lines_made_against_the_templates_leave_nothing_behind()
    {
        // For stretches a, b and c the repeated unit is "axbx", which leaves out the closing c.
        // Each unit holds at least one character, so RigaMassima repeats are enough to cut a line
        // one character short of that limit.
        string[] lines =
        [
            .. English.Modelli.Where(stretches => stretches.Length > 2).Select(stretches =>
                string.Concat(Enumerable.Repeat(string.Join("x", stretches[..^1]) + "x", Traduttore.RigaMassima))[..(Traduttore.RigaMassima - 1)]),
        ];
        // One translation runs before the measuring starts, so that what is set up once on first
        // use is not counted as growth.
        English.Tr(lines[0]);
        // Collecting first leaves only memory that is still referenced, which makes the two
        // readings comparable.
        long before = GC.GetTotalMemory(forceFullCollection: true);
        foreach (string line in lines)
            English.Tr(line);

        // The limit is 4 << 20, or 4,194,304 bytes, for the whole batch; the shift binds tighter
        // than the comparison.
        long grown = GC.GetTotalMemory(forceFullCollection: true) - before;
        Assert.True(grown < 4 << 20, $"The translator kept {grown >> 20} MB after {lines.Length} lines.");
    }

    /// <summary>As the art's build merges it: the core's wording first.</summary>
    static Dictionary<string, string> Merged()
    {
        var folder = Path.Combine(ArtFolders.Source, "texts", "en");
        var table = new Dictionary<string, string>();
        // The second sort is stable and puts false before true, so core.json moves to the front
        // and the rest stay in ordinal order: a, core, z becomes core, a, z.
        foreach (var file in Directory.GetFiles(folder).Order(StringComparer.Ordinal).OrderBy(file => Path.GetFileName(file) != "core.json"))
        {
            // TryAdd keeps the text already there, so the order of the files decides which wording
            // wins when a key occurs in several.
            foreach (var (key, text) in JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!)
                table.TryAdd(key, text);
        }
        return table;
    }
}

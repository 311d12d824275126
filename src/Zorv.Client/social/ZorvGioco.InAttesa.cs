namespace Zorv.Client;

// What other features call of chat, mail and friends, until the real members replace these one by one.
public sealed partial class ZorvGioco
{
    internal void ApriPosta() { }
    internal void ApriChat() { }
    internal void ApriChatVoce(int voce, string? con = null, bool silenziosa = false) { }
    internal void ApriBloccati() { }
    internal void ApriProfilo(int id, Action? indietro, string nomeIndietro) { }

    internal static string SenzaEmo(string s, List<string> emo) => s;
    internal IEnumerable<Wait> ChatViva() => [];
}

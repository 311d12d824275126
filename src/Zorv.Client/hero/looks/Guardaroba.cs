using static Zorv.Client.ZorvGioco;

namespace Zorv.Client;

/// <summary>The costumes that the server lists, with the one being looked at: all that both looks of the page say and allow.</summary>
sealed class Guardaroba(object? risposta, List<object?> costumi, int indice)
{
    /// <summary>More would not fit across the page.</summary>
    const int PezziMassimi = 16;

    public int Indice => indice;
    public int Quanti => costumi.Count;
    public object? Costume => costumi[indice];
    public Color Tinta => ColCostume[indice % ColCostume.Length];
    public List<object?> Bonus => Costume.Lista("bonus");
    public int Pezzi => Costume.I("pezzi");
    public int Totale => Math.Clamp(Costume.I("totale"), 1, PezziMassimi);

    public string TestoPezzi => $"{Pezzi}/{Totale} pezzi";
    public string TestoIndossati => $"Indossati {risposta.Lista("indossati").Count}/{risposta.I("max")}";
    public string TestoCambio => Attesa < 1 ? "Puoi cambiare costume" : "Prossimo cambio tra " + Durata(Attesa);

    public string TestoScelta => !risposta.B("prova") && Pezzi == 0 ? "Nessun pezzo"
        : Costume.B("indossato") ? "Togli"
        : Attesa < 1 ? "Indossa"
        : "Tra " + Durata(Attesa);

    public bool Sceglibile => (Pezzi > 0 || risposta.B("prova")) && (Costume.B("indossato") || Attesa < 1);

    int Attesa => risposta.I("cambio_sec");

    public static string StatoBonus(object? bonus) => bonus.B("attivo") ? "ATTIVO" : $"{bonus.I("pezzi")} pezzi";

    /// <summary>One step to the left (-1) or the right (1), round the ends.</summary>
    public int IndiceVicino(int verso) => (indice + verso + Quanti) % Quanti;

    public object? Vicino(int verso) => costumi[IndiceVicino(verso)];

    public string NomePezzo(int i) =>
        new[] { PEZZI5, PEZZI6, PEZZI7, PEZZI8 }.FirstOrDefault(nomi => nomi.Length == Totale)?[i] ?? $"Pezzo {i + 1}";
}

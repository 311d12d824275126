namespace Zorv.Client;

/// <summary>What the war's reply means, in the words that both looks of its page use.</summary>
sealed class SettimanaDiGuerra(object? r)
{
    public static readonly Color Raggiunto = new(.63f, .86f, .55f);

    public int Umani => r.D("punti").I("pugnatore");

    public int Negromanti => r.D("punti").I("negromante");

    public float QuotaUmani => Quota(Umani, Negromanti);

    public string Fine => "La settimana finisce tra " + ZorvGioco.Durata(r.I("fine_sec"));

    public string Contributo => $"{r.I("mio")} punti";

    public bool SogliaRaggiunta => r.I("mio") >= r.I("soglia");

    public string Soglia =>
        $"premio dai {r.I("soglia")} punti: " + (SogliaRaggiunta ? "raggiunto" : $"ancora {r.L64("soglia") - r.L64("mio")}");

    public bool HaBonus => r.I("bonus") > 0;

    public string Bonus => HaBonus
        ? $"La tua fazione ha vinto la settimana scorsa: +{r.I("bonus")}% esperienza e corone!"
        : "Chi vince la settimana: +5% esperienza e corone in spedizione per 7 giorni";

    /// <summary>The crystals that still wait to be collected.</summary>
    public int Premio => r.D("scorsa").B("ritirato") ? 0 : r.D("scorsa").I("premio");

    public List<object?> Migliori => r.Lista("migliori");

    /// <summary>What each kind of victory is worth. The key also names the icon.</summary>
    public IEnumerable<(string Chiave, string Testo)> Valori => ((string[])["Arena", "Circus", "Segreta"])
        .Select(nome => (nome.ToLowerInvariant(), $"{nome} +{r.D("valori").I(nome.ToLowerInvariant())}"));

    /// <summary>The humans' share of all points; a half while nobody has any.</summary>
    public static float Quota(long umani, long negromanti) =>
        umani + negromanti == 0 ? .5f : Maths.Clamp01((float)umani / (umani + negromanti));
}

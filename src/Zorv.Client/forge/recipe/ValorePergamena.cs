namespace Zorv.Client;

/// <summary>What one or more scrolls add to a value, in points and in percent.</summary>
readonly record struct ValorePergamena(string Chiave, long Punti, long Percento)
{
    const string CodaPercento = "_pc";

    public string Nome => ZorvGioco.NOME_VALORE.GetValueOrDefault(Chiave, Chiave);

    public bool Negativo => Punti < 0 || Percento < 0;

    /// <summary>The totals of the scrolls' values, in the order in which each first appears.</summary>
    public static IEnumerable<ValorePergamena> Somma(params IEnumerable<object?> pergamene) =>
        from pergamena in pergamene
        from voce in pergamena.D("valori") ?? []
        let percentuale = voce.Key.EndsWith(CodaPercento, StringComparison.Ordinal)
        group (percentuale, Quanto: (long)Maths.Round(voce.Value.ComeNumero())) by percentuale ? voce.Key[..^CodaPercento.Length] : voce.Key
        into parti
        select new ValorePergamena(
            parti.Key,
            parti.Sum(parte => parte.percentuale ? 0 : parte.Quanto),
            parti.Sum(parte => parte.percentuale ? parte.Quanto : 0));

    /// <summary>As in "+4 −6%"; a part that is 0 is left out.</summary>
    public string Testo(string fra = " ", string segnoPercento = "%") => (Punti, Percento) switch
    {
        (0, 0) => "",
        (_, 0) => ColSegno(Punti),
        (0, _) => ColSegno(Percento) + segnoPercento,
        _ => ColSegno(Punti) + fra + ColSegno(Percento) + segnoPercento,
    };

    static string ColSegno(long n) => n < 0 ? $"−{-n}" : $"+{n}";
}

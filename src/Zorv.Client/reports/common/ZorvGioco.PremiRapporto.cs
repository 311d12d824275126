namespace Zorv.Client;

// Rewards as a row of chips, each an icon and an amount.
public sealed partial class ZorvGioco
{
    readonly record struct PremioRapporto(Sprite? Icona, string Testo, Color Tinta);

    /// <param name="Rientro">From a chip's left edge to its text.</param>
    /// <param name="Spazio">From the end of a chip's text to the next chip.</param>
    sealed record MisurePremio(float Lato, float Rientro, float Corpo, float Spazio);

    static Sprite? IconaRapporto(string nome) => ZorvDati.Load<Sprite>("Icone/" + nome);

    static Sprite? IconaBottino(object? oggetto) => ZorvDati.Load<Sprite>("Provvisorie/Oggetti/" + oggetto.S("immagine"));

    static IEnumerable<PremioRapporto> PremiComuni(int esperienza, int corone, int gloria)
    {
        if (esperienza > 0)
            yield return new(IconaRapporto("esperienza"), $"+{esperienza} esperienza", TinteRapporto.Chiaro);
        if (corone > 0)
            yield return new(IconaRapporto("corone"), $"+{Num(corone)} corone", TinteRapporto.Chiaro);
        if (gloria > 0)
            yield return new(IconaRapporto("onore"), $"+{gloria} onore", TinteRapporto.Chiaro);
    }

    /// <summary>Lays chips from left to right. They close up to fit one row; when that is not enough they flow into more.</summary>
    /// <returns>How much the further rows add to the height.</returns>
    float FilaPremi(Node p, Rett riga, MisurePremio misure, IReadOnlyList<PremioRapporto> premi)
    {
        const float SpazioMinimo = 4;
        var scritte = premi.Select(premio => T5(p, "P", premio.Testo, riga, misure.Corpo, Align.MiddleLeft, premio.Tinta)).ToList();
        float libero = (riga.W - scritte.Sum(scritta => misure.Rientro + scritta.PreferredWidth)) / Math.Max(1, premi.Count - 1);
        bool unaRiga = libero >= SpazioMinimo;
        float spazio = unaRiga ? MathF.Min(libero, misure.Spazio) : misure.Spazio;

        var (x, calo) = (riga.X0, 0f);
        foreach (var (premio, scritta) in premi.Zip(scritte))
        {
            float largo = misure.Rientro + scritta.PreferredWidth;
            if (!unaRiga && x > riga.X0 && x + largo > riga.X1)
                (x, calo) = (riga.X0, calo + misure.Lato + 5);
            if (premio.Icona is not null)
                Icona5(p, premio.Icona, x + misure.Lato / 2, riga.Cy + calo, misure.Lato);
            Metti(scritta, p, riga.Giu(calo) with { X0 = x + misure.Rientro });
            x += largo + spazio;
        }
        return calo;
    }
}

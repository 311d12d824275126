namespace Zorv.Client;

/// <summary>The server's quote for a recipe, with the form that asked for it.</summary>
sealed record Preventivo(object? Dati, OggettoJson Modulo)
{
    public int Rarita => ZorvGioco.IndiceRarita(Dati.I("rarita"));
    public int Livello => Dati.I("livello");
    public int Riuscita => Dati.I("riuscita");
    public int Qualita => Dati.I("qualita");

    /// <summary>The price of the anvil.</summary>
    public int Cristalli => Dati.I("cristalli");

    public string Durata => ZorvGioco.Durata(Dati.I("secondi"));
    public string Corone => ZorvGioco.Num(Dati.L64("corone"));
    public string Materiali => ZorvGioco.Num(Dati.I("materiali"));
    public string MaterialiPosseduti => ZorvGioco.Num(Dati.I("ho_materiali"));
    public List<object?> Gemme => Dati.Lista("gemme");

    public bool OkOro => Dati.L64("oro") >= Dati.L64("corone");
    public bool OkMat => Dati.I("ho_materiali") >= Dati.I("materiali");
    public bool Possibile => Dati.B("possibile");

    /// <summary>Why it cannot be ordered; null when it can.</summary>
    public string? Rifiuto =>
        Possibile ? null
        : !OkOro ? "Non hai abbastanza corone."
        : !OkMat ? "Non hai abbastanza materiali."
        : "Ti mancano delle gemme: le trovi nelle spedizioni, nelle segrete o fondendo oggetti.";

    /// <summary>The form with the quality that was quoted, which the server may have chosen.</summary>
    public OggettoJson Ordine()
    {
        Modulo["qualita"] = Qualita;
        return Modulo;
    }
}

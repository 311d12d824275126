namespace Zorv.Client;

/// <summary>What the fortune-teller asks for trying one item.</summary>
/// <param name="Rar">The rarity that the item would leave, within what the look in use can show.</param>
sealed record OffertaCromante(object? Risposta, object? Oggetto, int Rar)
{
    /// <summary>Keeps a whole price, computed a hair too high, from being rounded up.</summary>
    const double Tolleranza = 1e-6;

    public int MaxCorone => Math.Max(Risposta.I("max_corone"), 0);
    public int MaxCristalli => Math.Max(Risposta.I("max_cristalli"), 0);

    /// <summary>The percent that the item's values would gain.</summary>
    public int Guadagno => Rar == 1 ? 15 : 13;

    public string[] Regole =>
    [
        "verde › blu: valori +15%",
        $"blu › viola: solo oggetti dal livello {Risposta.I("viola_dal_livello")}",
        "l'arancione non si fa: si trova",
        "più alto il livello, più costa",
    ];

    public string Rischio => "se non riesce corone e cristalli sono persi, l'oggetto resta " + ZorvGioco.NOME_RAR[Rar];

    public long Corone(int percento) => (long)percento * Oggetto.I("corone_pc");

    public int Cristalli(int percento) => (int)MathF.Ceiling((float)(Oggetto.F("cristalli_pc") * percento - Tolleranza));

    public string Esito(object? tentativo) => tentativo.B("riuscito")
        ? $"Riuscito! {Incudine.NomeOttenuto(tentativo)} ora è {ZorvGioco.NOME_RAR[Rar + 1]}."
        : $"Non è riuscito: l'oggetto resta {ZorvGioco.NOME_RAR[Rar]}.";
}

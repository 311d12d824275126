namespace Zorv.Client;

// Reports, rankings, activities and reminders.
public sealed partial class ZorvGioco
{
    /// <summary>The tabs of the reports list.</summary>
    internal static readonly string[] VociRapporti = ["spedizione", "segreta", "arena", "circus", "difese", "alleanza", "razzia"];

    internal static readonly string[] NomiRapporti = ["Spedizione", "Segreta", "Arena", "Circus", "Difese", "Alleanza", "Razzie"];

    /// <summary>The kinds of fight on the victories and statistics pages.</summary>
    internal static readonly (string Chiave, string Nome)[] TIPI_COMB =
    [
        ("spedizione", "Spedizioni"), ("segreta", "Segrete"), ("arena", "Arena"), ("circus", "Circus"),
    ];

    internal static readonly (string Chiave, string Nome)[] CLASSIFICHE =
    [
        ("livello", "Livello"), ("gloria", "Gloria"), ("prestigio", "Prestigio"),
    ];

    /// <summary>By the bonus number that the server sends.</summary>
    internal static readonly string[] SEGRETO_TESTO = ["+25% corone", "+25% esperienza", "+8% bottino", "+15% gloria"];

    /// <summary>The refill rows of the missions page.</summary>
    internal static readonly (string Chiave, string Nome)[] RICARICHE =
    [
        ("spedizione", "Punti spedizione pieni"), ("segreta", "Punti segreta pieni"), ("arena", "Niente attesa in arena"),
    ];

    internal static readonly string[] FOTO_CONTINENTE = ["regno_brumaverde", "regno_sabbia", "regno_ferrogelo", "regno_nebbia"];

    /// <summary>The reminders that the player can switch off one by one.</summary>
    internal static readonly (int Id, string Titolo, string Testo, string Icona)[] NOTIFICHE =
    [
        (1, "Spedizione pronta", "Punti spedizione pieni", "inc_spedizione"),
        (2, "Segreta pronta", "Punti segreta pieni", "inc_segreta"),
        (3, "Lavoro finito", "Ritira la paga", "inc_lavoro"),
        (4, "Arrivo dal viaggio", "Sei giunto a destinazione", "citta"),
    ];
}

namespace Zorv.Client;

// The report of an assault on a fortress, shown as a squad fight.
public sealed partial class ZorvGioco
{
    /// <summary>Where the next siege report leads back to, when not to the siege. Opening the report consumes it.</summary>
    internal Action? tornaDaRapportoAssedio;

    internal void ApriRapportoAssedio(int id) => ZorvApi.Io.Get($"rapporto_assedio?id={id}", risposta =>
    {
        if (risposta.D("rapporto") is not { } rapporto)
            return;
        var assalto = new AssaltoNarrato(rapporto);
        var indietro = tornaDaRapportoAssedio ?? ApriAssedio;
        tornaDaRapportoAssedio = null;

        var f = Pagina5(TitoloRapporto, D5("Fondi/rapporto_assedio") is null ? "fondo_kanji" : "rapporto_assedio", indietro);
        RapportoSquadra5(null, assalto.Dettagli(pg.S("nome")), f, assalto.Vinto, indietro, "Assedio", torna: false);
    });
}

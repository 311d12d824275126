namespace Zorv.Client;

/// <summary>
/// Stands for one run of the game. Static state outlives a reload of the scene, but what came from the host's preferences and
/// data folder must not outlive the stage: the tour and the tests run many games in one process.
/// </summary>
sealed class ZorvProcesso : Component
{
    protected override void OnDestroy()
    {
        ZorvDati.Azzera();
        ZorvLingua.Azzera();
        ZorvNotifiche.Azzera();
        ZorvIntro.visto = false;
        (ZorvVetro.sfondo, ZorvVetro.sfocato) = (null, null);
        ZorvGioco.riduciMov = null;
        ZorvGioco.DimenticaRisorse();
        ZorvTema.Azzera();
    }
}

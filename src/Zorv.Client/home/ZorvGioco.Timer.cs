namespace Zorv.Client;

// The two regeneration timers of the header. They count down on their own; when one ends, the hero is fetched again, so that the
// point that it counted for shows at once.
public sealed partial class ZorvGioco
{
    /// <summary>Expedition points, then dungeon points.</summary>
    readonly TimerDiChip?[] timer = new TimerDiChip?[2];

    internal void TimerChip(int i, string nome, int sec, int durata)
    {
        if (Nodo("Chip_" + nome) is not { } chip || Nodo(nome) is not { } valore)
            return;
        if (timer[i] is not { Vivo: true } conto)
            timer[i] = conto = new(chip, nome, valore.Get<Label>());
        conto.Riparti(valore, sec, durata, KitH && restyling);
        AnimaTimer();
    }

    void AnimaTimer()
    {
        bool finito = false;
        foreach (var conto in timer)
            finito |= conto?.Anima() == true;
        if (finito)
            AggiornaStato();
    }
}

namespace Zorv.Client;

// What other features call of the forge, until the real members replace these one by one.
public sealed partial class ZorvGioco
{
    internal int vistaFucina;
    internal int fTipoF;
    internal object? fBase;
    internal object? fPf;
    internal object? fSf;

    internal void ApriFucina() { }
    internal void ApriFucinaVecchia() { }
    internal void ApriCromante() { }
    internal void ApriLavoro() { }
    internal void NuovaForgia(int posto) { }
    internal void NuovaForgiaVecchia(int posto) { }
    internal void ScegliDaFondere(int posto) { }
    internal void ScegliPergamena(string genere, int posto) { }
    internal void ScegliBase(string tipo, int posto) { }
    internal void TendinaPergamene(string genere, int posto, int colonna) { }
}

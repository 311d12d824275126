/*
 * Lets other features call the home screen without any effect: the methods have empty bodies, and
 * nothing here gives the fields a value, so they start as null and readers must test them.
 */
namespace Zorv.Client;

// What other features call of the home screen, until the real members replace these one by one.
public sealed partial class ZorvGioco
{
    internal Node? cittaStrato;
    internal Node? cartaArea;
    internal Label? chatLive;

    internal void ApriCitta() { }
    internal void ApriCittaAlto() { }
    internal void ApriBottega(int b, int vista) { }
    internal void ApriAsta(string filtro) { }

    internal void Riempi() { }
    internal void CaricaCasa() { }
    internal void ControllaEventi() { }
    internal void AnimaTimer() { }
    internal void VaiFoglio(int k) { }
    internal void NavAttiva(string chi) { }
    internal void LinguetteKanji() { }
    internal void KitNuovo() { }
    internal void ZainoDH() { }
    internal void KitKanji() { }
    internal void JuiceHome() { }
    internal void HudH() { }
    internal void BozzaJuice() { }
    internal void HomeCarta() { }
    internal void MettiRitratto() { }
    internal void RigaChatCasa(string nome, string testoGrezzo) { }
    /// <summary>
    /// Gives null for every name, so a caller has to cope without the sprite.
    /// </summary>
    internal static Sprite? SH(string n) => null;
    internal void SlotVuoti() { }
    internal void SlotRarita(Node t, int rar) { }
    internal void Scrivi(string nome, string s) { }
    internal void Barra(string nome, float f) { }
}

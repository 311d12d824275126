namespace Zorv.Client;

// The system's back key: the phone's back button, a desktop's Escape.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Closes the open window as a tap on its veil would, or as its own close button does when a tap outside leaves it open, or
    /// the drawer, or else does what the page's back button does. The login screen, which has neither, goes back to the launcher
    /// that led to it. A window that waits for an answer stays, and on the home screen nothing happens.
    /// </summary>
    internal void Indietro()
    {
        if (!Node.IsAlive)
            return;
        if (finestre.ChildCount > 0)
        {
            if (finestre.Find("Velo")?.Get<Button>() is { } velo)
                TastoLibero(velo.Node)?.Click();
            else if (TastoLibero(finestre.Tree(includeInactive: false).FindLast(nodo => nodo.Name == "Chiudi")) is { } chiudi)
                chiudi.Click();
            else if (finestraAccesso.Exists() && !finestre.GetAllInChildren<Button>().Exists(tasto => tasto.IsHeld))
                DaAccessoAdIniziale();
            return;
        }
        if (Node.Get<ZorvCassetto>() is { aperto: true } cassetto)
        {
            cassetto.Chiudi();
            return;
        }
        if (paginaAperta)
            TastoLibero(pagine.Tree(includeInactive: false).FindLast(nodo => nodo.Name == "Tab_Indietro"))?.Click();
    }

    /// <summary>The node's button, unless it is off or still busy with what its last tap began.</summary>
    static Button? TastoLibero(Node? nodo) => nodo?.Get<Button>() is { Interactable: true, IsHeld: false } tasto ? tasto : null;
}

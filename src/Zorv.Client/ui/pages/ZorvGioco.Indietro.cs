namespace Zorv.Client;

// The system's back key: the phone's back button, a desktop's Escape.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Closes the open window as a tap on its veil would, or as its own close button does when a tap outside leaves it open, or
    /// the drawer, or else does what the back arrow of the page, or of the home leaf in view, does. The login screen, which has
    /// neither, goes back to the launcher that led to it. A window that waits for an answer stays, and on the hero's leaf of the
    /// home screen, which has no way back, nothing happens.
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
        if ((paginaAperta ? pagine : FoglioInVista()) is { } vista)
            TastoLibero(vista.Tree(includeInactive: false).FindLast(nodo => nodo.Get<ZorvFrecciaIndietro>() is not null))?.Click();
    }

    /// <summary>The leaf of the home screen that is turned to, the backpack or the hero.</summary>
    Node? FoglioInVista() => SfogliaDiCasa is { } sfoglia ? sfoglia.contenuto.Children.ElementAtOrDefault(sfoglia.Foglio) : null;

    /// <summary>The node's button, unless it is off or still busy with what its last tap began.</summary>
    static Button? TastoLibero(Node? nodo) => nodo?.Get<Button>() is { Interactable: true, IsHeld: false } tasto ? tasto : null;
}

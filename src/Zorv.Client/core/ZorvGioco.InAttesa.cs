/*
 * Gives the start-up code members that it can call without effect: the methods of ZorvGioco have
 * empty bodies or answer false or null, and none of them opens a window or sends a request. Only
 * ZorvIniziale.Crea builds something, a node under tela that carries the component.
 */
namespace Zorv.Client;

// What the start-up calls of the launcher, the login and the settings, until the real members replace these one by one.
public sealed partial class ZorvGioco
{
    internal int novitaAperta;

    internal void MostraAccesso() { }
    internal bool RecuperoAperto() => false;
    internal void RiapriCodice() { }
    internal void MostraServer(bool daIniziale) { }
    internal void RicordaEroe() { }
    internal void AccountIniziale() { }
    internal void ApriImpostazioni() { }
    internal void Assistenza() { }
    /// <summary>
    /// The action is not run, so whatever a caller puts in it does not happen.
    /// </summary>
    internal void ConfermaCristalli(int quanti, string cosa, Action azione) { }
    internal OggettoJson? Novita() => null;
    internal void DisegnaBacheca() { }
    internal void NovitaSeNuove() { }
}

public sealed class ZorvIniziale : Component
{
    internal Font? font, fontTitolo;
    internal ZorvAggiorna? agg;
    internal Sprite? spBarra, spRiemp, spTile, spServer, spRosso, spCristallo, spAlone;
    internal bool scaricaSubito;
    internal Func<string>? nomeServer, novita;
    internal Func<bool>? notizieNuove;
    internal Action? gioca, scegliServer, notizie, assistenza, account, cambiaLingua;

    /// <summary>
    /// The game object passed in is not used, and the component's fields are left for the caller to
    /// fill.
    /// </summary>
    public static ZorvIniziale Crea(Node tela, ZorvGioco g) => new Node("Iniziale", tela).Add<ZorvIniziale>();
    public void NotizieViste() { }
}

public sealed class ZorvIntro
{
    public static void Mostra(Node padre) { }
}

namespace Zorv.Client;

/// <summary>
/// The main object: every page of the game is a part of this class. This file holds the fields that several features share;
/// a feature's own fields stand at the top of its page. A change of language reloads the scene and makes a new object.
/// </summary>
public sealed partial class ZorvGioco : Component
{
    /// <summary>The nodes that the scene began with, by name; the first of a name wins. See <see cref="Nodo"/>.</summary>
    internal readonly Dictionary<string, Node> nomi = [];

    /// <summary>The local texts, by key.</summary>
    internal OggettoJson testi = [];

    // The three layers, from the lowest: item icons, the one open page, the one open window.
    internal Node strato = null!;
    internal Node pagine = null!;
    internal Node finestre = null!;

    /// <summary>The logged-in hero as the server last described it.</summary>
    internal OggettoJson? pg;

    // The hero sheet and the backpack. The subject is 0 for the hero, else a companion's place.
    internal List<object?> oggetti = [];
    internal readonly List<Node> disegnati = [];
    internal List<object?> compagniHome = [];
    internal int soggetto;
    internal int paginaZaino;
    internal string tatticaEroe = "danno";
    internal Color linguettaSpenta = Color.Grey(0.6f);

    // The fills of the header's life and experience bars, and the widths that they glide to.
    internal Node? barraVita;
    internal Node? barraEsp;
    internal float mVita;
    internal float mEsp;

    /// <summary>The place that the home's expedition button opens.</summary>
    internal object? luogoCasa;

    /// <summary>The market page shows the alliance's market instead of the city's.</summary>
    internal bool mercatoAlleanza;

    // Where the report of a fight leads back to, and the label of that button.
    internal Action? ritorno;
    internal string ritornoNome = "";

    // The page being built: its look, its title and the size factor of its rows and headings.
    internal bool kanjiPagina;
    internal string ultimoTitolo = "";
    internal float voceScala = 1;

    // The launcher and the way into a kingdom.
    internal ZorvAggiorna agg = null!;
    internal ZorvIniziale? iniziale;
    internal Node? avvioBg;
    internal Node? finestraCodice;
    internal string nomeServerLungo = "";
    internal OggettoJson infoRegni = [];

    // What the scene provides. A picture may be absent.
    internal Font? font;
    internal Font? fontTitolo;
    internal Sprite? spRiquadro;
    internal Sprite? spTarga;
    internal Sprite? spCasella;
    internal Sprite? spCornice;
    internal Sprite? spTargaV3;
    internal Sprite? spPannelloV3;
    internal Sprite? spBadge;
    internal Sprite? spRosso;
    internal Sprite? spIncavo;
    internal Sprite? spCerchio;
    internal Sprite? spAnello;
    internal Sprite? spBarraIni;
    internal Sprite? spRiempIni;
    internal Sprite? spTileIni;
    internal Sprite? spServerIni;
    internal Sprite? spCristallo;

    /// <summary>The names of the nine-slice sprites that are tiled instead of stretched.</summary>
    internal string[] ripeti = [];

    /// <summary>The scene's node of that name, unless it is missing or has been destroyed.</summary>
    internal Node? Nodo(string nome) => nomi.GetValueOrDefault(nome) is { IsAlive: true } nodo ? nodo : null;
}

namespace Zorv.Client;

/// <summary>The game's one scene. A host hands <see cref="Costruisci"/> to its stage, after setting <see cref="ZorvApi.Host"/>.</summary>
public static partial class ZorvScena
{
    /// <summary>The size of the page, in page units.</summary>
    public static readonly Vector2 Pagina = new(ZorvGioco.LarghezzaPagina, ZorvGioco.AltezzaPagina);

    /// <summary>The main object of the running scene, from its first frame on.</summary>
    public static ZorvGioco? Gioco => Stage.Current.Root.Find("Gioco")?.Get<ZorvGioco>();

    public static void Costruisci(Node radice)
    {
        Stage.Current.Persistent.GetOrAdd<ZorvProcesso>();

        // The home's backgrounds stop short of the bottom edge; this shows under the navigation bar.
        Tinta(radice, "Fondale", Rett.Schermo with { Y0 = CimaBarra }, Color.Black);
        new Node("Sfondo", radice).Stretch().Add(new Image { Color = Color.Black, CatchesTaps = false });
        var gioco = new Node("Gioco", radice).Stretch();
        CostruisciCasa(gioco);
        gioco.Add(NuovoGioco());
    }

    static ZorvGioco NuovoGioco() => new()
    {
        font = Resources.Load<Font>("V5/BarlowBold"),
        fontTitolo = Resources.Load<Font>("V5/Cinzel"),
        spRiquadro = SpriteDiScena("riquadro"),
        spTarga = SpriteDiScena("targa"),
        spCasella = SpriteDiScena("casella"),
        spCornice = SpriteDiScena("cornice"),
        spBadge = SpriteDiScena("badge"),
        spRosso = SpriteDiScena("rosso"),
        spIncavo = SpriteDiScena("incavo"),
        spCerchio = SpriteDiScena("cerchio"),
        spAnello = SpriteDiScena("anello"),
        spBarraIni = SpriteDiScena("barra_ini"),
        spRiempIni = SpriteDiScena("riemp_ini"),
        spTileIni = SpriteDiScena("tile_ini"),
        spServerIni = SpriteDiScena("server_ini"),
        spCristallo = SpriteDiScena("cristallo"),
    };

    static Sprite? SpriteDiScena(string nome) => Resources.Load<Sprite>("Scena/" + nome);
}

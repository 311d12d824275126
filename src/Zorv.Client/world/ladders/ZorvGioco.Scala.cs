/*
 * Supplies the building blocks of a ladder page; the page that calls them passes in the server's
 * data. The upper blocks draw the prize pool, the fighters' cards and plates, and the income. For
 * the ranking, RigheDiScala makes the scrolling content, the caller places rows in it at steps of
 * PassoScala, and PostoENome, EvidenziaInScala and SfidaDallaRiga fill each row. PremiDiScala
 * shapes the rewards for both the pool and the income.
 */
namespace Zorv.Client;

// What the arena and the circus have in common: the prize pool, the two fighters, the income and the ranking.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Distance between the tops of two rows, in mock-up pixels. The circus row is 126 high, which
    /// leaves a gap of 12; the content's height and the starting scroll are computed from it as
    /// well.
    /// </summary>
    const int PassoScala = 138;

    static readonly Rett AreaMontepremi = Pc(170, 468, 910, 616);
    static readonly Rett AreaSfida = Pc(395, 1594, 685, 1678);
    static readonly Color TestoScala = new(.95f, .88f, .76f);
    static readonly Color RossoVS = new(.85f, .15f, .1f);
    static readonly Color FondoRigaScala = new(.094f, .078f, .067f, .92f);

    static Color NomeInScala(object? voce) => voce.S("classe") == "negromante" ? new(.8f, .72f, 1) : NomeAperto;

    /// <summary>Marks the hero's row and the rival's; the others keep their colour.</summary>
    static void EvidenziaInScala(Image riga, object? voce, int rivale)
    {
        // The hero is tested first, so that row keeps its own mark whatever the rival's id is.
        // Multiplying tints the colour the row already has instead of replacing it.
        if (voce.B("io"))
            riga.Color *= new Color(1, .75f, .7f);
        else if (voce.I("id") == rivale)
            riga.Color *= new Color(.85f, .8f, 1);
    }

    /// <summary>
    /// The order matters: ScriviMontepremi takes the first two entries, so experience has to stay
    /// third.
    /// </summary>
    static (Sprite?, string)[] PremiDiScala(object? premio) =>
    [
        (ZorvDati.Load<Sprite>("Icone/corone"), Num(premio.I("oro"))),
        (ZorvDati.Load<Sprite>("Icone/onore"), $"{premio.I("gloria")}"),
        (ZorvDati.Load<Sprite>("Icone/esperienza"), $"{premio.I("esperienza")}"),
    ];

    void ScriviMontepremi(Image pannello, object? r)
    {
        T5(pannello, "T", "MONTEPREMI DEL 1° POSTO", new(0, Px(18), pannello.Area.W, Px(58)), 11.5f, c: new(.94f, .745f, .55f));
        RigaPremi5(pannello, pannello.Area.Cx, Px(98), 16, 20, PremiDiScala(r.D("montepremi"))[..2]);
    }

    void CarteDegliSfidanti(Node f, object? io, object? rivale, Action profilo)
    {
        CartaGiocatore(f, "CartaIo", io, true, Pc(40, 680, 480, 1585), null, new(.86f, .3f, .2f), null);
        var posto = Pc(600, 680, 1040, 1585);
        // Without a rival the place shows the empty card, or nothing if that picture does not
        // load. The tap that opens the profile exists on the rival's card alone.
        if (rivale is not null)
            CartaGiocatore(f, "CartaAvv", rivale, false, posto, profilo, new(.62f, .6f, .58f), null);
        else if (D5("Fondi/scala_vuota") is { } vuoto)
            Img(f, "PostoVuoto", vuoto, posto);
    }

    void LuceDelVS(Node f, Color c) => Img(f, "VSLuce", Alone(), Pc(420, 1040, 660, 1280)).Tinta(c);

    void TargheDegliSfidanti(Node f, string mioNome, int mioPosto, object? rivale)
    {
        // A place below 1 is left out: 3 gives "tu · 3° · livello 12", 0 gives "tu · livello 12".
        string posto = mioPosto >= 1 ? $"{mioPosto}°  ·  " : "";
        Targa5(f, Pc(40, 1597, 390, 1675), mioNome, $"tu  ·  {posto}livello {pg.I("livello")}");
        if (rivale is null)
        {
            T5(f, "Nessuno", "Nessun avversario", Pc(400, 1597, 680, 1675), 10.5f, c: OssoTenue);
            return;
        }

        string sotto = $"{rivale.I("posto")}°  ·  livello {rivale.I("livello")}";
        Targa5(f, Pc(690, 1597, 1040, 1675), rivale.S("nome"), sotto, NomeInScala(rivale));
    }

    /// <summary>The hero's own income or, for one who has none, that of the first place.</summary>
    /// <param name="attesa">From 1 up, the line tells this wait instead.</param>
    void RenditaDiScala(Node f, object? rendita, int attesa = 0)
    {
        // One piece of gold is enough to count as having an income. This choice drives both the
        // sentence and the prizes under it, so the two agree when there is no wait.
        bool mia = rendita.D("mia").I("oro") >= 1;
        var (posti, ogni) = (rendita.I("posti"), Durata(rendita.I("ogni_sec")));
        // The wait replaces the sentence and its colour only; the prizes below still follow mia.
        string riga = attesa >= 1 ? $"Prossima sfida tra {Durata(attesa)}  ·  primi {posti}: rendita ogni {ogni}"
            : mia ? $"Primi {posti}: ogni {ogni} ricevi in automatico"
            : $"Ai primi {posti}: ogni {ogni} in automatico (il 1°)";
        T5(f, "Rendita", riga, Pc(20, 1684, 1060, 1736), 14, c: attesa >= 1 ? AzzurroViaggio : TestoScala).Adatta(10, 14);
        RigaPremi5(f, Xc(540), Yc(1772), 16, 20, PremiDiScala(rendita.D(mia ? "mia" : "primo")));
    }

    /// <returns>The ranking's scrolling content.</returns>
    Node RigheDiScala(Node f, int fondoPx, int altezzaPx)
    {
        var vista = Scorrevole(f, "Lista", Pc(14, 1818, 1058, fondoPx), Px(altezzaPx) + 4, "Righe");
        vista.Elastic = false;
        return vista.Content!;
    }

    /// <summary>A row's place and name, in the columns that the page gives in mock-up pixels.</summary>
    void PostoENome(Image riga, object? voce, (int Da, int A) posto, int fineNome)
    {
        T5(riga, "Posto", $"{voce.I("posto")}°", ColonnaDiScala(riga, posto.Da, posto.A), 18, c: new(.96f, .9f, .78f));
        Cinzel5(riga, "Nome", "", ColonnaDiScala(riga, 170, fineNome), 16, Align.MiddleLeft, NomeInScala(voce)).Adatta(10, 16)
            .Testuale(voce.S("nome"));
    }

    /// <summary>
    /// A column in the row's own coordinates, as tall as the row, so text centred in it is centred
    /// on the row.
    /// </summary>
    static Rett ColonnaDiScala(Image riga, int da, int a) => new(Px(da), 0, Px(a), riga.Area.H);

    void SfidaDallaRiga(Image riga, Action sfida) => BottonePennello(riga, "Sfida", "SFIDA", Px(794, 22, 1004, 104), sfida);
}

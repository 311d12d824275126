/*
 * Builds the dungeon page of a region from the "segrete" reply. The tabs, arrows and small cards
 * don't patch the page: they go back through ApriSegreteDi, and DisegnaSegrete draws it all again
 * from a new reply. Two fields carry the choice across that round trip: segretaRegione, the region
 * to ask for, and segVista, the index of the dungeon on the large card. The reply has the last
 * word on the region, and an index that doesn't fit its list is chosen anew.
 */
namespace Zorv.Client;

// The dungeons of one region: its tabs, the dungeon being looked at, and a small card for each of the others.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Zero until a reply has named a region, and QReg then sends none.
    /// </summary>
    int segretaRegione;
    /// <summary>
    /// An index into the reply's list, not a dungeon id; -1 means that none has been chosen yet.
    /// </summary>
    int segVista = -1;

    /// <summary>Without a region, the server answers for the one where the hero stands.</summary>
    static object? QReg(int reg) => reg > 0 ? new { regione = reg } : null;

    static Sprite? MappaSegreta(int id) => ZorvDati.Load<Sprite>("Segrete/mappa_" + id);

    internal void ApriSegreteQui() => ApriSegreteDi(0);

    internal void ApriSegrete() => ApriSegreteDi(segretaRegione);

    internal void ApriSegreteDi(int regione) => ZorvApi.Io.Get("segrete", DisegnaSegrete, q: QReg(regione));

    void DisegnaSegrete(object? r)
    {
        // Set before the tabs are drawn, because they compare their id with it to light the chosen
        // one. It also turns a request for region 0 into the region really shown.
        segretaRegione = r.I("regione");
        (ritorno, ritornoNome) = (ApriSegrete, "Segrete");
        var f = Pagina5("Segrete", "fondo_segrete");
        var regioni = r.Lista("regioni");
        foreach (var (i, regione) in regioni.Index())
            LinguettaRegione(f, i, regione, Pc(30, 470, 1050, 555).Colonna(i, regioni.Count, Px(13)));
        PuntiDelleSegrete(f, r);
        SogliaSegrete(f);

        var segrete = r.Lista("segrete").ConvertAll(segreta => new SchedaSegreta(r, segreta));
        // An index left from a longer list, such as 4 among 3 dungeons, is replaced by the first
        // one in progress. When there is none, FindIndex gives -1 and Max makes it 0.
        if (segVista < 0 || segVista >= segrete.Count)
            segVista = Math.Max(0, segrete.FindIndex(segreta => segreta.InCorso));
        // The tap handler captures this copy, so it enters the dungeon drawn on the card even if
        // segVista has changed since.
        int vista = segVista;
        if (segrete.Count > 0)
            CartaSegreta(f, vista, segrete[vista], () => EntraNellaSegreta(r, vista));
        if (segrete.Count > 1)
        {
            FrecciaSegrete(f, -1, segrete.Count);
            FrecciaSegrete(f, 1, segrete.Count);
        }
        foreach (var (k, segreta) in segrete.Index())
            MiniaturaSegreta(f, k, segreta, Pc(40, 1520, 1040, 1740).Colonna(k, segrete.Count, Px(12)));

        // The card's frame starts a little above the card, and must scroll with it.
        FermaSopra(f, Yc(618));
    }

    /// <summary>The graves before the crypts, in the field that the small cards leave empty.</summary>
    void SogliaSegrete(Node f)
    {
        if (D5("Fondi/segrete_soglia") is { } soglia)
            Img(f, "Soglia", soglia, Pc(0, 1750, 1080, 2160));
    }

    void LinguettaRegione(Node f, int i, object? regione, Rett area)
    {
        bool scelta = regione.I("id") == segretaRegione;
        // The old look's colours start over when there are more regions than colours.
        Color c = restyling ? new(.72f, .13f, .11f) : ColRegione[i % ColRegione.Length];
        var linguetta = K(f, "Cont" + i, "pannello_tondo_9", area, scelta ? c : new(.094f, .078f, .07f, .9f));
        linguetta.AlTocco(() => ApriSegreteDi(regione.I("id")));
        if (restyling && !scelta)
            linguetta.Color = new(.06f, .07f, .15f, .92f);
        if (PezzoNuovo("seg_tab") is null)
            K(linguetta, "B", "bordo_tondo_9", area.Locale, scelta ? Accesa(c) : restyling ? DH_SPENTO * 1.5f : c * .85f);
        else
            KitSu(linguetta, scelta ? "seg_tab_on" : "seg_tab");

        string nome = regione.S("nome");
        // Keeps the last word, so "Terre del Nord" becomes "Nord". A name without a space, or with
        // its last one at the very start, stays whole.
        string breve = nome.LastIndexOf(' ') is > 0 and var spazio ? nome[(spazio + 1)..] : nome;
        T5(linguetta, "T", (regione.B("qui") ? "• " : "") + breve, area.Locale, 11.5f, c: scelta ? Color.White : new(.82f, .78f, .725f));

        // Brightens by 1.4 and stops at 1: (.72, .13, .11) becomes about (1, .18, .15).
        static Color Accesa(Color c) => new(MathF.Min(1, 1.4f * c.R), MathF.Min(1, 1.4f * c.G), MathF.Min(1, 1.4f * c.B));
    }

    void PuntiDelleSegrete(Node f, object? r)
    {
        var punti = r.D("punti");
        string altrove = r.B("qui") ? "" : "Altro continente: qui puoi solo guardare  ·  ";
        // Below one second there is no next point to wait for, and the countdown is left out.
        string prossimo = punti.I("prossimo_sec") < 1 ? "" : $" (+1 tra {Durata(punti.I("prossimo_sec"))})";
        string riga = $"{altrove}Punti {SchedaSegreta.PuntiDi(r)} / {punti.I("max")}{prossimo}   ·   Prestigio {Num(r.I("prestigio"))}";
        T5(f, "Info", riga, Pc(30, 572, 1050, 618), 11, c: r.B("qui") ? ColorePunti : AzzurroViaggio).Adatta(7, 11);
    }

    void FrecciaSegrete(Node f, int d, int quante)
    {
        float cy = Yc(1000);
        Image freccia;
        if (PezzoNuovo(d < 0 ? "seg_freccia_sx" : "seg_freccia_dx") is { } segno)
        {
            freccia = Img(f, "Freccia" + d, segno, Rett.Centrato(Xc(d < 0 ? 72 : 1008), cy, Px(40), Px(40) / segno.Aspect));
        }
        else
        {
            freccia = Disco5(f, "Freccia" + d, Xc(d < 0 ? 40 : 1040), cy, Px(38), new(.1f, .07f, .07f, .92f));
            Img(freccia, "A", K5("anello"), freccia.Area).Tinta(new(.78f, .2f, .17f));
            // The same sprite serves both sides, turned half round for the right one.
            Img(freccia, "F", K5("freccia"), Px(20, 20, 56, 56)).Ruota(d < 0 ? 0 : 180);
        }
        // Adding quante keeps the remainder from going negative: with 3 dungeons, left from 0
        // gives (0 - 1 + 3) % 3 = 2, and right from 2 gives 6 % 3 = 0.
        freccia.AlTocco(() => GuardaSegreta((segVista + d + quante) % quante));
    }

    void MiniaturaSegreta(Node f, int k, SchedaSegreta segreta, Rett area)
    {
        bool dipinta = PezzoNuovo("seg_mini") is not null;
        // A closed dungeon is drawn dim but can be tapped as well, since the tap only brings it to
        // the large card.
        var carta = LastraSegreta(f, "Mini" + k, area).AlTocco(() => GuardaSegreta(k));
        if (dipinta)
            KitSu(carta, k == segVista ? "seg_mini_on" : "seg_mini", .5f);
        Sagoma(carta, "Custode", segreta.Custode, area.Locale.Dentro(Px(6)) with { Y1 = Px(160) }, Color.Grey(segreta.Aperta ? 1 : .3f));
        T5(carta, "Nome", segreta.Nome, area.Locale.Dentro(Px(4)) with { Y0 = Px(158) }, 8, c: segreta.Aperta ? Osso : OssoTenue)
            .ACapo()
            .Adatta(6, 8);
        if (!dipinta)
            Bordato(carta, k == segVista ? new(.86f, .2f, .17f) : new(.3f, .27f, .25f), mult: 2);
    }

    Image LastraSegreta(Node f, string n, Rett area) =>
        Box(f, n, area, Color.Black).ConSprite(K5("pannello_9")).Fette(2).Tocchi().Maschera();

    void GuardaSegreta(int k)
    {
        // Must be set before the request, as DisegnaSegrete reads it when the reply arrives.
        segVista = k;
        ApriSegrete();
    }
}

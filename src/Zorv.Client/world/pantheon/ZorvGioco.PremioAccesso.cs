/*
 * Offers the daily login gift as a wheel of seven medallions and posts its collection.
 * ControllaAccesso asks the server for "successi" and either opens the window or passes on to
 * NovitaSeNuove when there is nothing to collect. RitiraAccesso makes that same hand-over after a
 * successful collection, so the news is reached by either path. Which day it is and what each gift
 * holds come from the server; only the positions and the special seventh day are fixed here.
 */
namespace Zorv.Client;

// The daily login reward, offered once in each run. The board of news waits until it has been collected.
public sealed partial class ZorvGioco
{
    const int GiornoDelForziere = 7;

    /// <summary>How fast the rays behind today's gift and the chest turn, in degrees a second.</summary>
    const float GradiRaggi = 6;

    /// <summary>Centre and radius of each medallion, in mock-up pixels.</summary>
    static readonly (int X, int Y, int R)[] PostiRuota =
    [
        (500, 230, 64), (680, 230, 64), (860, 230, 64), (500, 480, 64), (680, 480, 64), (860, 480, 64), (680, 735, 84),
    ];

    bool accessoMostrato;

    void ControllaAccesso()
    {
        if (accessoMostrato)
            return;
        // Raised before the request goes out, so a second call does nothing while the answer is
        // still pending.
        accessoMostrato = true;
        ZorvApi.Io.Get("successi", r =>
        {
            if (r.D("accesso") is { } accesso && !accesso.B("ritirato_oggi"))
                MostraPremioAccesso(accesso);
            else
                NovitaSeNuove();
        }, ZorvApi.Ignora);
    }

    void MostraPremioAccesso(object? a)
    {
        var f = FinestraK1("Premio di accesso", Px(40, 640, 1040, 1700));
        Fumetto5(f, Px(22, 128, 388, 236), "Ogni giorno un dono\ndel regno. Al 7°\nil forziere!", Px(175), 9.5f);
        Personaggio5(f, "messaggero", Px(660), Px(190), Px(930), luce: false);
        // Zip pairs gifts and places by their order in the list and stops at the shorter, so an
        // eighth gift would not be drawn.
        foreach (var (dono, posto) in a.Lista("ruota").Zip(PostiRuota))
            PremioK1(f, dono, a.I("giorno"), Px(posto.X), Px(posto.Y), Px(posto.R));
        Rosso5(f, "Ritira", "Ritira il premio", Px(200, 920, 800, 1010), 14, RitiraAccesso);
    }

    /// <summary>One day of the wheel, on the day <paramref name="giornoDiOggi"/>.</summary>
    void PremioK1(Node f, object? dono, int giornoDiOggi, float cx, float cy, float r)
    {
        int giorno = dono.I("giorno");
        // If today is day 3, days 1 and 2 are dimmed and ticked, day 3 gets the ribbon and rays,
        // and days 4 to 6 are plain. Day 7 has rays whatever the day.
        var (fatto, oggi) = (giorno < giornoDiOggi, giorno == giornoDiOggi);
        var (icona, valore) = AspettoDelDono(dono);
        if (oggi || giorno == GiornoDelForziere)
        {
            float raggio = 1.9f * r;
            var raggi = Raggi5(f, cx, cy, raggio, oggi ? new(1, .78f, .47f) : new(1, .86f, .63f), oggi ? .3f : .2f);
            Run(Gira(raggi, GradiRaggi, raggio));
        }
        Luce5(f, cx, cy, .95f * r, new(.94f, .67f, .4f), fatto ? .25f : .5f);
        Box(f, "Ombra", (new Rett(-.7f, .62f, .7f, .86f) * r).Sposta(cx, cy), new(.12f, .05f, .02f, .6f)).ConSprite(K5("luce"));
        if (D5(icona) is { } sprite)
            Icona5(f, sprite, cx, cy, 1.7f * r).Tinta(fatto ? new(.62f, .58f, .55f, .9f) : Color.White);
        if (fatto)
            Spunta5(f, cx + .6f * r, cy + .55f * r, 9);
        if (oggi)
        {
            float largo = Nastro5(f, "Oggi", "Oggi", cx, cy - 1.12f * r - 7, 8.5f);
            // Nastro5 returns the ribbon's width, and the ribbon is taken to be the last child of
            // f. Anything added between the two lines would be shifted in its place.
            f.Child(f.ChildCount - 1).X -= largo / 2;
        }

        float sotto = cy + 1.1f * r;
        Color colore = oggi ? new(1, .78f, .67f) : new(.94f, .87f, .77f);
        T5(f, "Giorno", $"Giorno {giorno}", Rett.Centrato(cx, sotto + 8, 80, 14), 9.5f, c: colore);
        T5(f, "Valore", valore, Rett.Centrato(cx, sotto + 21, 88, 16), 11.5f, c: new(1, .965f, .9f));
    }

    /// <summary>
    /// Day 7 is tested first, so its amounts are never shown. Otherwise 500 crowns and 5 crystals
    /// read "500 +5", and a gift without crowns reads as crystals, such as "10 cristalli".
    /// </summary>
    static (string Icona, string Valore) AspettoDelDono(object? dono) => (dono.I("corone"), dono.I("cristalli")) switch
    {
        _ when dono.I("giorno") == GiornoDelForziere => ("Icone/ic_b_forziere", "forziere"),
        ( > 0 and var corone, var cristalli) => ("Icone/ic_f_borsa", Num(corone) + (cristalli > 0 ? $" +{cristalli}" : "")),
        (_, var cristalli) => ("Icone/ic_premium", $"{cristalli} cristalli"),
    };

    void RitiraAccesso() => ZorvApi.Io.Post("ritira_accesso", null, r =>
    {
        // Comes before NovitaSeNuove, since closing the windows afterwards could take the news
        // with it.
        ChiudiFinestre();
        NovitaSeNuove();
        Avviso($"+{Num(r.I("corone"))} corone" + (r.I("cristalli") > 0 ? $" e +{r.I("cristalli")} cristalli" : ""));
        AggiornaStato();
    });
}

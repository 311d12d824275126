/*
 * Builds the boss's strip in two steps. BandaBoss5 lays out the background, texts, bar and button
 * with empty values, then sends the request, and its local function Compila writes the reply into
 * the pieces already on screen. The player may leave before the answer comes, so both callbacks
 * check that their target still exists. Tapping the strip or its button opens the boss's page; the
 * attack itself starts there.
 */
namespace Zorv.Client;

// The strip of the alliance's home that shows the boss. It is drawn at once and filled in by a request of its own.
public sealed partial class ZorvGioco
{
    /// <summary>The band shows the boss's picture from this row of pixels down.</summary>
    internal const int RigaBandaBoss = 700;

    /// <summary>
    /// The classic boss page draws its bar at this scale too.
    /// </summary>
    const float ScalaBarraBoss = 6;

    static readonly Color BuioBandaBoss = new(.04f, .024f, .02f);

    internal void BandaBoss5(Node f, bool necro)
    {
        var banda = FondoBandaBoss(f, Pc(30, 1248, 1036, 1578), necro);
        var (corpoEtichetta, corpoNome, corpoBarra, corpoDanno) = restyling ? (11.5f, 21, 9.5f, 11) : (9.5f, 16, 8f, 9.5f);
        var etichetta = T5(
            banda, "Etichetta", "BOSS DELL'ALLEANZA", Px(34, 20, 600, 62), corpoEtichetta, Align.MiddleLeft, new(.92f, .55f, .43f));
        // The dots stand until the reply brings the name, or until a failure puts the general
        // title there.
        var nome = Cinzel5(banda, "Nome", "…", Px(34, 60, 760, 130), corpoNome, Align.MiddleLeft, AvorioBoss);
        if (restyling)
        {
            etichetta.Pennello();
            nome.Pennello();
        }

        var barra = K(banda, "BarraFondo", "pannello_9", Px(34, 140, 490, 172), new(.08f, .04f, .03f, .9f), ScalaBarraBoss);
        // The area inside the border is the width of a full bar, and Compila measures the life
        // against it.
        var dentro = Bordato(barra, new(.47f, .235f, .176f), mult: ScalaBarraBoss).Area.Dentro(1);
        var piena = K(barra, "Vita", "pannello_9", dentro.Largo(1), new(.725f, .157f, .125f), ScalaBarraBoss);
        var testo = T5(barra, "Testo", "", barra.Area, corpoBarra, c: new(1, .94f, .894f));
        var danno = T5(banda, "Danno", "", Px(34, 180, 760, 224), corpoDanno, Align.MiddleLeft, new(.88f, .82f, .725f)).Carattere(font);
        var attacca = TastoBandaBoss(banda);

        // On failure just the name changes. The life and damage texts stay empty and the bar keeps
        // its starting width of 1.
        ZorvApi.Io.Get("boss_alleanza", Compila, (_, _) =>
        {
            if (nome.Exists())
                nome.Text = TitoloBoss;
        });

        void Compila(object? rb)
        {
            if (!banda.Exists())
                return;
            var boss = rb.D("boss");
            var vita = VitaBoss.Di(boss);
            // The alliance's total is not read from the reply but added up from the entries of the
            // ranking.
            long totale = (long)rb.Lista("classifica").Sum(voce => voce.F("danno"));
            nome.Text = boss.S("nome");
            // The share can be above 1, so it is clamped to keep the fill inside its frame. The
            // minimum applies even at zero life.
            piena.Node.Width = MathF.Max(dentro.W * Maths.Clamp01(vita.Quota), BarraBossMinima);
            // With 50 left of 200 this reads 25%. The clamp holds the text to 0 to 100, in step
            // with the bar.
            testo.Text = $"{Math.Clamp(vita.PerCento(vita.Resta), 0, 100)}% · livello {boss.I("livello")}";
            danno.Text = $"Danno della tua alleanza: {Num(totale)}  ·  chiavi {rb.I("chiavi")}/{rb.I("chiavi_max")}";
            Contatore5(attacca, 123.5f, 4, rb.I("chiavi"));
        }
    }

    /// <summary>
    /// Returns the masked band, so that the caller's texts and button become its children.
    /// </summary>
    Image FondoBandaBoss(Node f, Rett area, bool necro)
    {
        Ombra5(f, area);
        var banda = Img(f, "BandaBoss", K5("pannello_9"), area).Fette(ScalaKit).Tinta(BuioBandaBoss).Maschera().AlTocco(ApriBossAlleanza);
        // Without art for the faction the pugnatore picture is used, and without that the dark
        // ground stays bare. The shift is made before the scaling, so RigaBandaBoss counts in the
        // picture's own pixels: a picture scaled by 0.25 starts 175 units above the band.
        var arte = ZorvDati.Load<Sprite>("Alleanza/boss_" + ChiaveFazione(necro));
        if ((arte ?? ZorvDati.Load<Sprite>("Alleanza/boss_pugnatore")) is { } fossa)
            Img(banda, "Fossa", fossa, new Rett(0, 0, fossa.Width, fossa.Height).Giu(-RigaBandaBoss) * (area.W / fossa.Width));

        // A vertical gradient on its side darkens the left, where the texts lie.
        Box(banda, "Scuro", Rett.Centrato(280, 165, 330, 560) / PX, BuioBandaBoss.WithAlpha(.82f)).ConSprite(K5("gradiente")).Ruota(-90);
        // This frame is 6 units larger than the band on each side. It hangs on the page because
        // the band's mask would cut it off.
        if (restyling && KK("cornice_pennello") is { } cornice)
            Img(f, "BordoBoss", cornice, area.Fuori(6)).Fette(5.5f).Tinta(CorniceAccesa);
        else
            Bordato(banda, new(.78f, .35f, .235f));
        return banda;
    }

    Button TastoBandaBoss(Node banda)
    {
        if (!restyling)
            return TastoRossoBoss(banda, Px(34, 238, 390, 308), 14.5f, ApriBossAlleanza);
        var tasto = BottonePennello(banda, "Attacca", "ATTACCA", Px(24, 228, 430, 318), ApriBossAlleanza);
        // If the button has no text child named T, the whole chain is skipped, the font size
        // included.
        tasto.Node.Find("T")?.Get<TestoUI>()?.Adatta(8, 16).Pennello().FontSize = 16;
        return tasto;
    }
}

/*
 * Draws the arena page: the prize, the hero facing a rival, the challenge button and the ladder.
 * ApriArena fetches the reply and stores it in arenaUltima; DisegnaArena settles the rival through
 * Rivali.InArena and writes the id to arenaAvv, which the rows read for their highlight. Tapping a
 * row changes arenaAvv and draws again without a request, while a challenge posts and moves on to
 * its report. kanjiPagina and restyling choose among the looks, with the same data beneath.
 */
namespace Zorv.Client;

// The arena: a ladder of duels among the heroes of one level band. Choosing a rival redraws from the last reply.
public sealed partial class ZorvGioco
{
    object? arenaUltima;
    /// <summary>
    /// The id of the rival on show. It is a wish before drawing and the outcome after it, since
    /// DisegnaArena overwrites it with whoever was found.
    /// </summary>
    int arenaAvv;

    internal void ApriArena() => ZorvApi.Io.Get("arena", r => DisegnaArena(arenaUltima = r));

    void SfidaArena(int id) => ZorvApi.Io.Post("sfida", new { id }, r => RapportoDiSfida(r, ApriArena, "Arena"));

    void DisegnaArena(object? r)
    {
        (ritorno, ritornoNome) = (ApriArena, "Arena");
        var f = Pagina5("Arena", FondoDiViaggio("fondo_arena_duello"));
        var classifica = r.Lista("classifica");
        var (mioPosto, attesa) = (r.I("mio_posto"), r.I("attesa_sec"));
        // A hero who isn't in the ladder is drawn from pg instead.
        var io = classifica.FindLast(voce => voce.B("io")) ?? pg;
        // Without a valid choice, a hero in place 5 faces place 4. In place 1 there is no place 0,
        // so the search goes on to place 2, and at last to anyone but the hero.
        var rivale = Rivali.InArena(classifica, mioPosto, arenaAvv);
        // Has to come before the button and the rows, which use this id; otherwise they could
        // point to a rival other than the one drawn.
        arenaAvv = rivale.I("id");

        ScriviMontepremi(PannelloMontepremi(f), r);
        string posta = mioPosto == 1 ? "sei il primo: chi ti batte se lo prende" : "batti il primo e te lo prendi";
        T5(f, "Fascia", $"Livelli {r.S("fascia")}   ·   {posta}", Pc(40, 620, 1040, 664), 12, c: TestoScala);
        SfidantiInArena(f, io, rivale);
        StemmaVS(f);
        TargheDegliSfidanti(f, io.S("nome"), mioPosto, rivale);
        if (rivale is not null)
            TastoSfidaArena(f, arenaAvv, attesa);
        RenditaDiScala(f, r.D("rendita"));
        ClassificaArena(f, classifica, pronta: attesa < 1);
        FermaSopra(f, TuttoFermo);
    }

    Image PannelloMontepremi(Node f)
    {
        var area = Pc(250, 478, 830, 610);
        // The brush stroke can be missing, and a framed panel then takes its place so that the
        // prize still has a holder.
        if (kanjiPagina)
            return Pennellata(f, "Montepremi", 0, AreaMontepremi) ?? K(f, "Montepremi", PannelloDH, area, mult: ScalaPannelloDH);
        var pannello = K(f, "Montepremi", "pannello_tondo_9", area, new(.275f, .078f, .063f, .94f));
        return Bordato(pannello, new(.86f, .55f, .35f), "bordo_tondo_9");
    }

    void SfidantiInArena(Node f, object? io, object? rivale)
    {
        void Profilo() => ApriProfilo(rivale.I("id"), ApriArena, "Arena");
        if (kanjiPagina)
        {
            CarteDegliSfidanti(f, io, rivale, Profilo);
            return;
        }

        float alto = Px(restyling ? 600 : 800);
        // The hero has no tap action and isn't mirrored; the rival is mirrored to face him and
        // opens the profile.
        Figura5(f, io, Xc(250), Yc(1578), alto, specchio: false, null);
        if (rivale is not null)
            Figura5(f, rivale, Xc(830), Yc(1578), alto, specchio: true, Profilo);
    }

    void StemmaVS(Node f)
    {
        var area = Pc(470, 1090, 610, 1230);
        // The light is drawn first, to lie behind the letters or the disc.
        if (restyling)
            LuceDelVS(f, kanjiPagina ? BraceStanza.WithAlpha(.5f) : new(.85f, .3f, 1, .55f));
        if (kanjiPagina)
        {
            Cinzel5(Figlio(f, "VS", area), "T", "VS", area.Locale.Fuori(Px(20)), 34, c: RossoVS).Pennello();
            return;
        }

        var disco = Img(f, "VS", K5("cerchio"), area).Tinta(restyling ? DH_VIOLA : new(.9f, .59f, .39f));
        Color dentro = restyling ? new(.2f, .06f, .32f) : new(.43f, .098f, .078f);
        Img(disco, "Dentro", K5("cerchio"), area.Locale.Dentro(2)).Tinta(dentro.WithAlpha(.95f));
        Cinzel5(disco, "T", "VS", area.Locale, 19, c: new(1, .94f, .86f));
    }

    void TastoSfidaArena(Node f, int id, int attesa)
    {
        bool pronta = attesa < 1;
        var (scritta, corpo) = pronta ? ("Sfida", 16) : ("Attesa " + Durata(attesa), 11);
        // The brush button has no disabled form here, so during a wait even the kanji page uses
        // the plain one, switched off and showing the time left.
        if (pronta && kanjiPagina)
            BottonePennello(f, "Sfida", "SFIDA", AreaSfida, () => SfidaArena(id));
        else
            Usabile(Rosso5(f, "Sfida", scritta, Pc(405, 1599, 675, 1673), corpo, () => SfidaArena(id)), pronta);
    }

    void ClassificaArena(Node f, List<object?> classifica, bool pronta)
    {
        // The row takes 12 less than its step: at 112 it is 100 high, and the second starts at
        // 112.
        int passo = kanjiPagina ? PassoScala : 112;
        if (!kanjiPagina)
            Riquadro5(f, "Classifica", Pc(0, 1808, 1080, 2186), .78f, new(.47f, .39f, .29f));
        var righe = RigheDiScala(f, 2176, passo * classifica.Count);
        foreach (var (i, voce) in classifica.Index())
            RigaArena(righe, i, voce, Px(0, 0, 1044, passo - 12).GiuPx(i * passo), pronta);
    }

    void RigaArena(Node righe, int i, object? voce, Rett area, bool pronta)
    {
        int id = voce.I("id");
        // Null on the classic page, and also when the stroke can't be drawn. The row and its
        // button below both follow this value rather than kanjiPagina, so they stay in the same
        // style.
        var pennellata = kanjiPagina ? Pennellata(righe, "Riga" + i, i, area) : null;
        if (pennellata is not null)
            EvidenziaInScala(pennellata, voce, arenaAvv);
        var riga = (pennellata ?? RigaArenaClassica(righe, i, voce, area.Largo(Px(1034)))).Tocchi();
        PostoENome(riga, voce, posto: (40, 150), fineNome: 560);
        T5(riga, "Livello", $"livello {voce.I("livello")}", ColonnaDiScala(riga, 560, 790), 13, c: new(.86f, .8f, .7f));
        // The hero's own row ends here, with neither a button nor a tap, so he can't pick himself
        // as a rival.
        if (voce.B("io"))
            return;

        if (pronta && pennellata is not null)
            SfidaDallaRiga(riga, () => SfidaArena(id));
        else
            Usabile(Rosso5(riga, "Sfida", "Sfida", Px(854, 18, 1014, 82), 11.5f, () => SfidaArena(id)), pronta);
        riga.AlTocco(() =>
        {
            // Set before redrawing, because DisegnaArena looks for this id in the stored reply.
            // The tap only picks the rival; the fight starts from the button.
            arenaAvv = id;
            DisegnaArena(arenaUltima);
        });
    }

    Image RigaArenaClassica(Node righe, int i, object? voce, Rett area)
    {
        var riga = K(righe, "Riga" + i, "pannello_9", area, voce.B("io") ? new(.235f, .118f, .086f, .92f) : FondoRigaScala);
        // Being the hero is tested before being the rival, so his own row keeps its colour
        // whatever arenaAvv holds.
        return voce.B("io") ? Bordato(riga, new(.82f, .55f, .35f), mult: 2)
            : voce.I("id") == arenaAvv ? Bordato(riga, new(.65f, .55f, .85f), mult: 2)
            : Bordato(riga, new(.37f, .32f, .27f));
    }
}

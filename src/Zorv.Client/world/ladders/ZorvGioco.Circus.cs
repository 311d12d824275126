/*
 * Draws the page of the circus ladder and sends its challenges. ApriCircus requests the "circus"
 * reply and DisegnaCircus builds the page from it: the two fighters, the income, then the ranking
 * through ClassificaCircus and RigaCircus. Rivali.NelCircus picks the rival and is given
 * circusAvv, the id kept from one request to the next. Tapping a row changes that id and requests
 * the page again, while a challenge hands its reply to RapportoDiSfida together with ApriCircus.
 */
namespace Zorv.Client;

// The circus: the ladder of the squads. The server says who may be challenged, so choosing a rival asks it again.
public sealed partial class ZorvGioco
{
    /// <summary>Leaves the two buttons room above the navigation bar.</summary>
    const int FondoClassificaCircus = 2074;

    /// <summary>The last "circus" reply.</summary>
    internal OggettoJson? circusDati;

    /// <summary>
    /// Id of the rival last chosen or shown. A tap on a row writes it before the request, and
    /// DisegnaCircus overwrites it with the rival it really got.
    /// </summary>
    int circusAvv;

    internal void ApriCircus() => ZorvApi.Io.Get("circus", DisegnaCircus);

    void SfidaCircus(int id) => ZorvApi.Io.Post("sfida_circus", new { id }, r => RapportoDiSfida(r, ApriCircus, "Circus"));

    void DisegnaCircus(object? r)
    {
        (ritorno, ritornoNome) = (ApriCircus, "Circus");
        circusDati = r as OggettoJson;
        var f = Pagina5("Circus", D5("Fondi/circus_c") is null ? "fondo_circus" : "circus_c");
        var classifica = r.Lista("classifica");
        var (mioPosto, attesa) = (r.I("mio_posto"), r.I("attesa_sec"));
        var rivale = Rivali.NelCircus(classifica, mioPosto, circusAvv);
        // Stored before the ranking is drawn, because RigaCircus compares each row with it to mark
        // the rival shown above.
        circusAvv = rivale.I("id");

        var premio = Pennellata(f, "Montepremi", 0, AreaMontepremi) ?? K(f, "Montepremi", "pannello_9", AreaMontepremi, FondoRigaScala);
        ScriviMontepremi(premio, r);
        T5(f, "Fascia", $"Livelli {r.S("fascia")}   ·   il tuo posto: {mioPosto}°", Pc(40, 626, 1040, 672), 12, c: TestoScala);
        CarteDegliSfidanti(f, pg, rivale, () => ApriProfilo(rivale.I("id"), ApriCircus, "Circus"));
        LuceDelVS(f, BraceStanza.WithAlpha(.5f));
        Cinzel5(f, "VS", "VS", Pc(450, 1070, 630, 1250), 34, c: RossoVS).Pennello();
        TargheDegliSfidanti(f, pg.S("nome"), mioPosto, rivale);
        // The button needs a rival and a wait below 1. With a rival and a longer wait the same
        // area tells the time left, and without a rival it stays free for the text of
        // TargheDegliSfidanti.
        if (rivale is not null && attesa < 1)
            BottonePennello(f, "Sfida", "SFIDA", AreaSfida, () => SfidaCircus(rivale.I("id")));
        else if (rivale is not null)
            T5(f, "Attesa", "Attesa " + Durata(attesa), AreaSfida, 11, c: OssoTenue);

        RenditaDiScala(f, r.D("rendita"), attesa);
        ClassificaCircus(f, classifica, pronta: attesa < 1);
        BottonePennello(f, "Taverna", $"TAVERNA ({r.Lista("taverna").Count})", Pc(20, 2082, 530, 2156), ApriTaverna);
        BottonePennello(f, "Guerra", "GUERRA DELLE FAZIONI", Pc(550, 2082, 1060, 2156), ApriGuerra);
        FermaSopra(f, TuttoFermo);
    }

    void ClassificaCircus(Node f, List<object?> classifica, bool pronta)
    {
        var righe = RigheDiScala(f, FondoClassificaCircus, PassoScala * classifica.Count);
        foreach (var (i, voce) in classifica.Index())
            RigaCircus(righe, i, voce, pronta);
        if (classifica.Count <= 1)
        {
            var sotto = new Rett(0, 4, righe.Width, 40).GiuPx(PassoScala * classifica.Count);
            T5(righe, "Soli", "Nessun'altra squadra nella tua fascia per ora", sotto, 10.5f, c: OssoTenue);
        }

        // The hero's row is brought to the middle, then the list starts on a whole row, since a row cut at the top reads as broken.
        float vista = righe.Parent!.Height;
        // FindLastIndex gives -1 when the hero is not in the list, and Max turns that into the
        // first row.
        float mia = Px(PassoScala * Math.Max(0, classifica.FindLastIndex(voce => voce.B("io"))));
        float cima = Maths.Clamp(mia + Px(52) - vista / 2, 0, righe.Height - vista);
        // Rounding down cannot pass the end that the clamp allows. With ten rows, the hero at
        // index 5 and a view of 256 px, 690 + 52 - 128 = 614, and 614 / 138 rounds down to 4, so
        // the hero is the second row in view.
        righe.Y = Px(PassoScala) * MathF.Floor(cima / Px(PassoScala));
    }

    void RigaCircus(Node righe, int i, object? voce, bool pronta)
    {
        int id = voce.I("id");
        var area = Px(0, 0, 1044, 126).GiuPx(i * PassoScala);
        var riga = Pennellata(righe, "Riga" + i, i, area) ?? K(righe, "Riga" + i, "pannello_9", area.Largo(Px(1034)), FondoRigaScala);
        EvidenziaInScala(riga.Tocchi(), voce, circusAvv);
        PostoENome(riga, voce, posto: (30, 120), fineNome: 590);
        string livello = $"livello {voce.I("livello")}{(voce.B("io") ? "  ·  tu" : "")}";
        T5(riga, "Livello", livello, ColonnaDiScala(riga, 590, 800), 13, c: new(.82f, .76f, .65f));
        if (pronta && voce.B("sfidabile"))
            SfidaDallaRiga(riga, () => SfidaCircus(id));
        // The hero's own row returns here and gets no tap, so the hero cannot become the chosen
        // rival from the list.
        if (voce.B("io"))
            return;
        riga.AlTocco(() =>
        {
            circusAvv = id;
            ApriCircus();
        });
    }
}

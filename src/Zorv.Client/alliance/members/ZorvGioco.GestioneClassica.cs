/*
 * Draws the management page as parchment blocks stacked by y, then, where the art is there, starts
 * GestioneKit to reskin them in place. The kit keeps no references: it finds the blocks and their
 * widgets by node name, such as "Messaggio", "N", "Salva" or "Voce" with an index. Those names tie
 * the two halves together, and a widget renamed in one alone stays undressed. Positions inside a
 * block are measured from its own corner, so a block can move without touching its contents.
 */
namespace Zorv.Client;

// The management page on parchment, and the kit that dresses it afterwards. Each block answers the mock-up y of the next.
public sealed partial class ZorvGioco
{
    const int SpazioBlocchiGestione = 20;

    void GestioneClassica(OggettoJson a, List<object?> richieste)
    {
        // Worked out once, so that the background chosen here and the dressing at the end agree.
        bool vestita = restyling && K5("pk/ge_foglio") is not null;
        var f = Pagina5("Gestione", vestita ? "n_gestione" : "fondo_alleanza", ApriAlleanza);
        int y = MessaggioGestioneClassica(f, a);
        if (GestisceAlleanza(a))
            y = RichiesteGestioneClassica(f, y, a, richieste);
        if (a.B("capo"))
            y = ImpostazioniGestioneClassica(f, y, a);

        var lascia =
            Scuro5(f, "Lascia", "Lascia l'alleanza", Pc(300, y, 780, y + 80), 11.5f, () => LasciaAlleanza(a.B("capo")), "pannello_9");
        lascia.Piastra.Tinta(new(.118f, .086f, .063f, .92f));
        lascia.Etichetta.Tinta(new(.94f, .47f, .39f));
        // GestioneKit looks this border up as "B" and hides it once the button has its brush
        // piece.
        K(lascia, "B", "bordo_9", lascia.Area, CorniceAccesa);
        if (vestita)
            Run(GestioneKit(f));
    }

    Image BloccoGestione(Node f, string n, string titolo, int y, int alto)
    {
        var blocco = PergamenaChiara(f, n, Pc(30, y, 1050, y + alto));
        Nastro5(blocco, "N", titolo, Px(26), Px(24), 10);
        return blocco;
    }

    int MessaggioGestioneClassica(Node f, OggettoJson a)
    {
        const int Cima = 462, Alto = 250;
        var blocco = BloccoGestione(f, "Messaggio", "Messaggio del capo", Cima, Alto);
        var campo = CampoMessaggioGestione(blocco, a, Px(26, 92, 994, 172));
        var piede = Px(690, 182, 994, 238);
        if (GestisceAlleanza(a))
            Rosso5(blocco, "Salva", "Salva", piede, 11, () => SalvaMessaggioGestione(campo));
        else
            T5(blocco, "Solo", "lo scrivono il capo e i vice", piede, 9, Align.MiddleRight, TenueVoce, ombra: false).Carattere(font);
        // 462 + 250 + 20 = 732, where the next block starts.
        return Cima + Alto + SpazioBlocchiGestione;
    }

    int RichiesteGestioneClassica(Node f, int y, OggettoJson a, List<object?> richieste)
    {
        const int Passo = 136;
        // Rows start at 96 and take 136 each: two requests make a block of 388, with 20 left under
        // the last row.
        int alto = richieste.Count > 0 ? Passo * richieste.Count + 116 : 170;
        var blocco = BloccoGestione(f, "Richieste", TitoloRichieste(richieste.Count), y, alto);
        if (richieste.Count > 0)
            K(blocco, "Acceso", "bordo_9", blocco.Area, CorniceAccesa);
        else
            T5(blocco, "Nessuna", NessunaRichiesta(a), Px(30, 92, 990, 150), 10, Align.MiddleLeft, TenueVoce, ombra: false);

        foreach (var (i, chi) in richieste.Index())
        {
            var (id, w) = (chi.I("id"), 96 + Passo * i);
            string livello = $"Livello {chi.I("livello")} · {Classe(chi.S("classe"))}";
            VoltoAlleato(blocco, "V" + id, chi, 34, w + 10, 92);
            Ombra0(Cinzel5(blocco, "Nome" + id, "", Px(150, w + 14, 620, w + 62), 13, Align.MiddleLeft, Inchiostro).Testuale(chi.S("nome")));
            T5(blocco, "Liv" + id, livello, Px(150, w + 62, 620, w + 98), 9.5f, Align.MiddleLeft, TenueVoce, ombra: false);
            Rosso5(blocco, "Accetta" + id, "Accetta", Px(620, w + 26, 800, w + 86), 10.5f, () => RispondiRichiestaAlleanza(chi, true));
            TastoPergamena(blocco, "Rifiuta" + id, "Rifiuta", Px(816, w + 26, 994, w + 86), 10.5f, () =>
                RispondiRichiestaAlleanza(chi, false));
        }
        return y + alto + SpazioBlocchiGestione;
    }

    int ImpostazioniGestioneClassica(Node f, int y, OggettoJson a)
    {
        const int Passo = 72;
        var voci = VociGestione(a, $"[{a.S("sigla")}]");
        int alto = Passo * voci.Length + 110;
        var blocco = BloccoGestione(f, "Impostazioni", "Impostazioni", y, alto);
        foreach (var (i, voce) in voci.Index())
        {
            var riga = Px(30, 100, 990, 160).GiuPx(Passo * i);
            // The row is 60 high and the zone adds 6 above and below, so at a step of 72 the zones
            // meet without a gap or an overlap.
            ZonaTocco(blocco, "Voce" + i, riga.Fuori(Px(10), Px(6)), voce.Fai);
            T5(blocco, "T" + i, voce.Nome, riga, 11, Align.MiddleLeft, Inchiostro, ombra: false);
            // Starts at 420 to leave the left of the row to the name. The value is set through
            // Testuale, since it is already translated or a player's own words.
            T5(blocco, "V" + i, "", riga with { X0 = Px(420) }, 10.5f, Align.MiddleRight, RossoSuPergamena)
                .Adatta(7, 11)
                .Testuale(voce.Valore + "  ›");
            if (i < voci.Length - 1)
                Box(blocco, "L" + i, riga.GiuPx(66).Alto(.6f), CornicePergamena.WithAlpha(.8f));
        }
        return y + alto + SpazioBlocchiGestione;
    }

    /// <summary>Dresses the finished page in the brush pieces. A piece that is missing leaves its widget as it is.</summary>
    IEnumerable<Wait> GestioneKit(Node f)
    {
        // The page can be closed during this frame, hence the check before its nodes are touched.
        yield return Wait.Frame;
        if (!f.IsAlive)
            yield break;

        foreach (var blocco in f.Children.Where(figlio => figlio.Name is "Messaggio" or "Richieste" or "Impostazioni"))
        {
            PezzoGestioneKit(blocco, "ge_foglio", 60);
            // Texts are left out here, which VestiGestioneKit relies on, as it goes by name alone.
            foreach (var figlio in blocco.Children.Where(figlio => figlio.Graphic is Image))
                VestiGestioneKit(figlio);
            // Added after the loop, so the seal is not taken for a widget to dress.
            Icona5(blocco, K5("pk/ge_sigillo"), blocco.Width - Px(70), Px(56), Px(80)).Node.Name = "Sigillo";
        }
        KitSu(f.Find("Lascia")?.Get<Image>(), "ge_scuro");
        f.Find("Lascia")?.Find("B")?.Active = false;
    }

    static void VestiGestioneKit(Node figlio)
    {
        switch (figlio.Name)
        {
            // Without the art the guard fails and no other case takes "N", so the ribbon keeps its
            // size and place too.
            case "N" when K5("pk/ge_nastro") is { } nastro:
                figlio.Get<Image>()?.ConSprite(nastro).Tinta(Color.White).Mode = ImageMode.Simple;
                // The brush ribbon needs room for its ends: one 200 px wide would come to 240 and
                // is raised to 360. The moves below shift it and its text to suit the new shape.
                figlio.Size = new(MathF.Max(1.2f * figlio.Width, Px(360)), 1.3f * figlio.Height);
                figlio.Position += new Vector2(Px(30), -Px(6));
                figlio.Find("Testo")?.Position += new Vector2(Px(20), -Px(7));
                break;
            case "Testo":
                PezzoGestioneKit(figlio, "ge_campo", 16);
                break;
            case "Salva":
                KitSu(figlio.Get<Image>(), "ge_pennellata");
                break;
            // The pattern takes whatever starts with L. That means the separators here: the "Liv"
            // labels start with it too, but they are texts and the caller has left them out.
            case "Acceso" or ['L', ..]:
                figlio.Active = false;
                break;
            case var nome when nome.StartsWith("Voce", StringComparison.Ordinal):
                PezzoGestioneKit(figlio, "ge_riga", 36);
                // Second among the block's children, which puts the piece beneath the rows' texts
                // instead of over them.
                figlio.Index = 1;
                break;
        }
    }

    static void PezzoGestioneKit(Node nodo, string nome, float bordoPx)
    {
        // White undoes an earlier tint, which would otherwise colour the new piece.
        if (K5("pk/" + nome) is { } pezzo)
            FettaBordo(nodo.Get<Image>()?.ConSprite(pezzo).Tinta(Color.White), bordoPx);
    }
}

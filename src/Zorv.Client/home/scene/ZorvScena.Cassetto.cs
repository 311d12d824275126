/*
 * Builds the drawer as a veil and a panel, both handed to the ZorvCassetto that opens and closes
 * them. The panel is laid out from the top down: CapoCassetto places the head, SezioneMenu turns
 * each entry of SezioniMenu into a titled grid and returns where the next one starts, and
 * SfidaRapida adds the bottom row. Node names are put together from the strings in the tables. The
 * order matters at the end, where one loop over the finished panel makes its buttons close the
 * drawer.
 */
using static Zorv.Client.ZorvGioco;

namespace Zorv.Client;

// The drawer: the way to every feature, and in the restyled look the only way to the mail, the parcels, the war and the rankings.
public static partial class ZorvScena
{
    const int VociPerRiga = 6;
    const float AltezzaVoce = 66;
    const float AltezzaTitolo = 22;
    const float SinistraVoci = 50;

    /// <summary>
    /// Sezione completes the sprite and node names of the banner and the title. Bottone is the node
    /// name by which an entry can be found, while Nome is only the text shown: "Menu_Porta della
    /// città" reads "Città". Icons may repeat, button names should not.
    /// </summary>
    static readonly (string Sezione, (string Bottone, string Icona, string Nome)[] Voci)[] SezioniMenu =
    [
        ("combattimenti",
        [
            ("Altro_Spedizioni", "spedizioni", "Spedizioni"), ("Altro_Segrete", "segrete", "Segrete"), ("Altro_Arena", "arena", "Arena"),
            ("Altro_Circus", "circus", "Circus"), ("Altro_Viaggiatore", "viaggiatore", "Viaggiatore"),
            ("Altro_Rapporti", "rapporti", "Rapporti"),
        ]),
        ("eroe",
        [
            ("Menu_Panoramica", "eroe", "Panoramica"), ("Menu_Allenamento", "allenamento", "Allenamento"),
            ("Menu_Pantheon", "pantheon", "Pantheon"), ("Menu_Costumi", "costumi", "Costumi"), ("Menu_Cornici", "cornici", "Cornici"),
            ("Menu_Statistiche", "statistiche", "Statistiche"),
        ]),
        ("citta",
        [
            ("Menu_Porta della città", "citta", "Città"), ("Menu_Armaiolo", "armaiolo", "Armaiolo"),
            ("Menu_Corazzaio", "corazzaio", "Corazzaio"), ("Menu_Emporio", "emporio", "Emporio"),
            ("Menu_Gioielliere", "gioielliere", "Gioielliere"), ("Menu_Alchimista", "alchimista", "Alchimista"),
            ("Menu_Mercato", "mercato", "Mercato"), ("Menu_Asta", "asta", "Casa d'aste"), ("Menu_Fucina", "fucina", "Fucina"),
            ("Menu_Taverna", "taverna", "Taverna"), ("Menu_Lavoro", "lavoro", "Lavoro"), ("Menu_Affissi", "fucina", "Affissi"),
        ]),
        ("alleanza",
        [
            ("Menu_Gilda", "alleanza", "Alleanza"), ("Menu_Guerra", "guerra", "Guerra"), ("Menu_Classifica", "classifica", "Classifica"),
            ("Menu_Chat", "chat", "Chat"), ("Menu_Reclutamento", "alleanza", "Reclutamento"),
        ]),
        ("altro",
        [
            ("Altro_Posta", "posta", "Posta"), ("Menu_Pacchetti", "pacchetti", "Pacchetti"), ("Menu_Premium", "premium", "Premium"),
            ("Altro_Impostazioni", "impostazioni", "Impostazioni"),
        ]),
    ];

    /// <summary>
    /// Scheda goes into the node names "Scheda_…" and "Tab_…", Nome on the screen; for "Famiglia"
    /// the two differ.
    /// </summary>
    static readonly (string Scheda, string Nome)[] SchedeDellEroe =
        [("Panoramica", "Panoramica"), ("Statistiche", "Statistiche"), ("Vittorie", "Vittorie"), ("Famiglia", "Alleanza")];

    static readonly (string Bottone, string Icona)[] SfideRapide =
        [("Vai_Segreta", "segrete"), ("Vai_Arena", "arena"), ("Vai_Circus", "circus")];

    static void Cassetto(Node gioco, ZorvCassetto cassetto)
    {
        // The veil's button is a child of the game node and not of the panel, so the closing loop
        // below does not reach it and it is wired here.
        var velo = Tinta(gioco, "Cassetto_Velo", Rett.Schermo, Color.Black.WithAlpha(.55f)).Tocchi();
        velo.Node.Add(new Button { Tints = false }).Clicked += cassetto.Chiudi;
        var menu = Figlio(gioco, "Cassetto", Rett.Schermo);
        (cassetto.pannello, cassetto.velo, cassetto.daDestra) = (menu, velo, true);

        Figura(menu, "Menu_Fondo", SpriteDiScena("menu_fondo"), menu.Area).Tocchi();
        Figura(menu, "Menu_Castello", SpriteDiScena("menu_castello"), menu.Area.Alto(141));
        CapoCassetto(menu);
        // The sections start under the tabs, which end at 200. A single row takes 102 units and
        // the two rows of "citta" take 168, so y runs 208, 310, 412, 580, 682 and ends at 784,
        // just above the challenges at 790. One more row anywhere would run into them.
        float y = 208;
        foreach (var (sezione, voci) in SezioniMenu)
            y = SezioneMenu(menu, sezione, voci, y);
        // This has to follow the loop that creates the banner: before it, Find would have nothing
        // to return, and the "!" checks nothing at run time.
        Zona(menu, "Altro_Citta", Riquadro(menu.Find("Stendardo_citta")!, menu));
        foreach (var (i, (bottone, icona)) in SfideRapide.Index())
            SfidaRapida(menu, bottone, icona, new Rett(8, 790, 385, 832).Colonna(i, SfideRapide.Length, 5));

        // This runs last because it only reaches buttons that already exist, hidden ones included.
        // It is also what makes "Menu_Chiudi" close the drawer, since CapoCassetto gives that zone
        // no handler.
        foreach (var bottone in menu.GetAllInChildren<Button>(includeInactive: true))
            bottone.Clicked += cassetto.Chiudi;
    }

    static void CapoCassetto(Node menu)
    {
        var anello = Rett.Quadrato(332, 100, 66);
        Scritta(menu, "Menu_Nome", "", new(90, 84, 282, 112), 24, Align.MiddleRight).Adatta(14, 24);
        Scritta(menu, "Menu_Classe", "", new(90, 112, 282, 128), 12, Align.MiddleRight, OssoTenue).Ricco();
        RitrattoTondo(menu, "Menu_Anello", "Menu_Maschera", "Menu_Volto", anello, 54);
        // The level seal is centred on the ring's lower edge, so it straddles the rim.
        var livello = Rett.Centrato(anello.Cx, anello.Y1, 26, 18);
        Lastra(menu, "Menu_LivelloFondo", "sigillo", livello);
        Scritta(menu, "Menu_Livello", "", livello, 12);

        var chiudi = Rett.Quadrato(368, 21, 32);
        Figura(menu, "Menu_Chiudi_Fondo", SpriteDiScena("tondo"), chiudi);
        // A plus turned by 45 degrees serves as the closing cross.
        Figura(menu, "Menu_Chiudi_Croce", SpriteDiScena("piu"), chiudi.Dentro(8)).Ruota(45);
        Zona(menu, "Menu_Chiudi", chiudi.Fuori(5));

        var barre = new Rett(14, 147, 379, 166);
        ValoreConBarra(menu, "Vita", barre.Colonna(0, 2, 16), RossoBarra);
        ValoreConBarra(menu, "Esperienza", barre.Colonna(1, 2, 16), VerdeV5);
        foreach (var (i, (scheda, nome)) in SchedeDellEroe.Index())
        {
            var posto = new Rett(8, 174, 385, 200).Colonna(i, SchedeDellEroe.Length, 4);
            Lastra(menu, "Scheda_" + scheda, "chip", posto);
            // The text is a child of the zone, so it takes the rectangle in local coordinates,
            // unlike the plate, which is the zone's sibling.
            Scritta(Zona(menu, "Tab_" + scheda, posto), "Testo", nome, posto.Locale, 11, colore: Dorato).Cinzel();
        }
    }

    /// <returns>The y of the next section.</returns>
    static float SezioneMenu(Node menu, string sezione, (string Bottone, string Icona, string Nome)[] voci, float y)
    {
        var riga = Rett.Da(SinistraVoci, y + AltezzaTitolo + 6, LarghezzaPagina - SinistraVoci - 4, AltezzaVoce);
        Figura(menu, "Stendardo_" + sezione, SpriteDiScena("stendardo_" + sezione), Rett.Da(8, y + 2, 38, 86));
        Figura(menu, "Titolo_" + sezione, SpriteDiScena("k_ti_" + sezione), Rett.Da(SinistraVoci + 4, y, 330, AltezzaTitolo));
        foreach (var (i, (bottone, icona, nome)) in voci.Index())
            VoceMenu(menu, bottone, icona, nome, riga.Colonna(i % VociPerRiga, VociPerRiga).Giu(i / VociPerRiga * AltezzaVoce));
        // Subtracting 1 before the division keeps a full row from counting as two: 6 entries add
        // nothing, 7 add one row of 66. An empty section still takes the room of one row.
        return riga.Y1 + (voci.Length - 1) / VociPerRiga * AltezzaVoce + 8;
    }

    static void VoceMenu(Node menu, string bottone, string icona, string nome, Rett r)
    {
        var voce = Zona(menu, bottone, r);
        // Positions in here are relative to the entry. The disc spans y from -3 to 45, and the
        // name starts right where it ends.
        var tondo = Rett.Quadrato(r.W / 2, 21, 48);
        Figura(voce, bottone + "_Tondo", SpriteDiScena("tondo"), tondo);
        Figura(voce, bottone + "_Icona", IconaMenu(icona), tondo.Dentro(7));
        Scritta(voce, bottone + "_Nome", nome, new(1, 45, r.W - 1, 58), 10).Adatta(8, 10);
        // These two entries get a second, smaller line, which stays empty until someone finds it
        // by its "Meta_" name.
        if (bottone is "Altro_Spedizioni" or "Altro_Segrete")
            Scritta(voce, "Meta_" + bottone, "", new(0, 56, r.W, 67), 8.5f, colore: Dorato);
    }

    static void SfidaRapida(Node menu, string bottone, string icona, Rett r)
    {
        // Here the visible plate is itself the button, with icon and text as its children, instead
        // of an unseen zone laid over siblings.
        var tasto = Lastra(menu, bottone, "rosso", r).Tocchi().Con(new Button());
        Figura(tasto, bottone + "_Icona", IconaMenu(icona), Rett.Quadrato(20, r.H / 2, 26));
        Scritta(tasto, bottone + "_Testo", "", tasto.Area.Dentro(36, 4, 6, 4), 11).ACapo().Adatta(8, 11);
    }
}

/*
 * Builds the hero leaf with its texts empty and its bars at zero width, ready to be filled by node
 * name. FoglioEroe places the figure through Palco and the round side buttons through TastoTondo,
 * then stacks four bands downwards: attributes, quick slots, place line and chat row. Most nodes
 * hang directly on the leaf; those inside a plate use coordinates relative to it. ValoreConBarra
 * also serves the drawer's head.
 */
using static Zorv.Client.ZorvGioco;

namespace Zorv.Client;

// The hero leaf. The restyled look hides most of it by the names of its direct children, and moves the sheet and the quick slots
// down into the room of the place line and the chat row.
public static partial class ZorvScena
{
    static readonly (string Bottone, string Icona, string Nome)[] TastiLaterali =
    [
        ("Btn_Missioni", "missioni", "Missioni"), ("Btn_Posta", "posta", "Posta"),
        ("Btn_Guerra", "guerra", "Guerra"), ("Btn_Scrigno", "pacchetti", "Pacchetti"),
        ("Btn_Classifica", "classifica", "Classifica"), ("Btn_Premium", "premium", "Premium"),
        ("Cambia", "costumi", "Cambia"),
    ];

    static void FoglioEroe(Node foglio)
    {
        Palco(foglio);
        // Cells fill row by row in two columns 321 apart, so even entries stand left of the hero
        // and odd ones right. Entry 3, "Btn_Scrigno", is centred at x 357, y 264; the seventh
        // stands alone at the lower left.
        foreach (var (i, (bottone, icona, nome)) in TastiLaterali.Index())
            TastoTondo(foglio, bottone, icona, nome, Rett.Quadrato(36, 194, 46).Cella(i, 2, 321, 70));
        // The plate is named after the slot but its zone after the index, so the order of
        // POSTI_RAPIDI decides which button belongs to which slot.
        foreach (var (i, posto) in POSTI_RAPIDI.Index())
        {
            var casella = Rett.Da(13, 637, 44, 44).Destra(i * 64.6f);
            Lastra(foglio, "Rapido_" + posto, "slot", casella);
            Zona(foglio, $"RapidoBtn_{i}", casella);
        }
        // The bands leave little slack: values end at 628, slots run from 637 to 681, the place
        // line from 689 to 745 and the chat from 751 to 781, with the navigation bar at 787.
        Valori(foglio, new(9, 573, 384, 628));
        Luogo(foglio, new(10, 689, 383, 745));
        RigaChat(foglio, new(10, 751, 383, 781));
    }

    /// <summary>The classic look's hero: a painted figure in a pool of light, over a name plate.</summary>
    static void Palco(Node foglio)
    {
        // Taller than the figure, which stands on its lower edge: the squad's name line and tactic go above the head.
        var figura = new Rett(70, 162, 323, 544);
        // These images have no sprite yet, so they are clear rather than plain blocks of colour.
        Tinta(foglio, "SfondoEroe", figura, Color.Clear);
        Tinta(foglio, "Cornice", figura, Color.Clear);
        Figura(foglio, "SfumaSotto", SpriteDiScena("sfuma"), new(0, 480, LarghezzaPagina, CimaBarra)).Tinta(Lacca.WithAlpha(.9f));
        Tinta(foglio, "LuceEroe", Rett.Centrato(figura.Cx, figura.Y1 - 14, 330, 110), Color.Clear);
        Figlio(foglio, "Braci", figura.Fuori(30, 0)).Add<ZorvBraci>();
        // With the pivot at the middle of the lower edge, scaling the figure leaves its feet where
        // they are.
        Tinta(foglio, "Ritratto", figura, Color.Clear).Node.SetPivotInPlace(new(.5f, 0));

        var targa = Lastra(foglio, "CerchioEroe", "chip", Rett.Centrato(figura.Cx, 556, 170, 24));
        var livello = Rett.Centrato(18, 12, 26, 18);
        Lastra(targa, "LivelloEroe", "sigillo", livello);
        Scritta(targa, "Val_Livello", "", livello, 11);
        // The name starts at 34, clear of the level seal, which ends at 31 within the plate.
        Scritta(targa, "Nome", "", targa.Area.Dentro(34, 0, 12, 0), 14).Cinzel().Adatta(9, 14);
    }

    static void TastoTondo(Node padre, string nome, string icona, string testo, Rett r)
    {
        // Background, icon and name share the zone's parent and its name plus "_", which is what
        // makes them sink with it when pressed.
        Figura(padre, nome + "_Fondo", SpriteDiScena("tondo"), r);
        Figura(padre, nome + "_Icona", IconaMenu(icona), r.Dentro(r.W / 6));
        Scritta(padre, nome + "_Nome", testo, Rett.Centrato(r.Cx, r.Y1 + 7, 70, 14), 10.5f);
        Zona(padre, nome, r);
    }

    /// <summary>Armour and damage on the left, and the six attributes with their bars.</summary>
    static void Valori(Node foglio, Rett pannello)
    {
        const float PassoValori = 24;
        Lastra(foglio, "Stat_Fondo", "pannello", pannello).Tocchi();
        // This is the upper of two rows; the lower one is the same rectangle moved down by
        // PassoValori, and both fit in the panel's 55 units.
        var riga = pannello.Dentro(8, 5).Alto(PassoValori);
        var sinistra = riga.Largo(56);

        // The label goes under its value: the chat strip rests on "Stat_Armatura", and this keeps it off the hero's feet.
        foreach (var (i, nome) in (ReadOnlySpan<(int, string)>)[(0, "Armatura"), (1, "Danno")])
        {
            var posto = sinistra.Giu(i * PassoValori);
            Scritta(foglio, "Val_" + nome, "", posto.Alto(14), 12.5f).Adatta(8, 12.5f);
            Scritta(foglio, "Stat_" + nome, nome, posto.Giu(13).Alto(10), 9, colore: Dorato).Cinzel().Adatta(6, 9);
        }
        Tinta(foglio, "Stat_Linea", Rett.Da(sinistra.X1 + 3, riga.Y0 + 2, .5f, 2 * PassoValori - 6), Ottone);
        var attributi = riga.Dentro(sinistra.W + 8, 2, 0, 4);
        // Three attributes to a row: index 4 lands in the second row, middle column.
        foreach (var (i, nome) in STAT_NOME.Index())
            ValoreConBarra(foglio, nome, attributi.Giu(i / 3 * PassoValori).Colonna(i % 3, 3, 6), RossoBarra);
    }

    static void ValoreConBarra(Node padre, string nome, Rett r, Color colore)
    {
        // The bar takes the lowest 3.5 units and the text ends 1 above it, so an attribute 18 high
        // leaves 13.5 for its text.
        var barra = r with { Y0 = r.Y1 - 3.5f };
        var testo = r with { Y1 = barra.Y0 - 1 };
        Scritta(padre, "Stat_" + nome, nome, testo, 9.5f, Align.MiddleLeft, OssoTenue);
        // The first 52 units are left to the label, and a long value shrinks rather than running
        // over it.
        Scritta(padre, "Val_" + nome, "", testo.Dentro(52, 0, 0, 0), 11, Align.MiddleRight).Ricco().Adatta(7, 10.5f);
        Tinta(padre, "Barra_" + nome, barra, Color.Black.WithAlpha(.6f));
        Tinta(padre, "Riemp_" + nome, barra.Largo(0), colore);
    }

    static void Luogo(Node foglio, Rett riga)
    {
        var luogo = riga.Largo(222);
        var testo = luogo.Dentro(12, 8, 56, 8);
        var fondo = Lastra(foglio, "Luogo_Fondo", "pannello", luogo);
        Scritta(foglio, "Luogo_Et", "", testo.Alto(14), 10, Align.MiddleLeft, Dorato);
        Scritta(foglio, "Luogo_Nome", "", testo.Dentro(0, 15, 0, 0), 16, Align.MiddleLeft).Cinzel().Adatta(9, 16);
        // The zone stops 54 short of the plate's right end, where the round reports button takes
        // its own taps.
        Zona(foglio, "Btn_Luogo", luogo.Dentro(0, 0, 54, 0));
        TastoTondo(fondo, "Btn_Combattimenti", "rapporti", "Rapporti", Rett.Quadrato(luogo.W - 30, 21, 32));

        var vai = riga with { X0 = luogo.X1 + 6 };
        Lastra(foglio, "Vai_Spedizione_Fondo", "rosso", vai);
        Scritta(foglio, "Vai_Spedizione_Testo", "Spedizione", vai, 18).Cinzel();
        Zona(foglio, "Vai_Spedizione", vai);
    }

    static void RigaChat(Node foglio, Rett riga)
    {
        var fondo = Lastra(foglio, "Btn_Chat_Fondo", "chip", riga);
        // Texts made by Scritta do not wrap, so a long message would run out of the strip. The
        // clip works on the texts because they are children of the plate.
        fondo.Node.Add(new RectClip { Padding = new(0, 0, 8, 0) });
        Scritta(fondo, "Chat_Mondo", "[Mondo]", fondo.Area.Dentro(12, 0), 12, Align.MiddleLeft, RossoMalus);
        Scritta(fondo, "Chat_Riga", "", fondo.Area.Dentro(62, 0, 8, 0), 12, Align.MiddleLeft);
        Zona(foglio, "Btn_Chat", riga);
    }
}

/*
 * Draws the report from top to bottom in one scrolling list, whose height follows the number of
 * duels. RapportoGuerraAlleanze writes the heading and passes each duel to DuelloGuerraAlleanze,
 * which gives it a row with the two fighters and a line on how it ended. Victory is decided by the
 * caller through vinto, while the colour of the crowns depends on the player's side in the data.
 */
namespace Zorv.Client;

// The body of the report of a war between two alliances: the outcome, the crowns taken, and every duel.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Leaves room for the heading, whose last line, the crowns, ends at 108; moving those lines
    /// means moving this too.
    /// </summary>
    const int CimaDuelliGuerra = 118;
    const int PassoDuelloGuerra = 52;

    static readonly Color VerdeGuerraAlleanze = new(.71f, .82f, .67f);
    static readonly Color RossoGuerraAlleanze = new(.9f, .6f, .55f);

    internal void RapportoGuerraAlleanze(object? d, Node f, bool vinto)
    {
        var duelli = d.Lista("duelli");
        // Three duels end at 118 + 52 * 3 = 274: the dark background stops there, and the list's
        // height is finally set to 284.
        float fine = CimaDuelliGuerra + PassoDuelloGuerra * duelli.Count;
        var lista = Lista(f, 44, PassoDuelloGuerra * duelli.Count + 150);
        float w = lista.Width;
        Box(lista, "Fondo", lista.Area.Alto(fine), BuioKit.WithAlpha(.7f));
        var esito = Box(lista, "Esito", new(0, 0, w, 40), vinto ? new(.15f, .4f, .12f, .85f) : new(.5f, .1f, .08f, .85f));
        T(esito, "T", vinto ? "VITTORIA" : "SCONFITTA", esito.Area.Dentro(6, 0), 18, bold: true, c: Color.White);
        string lati = ZorvLingua.TrCon("{n}  contro  {n}", NomeConSiglaGuerra(d.D("attacco")), NomeConSiglaGuerra(d.D("difesa_all")));
        T(lista, "Lati", "", new(0, 46, w, 68), 13, bold: true).Adatta(9, 13).Testuale(lati);
        // Coppia would turn missing numbers into 0, so with fewer than two the score is left blank
        // instead of showing a false "0 a 0".
        string vinti = d.Lista("vinti").Count < 2 ? "" : string.Join(" a ", Coppia(d, "vinti"));
        T(lista, "Punti", "Duelli vinti " + vinti, new(0, 68, w, 88), 12, c: Tenue);
        var (oro, colore) = BottinoGuerraAlleanze(d);
        T(lista, "Oro", oro, new(0, 88, w, 108), 12, bold: true, c: colore);
        foreach (var (i, duello) in duelli.Index())
            DuelloGuerraAlleanze(lista, duello, Rett.Da(0, CimaDuelliGuerra + PassoDuelloGuerra * i, w, 48));
        // The content ends below the last duel, even where that leaves it shorter than the view.
        lista.Height = fine + 10;
    }

    void DuelloGuerraAlleanze(Node lista, object? duello, Rett area)
    {
        Box(lista, "D", area, Color.White.WithAlpha(.05f));
        var nomi = area.Dentro(6, 4, 6, 22);
        // A strip 40 wide for "vs" in the middle; each name gets what is left on its side, so a
        // long one has its own space.
        var mezzo = Rett.Centrato(nomi.Cx, nomi.Cy, 40, nomi.H);
        Lato("A", "a", vince: duello.I("vince") == 0, nomi with { X1 = mezzo.X0 }, Align.MiddleLeft);
        T(lista, "VS", "vs", mezzo, 11, c: Tenue);
        // Compared with 1 and not with "anything but 0", so another value leaves both names plain.
        Lato("B", "b", vince: duello.I("vince") == 1, nomi with { X0 = mezzo.X1 }, Align.MiddleRight);
        // A missing "vita" marks a duel without an opponent, which has no turns or remaining life
        // to tell.
        string come = duello.L("vita") is null
            ? "senza avversario: vince"
            : $"{duello.I("turni")} turni · vita rimasta {string.Join(" / ", Coppia(duello, "vita"))}";
        T(lista, "I", come, area.Dentro(6, 26, 6, 4), 10, c: Tenue);

        void Lato(string nodo, string lato, bool vince, Rett dove, Align allinea)
        {
            string chi = duello.S(lato) == "" ? "—" : $"{duello.S(lato)} ({duello.I(lato + "_liv")})";
            T(lista, nodo, chi, dove, 12, allinea, bold: vince, vince ? VerdeGuerraAlleanze : Tenue);
        }
    }

    static (string Testo, Color Colore) BottinoGuerraAlleanze(object? d)
    {
        // Read as a 64-bit number, since crowns may exceed an int; 0 or less counts as nothing
        // taken.
        if (d.L64("oro") <= 0)
            return ("Nessuna corona rubata", Tenue);
        // Side 0 is the attacker, who gains the crowns; for the other side the same sum is a loss,
        // in red.
        var (verbo, colore) = d.I("mio_lato") == 0 ? ("Presi", VerdeGuerraAlleanze) : ("Persi", RossoGuerraAlleanze);
        return ($"{verbo} {Num(d.L64("oro"))} corone dalla banca (protetto il {d.I("protetto")}%)", colore);
    }

    static string NomeConSiglaGuerra(object? alleanza) => $"{alleanza.S("nome")} [{alleanza.S("sigla")}]";
}

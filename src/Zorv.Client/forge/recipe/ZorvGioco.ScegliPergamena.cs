/*
 * Draws the known scrolls of one genre, prefix or suffix, as a two-column grid and puts the tapped
 * one into the recipe. ScegliPergamena fetches the list, SceltePergamena narrows it to the genre,
 * and each entry becomes a card whose tap calls MettiNellaRicetta. The first card stands for no
 * scroll. The two tabs call ScegliPergamena again, so switching genre sends a new request.
 */
namespace Zorv.Client;

// The classic recipe page chooses its scrolls on a page of cards.
public sealed partial class ZorvGioco
{
    const int PassoPergamene = 470;
    const int GemmePerPergamena = 4;

    static readonly (string Genere, string Nome)[] GeneriPergamena = [(GenerePrefisso, "Prefisso"), (GenereSuffisso, "Suffisso")];

    internal void ScegliPergamena(string genere, int posto) => ZorvApi.Io.Get("pergamene", risposta =>
    {
        var f = Pagina5(genere == GenerePrefisso ? "Scegli il prefisso" : "Scegli il suffisso", "fondo_fucina", () => NuovaForgia(posto));
        LuceDiBrace(639, 560);
        SchedePergamene(f, genere, posto);

        var scelte = SceltePergamena(risposta, genere);
        // The choice of no scroll takes a card too: four scrolls make five choices, (5 + 1) / 2 =
        // 3 rows, and a bottom edge at 720 + 3 * 470 = 2130.
        var pannello = PannelloB(f, "Pannello", Pc(30, 580, 1050, 720 + (scelte.Count + 1) / 2 * PassoPergamene));
        T5(pannello, "Titolo", TitoloGenere(genere) + " che conosci", Px(0, 20, 1020, 64), 12.5f, c: TXT_B, titolo: true);
        T5(pannello, "Max", $"l'oggetto finito può arrivare al livello {risposta.I("livello_max")}", Px(0, 62, 1020, 96), 8.4f, c: TXT2_B);
        foreach (var (c, pergamena) in scelte.Index())
        {
            var area = Px(30, 120, 500, 570).Cella(c, 2, Px(490), Px(PassoPergamene));
            string nome = c == 0 ? "Nessuno" : "Aff" + c;
            var carta = Carta(pannello, nome, area, NellaRicetta(genere, pergamena), () => MettiNellaRicetta(genere, pergamena, posto));
            // Decided by position, not by a null test, so the grid relies on SceltePergamena
            // putting the empty choice first.
            if (c == 0)
                CartaSenzaPergamena(carta, genere);
            else
                CartaPergamena(carta, c, genere, pergamena);
        }
    });

    void SchedePergamene(Node f, string aperto, int posto)
    {
        foreach (var (k, (genere, nome)) in GeneriPergamena.Index())
        {
            // The second tab starts at 30 + 515 = 545, which leaves a gap of 15 after the first.
            var scheda = LinguettaFucina(f, "Ling" + k, Pc(30, 470, 530, 560).DestraPx(515 * k), genere == aperto);
            IconaFucina(scheda.AlTocco(() => ScegliPergamena(genere, posto)), SpriteGenere(genere), 75, 45, 70);
            T5(scheda, "LingT" + k, nome, Px(130, 0, 490, 90), 12, Align.MiddleLeft, genere == aperto ? TXT_B : TXT2_B, titolo: true);
        }
    }

    void CartaSenzaPergamena(Node carta, string genere)
    {
        Anello5(carta, "NoC", Px(235), Px(170), Px(60), TXT2_B);
        // The bar shares its centre, (235, 170), with the ring; move one and the other must
        // follow.
        Box(carta, "NoB", Px(180, 168, 290, 172), TXT2_B).Ruota(-45);
        T5(carta, "NoT", "Nessuno", Px(0, 276, 470, 326), 12, c: TXT_B, titolo: true);
        T5(carta, "NoS", "oggetto senza " + genere, Px(0, 330, 470, 362), 8.2f, c: TXT2_B);
    }

    void CartaPergamena(Node carta, int c, string genere, object? pergamena)
    {
        Piedistallo(carta, 235, 178, 210);
        IconaFucina(carta, SpriteGenere(genere), 235, 112, 190);
        T5(carta, "N" + c, pergamena.S("nome"), Px(16, 206, 454, 250), 11, c: TXT_B, titolo: true);
        Etichetta(carta, "Lv" + c, 235, 272, LivelliPergamena(pergamena), SceltaFucina, 8.4f);

        // Rows are 30 apart, so three values fill 300 to 390 and stop short of the gem counts,
        // which start at 402. A larger ValoriPerPergamena would run into them.
        foreach (var (l, valore) in ValorePergamena.Somma(pergamena).Take(ValoriPerPergamena).Index())
        {
            var colore = valore.Negativo ? Color.FromBytes(255, 110, 90) : Color.FromBytes(120, 220, 110);
            T5(carta, $"VL{c}{l}", valore.Nome, Px(40, 300, 300, 330).GiuPx(30 * l), 8.2f, Align.MiddleLeft, TXT2_B);
            T5(carta, $"VV{c}{l}", valore.Testo(), Px(250, 300, 430, 330).GiuPx(30 * l), 8.6f, Align.MiddleRight, colore);
        }

        // Gems sit 86 apart. The fourth count ends at 130 + 3 * 86 = 388; a fifth would end at
        // 474, past the card's width of 470.
        foreach (var (g, gemma) in pergamena.Lista("gemme").Take(GemmePerPergamena).Index())
        {
            IconaFucina(carta, SpriteOggetto("acq_gemma_" + gemma.S("tipo")), 56 + 86 * g, 418, 30);
            T5(carta, $"G{c}{g}", $"x{gemma.I("quantita")}", Px(74, 402, 130, 434).DestraPx(86 * g), 8, Align.MiddleLeft, TXT_B);
        }
    }
}

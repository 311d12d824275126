/*
 * Shows the week's donors in the order of the list it is given, which is taken as the ranking: the
 * first three stand on the podium, the next three fill rows, and a strip below gives the player's
 * own place and sum. Nothing is sorted here, so a list in another order would show wrong places.
 * DonatoriAlleanza lays out the panel and calls GradinoDonatore for each podium step.
 */
namespace Zorv.Client;

// The week's donors: three on a podium, three in rows, and the player's own place.
public sealed partial class ZorvGioco
{
    const int PassoDonatori = 74;
    const int DonatoriInRiga = 3;

    /// <summary>In mock-up pixels: the portrait's centre, top and radius, and the medal's radius.</summary>
    static readonly (int X, int Y, int Raggio, int Medaglia)[] PodioDonatori = [(285, 120, 70, 22), (110, 160, 56, 18), (460, 170, 56, 18)];

    void DonatoriAlleanza(Node pannello, List<object?> donatori, int mio)
    {
        Nastro5(pannello, "N", "Donatori della settimana", Px(24), Px(22), 8.8f);
        if (donatori.Count == 0)
        {
            const string Nessuno = "Nessuno ha ancora donato questa settimana.\nSii il primo!";
            T5(pannello, "Vuoto", Nessuno, Px(20, 140, 550, 260), 10, c: TenueDoni, ombra: false).ACapo();
        }
        // With fewer than three donors the remaining steps are simply not drawn.
        foreach (var (i, donatore) in donatori.Take(PodioDonatori.Length).Index())
            GradinoDonatore(pannello, i, donatore);

        int y = 480;
        // Numbering comes before skipping, so the first row has index 3 and reads 4°.
        foreach (var (i, donatore) in donatori.Index().Skip(PodioDonatori.Length).Take(DonatoriInRiga))
        {
            PostoDonatore(pannello, "P" + i, $"{i + 1}°", Px(20, y, 70, y + 60));
            VoltoAlleato(pannello, "V" + i, donatore, 84, y + 4, 52);
            T5(pannello, "N" + i, "", Px(160, y, 380, y + 60), 11, Align.MiddleLeft, InchiostroDoni).Testuale(donatore.S("nome"));
            T5(pannello, "O" + i, Num(donatore.L64("oro")), Px(300, y, 546, y + 60), 10.5f, Align.MiddleRight, InchiostroDoni);
            Box(pannello, "L" + i, Px(30, y + 64, 540, y + 66), new(.59f, .45f, .29f, .8f));
            y += PassoDonatori;
        }

        // A player who has not donated gives -1: the place becomes a dash, and ElementAtOrDefault
        // finds no record instead of throwing.
        int posto = donatori.FindLastIndex(donatore => donatore.I("id") == mio);
        // The strip follows the last row: after three rows y is 702 and it spans 708 to 776; with
        // no rows it starts at 486.
        var tua = K(pannello, "Tua", "pannello_9", Px(16, y + 6, 554, y + PassoDonatori), new(.59f, .157f, .118f, .24f), 4);
        K(tua, "B", "bordo_9", tua.Area, new(.67f, .2f, .15f));
        PostoDonatore(tua, "P", posto < 0 ? "—" : $"{posto + 1}°", Px(4, 0, 54, 68));
        T5(tua, "T", "Tu  ·  questa settimana", Px(64, 0, 400, 68), 10.5f, Align.MiddleLeft, InchiostroDoni);
        T5(tua, "O", Num(donatori.ElementAtOrDefault(posto).L64("oro")), Px(300, 0, 520, 68), 10.5f, Align.MiddleRight, InchiostroDoni);
    }

    void GradinoDonatore(Node pannello, int i, object? donatore)
    {
        // The index must stay below the podium's length; the caller's Take ensures it.
        var (x, y, raggio, medaglia) = PodioDonatori[i];
        Alone5(pannello, Px(x), Px(y + raggio), Px(raggio + 50), new(1, .85f, .55f), .8f);
        VoltoAlleato(pannello, "Podio" + i, donatore, x - raggio, y, 2 * raggio);
        Medaglia5(pannello, Px(x + .85f * raggio), Px(y + 1.75f * raggio), i, Px(medaglia));

        // The name goes under the portrait: on the first step it moves down by 120 + 140, from 30
        // to 290.
        var nome = Px(x - 110, 30, x + 110, 72).GiuPx(y + 2 * raggio);
        var corone = nome.Giu(nome.H).Alto(Px(34));
        Ombra0(Cinzel5(pannello, "Nome" + i, "", nome, i == 0 ? 11.5f : 10, c: InchiostroDoni)
            .Adatta(7, i == 0 ? 12 : 10)
            .Testuale(donatore.S("nome")));
        var oro = T5(pannello, "Oro" + i, Num(donatore.L64("oro")), corone, 10, c: InchiostroDoni, ombra: false);
        // The coin sits left of the centred sum, so the text must exist before its width can be
        // measured.
        Icona5(pannello, EmblemaBanca, corone.Cx - oro.PreferredWidth / 2 - Px(22), corone.Cy, Px(28));
    }

    void PostoDonatore(Node p, string n, string posto, Rett area) => T5(p, n, posto, area, 10.5f, c: RossoSuPergamena).Cinzel();
}

/*
 * Opens a drop-down list of the known scrolls of one genre over a veil on the recipe page.
 * TendinaPergamene fetches the list, sizes the box to its rows and fills a scrolling view.
 * RigaTendinaPergamene draws one row and returns it, so that the caller can attach the tap that
 * calls MettiNellaRicetta. A null entry is the choice of no scroll.
 */
namespace Zorv.Client;

// The light-ink recipe page chooses its scrolls in a list that drops from the column tapped.
public sealed partial class ZorvGioco
{
    const int PassoTendinaPergamene = 58;
    const int ValoriPerPergamena = 3;

    internal void TendinaPergamene(string genere, int posto, int colonna) => ZorvApi.Io.Get("pergamene", risposta =>
    {
        var scelte = SceltePergamena(risposta, genere);
        float altoRighe = PassoTendinaPergamene * scelte.Count;
        // Grows with the rows up to Px(916), beyond which they scroll. The 48 covers the 36 above
        // the view and the 6 below it, with 6 to spare: five choices give 5 * 58 + 48 = 338.
        var area = Rett.Da(colonna == 0 ? 8 : 165, Px(1230), 220, MathF.Min(altoRighe + 48, Px(916)));

        Velo(.35f);
        var tendina = Lacca(finestre, "Tendina", area, new(.85f, .22f, .16f), .97f).Tocchi();
        string titolo = $"{TitoloGenere(genere)} che conosci · fino al livello {risposta.I("livello_max")}";
        T5(tendina, "T", titolo, new(8, 6, 212, 32), 8.5f, c: OssoTenue, ombra: false);
        var righe = Scorrevole(tendina, "Vista", area.Locale.Dentro(6, 36, 6, 6), altoRighe, "Righe").Content!;
        foreach (var (i, pergamena) in scelte.Index())
            RigaTendinaPergamene(righe, i, genere, pergamena).AlTocco(() => MettiNellaRicetta(genere, pergamena, posto));
        Pop(tendina);
    });

    Image RigaTendinaPergamene(Node righe, int i, string genere, object? pergamena)
    {
        bool scelta = NellaRicetta(genere, pergamena);
        var area = Rett.Da(0, PassoTendinaPergamene * i, 208, 54);
        var riga = Box(righe, "R" + i, area, scelta ? new(.25f, .08f, .06f, .95f) : new(.1f, .075f, .07f, .95f));
        K(riga, "B", "bordo_9", area.Locale, scelta ? new(.9f, .3f, .22f) : new(.35f, .15f, .12f), 4);
        // A genre without a sprite leaves the icon's space empty; the texts keep their place.
        if (SpriteGenere(genere) is { } icona)
            Img(riga, "Ic", icona, new(4, 8, 34, 46)).Proporzioni();

        Scritta("N", pergamena is null ? "Nessuno" : pergamena.S("nome"), new(38, 4, 130, 28), 10, InkSuLacca);
        if (pergamena is null)
            Scritta("S", "oggetto senza " + genere, new(38, 26, 204, 50), 8, OssoTenue);
        else
            Scritta("L", LivelliPergamena(pergamena), new(38, 26, 130, 50), 8, OssoTenue);

        // Runs for the null entry as well, so Somma has to accept null. Three values at a step of
        // 16 end at 19 + 32 = 51, inside the row's 54; a fourth would not fit.
        foreach (var (k, valore) in ValorePergamena.Somma(pergamena).Take(ValoriPerPergamena).Index())
        {
            Color colore = valore.Negativo ? new(1, .42f, .35f) : new(.45f, .85f, .4f);
            Scritta("VL" + k, valore.Nome, new Rett(132, 3, 190, 19).Giu(16 * k), 7, OssoTenue);
            Scritta("VV" + k, valore.Testo(segnoPercento: " %"), new Rett(170, 3, 204, 19).Giu(16 * k), 7.5f, colore, Align.MiddleRight);
        }

        // On a scroll's row the tick sits on the icon, as the corner belongs to the first value.
        if (scelta)
            SpuntaFucina(riga, "Ok", Rett.Da(pergamena is null ? 184 : 3, 4, 18, 18), new(.8f, .2f, .15f));
        return riga;

        void Scritta(string n, string s, Rett r, float size, Color c, Align a = Align.MiddleLeft) =>
            T5(riga, n, s, r, size, a, c, ombra: false);
    }
}

/*
 * Fetches the affixes and draws those of one kind as a page of rows. ApriAffissi sends the
 * request, and DisegnaAffissi builds the page from the reply, compares each affix's level with the
 * hero's limit and calls RigaAffisso for the row. BonusAffisso turns the fields of an affix into
 * the short texts that become its chips. A tab calls ApriAffissi with its own kind, so changing
 * kind asks the server again. If the last reached row lies far down, ScorriA brings it into view.
 */
namespace Zorv.Client;

// The runesmith's catalogue of prefixes and suffixes: those that can drop for the hero are bright. No control opens it.
public sealed partial class ZorvGioco
{
    const int PassoAffissi = 164;
    const int RuneDiverse = 12;

    /// <summary>An affix may be this many levels above the item that bears it.</summary>
    const int AnticipoAffisso = 10;

    static readonly TinteAffisso AffissoRaggiunto = new(
        .89f, Bordo: new(.35f, .59f, .78f), Nome: new(.94f, .97f, 1), Livello: new(.78f, .88f, .96f),
        Gettone: new(.157f, .235f, .314f, .92f), BordoGettone: new(.43f, .67f, .82f), Bonus: new(.92f, .96f, 1));

    static readonly TinteAffisso AffissoLontano = new(
        .78f, Bordo: new(.31f, .27f, .23f), Nome: new(.67f, .63f, .57f), Livello: new(.59f, .54f, .47f),
        Gettone: new(.137f, .118f, .1f, .9f), BordoGettone: new(.33f, .29f, .24f), Bonus: new(.65f, .61f, .55f));

    sealed record TinteAffisso(float Alfa, Color Bordo, Color Nome, Color Livello, Color Gettone, Color BordoGettone, Color Bonus);

    internal void ApriAffissi(string genere) => ZorvApi.Io.Get("affissi", risposta => DisegnaAffissi(risposta, genere));

    /// <summary>The highest item level that drops for a hero.</summary>
    internal static long PortataAffissi(int livello) => livello <= 32 ? (long)MathF.Ceiling(1.25f * livello + 7.75f) : livello + 16L;

    internal static IEnumerable<string> BonusAffisso(object? affisso)
    {
        int forza = affisso.I("forza");
        // True only when every stat has the same non-zero value, which is then told once: all at 5
        // give a single "Tutte +5". The next loop leaves those stats out, or they would be listed
        // twice.
        bool tutte = forza != 0 && STAT.All(stat => affisso.I(stat) == forza);
        if (tutte)
            yield return Voce("Tutte", forza);
        foreach (var (chiave, nome) in VOCI_AFFISSO.Where(voce => affisso.I(voce.Chiave) != 0 && !(tutte && STAT.Contains(voce.Chiave))))
            yield return Voce(nome, affisso.I(chiave));
        foreach (var (chiave, nome) in STAT_MERC.Where(voce => affisso.I(voce.Chiave + "_pc") != 0))
            yield return Voce(nome, affisso.I(chiave + "_pc")) + "%";

        // The minus is the sign "−", not a hyphen. RigaAffisso looks for that very character to
        // pick the colour of a penalty, so both must use the same one.
        static string Voce(string nome, long valore) => valore > 0 ? $"{nome} +{Num(valore)}" : $"{nome} −{Num(-valore)}";
    }

    /// <summary>Scrolls a page's content, once it has been measured.</summary>
    static IEnumerable<Wait> ScorriA(Node c, float y)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        // The page may have been closed during the wait, and a negative target is held at the top.
        if (c.IsAlive)
            c.Y = MathF.Max(y, 0);
    }

    void DisegnaAffissi(object? risposta, string genere)
    {
        const string Frase = "\"Dal verde in su ogni\noggetto può nascere con\nqueste rune: le chiare\ncadono già per te.\"";
        var f = Pagina5("Prefissi e suffissi", "fondo_affissi");
        ScuroDietroAlBanco(.3f);
        Mercante5("runista", 1180, 220, 2200, "Il Runista", Frase, Px(25, 560, 470, 770), 270);
        foreach (var (k, (scheda, _)) in GeneriPergamena.Index())
        {
            var area = Pc(480, 462, 1055, 524).Colonna(k, 2, Px(8));
            SchedaDiFerro(f, "Tab" + k, TitoloGenere(scheda), area, 11, scheda == genere, () => ApriAffissi(scheda));
        }

        // At level 32 the reach is 1.25 × 32 + 7.75 = 47.75, rounded up to 48, so affixes up to
        // level 58 are bright. At level 33 the other branch gives 49, and the limit is 59.
        long limite = PortataAffissi(pg.I("livello")) + AnticipoAffisso;
        float ultimoRaggiunto = 0;
        foreach (var (i, affisso) in risposta.Lista("affissi").Where(affisso => affisso.S("genere") == genere).Index())
        {
            var area = Pc(480, 540, 1055, 696).GiuPx(PassoAffissi * i);
            bool raggiunto = affisso.I("livello") <= limite;
            RigaAffisso(f, i, area, affisso, raggiunto);
            // Rows are placed further down as i grows, so this ends as the top of the last reached
            // row in the order of the reply.
            if (raggiunto)
                ultimoRaggiunto = area.Y0;
        }
        // Rows above the 1500 mark need no scrolling. Otherwise the page moves just enough to put
        // the last reached row at the 1200 mark.
        if (ultimoRaggiunto > Yc(1500))
            Run(ScorriA(f, ultimoRaggiunto - Yc(1200)));
    }

    void RigaAffisso(Node f, int i, Rett area, object? affisso, bool raggiunto)
    {
        var tinte = raggiunto ? AffissoRaggiunto : AffissoLontano;
        var riga = Riquadro5(f, "R" + i, area, tinte.Alfa, tinte.Bordo);
        string nome = affisso.S("genere") == GenerePrefisso ? affisso.S("nome") + " ..." : "... " + affisso.S("nome");
        // The rune art repeats after twelve rows, and its last digit tells bright from dim: row 13
        // uses runa_1_1 when reached and runa_1_0 when not.
        IconaFucina(riga, K5($"runa_{i % RuneDiverse}_{(raggiunto ? 1 : 0)}"), 52, 54, 82).Node.Name = "Runa";
        T5(riga, "N", nome, Px(100, 20, 405, 62), 12.5f, Align.MiddleLeft, tinte.Nome, titolo: true).Adatta(8, 12);
        T5(riga, "L", $"Liv. {affisso.I("livello")}", Px(0, 20, 553, 62), 9.5f, Align.MiddleRight, tinte.Livello);
        if (!raggiunto)
            IconaFucina(riga, D5("Icone/ic_f_lucchetto"), 430, 40, 32);

        // It starts with no width, because each chip is given the width of its own text in the
        // loop.
        var primo = Px(100, 84, 100, 112);
        var gettone = primo;
        foreach (string bonus in BonusAffisso(affisso))
        {
            gettone = gettone.Largo(LarghezzaTestoFucina(riga, bonus, 8.4f) + 9);
            // A chip that would pass the right edge returns to the first column, one line of 30 px
            // lower. The test needs the new width, so it comes after the measuring.
            if (gettone.X1 > area.W - 8)
                gettone = gettone.Sposta(primo.X0 - gettone.X0, Px(30));
            var inchiostro = bonus.Contains('−') ? MALUS : tinte.Bonus;
            PillolaFucina(riga, "Gettone", bonus, 8.4f, gettone, tinte.Gettone, tinte.BordoGettone, inchiostro);
            gettone = gettone.Destra(gettone.W + 4);
        }
    }
}

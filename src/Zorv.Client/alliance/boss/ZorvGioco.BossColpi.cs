/*
 * Plays back an attack whose result is already known. BossColpi goes through the blows in the
 * order of the reply, floats a number for each and lowers the shown life on a hit, starting from
 * the life the page was drawn with. At the end it sums up, refreshes the state and reopens the
 * page, so the server's figures replace the ones counted here.
 */
namespace Zorv.Client;

// The server settles an attack at once; the page then plays it back blow by blow.
public sealed partial class ZorvGioco
{
    const float PausaTraColpi = .28f;
    const float PausaDopoColpi = .7f;

    /// <param name="vita">The boss's life before the attack.</param>
    IEnumerable<Wait> BossColpi(object? ra, VitaBoss vita)
    {
        var f = bossScena.Exists() ? bossScena.Parent : null;
        foreach (var colpo in ra.Lista("assalti"))
        {
            // The player has left the page, so the rest of the playback is dropped, along with the
            // summary and the reopening.
            if (!f.Exists())
                yield break;
            bool aSegno = colpo.S("esito") == "colpito";
            // Started without waiting for it to end, so the pace is set by the pause below and not
            // by the length of the animation.
            Run(Sale(NumeroColpo(f, colpo, aSegno)));
            if (aSegno)
            {
                // Each hit starts from what the last one left, and Colpita stops at zero: 100 life
                // hit for 60 and then 70 shows 40, then 0.
                vita = vita.Colpita(colpo.L64("danno"));
                BossAccusa(vita, forza: colpo.B("critico") ? 7 : 3.5f);
            }
            yield return Wait.Seconds(PausaTraColpi);
        }

        yield return Wait.Seconds(PausaDopoColpi);
        Avviso(RiassuntoColpi(ra));
        AggiornaStato();
        ApriBossAlleanza();
    }

    TestoUI NumeroColpo(Node f, object? colpo, bool aSegno)
    {
        bool critico = colpo.B("critico");
        string danno = "-" + Num(colpo.L64("danno"));
        var (testo, colore) = !aSegno ? ("mancato", Color.Grey(.75f))
            : critico ? ("CRITICO " + danno, new(1, .78f, .3f))
            : (danno, new(1, .95f, .9f));
        // A random centre for each blow keeps quick numbers from piling up on one spot.
        var area = Rett.Centrato(Chance.Range(150, 290), Chance.Range(230, 380), 180, 32);
        var numero = T(f, "Colpo", testo, area, critico ? 22 : 17, bold: true, c: colore).Contorno(Color.Black.WithAlpha(.9f));
        numero.Node.SetPivotInPlace(Node.Middle);
        return numero;
    }

    /// <summary>
    /// The page can close between two blows, so each piece is checked before use. A hit moves the
    /// 3D body if there is one, otherwise the background, and failing that the scene node.
    /// </summary>
    void BossAccusa(VitaBoss vita, float forza)
    {
        if (bossBarra.Exists())
            bossBarra.Node.Width = bossBarraW * vita.Quota;
        if (bossVitaT.Exists())
            bossVitaT.Text = vita.ToString();
        if (boss3D.Exists())
            Run(Colpito3D(boss3D, forza));
        else if ((bossTrema.Exists() ? bossTrema : bossScena) is { IsAlive: true } scena)
            Run(Trema(scena, forza));
    }

    /// <summary>
    /// When the boss has fallen, the message about the final blow replaces the count of hits.
    /// Critical hits are mentioned only when there were some.
    /// </summary>
    static string RiassuntoColpi(object? ra)
    {
        string totale = Num(ra.L64("danno"));
        if (ra.B("caduto"))
            return $"Il boss è caduto! Hai dato il colpo finale ({totale} danni). Premi per tutti nella posta.";
        string critici = ra.I("critici") > 0 ? $", {ra.I("critici")} critici" : "";
        return $"Hai inflitto {totale} danni ({ra.I("colpi")} colpi a segno{critici}).";
    }
}

/*
 * ScriviValuta tries to take over the writing of a currency label, and its result tells the caller
 * whether it did. It compares the amount with the last one stored under that name and hands a
 * change to ContaValuta, which tweens digits and colour. A gain also runs Monete, which launches
 * coins one by one through VolaMoneta. The two dictionaries carry amounts and resting colours from
 * call to call.
 */
using System.Globalization;
using static Zorv.Client.ZorvTween;

namespace Zorv.Client;

// In the restyled look crowns and crystals count to their new value, and a gain sends coins flying into the chip.
public sealed partial class ZorvGioco
{
    const int MassimoMonete = 12;
    const int ValoreMoneta = 200;

    static readonly Color LampoGuadagno = new(.55f, 1, .5f);
    static readonly Color LampoPerdita = new(1, .45f, .4f);

    readonly Dictionary<string, long> valoreMostrato = [];

    /// <summary>Each label's colour before its first flash: during a count the label itself no longer knows it.</summary>
    readonly Dictionary<string, Color> coloreValuta = [];

    /// <returns>False when the caller must write the label itself.</returns>
    bool ScriviValuta(string nome, string s)
    {
        if (!restyling || nome is not ("Corone" or "Cristalli") || TestoDiScena(nome) is not { } etichetta)
            return false;
        // Dots count as thousands separators, so "1.234" reads as 1234. Text that is no whole
        // number goes back to the caller with nothing stored.
        if (!long.TryParse(s.Replace(".", ""), CultureInfo.InvariantCulture, out long nuovo))
            return false;

        // The first amount seen is its own predecessor, so it is written without a count.
        long vecchio = valoreMostrato.GetValueOrDefault(nome, nuovo);
        // This stores the target, not the digits on show: a change during a count starts from
        // where that count was heading.
        valoreMostrato[nome] = nuovo;
        coloreValuta.TryAdd(nome, etichetta.Color);
        if (nuovo == vecchio)
        {
            etichetta.Text = s;
            return true;
        }

        bool sale = nuovo > vecchio;
        ContaValuta(etichetta, vecchio, nuovo, coloreValuta[nome]);
        PugnoScala(etichetta, sale ? .16f : .08f, .35f);
        // A gain of 1 sends 4 coins, 1000 sends 9, and from 1600 on the cap of 12 holds.
        // Subtracting as double and capping before the cast avoid overflow.
        if (sale && Nodo("ChipIcona_" + nome) is { } icona)
            Run(Monete(icona, (int)Math.Min(((double)nuovo - vecchio) / ValoreMoneta + 4, MassimoMonete)));
        return true;
    }

    static void ContaValuta(TestoUI etichetta, long da, long a, Color riposo)
    {
        var (durata, lampo) = a > da ? (.9f, LampoGuadagno) : (.45f, LampoPerdita);
        Avvia(
            etichetta, "conta", durata, Curva.OutCubic,
            k => (etichetta.Text, etichetta.Color) = (Num((long)double.Lerp(da, a, k)), Color.Lerp(lampo, riposo, k)),
            () => (etichetta.Text, etichetta.Color) = (Num(a), riposo));
    }

    static IEnumerable<Wait> Monete(Node verso, int quante)
    {
        var tela = verso.Root;
        var centro = tela.Rect.Center - new Vector2(0, .1f * tela.Height);
        // The routine waits between coins, so the target may be destroyed before the next one.
        for (int i = 0; i < quante && verso.IsAlive; i++)
        {
            var partenza = centro + new Vector2(Chance.Range(-70, 70), Chance.Range(-30, 30));
            var slancio = new Vector2(Chance.Range(-40, 40), Chance.Range(60, 120));
            VolaMoneta(verso, partenza, slancio, lato: 20, durata: .7f, scala: 1.25f);
            yield return Wait.Seconds(.04f * Lento);
        }
    }

    /// <summary>One coin, with the target's sprite, on a curve that first heads for <paramref name="slancio"/>.</summary>
    static void VolaMoneta(Node verso, Vector2 partenza, Vector2 slancio, float lato, float durata, float scala)
    {
        var (curva, arrivo) = (partenza + slancio, CentroSullaTela(verso));
        var moneta = Effetti.Immagine("Moneta", verso.Root, Node.Middle, verso.Get<Image>()?.Sprite, new(lato)).Proporzioni().Node;
        moneta.LocalPosition = partenza;
        Avvia(moneta, "volo", durata, Curva.InOutSine, k =>
        {
            // The nested lerps draw a quadratic curve: halfway, the coin stands at a quarter
            // start, half bend and a quarter goal.
            moneta.LocalPosition = Vector2.Lerp(Vector2.Lerp(partenza, curva, k), Vector2.Lerp(curva, arrivo, k), k);
            moneta.SetScale(float.Lerp(scala, .7f, k));
        }, moneta.Destroy);
    }

    static Vector2 CentroSullaTela(Node nodo) => nodo.Root.ToLocal(nodo.WorldRect.Center);
}

/*
 * Replays timers, currency changes, level sparks, rarity marks, presses and a whole reward on the
 * live home screen. ProvaJuice picks an effect by name and runs it through the same methods that
 * real changes use, mostly with made-up values; the hero's data in pg is not written.
 */
using static Zorv.Client.ZorvTween;

namespace Zorv.Client;

// Previews that replay the home screen's effects. No control reaches them.
public sealed partial class ZorvGioco
{
    const int GuadagnoDiProva = 1250;

    static readonly (string Posto, int Rarita)[] RaritaDiProva =
        [("Elmo", 5), ("Arma", 4), ("Scudo", 3), ("Stivali", 2), ("Amuleto", 1), ("Armatura", 2), ("Guanti", 3), ("Anello1", 0)];

    internal void ProvaTimer(int sec)
    {
        // Both chips count against 60 seconds, the second with two thirds of the time: 45 gives
        // 30, and 50 gives 33 as the division drops the rest.
        TimerChip(0, "PuntiSpedizione", sec, 60);
        TimerChip(1, "PuntiSegrete", 2 * sec / 3, 60);
    }

    internal void ProvaJuice(string cosa)
    {
        // Starts from the amount on display, or 0 if none was recorded, so that the change is seen
        // from there.
        long corone = valoreMostrato.GetValueOrDefault("Corone");
        switch (cosa)
        {
            case "soldi":
                Scrivi("Corone", Num(corone + GuadagnoDiProva));
                break;
            case "calo":
                Scrivi("Corone", Num(corone - 300));
                break;
            case "livello":
                // This also raises livelloMostrato; the next Riempi sets it back without sparks,
                // because a falling level is not celebrated.
                ControllaLivello(livelloMostrato + 1);
                break;
            case "rarita":
                foreach (var (posto, rarita) in RaritaDiProva)
                    SlotRarita(Nodo("Rapido_" + posto), rarita);
                break;
            case "tocco" when Nodo("Vai_Spedizione")?.Premi() is IPressHandler tasto:
                Run(Rilascia(tasto));
                break;
            case not null when NomeInizia(cosa, "oggetto"):
                // The rest of the name is the rarity: "oggetto5" passes "5", and "oggetto" alone
                // passes nothing and keeps the item's own.
                ProvaOggettoIndossato(cosa["oggetto".Length..]);
                break;
        }
    }

    internal void BozzaJuice()
    {
        if (Nodo("Vai_Spedizione_Fondo") is not { } tasto)
            return;
        BraciDietro(tasto, "Alone_Sped", new(1.35f, 2.1f), .9f);
        Run(Tocco(tasto));
    }

    void ProvaOggettoIndossato(string rarita)
    {
        if (oggetti.Find(o => o.S("indossato") != "") is not OggettoJson indossato)
            return;
        // Builds a second object from the entries, so that the changed rarity does not reach the
        // item in oggetti.
        var oggetto = OggettoJson.Da(indossato.ToList());
        if (rarita is [>= '0' and <= '9' and var cifra, ..])
            oggetto["rarita"] = cifra - '0';
        ApriOggetto(oggetto);
    }

    static IEnumerable<Wait> Rilascia(IPressHandler tasto)
    {
        var dito = new Pointer(Pointer.Mouse);
        tasto.OnPointerDown(dito);
        yield return Wait.Seconds(.15f * Lento);
        tasto.OnPointerUp(dito);
    }

    /// <summary>A whole reward, acted out: the button is squeezed, coins fly from it and the crowns count up.</summary>
    IEnumerable<Wait> Tocco(Node tasto)
    {
        const float Stretta = .92f;
        yield return Wait.Seconds(.6f);
        // The first quarter shrinks the button to .92 and the rest springs back: at k = .125 the
        // scale is .96.
        Avvia(tasto, "stretta", .35f, Curva.Lineare, k => tasto.SetScale(
            k < .25f ? float.Lerp(1, Stretta, 4 * k) : float.Lerp(Stretta, 1, Valuta(Curva.OutBack, (k - .25f) / .75f))));
        yield return Wait.Seconds(.35f);

        // The chip is looked up again for each coin, as the scene may change during the pauses; if
        // it is gone, the coins stop.
        for (int i = 0; i < 9 && (Nodo("ChipIcona_Corone") ?? Nodo("Corone")) is { } chip; i++)
        {
            VolaMoneta(chip, CentroSullaTela(tasto), new(Chance.Range(-60, 60), Chance.Range(30, 90)), lato: 22, durata: .75f, scala: 1.2f);
            yield return Wait.Seconds(.05f);
        }
        // Longer than a coin's flight of .75, so the last one lands before the crowns count up.
        yield return Wait.Seconds(.8f);

        if (TestoDiScena("Corone") is not { } corone)
            yield break;
        ContaValuta(corone, pg.L64("oro"), pg.L64("oro") + GuadagnoDiProva, new(.97f, .94f, .88f));
        PugnoScala(corone, .18f, .35f);
    }
}

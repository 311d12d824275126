/*
 * Fills one window in two modes from the tournament's data: with "gestisce" set it lists "membri",
 * with tappable rows and a save button, otherwise it lists "campioni" and stops after drawing. The
 * id list scelti is the state the steps share: Alterna changes it, Segna repaints the rows from
 * it, and SalvaCampioni posts it in its current order. After a save the window closes and
 * ApriTorneo fetches the hall again.
 */
namespace Zorv.Client;

// The window of the alliance's champions: the leader and the vices choose them, the others look.
public sealed partial class ZorvGioco
{
    const int CampioniMassimi = 5;
    const int PassoCampione = 58;

    void ScegliCampioni(object? r)
    {
        bool sceglie = r.B("gestisce");
        var eroi = r.Lista(sceglie ? "membri" : "campioni");
        var (titolo, spiega, piede) = sceglie
            ? ("Scegli i 5 campioni", "Tocca chi combatte: l'ordine è quello dei duelli", 50)
            : ("I nostri campioni", "Combattono i 5 duelli di ogni incontro", 10);
        // Ten members need 58 * 10 + 156 = 736, which is cut to 720; the rows beyond that are
        // reached by scrolling.
        float h = MathF.Min(PassoCampione * eroi.Count + (sceglie ? 156 : 112), AltezzaMassimaTorneo);
        var finestra = FinestraDiGuerra(titolo, h);
        T5(finestra, "I", spiega, new(10, 40, 359, 60), 9.5f, c: OssoTenue);
        var lista = Scorrevole(finestra, "Vista", finestra.Area.Dentro(6, 64, 6, piede), PassoCampione * eroi.Count + 6, "C").Content!;

        // The position in this list is the duel's number, so it must stay a list and not become a
        // set.
        var scelti = r.Lista("campioni").ConvertAll(campione => campione.I("id"));
        var righe = eroi.Select((eroe, i) => RigaCampione(lista, i, eroe)).ToList();
        // Runs before the read-only exit, so that those who only look see the numbers too.
        Segna();
        if (!sceglie)
            return;
        foreach (var riga in righe)
            riga.Fondo.AlTocco(() => Alterna(riga.Id));
        BottonePennello(finestra, "Salva", "SALVA I CAMPIONI", Rett.Da(84.5f, h - 44, 200, 34), () => SalvaCampioni(scelti));

        // Removing an id moves the later ones up: from 7, 9, 4 a tap on 7 leaves 9 first and 4
        // second.
        void Alterna(int id)
        {
            if (scelti.Contains(id))
                scelti.Remove(id);
            else if (scelti.Count < CampioniMassimi)
                scelti.Add(id);
            else
                Avviso("Al massimo 5 campioni: togline uno prima.");
            Segna();
        }

        void Segna()
        {
            foreach (var riga in righe)
            {
                // IndexOf gives -1 for an id that is not chosen, so 0 here means no number and no
                // glow.
                int posto = scelti.IndexOf(riga.Id) + 1;
                riga.Numero.Text = posto > 0 ? $"{posto}" : "";
                riga.Alone.Visibile(posto > 0);
            }
        }
    }

    (int Id, Image Fondo, Image Alone, TestoUI Numero) RigaCampione(Node lista, int i, object? eroe)
    {
        var riga = RigaTorneo(lista, "M" + i, i, Rett.Da(0, 2 + PassoCampione * i, LargoRigaTorneo, 54));
        var alone = Img(riga, "Scelto", Alone(), new(-10, -6, 150, 60)).Tinta(new(.8f, .18f, .1f, .55f));
        var ritratto = new Rett(28, 5, 72, 49);
        RitrattoTorneo(riga, "", eroe.S("ritratto"), ritratto, new(.55f, .45f, .35f));
        var numero = Cinzel5(riga, "Num", "", ritratto, 20, c: new(1, .92f, .82f)).Pennello().Contorno(Color.Black);
        T5(riga, "N", "", new(82, 6, 339, 30), 11.5f, Align.MiddleLeft).Testuale(eroe.S("nome"));
        T5(riga, "L", $"{Classe(eroe.S("classe"))} · livello {eroe.I("livello")}", new(82, 28, 339, 48), 9, Align.MiddleLeft, OssoTenue);
        return (eroe.I("id"), riga, alone, numero);
    }

    void SalvaCampioni(List<int> scelti) => ZorvApi.Io.Post("campioni_torneo", new { ids = string.Join(',', scelti) }, _ =>
    {
        ChiudiConAvviso("Campioni scelti.");
        ApriTorneo();
    });
}

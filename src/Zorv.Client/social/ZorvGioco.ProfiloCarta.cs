/*
 * Turns the reply that ApriProfilo received into a page, in one pass but for the card.
 * CartaDelProfilo first reduces the reply to a key, a state and a flag for completeness. CartaDopo
 * then runs as a coroutine and draws the card on the next frame, when the slots and values are
 * already in place.
 */
namespace Zorv.Client;

// Another player's profile in the restyled look: the hero card beside what is worn, and the values below.
public sealed partial class ZorvGioco
{
    static readonly Color NomeVoceProfilo = new(.86f, .8f, .72f);
    static readonly Color ValoreVoceProfilo = new(.97f, .94f, .88f);

    void ProfiloCarta(object? r, int id, Action? indietro)
    {
        var f = Pagina5(r.S("nome"), "profilo_c", indietro);
        TitoloAltrui(r.S("nome"));
        T5(f, "Cl", "", Pc(30, 462, 1050, 522), 12, c: ValoreVoceProfilo).Testuale(SottotitoloProfilo(r));

        var fondo = Box(f, "CartaFondo", Pc(34, 530, 600, 1262), BuioKit);
        var (chiave, stato, completo) = CartaDelProfilo(r);
        Run(CartaDopo(Figlio(fondo, "Area", fondo.Area.Dentro(6)), chiave, stato, completo));
        if (KK("cornice_pennello") is { } cornice)
            Img(f, "CartaBordo", cornice, Pc(30, 526, 604, 1266)).Fette(5.5f).Tinta(new(.8f, .2f, .15f));

        // Slots are 140 by 118 pixels in steps of 202 by 150, and the 32 pixels left under each
        // hold its name.
        foreach (var (slot, colonna, riga) in SLOT_PROFILO)
            CasellaProfilo(f, slot, IndossatoNelProfilo(r, slot), Pc(630, 530, 770, 648).DestraPx(202 * colonna).GiuPx(150 * riga));
        ValoriProfilo(f, r);

        Button[] azioni =
        [
            BottonePennello(f, "Scrivi", "SCRIVI", Pc(40, 1680, 530, 1790), () => ScriviPosta(r.S("nome"), "")),
            BottonePennello(f, "SfidaP", "SFIDA NELL'ARENA", Pc(550, 1680, 1045, 1790), () => SfidaDalProfilo(id)),
        ];
        foreach (var azione in azioni)
            azione.Node.Find("T")?.Get<TestoUI>()?.Adatta(8, 16).Pennello().FontSize = 16;
    }

    internal static (string Chiave, int Stato, bool Completo) CartaDelProfilo(object? r)
    {
        // A new-style portrait already gives its key and state, so class, sex and pieces are not
        // looked at.
        if (ZorvAvatar.Nuovo(r.S("ritratto")))
        {
            var avatar = ZorvAvatar.Stato(r.S("ritratto"));
            return (avatar.Chiave, avatar.Stato, avatar.Completo);
        }

        var (prefisso, cima) = r.S("classe") == "negromante" ? ("n", 7) : ("", 6);
        int pezzi = r.D("carta").B("indossato") ? r.D("carta").I("pezzi") : 0;
        // Pieces count only while the card is worn; with none the state is 1. It stops at cima +
        // 1, and one piece more completes the card without raising it: with a cap of 6, 3 pieces
        // give state 4, 6 give 7, and 7 give 7 and complete.
        return (prefisso + SessoDi(r), Math.Min(pezzi, cima) + 1, pezzi > cima);
    }

    /// <summary>Shows a hero card a frame from now, when its area has its final size.</summary>
    internal static IEnumerable<Wait> CartaDopo(Node area, string sesso, int stato, bool completo)
    {
        yield return Wait.Frame;
        // The page may have been closed during the wait, and its area is then gone.
        if (area.IsAlive)
            ZorvCarta.Mostra(area, sesso, stato, completo, .8f, piedi: true);
    }

    void CasellaProfilo(Node f, string slot, object? o, Rett area)
    {
        var casella = Box(f, "Slot_" + slot, area, new(.1f, .07f, .063f));
        var tutta = area.Locale;
        // Worked out before the null test because an empty slot has a frame too.
        int rarita = IndiceRarita(o.I("rarita"));
        Strato("Incasso", "casella_incasso", tutta);
        if (o is not null)
        {
            Strato("Luce", "casella_luce", tutta)?.Tinta((rarita == 0 ? new(.59f, .55f, .5f) : Rarita[rarita]).WithAlpha(.6f));
            OggettoDelProfilo(casella, o, tutta.Parte(.15f, .08f, .85f, .92f));
        }
        else if (SpriteOggetto(SAGOMA_MERC[slot == "anello2" ? "anello1" : slot]) is { } sagoma)
        {
            Img(casella, "Sagoma", sagoma, tutta.Parte(.2f, .12f, .8f, .88f)).Proporzioni().Tinta(new(.92f, .84f, .71f, .32f))
                .Material = SagomaMat();
        }
        Strato("Cornice", "slotb_" + rarita, tutta.Parte(-.02f, -.02f, 1.02f, 1.02f));

        // The band belongs to the page, not to the slot, as it hangs below it: from 116 to 144
        // pixels, with 6 left before the next row.
        var fascia = Box(f, "Et_" + slot, area.GiuPx(116).Alto(Px(28)), new(.06f, .045f, .04f, .9f));
        T5(fascia, "T", SLOT_NOME.GetValueOrDefault(slot, slot), fascia.Area, 9.5f, c: NomeVoceProfilo, ombra: false);

        Image? Strato(string nome, string pezzo, Rett r) => KK(pezzo) is { } sprite ? Img(casella, nome, sprite, r) : null;
    }

    void ValoriProfilo(Node f, object? r)
    {
        var valori = Bordato(Box(f, "Valori", Pc(70, 1282, 1010, 1660), new(.05f, .04f, .035f, .9f)), new(.35f, .3f, .28f), mult: 4);
        foreach (var (j, (nome, valore)) in VociProfilo(r.D("valori")).Index())
        {
            // Name and value share a cell, aligned to opposite edges. Six rows in steps of 44 end
            // at 282, and the career lines start at 290.
            var voce = Px(40, 20, 440, 62).Cella(j, 2, Px(470), Px(44));
            T5(valori, "S" + j, nome, voce, 11.5f, Align.MiddleLeft, NomeVoceProfilo, ombra: false);
            T5(valori, "V" + j, valore, voce, 12, Align.MiddleRight, ValoreVoceProfilo, ombra: false);
        }
        T5(valori, "Gl", CarrieraProfilo(r), Px(0, 290, 940, 372), 11, c: ValoreVoceProfilo, ombra: false);
    }
}

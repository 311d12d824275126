using static Zorv.Client.DisegnoIniziale;
using static Zorv.Client.Rett;

namespace Zorv.Client;

// Whether the chosen kingdom answers. While the game's way to it says that it is away, closed or busy, the launcher says so on
// screen instead of leading to a login that cannot work, asks again every few seconds, and goes on by itself once it answers.
public sealed partial class ZorvIniziale
{
    /// <summary>Seconds between two questions to a kingdom that is away.</summary>
    const float PassoAttesa = 2;

    const float AttesaInfo = 10;

    static readonly Color InLinea = new(.35f, .78f, .39f);
    static readonly Color FuoriLinea = new(.78f, .3f, .25f);
    static readonly Rett AreaAssenza = Px(110, 1640, 970, 1850);

    /// <summary>The player's sentence for an error key and the values of its placeholders.</summary>
    internal Func<string, OggettoJson?, string>? frase;

    /// <summary>Why the kingdom is away, as its last answer said; null while it answers, or before it has been asked.</summary>
    string? assenza;

    /// <summary>The player has asked to play: the game goes in as soon as the kingdom answers.</summary>
    bool attesaGioca;

    Node? avvisoAssenza;
    Routine? prossimaDomanda;

    /// <summary>Whether an error key says that the kingdom of the player's login cannot be had for now, rather than refusing.</summary>
    public static bool RegnoAssente(string chiave) =>
        chiave is "err_regno_andato" or "err_regno_solo_chiuso" or "err_regno_solo_preso" or "err_regno_occupato"
            or "err_regno_irraggiungibile";

    /// <summary>Names the chosen kingdom on the pill, and asks whether it answers.</summary>
    public void AggiornaServer()
    {
        scrittaServer?.Text = Corto(nomeServer?.Invoke() ?? "") + "  ▾";

        // Play was asked of the kingdom that was left, not of this one.
        attesaGioca = false;
        if (pronto)
            Pronto();
        ChiediAlRegno();
    }

    /// <summary>
    /// Play found the kingdom away: the launcher stays, says why, and plays once the kingdom answers, as if the player had tapped
    /// again.
    /// </summary>
    public void Attendi(string chiave, OggettoJson? dati)
    {
        attesaGioca = true;
        Assente(chiave, dati);
    }

    void ChiediAlRegno()
    {
        prossimaDomanda?.Stop();
        prossimaDomanda = null;
        string server = ZorvApi.Server;
        HostWeb.Fresca(server + "/info", AttesaInfo).Send(risposta =>
        {
            // The slow silence of a kingdom that was left says nothing about the one now chosen, which is asked in its turn: the game's
            // way to a local kingdom moves the address when it finds the kingdom on another port.
            if (!IsAlive)
                return;
            if (server != ZorvApi.Server)
            {
                ChiediAlRegno();
                return;
            }
            var corpo = ZorvJson.ParseTollerante(risposta.Text);
            if (RegnoAssente(corpo.S("errore")))
                Assente(corpo.S("errore"), corpo.D("dati"));
            else if (risposta.Succeeded)
                Presente();
            else
                NonRisponde();
        });
    }

    void Assente(string chiave, OggettoJson? dati)
    {
        assenza = chiave;
        pallino?.Color = FuoriLinea;
        MostraAssenza(frase?.Invoke(chiave, dati) ?? chiave);
        if (attesaGioca)
            InAttesa();
        DomandaTraPoco();
    }

    void Presente()
    {
        assenza = null;
        pallino?.Color = InLinea;
        avvisoAssenza?.Destroy();
        avvisoAssenza = null;
        if (!attesaGioca)
            return;

        attesaGioca = false;
        Pronto();
        pulsante.Click();
    }

    /// <summary>
    /// No answer at all, which the dot shows. The kingdom is asked again: the game's way to a local kingdom may take longer than
    /// the question to find out that it is away.
    /// </summary>
    void NonRisponde()
    {
        pallino?.Color = FuoriLinea;
        DomandaTraPoco();
    }

    void DomandaTraPoco()
    {
        prossimaDomanda?.Stop();
        prossimaDomanda = After(PassoAttesa, ChiediAlRegno);
    }

    /// <summary>The play button's tap once the checks are done: while the kingdom is away it only waits for it.</summary>
    void Gioca()
    {
        if (assenza is null)
        {
            gioca?.Invoke();
            return;
        }
        attesaGioca = true;
        InAttesa();
    }

    void MostraAssenza(string testo)
    {
        avvisoAssenza?.Destroy();
        var pannello = S9(Node, "Assenza", "pannello_tondo_9", AreaAssenza, new(.1f, .078f, .063f, .92f));
        S9(pannello.Node, "Bordo", "bordo_tondo_9", pannello.Area, new(.78f, .55f, .36f));
        var riga = pannello.Area.Dentro(ZorvGioco.Px(36), ZorvGioco.Px(18));
        T(pannello.Node, "Testo", testo, riga, 12, Align.MiddleCenter, Avorio, Barlow).ACapo().Adatta(8, 12);
        avvisoAssenza = pannello.Node;
    }
}

/*
 * Fetches events and announcements and shows them in one bar on the home screen. RiceviEventi
 * rebuilds the event line, queues the announcements not yet seen and starts Scorri unless it is
 * already running. Scorri takes the queue from the front, lets PassaAnnuncio move each text
 * across, and records its id in the preferences. AggiornaBarra creates or removes the bar to suit,
 * and hides the event line while scorre is set, since both texts share vistaAvvisi. A second
 * routine, BarraSoloInHome, lives as long as the bar and decides when it may be seen.
 */
using System.Globalization;

namespace Zorv.Client;

// The notice bar of the bare home screen: the running event, and announcements that scroll past once.
public sealed partial class ZorvGioco
{
    const int PassaggiAnnuncio = 3;
    const float VelocitaAnnuncio = 55;

    static readonly Rett AreaAvvisi = new(12, 130, 381, 156);

    /// <summary>Waiting or scrolling, by rising id.</summary>
    internal readonly List<(int Id, string Testo)> codaAnnunci = [];

    readonly Dictionary<int, string> tipiAnnunci = [];

    Image? barraAvvisi;
    Node vistaAvvisi = null!;
    TestoUI testoEvento = null!;
    string eventoTesto = "";
    string tipoInScorrimento = "";
    bool scorre;

    /// <summary>The preference that holds the highest announcement seen to its end in this kingdom.</summary>
    internal static string ChiaveAnnunci => "annuncio_visto|" + Preferenze.Testo("zorv_server");

    internal void ControllaEventi()
    {
        if (ZorvApi.HaToken && pg is not null)
            ZorvApi.Io.Get("eventi", RiceviEventi, ZorvApi.Ignora);
    }

    /// <summary>
    /// With 7 as the highest id seen, a reply holding 9, 7 and 8 queues 8 and 9. An id already
    /// waiting is skipped, so repeated replies do not double it.
    /// </summary>
    internal void RiceviEventi(object? risposta)
    {
        eventoTesto = RigaEvento(risposta.Lista("eventi"), Clock.LocalNow);
        int visto = Preferenze.Intero(ChiaveAnnunci);
        foreach (var annuncio in risposta.Lista("annunci"))
        {
            int id = annuncio.I("id");
            if (id <= visto || codaAnnunci.Exists(altro => altro.Id == id))
                continue;
            codaAnnunci.Add((id, RigaAnnuncio(annuncio)));
            tipiAnnunci[id] = annuncio.S("tipo");
        }
        // Rising order matters because only the highest id is stored: showing 9 before 8 would
        // make 8 count as seen at the next start.
        codaAnnunci.Sort((a, b) => a.Id.CompareTo(b.Id));
        AggiornaBarra();
        // A running Scorri reads the front of the queue anew on each turn, so it picks up
        // additions by itself; a second one would scroll over it.
        if (codaAnnunci.Count > 0 && !scorre)
            Run(Scorri());
    }

    /// <summary>
    /// Describes the first event and only counts the others. The time left is cut down to one unit:
    /// 26 hours give "1 g", 5 hours 40 give "5 h". An end that has passed or can't be read gives "1
    /// min", through the lower limit of 1.
    /// </summary>
    internal static string RigaEvento(List<object?> eventi, DateTime adesso)
    {
        if (eventi is not [var primo, ..])
            return "";
        var resta = (DateTime.TryParse(primo.S("fine"), CultureInfo.InvariantCulture, out var fine) ? fine : DateTime.MinValue) - adesso;
        string tempo = resta.TotalDays >= 1 ? $"{resta.Days} g"
            : resta.TotalHours >= 1 ? $"{resta.Hours} h"
            : $"{Math.Max(1, (int)resta.TotalMinutes)} min";
        string altri = eventi.Count > 1 ? $" (+{eventi.Count - 1})" : "";
        return $"{ZorvLingua.Tr(primo.S("titolo"))}{altri} · finisce tra {tempo}";
    }

    static string RigaAnnuncio(object? annuncio)
    {
        var (colore, segno) = annuncio.S("tipo") switch
        {
            "guerra" => ("#ff7a5a", "⚔ "),
            "torneo" => ("#ffb35a", "⚑ "),
            _ => ("#ffd79a", ""),
        };
        // The label reads markup, so the server's words go through Markup.Literal before they join
        // the colour tag. Line breaks become two spaces because the text runs by as a single row.
        return $"<color={colore}>{segno}{Detto("titolo")}:</color>  {Detto("testo").ReplaceLineEndings("  ")}";

        string Detto(string chiave) => Markup.Literal(ZorvLingua.Tr(annuncio.S(chiave)));
    }

    void AggiornaBarra()
    {
        if (!scorre && codaAnnunci.Count == 0 && eventoTesto == "")
        {
            barraAvvisi?.Node.Destroy();
            return;
        }
        BarraAvvisi();
        (testoEvento.Text, testoEvento.Enabled) = (eventoTesto, !scorre);
    }

    void BarraAvvisi()
    {
        if (barraAvvisi.Exists())
            return;
        barraAvvisi = Sl(Node, "BarraAvvisi", (restyling ? DH2("banner") : null) ?? spTarga, AreaAvvisi, restyling ? 4 : 2.6f);
        // Takes the place of pagine among the siblings, so that pages lie over the bar.
        barraAvvisi.AlTocco(() => ConEroe(ApriAnnuncio)).Node.Index = pagine.Index;
        vistaAvvisi = Figlio(barraAvvisi, "Vista", barraAvvisi.Area.Dentro(8, 0)).Ritaglia();
        testoEvento = T(vistaAvvisi, "Evento", "", vistaAvvisi.Area, 11, bold: true, c: new(1, .86f, .62f));
        Run(BarraSoloInHome(barraAvvisi));
    }

    /// <summary>
    /// Looks ten times a second and ends once the bar is destroyed. It also sets the static flag
    /// that ZorvEroe3D reads in each frame to shrink and lift its scene.
    /// </summary>
    IEnumerable<Wait> BarraSoloInHome(Node barra)
    {
        while (barra.IsAlive)
        {
            bool inCasa = !paginaAperta && pagine.ChildCount == 0;
            ZorvEroe3D.zaino = restyling && inCasa && FoglioAperto() == 1;
            barra.Active = inCasa && !ZorvEroe3D.zaino;
            yield return Wait.Seconds(.1f);
        }
    }

    IEnumerable<Wait> Scorri()
    {
        scorre = true;
        while (codaAnnunci is [var annuncio, ..])
        {
            AggiornaBarra();
            tipoInScorrimento = tipiAnnunci.GetValueOrDefault(annuncio.Id, "");
            barraAvvisi?.Color = tipoInScorrimento == "" ? Color.White : new(1, .72f, .65f);
            foreach (var attesa in PassaAnnuncio(annuncio.Testo))
                yield return attesa;

            // By value: a reply that came meanwhile may have sorted another one to the front.
            codaAnnunci.Remove(annuncio);
            // The stored id only ever rises, so a late announcement with a lower id can't bring
            // back newer ones.
            if (Preferenze.Intero(ChiaveAnnunci) < annuncio.Id)
                Preferenze.Salva(ChiaveAnnunci, annuncio.Id);
            // Without the bar there is nothing to scroll in. What is left stays queued, and the
            // closing AggiornaBarra builds a new bar if there is something to show.
            if (!barraAvvisi.Exists())
                break;
        }
        (scorre, tipoInScorrimento) = (false, "");
        barraAvvisi?.Color = Color.White;
        AggiornaBarra();
    }

    IEnumerable<Wait> PassaAnnuncio(string testo)
    {
        var riga = T(vistaAvvisi, "Annuncio", testo, vistaAvvisi.Area, 12, Align.MiddleLeft, bold: true, new(.98f, .95f, .88f)).Ricco();
        float larga = riga.Node.Width = riga.PreferredWidth + 10;
        for (int passaggio = 0; passaggio < PassaggiAnnuncio; passaggio++)
        {
            for (float x = vistaAvvisi.Width; x > -larga && riga.IsAlive; x -= VelocitaAnnuncio * Clock.Delta)
            {
                riga.Node.X = x;
                yield return Wait.Frame;
            }
        }
        riga.Node.Destroy();
    }

    /// <summary>
    /// Between announcements the type is "", so a tap does nothing then, nor for types other than
    /// these two.
    /// </summary>
    void ApriAnnuncio()
    {
        if (tipoInScorrimento == "guerra")
            ApriAssedio();
        else if (tipoInScorrimento == "torneo")
            ApriTorneo();
    }
}

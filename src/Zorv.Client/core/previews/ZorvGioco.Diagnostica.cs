/*
 * Logs what lies under a point of the screen and lays styled twins over plain labels. The probes
 * read the node tree and write to the log: ProvaRaggioChat and ProvaCosaCe filter the list that
 * SottoIlPunto gives them, while ProvaRaggioTocca asks InputRouter. PercorsoBreve turns a node
 * into a readable path for those lists. BozzaRestyling differs in that it alters the live tree.
 */
using System.Globalization;
using Stile = Zorv.Client.ZorvUI.Stile;

namespace Zorv.Client;

// Tools for developers: what lies under a point of the screen, and a preview of plain labels in the newer type.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Size of the mock-up that ProvaCosaCe takes its points from.
    /// </summary>
    static readonly Vector2 SchermoDiRiferimento = new(1080, 2340);

    public void ProvaRaggioChat()
    {
        // The bar is taken to be two levels above the chat label, so moving the label in the tree
        // changes what is probed here.
        if (!chatLive.Exists() || chatLive.Node.Parent?.Parent is not { } barra)
        {
            Log.Info("[Zorv] raggio: niente barra");
            return;
        }

        // SottoIlPunto runs from the lowest up, so the list is reversed to log the topmost graphic
        // that catches taps first.
        foreach (var colpito in SottoIlPunto(barra.WorldRect.Center).Where(grafica => grafica.CatchesTaps).Reverse())
            Log.Info("[Zorv] raggio " + PercorsoBreve(colpito.Node, 200));
    }

    public void ProvaRaggioTocca()
    {
        foreach (var tasto in Node.Root.GetAllInChildren<Button>().Where(tasto => tasto.Node.Name == "Tocca"))
        {
            var punto = tasto.Node.WorldRect.Center;
            // Any name other than "Tocca" here means that another node answers at the button's
            // centre.
            string primo = InputRouter.NodeAt(punto) is { } nodo ? $"{nodo.Name} < {nodo.Parent?.Name}" : "niente";
            Log.Info($"[Zorv] tocca {punto} primo: {primo}");
        }
    }

    /// <param name="xy">A point of the mock-up, as "x,y".</param>
    public void ProvaCosaCe(string xy)
    {
        // The invariant culture makes the decimal sign a point, since the comma already parts the
        // two numbers. Parts after the second are ignored, and anything unreadable ends the probe
        // without a log line.
        if (xy.Split(',') is not [var primo, var secondo, ..]
            || !float.TryParse(primo, CultureInfo.InvariantCulture, out float x)
            || !float.TryParse(secondo, CultureInfo.InvariantCulture, out float y))
            return;

        // The mock-up counts y from the top and the screen from the bottom, hence the flip.
        // "540,585" becomes (540, 1755), then (.5, .75) of the screen's size.
        var punto = new Vector2(x, SchermoDiRiferimento.Y - y) / SchermoDiRiferimento * Stage.Current.ScreenSize;
        foreach (var grafica in SottoIlPunto(punto).Where(grafica => grafica.Alpha >= .05f))
            Log.Info($"[Zorv] qui {PercorsoBreve(grafica.Node, 160)} col {grafica.Color} sp {(grafica as Image)?.Sprite?.Name ?? "-"}");
    }

    public void BozzaRestyling(string cosa)
    {
        // Any other word does nothing.
        if (cosa == "tmp")
            ConvertiTestiInTMP(Node.Root);
        else if (cosa == "juice")
            BozzaJuice();
    }

    /// <summary>Lays a styled twin over every plain label that shows, and switches the original off.</summary>
    public static void ConvertiTestiInTMP(Node radice)
    {
        // Labels that are already TestoUI are passed over, and so are originals switched off by an
        // earlier call, so a repeat makes no second twin for them.
        var semplici = radice.GetAllInChildren<Label>().Where(testo => testo is not TestoUI and { Enabled: true, Text.Length: > 0 });
        foreach (var vecchio in semplici)
        {
            // The twin becomes the next sibling of the original, which draws it just above that
            // label and still below whatever covered it.
            var (da, nodo) = (vecchio.Node, new Node(vecchio.Node.Name + "_TMP", vecchio.Node.Parent));
            (nodo.Index, nodo.AnchorMin, nodo.AnchorMax, nodo.Pivot) = (da.Index + 1, da.AnchorMin, da.AnchorMax, da.Pivot);
            (nodo.Position, nodo.Size, nodo.Scale, nodo.Rotation) = (da.Position, da.Size, da.Scale, da.Rotation);

            var nuovo = nodo.Add(TestoUI.CopiaDi(vecchio));
            (nuovo.CatchesTaps, nuovo.Italic, nuovo.LineSpacing) = (false, false, .75f * vecchio.LineSpacing);
            if (TestoUI.Scuro(vecchio.Color))
                nuovo.ImpostaStile(Stile.Inchiostro);
            // Only the label and its shadows are switched off, not the node, so any children of
            // the node go on showing.
            vecchio.Enabled = false;
            da.GetAll<Shadow>().ForEach(effetto => effetto.Enabled = false);
        }
    }

    /// <summary>An alignment as two flags: the low byte says left, centre or right, the high one top, middle or bottom.</summary>
    public static int Allinea(Align a) => Enum.IsDefined(a) ? (256 << ((int)a / 3)) | (1 << ((int)a % 3)) : Allinea(Align.MiddleCenter);

    /// <summary>From the lowest to the topmost.</summary>
    IEnumerable<Graphic> SottoIlPunto(Vector2 punto) =>
        Node.Root.GetAllInChildren<Graphic>().Where(grafica => grafica.Enabled && grafica.Node.Contains(punto));

    /// <summary>
    /// Climbs from the node and puts each parent's name in front, so a cut path loses the root's
    /// end. The length is tested before a name is added and may pass the limit: with 10, "Testo"
    /// under "Pagina" gives "Pagina/Testo", 12 characters, and stops there.
    /// </summary>
    static string PercorsoBreve(Node nodo, int limite)
    {
        string percorso = nodo.Name;
        for (var padre = nodo.Parent; padre is not null && percorso.Length < limite; padre = padre.Parent)
            percorso = $"{padre.Name}/{percorso}";
        return percorso;
    }
}

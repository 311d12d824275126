namespace Zorv.Client;

// The frame that the hero wears, around the faces of the header and of the drawer.
public sealed partial class ZorvGioco
{
    Vector2 mascheraNormale;

    void CorniceTestata()
    {
        CorniceSuAnello("Hud", "HudAnello", "TestaMaschera", "TestaRitratto");
        CorniceSuAnello("Menu", "Menu_Anello", "Menu_Maschera", "Menu_Volto");
    }

    void CorniceSuAnello(string prefisso, string nomeAnello, string maschera, string volto)
    {
        if (Nodo(nomeAnello) is not { Parent: { } padre } anello)
            return;
        padre.Find(prefisso + "_CorniceSu")?.Destroy();
        padre.Find(prefisso + "_CorniceAlone")?.Destroy();

        string id = pg.S("cornice");
        bool fantasia = id is ['f', _, _];
        var cornice = id == "" ? null : fantasia ? Resources.Load<Sprite>("V5/CorniciF/" + id) : ZorvDati.Load<Sprite>("Cornici/" + id);
        var (lato, area) = (anello.Width, Rett.Da(anello.X, -anello.Y, anello.Width, anello.Width));
        anello.Graphic?.Enabled = cornice is null;
        if (prefisso == "Hud")
        {
            // Also without a frame: the mask must grow back when a fancy one is taken off, before the ring is fitted to it.
            MascheraFantasia(fantasia && cornice is not null, lato);
            AnelloH();
        }
        if (cornice is null)
            return;

        var alone = Img(padre, prefisso + "_CorniceAlone", Alone(), area.Fuori(.32f * lato)).Tinta(ColoreCornice(id).WithAlpha(.8f));
        alone.Con(new ZorvPulsa()).Node.Index = anello.Index;

        var voltoSuo = fantasia ? Resources.Load<Sprite>("V5/VoltiF/" + id) : null;
        MettiVolto(volto, voltoSuo);
        var sopra = Img(padre, prefisso + "_CorniceSu", cornice, area.Fuori((voltoSuo is null ? .12f : .225f) * lato)).Proporzioni();
        sopra.Node.Index = padre.Find(maschera)?.Index + 1 ?? anello.Index + 2;
    }

    /// <summary>Fancy frames have a smaller opening. The mask keeps its centre.</summary>
    void MascheraFantasia(bool si, float lato)
    {
        if (Nodo("TestaMaschera") is not { } maschera)
            return;
        if (mascheraNormale == default)
            mascheraNormale = maschera.Size;
        RidimensionaSulCentro(maschera, si ? new(.6f * lato) : mascheraNormale);
    }

    static void Ingrandisci(Node rt, float k) => RidimensionaSulCentro(rt, rt.Size * k);

    static void RidimensionaSulCentro(Node nodo, Vector2 misura)
    {
        nodo.Position -= (misura - nodo.Size) * (Node.Middle - nodo.Pivot);
        nodo.Size = misura;
    }
}

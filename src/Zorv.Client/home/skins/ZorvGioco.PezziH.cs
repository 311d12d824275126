namespace Zorv.Client;

// How the "H" skin dresses a node: its own graphic goes off, and a child with the skin's sprite is laid behind its children.
public sealed partial class ZorvGioco
{
    internal static bool KitH => SH("h_monete") is not null;

    internal static Sprite? SH(string n) => D5("H/" + n);

    Node? Trova(string n) => Nodo(n) ?? Stage.Find(n);

    void Spegni(string n) => Trova(n)?.Graphic?.Enabled = false;

    /// <summary>A skin that overhangs its node by four margins, each a share of the node's height.</summary>
    Image? Figlio(string n, string sprite, float ml, float mt, float mr, float mb, bool sliced)
    {
        if (PelleH(n, sprite) is not { Sprite: { } pezzo, Node: { Parent.Height: var h } nodo } pelle)
            return null;
        nodo.Stretch();
        (nodo.OffsetMin, nodo.OffsetMax) = (new(-ml * h, -mb * h), new(mr * h, mt * h));
        if (sliced && !pezzo.Border.IsZero)
            pelle.Fette(MathF.Max(pezzo.Height / MathF.Max(1, (mt + 1 + mb) * h), .1f));
        return pelle;
    }

    /// <summary>A skin on its node's centre, <paramref name="larg"/> times as wide. An aspect of 0 means the sprite's own.</summary>
    Image? FiglioFisso(string n, string sprite, float larg, float aspetto)
    {
        if (PelleH(n, sprite) is not { Sprite: { } pezzo, Node: { Parent.Width: var w } nodo } pelle)
            return null;
        nodo.Size = new(w * larg, w * larg / (aspetto > 0 ? aspetto : pezzo.Aspect));
        return pelle;
    }

    Image? PelleH(string n, string sprite)
    {
        if (SH(sprite) is not { } pezzo || Trova(n) is not { } nodo)
            return null;
        var pelle = Effetti.Immagine("H_" + n, nodo, Node.Middle, pezzo).Dietro();
        nomi[pelle.Node.Name] = pelle;
        return pelle;
    }

    /// <summary>Pushes a node's left edge to a share of another's width, but never to the left.</summary>
    void SpostaSinistra(string n, string rif, float frazione)
    {
        if (Nodo(n) is { } nodo && Nodo(rif)?.WorldRect is { } area)
            SpingiLatoSinistro(nodo, Maths.Lerp(area.X, area.XMax, frazione) - nodo.WorldRect.X);
    }

    static void SpingiLatoSinistro(Node nodo, float pixel)
    {
        if (pixel > 0)
            nodo.OffsetMin += new Vector2(pixel / (nodo.Parent?.WorldScale.X is > 0 and var scala ? scala : 1), 0);
    }

    void AlzaNodi(float dy, params ReadOnlySpan<string> nodi)
    {
        foreach (string nome in nodi)
            Nodo(nome)?.Y += dy;
    }

    void NascondiNodi(params ReadOnlySpan<string> nodi)
    {
        foreach (string nome in nodi)
            Nodo(nome)?.Active = false;
    }

    void ScalaCorpo(string nome, float k)
    {
        if (TestoDiScena(nome) is { } testo)
            testo.FontSize = Maths.Round(testo.FontSize * k);
    }
}

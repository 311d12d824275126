namespace Zorv.Client;

// From the mock-up's pixels to page units, and from rectangles to nodes.
public sealed partial class ZorvGioco
{
    // Where a page's scrolling content starts on the screen.
    const float SinistraContenuto = 12;
    const float CimaContenuto = 126;

    const float ScalaArte850 = .4623f;

    /// <summary>A length of the mock-up in page units.</summary>
    internal static float Px(float px) => px / PX;

    /// <summary>A rectangle of the mock-up in page units, for the screen's layers and for the inside of any widget.</summary>
    internal static Rett Px(float x0, float y0, float x1, float y1) => Rett.Px(x0, y0, x1, y1);

    /// <summary>A rectangle of the full-screen mock-up, in the units of a page's scrolling content.</summary>
    internal static Rett Pc(float x0, float y0, float x1, float y1) => new(Xc(x0), Yc(y0), Xc(x1), Yc(y1));

    internal static float Xc(float px) => px / PX - SinistraContenuto;

    internal static float Yc(float px) => px / PX - CimaContenuto;

    /// <summary>Page x of a point on art that is 850 pixels wide.</summary>
    internal static float TX(float x) => x * ScalaArte850;

    /// <summary>Page y of a point on art that is 850 pixels wide.</summary>
    internal static float TY(float y) => y * ScalaArte850 + 446.7f;

    /// <summary>Places a node by its top-left corner, which becomes its pivot.</summary>
    internal static void Metti(Node nodo, Node? padre, Rett r)
    {
        nodo.SetParent(padre);
        nodo.Anchor = nodo.Pivot = Node.TopLeft;
        nodo.Position = new(r.X0, -r.Y0);
        nodo.Size = new(r.W, r.H);
    }

    internal static Node Figlio(Node padre, string nome, Rett r)
    {
        var nodo = new Node(nome);
        Metti(nodo, padre, r);
        return nodo;
    }

    /// <summary>Where a node lies now, in the units of any other node.</summary>
    internal static Rett Riquadro(Node t, Node padre)
    {
        var (area, cornice) = (t.Rect, padre.Rect);
        var (basso, alto) = (padre.ToLocal(t.ToWorld(area.Min)), padre.ToLocal(t.ToWorld(area.Max)));
        return new(basso.X - cornice.X, cornice.YMax - alto.Y, alto.X - cornice.X, cornice.YMax - basso.Y);
    }

    /// <summary>Moves a node right and down, in the units of <paramref name="padre"/>.</summary>
    internal static void Sposta(Node t, Node padre, float dx, float dy)
    {
        var passo = new Vector2(dx, -dy);
        if (t.Parent == padre)
            t.Position += passo;
        else
            t.WorldPosition = padre.ToWorld(padre.ToLocal(t.WorldPosition) + passo);
    }
}

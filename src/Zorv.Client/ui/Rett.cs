namespace Zorv.Client;

/// <summary>A rectangle in its parent's page units: the origin is the parent's top-left corner and y grows downwards.</summary>
public readonly record struct Rett(float X0, float Y0, float X1, float Y1)
{
    /// <summary>The whole screen.</summary>
    public static readonly Rett Schermo = new(0, 0, ZorvGioco.LarghezzaPagina, ZorvGioco.AltezzaPagina);

    public float W => X1 - X0;
    public float H => Y1 - Y0;
    public float Cx => (X0 + X1) / 2;
    public float Cy => (Y0 + Y1) / 2;

    /// <summary>The same rectangle as its own children see it.</summary>
    public Rett Locale => new(0, 0, W, H);

    /// <summary>From the mock-up's pixels.</summary>
    public static Rett Px(float x0, float y0, float x1, float y1) => new Rett(x0, y0, x1, y1) / ZorvGioco.PX;

    /// <summary>From a top-left corner and a size.</summary>
    public static Rett Da(float x, float y, float w, float h) => new(x, y, x + w, y + h);

    public static Rett Centrato(float cx, float cy, float w, float h) => Da(cx - w / 2, cy - h / 2, w, h);

    public static Rett Quadrato(float cx, float cy, float lato) => Centrato(cx, cy, lato, lato);

    /// <summary>The square around a circle.</summary>
    public static Rett Cerchio(float cx, float cy, float raggio) => Quadrato(cx, cy, 2 * raggio);

    public Rett Sposta(float dx, float dy) => new(X0 + dx, Y0 + dy, X1 + dx, Y1 + dy);

    public Rett Giu(float dy) => Sposta(0, dy);

    public Rett Destra(float dx) => Sposta(dx, 0);

    /// <summary>Moved by mock-up pixels.</summary>
    public Rett GiuPx(float dy) => Giu(dy / ZorvGioco.PX);

    /// <inheritdoc cref="GiuPx"/>
    public Rett DestraPx(float dx) => Destra(dx / ZorvGioco.PX);

    /// <summary>Smaller by a margin on each side.</summary>
    public Rett Dentro(float margine) => Dentro(margine, margine);

    /// <inheritdoc cref="Dentro(float)"/>
    public Rett Dentro(float dx, float dy) => Dentro(dx, dy, dx, dy);

    /// <inheritdoc cref="Dentro(float)"/>
    public Rett Dentro(float sinistra, float sopra, float destra, float sotto) => new(X0 + sinistra, Y0 + sopra, X1 - destra, Y1 - sotto);

    /// <summary>Larger by a margin on each side.</summary>
    public Rett Fuori(float margine) => Dentro(-margine);

    /// <inheritdoc cref="Fuori(float)"/>
    public Rett Fuori(float dx, float dy) => Dentro(-dx, -dy);

    /// <inheritdoc cref="Fuori(float)"/>
    public Rett Fuori(float sinistra, float sopra, float destra, float sotto) => Dentro(-sinistra, -sopra, -destra, -sotto);

    /// <summary>With another width, from the same left edge.</summary>
    public Rett Largo(float w) => this with { X1 = X0 + w };

    /// <summary>With another height, from the same top edge.</summary>
    public Rett Alto(float h) => this with { Y1 = Y0 + h };

    /// <summary>A square on the same centre.</summary>
    public Rett AlCentro(float lato) => Quadrato(Cx, Cy, lato);

    /// <summary>A part given in shares of the width and height.</summary>
    public Rett Parte(float x0, float y0, float x1, float y1) => new(X0 + x0 * W, Y0 + y0 * H, X0 + x1 * W, Y0 + y1 * H);

    /// <summary>Cell <paramref name="i"/> of a grid that is filled row by row and has this rectangle as its first cell.</summary>
    public Rett Cella(int i, int colonne, float passoX, float passoY) => Sposta(i % colonne * passoX, i / colonne * passoY);

    /// <summary>Column <paramref name="i"/> when this rectangle is cut into equal columns with a gap between them.</summary>
    public Rett Colonna(int i, int quante, float spazio = 0)
    {
        float passo = (W + spazio) / quante;
        return Largo(passo - spazio).Destra(i * passo);
    }

    /// <summary>Row <paramref name="i"/> when this rectangle is cut into equal rows with a gap between them.</summary>
    public Rett Riga(int i, int quante, float spazio = 0)
    {
        float passo = (H + spazio) / quante;
        return Alto(passo - spazio).Giu(i * passo);
    }

    public static Rett operator *(Rett r, float k) => new(r.X0 * k, r.Y0 * k, r.X1 * k, r.Y1 * k);

    public static Rett operator /(Rett r, float k) => new(r.X0 / k, r.Y0 / k, r.X1 / k, r.Y1 / k);

    public override string ToString() => FormattableString.Invariant($"({X0}, {Y0})-({X1}, {Y1})");
}

namespace Zorv.Client;

/// <summary>Bends the node's image into bands that swing like cloth hanging from a pole.</summary>
public sealed class ZorvBandiera : Component, IMeshModifier
{
    public const int STRISCE = 14;

    public float fase;

    /// <summary>As a share of the cloth's width.</summary>
    public float ampiezza = .06f;

    /// <summary>The cloth that this image is sewn on, and so moves with; the node itself when absent.</summary>
    public Node? asta;

    public static FlatVertex Lerp(FlatVertex a, FlatVertex b, float f)
    {
        f = Maths.Clamp01(f);
        return new(Vector2.Lerp(a.Position, b.Position, f), Color.Lerp(a.Color, b.Color, f), Vector2.Lerp(a.Uv, b.Uv, f));
    }

    public void Modify(FlatMesh mesh)
    {
        var telo = asta.Exists() ? asta : Node;
        if (mesh.Vertices is not [var bassoSx, var altoSx, var altoDx, var bassoDx]
            || !Matrix3x2.Invert(telo.LocalToWorld, out var dalMondo))
            return;
        var versoTelo = Node.LocalToWorld * dalMondo;
        if (!Matrix3x2.Invert(versoTelo, out var dalTelo))
            return;

        var area = telo.Rect;
        mesh.Clear();
        for (int riga = 0; riga <= STRISCE; riga++)
        {
            Aggiungi(Lerp(altoSx, bassoSx, (float)riga / STRISCE));
            Aggiungi(Lerp(altoDx, bassoDx, (float)riga / STRISCE));
        }
        for (int k = 2; k <= 2 * STRISCE; k += 2)
        {
            mesh.AddTriangle(k - 2, k, k - 1);
            mesh.AddTriangle(k - 1, k, k + 1);
        }

        void Aggiungi(FlatVertex vertice)
        {
            var mosso = Sventola(Vector2.Transform(vertice.Position, versoTelo), area);
            mesh.Vertices.Add(vertice with { Position = Vector2.Transform(mosso, dalTelo) });
        }
    }

    protected override void OnFrame() => Node.Graphic?.Redraw();

    // The top edge stays put; waves run down the cloth and widen towards the hem.
    Vector2 Sventola(Vector2 punto, Rect telo)
    {
        float a = 2.1f * Clock.Now + fase;
        float giu = Maths.Clamp01((telo.YMax - punto.Y) / MathF.Max(telo.Height, 1));
        float onda = MathF.Sin(a - 5.5f * giu) + .35f * MathF.Sin(1.7f * a - 9 * giu + 1.3f);
        return punto + ampiezza * giu * new Vector2(1.6f * giu * telo.Width * onda, .04f * telo.Height * MathF.Abs(onda));
    }
}

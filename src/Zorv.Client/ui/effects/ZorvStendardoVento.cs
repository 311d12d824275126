/*
 * Rebuilds a grid of coloured vertices every frame from the clock, so the cloth moves without
 * stored state. Build lays the rows from the bottom up, shifts and shades each vertex, and leaves
 * Cuci to join them into triangles.
 */
namespace Zorv.Client;

/// <summary>A banner that hangs from its top edge, rippled by travelling waves of light and shade.</summary>
public sealed class ZorvStendardoVento : MeshGraphic
{
    public const int NX = 10;
    public const int NY = 28;

    public Texture? tex;
    public Rect uv = Rect.Unit;

    /// <summary>In units.</summary>
    public float ampiezza = 4;

    public float velocita = 1.1f;
    public float fase;

    protected override Texture? MainTexture => tex;

    protected override void OnFrame() => Redraw();

    protected override void Build(FlatMesh mesh)
    {
        var area = Node.Rect;
        float a = Clock.Now * velocita + fase;
        for (int riga = 0; riga <= NY; riga++)
        {
            float giu = 1 - (float)riga / NY;
            // Runs from 1 at the hem to 0 at the top row, which therefore neither moves nor
            // changes shade.
            float gioco = MathF.Pow(giu, 1.3f);
            for (int colonna = 0; colonna <= NX; colonna++)
            {
                var quota = new Vector2((float)colonna / NX, 1 - giu);
                float onda = 7.5f * giu - 2.6f * a + 1.7f * quota.X;
                var scarto = new Vector2(
                    MathF.Sin(onda) + .45f * MathF.Sin(13 * giu - 4.1f * a + 3.1f * quota.X),
                    .25f * MathF.Cos(6 * giu - 2.2f * a + 2.3f * quota.X));
                var colore = Color.Shade(1 + .13f * gioco * MathF.Cos(onda + .6f)).WithAlpha(Alpha * Orlo(colonna));
                mesh.Vertices.Add(new(area.Min + area.Size * quota + scarto * gioco * ampiezza, colore, uv.Min + uv.Size * quota));
            }
        }
        Cuci(mesh);
    }

    /// <summary>
    /// The outer columns are transparent and their neighbours at .6, which softens the side edges.
    /// </summary>
    static float Orlo(int colonna) => colonna switch { 0 or NX => 0, 1 or NX - 1 => .6f, _ => 1 };

    static void Cuci(FlatMesh mesh)
    {
        for (int cella = 0; cella < NX * NY; cella++)
        {
            // A row has NX cells but NX + 1 vertices, so the division skips one vertex per
            // finished row: cell 10 starts row 1 at vertex 11, with 22 above it.
            int sotto = cella + cella / NX;
            int sopra = sotto + NX + 1;
            mesh.AddTriangle(sotto, sopra, sopra + 1);
            mesh.AddTriangle(sotto, sopra + 1, sotto + 1);
        }
    }
}

/*
 * Runs one of two shows, chosen by which preparing method was called: PreparaInterno fills the
 * torch list, while Prepara builds the flame, the veils and the glow. Either one creates the
 * images and stamps the start time, and OnFrame has nothing to move before that. Each frame it
 * passes the seconds since then to Torce if there are torches, else to Soffio while the flame
 * still exists.
 */
namespace Zorv.Client;

/// <summary>
/// Glows over a painted house or map: flickering torches, or a fire breath. Points are measured from the parent's top-left
/// corner, with y downwards.
/// </summary>
public sealed class ZorvCasaEffetti : Component
{
    const float CicloSoffio = 3.2f;
    const float MargineVeli = 200;

    readonly List<(Image Luce, float Fase)> fuochi = [];
    readonly List<(Node Velo, float Velocita)> veli = [];
    Image? fiamma;
    Image? bagliore;
    Image? occhio;
    Color luce;
    Rect area;
    float t0;

    /// <summary>Lights a torch of radius <paramref name="r"/> on each point, and a slow glow on the eye.</summary>
    public void PreparaInterno(Node padre, Sprite? alone, IEnumerable<Vector2> torce, Vector2 occ, Color col, float r)
    {
        (luce, t0) = (col, Clock.GameTime);
        foreach (var torcia in torce)
            fuochi.Add((Luce("Torcia", padre, alone, torcia, new(2 * r)), Chance.Range(0, 10)));
        occhio = Luce("Occhio", padre, alone, occ, new(r / 2));
    }

    /// <summary>Stages a fire breath of length <paramref name="lung"/>, under veils that drift over <paramref name="mappa"/>.</summary>
    /// <param name="anc">Where along its height the flame is pinned to the mouth.</param>
    /// <param name="nebbia">Green mist rather than dark smoke.</param>
    public void Prepara(
        Node padre, Sprite spFiamma, float anc, Vector2 bocca, Vector2 occ, float lung, Color col, Sprite? alone, bool nebbia, Rect mappa)
    {
        (luce, area, t0) = (col, mappa, Clock.GameTime);
        // Mist lies lower and drifts more slowly than smoke: the last mist veil starts at .55 + 3
        // * .12 = .91 of the map's height, the last smoke veil at .81.
        var (largo, quota, passo, velocita) = nebbia ? (260, .55f, .12f, 7) : (330, .15f, .22f, 12);
        for (int i = 0; i < 4; i++)
        {
            var punto = mappa.Min + mappa.Size * new Vector2(Chance.Value, quota + passo * i);
            var velo = Luce($"Velo{i}", padre, alone, punto, (largo + 40 * i) * new Vector2(1, .55f));
            velo.Color = nebbia ? new(.35f, .75f, .45f, .16f) : new(.05f, .08f, .02f, .16f);
            // Odd veils drift the other way at 70% of the speed: 7 and -4.9 units a second for
            // mist.
            veli.Add((velo.Node, i % 2 == 0 ? velocita : -.7f * velocita));
        }
        bagliore = Luce("Bagliore", padre, alone, bocca + lung * new Vector2(.3f, -.1f), new(1.3f * lung, lung));
        bagliore.Color = col.WithAlpha(0);
        fiamma = Luce("Fiamma", padre, spFiamma, bocca, new(lung, lung / spFiamma.Aspect));
        // Pivots count from the bottom, so anc is measured from the flame's top: .3 gives a pivot
        // height of .7. Scaling then stretches the flame out from the mouth.
        fiamma.Node.Pivot = new(.02f, 1 - anc);
        occhio = Luce("Occhio", padre, alone, occ, new(10));
        occhio.Color = col.WithAlpha(.8f);
    }

    protected override void OnFrame()
    {
        float t = Clock.GameTime - t0;
        if (fuochi.Count > 0)
            Torce(t);
        else if (fiamma.Exists())
            Soffio(fiamma, t);
    }

    static Image Luce(string nome, Node padre, Sprite? sprite, Vector2 punto, Vector2 misura)
    {
        var immagine = Effetti.Immagine(nome, padre, Node.TopLeft, sprite, misura);
        // Node positions grow upwards, so a point 40 below the corner gets y -40.
        immagine.Node.Position = new(punto.X, -punto.Y);
        return immagine;
    }

    void Torce(float t)
    {
        bool ferme = ZorvGioco.RiduciMovimento;
        foreach (var (torcia, f) in fuochi)
        {
            // Reduced motion holds the torches steady at .65, while the eye below keeps its slow
            // glow.
            float forza = ferme
                ? .65f
                : .55f + .2f * MathF.Sin(9 * t + f) + .15f * MathF.Sin(23 * t + 2 * f) + .1f * Noise.Gradient(3 * t + f, f);
            torcia.Color = luce.WithAlpha(.32f * forza);
            torcia.Node.SetScale(.9f + .15f * forza);
        }
        occhio?.Color = luce.WithAlpha(.6f + .3f * MathF.Sin(1.6f * t));
    }

    void Soffio(Image lingua, float t)
    {
        float ciclo = t % CicloSoffio;
        // Stays 1 until 1.05 s into the cycle and reaches 0 at 1.55 s, passing .5 at 1.3 s; the
        // flame is then gone until the next breath at 3.2 s.
        float accesa = Maths.Clamp01(1 - 2 * (ciclo - 1.05f));
        float cresciuta = Maths.Clamp01(ciclo / .35f);
        var guizzo = new Vector2((1 + .04f * MathF.Sin(40 * t)) * (.25f + .75f * cresciuta), .92f + .08f * MathF.Sin(33 * t));
        (lingua.Alpha, lingua.Node.Scale) = (accesa, accesa > 0 ? guizzo : default);
        bagliore?.Alpha = .45f * cresciuta * accesa;

        float sguardo = Maths.Clamp01(.55f + .25f * MathF.Sin(2.5f * t) + .4f * accesa);
        occhio?.Alpha = sguardo;
        occhio?.Node.SetScale(1 + .3f * sguardo);

        // The margin lets veils drift past the map's sides before they wrap to the other one.
        var corsa = area.Inflate(MargineVeli, 0);
        foreach (var (velo, velocita) in veli)
            velo.X = corsa.X + Maths.Repeat(velo.X + velocita * Clock.GameDelta - corsa.X, corsa.Width);
    }
}

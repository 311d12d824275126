/*
 * Animates the embers and the pulse of a node as coroutines that yield Wait values. Braci emits
 * one image after another at random intervals and hands it to its own Brace run, which moves,
 * fades and at last destroys it.
 */
namespace Zorv.Client;

// The fire of the war's knot. Each routine ends when its node is gone.
public sealed partial class ZorvGioco
{
    static IEnumerable<Wait> Pulsa(Node rt)
    {
        for (float t = 0; rt.IsAlive; t += Clock.Delta)
        {
            rt.SetScale(1 + .08f * MathF.Sin(9 * t) + .04f * MathF.Sin(23 * t));
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> Braci(Node padre)
    {
        while (padre.IsAlive)
        {
            var brace = Effetti.Immagine("Brace", padre, Node.Middle, Alone(), new(Chance.Range(2.5f, 6))).Additivo();
            Run(Brace(brace, dir: Chance.Range(-1, 1), vita: Chance.Range(.7f, 1.5f)));
            yield return Wait.Seconds(Chance.Range(.07f, .19f));
        }
    }

    static IEnumerable<Wait> Brace(Image im, float dir, float vita)
    {
        const float Gravita = 20;
        var slancio = new Vector2(22 * dir, 38 + 10 * MathF.Abs(dir));
        for (float t = 0; im.Exists() && t < vita; t += Clock.Delta)
        {
            float u = t / vita;
            // The position is worked out from t, not added up frame by frame, so the frame rate
            // doesn't bend the path. With dir 0 the height is (38 − 20t)t, which peaks at 18.05
            // when t is .95.
            im.Node.Position = (slancio - new Vector2(0, Gravita * t)) * t;
            im.Color = new(1, .85f - .6f * u, .4f - .35f * u, 1 - u);
            yield return Wait.Frame;
        }
        im.Node.Destroy();
    }
}

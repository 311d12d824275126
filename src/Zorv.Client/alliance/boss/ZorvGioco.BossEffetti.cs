/*
 * Coroutines that yield once per frame and take their progress from the clock, so nothing moves
 * until something steps them. The three blow effects run for a fixed time and then restore or
 * destroy what they touched, while the two breathing ones loop for as long as their target lives.
 * Poses and scales are computed from a value captured at the start, not from the last frame's, so
 * offsets do not add up.
 */
namespace Zorv.Client;

// How a blow shows on the scene, and how a boss breathes. Each routine ends when its target is gone.
public sealed partial class ZorvGioco
{
    /// <summary>The number pops, rises, fades and is destroyed.</summary>
    static IEnumerable<Wait> Sale(TestoUI t)
    {
        const float Secondi = 1.1f;
        const float Salita = 60;
        var partenza = t.Node.Position;
        for (float k = 0; k < 1 && t.Exists(); k += Clock.Delta / Secondi)
        {
            t.Node.Position = partenza + new Vector2(0, Salita * k);
            // Grows from .6 to 1.08 in the first 12% (.6 + 4 × .12), then settles slowly to 1 at k
            // = 1.
            t.Node.SetScale(k < .12f ? .6f + 4 * k : 1.08f - .08f * k);
            // The bounds are reversed, so this gives 1 at k = .7 and falls to 0 at k = 1.
            t.Alpha = Maths.InverseLerp(1, .7f, k);
            yield return Wait.Frame;
        }
        if (t.Exists())
            t.Node.Destroy();
    }

    static IEnumerable<Wait> Trema(Node rt, float forza)
    {
        const float Secondi = .22f;
        var posto = rt.Position;
        for (float k = 0; k < Secondi && rt.IsAlive; k += Clock.Delta)
        {
            // The shake dies out linearly: at .11 s its reach is half of forza.
            rt.Position = posto + Chance.InUnitCircle * forza * (1 - k / Secondi);
            yield return Wait.Frame;
        }
        if (rt.IsAlive)
            rt.Position = posto;
    }

    /// <summary>A model recoils and flushes red. It wears copies meanwhile, since its materials may be shared.</summary>
    internal static IEnumerable<Wait> Colpito3D(Body t, float forza)
    {
        const float Secondi = .3f;
        var posa = t.Rotation;
        // ToList fixes the shared materials in memory before the copies replace them; a lazy query
        // would read the copies back, and the restore at the end would lose the originals.
        var vesti = t.Meshed().Select(parte => (Parte: parte, Proprie: parte.Materials)).ToList();
        foreach (var (parte, proprie) in vesti)
            parte.Materials = [.. proprie.Select(materiale => materiale?.Copy())];

        for (float a = 1; a > 0 && t.IsAlive; a -= Clock.Delta / Secondi)
        {
            t.Rotation = posa * Body.Turn(-1.6f * forza * a, Chance.Range(-1, 1) * forza * a);
            // At a = 1 the tint is (1, .45, .4), and it returns to white as a reaches 0.
            foreach (var copia in vesti.SelectMany(veste => veste.Parte.Materials))
                copia?.Set("_Color", new Color(1, 1 - .55f * a, 1 - .6f * a));
            yield return Wait.Frame;
        }

        t.Rotation = posa;
        foreach (var (parte, proprie) in vesti)
            parte.Materials = proprie;
    }

    internal static IEnumerable<Wait> BossRespira3D(Body t)
    {
        var scala = t.Scale;
        while (t.IsAlive)
        {
            // Height swells by up to 1.4% and the other axes by .6%, over a period of 3.5 s.
            t.Scale = scala * (Vector3.One + new Vector3(.006f, .014f, .006f) * MathF.Sin(MathF.Tau * Clock.Now / 3.5f));
            yield return Wait.Frame;
        }
    }

    internal static IEnumerable<Wait> BossRespira(Node rt)
    {
        var passi = new RespiroAPassi(rt);
        while (rt.IsAlive)
        {
            // The factor swings between 1.004 and 1.020 every 4 s.
            passi.Porta(1.012f + .008f * MathF.Sin(MathF.Tau * Clock.Now / 4), rt.Position);
            yield return Wait.Frame;
        }
    }
}

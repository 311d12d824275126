using System.Globalization;

namespace Zorv.Client;

/// <summary>
/// Runs the interface's animations, on real time. A tween replaces the one with the same owner and key, and is dropped
/// when its owner is destroyed; in neither case does its end action run. Its first step comes with the next frame.
/// </summary>
public sealed partial class ZorvTween : Component
{
    public enum Curva { Lineare, OutCubic, InOutSine, OutBack, OutElastic, Pugno }

    const float DurataMinima = .0001f;

    /// <summary>The slow-motion factor, from ZORV_LENTO.</summary>
    public static readonly float Lento = LeggiLento(Environment.GetEnvironmentVariable("ZORV_LENTO"));

    static ZorvTween? io;

    readonly List<Anim> attive = [];

    public static ZorvTween Io => io.Exists() ? io : io = new Node(nameof(ZorvTween), Stage.Current.Persistent).Add<ZorvTween>();

    /// <param name="chiave">Without one, the tween replaces nothing.</param>
    /// <param name="passo">Gets the eased progress, every frame.</param>
    public static void Avvia(
        IMortal? proprietario, string? chiave, float durata, Curva curva, Action<float> passo, Action? fine = null, float ritardo = 0)
    {
        if (chiave is not null)
            Ferma(proprietario, chiave);
        Io.attive.Add(new(Clock.Now + Lento * ritardo, MathF.Max(Lento * durata, DurataMinima), curva, passo, fine, proprietario, chiave));
    }

    /// <summary>Leaves a tween where it is, without its end action.</summary>
    public static void Ferma(IMortal? proprietario, string chiave)
    {
        foreach (var anim in Io.attive)
            anim.Finita |= anim.Proprietario == proprietario && anim.Chiave == chiave;
    }

    /// <summary>Every curve goes from 0 to 1, but for the punch, which comes back to 0.</summary>
    public static float Valuta(Curva c, float x)
    {
        x = Maths.Clamp01(x);
        float y = x - 1;
        return c switch
        {
            Curva.OutCubic => 1 + y * y * y,
            Curva.InOutSine => (1 - MathF.Cos(MathF.PI * x)) / 2,
            Curva.OutBack => 1 + 2.70158f * y * y * y + 1.70158f * y * y,
            Curva.OutElastic when x is > 0 and < 1 => MathF.Pow(2, -10 * x) * MathF.Sin((10 * x - .75f) * MathF.Tau / 3) + 1,
            Curva.Pugno => (1 - x) * MathF.Sin(MathF.PI * x),
            _ => x,
        };
    }

    internal static float LeggiLento(string? testo) =>
        float.TryParse(testo, NumberStyles.Float, CultureInfo.InvariantCulture, out float lento) && lento > 0 ? lento : 1;

    // Steps may start and stop tweens, so the list only grows during a pass; newcomers wait for the next one.
    protected override void OnFrame()
    {
        for (int i = attive.Count - 1; i >= 0; i--)
            attive[i].Avanza();
        attive.RemoveAll(static anim => anim.Finita);
    }

    sealed record Anim(float Inizio, float Durata, Curva Curva, Action<float> Passo, Action? Fine, IMortal? Proprietario, string? Chiave)
    {
        public bool Finita { get; set; }

        public void Avanza()
        {
            Finita |= !Proprietario.Exists();
            float p = (Clock.Now - Inizio) / Durata;
            if (Finita || p < 0)
                return;
            Finita = p >= 1;
            Log.Guard(Passo, Valuta(Curva, p));
            if (p >= 1)
                Log.Guard(Fine);
        }
    }
}

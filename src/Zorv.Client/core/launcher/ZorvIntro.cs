namespace Zorv.Client;

/// <summary>The film that plays over everything, once in the life of the process. A tap skips it.</summary>
public sealed class ZorvIntro : Component
{
    const float AttesaMassima = 8;

    internal static bool visto;

    VideoPlayer vp = null!;
    float t0;

    public static void Mostra(Node padre)
    {
        if (visto)
            return;
        visto = true;
        var sipario = new Node("IntroVideo", padre).Stretch();
        sipario.Add(new Image { Color = Color.Black });
        sipario.Add(new Button { Tints = false }).Clicked += sipario.Add<ZorvIntro>().Fine;
    }

    /// <summary>The player stops, and frees its picture, with the node.</summary>
    public void Fine() => Node.Destroy();

    protected override void OnStart()
    {
        var ri = new Node("Video", Node).Add(new TextureImage { Color = Color.Clear, CatchesTaps = false });
        ri.Node.Add(new AspectCover { Aspect = 9 / 16f });

        vp = Node.Add(new VideoPlayer { Target = ri });
        vp.Failed += causa =>
        {
            Log.Warning("[Zorv] intro: " + causa);
            Fine();
        };
        vp.Ended += Fine;
        vp.Prepared += vp.Play;
        vp.Prepare("intro.mp4");
        t0 = Clock.Now;
    }

    protected override void OnFrame()
    {
        // Shown only with its first picture: without one it would flash white.
        if (vp.Target is { Texture: not null } schermo)
            schermo.Color = Color.White;
        if (!vp.IsPrepared && Clock.Now - t0 > AttesaMassima)
            Fine();
    }
}

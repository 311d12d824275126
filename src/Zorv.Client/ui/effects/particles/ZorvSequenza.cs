/*
 * Plays sprite frames on the Image of its own node and, with braci set, throws embers among the
 * node's siblings. OnStart finds the image and marks t0, from which frames are counted. Without
 * frames or a living image OnFrame stops early, and embers then neither start nor move.
 */
using static Zorv.Runtime.Chance;

namespace Zorv.Client;

/// <summary>A flip-book on the node's own image, which may throw embers.</summary>
public sealed class ZorvSequenza : Emettitore
{
    const float VitaBrace = 1.6f;

    public Sprite[]? fotogrammi;
    public float fps = 14;

    /// <summary>The frame shown first.</summary>
    public int inizio;

    public bool braci;

    Image? im;
    float t0;
    float prossima;

    protected override void OnStart()
    {
        im = Node.Get<Image>();
        t0 = Ora;
    }

    protected override void OnFrame()
    {
        if (fotogrammi is not { Length: > 0 } || !im.Exists())
            return;
        // Taken from elapsed time, so a slow game skips pictures and keeps pace. With 8 pictures,
        // inizio 3 and half a second at 14 fps, (3 + 7) % 8 shows picture 2.
        im.Sprite = fotogrammi[(inizio + (int)((Ora - t0) * fps)) % fotogrammi.Length];
        if (braci && Ora > prossima)
            Brace(im.Material);
        MuoviTutte();
    }

    protected override void Muovi(Particella particella, float p, int i)
    {
        particella.Avanza(8 * MathF.Sin(5 * Ora + i));
        particella.Immagine.Alpha = 1 - p;
    }

    void Brace(Material? materiale)
    {
        prossima = Ora + Range(.08f, .22f);
        var posizione = Effetti.Centro(Node) + new Vector2(Range(-.25f, .25f), -Range(.1f, .35f)) * Node.Rect.Size;
        var brace = Emetti("Brace", Node.Parent, Node.AnchorMin, posizione, Range(1.5f, 3), VitaBrace);
        brace.Vesti(null, materiale, new(1, Range(.55f, .85f), .25f));
        brace.Velocita = new(Range(-10, 10), Range(30, 60));
    }
}

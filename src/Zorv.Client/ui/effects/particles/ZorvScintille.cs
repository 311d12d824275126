/*
 * Throws sparks off the node and, when smoke frames are given, sets a flip-book cloud by it.
 * OnStart prepares the material and the cloud; afterwards OnFrame calls Scintilla each time
 * prossima has passed, and Muovi sways and flickers each spark. Sparks and cloud hang from the
 * parent with this node's anchor, so they are its siblings.
 */
using static Zorv.Runtime.Chance;

namespace Zorv.Client;

/// <summary>Sparks that rise from a burning object, with smoke behind it.</summary>
public sealed class ZorvScintille : Emettitore
{
    /// <summary>From 0 to 1: more sparks, higher up, and thicker smoke.</summary>
    public float livello = .3f;

    public Sprite[]? fumo;

    float prossima;
    Material? add;

    protected override void OnStart()
    {
        if (Shader.Find("Zorv/UIAdd") is { } additivo)
            add = new(additivo);
        if (fumo is not [var primo, ..])
            return;

        var nuvola = Effetti.Immagine("Fumo", Node.Parent, Node.AnchorMin, primo, new Vector2(1.1f, 2.4f) * Node.Width);
        // Set once: a later change of livello reaches the sparks only.
        nuvola.Alpha = .35f + .4f * livello;
        // Taking over this node's index puts the cloud beneath it.
        nuvola.Node.Index = Node.Index;
        nuvola.Node.Pivot = new(.5f, 0);
        nuvola.Node.Position = Effetti.Centro(Node) + new Vector2(0, .1f * Node.Height);
        nuvola.Node.Add(new ZorvSequenza { fotogrammi = fumo, fps = 12, inizio = Between(0, 20) });
    }

    protected override void OnFrame()
    {
        if (Ora > prossima)
            Scintilla();
        MuoviTutte();
    }

    protected override void Muovi(Particella particella, float p, int i)
    {
        particella.Avanza(10 * MathF.Sin(6 * Ora + i));
        particella.Immagine.Alpha = (1 - p) * (.6f + .4f * MathF.Sin(25 * Ora + i));
    }

    // Sparks start on a band of an upright oval; the band climbs with the fire.
    void Scintilla()
    {
        // Below .3 the pause grows no further, which also keeps a level of 0 from dividing by
        // zero.
        prossima = Ora + Range(.05f, .16f) / MathF.Max(livello, .3f);
        // The height as a share of the node's, from its centre: before the random part, level 0
        // gives -.45 and level 1 gives .405.
        float quota = Maths.Clamp01(.95f * livello) * .9f - .45f + Range(-.08f, .04f);
        float corda = MathF.Sqrt(MathF.Max(1 - 3.2f * quota * quota, .05f));
        var posizione = Effetti.Centro(Node) + new Vector2(Range(-.42f, .42f) * corda, quota) * Node.Rect.Size;
        var scintilla = Emetti("Scintilla", Node.Parent, Node.AnchorMin, posizione, Range(1.2f, 2.6f), Range(.9f, 1.8f));
        scintilla.Vesti(null, add, new(1, Range(.45f, .8f), .15f));
        scintilla.Velocita = new(Range(-12, 12), Range(18, 42));
    }
}

namespace Zorv.Client;

/// <summary>What the effect widgets share: their little images, and a few shapes of motion.</summary>
static class Effetti
{
    /// <summary>A longer frame counts as this long, so that nothing jumps after a stall.</summary>
    public const float PassoMassimo = .05f;

    /// <summary>A child image that lets taps through, placed by its middle.</summary>
    public static Image Immagine(string nome, Node? padre, Vector2 ancora, Sprite? sprite, Vector2? misura = null)
    {
        var nodo = new Node(nome, padre) { Anchor = ancora };
        nodo.Size = misura ?? nodo.Size;
        return nodo.Add(new Image { Sprite = sprite, CatchesTaps = false });
    }

    /// <summary>The position that the node would have if its pivot were its middle.</summary>
    public static Vector2 Centro(Node nodo) => nodo.Position + nodo.Rect.Center;

    /// <summary>A sine that swings between 0 and 1.</summary>
    public static float Onda(float angolo) => .5f + .5f * MathF.Sin(angolo);

    public static float FaseACaso() => Chance.Range(0, MathF.Tau);
}

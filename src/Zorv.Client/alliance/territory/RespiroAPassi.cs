namespace Zorv.Client;

/// <summary>
/// Swells and drifts a picture in steps too small to be seen: it takes a new one only once some part of it would have moved
/// half a screen pixel from where it is shown. Between the steps the picture stays as it was, so a frame draws only what else
/// has changed, not the whole of a view that it fills.
/// </summary>
sealed class RespiroAPassi(Node quadro)
{
    /// <summary>In screen pixels, as the launcher's backdrop drifts.</summary>
    const float Passo = .5f;

    bool mosso;

    public void Porta(float scala, Vector2 posizione)
    {
        // A corner moves most: with the shift, and with the scale over its distance from the pivot.
        var lontano = quadro.Rect.Size * Vector2.Max(quadro.Pivot, Vector2.One - quadro.Pivot);
        float corsa = Vector2.Distance(quadro.Position, posizione) + MathF.Abs(scala - quadro.Scale.X) * lontano.Length();
        if (mosso && corsa * Stage.Current.ScaleFactor < Passo)
            return;
        mosso = true;
        quadro.SetScale(scala);
        quadro.Position = posizione;
    }
}

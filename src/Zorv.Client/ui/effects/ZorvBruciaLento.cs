namespace Zorv.Client;

/// <summary>Drives the damage of a burn material, so that a page reopened later finds the burn where it should be.</summary>
public sealed class ZorvBruciaLento : Component
{
    const float Durata = 90;

    public Material? mat;

    /// <summary>The final damage.</summary>
    public float fino = .4f;

    /// <summary>For how long it has been burning already.</summary>
    public int giaSec;

    float t0;

    public void Applica() => mat?.Set("_Danno", fino * Maths.Smooth((Clock.Now - t0) / Durata));

    protected override void OnStart() => t0 = Clock.Now - giaSec;

    protected override void OnFrame() => Applica();
}

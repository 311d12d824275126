namespace Zorv.Client;

/// <summary>
/// Press feedback: the node shrinks under the finger and bounces when let go, together with the siblings that decorate it
/// (those named after it, "Btn_Posta_Fondo" for "Btn_Posta").
/// </summary>
public sealed class ZorvPremi : Component, IPressHandler
{
    const string ChiaveRimbalzo = "rimbalzo";
    const float DurataPressione = .07f;
    const float DurataRimbalzo = .32f;
    const float Affondo = .05f;
    const float PressioneDaRimbalzo = .3f;

    /// <summary>A node larger than this both ways is a panel, and keeps still.</summary>
    static readonly Vector2 Pannello = new(330, 280);

    readonly List<Pezzo> pezzi = [];
    float t;
    float verso;
    bool rimbalza;

    /// <summary>Takes the present places and scales as those of rest.</summary>
    public void Rileggi()
    {
        string prefisso = Node.Name + "_";
        pezzi.Clear();
        pezzi.Add(new(Node));
        foreach (var fratello in Node.Parent?.Children ?? [])
            if (fratello.Name.StartsWith(prefisso, StringComparison.Ordinal) && !fratello.Name.EndsWith("_Vetro", StringComparison.Ordinal))
                pezzi.Add(new(fratello));
    }

    public void OnPointerDown(Pointer pointer)
    {
        if (ZorvGioco.RiduciMovimento || (Node.Width > Pannello.X && Node.Height > Pannello.Y))
            return;
        if (rimbalza)
        {
            ZorvTween.Ferma(this, ChiaveRimbalzo);
            Riposa();
        }
        if (t <= 0)
            Rileggi();
        verso = 1;
    }

    public void OnPointerUp(Pointer pointer)
    {
        verso = 0;
        if (!ZorvGioco.restyling || t < PressioneDaRimbalzo || ZorvGioco.RiduciMovimento)
            return;
        t = 0;
        rimbalza = true;
        ZorvTween.Avvia(this, ChiaveRimbalzo, DurataRimbalzo, ZorvTween.Curva.Lineare, k => ZorvRespiro.Scala(pezzi, Rimbalzo(k)), Riposa);
    }

    public void OnPointerExit(Pointer pointer) => verso = 0;

    protected override void OnFrame()
    {
        if (t == verso)
            return;
        t = Maths.MoveTowards(t, verso, Clock.Delta / (ZorvTween.Lento * DurataPressione));
        ZorvRespiro.Scala(pezzi, 1 - Affondo * t);
    }

    /// <summary>A quick rise past the rest scale, then a smaller swell.</summary>
    static float Rimbalzo(float k)
    {
        const float Salita = .18f;
        const float Picco = .08f;
        return k < Salita
            ? float.Lerp(1 - Affondo, 1 + Picco, k / Salita)
            : 1 + Picco * ZorvTween.Valuta(ZorvTween.Curva.Pugno, (k - Salita) / (1 - Salita));
    }

    void Riposa()
    {
        ZorvRespiro.Scala(pezzi, 1);
        rimbalza = false;
    }
}

/*
 * Slides contenuto between leaves of equal width, leaf n resting at X = -larghezza * n. A drag
 * moves contenuto directly; its end goes through Vai, which sets the leaf, the target and the
 * dots, and OnFrame then eases towards the target. contenuto must be set before the first frame.
 */
namespace Zorv.Client;

/// <summary>Leaves side by side, turned by a horizontal swipe.</summary>
public sealed class ZorvSfoglia : Component, IDragHandler
{
    /// <summary>How far the leaves can be pulled past either end.</summary>
    const float Gioco = 40;

    /// <summary>The share of a leaf's width that a swipe must cover to turn it.</summary>
    const float Soglia = .15f;

    const float Rapidita = 14;

    static readonly Color PallinoAcceso = new(.95f, .9f, .8f);
    static readonly Color PallinoSpento = new(.62f, .62f, .66f, .6f);

    public Node contenuto = null!;
    public float larghezza = ZorvGioco.LarghezzaPagina;
    public List<Image> pallini = [];

    float inizioX;
    float partenzaDito;
    float bersaglio;
    bool trascino;

    /// <summary>
    /// Setting this alone moves nothing; Vai also clamps, sets the target and lights the dot.
    /// </summary>
    public int Foglio { get; set; }
    /// <summary>
    /// Never below 1, since Math.Clamp in Vai throws when its upper bound is under 0.
    /// </summary>
    public int quanti => Math.Max(Maths.Round(contenuto.Size.X / larghezza), 1);

    public void Vai(int f)
    {
        Foglio = Math.Clamp(f, 0, quanti - 1);
        bersaglio = -larghezza * Foglio;
        Aggiorna();
    }

    public void Avanti() => Vai(Foglio + 1);

    public void Indietro() => Vai(Foglio - 1);

    /// <summary>Lights the dot of the current leaf.</summary>
    public void Aggiorna()
    {
        foreach (var (i, pallino) in pallini.Index())
            pallino.Color = i == Foglio ? PallinoAcceso : PallinoSpento;
    }

    public void OnDragBegin(Pointer pointer) => (trascino, inizioX, partenzaDito) = (true, contenuto.X, pointer.Position.X);

    public void OnDrag(Pointer pointer) => contenuto.X = Maths.Clamp(inizioX + Corsa(pointer), -Gioco - larghezza * (quanti - 1), Gioco);

    public void OnDragEnd(Pointer pointer)
    {
        trascino = false;
        float corsa = Corsa(pointer);
        // A swipe to the left is negative, so taking away its sign goes forward. On a width of 300
        // the threshold is 45: -60 turns leaf 1 to leaf 2, and a longer swipe still turns only
        // one.
        Vai(MathF.Abs(corsa) > Soglia * larghezza ? Foglio - MathF.Sign(corsa) : Foglio);
    }

    protected override void OnStart() => Aggiorna();

    /// <summary>
    /// Without this, a drag cut short by disabling would leave OnFrame waiting for its end.
    /// </summary>
    protected override void OnDisable() => trascino = false;

    protected override void OnFrame()
    {
        if (trascino)
            return;
        bool arrivato = MathF.Abs(contenuto.X - bersaglio) < .5f;
        // The exponential makes the pace independent of the frame rate: about 21% of the remaining
        // way in 1/60 s.
        contenuto.X = arrivato ? bersaglio : Maths.Lerp(contenuto.X, bersaglio, 1 - MathF.Exp(-Rapidita * Clock.Delta));
    }

    float Corsa(Pointer pointer) => (pointer.Position.X - partenzaDito) / Stage.Current.ScaleFactor;
}

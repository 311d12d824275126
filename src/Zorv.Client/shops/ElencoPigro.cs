namespace Zorv.Client;

/// <summary>A long list of equal rows that opens at once: past the first screenful, a row is drawn when it nears the view.</summary>
sealed class ElencoPigro : Component
{
    const int PrimeRighe = 8;

    readonly HashSet<int> disegnate = [];

    public required int Quante { get; init; }

    public required float Passo { get; init; }

    /// <summary>Draws a row into the list, from its index and its top.</summary>
    public required Action<Node, int, float> DisegnaRiga { get; init; }

    protected override void OnInit() => Disegna(0, PrimeRighe);

    protected override void OnLateFrame()
    {
        if (disegnate.Count == Quante)
            return;
        var vista = ZorvGioco.Riquadro(Node.GetInParents<ScrollView>()?.Viewport ?? Node.Root, Node).Fuori(Passo);
        Disegna((int)(vista.Y0 / Passo), (int)(vista.Y1 / Passo) + 1);
    }

    void Disegna(int da, int a)
    {
        for (int i = Math.Max(0, da); i < Math.Min(a, Quante); i++)
        {
            if (disegnate.Add(i))
                DisegnaRiga(Node, i, i * Passo);
        }
    }
}

namespace Zorv.Client;

/// <summary>
/// The log of a fight: a card for each round, a row for each event. A fight may have hundreds of events, so only the cards
/// near the scroll view exist, and a card gets its rows as they approach.
/// </summary>
sealed class DiarioTurni : Component
{
    const float Anticipo = 120;

    static readonly float Testata = ZorvGioco.Px(50);
    static readonly float Passo = ZorvGioco.Px(74);
    static readonly float Piede = ZorvGioco.Px(8);
    static readonly float TraLeCarte = ZorvGioco.Px(14);

    readonly List<Turno> turni = [];

    /// <summary>Draws an empty card from a round's number, its top and its height.</summary>
    public required Func<int, float, float, Node> DisegnaCarta { get; init; }

    /// <summary>Draws an event into its card, at a y of the card.</summary>
    public required Action<Node, object?, float> DisegnaRiga { get; init; }

    /// <summary>A round is a run of events with one number: 1, 1, 2, 1 are three.</summary>
    public static int Conta(IReadOnlyList<object?> eventi) => Enumerable.Range(0, eventi.Count).Count(i => ApreUnTurno(eventi, i));

    /// <summary>Replaces all that the log shows.</summary>
    /// <returns>The y below the last card.</returns>
    public float Riempi(IReadOnlyList<object?> eventi, float cima)
    {
        Node.DestroyChildren();
        turni.Clear();
        foreach (var (i, evento) in eventi.Index())
        {
            if (ApreUnTurno(eventi, i))
                turni.Add(new(evento.I("turno"), Fine()));
            turni[^1].Eventi.Add(evento);
        }
        SeguiLaVista();
        return Fine();

        float Fine() => turni.Count == 0 ? cima : turni[^1].Fondo + TraLeCarte;
    }

    protected override void OnLateFrame() => SeguiLaVista();

    static bool ApreUnTurno(IReadOnlyList<object?> eventi, int i) => i == 0 || eventi[i].I("turno") != eventi[i - 1].I("turno");

    void SeguiLaVista()
    {
        var vista = ZorvGioco.Riquadro(Node.GetInParents<ScrollView>()?.Viewport ?? Node.Root, Node).Fuori(Anticipo);
        foreach (var turno in turni)
        {
            if (turno.Fondo >= vista.Y0 && turno.Cima <= vista.Y1)
                Mostra(turno, vista.Y1);
            else
                turno.Togli();
        }
    }

    void Mostra(Turno turno, float finoA)
    {
        turno.Carta ??= DisegnaCarta(turno.Numero, turno.Cima, turno.Fondo - turno.Cima);
        for (; turno.Disegnati < turno.Eventi.Count && turno.Cima + turno.ProssimaRiga <= finoA; turno.Disegnati++)
            DisegnaRiga(turno.Carta, turno.Eventi[turno.Disegnati], turno.ProssimaRiga);
    }

    sealed record Turno(int Numero, float Cima)
    {
        public List<object?> Eventi { get; } = [];
        public Node? Carta { get; set; }
        public int Disegnati { get; set; }

        public float Fondo => Cima + Testata + Eventi.Count * Passo + Piede;
        public float ProssimaRiga => Testata + Disegnati * Passo;

        public void Togli()
        {
            Carta?.Destroy();
            (Carta, Disegnati) = (null, 0);
        }
    }
}

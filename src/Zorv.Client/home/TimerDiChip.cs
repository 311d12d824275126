namespace Zorv.Client;

/// <summary>The countdown to the next point on a chip of the header: a capsule with the time left, and a fill that grows.</summary>
sealed class TimerDiChip
{
    const float ScalaCapsula = 6;

    static readonly Vector2 Destra = new(1, .5f);
    static readonly Color Filo = new(1, .5f, .33f, .9f);

    readonly Node chip;
    readonly Image riempi;
    readonly Image bordo;
    readonly Image capsula;
    readonly Label tempo;

    /// <summary>The size of the value label that the capsule sits beside; absent when it has no plain text.</summary>
    readonly float? corpoDelValore;

    bool kitH;
    bool inCorso;
    float fine;
    float durata;
    int mostrati;

    public TimerDiChip(Node chip, string nome, Label? valore)
    {
        (this.chip, corpoDelValore) = (chip, valore?.FontSize);
        riempi = Effetti.Immagine("TimerRiempi_" + nome, chip, Vector2.Zero, null).Tinta(new(.59f, .12f, .09f, .42f));
        (riempi.Node.AnchorMax, riempi.Node.Pivot) = (Vector2.UnitY, new(0, .5f));
        bordo = Effetti.Immagine("Bordo", riempi, Vector2.UnitX, null, new(1.6f, 0)).Tinta(Filo);
        bordo.Node.AnchorMax = Vector2.One;

        capsula = Tondo("TimerCapsula_" + nome, chip, "pannello_tondo_9", new(.11f, .04f, .03f, .95f));
        capsula.Node.Pivot = Destra;
        Tondo("Bordo", capsula, "bordo_tondo_9", new(.86f, .31f, .22f)).Node.Stretch();
        tempo = new Node("Tempo", capsula).Stretch().Add(new Label
        {
            Font = ZorvGioco.FB ?? valore?.Font,
            FontSize = Corpo(.78f, 11),
            Align = Align.MiddleCenter,
            Color = new(1, .78f, .63f),
            CatchesTaps = false,
        });
    }

    public bool Vivo => riempi.IsAlive;

    /// <summary>Sets the capsule level with the value label, and starts counting again.</summary>
    public void Riparti(Node valore, int secondi, int passo, bool conKitH)
    {
        kitH = conKitH;
        float alta = .86f * valore.Height;
        capsula.Node.Size = alta * (kitH ? new Vector2(1.95f, .92f) : new(2.4f, 1));
        capsula.Node.Position = new((kitH ? -.05f : -.12f) * chip.Width, 0);
        capsula.Node.WorldPosition = capsula.Node.WorldPosition with { Y = valore.WorldRect.Center.Y };
        if (kitH)
            VestiH();
        (fine, durata, mostrati, inCorso) = (Clock.Now + secondi, Math.Max(1, Math.Max(secondi, passo)), -1, secondi > 0);
    }

    /// <returns>Whether the countdown has just ended, which is told once for each start.</returns>
    public bool Anima()
    {
        float resta = fine - Clock.Now;
        riempi.Node.Active = capsula.Node.Active = resta > 0;
        if (resta <= 0)
        {
            bool finito = inCorso;
            inCorso = false;
            return finito;
        }

        float fatto = Maths.Clamp01(1 - resta / durata);
        riempi.Node.Size = kitH ? new(fatto * .64f * chip.Width, -.46f * chip.Height) : new(fatto * (chip.Width - 4), -4);
        riempi.Node.Position = new(kitH ? .3f * chip.Width : 2, 0);
        bordo.Alpha = .65f + .3f * MathF.Sin(5 * Clock.Now);
        int secondi = (int)MathF.Ceiling(resta);
        if (secondi != mostrati)
            (mostrati, tempo.Text) = (secondi, $"{secondi / 60}:{secondi % 60:00}");
        return false;
    }

    /// <summary>A share of the value's size, or a fixed size beside a value that has none.</summary>
    float Corpo(float quota, float altrimenti) => corpoDelValore is { } corpo ? MathF.Round(quota * corpo, MidpointRounding.ToEven) : altrimenti;

    static Image Tondo(string nome, Node padre, string sprite, Color colore) =>
        Effetti.Immagine(nome, padre, Destra, Resources.Load<Sprite>("V5/" + sprite)).Fette(ScalaCapsula).Tinta(colore);

    void VestiH()
    {
        (tempo.FontSize, tempo.Color) = (Corpo(.66f, 10), new(1, .93f, .85f));
        if (tempo.Node.Get<Outline>() is null)
            tempo.Con(new Outline { Color = Color.Black.WithAlpha(.9f), Offset = new(.6f, -.6f) });
        capsula.Color = new(.07f, .03f, .03f);
        riempi.Color = new(.92f, .22f, .12f, .55f);
    }
}

namespace Zorv.Client;

// A player's round face in its frame.
public sealed partial class ZorvGioco
{
    /// <summary>The share of a fancy frame's side that its hole takes.</summary>
    const float ForoCorniceFantasia = .52f;

    static OggettoJson? coloriCornici;

    /// <summary>A fancy frame is built in, with a face of its own; any other comes with the data packages.</summary>
    internal static bool CorniceFantasia(string? id) => id is ['f', _, _];

    /// <summary>The colour of a frame's glow; white when it has none.</summary>
    internal static Color ColoreCornice(string id)
    {
        coloriCornici ??= ZorvJson.ParseTollerante(ZorvDati.Load<TextAsset>("Cornici/colori")?.Text ?? "") as OggettoJson ?? [];
        return Color.TryParse(coloriCornici.S(id), out var colore) ? colore : Color.White;
    }

    /// <summary>Adds the nodes n + "_Maschera" and n + "_Cornice". An empty <paramref name="cornice"/> is the class's own frame.</summary>
    internal void Volto(Node p, string n, string ritratto, string classe, string cornice, float x0, float y0, float lato)
    {
        if (cornice == "")
            cornice = classe == "negromante" ? "f08" : "f01";
        bool fantasia = CorniceFantasia(cornice);
        var area = Rett.Da(x0, y0, lato, lato);
        var telaio = fantasia ? Resources.Load<Sprite>("V5/CorniciF/" + cornice) : ZorvDati.Load<Sprite>("Cornici/" + cornice);
        if (telaio is null)
            Img(p, n + "_Cornice", spAnello, area).Proporzioni();

        var maschera = Img(p, n + "_Maschera", spCerchio, area.Dentro(.12f * lato));
        var volto = (ZorvAvatar.Nuovo(ritratto) ? ZorvAvatar.Volto(ritratto) : null)
            ?? (fantasia ? Resources.Load<Sprite>("V5/VoltiF/" + cornice) : null);
        RiempiVolto(maschera, n, volto, ritratto, classe);
        if (telaio is null)
            return;

        var attorno = fantasia && volto is not null ? area.AlCentro(maschera.Area.W / ForoCorniceFantasia) : area.Fuori(.08f * lato);
        Img(p, n + "_Cornice", telaio, attorno).Proporzioni();
    }

    /// <summary>Places a full figure so that a round window <paramref name="D"/> wide shows its head.</summary>
    internal void VoltoRitratto(Node p, Sprite? sp, float D)
    {
        if (sp is null)
            return;
        float alto = D / .3f;
        float largo = alto * sp.Aspect;
        Img(p, "Ritratto", sp, Rett.Da((D - largo) / 2, -.035f * alto, largo, alto));
    }

    /// <summary>The pulsing glow of a frame, to lay under <see cref="Volto"/>.</summary>
    internal void Alone(Node p, string n, string cornice, float x0, float y0, float lato) =>
        Img(p, n + "_Alone", Alone(), Rett.Da(x0, y0, lato, lato).Fuori(.32f * lato))
            .Tinta(ColoreCornice(cornice).WithAlpha(.8f)).Con(new ZorvPulsa());

    static Sprite? SpriteRitratto(string nome) => ZorvDati.Load<Sprite>("Ritratti/" + nome);

    static Sprite? SpriteVolto(string nome) => ZorvDati.Load<Sprite>("Volti/" + nome);

    void RiempiVolto(Image maschera, string n, Sprite? volto, string ritratto, string classe)
    {
        if (volto is null && (SpriteRitratto(ritratto) ?? SpriteRitratto(classe + "_base")) is { } figura)
            VoltoRitratto(maschera.Tinta(new(.07f, .055f, .06f)).Maschera(), figura, maschera.Area.W);
        else
            Img(maschera.Maschera(visibile: false), n, volto ?? SpriteVolto(ritratto) ?? SpriteVolto(classe + "_base"), maschera.Area);
    }
}

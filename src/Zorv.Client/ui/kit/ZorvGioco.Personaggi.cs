namespace Zorv.Client;

// Full figures, and what they say.
public sealed partial class ZorvGioco
{
    /// <summary>A figure standing on y = <paramref name="piedi"/>; nothing when its art is missing.</summary>
    internal Image? Personaggio5(Node p, string nome, float alto, float cx, float piedi, bool luce = true)
    {
        if (D5("Pers/" + nome) is not { } figura)
            return null;
        float w = figura.Aspect * alto;
        if (luce)
            Luce5(p, cx, piedi - alto / 2, .42f * alto, new(.9f, .55f, .24f), .45f);
        Box(p, "OmbraPiedi", new(cx - .4f * w, piedi - 5, cx + .4f * w, piedi + 6), new(0, 0, 0, .55f)).ConSprite(K5("luce"));
        return Img(p, "Personaggio", figura, Rett.Da(cx - w / 2, piedi - alto, w, alto)).Proporzioni();
    }

    /// <summary>A speech bubble, whose tail hangs from its lower edge at the parent's x = <paramref name="tx"/>.</summary>
    internal void Fumetto5(Node p, Rett r, string testo, float tx, float size, string? titolo = null)
    {
        var fondo = FondoRiquadro5.WithAlpha(.9f);
        Box(p, "Coda", Rett.Quadrato(tx, r.Y1, 10), fondo).Ruota(45);
        var fumetto = Bordato(K(p, "Fumetto", "pannello_9", r, fondo), BronzoTarga5);
        float inizio = 3;
        if (!string.IsNullOrEmpty(titolo))
        {
            inizio = 18;
            T5(fumetto, "Nome", titolo, new(4, 4, r.W - 4, inizio), 10.5f, titolo: true);
        }
        Adatta(T5(fumetto, "Testo", testo, r.Locale.Dentro(6, inizio, 6, 3), size));
    }
}

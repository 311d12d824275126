namespace Zorv.Client;

// Small writing on a pinned sheet: turned texts, stamps and seals.
public sealed partial class ZorvGioco
{
    /// <summary>The kit rounds text sizes to whole numbers, so fine print is set this much too large and scaled down.</summary>
    const float LenteScritte = 4;

    /// <summary>A point that its children turn about, by <paramref name="ang"/> degrees counter-clockwise.</summary>
    internal static Node Perno5(Node p, float cx, float cy, float ang)
    {
        var perno = Figlio(p, "Perno", new(cx, cy, cx, cy));
        perno.Rotation = ang;
        return perno;
    }

    /// <summary>Fine print, centred on a pivot, or hanging from it when aligned to the top.</summary>
    internal TestoUI Fine5(Node perno, string n, string s, float w, float h, float size, Color c, bool cinzel, Align a = Align.MiddleCenter)
    {
        var testo = T(perno, n, s, new Rett(0, 0, w, h) * LenteScritte, size * LenteScritte, a, cinzel, c);
        testo.Node.Pivot = a == Align.UpperCenter ? new(.5f, 1) : Node.Middle;
        testo.Node.SetScale(1 / LenteScritte);
        return testo.Carattere(cinzel ? FC ?? FB : FB).SenzaOmbra();
    }

    internal void Timbro5(Node p, string tag, float cx, float cy, float ang, float size)
    {
        if (tag.Length == 0)
            return;
        var colore = tag switch { "NUOVO" => TimbroNuovo, "MIGLIORATO" => TimbroMigliorato, _ => TimbroCorretto };
        var perno = Perno5(p, cx, cy, ang);
        var scritta = Fine5(perno, "Timbro", tag, 400, 1.6f * size, size, colore.WithAlpha(.82f), cinzel: false);
        var cornice = Rett.Centrato(0, 0, 1.6f * size + scritta.PreferredWidth / LenteScritte, 1.5f * size);
        K(perno, "Cornice", "bordo_9", cornice, colore.WithAlpha(.8f), MathF.Max(3, 26 / size)).Dietro();
    }

    internal void Sigillo5(Node p, float cx, float cy, float r)
    {
        var disco = Rett.Cerchio(cx, cy, r);
        Img(p, "OmbraSigillo", K5("cerchio"), disco.Sposta(1.5f, 2.5f).Fuori(.5f)).Tinta(new(.16f, .03f, .02f, .45f));
        if (K5("sigillo") is { } ceralacca)
        {
            Img(p, "Sigillo", ceralacca, disco.Fuori(.15f * r)).Proporzioni();
            return;
        }

        Img(p, "Sigillo", K5("cerchio"), disco).Tinta(new(.57f, .094f, .078f));
        Img(p, "Anello", K5("anello"), Rett.Cerchio(cx, cy, .62f * r)).Tinta(new(.39f, .055f, .04f));
        Img(p, "Riflesso", K5("cerchio"), (new Rett(-.55f, -.7f, -.1f, -.35f) * r).Sposta(cx, cy)).Tinta(new(.78f, .31f, .27f));
    }
}

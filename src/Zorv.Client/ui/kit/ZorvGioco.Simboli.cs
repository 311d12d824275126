namespace Zorv.Client;

// Icons, badges, medals and seals, each drawn around a centre.
public sealed partial class ZorvGioco
{
    /// <summary>A sprite that keeps its aspect within a square. Without the sprite nothing shows.</summary>
    internal Image Icona5(Node p, Sprite? s, float cx, float cy, float lato)
    {
        var icona = Img(p, "Icona", s, Rett.Quadrato(cx, cy, lato)).Proporzioni();
        return s is null ? icona.Tinta(Color.Clear) : icona;
    }

    /// <summary>An item's icon that does not answer taps.</summary>
    internal Node Icona(Node p, object? o, Rett r)
    {
        var icona = Oggetto(p, o, r, false);
        icona.Get<Button>()?.Destroy();
        icona.Get<ZorvPremi>()?.Destroy();
        return icona;
    }

    internal void Spunta5(Node p, float cx, float cy, float r) => Img(p, "Spunta", K5("spunta"), Rett.Cerchio(cx, cy, r));

    /// <summary>A red badge with a count, unless there is nothing to count.</summary>
    internal void Contatore5(Node p, float cx, float cy, int n)
    {
        if (n <= 0)
            return;
        var bollo = Disco5(p, "Contatore", cx, cy, 8, new(.75f, .14f, .12f));
        T5(bollo, "N", n < 100 ? $"{n}" : "99+", bollo.Area, 9, c: Color.White);
    }

    /// <summary>A plain disc of exactly that colour.</summary>
    internal Image Disco5(Node p, string n, float cx, float cy, float r, Color c) =>
        Img(p, n, K5("cerchio"), Rett.Cerchio(cx, cy, r)).Tinta(c);

    /// <summary>A plain ring of exactly that colour.</summary>
    internal Image Anello5(Node p, string n, float cx, float cy, float r, Color c) =>
        Img(p, n, K5("anello"), Rett.Cerchio(cx, cy, r)).Tinta(c);

    /// <summary>The medal of place <paramref name="i"/> + 1, hanging from its ribbon.</summary>
    internal void Medaglia5(Node p, float cx, float cy, int i, float r)
    {
        var nastro = (new Rett(-.75f, -2.1f, -.05f, -.5f) * r).Sposta(cx, cy);
        Box(p, "Nastro", nastro, new(.59f, .118f, .098f)).Node.Rotation = -12;
        Box(p, "Nastro2", nastro.Destra(.8f * r), new(.43f, .078f, .07f)).Node.Rotation = 12;
        Disco5(p, "Bordo", cx, cy, r + 1.2f, new(.235f, .157f, .098f));
        Disco5(p, "Medaglia", cx, cy, r, Medaglie[Math.Clamp(i, 0, 2)]);
        Anello5(p, "Anello", cx, cy, .66f * r, new(1, .94f, .86f, .45f));
        TB(p, "N", $"{i + 1}", Rett.Cerchio(cx, cy, r), MathF.Max(5, 1.05f * r), c: new(.157f, .098f, .06f), ombra: false).Cinzel();
    }

    /// <summary>A red seal with the first character of <paramref name="k"/>, when the kit has that glyph.</summary>
    internal Image SigilloKanji(Node p, string k, float cx, float cy, float r, bool spento = false)
    {
        var sigillo = Disco5(p, "Sigillo", cx, cy, r, spento ? new(.25f, .08f, .06f) : new(.55f, .08f, .05f));
        Anello5(sigillo, "Anello", r, r, r, spento ? new(.4f, .18f, .14f) : new(.85f, .3f, .2f));
        if (k.Length > 0 && KK($"kj_u{(int)k[0]:x4}") is { } glifo)
            Img(sigillo, "K", glifo, Rett.Cerchio(r, r, .7f * r)).Proporzioni().Tinta(spento ? new(.65f, .55f, .5f) : Color.White);
        return sigillo;
    }

    /// <summary>A centred row of rewards, each an icon with its amount.</summary>
    internal void RigaPremi5(Node p, float cx, float cy, float size, float lato, params IReadOnlyList<(Sprite? Icona, string Testo)> voci)
    {
        const float Spazio = 18;
        float rientro = lato + 4;
        var area = Rett.Centrato(0, cy, 0, rientro);
        var scritte = voci.Select((voce, i) => T5(p, "Premio" + i, voce.Testo, area, size, Align.MiddleLeft, new(1, .92f, .78f))).ToList();
        float x = cx - (scritte.Sum(scritta => rientro + scritta.PreferredWidth + Spazio) - Spazio) / 2;
        foreach (var (voce, scritta) in voci.Zip(scritte))
        {
            if (voce.Icona is not null)
                Icona5(p, voce.Icona, x + lato / 2, cy, lato);
            Metti(scritta, p, area.Destra(x + rientro).Largo(scritta.PreferredWidth + 10));
            x += rientro + scritta.PreferredWidth + Spazio;
        }
    }
}

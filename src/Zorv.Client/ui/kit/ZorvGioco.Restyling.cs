namespace Zorv.Client;

// How the restyled look and the kanji look change what the pages ask for.
public sealed partial class ZorvGioco
{
    const string PannelloDH = "pan";
    const float ScalaPannelloDH = 4;

    /// <summary>Rewrites a request for one of the older nine-slices.</summary>
    /// <returns>Whether a rule applied.</returns>
    internal static bool KitDH(ref string sprite, ref Color c, ref float mult)
    {
        float max = MathF.Max(c.R, MathF.Max(c.G, c.B));
        float croma = max - MathF.Min(c.R, MathF.Min(c.G, c.B));
        bool bronzo = c.R > c.B && croma < .3f && max < .95f && c.G > .9f * c.B;
        (string, Color, float)? regola = sprite switch
        {
            "scuro_9" or "tessera_9" or "pannello_9" when max < .3f => Pannello(Color.White.WithAlpha(MathF.Max(c.A, .9f))),
            "scuro_9" or "tessera_9" when c == Color.White => Pannello(Color.White),
            "bordo_9" when croma < .12f || bronzo => (sprite, c.WithAlpha(0), mult),
            "ferro_9" => Pannello(new(.78f, .8f, .88f)),
            "campo_9" => Pannello(new(.62f, .65f, .78f)),
            "rosso_9" => ("sped9", Color.White, 5),
            _ => null,
        };
        (sprite, c, mult) = regola ?? (sprite, c, mult);
        return regola is not null;

        static (string, Color, float) Pannello(Color tinta) => (PannelloDH, tinta, ScalaPannelloDH);
    }

    /// <summary>Turns cool colours red, but for those that tell a rarity or a material.</summary>
    internal static Color ColoreKanji(Color c)
    {
        const float Tetto = .78f;
        var (tinta, saturazione, valore) = c.ToHsv();
        bool freddo = saturazione >= .22f && tinta is >= .5f and <= .97f;
        if (!freddo || Rarita.Skip(1).Concat(COLORE_RARITA.Skip(1)).Concat(COL_MAT).Concat(RCOL_B).Any(noto => QuasiUguali(noto, c)))
            return c;
        return Color.FromHsv(.995f, MathF.Min(.95f * saturazione, Tetto), MathF.Min(.95f * valore, Tetto), c.A);
    }

    /// <summary>Ink that was meant for parchment turns bone white on the dark kanji pages.</summary>
    internal static Color TestoKanji(Color c) => c.ToHsv().Value < .4f ? Osso.WithAlpha(c.A) : c;

    /// <summary>The colour of an item's name.</summary>
    internal static Color ColRar(int r) => r <= 0 ? Testo : Rarita[Math.Min(r, 5)].WithAlpha(1);

    /// <summary>Re-skins an image with a piece of the restyled kit, when there is one.</summary>
    internal static void PezzoDH(Image? im, string sprite, float ppu) => Rivesti(im, kkAttivo ? DHK(sprite) : DH2(sprite), ppu);

    /// <summary>Re-skins a tab, on a kanji page only.</summary>
    internal void TabKanji(Button? b, bool on)
    {
        if (!kanjiPagina || !b.Exists())
            return;
        Rivesti(b.Node.Get<Image>(), DHK(on ? "tab_on" : "tab_off"), ScalaPannelloDH);
        b.Node.GetInChildren<Label>()?.Color = on ? new(1, .95f, .88f) : new(.72f, .66f, .58f);
    }

    /// <summary>Re-skins an image with a "pk/" piece, whose borders are scaled with the image's height.</summary>
    internal static void KitSu(Image? im, string nome, float scala = 1)
    {
        if (im.Exists() && K5("pk/" + nome) is { } pezzo)
            Rivesti(im, pezzo, im.Node.Height > 0 ? pezzo.Height / im.Node.Height / scala : ScalaPannelloDH);
    }

    /// <summary>Slices an image so that its left border shows <paramref name="bordoDraft"/> mock-up pixels wide.</summary>
    internal static void FettaBordo(Image? im, float bordoDraft)
    {
        if (im?.Sprite is { Border.Left: > 0 } sprite)
            im.Fette(sprite.Border.Left / Px(bordoDraft));
    }

    /// <summary>Slices an image at the scale that shows its sprite <paramref name="hDraft"/> mock-up pixels high.</summary>
    internal static void FettaAlta(Image? im, float hDraft)
    {
        if (im?.Sprite is { } sprite && sprite.Border.Left + sprite.Border.Right > 0)
            im.Fette(sprite.Height / Px(hDraft));
    }

    static void Rivesti(Image? im, Sprite? sprite, float scalaBordo)
    {
        if (im.Exists() && sprite is not null)
            im.ConSprite(sprite).Fette(scalaBordo).Tinta(Color.White);
    }

    static bool QuasiUguali(Color a, Color b) => MathF.Abs(a.R - b.R) < .02f && MathF.Abs(a.G - b.G) < .02f && MathF.Abs(a.B - b.B) < .02f;
}

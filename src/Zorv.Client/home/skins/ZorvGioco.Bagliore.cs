namespace Zorv.Client;

// The light of a rare item's slot: a pulsing border with a spark that runs round it, and for the rarest a streak that sweeps across.
public sealed partial class ZorvGioco
{
    const int RaritaConRiflesso = 3;

    static Sprite? striscia;

    /// <summary>Replaces the slot's glowing border; rarity 0 only takes it away.</summary>
    static void Bagliore(Node slot, int rar)
    {
        slot.Find("BordoLuce")?.Destroy();
        if (rar <= 0 || DH2("bordo_luce") is not { } sprite)
            return;

        var (colore, fase) = (LUCE_RAR[IndiceRarita(rar)], Chance.Range(0, 6));
        var bordo = Bordo("BordoLuce", slot, sporgenza: 4, forza: 1);
        Bordo("BordoLuce2", bordo, sporgenza: 0, forza: .8f);
        var scintilla = Effetti.Immagine("Scintilla", bordo, Node.Middle, Alone(), new(24)).Additivo();
        scintilla.Tinta(Color.Lerp(colore, Color.White, .55f));
        float giro = MathF.Max(4.2f - .4f * rar, 1);
        scintilla.Con(new OgniQuadro(() => Corre(scintilla, slot, giro, fase)));

        Image Bordo(string nome, Node padre, float sporgenza, float forza)
        {
            var luce = Effetti.Immagine(nome, padre, Node.Middle, sprite).Fette(3.6f).Additivo();
            luce.Node.Stretch(-sporgenza);
            return luce.Con(new OgniQuadro(() => Pulsa(luce, colore, forza, fase)));
        }
    }

    static void Pulsa(Image im, Color c, float forza, float fase) =>
        im.Color = c.WithAlpha(forza * (.75f + .25f * MathF.Sin(1.6f * Clock.Now + fase)));

    /// <summary>Puts the spark on the slot's edge, which it laps clockwise from the top-left corner.</summary>
    static void Corre(Node sr, Node slot, float giro, float fase)
    {
        var (a, b) = (slot.Width, slot.Height);
        float p = 2 * (a + b) * Maths.Repeat((Clock.Now + fase) / giro, 1);
        float x = Math.Clamp(p, 0, a) - Math.Clamp(p - a - b, 0, a);
        float y = Math.Clamp(p - a, 0, b) - Math.Clamp(p - 2 * a - b, 0, b);
        sr.Position = new(x - a / 2, b / 2 - y);
    }

    /// <summary>Replaces the slot's streak; the lower rarities only take it away.</summary>
    static void Riflesso(Node slot, int rar)
    {
        slot.Find("Riflesso")?.Destroy();
        if (rar < RaritaConRiflesso)
            return;
        var riflesso = new Node("Riflesso", slot).Stretch(inset: 3).Ritaglia();
        var luce = Effetti.Immagine("Striscia", riflesso, Node.Middle, Striscia(), new(2.6f * slot.Width));
        var (inizio, periodo) = (Clock.Now + Chance.Range(0, 2.5f), rar switch { 3 => 4, 4 => 3.2f, _ => 2.6f });
        luce.Con(new OgniQuadro(() => Passa(luce, slot.Width, Clock.Now - inizio, periodo)));
    }

    /// <summary>Sweeps from the top-left to the bottom-right, then rests for <paramref name="periodo"/> seconds.</summary>
    static void Passa(Image sr, float lato, float trascorso, float periodo)
    {
        const float Durata = .7f;
        float fatto = Maths.Repeat(trascorso, Durata + periodo) / Durata;
        sr.Enabled = trascorso >= 0 && fatto < 1;
        if (sr.Enabled)
            sr.Node.Position = new Vector2(1, -1) * lato * float.Lerp(-1.1f, 1.1f, fatto);
    }

    /// <summary>A soft band from the bottom-left corner to the top-right, square to the way that it sweeps.</summary>
    static Sprite Striscia()
    {
        const int Lato = 128;
        return striscia.Exists() ? striscia : striscia = new(Texture.Paint(Lato, Lato, (x, dalBasso) =>
        {
            float y = Lato - 1 - dalBasso;
            float banda = Maths.Clamp01(1 - MathF.Abs((x + y) / (2 * Lato) - .5f) / .1f);
            float luce = banda * Maths.Clamp01(1 - MathF.Pow(2 * (x - y) / Lato, 2));
            return Color.White.WithAlpha(.6f * luce * luce);
        }));
    }

    /// <summary>Unlike a routine, it rests while its leaf is hidden by a page and goes on afterwards.</summary>
    sealed class OgniQuadro(Action passo) : Component
    {
        protected override void OnFrame() => passo();
    }
}

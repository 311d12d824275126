namespace Zorv.Client;

// The kit's sprites, fonts and materials. Every one of them may be missing.
public sealed partial class ZorvGioco
{
    /// <summary>Misses are kept too, so that absent art costs one look-up.</summary>
    static readonly Dictionary<string, Sprite?> v5 = [];

    static Material? matAdd;
    static Sprite? alone;

    /// <summary>The kit's body font.</summary>
    internal static Font? FB => Resources.Load<Font>("V5/BarlowBold");

    /// <summary>The kit's display font.</summary>
    internal static Font? FC => Resources.Load<Font>("V5/Cinzel");

    internal static Material? MatAdd => matAdd ??= Shader.Find("Zorv/UIAdd") is { } shader ? new(shader) : null;

    /// <summary>A piece of the kit, under "V5/".</summary>
    internal static Sprite? K5(string n) => v5.TryGetValue(n, out var sprite) ? sprite : v5[n] = ZorvDati.Load<Sprite>("V5/" + n);

    /// <summary>A background, figure or icon, under "V5/".</summary>
    internal static Sprite? D5(string n) => K5(n);

    /// <summary>A piece of the brush look. Pages test it to choose that look.</summary>
    internal static Sprite? KK(string n) => K5("kk/" + n);

    /// <summary>A piece of the brush look with words painted in: its twin in the player's language, where there is one.</summary>
    internal static Sprite? KKScritto(string n) => (ZorvLingua.Lingua == "it" ? null : KK($"{n}_{ZorvLingua.Lingua}")) ?? KK(n);

    /// <summary>A restyled background.</summary>
    internal static Sprite? DH(string n) => K5("dh/" + n);

    /// <summary>A piece of the restyled kit.</summary>
    internal static Sprite? DH2(string n) => K5("dh2/" + n);

    /// <summary>A piece of the brush look, or else of the restyled kit.</summary>
    internal static Sprite? DHK(string n) => KK(n) ?? DH2(n);

    internal static Texture? DH_TEX(string n) => ZorvDati.Load<Texture>("V5/dh/" + n);

    internal static Sprite? SpriteMostro(string img) =>
        ZorvDati.Load<Sprite>("Segrete/" + img)
        ?? ZorvDati.Load<Sprite>("Provvisorie/Mostri/nostro_" + img)
        ?? ZorvDati.Load<Sprite>("Provvisorie/Mostri/" + img);

    /// <summary>A soft white glow.</summary>
    internal static Sprite Alone()
    {
        const int Raggio = 32;
        return alone.Exists() ? alone : alone = new(Texture.Paint(2 * Raggio, 2 * Raggio, (x, y) =>
        {
            float a = Maths.Clamp01(1 - Vector2.Distance(new(x + .5f, y + .5f), new(Raggio)) / Raggio);
            return Color.White.WithAlpha(.9f * a * a);
        }));
    }

    /// <summary>To be called when the set of open packages changes: what was missing may now be there.</summary>
    internal static void DimenticaRisorse()
    {
        v5.Clear();
        matVivi.Clear();
    }

    /// <summary>Sets a label in the brush font.</summary>
    internal static void PennelloSu(Node? c) => FontSu(c, "CaesarDressing");

    /// <summary>Sets a label in a font of the folder "Fonts", until its style next changes.</summary>
    internal static void FontSu(Node? c, string res) => ImponiFont(c, Resources.Load<Font>("Fonts/" + res));

    static void ImponiFont(Node? nodo, Font? carattere)
    {
        if (nodo?.Graphic is not Label etichetta || carattere is null)
            return;
        etichetta.SetFont(carattere);
        etichetta.Material = carattere.DefaultMaterial;
    }

    /// <summary>The sprite shown by a named node of the home screen.</summary>
    internal Sprite? SpDi(string n) => Nodo(n)?.Get<Image>()?.Sprite;

    /// <summary>The icon that the home menu shows under the name "ic_" + <paramref name="icona"/>.</summary>
    internal Sprite? SpriteMenu(string icona) => nomi.Keys
        .Where(nome => nome.EndsWith("_Icona", StringComparison.Ordinal))
        .Select(SpDi)
        .FirstOrDefault(sprite => sprite?.Name == "ic_" + icona);
}

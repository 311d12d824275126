using System.Text.RegularExpressions;
using Stile = Zorv.Client.ZorvUI.Stile;

namespace Zorv.Client;

/// <summary>
/// The label of the whole client. It translates every text that it is given, and chooses its style from its font, its colour
/// and its content. Markup is shown as it stands unless <see cref="Label.RichText"/> is switched on.
/// </summary>
public sealed partial class TestoUI : Label
{
    const float SpaziaturaCorpo = -2.5f;
    const float LuceInchiostro = .35f;
    const int NumeroPiuLungo = 24;

    /// <summary>Hundredths of an em that one more line of <see cref="Interlinea"/> adds.</summary>
    const float PassoInterlinea = 40;

    public TestoUI()
    {
        Wrap = true;
        ImpostaStile(Stile.Corpo, forza: true);
    }

    public Stile Stile { get; private set; }

    /// <summary>The text as it was given, before the translation.</summary>
    public string Dato { get; private set; } = "";

    /// <summary>Reads back translated.</summary>
    public override string Text
    {
        get => base.Text;
        set
        {
            Dato = value;
            base.Text = ZorvLingua.Tr(value);
            if (Stile is Stile.Corpo or Stile.Numero)
                ImpostaStile(Scegli());
        }
    }

    public override Color Color
    {
        get => base.Color;
        set
        {
            // A dark shadow under dark ink only smudges it.
            if (Scuro(value) != Scuro(base.Color) && Node?.Get<Shadow>() is { } ombra and not Outline)
                ombra.Enabled = !Scuro(value);
            base.Color = value;
            ImpostaStile(Scegli());
        }
    }

    /// <summary>
    /// A font given here only tells titles from body text, by its name; the style then supplies the one that is drawn.
    /// <see cref="Label.SetFont"/> imposes a font, until the style next changes.
    /// </summary>
    public override Font? Font
    {
        get => base.Font;
        set => ImpostaStile(DaTitolo(value) ? Stile.Titolo : StileDelContenuto());
    }

    /// <summary>1 is single spacing.</summary>
    public float Interlinea { get => LineSpacing / PassoInterlinea + 1; set => LineSpacing = (value - 1) * PassoInterlinea; }

    [GeneratedRegex(@"^[\d\.\s/%+\-·:×x,]+$")]
    private static partial Regex SoloCifre { get; }

    /// <summary>Replaces every plain label at or below a node, hidden ones too, keeping its settings and dropping its shadows.</summary>
    public static void ConvertiScena(Node radice)
    {
        foreach (var semplice in radice.GetAllInChildren<Label>(includeInactive: true).Where(label => label is not TestoUI))
        {
            var nodo = semplice.Node;
            semplice.Destroy();
            nodo.Add(CopiaDi(semplice));
            nodo.GetAll<Shadow>().ForEach(effetto => effetto.Enabled = false);
        }
    }

    /// <summary>Shows a text as its author wrote it, past the translation, which would change single words of it.</summary>
    public TestoUI Testuale(string parole)
    {
        Dato = parole;
        SetText(parole);
        if (Stile is Stile.Corpo or Stile.Numero)
            ImpostaStile(Scegli());
        return this;
    }

    public void ImpostaStile(Stile s, bool forza = false)
    {
        if (s == Stile && !forza)
            return;
        Stile = s;
        ZorvUI.Applica(this, s);
        SmallCaps = s == Stile.Titolo;
        CharacterSpacing = SmallCaps ? 0 : SpaziaturaCorpo;
    }

    /// <summary>A title stays a title until it is given another font.</summary>
    public Stile Scegli() => Stile == Stile.Titolo ? Stile.Titolo : StileDelContenuto();

    internal static bool Scuro(Color c) => .3f * c.R + .59f * c.G + .11f * c.B < LuceInchiostro;

    static bool DaTitolo(Font? font) => font.Exists()
        && (font.Name.Contains("cinzel", StringComparison.OrdinalIgnoreCase)
            || font.Name.Contains("marcellus", StringComparison.OrdinalIgnoreCase));

    // Font first, colour and text last: the style depends on all three.
    internal static TestoUI CopiaDi(Label semplice) => new()
    {
        Font = semplice.Font,
        FontSize = semplice.FontSize,
        Align = semplice.Align,
        Bold = semplice.Bold,
        Italic = semplice.Italic,
        BestFit = semplice.BestFit,
        MinSize = semplice.MinSize,
        MaxSize = semplice.MaxSize,
        Wrap = semplice.Wrap,
        CatchesTaps = semplice.CatchesTaps,
        RichText = semplice.RichText,
        Color = semplice.Color,
        Text = semplice.Text,
        Enabled = semplice.Enabled,
    };

    Stile StileDelContenuto() =>
        Scuro(Color) && Color.A > .5f ? Stile.Inchiostro
        : Text.Length <= NumeroPiuLungo && SoloCifre.IsMatch(Text.AsSpan().Trim()) ? Stile.Numero
        : Stile.Corpo;
}

namespace Zorv.Client;

// The buttons and the text field of the newer kit.
public sealed partial class ZorvGioco
{
    static readonly Color ParolaSpenta = new(.55f, .5f, .45f);

    /// <summary>The red button of a page's main action. Its label is the child "Testo".</summary>
    internal Button Rosso5(Node p, string n, string label, Rett r, float size, Action? a)
    {
        var bottone = Piastra5(p, n, "rosso_9", r, a);
        T5(bottone, "Testo", label, r.Locale.Dentro(4, 0), size, c: new(1, .965f, .91f), titolo: true)
            .Stringi()
            .Contorno(new(.35f, .06f, .05f, .9f), .7f);
        return bottone;
    }

    /// <summary>A secondary button, on "scuro_9" or "ferro_9". Its label is the child "Testo".</summary>
    internal Button Scuro5(Node p, string n, string label, Rett r, float size, Action? a, string sprite = "scuro_9")
    {
        var bottone = Piastra5(p, n, sprite, r, a);
        T5(bottone, "Testo", label, r.Locale.Dentro(4, 0), size).Stringi();
        return bottone;
    }

    /// <summary>A brush stroke with the label "T"; without that art, a red button.</summary>
    internal Button BottonePennello(Node p, string n, string testo, Rett r, Action? a)
    {
        if (KK("party_bottone") is not { } pennellata)
            return Rosso5(p, n, testo, r, 11, a);
        var bottone = Img(p, n, pennellata, r).Bottone(a);
        Cinzel5(bottone, "T", testo, r.Locale.Dentro(.07f * r.W, 0), 12, c: new(.93f, .88f, .8f)).Adatta(8, 12);
        return bottone;
    }

    /// <summary>Sets the label of a brush button in the body font, as large as fits.</summary>
    internal static void BottoneGrande(Node? b, float size) =>
        b?.Find("T")?.Get<TestoUI>()?.Carattere(FB).Adatta(8, size).FontSize = (int)size;

    /// <summary>An unseen button over something that is painted into a picture.</summary>
    internal Button ZonaTocco(Node p, string n, Rett r, Action? a) => Box(p, n, r, Color.Clear).Bottone(a);

    /// <summary>A text field: dark, or light with ink. What is typed is never translated.</summary>
    internal TextField Campo5(Node p, string n, string segnaposto, Rett r, bool password = false, bool chiaro = false)
    {
        var cella = K(p, n, chiaro ? "campo_chiaro_9" : "campo_9", r);
        var dentro = r.Locale.Dentro(9, 0);
        Color tenue = chiaro ? new(.55f, .43f, .31f) : new(.78f, .69f, .57f);
        var testo = T5(cella, "Testo", "", dentro, 11, Align.MiddleLeft, chiaro ? Inchiostro : Osso, ombra: false);
        var invito = T5(cella, "Segnaposto", segnaposto, dentro, 10.5f, Align.MiddleLeft, tenue, ombra: false).Carattere(font);
        return RendiCampo(cella, testo, invito, password);
    }

    /// <summary>
    /// Whether a button can be pressed, and its look says so: one that cannot would still call for a tap with its red plate and
    /// its bright words, so the plate gives way to the plain one of its kit and the words fade. Turned on again, it looks as it did.
    /// </summary>
    internal Button Usabile(Button tasto, bool si)
    {
        tasto.Attivo(si);
        if (si)
        {
            if (accesi.TryGetValue(tasto, out var riaccendi) && accesi.Remove(tasto))
                riaccendi();
            return tasto;
        }
        if (accesi.TryGetValue(tasto, out _))
            return tasto;

        var piastra = tasto.Node.Graphic as Image;
        var (sprite, parole) = (piastra?.Sprite, tasto.Node.GetAllInChildren<TestoUI>().ConvertAll(parola => (parola, parola.Color)));
        accesi.Add(tasto, () =>
        {
            piastra?.Sprite = sprite;
            parole.ForEach(parola => parola.parola.Color = parola.Color);
        });
        if (piastra is not null)
            piastra.Sprite = piastra.Sprite == spRosso ? spTarga ?? spRosso : piastra.Sprite == K5("rosso_9") ? K5("ferro_9") : piastra.Sprite;
        SpegniParole(tasto.Node);
        return tasto;
    }

    /// <summary>The words on something that cannot be used fade with it.</summary>
    internal static void SpegniParole(Node n)
    {
        foreach (var parola in n.GetAllInChildren<TestoUI>())
            parola.Color = ParolaSpenta.WithAlpha(parola.Color.A);
    }

    /// <summary>How the buttons that <see cref="Usabile"/> has turned off looked before.</summary>
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Button, Action> accesi = [];

    Button Piastra5(Node p, string n, string sprite, Rett r, Action? a)
    {
        var bottone = K(p, n, sprite, r).Bottone(a);
        bottone.PressedTint = new(.8f, .75f, .7f);
        bottone.DisabledTint = Color.Grey(.55f);
        return bottone;
    }
}

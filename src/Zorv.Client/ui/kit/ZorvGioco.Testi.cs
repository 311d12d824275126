namespace Zorv.Client;

// The labels of the newer kit. Sizes are rounded to whole numbers.
public sealed partial class ZorvGioco
{
    static readonly Color OmbraTesto5 = new(.08f, .05f, .03f, .95f);

    /// <summary>A label, bone white unless given a colour. On a kanji page dark colours turn light and cool ones red.</summary>
    internal TestoUI T5(
        Node p, string n, string s, Rett r, float size,
        Align a = Align.MiddleCenter, Color? c = null, bool titolo = false, bool ombra = true)
    {
        var colore = kanjiPagina ? ColoreKanji(TestoKanji(c ?? Osso)) : c ?? Osso;
        var testo = NuovaEtichetta(Figlio(p, n, r), s, size, a, colore, titolo ? fontTitolo ?? FB : FB, ombra ? OmbraTesto5 : null);
        return titolo && kanjiPagina ? testo.IMFell() : testo;
    }

    /// <summary>A heading in the display font.</summary>
    internal TestoUI Cinzel5(Node p, string n, string s, Rett r, float size, Align a = Align.MiddleCenter, Color? c = null)
    {
        var testo = T5(p, n, s, r, size, a, c).Cinzel().Grassetto();
        return kanjiPagina ? testo.IMFell() : testo;
    }

    /// <summary>Like <see cref="T5"/>, in exactly the given colour on a kanji page too.</summary>
    internal TestoUI TB(
        Node p, string n, string s, Rett r, float size,
        Align a = Align.MiddleCenter, Color? c = null, bool titolo = false, bool ombra = true) =>
        ColoreEsatto(T5(p, n, s, r, size, a, c, titolo, ombra), c);

    /// <summary>Like <see cref="Cinzel5"/>, in exactly the given colour on a kanji page too.</summary>
    internal TestoUI CB(Node p, string n, string s, Rett r, float size, Align a = Align.MiddleCenter, Color? c = null) =>
        ColoreEsatto(Cinzel5(p, n, s, r, size, a, c), c);

    /// <summary>Letters cut into stone: a lit edge below, a dark one above, and the face.</summary>
    /// <param name="altrui">What a player wrote, set as written.</param>
    internal TestoUI Inciso(Node p, string n, string s, Rett r, float size, Align a = Align.MiddleCenter, bool chiaro = false,
        bool altrui = false)
    {
        const float Taglio = 1.2f;
        Strato(n + "L", Taglio, chiaro ? new(1, .95f, .85f, .18f) : new(1, .96f, .9f, .35f));

        // The dark edge stays dark on a kanji page, or the letters would show double.
        Strato(n + "O", -Taglio, Color.Black).Tinta(Color.Black.WithAlpha(.75f));
        return Strato(n, 0, chiaro ? new(.78f, .72f, .64f, .92f) : new(.25f, .2f, .17f, .9f));

        TestoUI Strato(string nome, float dy, Color c)
        {
            var strato = T5(p, nome, altrui ? "" : s, r.Giu(dy), size, a, c, ombra: false).Cinzel();
            return altrui ? strato.Testuale(s) : strato;
        }
    }

    /// <summary>A section heading between two rules, centred on <paramref name="y"/> of a page's content.</summary>
    /// <returns>The y at which the section's rows start.</returns>
    internal float Sezione5(Node f, float y, string t)
    {
        float corpo = 12 * voceScala;
        var titolo = Cinzel5(f, "Sez", t, new(Xc(30), y - corpo, Xc(1050), y + corpo), corpo, c: new(.92f, .87f, .78f));
        float vuoto = titolo.PreferredWidth / 2 + 9;
        var filo = new Rett(Xc(50), y - .4f, Xc(1030), y + .4f);
        var bronzo = new Color(.67f, .55f, .39f, .8f);
        Box(f, "L1", filo with { X1 = filo.Cx - vuoto }, bronzo);
        Box(f, "L2", filo with { X0 = filo.Cx + vuoto }, bronzo);
        return y + Px(26) * voceScala;
    }

    /// <summary>A ribbon as long as its text, which is set in capitals.</summary>
    /// <returns>The ribbon's width.</returns>
    internal float Nastro5(Node p, string n, string testo, float x, float y, float size, Color? col = null)
    {
        var nastro = K(p, n, "nastro_9", Rett.Da(x, y, 0, size + 7), col);
        var scritta = Cinzel5(nastro, "Testo", testo.ToUpperInvariant(), Rett.Da(6, 0, 0, size + 7), size, Align.MiddleLeft);
        scritta.Node.Width = scritta.PreferredWidth + 8;
        return nastro.Node.Width = scritta.PreferredWidth + 24;
    }

    static TestoUI ColoreEsatto(TestoUI testo, Color? c) => c is { } colore ? testo.Tinta(colore) : testo;
}

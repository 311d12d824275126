namespace Zorv.Client;

// The pieces that several pages of the world are made of.
public sealed partial class ZorvGioco
{
    /// <summary>A cut so low that nothing of the page scrolls.</summary>
    const float TuttoFermo = 99999;

    static readonly Color AzzurroViaggio = new(.62f, .78f, .9f);
    static readonly Color AvorioPaesaggio = new(1, .97f, .92f);
    static readonly Color NomeAperto = new(.98f, .94f, .87f);
    static readonly Color SottoChiuso = new(.59f, .57f, .55f);

    /// <summary>The line of points under a page's head.</summary>
    static Color ColorePunti => restyling ? DH_TENUE : new(.86f, .78f, .63f);

    /// <summary>The line under the name of an open place or dungeon.</summary>
    static Color SottoAperto => restyling ? DH_TENUE : new(.84f, .76f, .59f);

    /// <summary>A card with a picture that covers it, shaded towards the foot.</summary>
    /// <param name="fy">What stays of a picture that is too tall: 0 its top, 1 its bottom.</param>
    internal Image Paesaggio5(Node p, string n, Sprite? img, Rett r, Color bordo, float fy)
    {
        Ombra5(p, r);
        var carta = K(p, n, "pannello_9", r, new(.05f, .035f, .03f), 4).Maschera();
        if (img is not null)
        {
            float h = MathF.Max(r.H, r.W / img.Aspect);
            float w = h * img.Aspect;
            Img(carta, "Foto", img, Rett.Da((r.W - w) / 2, (r.H - h) * fy, w, h));
        }
        Box(carta, "Scuro", r.Locale with { Y0 = .3f * r.H }, new(.047f, .03f, .024f, .88f)).ConSprite(K5("gradiente"));
        return Bordato(carta, bordo, mult: 1.6f);
    }

    /// <summary>The painted road behind the pages of travel and of the arena, when that art is there.</summary>
    static string FondoDiViaggio(string altrimenti) => D5("Fondi/spedizioni_c") is null ? altrimenti : "spedizioni_c";

    static Color Ravvivato(Color c, float luce) =>
        new(MathF.Min(1, 1.1f * c.R + luce), MathF.Min(1, 1.1f * c.G + luce), MathF.Min(1, 1.1f * c.B + luce));

    /// <summary>A piece of the "pk/" kit, which only the restyled look uses.</summary>
    static Sprite? PezzoNuovo(string nome) => restyling ? K5("pk/" + nome) : null;

    /// <summary>Gives a button a plate that is drawn whole and in its own colours.</summary>
    static Image PiastraDipinta(Button bottone, Sprite sprite)
    {
        bottone.Piastra.Mode = ImageMode.Simple;
        return bottone.Piastra.ConSprite(sprite).Tinta(Color.White);
    }

    /// <summary>Opens the report that a fight's reply names, with the way back from it.</summary>
    void RapportoDiSfida(object? risposta, Action indietro, string nomeIndietro)
    {
        (ritorno, ritornoNome) = (indietro, nomeIndietro);
        MostraRapporto(risposta.I("rapporto_id"), true);
    }

    /// <summary>A picture that keeps its aspect; nothing when it is missing.</summary>
    Image? Sagoma(Node p, string n, Sprite? s, Rett r, Color? tinta = null) =>
        s is null ? null : Img(p, n, s, r).Proporzioni().Tinta(tinta ?? Color.White);

    /// <summary>A picture stretched over the rectangle; nothing when it is missing.</summary>
    Image? Stampa(Node p, string n, Sprite? s, Rett r) => s is null ? null : Img(p, n, s, r);

    /// <summary>One of the three brush strokes, in turn; nothing without that art.</summary>
    Image? Pennellata(Node p, string n, int i, Rett r) => Stampa(p, n, KK("riga_pennello_" + i % 3), r);

    /// <summary>Shades a card from its left edge, where the texts are, to nothing at the right of <paramref name="r"/>.</summary>
    void OmbraDaSinistra(Node carta, Rett r)
    {
        Color buio = restyling ? DH_NOTTE : new(.04f, .03f, .024f, .85f);
        Box(carta, "Scuro", Rett.Centrato(r.Cx, r.Cy, r.H, r.W), buio).ConSprite(K5("gradiente")).Ruota(-90);
    }

    /// <summary>The border of a place's or a dungeon's card; that of the one in hand is heavier.</summary>
    void BordoDiTappa(Image carta, bool aperta, bool inCorso)
    {
        (Color Nuovo, Color Classico) colore = inCorso ? (DH_VIOLA, new Color(.78f, .59f, .35f))
            : aperta ? (DH_ACCIAIO, new Color(.59f, .51f, .39f))
            : (DH_SPENTO, new Color(.35f, .33f, .31f));
        Bordato(carta, restyling ? colore.Nuovo : colore.Classico, mult: inCorso ? 1.4f : 2);
    }

    void LucchettoDiTappa(Node carta, Rett r)
    {
        var disco = Disco5(carta, "Lucchetto", r.Cx, r.Cy, r.W / 2, new(.08f, .07f, .06f, .9f));
        Img(disco, "A", K5("anello"), r.Locale).Tinta(new(.55f, .51f, .47f));
        Sagoma(disco, "Icona", D5("Icone/ic_f_lucchetto"), r.Locale.AlCentro(Px(44)), restyling ? DH_TENUE : new(1, .86f, .5f));
    }
}

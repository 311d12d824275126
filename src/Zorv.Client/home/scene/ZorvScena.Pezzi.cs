using static Zorv.Client.ZorvGioco;

namespace Zorv.Client;

// What the home screen is built from. Everything is placed by its top-left corner and lets taps through, but for the zones.
public static partial class ZorvScena
{
    /// <summary>The scene's nine-slices are drawn at this many pixels to the unit.</summary>
    const float ScalaFette = 4;

    static readonly Color Lacca = new(.07f, .05f, .045f);
    static readonly Color Ottone = new(.53f, .4f, .22f);
    static readonly Color Dorato = new(.93f, .79f, .5f);

    static Sprite? IconaMenu(string nome) => Resources.Load<Sprite>("menu/ic_" + nome);

    static Image Tinta(Node padre, string nome, Rett r, Color colore) =>
        Figlio(padre, nome, r).Add(new Image { Color = colore, CatchesTaps = false });

    static Image Figura(Node padre, string nome, Sprite? sprite, Rett r) => Tinta(padre, nome, r, Color.White).ConSprite(sprite);

    static Image Lastra(Node padre, string nome, string sprite, Rett r) => Figura(padre, nome, SpriteDiScena(sprite), r).Fette(ScalaFette);

    static TestoUI Scritta(
        Node padre, string nome, string testo, Rett r, float corpo, Align a = Align.MiddleCenter, Color? colore = null) =>
        Figlio(padre, nome, r)
            .Add(new TestoUI { FontSize = corpo, Align = a, Wrap = false, CatchesTaps = false, Color = colore ?? Osso, Text = testo })
            .Ombra(Color.Black.WithAlpha(.8f), .8f);

    /// <summary>An unseen button. The siblings whose names begin with its own and "_" sink with it when it is pressed.</summary>
    static Button Zona(Node padre, string nome, Rett r) => Tinta(padre, nome, r, Color.Clear).Tocchi().Node.Add<Button>();

    /// <summary>A face within its ring. The frame that the hero wears is laid over the two later.</summary>
    static void RitrattoTondo(Node padre, string anello, string maschera, string volto, Rett r, float latoVolto)
    {
        Figura(padre, anello, SpriteDiScena("anello_ritratto"), r);
        var tondo = Figura(padre, maschera, SpriteDiScena("cerchio"), r.AlCentro(latoVolto)).Tinta(Lacca).Maschera();
        Figura(tondo, volto, SpriteDiScena("volto_ignoto"), tondo.Area).Node.Stretch();
    }
}

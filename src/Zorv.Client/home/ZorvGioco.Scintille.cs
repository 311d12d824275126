/*
 * Throws sparks from the hero's face when the level rises and keeps embers glowing behind the
 * expedition button. ControllaLivello compares each new level with the last one shown. JuiceHome
 * builds the embers once and subscribes TingiBraciSped, which recolours them when the theme
 * changes.
 */
namespace Zorv.Client;

// The sparks of a new level, and the embers behind the expedition button.
public sealed partial class ZorvGioco
{
    const int ScintilleDiLivello = 28;

    /// <summary>
    /// -1 until a level has been shown.
    /// </summary>
    int livelloMostrato = -1;
    ZorvBraciUI? braciSped;

    /// <summary>The first level after start-up and a level that falls are not celebrated.</summary>
    void ControllaLivello(int liv)
    {
        if (restyling && livelloMostrato >= 0 && livelloMostrato < liv && Nodo("TestaRitratto") is { } volto)
            Scintille(volto, ZorvTema.Corrente.particella, ScintilleDiLivello);
        // Stored even without sparks, so each comparison is with the latest level: 10, 9, 10
        // celebrates the return to 10.
        livelloMostrato = liv;
    }

    internal static void Scintille(Node? centro, Color col, int n)
    {
        if (!centro.Exists())
            return;
        // Taken once, so the sparks keep their course if the node moves or goes away.
        var partenza = CentroSullaTela(centro);
        for (int i = 0; i < n; i++)
        {
            var scintilla = Effetti.Immagine("Scintilla", centro.Root, Node.Middle, Alone(), new(Chance.Range(6, 14))).Tinta(col);
            var (seno, coseno) = MathF.SinCos(Effetti.FaseACaso());
            // A random direction and a reach of 50 to 120. Halfway through the eased course, a
            // spark with reach 100 is 50 away and half faded; at the end it destroys itself.
            var volo = new Vector2(coseno, seno) * Chance.Range(50, 120);
            scintilla.Node.LocalPosition = partenza;
            ZorvTween.Avvia(
                scintilla, "scint", Chance.Range(.6f, 1), ZorvTween.Curva.OutCubic,
                k => (scintilla.Node.LocalPosition, scintilla.Alpha) = (partenza + volo * k, 1 - k), scintilla.Node.Destroy);
        }
    }

    void JuiceHome()
    {
        // The braciSped test also keeps the theme handler from being subscribed twice.
        if (!restyling || braciSped is not null || Nodo("Vai_Spedizione_Fondo") is not { } tasto)
            return;
        braciSped = BraciDietro(tasto, "Vai_Spedizione_Alone", new(1.3f, 2), .85f);
        ZorvTema.OnCambio += TingiBraciSped;
    }

    /// <summary>
    /// Unsubscribes itself at the first theme change after the embers are gone; until then the
    /// event keeps this object referenced.
    /// </summary>
    void TingiBraciSped(TemaFazione tema)
    {
        // The theme outlives the scene.
        if (braciSped.Exists())
            braciSped.colore = tema.particella;
        else
            ZorvTema.OnCambio -= TingiBraciSped;
    }

    /// <summary>
    /// Sizes follow the button: at 200 by 60, a factor of (1.3, 2) gives a glow of 260 by 120, and
    /// .85 gives embers 170 wide.
    /// </summary>
    static ZorvBraciUI BraciDietro(Node tasto, string nome, Vector2 misura, float larghezzaBraci)
    {
        var alone = AloneDietro(tasto, nome, tasto.Rect.Size * misura, Color.White);
        return alone.Node.Add(new ZorvBraciUI
        {
            alone = alone,
            sprite = Alone(),
            larghezza = larghezzaBraci * tasto.Width,
            colore = ZorvTema.Corrente.particella,
        });
    }

    /// <summary>A soft glow on a node's centre, just below it among its siblings.</summary>
    static Image AloneDietro(Node nodo, string nome, Vector2 misura, Color colore)
    {
        // Shares the node's parent and anchor, so that the position means the same for both.
        // Taking the node's index moves the node itself one place up, above the glow.
        var alone = Effetti.Immagine(nome, nodo.Parent, nodo.Anchor, Alone(), misura).Tinta(colore);
        (alone.Node.Position, alone.Node.Index) = (Effetti.Centro(nodo), nodo.Index);
        return alone;
    }
}

/*
 * Describes the chat's scenery, its two speech bubbles, its input bar and the icons around it.
 * Recipes lists them all: the scenes are built from landscape steps running from the sky to the
 * foreground, while Bubble and Bar paint their pictures by hand. Both of these also set Borders,
 * which must agree with where the tail, the face and the send button are painted. The bar takes
 * its positions from constants in ZorvGioco, so the painting follows the client's layout.
 */
using Zorv.Client;
using static Zorv.Art.Lands;
using static Zorv.Art.Palette;
using static Zorv.Art.Skies;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>The chat's bubbles, bar and tabs, and the places behind the chat and a profile.</summary>
sealed class ChatAlbum() : Album(Package.Social)
{
    // The page slices a bubble at six pixels to its unit, and leaves the tail this much room beside the words.
    const int OthersTail = 65;
    /// <summary>
    /// Five units at six pixels each, against nearly eleven for OthersTail.
    /// </summary>
    const int OwnTail = 30;
    /// <summary>
    /// Must exceed the body's rounding, which ends 44 pixels in: a margin of 4 plus a radius of 40.
    /// </summary>
    const int BubbleCorner = 60;
    /// <summary>
    /// Must reach past the tail, which with its outline ends less than 170 pixels from the top.
    /// Were it smaller, a taller bubble would stretch the tail.
    /// </summary>
    const int BubbleShoulder = 190;

    public override IEnumerable<Recipe> Recipes() =>
    [
        Places.Page("V5/Fondi/fondo_chat", Mood.Moonlit,
            Stars(), Moon(0.76f, 0.42f, 0.05f), Clouds(0.4f), Mountains(0.52f), Woods(0.57f, trees: 0.025f), Town(0.64f), Fog(0.68f),
            Water(0.7f), Put(Buildings.Bridge, 0.5f, 0.8f, 0.1f), Hills(0.9f), Stand(Props.StoneLantern, 0.12f, 0.1f),
            Stand(Trees.Cherry, 0.9f, 0.24f), Veil(0.42f)),
        Places.Page("V5/Fondi/fondo_posta", Mood.Dawn,
            Sun(0.72f, 0.3f), Clouds(0.28f), Birds(0.35f, 0.27f), Mountains(0.48f), Woods(0.55f), Field(0.6f), Road(0.4f, 0.6f),
            Put(Buildings.Inn, 0.2f, 0.66f, 0.14f), Hills(0.9f), Stand(Trees.Maple, 0.86f, 0.26f), Veil(0.4f)),
        Places.Page("V5/Fondi/profilo_c", Mood.Crimson,
            Clouds(0.28f), Birds(0.75f, 0.3f), Crags(0.55f), Fog(0.62f), Woods(0.74f), Hills(0.86f),
            Stand(Buildings.Torii, 0.5f, 0.1f), Hills(0.94f), Stand(Trees.Bamboo, 0.06f, 0.24f), Stand(Trees.Maple, 0.92f, 0.2f),
            Veil(0.45f)),
        Bubble("V5/pk/chat_altro", OthersTail, Rgb(0x241C19), OldGilt, onRight: false),
        Bubble("V5/pk/chat_mio", OwnTail, Rgb(0x3A1210), Vermilion.Mix(Gilt, 0.35f), onRight: true),
        new Picture("V5/pk/chat_barra", 1200, 160, Bar) { Borders = new(ZorvGioco.InizioCampoBarra, 0, ZorvGioco.FineCampoBarra, 0) },
        Sprites.Icon("V5/pk/ic_chat_mondo", "earth-asia-oceania", Material.Gold),
        Sprites.Icon("V5/pk/ic_chat_alleanza", "swords-emblem", Material.Gold),
        Sprites.Icon("V5/pk/ic_chat_privati", "chat-bubble", Material.Gold),
        Sprites.Icon("V5/pk/ic_chat_amici", "three-friends", Material.Gold),
        Sprites.Plaque("V5/pk/crom_scuro", 400, 110, Lacquer, Material.Bronze),
        Sprites.Icon("V5/Icone/ic_amico", "shaking-hands", Material.Gold),
    ];

    /// <summary>
    /// Draws the bubble with its tail on the left and mirrors it for the user's own messages, so
    /// both kinds share one outline.
    /// </summary>
    static Picture Bubble(string path, int tail, SKColor colour, SKColor line, bool onRight) => new(path, 720, 360, sheet =>
    {
        // The left side gives up the tail's width. The 4 pixels on the other sides hold the outer
        // half of the 8-pixel outline, which would otherwise be cut off.
        var body = Shapes.Box(new SKRect(tail, 4, sheet.Width - 4, sheet.Height - 4), 40);
        // The tail starts 8 pixels inside the body, so the union has no seam, and its tip stops at
        // x 4. With a tail of 65 it runs from x 73 back to 4.
        var shape = body.Plus(Shapes.Svg($"M{tail + 8} 84Q{tail / 2} 128 4 150Q{tail / 2} 168 {tail + 8} 164Z"));
        // Mirroring comes before the painting, so the fill, shadow and outlines all follow the
        // turned shape.
        if (onRight)
            shape = shape.Mirrored(sheet.Width / 2f);
        sheet.Fill(shape, Ink.Down(sheet.Bounds, colour.Lighter(0.04f), colour, colour.Darker(0.3f)));
        sheet.InnerShadow(shape, Black.Fade(0.5f), 12);
        sheet.Stroke(shape, Sumi, 8);
        // The thinner line goes over the dark one and leaves 1.75 pixels of it showing on each
        // side.
        sheet.Stroke(shape, Ink.Down(sheet.Bounds, line.Lighter(0.15f), line.Darker(0.3f)), 4.5f);
    })
    {
        // The tail's width is added on the side where it lies: others' bubbles get 125 left and 60
        // right, one's own 60 left and 90 right.
        Borders = new(BubbleCorner + (onRight ? 0 : tail), BubbleCorner, BubbleCorner + (onRight ? tail : 0), BubbleShoulder),
    };

    // The page's own buttons are unseen, so the face and the send button are painted where they lie. A paper dart says "send"
    // in every language.
    static void Bar(Sheet sheet)
    {
        sheet.Plaque(sheet.Bounds, Lacquer, Material.Bronze);
        // The socket begins 40 pixels before the stretching middle and ends 12 pixels after it, so
        // its two ends lie in the fixed borders and keep their shape at any bar width.
        sheet.Socket(new SKRect(ZorvGioco.InizioCampoBarra - 40, 26, sheet.Width - ZorvGioco.FineCampoBarra + 12, sheet.Height - 26));

        var face = new SKPoint(ZorvGioco.CentroFaccinaBarra, sheet.Height / 2f);
        sheet.Medallion(face, ZorvGioco.RaggioFaccinaBarra);
        sheet.Glyph(Smile(face, ZorvGioco.RaggioFaccinaBarra * 0.62f), Material.Gold);

        // Its left edge is counted back from the bar's right end, so the button stays with the
        // right border.
        var send = sheet.Bounds.Inset(ZorvGioco.BordoInviaBarra) with { Left = sheet.Width - ZorvGioco.InizioInviaBarra };
        sheet.Plaque(send, Vermilion.Darker(0.1f));
        sheet.Glyph("paper-plane", send.Centre.Around(0.36f * send.Height), Material.Gold);
    }

    /// <summary>
    /// Cuts two eyes and a mouth out of a disc, so the medallion beneath shows through them. The
    /// mouth is a disc of 0.68 radius kept only inside a box whose top lies 1.2 - 1 = 0.2 radius
    /// below the centre, which leaves a flat-topped grin.
    /// </summary>
    static SKPath Smile(SKPoint centre, float radius) => Shapes.Disc(centre, radius).Minus(Shapes.Together(
        Shapes.Oval(centre.Moved(-0.34f * radius, -0.26f * radius).Around(0.11f * radius, 0.2f * radius)),
        Shapes.Oval(centre.Moved(0.34f * radius, -0.26f * radius).Around(0.11f * radius, 0.2f * radius)),
        Shapes.Disc(centre, 0.68f * radius).Within(Shapes.Box(centre.Moved(0, 1.2f * radius).Around(radius)))));
}

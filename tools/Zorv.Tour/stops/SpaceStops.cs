/*
 * Puts the 3D pieces of the game on a bare sheet, away from the pages that normally hold them:
 * cards, fighters on their stages, the hero viewer and the alliance citadels. Each exhibit first
 * covers the game with Sheet, places its areas on it with Part in shares of the parent, and then
 * builds the model there. The methods end by waiting or by stepping the game, so that what they
 * built has been brought up to date before the stop is shown.
 */
namespace Zorv.Tour;

/// <summary>The cards, model stages and hero viewer on their own, with the variants that no page asks for.</summary>
sealed class SpaceStops() : Stops("hero")
{
    /// <summary>
    /// Nine entries fill the three by three grid of Gallery, row by row from the top left.
    /// </summary>
    static readonly (string Key, int Stage, bool Complete)[] Cards =
    [
        ("m", 1, false), ("f", 4, false), ("m", 7, true), ("nm", 1, false), ("nf", 5, false), ("nm", 8, true),
        ("c_drago_m", 6, true), ("c_sakura_f", 6, true), ("c_negromante_nf", 6, true),
    ];

    /// <summary>
    /// Marks each stop as an exhibit in one place, by copying it with the flag set, so a new entry
    /// in Exhibits needs no flag of its own.
    /// </summary>
    protected override IEnumerable<Stop> All => Exhibits.Select(stop => stop with { IsExhibit = true });

    static Stop[] Exhibits =>
    [
        new("3d-card-complete", game => Card(game, "f", 7)),
        new("3d-card-necromancer", game => Card(game, "nf", 8)),
        new("3d-card-lightning", game =>
        {
            // Card has already waited two seconds when it returns, so the costume's effects start
            // on a settled card. The further 1.7 seconds let the lightning get under way before
            // the stop is shown.
            Card(game, "c_raijin_m", 6).EffettiCostume("raijin");
            game.Wait(1.7f);
        }),
        new("3d-cards", Gallery),
        new("3d-stages", Fighters),
        new("3d-orbit", game => Orbit(game, "pugnatore")),
        new("3d-orbit-necromancer", game => Orbit(game, "negromante")),
        new("3d-viewer", game => Viewer(game, "pugnatore", "pugnatore"), Demo.Classic()),
        new("3d-viewer-necromancer", game => Viewer(game, "negromante", "negromante")),
        new("3d-viewer-pieces", game => Viewer(game, "pugnatore", "pugnatore_drago").Tap("Figura3D").Tap("Figura3D").Tap("Figura3D")),
    ];

    /// <summary>A dark sheet over the whole game.</summary>
    public static Node Sheet(GameSession game) =>
        new Node("Foglio3D", game.Stage.Root).Stretch().Add(new Image { Color = new(.09f, .07f, .07f) }).Node;

    /// <summary>A rectangle given in shares of its parent, from the bottom-left corner.</summary>
    public static Node Part(Node parent, float x, float y, float width, float height, string name = "Area") =>
        new(name, parent) { AnchorMin = new(x, y), AnchorMax = new(x + width, y + height), Size = default };

    /// <summary>
    /// Returns the session, so a stop can go on tapping: 3d-viewer-pieces taps the figure three
    /// times. The class and the model are given apart because one class can wear different models.
    /// </summary>
    public static GameSession Viewer(GameSession game, string heroClass, string model)
    {
        var sheet = Sheet(game);
        var painting = ZorvDati.Load<Sprite>("Carta/sfondo")!;
        // Added before the portrait, so that it lies behind the figure. Both this node and its
        // sprite are also handed to Costruisci.
        var background = Part(sheet, 0, 0, 1, 1).Add(new Image { Sprite = painting }).Node;
        // The image is clear and draws nothing itself; the node gives the figure its area and the
        // name Figura3D by which the stop taps it.
        var portrait = Part(sheet, .2f, .08f, .6f, .66f, "Figura3D").Add(new Image { Color = Color.Clear }).Node;
        portrait.Add(new ZorvEroe3D(portrait, heroClass, model)).Costruisci(ZorvDati.Load<Model>("Eroi3D/" + model)!, background, painting);
        return game.Step();
    }

    /// <summary>
    /// Shows one complete card and returns its component, found again under the sheet, so that the
    /// caller can start effects on it.
    /// </summary>
    static ZorvCarta Card(GameSession game, string key, int stage)
    {
        var sheet = Sheet(game);
        ZorvCarta.Mostra(sheet, key, stage, completo: true, fattore: .54f, piedi: false);
        game.Wait(2);
        return sheet.GetInChildren<ZorvCarta>()!;
    }

    static void Gallery(GameSession game)
    {
        var sheet = Sheet(game);
        // Column i % 3 and row i / 3 place the card, counting up from the bottom: entry 4 is at x
        // .34 and y .41, the centre. Steps of .33 and .25 leave a gap of .01 around cards of .32
        // by .24. A tenth card would get y -.09 and drop off the sheet.
        foreach (var (i, (key, stage, complete)) in Cards.Index())
            ZorvCarta.Mostra(Part(sheet, .01f + i % 3 * .33f, .66f - i / 3 * .25f, .32f, .24f), key, stage, complete, .8f, piedi: true);
        game.Wait(2);
    }

    static void Fighters(GameSession game)
    {
        // Three stages are shown at once, each with a slot of its own.
        var sheet = Sheet(game);
        Show("pugnatore", "pugnatore_base", slot: 0, Part(sheet, .1f, .48f, .8f, .48f), turn: 0);
        Show("pugnatore", "pugnatore_drago", slot: 1, Part(sheet, 0, .08f, .5f, .34f), turn: -35);
        Show("negromante", "", slot: 2, Part(sheet, .5f, .08f, .5f, .34f), turn: 20);

        // ModelloDi picks the model from class and portrait, and also sets own, which Mostra
        // receives as its next argument; this works because arguments are evaluated from left to
        // right. An empty portrait is allowed, as the necromancer shows.
        static void Show(string heroClass, string portrait, int slot, Node area, float turn) =>
            ZorvPalco3D.Mostra(area, ZorvPalco3D.ModelloDi(heroClass, portrait, out var own), own, Color.White, default, slot, turn);
    }

    static void Orbit(GameSession game, string faction)
    {
        var area = Part(Sheet(game), .03f, .15f, .94f, .7f);
        // The sky is a flat image on the area itself, and the scene is made transparent so that it
        // shows through behind the citadel.
        area.Add(new Image { Sprite = ZorvDati.Load<Sprite>($"Alleanza3D/{faction}_cielo") });
        var scene = ZorvScena3D.Crea(area, Color.Black, trasparente: true);
        // The faction's name chooses the sky, the model and the material alike, so a new faction
        // needs all three under the same pattern of names.
        var citadel = scene.Metti(ZorvDati.Load<Model>($"Alleanza3D/{faction}_cittadella")!, alto: 6, pos: default, yaw: 180);
        ZorvGioco.Materiale(citadel, faction + "_cittadella");
        scene.Luci(chiave: new(1, .88f, .75f), riempi: new(.7f, .7f, 1), contro: new(1, .6f, .5f), ambiente: .45f);
        (scene.Alzo, scene.Altezza, scene.Distanza) = (-12, 3.4f, 10.5f);
        // Comes last, once lights and camera are set, so that the step already uses them.
        game.Step();
    }
}

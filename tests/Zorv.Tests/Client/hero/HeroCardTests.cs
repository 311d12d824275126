/*
 * Checks how a hero's look is chosen and drawn: avatar keys, layered cards, the 3D viewer and the
 * mesh clean-up. A key is resolved to a picture set, a stage and a completeness flag, and a card
 * is then built from those three. Tests remove art from the demo setup to force the fallbacks.
 */
using Zorv.Client;
using Zorv.Runtime;
using Zorv.Tour;

namespace Zorv.Tests.Client;

public sealed class HeroCardTests : Journey
{
    [Fact]
    public void AnAvatarKeyNamesItsCardAndFace()
    {
        // Keys read class@sex:costume:pieces. The stage is pieces + 1 up to the set's last, so koi
        // with 3 gives 4 and with 9 gives 6, complete; an unreadable count such as "many" gives 1.
        // With the oni art removed, the base figure is used: f reaches 7 and nm 8, but m stays at
        // 1. A costume lacking its nf art borrows the f picture.
        Play(Demo.Without("Carta/c_oni_*", "Carta/c_negromante_nf*"));
        (string Key, (string, int, bool, string) Card)[] cases =
        [
            ("pugnatore@f:koi:3", ("c_koi_f", 4, false, "f")),
            ("pugnatore_koi@f:koi:9", ("c_koi_f", 6, true, "f")),
            ("pugnatore@f:oni:9", ("f", 7, true, "f")),
            ("pugnatore@m:oni:9", ("m", 1, false, "m")),
            ("negromante_base@m", ("nm", 1, false, "nm")),
            ("negromante@m:koi:many", ("c_koi_nm", 1, false, "nm")),
            ("negromante@m:oni:9", ("nm", 8, true, "nm")),
            ("negromante@f:negromante:2", ("c_negromante_f", 3, false, "nf")),
            ("x@", ("m", 1, false, "m")),
        ];

        Assert.All(cases, each => Assert.Equal(each.Card, ZorvAvatar.Stato(each.Key)));
        Assert.Equal("c_koi_f1", ZorvDati.Load<Sprite>("Ritratti/pugnatore@f:koi:-3")?.Name);
        // The face changes between three and four pieces.
        Assert.Equal(["f_0", "f_1"], new[] { 3, 4 }.Select(pieces => ZorvDati.Load<Sprite>($"Volti/pugnatore@f:koi:{pieces}")?.Name));
        Assert.Null(ZorvDati.Load<Sprite>("Ritratti/@m::0"));
        // The fields are name, width, height, left, top, right, bottom. The vertical axis is
        // flipped, so y is 1168 − 1100 = 68, and the size is 90 by 1080. The shorter m1 line is
        // skipped.
        Assert.Equal(new Rect(10, 68, 90, 1080), Assert.Single(ZorvAvatar.LeggiBordi("m1 896\n f3 896 1168 10 20 100 1100 x\r\n")).Value);
    }

    /// <summary>
    /// Stages are clamped to the art there is: 9 becomes 8 for nf and 7 for f, and 0 becomes 1. An
    /// unknown key uses m. The costume card has no aura even when complete.
    /// </summary>
    [Theory]
    [InlineData("nf", 9, true, "nf8", 9, true)]
    [InlineData("nf", 2, false, "nf2", 7, false)]
    [InlineData("f", 9, true, "f7", 5, true)]
    [InlineData("x", 0, false, "m1", 5, false)]
    [InlineData("c_koi_m", 6, true, "c_koi_m6", 2, false)]
    public void ACardHasTheLayersOfItsKey(string key, int stage, bool complete, string picture, int emitters, bool aura)
    {
        var card = Show(SpaceStops.Sheet(Game), key, stage, complete)!;

        Assert.Equal(picture, card.sesso + card.stato);
        Assert.Equal(emitters, card.radice.Tree().OfType<Emitter>().Count());
        Assert.Equal(aura, card.radice.Tree().Any(body => body.Name == "Aura"));
        Assert.Equal(key.StartsWith("c_") ? 4 : 0, card.Node.ChildCount);
    }

    [Fact]
    public void ACardStaysUntilAnotherIsAskedForAndMissingArtLeavesNone()
    {
        Play(Demo.Without("Carta/m3_prof"));
        var area = SpaceStops.Sheet(Game);
        using var bare = Game.Capture();
        var first = Show(area, "m", 1)!;
        using var drawn = Game.Capture();
        Assert.NotEqual(bare[196, 400], drawn[196, 400]);
        Assert.Same(first, Show(area, "m", 1));

        // Read while the first card still exists; once that card is gone, the next card made must
        // take over its slot.
        int slot = first.posto;
        var second = Show(area, "m", 2)!;
        Game.Step();
        Assert.False(first.IsAlive);
        Assert.Same(second, Show(area, "m", 2));
        Assert.Equal(slot, Show(SpaceStops.Sheet(Game), "f", 1)!.posto);

        Assert.Null(Show(area, "m", 3));
        Assert.Contains(Game.Problems.Logged, line => line.Contains("dati mancanti m3"));
    }

    [Fact]
    public void TapsDressTheViewersModelPieceByPiece()
    {
        SpaceStops.Viewer(Game, "pugnatore", "pugnatore_drago");
        var model = ZorvEroe3D.attivo!.modello;
        var skin = model.Children.Single(body => body.Name == "corpo_pelle");
        Assert.Contains(skin.Mesh!.Morphs[1], movement => movement != default);

        Game.Tap("Figura3D").Expect("Nudo");
        Assert.Equal(["corpo_katananuda", "corpo_pelle"], model.Meshed().Select(body => body.Name));
        // Each tap adds one piece after the nude stage, so the third _Su value, for a piece not
        // yet worn, stays 0.
        Game.Tap("Figura3D").Tap("Figura3D").Expect("+ Corazza");
        Assert.Equal(["corpo_katananuda", "pezzo_elmo", "pezzo_corazza", "corpo_pelle"], model.Meshed().Select(body => body.Name));
        Assert.Equal([1, 1, 0], Enumerable.Range(0, 3).Select(i => skin.Materials[0]!.GetFloat("_Su" + i)));

        Assert.False(ZorvEroe3D.Mostra(null, "pugnatore", "pugnatore", null, null));
        Game.Step();
        Assert.False(model.IsAlive);
    }

    [Fact]
    public void OnlySmallIslandsFarFromTheSkinAreSplinters()
    {
        var plate = Mesh.Grid(5, 5, (u, v) => (new(u + 10, v, 0), default));
        int next = plate.Positions.Length;
        // The three islands share no vertices. The near triangle has one corner beyond x = 5 and
        // two before it, so it stays; the far one lies wholly beyond and goes; the plate is beyond
        // too but too large to drop.
        int[] near = [next, next + 1, next + 2], far = [next + 3, next + 4, next + 5];
        var mesh = new Mesh(
            [.. plate.Positions, new(0, 0, 0), new(1, 0, 0), new(6, 1, 0), new(7, 0, 0), new(8, 0, 0), new(7, 1, 0)],
            [], [[.. far, .. plate.Parts[0], .. near]]);

        Assert.Equal([.. plate.Parts[0], .. near], PelleUnica.SenzaSchegge(mesh, "piece", point => point.X > 5).Parts[0]);
        Assert.Same(mesh, PelleUnica.SenzaSchegge(mesh, "piece", _ => false));
    }

    static ZorvCarta? Show(Node area, string key, int stage, bool complete = false)
    {
        ZorvCarta.Mostra(area, key, stage, complete, .54f, piedi: false);
        return area.GetInChildren<ZorvCarta>();
    }
}

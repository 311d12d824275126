/*
 * Runs the animated effects on a bare stage and checks what they leave in the node tree, in a
 * mesh, in a material or on the captured screen. A test hangs components on nodes under Root,
 * advances the clock with Player.Step or Player.Run, and then looks at the result. Effects act on
 * the passing of frames, so a check made before the first step would mostly see nothing. Several
 * tests take the length of a frame as their subject, and there the seconds passed to Step are part
 * of the expected value.
 */
using System.Numerics;
using Zorv.Client;
using Zorv.Runtime;
using Zorv.Tests.Runtime;

namespace Zorv.Tests;

public sealed class EffectTests : StageTest
{
    /// <summary>
    /// These names are turned into components by the switch in the test below. Its default arm
    /// builds the forge fire, so a new name without an arm of its own would silently test that one
    /// again.
    /// </summary>
    public static TheoryData<string> Emitters => ["sparks", "flip-book", "fire", "glow", "forge"];

    static Sprite Dot => ZorvMenuVivo.Morbido();

    [Theory]
    [MemberData(nameof(Emitters))]
    public void AnEmitterReusesItsParticlesAndTakesThemAlongWhenItGoes(string kind)
    {
        var source = Picture("Source").Node;
        source.Add<Component>(kind switch
        {
            "sparks" => new ZorvScintille { livello = 1 },
            "flip-book" => new ZorvSequenza { fotogrammi = [Dot], braci = true },
            "fire" => new ZorvIncendio { brace = Dot },
            "glow" => new ZorvBraciUI { sprite = Dot },
            _ => new ZorvFuocoUI { braci = true, forte = true, sp = Dot },
        });
        Player.Run(5);

        // Somebody else may destroy a particle at any time.
        Root.Tree(includeInactive: false)[^1].Destroy();
        // A minute is long enough for particles to be used again many times. The upper bound of 40
        // catches an emitter that keeps adding nodes, the lower one of 8 an emitter that stops
        // after losing a particle.
        Player.Run(60);
        var particles = Root.Tree().Skip(2).ToList();
        Assert.InRange(particles.Count, 8, 40);
        Assert.DoesNotContain(particles, particle => particle.Graphic!.CatchesTaps);

        source.Destroy();
        Player.Step();
        // Root must end up empty, which shows that particles placed outside the source's own
        // branch are removed with it.
        Assert.Equal(0, Root.ChildCount);
    }

    [Fact]
    public void AFlipBookStartsAtItsFrameAndLoops()
    {
        // Ten separate sprites share one texture, so that Assert.Same can tell the frames apart by
        // reference.
        Sprite[] frames = [.. Enumerable.Range(0, 10).Select(_ => new Sprite(Dot.Texture))];
        var book = Picture("Book").Con(new ZorvSequenza { fotogrammi = frames, inizio = 3 });
        Player.Step();
        Assert.Same(frames[3], book.Sprite);
        // At 14 frames a second this advances seven and a half frames: 3 + 7.5 is 10.5, which
        // wraps round ten frames to frame 0. The half keeps the check away from the moment of a
        // change.
        Player.Step(7.5f / 14);
        Assert.Same(frames[0], book.Sprite);
    }

    [Fact]
    public void ACrestSwingsWithTheClothThatItIsSewnOnWhileThePoleStaysPut()
    {
        var cloth = Picture("Cloth").Node.Add<ZorvBandiera>();
        // With asta set to the cloth's node, the crest takes its swing from the whole cloth
        // instead of from its own rectangle.
        var crest = At(cloth.Node, 0, 50, 100, 50).Add(new ZorvBandiera { asta = cloth.Node });
        Player.Step(.4f);
        var (whole, lowerHalf) = (Bent(cloth), Bent(crest));
        Assert.Equal(cloth.Node.WorldCorners[1], whole[0]);
        Assert.NotEqual(cloth.Node.WorldCorners[3], whole[^1]);
        // The crest covers the lower half of the cloth, so both meshes end in the same corner and
        // must have moved it equally.
        Near(whole[^1], lowerHalf[^1]);

        // Bends a plain quad as drawing would and returns its vertices in world coordinates, where
        // banners on different nodes can be compared.
        static List<Vector2> Bent(ZorvBandiera banner)
        {
            var mesh = new FlatMesh();
            mesh.AddQuad(banner.Node.Rect, Rect.Unit, Color.White);
            banner.Modify(mesh);
            return mesh.Vertices.ConvertAll(vertex => banner.Node.ToWorld(vertex.Position));
        }
    }

    [Theory]
    [InlineData(45, .2f)]
    [InlineData(200, .4f)]
    public void ABurnResumesWhereItShouldBe(int elapsed, float damage)
    {
        var material = new Material();
        // giaSec holds the seconds already burnt, so the very first step has to show the damage
        // reached by then rather than start from none.
        Root.Add(new ZorvBruciaLento { mat = material, giaSec = elapsed });
        Player.Step();
        Assert.Equal(damage, material.GetFloat("_Danno"), .001f);
    }

    [Fact]
    public void GlassFollowsItsPanelAndShowsWhatLiesBehindIt()
    {
        var background = Picture("Background").Node.Stretch();
        var panel = Picture("Panel").Node.Add<ZorvVetro>();
        (ZorvVetro.sfondo, ZorvVetro.sfocato) = (background, Dot);
        // The first step lets the panel make its glass, the second lets the glass follow the
        // panel's move and scaling. The background fields are static and would reach other tests,
        // so they are cleared once both steps are done.
        Player.Step();
        (panel.Node.Position, panel.Node.Scale) = (new(30, -20), new(.5f));
        Player.Step();
        (ZorvVetro.sfondo, ZorvVetro.sfocato) = (null, null);

        // The glass has been slipped in as Root's second child, between the background and the
        // panel. Its own child keeps the size of the whole background, so the part seen through
        // the panel lines up with what is behind.
        var glass = Root.Child(1);
        Assert.Equal((panel.Node.WorldRect, background.WorldRect), (glass.WorldRect, glass.Child(0).WorldRect));
        panel.Enabled = false;
        // Disabling the panel hides the glass at once, without a step; only the removal after the
        // panel's destruction needs one.
        Assert.False(glass.Active);
        panel.Node.Destroy();
        Player.Step();
        Assert.False(glass.IsAlive);
    }

    [Fact]
    public void TheAmbiencesRunWithoutTheirOptionalNodesAndKeepTheirPopulation()
    {
        Root.Add<ZorvMenuVivo>();
        Root.Add<ZorvCreaVivo>();
        Root.Add<ZorvCreaAnim>();
        Root.Add<ZorvBraci>();
        Root.Add<ZorvPolvereUI>();
        // The ambiences above get no nodes or sprites at all, so each must do without whatever it
        // would otherwise decorate.
        Root.Add<ZorvCasaEffetti>().Prepara(Root, Dot, .5f, new(20), new(10), 80, Color.White, Dot, nebbia: true, new(0, 0, 200, 200));
        Player.Step();
        var born = Root.Children;
        Player.Run(30, frameSeconds: .05f);
        // The same nodes in the same order after 600 frames means that particles are moved back
        // and used again, not replaced.
        Assert.Equal(born, Root.Children);
        Assert.All(born, node => Assert.True(node.Position.Length() < 600, node.Name));
    }

    [Fact]
    public void AStalledFrameLetsThePetalsFallNoFurtherThanAShortOne()
    {
        Root.Add<ZorvMenuVivo>();
        Root.Add<ZorvCreaVivo>();
        Player.Run(1, frameSeconds: .05f);
        var petals = Root.Children.Where(node => node.Name == "Petalo").ToList();
        var before = petals.ConvertAll(petal => petal.Position.Y);

        // The fastest petals fall 18 units a second in this drawer and 34 on the creation page: 1.7 in a twentieth of one.
        Player.Step(.5f);
        // Without a limit on the frame time the fastest petal would fall 34 × .5 = 17 units here.
        // The lower bound is left open because a petal sent back to the top has risen, which gives
        // a negative fall.
        Assert.All(petals.Index(), petal => Assert.InRange(before[petal.Index] - petal.Item.Position.Y, float.MinValue, 1.8f));
    }

    [Theory]
    [InlineData("UIVento", true)]
    [InlineData("Parallasse", true)]
    [InlineData("UIBrucia", true)]
    [InlineData("UILuce", false)]
    [InlineData("CartaSagoma", false)]
    public void AShaderDrawsThePictureAndLeavesItsColourAloneUntilDriven(string shader, bool sameColour)
    {
        var colour = Color.FromBytes(40, 120, 200);
        var picture = Picture("Shaded").ConSprite(new(Texture.Paint(8, 8, (_, _) => colour)));
        picture.Material = new(Assert.IsType<Shader>(Shader.Find("Zorv/" + shader)));
        using var screen = Player.Capture();
        // No shader parameter has been set, so the first three must return the exact colour, while
        // the last two change it by themselves. The blue of 200 out of 255, about .78, must stay
        // above half in every case.
        Assert.Equal(sameColour, screen[200, 200] == colour);
        Assert.True(screen[200, 200].B > .5f);
    }

    Image Picture(string name) => new Node(name, Root).Add<Image>();
}

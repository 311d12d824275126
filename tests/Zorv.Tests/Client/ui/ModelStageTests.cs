/*
 * Exercises the two ways of showing 3D models inside a page area: a turntable for one model, and
 * an orbiting scene with pins and placed models. Both are created over an area taken from the
 * running game, so swipes and wheel turns reach them through normal input. The checks read angles,
 * distances and bounds instead of pixels.
 */
using System.Numerics;
using Zorv.Client;
using Zorv.Runtime;
using Zorv.Tour;

namespace Zorv.Tests.Client;

public sealed class ModelStageTests : Journey
{
    [Fact]
    public void AStageStandsItsModelTwoUnitsTallAndTurnsItByDragging()
    {
        var area = SpaceStops.Sheet(Game);
        var model = ZorvPalco3D.ModelloDi("negromante", "negromante_koi", out var material);
        Assert.Equal(("negromante", "negromante_mat"), (model?.Name, material?.Name));

        Assert.True(ZorvPalco3D.Mostra(area, model, material, new(.5f, .2f, .2f), default, giroIniziale: 170));
        var stage = ZorvPalco3D.attivo!;
        Assert.Equal(2, ZorvPalco3D.Limiti(stage.perno).Size.Y, .01f);
        // The tint of .5 is applied to the material on the stage, while the one passed in keeps
        // its white colour and so can be shared.
        Assert.Equal(.5f * material!.GetColor("_EmissionColor").R, stage.perno.Meshed().First().Materials[0]!.GetColor("_EmissionColor").R);
        Assert.Equal(Color.White, material.GetColor("_Color"));
        Game.Swipe(240, 400, 200, 400);
        // Dragging 40 units to the left adds 18 degrees: 170 + 18 is 188, which is kept in the
        // range around zero as -172.
        Assert.Equal(-172, stage.giro, .01f);

        // A second slot leaves the first stage alive. Asking for no model in the default slot
        // returns false and removes the stage standing there.
        ZorvPalco3D.Mostra(area, model, null, Color.White, default, slot: 1);
        Assert.True(stage.IsAlive);
        Assert.False(ZorvPalco3D.Mostra(area, null, null, Color.White, default));
        Assert.False(stage.IsAlive);
    }

    [Fact]
    public void AnOrbitKeepsToItsLimitsAndItsPinsFollow()
    {
        var area = SpaceStops.Sheet(Game);
        var scene = ZorvScena3D.Crea(area, Color.Black);
        var (centre, rim) = (new Node("Centre", area), new Node("Rim", area));
        scene.Segna(centre, default);
        scene.Segna(rim, new(0, 0, 4));
        Game.Step();
        Assert.True(Vector2.Distance(area.WorldRect.Center, centre.WorldPosition) < .1f);
        Assert.True(rim.Active && rim.WorldPosition.Y > centre.WorldPosition.Y);

        // The long swipe and the wheel turn push past what the orbit allows, so it stops at a
        // height of 60 and a distance of 9. The rim pin is hidden then, not left at an old
        // position.
        Game.Swipe(10, 20, 370, 820);
        Game.Stage.Input.Turn(area.WorldRect.Center, Vector2.UnitY);
        Assert.Equal((90, 60, 9), (MathF.Round(scene.Giro), scene.Alzo, scene.Distanza));
        Assert.False(rim.Active);

        scene.Fermo = true;
        Game.Swipe(370, 820, 10, 20);
        Game.Stage.Input.Turn(area.WorldRect.Center, Vector2.UnitY);
        Assert.Equal((90, 60, 9), (MathF.Round(scene.Giro), scene.Alzo, scene.Distanza));
    }

    [Fact]
    public void AModelIsPlacedByItsBaseAndItsGroundIsFound()
    {
        var scene = ZorvScena3D.Crea(SpaceStops.Sheet(Game), Color.Black);
        // One sloping triangle, 2 wide and 1 high, whose surface is at height .5 in the middle.
        // This makes the ground height easy to work out after each scaling.
        var ramp = new Mesh([new(-1, 0, -1), new(1, 0, -1), new(0, 1, 1)], new Vector2[3], [[0, 2, 1]]);

        var model = scene.Metti(new([new("Ramp", ramp, [])]), alto: 4, pos: new(0, 1, 0));
        // Scaled to a height of 4 with its base at 1, the middle of the slope lies at 1 + .5 × 4 =
        // 3. Narrowing it from 8 to 4 halves the scale and gives 1 + .5 × 2 = 2.
        Assert.Equal(3, ZorvScena3D.Fondo(model, scene.Perno), .01f);
        ZorvScena3D.Larghezza(model, scene.Perno, largo: 4);
        Assert.Equal(2, ZorvScena3D.Fondo(model, scene.Perno), .01f);
        model.Position += new Vector3(9, 0, 0);
        // Moved 9 units aside, the model has nothing under the pivot, and the search answers 0.
        Assert.Equal(0, ZorvScena3D.Fondo(model, scene.Perno));
    }
}

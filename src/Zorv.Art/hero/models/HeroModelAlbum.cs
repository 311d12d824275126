using Zorv.Art.Models;

namespace Zorv.Art;

/// <summary>The heroes as models, for the pages that have no painted figure to show.</summary>
sealed class HeroModelAlbum() : Album(Package.Hero)
{
    const string Dragon = "Eroi3D/pugnatore_drago";

    static readonly Swatches DragonColours = Swatches.Human.With(Swatch.Armour, 0x17503C).With(Swatch.Cloth, 0x4A1614);

    public override IEnumerable<string> Absences =>
        ["Eroi3D/pugnatore_*", "Eroi3D/negromante_*", "Eroi3D/*@*", "Sfondi/eroe_dh_prof", "Sfondi/eroe_pugnatore_prof", "V5/dh/vento"];

    public override IEnumerable<Recipe> Recipes() =>
    [
        ModelFile.Of("Eroi3D/pugnatore", Swatches.Human, Warrior.Sculpt),
        .. Swatches.Human.Material("Eroi3D/pugnatore", gloss: .45f),
        ModelFile.Of("Eroi3D/negromante", Swatches.Necromancer, Sorcerer.Sculpt),
        .. Swatches.Necromancer.Material("Eroi3D/negromante", gloss: .3f),

        // A costume in pieces has no material of its own: the viewer dresses each piece from the textures.
        ModelFile.Of(Dragon, DragonColours, Warrior.Sculpt),
        DragonColours.Texture($"{Dragon}_tex/{ModelFile.MaterialName}"),
    ];
}

namespace Zorv.Art;

/// <summary>Where an asset ships: with the program, or in the data package of a feature.</summary>
enum Package { BuiltIn, Core, Ui, Home, Hero, World, Reports, Shops, Forge, Alliance, Faction, Social }

/// <summary>A family of recipes. Every album of this assembly is found by reflection; none is registered anywhere.</summary>
abstract class Album(Package package)
{
    public Package Package => package;

    /// <summary>
    /// Paths that the client tries and is meant not to find: optional variants, first tries of a fallback chain.
    /// A "*" stands for any run of characters.
    /// </summary>
    public virtual IEnumerable<string> Absences => [];

    /// <summary>Runs on every build, so it only describes: all drawing belongs inside the recipes' painters.</summary>
    public abstract IEnumerable<Recipe> Recipes();
}

using Zorv.Client;
using Zorv.Tour;

namespace Zorv.Tests;

/// <summary>Journeys that handle the hero's things.</summary>
public abstract class HeroJourney : Journey
{
    /// <summary>The name of the icon of the first backpack item of a type.</summary>
    protected string Icon(string type) => "Foglio_Zaino/Ogg_" + Carried(type).I("id");

    protected object? Carried(string type) => Game.Main.oggetti.First(item => item.S("tipo") == type && item.I("zaino") == 1);

    protected object? Item(int id) => Game.Main.oggetti.Find(item => item.I("id") == id);

    protected string Posted(string path) => ZorvJson.Scrivi(Game.Wire.Last("POST " + path).Body);

    protected bool LiesOn(int id, string slot) =>
        Game.FindAll($"Ogg_{id}").Any(icon => Game.Main.Nodo(slot)!.WorldRect.Contains(icon.WorldRect.Center));

    /// <summary>Makes a hero with the starting kit, and opens its backpack.</summary>
    private protected GameSession PlayNewHero(Setup? setup = null) =>
        Play((setup ?? Setup.Newcomer).Before(game => game.Wire.Fail("GET successi"))).Tap("Dipinto/Crea").Tap("Nav_Zaino");
}

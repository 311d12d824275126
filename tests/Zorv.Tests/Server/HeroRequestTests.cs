/*
 * Follows a hero's belongings through the API: wearing, moving, selling and using items, hiring
 * and equipping a companion, and choosing frames and costumes. Carried finds an item the hero
 * already has and Grant adds one of a wished type and level, both yielding an id for the requests.
 * Many tests send a request that must be refused before the one that succeeds, so they also show
 * that a refusal leaves the way open.
 */
using System.Text.Json;
using Zorv.Server;

namespace Zorv.Tests;

public sealed class HeroRequestTests : KingdomTest
{
    [Fact]
    public async Task AWornWeaponRaisesTheDamageAndABetterOneSwapsPlacesWithIt()
    {
        var user = NewUser();
        var bareHanded = (await user.Sheet()).Int("valori.danno_max");
        var first = (await Carried(user, "arma")).Int("id");
        await user.Post("indossa", new { id = first });
        Assert.True((await user.Sheet()).Int("valori.danno_max") > bareHanded);

        await Refused("err_oggetto_alto", user, "indossa", new { id = Grant(user, ItemType.Weapon, level: 30) });
        await user.Post("indossa", new { id = Grant(user, ItemType.Weapon, level: 2) });
        // Of the three weapons, the level 2 one is worn and the level 30 one is still in the
        // backpack. The filter on level 1 therefore finds only the first weapon, and only if the
        // swap put it back.
        Assert.Equal(first, With(user, hero => hero.Inventory.Backpack.Single(item => item is { Type: ItemType.Weapon, Level: 1 }).Id));
    }

    [Fact]
    public async Task AnItemMovesOnlyToWhereItFits()
    {
        var user = NewUser();
        var id = (await Carried(user, "scudo")).Int("id");
        var weaponCell = (await Carried(user, "arma")).Int("posizione");

        // On another item, and beyond the last page.
        foreach (var posizione in new[] { weaponCell, 144 })
            await Refused("err_posto_occupato", user, "sposta", new { id, posizione });

        // Over the right edge and over the bottom edge it slides back onto the page.
        foreach (var (posizione, rest) in new[] { (29, 28), (42, 36) })
        {
            // From 29 the shield gives way one cell to the left, to 28; from 42 it moves six cells
            // back, which is one row up, to 36.
            await user.Post("sposta", new { id, posizione });
            Assert.Equal(rest, (await Carried(user, "scudo")).Int("posizione"));
        }
        await user.Post("sposta", new { id, posizione = 24 });
        // The new place overlaps the one the shield is leaving, so an item must not count as an
        // obstacle to itself.
        await user.Post("sposta", new { id, posizione = 25 });
        Assert.Equal(25, (await Carried(user, "scudo")).Int("posizione"));
    }

    [Fact]
    public async Task ASecondAccountCanTouchNothingOfTheFirst()
    {
        var owner = DemoUser();
        var thief = Veteran("Ladro", level: 50);
        // One item from each place an item can be in here: worn by the hero, in the backpack, and
        // carried by the companion at place 1.
        var ids = With(
            owner,
            hero => new[] { hero.Inventory.Worn.First().Id, hero.Inventory.Backpack.First().Id, hero.Squad.At(1).Items[0].Id });

        foreach (var id in ids)
        {
            // One body serves all seven requests, as it holds every field they need. The answer
            // must be the general item error each time, which tells the thief nothing about where
            // the item is.
            foreach (var path in new[] { "sposta", "indossa", "togli", "usa", "vendi", "equipaggia_compagno", "togli_compagno" })
                await Refused("err_oggetto", thief, path, new { id, posizione = 100, posto = 1 });
        }
    }

    [Fact]
    public async Task SellingTwiceAtOncePaysOnce()
    {
        var user = NewUser();
        var crowns = (await user.Sheet()).Int("oro");
        var shield = await Carried(user, "scudo");

        // Eight sales of one shield are started together. Error gives the error key, or an empty
        // text for success, and exactly one answer may be empty.
        var answers = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => user.Error("vendi", new { id = shield.Int("id") })));

        Assert.Single(answers, "");
        Assert.Equal(crowns + shield.Int("prezzo_vendita"), (await user.Sheet()).Int("oro"));
    }

    [Fact]
    public async Task FoodHealsAPotionWearsOffAndTimeRestoresLifeAndPoints()
    {
        var user = NewUser();
        var food = await Carried(user, "cibo");
        await Refused("err_vita_piena", user, "usa", new { id = food.Int("id") });
        var fresh = await user.Sheet();
        // Life 1 leaves room for the food, which was just refused at full life, and two spent
        // points give the timers something to restore.
        With(user, hero =>
        {
            hero.SetLife(1);
            hero.ExpeditionPoints.Spend(2);
        });
        await user.Post("usa", new { id = food.Int("id") });
        await user.Post("usa", new { id = (await Carried(user, "pozione")).Int("id") });

        var tired = await user.Sheet();
        Assert.Equal(1 + food.Int("vita"), tired.Int("vita"));
        Assert.True(tired.Int("valori.forza") > fresh.Int("valori.forza"));
        // Two points are missing, so the notice that they are full is due after twice the wait for
        // one.
        Assert.Equal(2 * tired.Int("attesa_sped_sec"), Assert.Single(tired.List("notifiche")).Int("tra_sec"));

        Time.Advance(TimeSpan.FromSeconds(tired.Int("attesa_sped_sec")));
        // After a single wait one of the two points is back, which leaves the hero one short.
        Assert.Equal(fresh.Int("punti_sped") - 1, (await user.Sheet()).Int("punti_sped"));
        Time.Advance(TimeSpan.FromHours(1));
        var rested = await user.Sheet();
        // An hour is enough for the rest: life and points are full again, no wait remains, and the
        // strength lent by the potion is gone.
        Assert.All(["vita", "valori.forza", "punti_sped", "attesa_sped_sec"], key => Assert.Equal(fresh.Int(key), rested.Int(key)));
    }

    [Fact]
    public async Task ACompanionIsHiredEquippedAndDismissedWithNothingLostToAFullBackpack()
    {
        var user = NewUser();
        var contract = Grant(user, ItemType.Contract, level: 1);
        await Refused("err_livello", user, "usa", new { id = contract });
        // The level is raised directly to the one that unlocks the circus, because the contract
        // was refused below it.
        With(user, hero => hero.Level = Progression.UnlockLevel(FightKind.Circus));
        await user.Post("usa", new { id = contract });
        var shield = (await Carried(user, "scudo")).Int("id");
        await user.Post("equipaggia_compagno", new { posto = 1, id = shield });
        await user.Post("tattica", new { posto = 1, tattica = "cura" });

        var companion = Assert.Single((await user.Get("circus")).List("compagni"));
        Assert.Equal(("cura", "scudo"), (companion.Text("tattica"), companion.List("oggetti")[0].Text("slot")));
        Assert.True(companion.Int("valori.armatura") > 0);

        // Stows food until a piece no longer fits. The search ends at that first failure, and
        // Inventory.Cells limits the tries because no item takes less than a cell.
        With(user, hero => Assert.Contains(
            Enumerable.Range(0, Inventory.Cells),
            _ => !hero.Inventory.TryStow(hero.Kingdom.RandomItem(1, ItemType.Food))));
        await Refused("err_zaino_pieno", user, "togli_compagno", new { id = shield });
        // The companion still holds the shield and the backpack has no room for it, so the
        // dismissal has to leave it among the parcels.
        await user.Post("congeda", new { posto = 1 });
        Assert.Equal(2, (await user.Sheet()).Int("pacchetti"));
        Assert.Empty((await user.Get("circus")).List("compagni"));
    }

    [Fact]
    public async Task FramesAreBoughtBeforeTheyAreWornAndACostumeToggles()
    {
        var user = NewUser();
        await Refused("err_cornice_non_tua", user, "indossa_cornice", new { id = "f03" });
        await Refused("err_cristalli", user, "compra_cornice", new { id = "f06" });
        await user.Post("compra_cornice", new { id = "f03" });
        await Refused("err_cornice_tua", user, "compra_cornice", new { id = "f03" });
        await user.Post("indossa_cornice", new { id = "f03" });
        await Refused("err_costume", user, "scegli_aspetto", new { id = "tigre" });
        // This costume is allowed to the new hero, unlike the one refused above.
        await user.Post("scegli_aspetto", new { id = "drago" });

        var dressed = await user.Sheet();
        Assert.Equal(("f03", "pugnatore@f:drago:2"), (dressed.Text("cornice"), dressed.Text("ritratto")));
        // Choosing the costume already worn takes it off.
        await user.Post("scegli_aspetto", new { id = "drago" });
        Assert.False((await user.Sheet()).Flag("carta.indossato"));
    }

    /// <summary>
    /// First throws when nothing matches, so a missing item fails the test here and not in a later
    /// request.
    /// </summary>
    static async Task<JsonElement> Carried(ApiUser user, string type) =>
        (await user.Get("inventario")).List().First(item => item.Text("tipo") == type && item.Int("zaino") == 1);

    /// <summary>
    /// Returns the id and not the item, since requests name items by id.
    /// </summary>
    int Grant(ApiUser user, ItemType type, int level) => With(user, hero =>
    {
        var item = hero.Kingdom.RandomItem(level, type);
        hero.Inventory.Stow(item);
        return item.Id;
    });
}

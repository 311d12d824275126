/*
 * Plays a customer's dealings with the shops through the simulated client and checks them against
 * the server's own state. A test starts from a prepared hero or the default game, opens a shop
 * with ShopStops.Visit, then taps, drags or swipes. It then compares what the player sees with
 * what the hero owns and with the POST requests that were sent. Wire rules that delay or cut
 * replies have to be set before the gesture they are meant to affect.
 */
using System.Numerics;
using Zorv.Client;
using Zorv.Runtime;
using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class MerchantJourneys : Journey
{
    /// <summary>
    /// With nothing in the backpack beforehand, Items.Single() can only be the item that the test
    /// buys.
    /// </summary>
    static readonly Setup EmptyHanded = Demo.Given(hero => hero.Inventory.Items.Clear());

    /// <summary>
    /// Each use reads the hero again, so a test must keep the starting amount in a local before it
    /// trades.
    /// </summary>
    long Crowns => Game.Read(hero => hero.Crowns);

    /// <summary>
    /// Looked up anew on each use: after a renewal it names another item, which the crystal test
    /// relies on.
    /// </summary>
    Node FirstWare => ShopStops.IconsIn(Game, "AreaMerce")[0];

    /// <summary>
    /// Keeps only the POSTs, in the order they were sent, so page loads and polling do not disturb
    /// the comparisons.
    /// </summary>
    List<string> Posts => [.. Game.Requests.Where(request => request.StartsWith("POST", StringComparison.Ordinal))];

    [Fact]
    public void Goods_are_dragged_home_worn_sold_and_bought_back()
    {
        ShopStops.Visit(Play(EmptyHanded), "Armaiolo");
        Assert.Equal("1", Game.Wire.Last("GET bottega").Query("b"));
        long start = Crowns;

        Game.Tap("TabZ2").Drag(FirstWare, Game.Find("AreaZaino"));
        // The empty with-expression copies the item as it is now, so later moves and the sale
        // cannot alter the position and prices compared below.
        var weapon = Game.Read(hero => hero.Inventory.Items.Single() with { });
        Assert.Equal("Comprato: è nello zaino.", Game.Toast);
        Assert.Equal(Game.Wire.Last("POST compra").Body.I("posizione"), weapon.Position);
        // Dividing the cell by the cells of a page gives the page, counted from 0; 2 proves that
        // the item went to the tab opened before the drag.
        Assert.Equal((2, start - weapon.Price), (weapon.Position!.Value / Inventory.PageCells, Crowns));

        string icon = $"Fisso/Ogg_{weapon.Id}";
        Game.Drag(icon, "AreaEquip");
        Assert.Single(ShopStops.IconsIn(Game, "AreaEquip"));
        // The item is still worn, so this drop is refused. It adds no request: the list at the end
        // holds a single sale, after the removal.
        Game.Drag(icon, "AreaMerce");
        Assert.Equal("Prima togli l'oggetto e mettilo nello zaino.", Game.Toast);
        Game.Drag(icon, "AreaZaino").Drag(icon, "AreaMerce").Tap("Si").Expect("Riacquista (1)");
        // With a price of 100 and a sale price of 40, the hero is now 60 crowns down. Buying back
        // must bring that to 100 again, so it costs exactly what the sale paid.
        Assert.Equal(start - weapon.Price + weapon.SalePrice, Crowns);

        Game.Tap("TabB2").Tap(icon).Tap("Ricompra");
        Assert.Single(ShopStops.IconsIn(Game.Tap("TabZ0"), "AreaZaino"));
        Assert.Equal((weapon.Id, start - weapon.Price), (Game.Read(hero => hero.Inventory.Items.Single().Id), Crowns));
        Assert.Equal(["POST compra", "POST indossa", "POST togli", "POST vendi", "POST riacquista"], Posts);
    }

    [Fact]
    public void The_shop_is_laid_out_to_the_fraction_of_a_pixel()
    {
        ShopStops.Visit(Game, "Armaiolo");
        (string Name, Rett Where)[] pieces =
        [
            ("CopriMercanteVecchio", new(0, 138, 486, 814.4589f)), ("Ritratto", new(28, 158, 456, 788.4589f)),
            ("Ritratto/Nome", new(28, 726.4589f, 456, 780.4589f)), ("AreaEquip", new(486, 144, 1066, 802.4589f)),
            ("TabZ1", new(591.66664f, 824.4589f, 679.3333f, 874.4589f)), ("AreaMerce", new(36, 824.4589f, 448, 1566.0589f)),
            ("AreaZaino", new(498, 886.4589f, 1054, 1386.8589f)), ("Rinnovo", new(486, 1426.8589f, 1066, 1546.8589f)),
            ("MerceNuova", new(486, 1556.8589f, 1066, 1636.8589f)),
        ];

        foreach (var (name, where) in pieces)
        {
            var drawn = ZorvGioco.Riquadro(Game.Find(name), Game.Main.pagine) * ZorvGioco.PX;
            // The four edges are compared as one vector: .02 off on each edge gives a distance of
            // .04 and passes, .03 on each gives .06 and fails.
            Assert.True(Vector4.Distance(new(where.X0, where.Y0, where.X1, where.Y1), new(drawn.X0, drawn.Y0, drawn.X1, drawn.Y1)) < .05f,
                $"{name} lies at {drawn}, not at {where}.");
        }
    }

    [Fact]
    public void An_item_sold_from_its_window_leaves_the_shop_at_once_however_often_it_is_tapped()
    {
        ShopStops.Visit(Game, "Corazzaio");
        // The name is kept because the icon itself should be gone after the sale.
        string sold = ShopStops.IconsIn(Game, "AreaZaino")[0].Name;
        Game.Tap($"Fisso/{sold}").Wire.Delay("POST vendi", .6f);

        Game.DoubleTap("Finestra/Vendi");

        Assert.Equal(["POST vendi"], Posts);
        Assert.Null(Game.Toast);
        Assert.DoesNotContain(sold, ShopStops.IconsIn(Game, "AreaZaino").Select(icon => icon.Name));
    }

    [Fact]
    public void New_goods_cost_one_crystal_however_often_yes_is_tapped()
    {
        ShopStops.Visit(Game, "Armaiolo");
        var (ware, crystals) = (FirstWare.Name, Game.Read(hero => hero.Crystals));
        // The reply is held so that the second yes comes while the first renewal is still pending;
        // the wait of 20 must outlast this delay of 10.
        Game.Wire.Delay("POST rinnova_bottega", 10);

        Game.Tap("Rinnova · 1").Tap("Si").Tap("Si").WaitUntil(() => !Game.HasWindow, 20);

        Assert.Equal(crystals - 1, Game.Read(hero => hero.Crystals));
        Assert.NotEqual(ware, FirstWare.Name);
    }

    /// <summary>
    /// Too few crowns end the matter after one request, while a full backpack takes two before the
    /// player is told.
    /// </summary>
    [Theory]
    [InlineData(true, "Non hai abbastanza corone.", 1)]
    [InlineData(false, "Lo zaino è pieno.", 2)]
    public void A_refused_purchase_says_why_and_changes_nothing(bool poor, string toast, int attempts)
    {
        ShopStops.Visit(Play(Demo.Given(poor ? hero => hero.Crowns = 3 : FillBackpack)), "Armaiolo");
        // Taken after the visit, so that only the effects of the refused purchase could make the
        // snapshots differ.
        var before = Game.Server.Kingdom.Snapshot();

        Game.Drag(FirstWare, Game.Find("AreaZaino"));

        Assert.Equal((toast, attempts), (Game.Toast, Posts.Count));
        Assert.Equal(before, Game.Server.Kingdom.Snapshot());
    }

    [Fact]
    public void A_purchase_whose_reply_is_lost_is_repeated_but_paid_once()
    {
        ShopStops.Visit(Play(EmptyHanded), "Armaiolo");
        long start = Crowns;
        // The call is passed on first, so the server has already carried out the purchase when the
        // reply is thrown away. Only calls with a posizione are cut; a repeat without one gets its
        // answer.
        Game.Wire.Intercept("POST compra", async (call, pass, _) =>
            await pass() is var reply && call.Body.Ha("posizione") ? throw new HttpRequestException("The line is cut.") : reply);

        Game.Drag(FirstWare, Game.Find("AreaZaino"));

        Assert.Equal(2, Posts.Count);
        Assert.Equal(start - Game.Read(hero => hero.Inventory.Items.Single().Price), Crowns);
    }

    [Fact]
    public void A_drop_counts_where_the_floating_copy_is_and_sends_only_what_changes_something()
    {
        ShopStops.Visit(Play(EmptyHanded.Given(hero => hero.Give(hero.Kingdom.RandomItem(1, ItemType.Potion)))), "Alchimista");
        var (first, last) = (GrigliaBottega.Zaino.Riquadro(0), GrigliaBottega.Zaino.Riquadro(23));
        // Swipe's y grows downwards and the copy floats this far above the pointer, so the pointer
        // must end Lift lower than the intended spot.
        const float Lift = ZorvTrascina.SopraIlDito;

        // The first swipe leaves the copy over its own cell, the second over a place that accepts
        // nothing, so neither may send a request.
        Game.Swipe(first.Cx, first.Cy, first.Cx, first.Cy + Lift).Swipe(first.Cx, first.Cy, 200, 700);
        Assert.Empty(Posts);

        // The copy's centre ends one unit inside the lower edge of cell 23, which must still count
        // as that cell.
        Game.Swipe(first.Cx, first.Cy, last.Cx, last.Y1 + Lift - 1);
        Assert.Equal(23, Game.Wire.Last("POST sposta").Body.I("posizione"));

        var (ware, free) = (GrigliaBottega.Merce.Riquadro(0), GrigliaBottega.Merce.Riquadro(46));
        Game.Swipe(ware.Cx, ware.Cy, free.Cx, free.Cy + Lift).Drag(ShopStops.IconsIn(Game, "AreaZaino")[0], Game.Find("AreaEquip"));
        Assert.Equal(46, Game.Wire.Last("POST sposta_merce").Body.I("posizione"));
        Assert.Equal(["POST sposta", "POST sposta_merce", "POST usa"], Posts);
    }

    [Fact]
    public void The_dragged_copy_is_over_the_pointer_one_frame_after_it_moves()
    {
        ShopStops.Visit(Game, "Armaiolo");
        var (ware, target) = (FirstWare, Game.Find("AreaZaino").WorldRect.Center);
        Game.Stage.Input.Press(ware.WorldRect.Center);
        // Raw input is used so that exactly one step lies between the move and the check.
        Game.Step().Stage.Input.Move(target);

        var copy = Game.Step().Stage.Root.Find(ware.Name)!.WorldRect.Center;

        Assert.Equal(target.X, copy.X, tolerance: .1f);
        // World y grows upwards, so the lift is added here, whereas the swipes above add it to the
        // pointer.
        Assert.Equal(target.Y + ZorvTrascina.SopraIlDito, copy.Y, tolerance: .1f);
    }

    [Fact]
    public void The_earlier_shop_sells_from_its_plate_and_leads_to_the_present_one()
    {
        Play(EmptyHanded).Do(game => game.ApriBottegaVecchia(9, 0)).Tap("Scheda/Compra");

        Assert.Equal(("Alchimista", 1), (Game.PageTitle, ShopStops.IconsIn(Game, "AreaZaino").Count));
    }

    static void FillBackpack(Hero hero)
    {
        // One attempt per cell is enough even for items that fill a single cell; attempts that
        // find no room are ignored.
        for (int i = 0; i < Inventory.Cells; i++)
            hero.Inventory.TryStow(hero.Kingdom.RandomItem(1, ItemType.Food));
    }
}

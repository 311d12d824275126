namespace Zorv.Tour;

sealed class HomeStops() : Stops("home")
{
    protected override IEnumerable<Stop> All =>
    [
        new("hero", game => { }),
        new("backpack", game => game.Tap("Nav_Zaino")),
        new("drawer", game => game.Tap("Btn_Menu")),
        new("city", game => game.Tap("Nav_Citta")),
        new("hero-classic", game => { }, Demo.Classic()),
        new("backpack-classic", game => game.Tap("Nav_Zaino"), Demo.Classic()),
        new("drawer-classic", game => game.Tap("Btn_Menu"), Demo.Classic()),
        new("city-classic", game => game.Tap("Nav_Citta"), Demo.Classic()),
    ];
}

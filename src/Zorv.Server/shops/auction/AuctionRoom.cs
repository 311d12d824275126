namespace Zorv.Server;

/// <summary>The auction of the heroes within ten levels of each other. When its lots are gone, the next visit opens a new round.</summary>
sealed record AuctionRoom(Kingdom Kingdom, int Number)
{
    const int LevelsInRoom = 10;
    const int LotsInRound = 36;
    const int PercentWithRivalBid = 25;

    public static readonly TimeSpan Round = TimeSpan.FromMinutes(30);
    static readonly ItemType[] Types = [.. ItemTypes.Wearable, ItemType.Food];
    static readonly string[] Phases = ["molto vicina", "vicina", "a metà", "lontana", "molto lontana"];

    public int LowestLevel => Math.Max(1, Number * LevelsInRoom - 2);

    public int HighestLevel => (Number + 1) * LevelsInRoom + 2;

    public static AuctionRoom Of(Hero hero) => new(hero.Kingdom, hero.Level / LevelsInRoom);

    public List<Lot> Lots() => Kingdom.Where<Lot>(lot => lot.Room == Number) is [_, ..] running ? running : OpenRound();

    /// <summary>Refuses the request when the lot is sold, closed or in another room.</summary>
    public Lot Lot(int id) => Kingdom.Find<Lot>(id) is { } lot && lot.Room == Number ? lot : throw new Refusal("err_asta_chiusa");

    /// <summary>Bidders are told only roughly how near the end is.</summary>
    public string Phase(Lot lot) =>
        Phases[Math.Clamp((int)((lot.Ends - Kingdom.Now) / Kingdom.Paced(Round) * Phases.Length), 0, Phases.Length - 1)];

    List<Lot> OpenRound()
    {
        var random = Kingdom.Random;
        var rivals = Kingdom.Where<Hero>(hero => hero.IsSeeded && hero.Level / LevelsInRoom == Number);
        List<Lot> lots = [];
        for (var i = 0; i < LotsInRound; i++)
        {
            var type = Types[i % Types.Length];
            var rarity = type == ItemType.Food ? 0 : Math.Max(ItemMaker.RollRarity(random), ItemMaker.RollRarity(random));
            var item = Kingdom.RandomItem(random.Between(LowestLevel, HighestLevel), type, rarity);
            var lot = Kingdom.Add(new Lot { Room = Number, Item = item, Ends = Kingdom.Now + Kingdom.Paced(Round) });
            lots.Add(lot);
            if (random.Chance(PercentWithRivalBid) && rivals.FindAll(rival => rival.Crowns >= lot.LeastBid) is [_, ..] solvent)
                lot.Bid(random.Pick(solvent), lot.LeastBid);
        }
        return lots;
    }
}

using System.Text.RegularExpressions;

namespace Zorv.Server;

static partial class HeroCreation
{
    [GeneratedRegex(
        @"^(?=.{3,16}\z)" + NameLetters.Letter + NameLetters.LetterOrFigure + "*([ '_-]" + NameLetters.LetterOrFigure + @"+)*\z")]
    private static partial Regex NameShape { get; }

    [Post("personaggio")]
    public static object Create(Account account, [Between(0, 100)] string nome, Faction classe, Sex sesso)
    {
        Refusal.If(account.Hero is not null, "err_eroe_esiste");
        var name = nome.Trim();
        Refusal.Unless(NameShape.IsMatch(name), "err_nome");
        Refusal.If(NoticeSender.Resembles(name) || LooksTaken(account.Kingdom, name), "err_nome_usato");
        Refusal.If(NameLetters.MixScripts(name), "err_nome");

        var hero = AddHero(account, name, classe, sesso);
        GiveStartingKit(hero);
        hero.Notify(
            NoticeSender.MasterAtArms,
            "Benvenuto nell'arena",
            "Nello zaino trovi la tua prima arma: trascinala sulla sua casella, poi parti in spedizione.");
        account.Kingdom.Raise(new HeroCreated(hero));
        return new { personaggio = hero.Sheet() };
    }

    /// <summary>
    /// Whether a hero's name looks like this one, so that the two could not be told apart on the screen. A hero that waits for its row
    /// to be mended keeps its name too, so that two do not answer to it afterwards.
    /// </summary>
    static bool LooksTaken(Kingdom kingdom, string name)
    {
        var look = NameLook.Of(name);
        bool Like(Hero hero) => look.IsLike(NameLook.Of(hero.Name));
        return kingdom.First<Hero>(Like) is not null || kingdom.AbsentHeroes.Any(Like) || kingdom.UnreadHeroHolds(name);
    }

    /// <summary>A hero of level 1 who owns nothing.</summary>
    public static Hero AddHero(Account account, string name, Faction faction, Sex sex)
    {
        var now = account.Kingdom.Now;
        var hero = new Hero { AccountId = account.Id, Name = name, Faction = faction, Sex = sex, Created = now, LastSeen = now };
        account.HeroId = account.Kingdom.Add(hero).Id;
        return hero;
    }

    static void GiveStartingKit(Hero hero)
    {
        hero.Crowns = 500;
        hero.Crystals = 50;
        hero.Hourglasses = 10;
        hero.Wardrobe.Pieces[Costume.All[0].Id] = 2;

        Item Simplest(ItemType type) => hero.Kingdom.NewItem(ItemModel.OfType(type)[0], level: 1);
        hero.Inventory.Items.Add(Simplest(ItemType.Armour) with { Slot = Slot.Armour });
        foreach (var type in new[] { ItemType.Weapon, ItemType.Shield, ItemType.Food, ItemType.Food, ItemType.Potion })
            hero.Inventory.Stow(Simplest(type));
    }
}

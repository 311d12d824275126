namespace Zorv.Server;

/// <summary>
/// One item. It lives inside whatever holds it (an inventory, a companion, a parcel, an offer), so moving it means taking it out of one
/// holder and putting it into another. Its values follow from model, level, rarity and affixes: change one of those and they change too.
/// </summary>
sealed record Item : IRuled
{
    public const int TopRarity = 5;

    /// <summary>From green on, the steps are those that the client promises: 15, 13, 15 and 17 %, and 17 % to condition a red.</summary>
    static readonly double[] RarityFactors = [1, 1.06, 1.219, 1.377, 1.584, 1.853, 2.168];

    public int Id { get; set; }

    public int ModelId { get; set; }

    public int Level { get; set; }

    /// <summary>0 (common) to <see cref="TopRarity"/>.</summary>
    public int Rarity { get; set; }

    /// <summary>The name of an affix; on a scroll, the one that it teaches.</summary>
    public string? Prefix { get; set; }

    public string? Suffix { get; set; }

    /// <summary>The durability that fights have worn away.</summary>
    public int Wear { get; set; }

    /// <summary>The forge's work towards the next rarity, out of <see cref="MaxDurability"/>.</summary>
    public int Condition { get; set; }

    /// <summary>It cannot pass to another player.</summary>
    public bool SoulBound { get; set; }

    /// <summary>Whom a contract hires.</summary>
    public Mercenary? Mercenary { get; set; }

    public Slot? Slot { get; set; }

    /// <summary>The backpack cell of its top-left corner, while it lies there.</summary>
    public int? Position { get; set; }

    public ItemModel Model => ItemModel.Find(ModelId) ?? throw new DamagedRowException($"the model {ModelId} of the item {Id} does not exist");

    public ItemType Type => Model.Type;

    public bool IsWearable => ItemTypes.Wearable.Contains(Type);

    public string Name => Type switch
    {
        ItemType.Contract => $"{Model.Name}: {Mercenary?.Name}",
        _ => string.Join(' ', new[] { Model.Name, Prefix is null ? null : $"di {Prefix}", Suffix }.OfType<string>()),
    };

    public int MaxDurability => IsWearable ? 100 + 4 * Level + 20 * Rarity : 0;

    public int Durability => Math.Max(0, MaxDurability - Wear);

    public int DamageMin => Type == ItemType.Weapon ? (int)(Progression.WeaponDamage(Level) * Quality * (1 - Spread)) : 0;

    public int DamageMax => Type == ItemType.Weapon ? (int)(Progression.WeaponDamage(Level) * Quality * (1 + Spread)) : 0;

    /// <summary>What it gives when worn, eaten (as life) or drunk.</summary>
    public Bonuses Bonuses => Bonuses.Sum(Affixes.Select(affix => affix.Bonuses).Prepend(BaseBonuses)).Scaled(Quality);

    /// <summary>What a merchant asks for it.</summary>
    public int Price => (int)((20 + 25 * Level + .8 * Level * Level) * PriceWeight * (1 + .6 * Rarity + .25 * Affixes.Count()));

    /// <summary>What a merchant pays for it.</summary>
    public int SalePrice => Math.Max(1, Price / 4);

    IEnumerable<Affix> Affixes => new[] { Affix.Find(Prefix), Affix.Find(Suffix) }.OfType<Affix>();

    /// <summary>Rarity raises every value, condition brings them towards the next rarity's, and a broken item gives half.</summary>
    double Quality => Rarity is < 0 or > TopRarity
        ? throw new DamagedRowException($"the rarity {Rarity} of the item {Id} is outside the tables")
        : double.Lerp(RarityFactors[Rarity], RarityFactors[Rarity + 1], (double)Condition / Math.Max(1, MaxDurability))
            * (IsWearable && Durability == 0 ? .5 : 1);

    /// <summary>A bigger weapon is less even.</summary>
    double Spread => .1 + .04 * Model.Width * Model.Height;

    Bonuses BaseBonuses => Type switch
    {
        ItemType.Armour => ArmourShare(.4),
        ItemType.Shield => ArmourShare(.25) + Bonuses.Flat(Stat.Block, 3),
        ItemType.Helmet => ArmourShare(.15),
        ItemType.Gloves or ItemType.Boots => ArmourShare(.1),
        ItemType.Ring or ItemType.Amulet => Bonuses.Flat(Model.Raises, 1 + Level / 3),
        ItemType.Potion => Bonuses.Flat(Model.Raises, 3 + Level / 2),
        ItemType.Food => Bonuses.Flat(Stat.Life, 25 + 12 * Level),
        _ => Bonuses.None,
    };

    double PriceWeight => Type switch
    {
        ItemType.Contract => 4,
        ItemType.Weapon or ItemType.Armour or ItemType.Scroll => 2,
        ItemType.Food => .25,
        ItemType.Potion => .5,
        _ => 1.2,
    };

    public Record Record() => Bonuses.Record().With(new
    {
        id = Id,
        nome = Name,
        nome_base = Model.Name,
        tipo = Type,
        immagine = Model.Image,
        livello = Level,
        rarita = Rarity,
        prefisso = Prefix ?? "",
        suffisso = Suffix ?? "",
        descrizione = Type switch
        {
            ItemType.Potion => "L'effetto dura un'ora.",
            ItemType.Contract => "Arruolalo: combatterà con te nelle segrete e nel circus.",
            _ => "",
        },
        larghezza = Model.Width,
        altezza = Model.Height,
        indossato = Slot?.Key() ?? "",
        zaino = Position is null ? 0 : 1,
        posizione = Position ?? -1,
        durabilita = Durability,
        durabilita_max = MaxDurability,
        condizione = Condition,
        legato = SoulBound ? 1 : 0,
        prezzo_vendita = SalePrice,
    })
    .With(Type == ItemType.Weapon ? new { danno_min = DamageMin, danno_max = DamageMax } : null)
    .With(Mercenary is null ? null : new { merc = Mercenary.Record([]) });

    /// <summary>Its values are looked up by model, rarity and affix, and worked out from a level of one or more.</summary>
    public string? BrokenRule() =>
        Kingdom.IdBeyondTop(Id) is { } id ? id
        : ItemModel.Find(ModelId) is null ? $"its model {ModelId} does not exist"
        : Rarity is < 0 or > TopRarity ? $"its rarity {Rarity} is outside the tables"
        : Level < 1 ? $"its level {Level} is below the first"
        : new[] { Prefix, Suffix }.FirstOrDefault(name => name is not null && Affix.Find(name) is null) is { } affix
            ? $"its affix \"{affix}\" does not exist"
        : null;

    Bonuses ArmourShare(double share) => Bonuses.Flat(Stat.Armour, (int)(Progression.SetArmour(Level) * share));
}

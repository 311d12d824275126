/*
 * Answers for the choice of a recipe: what can be forged, what it would cost, and the order
 * itself. Bases and Scrolls list the ids that Quote and Order take back, and both rebuild the
 * Recipe from them through Recipe.Of, which refuses a base or affix that the hero may not use.
 * Quote spends nothing; Order puts a ForgeJob on an anvil, and AnvilRequests takes over from
 * there.
 */
namespace Zorv.Server;

static class RecipeRequests
{
    [Get("affissi")]
    static object Catalogue() => new { affissi = Affix.All.Select(affix => affix.Record()) };

    [Get("basi_forgia")]
    static object Bases(Hero hero, ItemType tipo) => new
    {
        basi = Recipe.BasesFor(hero).Where(model => model.Type == tipo).Select(model => new
        {
            id = model.Id, nome = model.Name, immagine = model.Image, livello = model.Level,
            larghezza = model.Width, altezza = model.Height,
        }),
    };

    /// <summary>
    /// Each id is the affix's place in Affix.All, counted from 1, so changing that order changes
    /// what an id means; 0 is kept for no affix.
    /// </summary>
    [Get("pergamene")]
    static object Scrolls(Hero hero) => new
    {
        livello_max = hero.WearableLevel,
        pergamene = Recipe.KnownBy(hero).Select(affix => new
        {
            id = Recipe.IdOf(affix),
            genere = affix.Kind,
            nome = affix.Name,
            livelli_in_piu = Recipe.ExtraLevels(affix),
            valori = affix.Bonuses.Record(),
            gemme = Recipe.GemsOf(affix).Select(gem => Gem.Of(gem.Key).Record(gem.Value)),
        }),
    };

    /// <summary>With a quality of -1 it quotes the plainest materials of which there are enough.</summary>
    [Get("preventivo_forgia")]
    static object Quote(
        Hero hero, int modello, int prefisso, int suffisso,
        [Between(1, ForgeJob.Anvils)] int posto, [Between(-1, Item.TopRarity)] int qualita)
    {
        var (recipe, stores) = (Recipe.Of(hero, modello, prefisso, suffisso), hero.State<Stores>());
        // FindIndex gives -1 when no quality has enough, and Max turns that into 0. With counts of
        // 3, 20 and 8 and a need of 9, quality 1 is quoted.
        var quality = qualita >= 0 ? qualita : Math.Max(0, Array.FindIndex(stores.Materials, count => count >= recipe.Materials));
        return new
        {
            rarita = quality,
            qualita = quality,
            livello = recipe.Level,
            colori = ColourOdds(quality),
            riuscita = recipe.Chance(quality),
            secondi = recipe.Seconds,
            cristalli = ForgeJob.PriceOf(posto),
            oro = hero.Crowns,
            corone = recipe.Crowns(quality),
            materiali = recipe.Materials,
            ho_materiali = stores.Materials[quality],
            materiali_q = stores.Materials,
            gemme = recipe.Gems.Select(gem => Gem.Of(gem.Key).Record(gem.Value).With(new { ho = stores.GemsOf(gem.Key) })),

            // Missing crystals are left for the order to refuse: the client would blame them on the gems.
            possibile = hero.Crowns >= recipe.Crowns(quality)
                && stores.Materials[quality] >= recipe.Materials
                && recipe.Gems.All(gem => stores.GemsOf(gem.Key) >= gem.Value),
        };
    }

    [Post("forgia")]
    static void Order(
        Hero hero, int modello, int prefisso, int suffisso,
        [Between(1, ForgeJob.Anvils)] int posto, [Between(0, Item.TopRarity)] int qualita)
    {
        var (recipe, stores) = (Recipe.Of(hero, modello, prefisso, suffisso), hero.State<Stores>());
        // Start charges only the anvil's crystals, so the recipe's crowns, materials and gems are
        // taken below.
        ForgeJob.Start(hero, recipe.Job(posto, qualita));
        hero.Pay(recipe.Crowns(qualita));
        stores.Spend(qualita, recipe.Materials);
        stores.Spend(recipe.Gems);
    }

    /// <summary>
    /// These are the odds once a forging succeeds: quality 2 gives 85 for 2 and 15 for 3. They must
    /// match the roll in AnvilRequests.Succeed.
    /// </summary>
    static Record ColourOdds(int quality) => quality == Item.TopRarity
        ? new() { [$"{quality}"] = 100 }
        : new() { [$"{quality}"] = 100 - Recipe.LuckPercent, [$"{quality + 1}"] = Recipe.LuckPercent };
}

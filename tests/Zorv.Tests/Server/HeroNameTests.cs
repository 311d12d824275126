/*
 * Checks the names that new heroes may take, by registering an account and asking for a hero under
 * each name. Another test stores a hero under a name the request would refuse, restarts the server
 * on the same data and makes sure that hero can still play. For this the class keeps its data in a
 * folder of its own, which outlives the first server and is deleted at the end.
 */
using Zorv.Server;

namespace Zorv.Tests;

/// <summary>No hero passes for the kingdom or for another hero by a name that looks like theirs.</summary>
public sealed class HeroNameTests : KingdomTest
{
    const string Email = "neria@example.org";

    readonly string dataFolder = Directory.CreateTempSubdirectory("zorv-names-").FullName;

    protected override ServerOptions Options => base.Options with { DataFolder = dataFolder };

    public override async ValueTask DisposeAsync()
    {
        // The server is stopped first, as it may still hold files open in the folder.
        await base.DisposeAsync();
        Directory.Delete(dataFolder, recursive: true);
    }

    /// <summary>"Sandro" and "Livia" are heroes of the seeded world. Other scripts' letters are written as escapes.</summary>
    [Theory]
    [InlineData("Maestro d'armi", "err_nome_usato")]
    [InlineData("Master-at-arms", "err_nome_usato")]
    [InlineData("MAESTRO D'ARMI", "err_nome_usato")]
    [InlineData("master at arms", "err_nome_usato")]
    [InlineData("Maestro_d-armi", "err_nome_usato")]
    [InlineData("M\u0430estro d'armi", "err_nome_usato")]
    [InlineData("casa d'aste", "err_nome_usato")]
    [InlineData("Auction House", "err_nome_usato")]
    [InlineData("MERCATO", "err_nome_usato")]
    [InlineData("Alliance", "err_nome_usato")]
    [InlineData("S\u0430ndr\u03BF", "err_nome_usato")]
    [InlineData("L\u0456via", "err_nome_usato")]
    [InlineData("SANDR0", "err_nome_usato")]
    [InlineData("\u0405\u0430ndr\u043E", "err_nome_usato")]
    [InlineData("Nik\u043Elai", "err_nome")]
    [InlineData("\u0391lberto", "err_nome")]
    [InlineData("\u0414\u043C\u0438\u0442\u0440\u0438\u0439", null)]
    [InlineData("\u039D\u03AF\u03BA\u03BF\u03C2", null)]
    [InlineData("Émilie", null)]
    [InlineData("Sandra", null)]
    public async Task A_name_that_looks_like_the_kingdoms_or_a_heros_is_taken_and_one_of_mixed_scripts_is_refused(string nome, string? refusal)
    {
        // The rows show which refusal wins: "Sandro" with a Cyrillic and a Greek letter mixes
        // scripts but is reported as taken, while "Nikolai" with one Cyrillic letter resembles
        // nobody and is refused for the mixture. A name wholly in one other script is accepted.
        var user = await Register(Email);
        var hero = new { nome, classe = "pugnatore", sesso = "m" };
        if (refusal is null)
            Assert.Equal(nome, (await user.Post("personaggio", hero)).Text("personaggio.nome"));
        else
            await Refused(refusal, user, "personaggio", hero);
    }

    [Fact]
    public async Task A_hero_stored_with_a_senders_name_keeps_it_and_plays_on()
    {
        var user = await Register(Email);
        // Adding the hero directly goes round the check made by the request, which refuses this
        // very name.
        Server.Kingdom.Run(kingdom =>
            HeroCreation.AddHero(Account.Find(kingdom, Email)!, NoticeSender.MasterAtArms.Name, Faction.Human, Sex.Male));

        await Server.DisposeAsync();
        // The new server replaces the old one in the property, so that the calls below and the
        // final clean-up use it.
        Server = await LocalServer.StartAsync(Options);

        // A fresh login is needed because the first user was made for the server that is gone.
        var again = await LogIn(Email, Password);
        Assert.Equal(NoticeSender.MasterAtArms.Name, (await again.Sheet()).Text("nome"));
        await again.Post("chat", new { testo = "Ci sono ancora." });
    }
}

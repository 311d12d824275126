using System.Collections.Concurrent;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Zorv.Server;

namespace Zorv.Tests;

/// <summary>
/// A row that reads but breaks a rule of the kingdom is damaged as one that cannot be read: its player is told so, the others play
/// on, and the row is kept as it was until it is mended. The id counter never falls behind the ids in use.
/// </summary>
public sealed class BrokenRuleTests : KingdomTest
{
    static readonly object Alfa = new { nome = "Alfa", classe = "negromante", sesso = "f" };
    static readonly object Beta = new { nome = "Beta", classe = "pugnatore", sesso = "m" };

    readonly TempFolder data = new();
    readonly ConcurrentQueue<string> faults = new();

    protected override ServerOptions Options => base.Options with { DataFolder = data.Path, Faults = faults.Enqueue };

    string Database => data["kingdom-1.db"];

    public override async ValueTask DisposeAsync()
    {
        await base.DisposeAsync();
        data.Dispose();
    }

    /// <summary>What the kingdom's own world holds keeps every rule, or the rules would set aside what the kingdom wrote itself.</summary>
    [Fact]
    public void NoRowOfTheSeededWorldBreaksARule()
    {
        var kinds = Discovery.Subclasses<Entity>().ToList();
        Server.Kingdom.Run(kingdom => kinds.ForEach(kind => SetAside(kingdom, kind)));
        Assert.Empty(faults);
    }

    /// <summary>The row of Alfa's that is changed, and how: each breaks a rule that its type alone does not show.</summary>
    [Theory]
    [InlineData(typeof(Inventory), "an item of a model that does not exist", "Items.0.ModelId=99999")]
    [InlineData(typeof(Inventory), "an item's rarity outside the tables", "Items.0.Rarity=9")]
    [InlineData(typeof(Inventory), "an item's level below the first", "Items.0.Level=0")]
    [InlineData(typeof(Inventory), "an affix that does not exist", "Items.0.Suffix=\"dei nessuno\"")]
    [InlineData(typeof(Inventory), "an item that lies nowhere", "Items.0.Slot=null", "Items.0.Position=null")]
    [InlineData(typeof(Inventory), "an item's id past every id that the kingdom gives", "Items.0.Id=2147483647")]
    [InlineData(typeof(Inventory), "a null item list", "Items=null")]
    [InlineData(typeof(Inventory), "a null item", "Items.0=null")]
    [InlineData(typeof(Inventory), "a slot that is no slot", "Items.0.Slot=42")]
    [InlineData(typeof(Hero), "a level outside the tables", "Level=101")]
    [InlineData(typeof(Hero), "a level below the first", "Level=0")]
    [InlineData(typeof(Hero), "an attribute not trained at all", "Trained.forza")]
    [InlineData(typeof(Hero), "an attribute trained past the tables", "Trained.forza=2147483647")]
    [InlineData(typeof(Hero), "a faction that is none", "Faction=7")]
    [InlineData(typeof(Hero), "a null name", "Name=null")]
    [InlineData(typeof(Hero), "the id of another row", "Id=1")]
    [InlineData(typeof(Account), "a password hash that is not base64", "PasswordHash=\"not a hash!\"")]
    [InlineData(typeof(Account), "a password hash of no known form", "PasswordHash=\"AAAAAAAA\"")]
    [InlineData(typeof(Stores), "materials of too few qualities", "Materials=[1,2]")]
    [InlineData(typeof(Stores), "materials past what can be counted", "Materials.0=2147483647", "Materials.1=1")]
    [InlineData(typeof(Shift), "a shift of more hours than a day's work", "Hours=2147483647")]
    [InlineData(typeof(Dragon), "a dragon's stage outside the tables", "Stage=6")]
    [InlineData(typeof(Whereabouts), "a continent that does not exist", "RegionId=99")]
    [InlineData(typeof(Honours), "a step of a ladder outside the tables", "Steps={\"livello\":6}")]
    public async Task ARowThatBreaksARuleIsSetAsideAndItsPlayerToldUntilItIsMended(Type kind, string broken, params string[] changes)
    {
        var (alfa, _) = (await Player("alfa@example.org", Alfa), await Player("beta@example.org", Beta));
        int id = Server.Kingdom.Run(kingdom =>
        {
            var hero = Hero.Named(kingdom, "Alfa")!;
            _ = (hero.State<Stores>(), hero.State<Dragon>(), hero.State<Honours>(), hero.State<Whereabouts>(), hero.State<Shift>());
            return kind == typeof(Account) ? hero.AccountId : hero.Id;
        });
        await Server.DisposeAsync();
        var sound = Stored(kind, id)!;
        var damaged = Change(kind, id, changes);
        Assert.NotEqual(sound, damaged);

        Server = await LocalServer.StartAsync(Options);
        Assert.True(Server.Kingdom.Run(kingdom => SetAside(kingdom, kind).ContainsKey(id)), broken);
        Assert.Equal(Refusal.Unreadable, await Stranger.Error("accedi", new { email = "alfa@example.org", password = Password }));
        Assert.Equal(Refusal.Unreadable, await (alfa with { ApiUrl = Server.ApiUrl }).GetError("stato"));
        await PlaysOn(await LogIn("beta@example.org", Password));
        await PlaysOn(await Player("gamma@example.org", new { nome = "Gamma", classe = "pugnatore", sesso = "f" }));
        var said = Assert.Single(faults);
        Assert.Contains($"the row {kind.Name} {id} cannot be read (it ", said);
        Assert.DoesNotContain('\n', said);

        await Server.DisposeAsync();
        Assert.Equal(damaged, Stored(kind, id));
        Put(kind, id, sound);
        Server = await LocalServer.StartAsync(Options);
        await PlaysOn(await LogIn("alfa@example.org", Password));
    }

    /// <summary>An alliance's row is no one player's: one that breaks a rule is set aside, and its members play on without it.</summary>
    [Fact]
    public async Task AnAllianceWithNoLeaderIsSetAsideUntilItIsMended()
    {
        await Player("alfa@example.org", Alfa);
        int id = Server.Kingdom.Run(kingdom => Alliance.Found(Hero.Named(kingdom, "Alfa")!, "Neri", "NR").Id);
        await Server.DisposeAsync();
        var sound = Stored(typeof(Alliance), id)!;
        Change(typeof(Alliance), id, ["Members.0.Rank=\"vice\""]);

        Server = await LocalServer.StartAsync(Options);
        Assert.True(Server.Kingdom.Run(kingdom => SetAside(kingdom, typeof(Alliance)).ContainsKey(id)));
        await PlaysOn(await LogIn("alfa@example.org", Password));
        Assert.Contains($"the row Alliance {id} cannot be read (it breaks a rule of the kingdom: it has no leader)", Assert.Single(faults));

        await Server.DisposeAsync();
        Put(typeof(Alliance), id, sound);
        Server = await LocalServer.StartAsync(Options);
        var alfa = await LogIn("alfa@example.org", Password);
        Assert.Equal("Neri", (await alfa.Get("alleanza")).Text("alleanza.nome"));
    }

    /// <summary>What only shows where a value is looked up ends as the same sentence, not as a fault of the kingdom's.</summary>
    [Fact]
    public async Task AnItemOfNoModelMetInAHandlerRefusesItsPlayerAsDamaged()
    {
        var alfa = await Player("alfa@example.org", Alfa);
        await alfa.Get("stato");
        Server.Kingdom.Run(kingdom => Hero.Named(kingdom, "Alfa")!.Inventory.Items[0].ModelId = 99999);
        var before = Server.Kingdom.Snapshot();

        var (status, reply) = await alfa.Send(HttpMethod.Get, "inventario");
        Assert.Equal((400, Refusal.Unreadable), (status, reply.Text("errore")));
        Assert.Contains("the model 99999 of the item", Assert.Single(faults));
        Assert.Equal(before, Server.Kingdom.Snapshot());
        await PlaysOn(await Player("beta@example.org", Beta));
    }

    /// <summary>
    /// Set below the id of a login, the counter would give the next login that id; set below an item's alone (one whose id was changed
    /// by hand, say), it would give that id to a new row: at start it moves past both, once, and every id that it gives after is new.
    /// At the top, as older code left it after following a damaged id, it would give nothing, and every login would fail.
    /// </summary>
    [Theory]
    [InlineData("below a login")]
    [InlineData("below an item alone")]
    [InlineData("at the top")]
    public async Task TheIdCounterMovesPastTheIdsInUseAndGivesNoneTwice(string counter)
    {
        bool onlyAnItemAhead = counter == "below an item alone";
        await Player("alfa@example.org", Alfa);
        int alfa = Server.Kingdom.Run(kingdom => Hero.Named(kingdom, "Alfa")!.Id);
        await Player("beta@example.org", Beta);
        await Server.DisposeAsync();
        int rows = Ids().Max(entry => entry.Row.Id);
        if (onlyAnItemAhead)
            Change(typeof(Inventory), alfa, [$"Items.0.Id={rows + 5}"]);
        var before = Ids();
        int items = before.SelectMany(entry => entry.Inside).Max();
        int last = counter switch
        {
            "below an item alone" => rows,
            "at the top" => int.MaxValue,
            _ => before.Where(entry => entry.Row.Kind == typeof(Session).FullName).Min(entry => entry.Row.Id) - 1,
        };
        Execute($"UPDATE documents SET json = json_set(json, '$.Last', {last}) WHERE kind = '{typeof(Kingdom).FullName}+IdCounter'");

        Server = await LocalServer.StartAsync(Options);
        await PlaysOn(await LogIn("alfa@example.org", Password));
        await PlaysOn(await LogIn("beta@example.org", Password));
        await PlaysOn(await Player("gamma@example.org", new { nome = "Gamma", classe = "pugnatore", sesso = "f" }));
        Assert.Contains(
            $"the id counter stood at {last}, {(last == int.MaxValue ? "past every id that the kingdom gives, so it goes back to" : "below")} the id {Math.Max(rows, items)} in use",
            Assert.Single(faults));
        await Server.DisposeAsync();

        // What was given since: the rows that are new, but for a feature's state, which has its hero's id, and the kingdom's own
        // states, found under 1; and the things inside rows that are new, such as a new hero's first items.
        var after = Ids();
        var heroes = after.Where(entry => entry.Row.Kind == typeof(Hero).FullName).Select(entry => entry.Row.Id).ToHashSet();
        var given = after.Select(entry => entry.Row).Except(before.Select(entry => entry.Row))
            .Where(row => row.Kind == typeof(Hero).FullName || !heroes.Contains(row.Id) && row.Id != 1)
            .Select(row => row.Id)
            .ToList();
        var inside = before.SelectMany(entry => entry.Inside).ToList();
        foreach (var id in after.SelectMany(entry => entry.Inside))
        {
            if (!inside.Remove(id))
                given.Add(id);
        }
        Assert.NotEmpty(given);
        Assert.Empty(given.Intersect(before.SelectMany(entry => entry.Inside.Prepend(entry.Row.Id))));
        Assert.Equal(given.Count, given.Distinct().Count());

        Server = await LocalServer.StartAsync(Options);
        await LogIn("alfa@example.org", Password);
        Assert.Single(faults);
    }

    async Task PlaysOn(ApiUser player)
    {
        foreach (var page in new[] { "stato", "inventario", "chat", "classifica?tipo=livello" })
            await player.Get(page);
        await player.Post("chat", new { testo = "ciao" });
    }

    async Task<ApiUser> Player(string email, object hero)
    {
        var player = await Register(email);
        await player.Post("personaggio", hero);
        return player;
    }

    static IReadOnlyDictionary<int, string> SetAside(Kingdom kingdom, Type kind) => (IReadOnlyDictionary<int, string>)typeof(Kingdom)
        .GetMethod(nameof(Kingdom.SetAside))!.MakeGenericMethod(kind).Invoke(kingdom, [])!;

    /// <summary>Each change is a path of names and indexes, then the JSON to put there, or nothing to take the member away.</summary>
    string Change(Type kind, int id, string[] changes)
    {
        var row = JsonNode.Parse(Stored(kind, id)!)!;
        foreach (var change in changes)
        {
            var (path, value) = change.Split('=', 2) is [var at, var json] ? (at, json) : (change, null);
            var steps = path.Split('.');
            var holder = steps[..^1].Aggregate(row, (node, step) => int.TryParse(step, out int index) ? node[index]! : node[step]!);
            JsonNode? put = value is null ? null : JsonNode.Parse(value);
            if (int.TryParse(steps[^1], out int at2))
                holder[at2] = put;
            else if (value is null)
                holder.AsObject().Remove(steps[^1]);
            else
                holder[steps[^1]] = put;
        }
        var text = row.ToJsonString();
        Put(kind, id, text);
        return text;
    }

    void Put(Type kind, int id, string text) => new StoredRows(Database).Write(kind.FullName!, id, Encoding.UTF8.GetBytes(text));

    string? Stored(Type kind, int id) => new StoredRows(Database).Text(kind.FullName!, id) is { } text ? Encoding.UTF8.GetString(text) : null;

    /// <summary>Every row, with the ids of the things inside it, such as the items of an inventory.</summary>
    List<((string Kind, int Id) Row, List<int> Inside)> Ids()
    {
        using var connection = Open();
        using var query = connection.CreateCommand();
        query.CommandText = """
            SELECT kind, id, (SELECT json_group_array(inside.value) FROM json_tree(documents.json) AS inside
                              WHERE inside.key = 'Id' AND inside.path <> '$')
            FROM documents
            """;
        using var reader = query.ExecuteReader();
        var rows = new List<((string, int), List<int>)>();
        while (reader.Read())
            rows.Add(((reader.GetString(0), reader.GetInt32(1)), [.. JsonNode.Parse(reader.GetString(2))!.AsArray().Select(id => (int)id!)]));
        return rows;
    }

    void Execute(string sql)
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    SqliteConnection Open()
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Database, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }
}

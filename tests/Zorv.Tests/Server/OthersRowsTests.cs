using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zorv.Server;

namespace Zorv.Tests;

/// <summary>
/// A row of one player that the kingdom cannot read, or that is gone, costs that player alone: everyone else plays every page, the
/// things the kingdom does by itself go on, and what it owed for the row waits for it to be mended.
/// </summary>
public sealed class OthersRowsTests : KingdomTest
{
    /// <summary>Long enough for the guide's welcome of a new player to be due.</summary>
    static readonly TimeSpan Later = TimeSpan.FromMinutes(5);

    readonly TempFolder data = new();
    readonly ConcurrentQueue<string> faults = new();

    protected override ServerOptions Options =>
        base.Options with { DataFolder = data.Path, Hasher = new SpyHasher(), Faults = faults.Enqueue };

    string Database => data["kingdom-1.db"];

    StoredRows Store => new(Database);

    public override async ValueTask DisposeAsync()
    {
        await base.DisposeAsync();
        data.Dispose();
    }

    /// <summary>
    /// Every kind of row that a played world holds, found from the file itself, each damaged in turn in a row of the player Alfa (or
    /// the newest, for a kind that is no player's) in each way that <see cref="Damages"/> lists. The rows that the whole kingdom needs
    /// stop it at start instead, by design, and are left out.
    /// </summary>
    [Fact]
    public async Task EveryKindOfRowDamagedCostsItsOwnPlayerAlone()
    {
        var world = await PlayedWorld();
        var pages = Pages(world);
        foreach (var (player, page) in world.Players.SelectMany(player => pages.Select(page => (player, page))))
            await player.Send(HttpMethod.Get, page);
        await Server.DisposeAsync();
        var sound = Store.All();
        var pristine = data["pristine.db"];
        File.Copy(Database, pristine);
        var baselines = new Dictionary<TimeSpan, Dictionary<(string, string), string>>();

        var failures = new List<string>();
        foreach (var ((kind, id, text, owners), later) in Targets(world, sound))
        {
            if (!baselines.TryGetValue(later, out var baseline))
            {
                File.Copy(pristine, Database, overwrite: true);
                baselines[later] = baseline = (await Played(world, pages, later)).ToDictionary(answer => (answer.Who, answer.Page), answer => answer.Answer);
            }
            foreach (var (damage, damaged) in Damages(kind, text))
            {
                File.Copy(pristine, Database, overwrite: true);
                Store.Write(kind, id, damaged);
                // A hero's own row, or a row of what a feature keeps for it, that cannot be read is told to its player at once.
                var told = damaged is not null && owners is ["Alfa"] && Type(kind) is var type
                    && (type == typeof(Hero) || type.IsSubclassOf(typeof(HeroState)));
                foreach (var (who, page, answer) in await Played(world, pages, later))
                {
                    if (told && who == "Alfa" && page == "stato" && answer != Refusal.Unreadable)
                        failures.Add($"{kind} {id} {damage}: Alfa stato answered \"{answer}\"");
                    var expected = baseline[(who, page)];
                    var owned = owners.Contains(who) && !answer.StartsWith('5');
                    var named = page.EndsWith($"id={id}", StringComparison.Ordinal) && answer == "err_non_trovato";
                    if (answer != expected && !owned && !named)
                        failures.Add($"{kind} {id} {damage}, {later} on: {who} {page} answered \"{answer}\" for \"{expected}\"");
                }
                if (damaged is not null)
                    Assert.Equal(damaged, Store.Text(kind, id));
            }
        }
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    /// <summary>
    /// A row of each kind that the played world holds, which must be every kind of the store but the kingdom-wide ones, and beside
    /// them the hero of the seeded guide whose welcome of Alfa is due: what the kingdom does by itself for others goes on without
    /// it, and the welcome waits. Alfa's hero is damaged a week on too, when her alliance's tournament, its siege and the faction
    /// war have all played rounds without her.
    /// </summary>
    static IEnumerable<((string Kind, int Id, byte[] Text, string[] Owners) Row, TimeSpan Later)> Targets(
        World world, List<(string Kind, int Id, byte[] Text)> sound)
    {
        var kingdomWide = Discovery.Subclasses<KingdomState>().Select(type => type.FullName!).ToHashSet();
        var kinds = sound.Select(row => row.Kind).Where(kind => !kingdomWide.Contains(kind)).Distinct().ToList();
        var unplayed = Discovery.Subclasses<Entity>()
            .Where(type => !type.IsAbstract && !type.IsSubclassOf(typeof(KingdomState)))
            .Select(type => type.FullName!)
            .Except(kinds);
        Assert.Empty(unplayed);

        var welcome = sound.Single(row => row.Kind == typeof(Cue).FullName
            && Json(row.Text).Int(nameof(Owned.HeroId)) == world.AlfaHero
            && Json(row.Text).Text(nameof(Cue.Gesture)) == nameof(Gesture.Welcome));
        var guide = sound.Single(row => row.Kind == typeof(Hero).FullName && row.Id == Json(welcome.Text).Int(nameof(Cue.ActorId)));
        var alfa = RowOfAlfa(world, sound, typeof(Hero).FullName!);
        return kinds.Select(kind => (Row: RowOfAlfa(world, sound, kind), Later))
            .Append(((guide.Kind, guide.Id, guide.Text, []), Later))
            .Append((alfa, TimeSpan.FromDays(8)));
    }

    /// <summary>
    /// The guide's welcome of a player whose hero row is cut, and the lot that she leads at auction, wait while everyone else plays on
    /// past their time, and nobody takes her name; all come back to her once the row is put back as it was and the kingdom started
    /// again.
    /// </summary>
    [Fact]
    public async Task WhatWasOwedForADamagedRowIsPaidOnceItIsMended()
    {
        var (alfa, beta) = (await Newcomer("Alfa"), await Newcomer("Beta"));
        int id = Server.Kingdom.Run(kingdom =>
        {
            var hero = Hero.Named(kingdom, "Alfa")!;
            hero.Crowns = 1_000_000;
            return hero.Id;
        });
        var lot = (await alfa.Get("asta")).List("lotti")[0];
        await alfa.Post("offri_asta", new { id = lot.Int("id"), importo = lot.Int("minimo") });
        var ends = Server.Kingdom.Run(kingdom => kingdom.Find<Lot>(lot.Int("id"))!.Ends);
        await Server.DisposeAsync();
        var (kind, sound) = (typeof(Hero).FullName!, Store.Text(typeof(Hero).FullName!, id)!);
        Store.Write(kind, id, sound[..(sound.Length / 2)]);

        Server = await LocalServer.StartAsync(Options);
        Time.Advance(ends - Time.GetUtcNow() + Later);
        (alfa, beta) = (alfa with { ApiUrl = Server.ApiUrl }, beta with { ApiUrl = Server.ApiUrl });
        await beta.Post("chat", new { testo = "Ci sono." });
        Assert.NotEmpty((await beta.Get("chat_privati")).List());
        Assert.Equal(Refusal.Unreadable, await alfa.GetError("stato"));
        var newcomer = await Register("nuova@example.org");
        Assert.Equal("err_nome_usato", await newcomer.Error("personaggio", Figure("alfa", "f")));
        await Server.DisposeAsync();
        Assert.Contains(Store.All(), row => row.Kind == typeof(Cue).FullName && Json(row.Text).Int(nameof(Owned.HeroId)) == id);
        Assert.NotNull(Store.Text(typeof(Lot).FullName!, lot.Int("id")));

        Store.Write(kind, id, sound);
        Server = await LocalServer.StartAsync(Options);
        alfa = alfa with { ApiUrl = Server.ApiUrl };
        Assert.Equal("Alfa", (await alfa.Sheet()).Text("nome"));
        Assert.NotEmpty((await alfa.Get("chat_privati")).List());
        Assert.NotEmpty((await alfa.Get("richieste_amici")).List());
        Assert.Equal(lot.Text("nome"), Assert.Single((await alfa.Get("pacchetti")).List("oggetti")).Text("nome"));
    }

    /// <summary>
    /// What a pass of the kingdom pays each of many heroes, while one of them, Alfa, has her hero row cut: Beta is paid and plays on;
    /// Alfa's share is kept once, however often it is owed again meanwhile, and paid once, notice and all, on the first pass after the
    /// row is put back and the kingdom started again, and never again after.
    /// </summary>
    [Theory]
    [InlineData("the faction war's week")]
    [InlineData("the alliance's boss falling")]
    public async Task WhatAPassOwesAnAbsentMemberIsPaidOnceTheRowIsMended(string pass)
    {
        var (setUp, play, alfaPaid, betaPaid) = Passes[pass];
        var (alfa, beta) = (await Newcomer("Alfa"), await Newcomer("Beta"));
        foreach (var name in new[] { "Alfa", "Beta" })
        {
            Server.Kingdom.Run(kingdom =>
            {
                var hero = Hero.Named(kingdom, name)!;
                hero.GainExperience(1_000_000);
                hero.Crowns = 10_000_000;
            });
        }
        int alliance = (await alfa.Post("crea_alleanza", new { nome = "Gli Ultimi", sigla = "ULT" })).Int("id");
        await beta.Post("entra_alleanza", new { id = alliance });
        var (alfaId, betaId) = (With(alfa, hero => hero.Id), With(beta, hero => hero.Id));
        Server.Kingdom.Run(kingdom => setUp(kingdom, alfaId, betaId));
        var (alfaBefore, betaBefore) = (Wealth(alfaId), Wealth(betaId));
        await Server.DisposeAsync();
        var (kind, sound) = (typeof(Hero).FullName!, Store.Text(typeof(Hero).FullName!, alfaId)!);
        Store.Write(kind, alfaId, sound[..(sound.Length / 2)]);

        Server = await LocalServer.StartAsync(Options);
        (alfa, beta) = (alfa with { ApiUrl = Server.ApiUrl }, beta with { ApiUrl = Server.ApiUrl });
        await play(beta, Time.Advance);
        Assert.Equal(Plus(betaBefore, betaPaid), Wealth(betaId));
        Assert.Equal(Refusal.Unreadable, await alfa.GetError("stato"));
        await Server.DisposeAsync();
        var kept = Assert.Single(OwedTo(alfaId));

        // Owed again before the mending, as a pass played again after a rollback would owe it: nothing is added.
        Server = await LocalServer.StartAsync(Options);
        beta = beta with { ApiUrl = Server.ApiUrl };
        await beta.Get("stato");
        Server.Kingdom.Run(kingdom => Owed.Pay(kingdom, new Owed { HeroId = alfaId, For = Json(kept).Text(nameof(Owed.For)), Crowns = 1 }));
        await Server.DisposeAsync();
        Assert.Equal(kept, Assert.Single(OwedTo(alfaId)));

        Store.Write(kind, alfaId, sound);
        Server = await LocalServer.StartAsync(Options);
        await (beta with { ApiUrl = Server.ApiUrl }).Get("stato");
        Assert.Equal(Plus(alfaBefore, alfaPaid), Wealth(alfaId));
        await Server.DisposeAsync();
        Assert.Empty(OwedTo(alfaId));
        Server = await LocalServer.StartAsync(Options);
        (alfa, beta) = (alfa with { ApiUrl = Server.ApiUrl }, beta with { ApiUrl = Server.ApiUrl });
        await beta.Get("stato");
        Assert.Equal(Plus(alfaBefore, alfaPaid), Wealth(alfaId));
        Assert.Equal("Alfa", (await alfa.Sheet()).Text("nome"));
    }

    /// <summary>
    /// Each pass that pays many heroes: what it needs set up while everyone is whole, Beta's requests that make it play, and what it
    /// pays Alfa and Beta.
    /// </summary>
    static readonly Dictionary<string, (Action<Kingdom, int, int> SetUp, Func<ApiUser, Action<TimeSpan>, Task> Play, Wealthy Alfa, Wealthy Beta)> Passes = new()
    {
        ["the faction war's week"] = (
            (kingdom, alfa, beta) =>
            {
                var war = kingdom.State<FactionWar>();
                (war.Earned[alfa], war.Earned[beta]) = (FactionWar.Threshold, FactionWar.Threshold);
            },
            async (beta, advance) =>
            {
                advance(TimeSpan.FromSeconds((await beta.Get("guerra")).Int("fine_sec")));
                Assert.Equal(5, (await beta.Post("premio_guerra")).Int("cristalli"));
            },
            new(0, 5, 0, 0),
            new(0, 5, 0, 0)),
        ["the alliance's boss falling"] = (
            (kingdom, alfa, beta) =>
            {
                var boss = Boss.Of(kingdom.Find<Hero>(alfa)!.Alliance!);
                (boss.Level, boss.Damage) = (1, new() { [alfa] = 300, [beta] = 99 });
            },
            async (beta, _) => Assert.True((await beta.Post("attacca_boss")).Flag("caduto")),
            new(500, 0, 1, 1),
            new(333, 0, 1, 1)),
    };

    /// <summary>A hero's crowns and crystals, and the notices of the game and the packages that wait for it.</summary>
    sealed record Wealthy(long Crowns, int Crystals, int Notices, int Parcels);

    static Wealthy Plus(Wealthy a, Wealthy b) => new(a.Crowns + b.Crowns, a.Crystals + b.Crystals, a.Notices + b.Notices, a.Parcels + b.Parcels);

    Wealthy Wealth(int heroId) => Server.Kingdom.Run(kingdom =>
    {
        var hero = kingdom.Find<Hero>(heroId)!;
        return new Wealthy(
            hero.Crowns,
            hero.Crystals,
            kingdom.Count<Letter>(letter => letter.HeroId == heroId && letter.SenderId == 0),
            kingdom.Count<Parcel>(parcel => parcel.HeroId == heroId));
    });

    List<byte[]> OwedTo(int heroId) =>
        [.. Store.All().Where(row => row.Kind == typeof(Owed).FullName && Json(row.Text).Int(nameof(Owned.HeroId)) == heroId).Select(row => row.Text)];

    async Task<ApiUser> Newcomer(string name, string sex = "f")
    {
        var player = await Register($"{name.ToLowerInvariant()}@example.org") with { Name = name };
        await player.Post("personaggio", Figure(name, sex));
        return player;
    }

    /// <summary>
    /// Each way of damaging a row: cut in half, one field, halfway along, given a value of another type, and deleted; and, where the
    /// kind has them, a row that reads but breaks a rule: its first list made null, its first enum given a number that names nothing.
    /// </summary>
    static IEnumerable<(string Damage, byte[]? Text)> Damages(string kind, byte[] text)
    {
        yield return ("cut in half", text[..(text.Length / 2)]);
        var fields = Fields(text).Where(field => field.Key != nameof(Entity.Id)).DefaultIfEmpty(Fields(text).First()).ToList();
        var name = fields[fields.Count / 2].Key;
        yield return ($"{name} of another type", With(name, fields[fields.Count / 2].Value?.GetValueKind() == JsonValueKind.String ? new JsonObject() : "x"));
        yield return ("deleted", null);

        if (Fields(text).FirstOrDefault(field => field.Value?.GetValueKind() == JsonValueKind.Array).Key is { } list)
            yield return ($"{list} null", With(list, null));
        if (Fields(text).FirstOrDefault(field => Type(kind).GetProperty(field.Key)?.PropertyType.IsEnum == true).Key is { } choice)
            yield return ($"{choice} 99", With(choice, 99));

        byte[] With(string field, JsonNode? value)
        {
            var row = JsonNode.Parse(text)!.AsObject();
            row[field] = value;
            return Encoding.UTF8.GetBytes(row.ToJsonString());
        }
    }

    static List<KeyValuePair<string, JsonNode?>> Fields(byte[] text) => [.. JsonNode.Parse(text)!.AsObject()];

    /// <summary>The row of a kind that belongs to Alfa's hero or account, or else the newest.</summary>
    static (string Kind, int Id, byte[] Text, string[] Owners) RowOfAlfa(World world, List<(string Kind, int Id, byte[] Text)> rows, string kind)
    {
        var type = Type(kind);
        var (field, owner) =
            type.IsSubclassOf(typeof(HeroState)) || type == typeof(Hero) ? (nameof(Entity.Id), world.AlfaHero)
            : type.IsSubclassOf(typeof(Owned)) ? (nameof(Owned.HeroId), world.AlfaHero)
            : type == typeof(Account) ? (nameof(Entity.Id), world.AlfaAccount)
            : type == typeof(Session) ? (nameof(Session.AccountId), world.AlfaAccount)
            : ("", 0);
        var ofKind = rows.Where(row => row.Kind == kind).ToList();
        var (_, id, text) =
            ofKind.LastOrDefault(row => field != "" && Json(row.Text).Int(field) == owner)
            is { Kind: not null } mine ? mine : ofKind[^1];

        // What an alliance keeps is its members' as much as its leader's.
        var json = Json(text);
        var alliances = field == "" && (id == world.Alliance || json.TryGetProperty(nameof(Hero.AllianceId), out var of) && of.GetInt32() == world.Alliance);
        return (kind, id, text, alliances ? ["Alfa", "Carla"] : ["Alfa"]);
    }

    /// <summary>
    /// Starts the kingdom on the file as it is, with the clock moved on past what was due, such as the guide's welcome of each player;
    /// every player plays every page and speaks in the chat, and a newcomer makes a hero. Gives what each heard: empty when answered.
    /// </summary>
    async Task<List<(string Who, string Page, string Answer)>> Played(World world, List<string> pages, TimeSpan later)
    {
        Server = await LocalServer.StartAsync(Options);
        Time.Advance(later);
        try
        {
            var players = world.Players.Select(player => player with { ApiUrl = Server.ApiUrl }).ToList();
            var answers = new List<(string, string, string)>();
            foreach (var player in players)
            {
                foreach (var page in pages)
                    answers.Add((player.Name, page, Answer(await player.Send(HttpMethod.Get, page))));
                answers.Add((player.Name, "chat (POST)", Answer(await player.Send(HttpMethod.Post, "chat", Json(new { testo = "Ci sono ancora." })))));
            }
            var address = $"n{Guid.NewGuid():N}@example.org";
            var registered = Answer(await Stranger.Send(HttpMethod.Post, "registrati", Json(new { email = address, password = Password })));
            answers.Add(("a newcomer", "registrati", registered));
            if (registered == "")
            {
                var newcomer = await LogIn(address, Password);
                answers.Add(("a newcomer", "personaggio", Answer(await newcomer.Send(HttpMethod.Post, "personaggio", Json(Figure("Nuova", "f"))))));
                answers.Add(("a newcomer", "stato", Answer(await newcomer.Send(HttpMethod.Get, "stato"))));
            }
            return answers;
        }
        finally
        {
            await Server.DisposeAsync();
            Time.Advance(-later);
        }
    }

    /// <summary>The key of a refusal, the status of a failure, and empty for an answer.</summary>
    static string Answer((int Status, JsonElement Body) reply) =>
        reply.Status >= 500 ? $"{reply.Status}"
        : reply.Body.ValueKind == JsonValueKind.Object && reply.Body.Has("errore") ? reply.Body.Text("errore")
        : "";

    static string Json(object body) => JsonSerializer.Serialize(body);

    static JsonElement Json(byte[] row) => JsonDocument.Parse(row).RootElement;

    static Type Type(string kind) => typeof(Entity).Assembly.GetType(kind, throwOnError: true)!;

    /// <summary>
    /// Every page that the kingdom answers with a GET, each choice of an enum apart; one about a player or an alliance asks about
    /// Beta or Alfa's alliance, and one that needs the id of something else is left out.
    /// </summary>
    static List<string> Pages(World world)
    {
        var known = new Dictionary<string, object>
        {
            ["nome"] = "Beta",
            ["con"] = "Beta",
            ["profilo.id"] = world.BetaHero,
            ["membri_alleanza.id"] = world.Alliance,
            ["b"] = 1,
        };
        var pages = new List<string>();
        foreach (var route in Route.All.Where(route => route.Verb == "GET" && !route.Anonymous).OrderBy(route => route.Path))
        {
            List<string> queries = [""];
            foreach (var input in route.Inputs.Where(input => !input.HasDefaultValue && !Nullable(input)))
            {
                var name = input.Name!;
                string[] values = input.ParameterType.IsEnum
                    ? [.. Enum.GetValues(input.ParameterType).Cast<Enum>().Select(value => value.Key())]
                    : known.TryGetValue($"{route.Path}.{name}", out var value) || known.TryGetValue(name, out value) ? [$"{value}"]
                    : [];
                queries = [.. queries.SelectMany(query => values.Select(value => $"{query}&{name}={Uri.EscapeDataString(value)}"))];
            }
            pages.AddRange(queries.Select(query => query == "" ? route.Path : $"{route.Path}?{query[1..]}"));
        }
        return pages;
    }

    static bool Nullable(ParameterInfo input) =>
        new NullabilityInfoContext().Create(input).WriteState == NullabilityState.Nullable || System.Nullable.GetUnderlyingType(input.ParameterType) is not null;

    static object Figure(string name, string sex) => new { nome = name, classe = "negromante", sesso = sex };

    sealed record World(List<ApiUser> Players, int AlfaHero, int AlfaAccount, int BetaHero, int Alliance);

    /// <summary>
    /// Three players of one faction who have chatted, written, whispered and asked for friendship; Alfa leads an alliance that Carla has
    /// joined, and has an offer on the market, a bid at the auction and a parcel, and something of every kind that a hero keeps; and
    /// a pay is kept for a hero who is gone.
    /// </summary>
    async Task<World> PlayedWorld()
    {
        var players = new List<ApiUser>();
        foreach (var (name, sex) in new[] { ("Alfa", "f"), ("Beta", "m"), ("Carla", "f") })
        {
            var player = await Newcomer(name, sex);
            Server.Kingdom.Run(kingdom =>
            {
                var hero = Hero.Named(kingdom, name)!;
                hero.GainExperience(1_000_000);
                (hero.Crowns, hero.Crystals) = (10_000_000, 10_000);
            });
            players.Add(player);
        }
        var (alfa, beta, carla) = (players[0], players[1], players[2]);
        foreach (var player in players)
            await player.Post("chat", new { testo = $"Salve, sono {player.Name}." });
        await alfa.Post("scrivi", new { a = "Beta", oggetto = "Ciao", testo = "Come va?" });
        await beta.Post("scrivi", new { a = "Alfa", oggetto = "Re: Ciao", testo = "Bene." });
        await alfa.Post("chat_privato", new { a = "Beta", testo = "Ci sei?" });
        await alfa.Post("amico", new { nome = "Beta" });
        await carla.Post("amico", new { nome = "Alfa" });
        await alfa.Post("rispondi_amico", new { nome = "Carla", si = true });
        await alfa.Post("segnala", new { nome = "Beta", motivo = "insulti" });
        int alliance = (await alfa.Post("crea_alleanza", new { nome = "Gli Ultimi", sigla = "ULT" })).Int("id");
        await carla.Post("entra_alleanza", new { id = alliance });
        await alfa.Post("invita_alleanza", new { nome = "Beta" });
        await alfa.Post("dona", new { oro = 1000 });
        await alfa.Post("descrizione_alleanza", new { testo = "Chi arriva ultimo vince." });
        var items = (await alfa.Get("inventario")).List().Select(item => item.Int("id"));
        Assert.Contains(items, item => alfa.Error("metti_mercato", new { id = item, prezzo = 100, ore = 24 }).Result == "");
        int lot = (await alfa.Get("asta")).List("lotti")[0].Int("id");
        await alfa.Post("offri_asta", new { id = lot, importo = 100_000 });
        await alfa.Post("codice", new { codice = "BENVENUTO" });

        return Server.Kingdom.Run(kingdom =>
        {
            var hero = Hero.Named(kingdom, "Alfa")!;

            // A prayer needs a temple built, and every other kind that a hero keeps is made as a feature would make it on first use.
            kingdom.Add(new Prayer { Id = hero.Id, Hours = 1, Until = kingdom.Now.AddHours(1) });
            foreach (var type in Discovery.Subclasses<HeroState>())
                typeof(Hero).GetMethod(nameof(hero.State))!.MakeGenericMethod(type).Invoke(hero, []);

            // What the pages above reach only after hours of play: a truce and chosen champions.
            var rival = kingdom.First<Alliance>(other => other.Id != alliance)!;
            kingdom.Add(new Truce { AttackerId = alliance, DefenderId = rival.Id, Until = kingdom.Now.AddHours(12) });
            kingdom.Add(new Champions { Id = alliance, Chosen = [hero.Id] });

            // What a pass owes a hero whose row is gone waits, kept, for the row to come back.
            kingdom.Add(new Owed { HeroId = kingdom.NextId(), For = "guerra", Crystals = 5 });
            return new World(players, hero.Id, hero.AccountId, Hero.Named(kingdom, "Beta")!.Id, alliance);
        });
    }
}

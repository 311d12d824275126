using Zorv.Server;

namespace Zorv.Tests;

/// <summary>Gives each test its own server on a free port, with the seeded world, fixed dice and a stopped clock.</summary>
public abstract class KingdomTest : IAsyncLifetime
{
    protected const string Password = "una password";

    /// <summary>Stopped at ten in the morning, so that an hour or two that a test lets pass never crosses into the next day.</summary>
    protected StoppedTime Time { get; } = new(new DateTimeOffset(DateTime.UtcNow.Date.AddHours(10), TimeSpan.Zero));

    protected LocalServer Server { get; set; } = null!;

    protected virtual ServerOptions Options => new() { Time = Time, Seed = 1 };

    /// <summary>Someone who is not logged in.</summary>
    protected ApiUser Stranger => new(Server.ApiUrl);

    public async ValueTask InitializeAsync() => Server = await LocalServer.StartAsync(Options);

    public virtual ValueTask DisposeAsync()
    {
        GC.SuppressFinalize(this);
        return Server.DisposeAsync();
    }

    /// <summary>The advanced hero of the seeded world.</summary>
    protected ApiUser DemoUser() => UserOf(Demo.Name);

    /// <summary>Logged in as any hero of the world.</summary>
    protected ApiUser UserOf(string name) =>
        Server.Kingdom.Run(kingdom => new ApiUser(Server.ApiUrl, Hero.Named(kingdom, name)!.IssueToken(), name));

    /// <summary>A hero just created, with the starting kit.</summary>
    private protected ApiUser NewUser(string name = "Neria", Faction faction = Faction.Human)
    {
        Server.Kingdom.Run(kingdom => HeroCreation.Create(kingdom.Add(new Account()), name, faction, Sex.Female));
        return UserOf(name);
    }

    /// <summary>A hero trained and equipped for the level, in no alliance.</summary>
    private protected ApiUser Veteran(string name, int level, Faction faction = Faction.Human)
    {
        Server.Kingdom.Run(kingdom => Inhabitants.Add(kingdom, name, faction, Sex.Male, level));
        return UserOf(name);
    }

    /// <summary>An account without a hero, made the way a player makes it.</summary>
    protected async Task<ApiUser> Register(string email)
    {
        await Stranger.Post("registrati", new { email, password = Password });
        return await LogIn(email, Password);
    }

    protected async Task<ApiUser> LogIn(string email, string password) =>
        new(Server.ApiUrl, (await Stranger.Post("accedi", new { email, password })).Text("token"));

    /// <summary>Reads or arranges the user's hero behind the API's back.</summary>
    private protected T With<T>(ApiUser user, Func<Hero, T> work) => Server.Kingdom.Run(kingdom => work(Hero.Named(kingdom, user.Name)!));

    private protected void With(ApiUser user, Action<Hero> work) => Server.Kingdom.Run(kingdom => work(Hero.Named(kingdom, user.Name)!));

    /// <summary>Waits for what other threads of the kingdom bring about, for as long as a loaded machine may take.</summary>
    protected static async Task Until(Func<bool> condition)
    {
        var patience = DateTime.UtcNow + TimeSpan.FromMinutes(1);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < patience, "The kingdom never came to the state awaited.");
            await Task.Delay(5, TestContext.Current.CancellationToken);
        }
    }

    /// <summary>Posts something that must be refused with the key, and proves that nothing in the kingdom has changed.</summary>
    protected async Task Refused(string key, ApiUser user, string path, object? body = null)
    {
        // What had run out is settled first, so that it does not pass for an effect of the request.
        await user.Send(HttpMethod.Get, "stato");
        var before = Server.Kingdom.Snapshot();
        Assert.Equal(key, await user.Error(path, body));
        await user.Send(HttpMethod.Get, "stato");
        Assert.Equal(before, Server.Kingdom.Snapshot());
    }
}

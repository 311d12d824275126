using Zorv.Server;

namespace Zorv.Tour;

/// <summary>The one server of this process and the clock that it shares with the game. Each session gets both back as new.</summary>
static class World
{
    static readonly DateTimeOffset Dawn = new ManualTime().GetUtcNow();
    static LocalServer? server;

    public static ManualTime Time { get; } = new();

    public static LocalServer Fresh()
    {
        Time.Advance(Dawn - Time.GetUtcNow());
        server ??= Start();
        server.Reset();
        if (Directory.Exists(server.OutboxFolder))
            Directory.Delete(server.OutboxFolder, recursive: true);
        return server;
    }

    public static Hero HeroNamed(Kingdom kingdom, string name) =>
        Hero.Named(kingdom, name) ?? throw new SessionException($"The kingdom has no hero named \"{name}\".");

    static LocalServer Start()
    {
        var started = Task.Run(() => LocalServer.StartAsync(new() { Time = Time, Seed = 1 })).Result;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => started.DisposeAsync().AsTask().Wait();
        return started;
    }
}

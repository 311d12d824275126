using System.Net.Sockets;

namespace Zorv.Server;

/// <summary>How a <see cref="LocalServer"/> runs. The defaults give a throw-away server on a free loopback port.</summary>
public sealed record ServerOptions
{
    /// <summary>The address for play. It is fixed because the client stores its login tokens per address.</summary>
    public const string DefaultUrl = "http://127.0.0.1:47630";

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zorv",
        "kingdom");

    public IReadOnlyList<string> Urls { get; init; } = ["http://127.0.0.1:0"];

    /// <summary>
    /// A socket that is listening already, which the server takes its connections from in place of <see cref="Urls"/>, so that no
    /// other program can take the port between the moment it was found free and the start. It stays the caller's to close.
    /// </summary>
    public Socket? Listener { get; init; }

    /// <summary>Holds one database a kingdom and the mail outbox. Null uses a temporary folder that goes with the server.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The files of the web host. The default is where the art build puts them, beside the programs' own folders.</summary>
    public string WebFolder { get; init; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "art", "web"));

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes fights and loot repeatable. The world that a new kingdom starts from is the same whatever the seed.</summary>
    public int? Seed { get; init; }

    /// <summary>
    /// Where the server tells of what went wrong inside it: the first fault of a kind with its stack, then at most once a minute how many
    /// more came. By default the terminal hears of it.
    /// </summary>
    public Action<string> Faults { get; init; } = Console.Error.WriteLine;

    /// <summary>Where the server tells of what it found wrong around it and has dealt with, such as a clock that went back.</summary>
    public Action<string> Notices { get; init; } = Console.WriteLine;

    /// <summary>When set, the server proves with it that it is one of the user's own kingdoms: see <see cref="KingdomKey"/>.</summary>
    public byte[]? Key { get; init; }

    /// <summary>
    /// It runs on its own, with no window of the game serving it. Its proof says so, so that a game that joined it does not send its
    /// player to look for another window when it is gone.
    /// </summary>
    public bool Alone { get; init; }

    /// <summary>How many connections may be open at once; by default what the process's limit on open files leaves room for.</summary>
    internal int? Connections { get; init; }

    internal ISecretHasher Hasher { get; init; } = StandardHasher.Instance;

    /// <summary>How many hashes may run at once; each has as many places waiting behind it as <see cref="SlowWork.PlacesPerWorker"/>.</summary>
    internal int SlowWorkers { get; init; } = SlowWork.DefaultWorkers;
}

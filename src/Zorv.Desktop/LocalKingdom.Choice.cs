using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Zorv.Server;

namespace Zorv.Desktop;

// Where the game finds its kingdom when it starts, and the game's own kingdom when it serves one.
sealed partial class LocalKingdom
{
    const string DemoFolder = "demo-kingdom";
    const string OwnFolder = "kingdom";

    /// <summary>What the player is told when the game's own kingdom failed in a way that the game did not foresee.</summary>
    const string UnforeseenFault = "An unforeseen fault of the game.";

    string Folder => Path.Combine(dataFolder, demo ? DemoFolder : OwnFolder);

    static byte[] SharedKey(string file)
    {
        try
        {
            return KingdomKey.LoadOrCreate(file);
        }
        catch (Exception e) when (e is IOException and not NotPrivateException or UnauthorizedAccessException)
        {
            Log.Warning($"The key that your kingdoms share cannot be kept ({e.Message}), so this game neither joins nor is joined.");
            return RandomNumberGenerator.GetBytes(32);
        }
    }

    /// <summary>The first free port from the one asked for, held.</summary>
    Socket? FirstFree(int count) =>
        Enumerable.Range(asked.Port, count).Select(KingdomSearch.Hold).FirstOrDefault(socket => socket is not null);

    void Own(Socket socket)
    {
        lock (gate)
            held = socket;
        string? identity = null;
        try
        {
            identity = KingdomIdentity.Of(Folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The kingdom cannot start on that folder either, and says why when it tries.
        }
        Choose(KingdomWhereabouts.Own(KingdomSearch.Address(((IPEndPoint)socket.LocalEndPoint!).Port), identity));
    }

    void Choose(KingdomWhereabouts chosenState)
    {
        state = chosenState;
        chosen.TrySetResult(chosenState.Url);
    }

    /// <summary>
    /// The first of the ports whose listener proves itself ours; else the port asked for, which <paramref name="free"/> holds when it
    /// was free, or the first other that is; else any free port.
    /// </summary>
    async Task ChooseAsync(Socket? free, string? awaited, bool awaitedAlone)
    {
        try
        {
            var known = free is null ? null : new Dictionary<int, Proof> { [asked.Port] = new(Verdict.Refused) };
            var heard = await search.AskAllAsync(twice: true, known);
            int proven = Array.FindIndex(heard, proof => proof is { Verdict: Verdict.Proven, Identity: not null }
                && (awaited is null || proof.Identity == awaited));
            if (proven >= 0 || awaited is not null)
            {
                lock (gate)
                    held = null;
                free?.Dispose();
                var joined = proven >= 0
                    ? KingdomWhereabouts.Joined(KingdomSearch.Address(asked.Port + proven), heard[proven])
                    : KingdomWhereabouts.Awaiting(KingdomSearch.Address(asked.Port), awaited!, awaitedAlone);
                Log.Info(joined.Standing == Standing.Away
                    ? $"The {joined.Whose} where you are logged in is closed: the game waits for it on the ports from {Url}."
                    : joined.Alone ? $"Joining the kingdom of yours that runs on its own on {joined.Url}"
                    : $"Joining the kingdom that another window of yours holds on {joined.Url}");
                Choose(joined);
                listening.TrySetResult();
                return;
            }
            if (closing.IsCancellationRequested)
                return;
            Own(free ?? search.Range.Where((_, i) => heard[i].Verdict == Verdict.Refused).Select(KingdomSearch.Hold)
                .FirstOrDefault(socket => socket is not null) ?? KingdomSearch.Hold(0)!);
            if (new Uri(Url).Port != asked.Port)
                Log.Warning($"{asked.OriginalString} is held by a program that did not prove itself a kingdom of yours, "
                    + $"so this game's kingdom listens on {Url}");
        }
        catch (OperationCanceledException) when (closing.IsCancellationRequested)
        {
            // The game closed before the choice was made.
        }
        catch (Exception e)
        {
            Log.Error($"The game could not look for its kingdom, so it sends nothing: {e}");
            Choose(state.Broke(UnforeseenFault));
            listening.TrySetResult();
        }
    }

    async Task<LocalServer?> ServeOnceChosenAsync(Action<LocalServer>? prepare)
    {
        try
        {
            await chosen.Task.WaitAsync(closing.Token);
        }
        catch (OperationCanceledException)
        {
            return null;
        }
        Socket? free;
        lock (gate)
            free = state.Owned ? held : null;
        return free is null ? null : await ServeAsync(free, prepare);
    }

    async Task<LocalServer?> ServeAsync(Socket listener, Action<LocalServer>? prepare)
    {
        try
        {
            var started = await LocalServer.StartAsync(new()
            {
                Listener = listener,
                DataFolder = Folder,
                Key = key,
                Faults = message => Log.Error(message),
                Notices = message => Log.Warning(message),
            });
            Move(current => current with { Identity = started.Identity });
            Log.Guard(prepare, started);
            return started;
        }
        catch (Exception e)
        {
            // What the start says of files and folders is written for the player; anything else is the game's own fault.
            string why = e is IOException or UnauthorizedAccessException ? OneLine(e.Message) : UnforeseenFault;
            Log.Error($"The local kingdom did not start, so the game sends nothing more: {e}");
            Move(current => current.Broke(why));
            return null;
        }
        finally
        {
            listening.TrySetResult();
        }
    }

    static string OneLine(string text) => string.Join(' ', text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries));
}

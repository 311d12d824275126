/*
 * Starts the local kingdom server from the command line and turns the outcome into an exit code.
 * Main has Parse turn the arguments into options, adds the kingdom key and waits until the server
 * is told to stop. The code is 0 after a normal stop, 1 when an I/O or access error ends the run,
 * and 2 when Parse rejects the arguments.
 */
namespace Zorv.Server;

static class Program
{
    const string Usage = "usage: Zorv.Server [--urls URL[;URL]] [--data DIR] [--web DIR]";

    static async Task<int> Main(string[] args)
    {
        if (Parse(args) is not { } options)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            // The user's games join a kingdom that proves itself theirs.
            await using var server = await LocalServer.StartAsync(options with { Key = KingdomKey.LoadOrCreate(KingdomKey.DefaultFile), Alone = true });
            Console.WriteLine($"The local kingdom listens on {server.Url} and keeps its state in {options.DataFolder}");
            await server.WaitForStopSignalAsync();
            return 0;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>
    /// Applies the arguments in pairs over the defaults, so a repeated option keeps its last value.
    /// An odd count leaves a final chunk of one, which matches no pattern and gives null.
    /// </summary>
    static ServerOptions? Parse(string[] args)
    {
        var options = new ServerOptions { Urls = [ServerOptions.DefaultUrl], DataFolder = ServerOptions.DefaultDataFolder };
        foreach (var pair in args.Chunk(2))
        {
            options = pair switch
            {
                ["--urls", var urls] => options with { Urls = urls.Split(';') },
                ["--data", var folder] => options with { DataFolder = folder },
                ["--web", var folder] => options with { WebFolder = folder },
                _ => null,
            };
            if (options is null)
                return null;
        }
        return options;
    }
}

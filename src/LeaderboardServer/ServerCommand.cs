/*
 * Turns the arguments into a running server and its end into an exit code: 2 for arguments that do
 * not parse, 1 when setup fails, 0 after help or a normal stop. Setup errors are printed as a
 * message alone, while parse errors also print the usage.
 */
namespace LaneShooter.LeaderboardServer;

/// <summary>The command line of the server: parse, start, serve until stopped.</summary>
public static class ServerCommand
{
    public const string Usage =
        "usage: dotnet run --project src/LeaderboardServer -- [--port N] [--data-dir DIR] [--empty] [--end-week] [--latest-version V]\n" +
        "       test switches: [--delay SECONDS] [--drop] [--non-json] [--fail CODE] [--data-array] [--oversize] [--hostile-teams]";

    public static async Task<int> RunAsync(string[] args)
    {
        ServerOptions options;
        try
        {
            options = ServerCommandLine.Parse(args);
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(Usage);
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(Usage);
            return 0;
        }
        try
        {
            // Leaving this block disposes the server, which also closes the store, whether the
            // wait ends normally or throws.
            await using var server = await LeaderboardApp.StartAsync(options);
            Console.WriteLine($"Leaderboard server listening on {server.BaseAddress} (data in {server.DataDirectory}); Ctrl+C stops it.");
            await server.WaitForShutdownAsync();
            return 0;
        }
        catch (ServerSetupException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }
}

/*
 * Chooses what to run from the first argument: four named switches each start their own run and
 * return its result as the exit code, and anything else goes to BenchmarkDotNet. Only the first
 * argument is compared with the switches. A missing seed range or a bad operand prints the usage
 * to standard error and returns 2 before anything runs.
 */
using System.Globalization;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace LaneShooter.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "--balance")
        {
            // The length is tested first, so args[1] is read only when it exists. Unlike the frame
            // counts below, the seeds have no default.
            if (args.Length < 2 || !Balance.SeedRange.TryParse(args[1], out int first, out int last))
            {
                Console.Error.WriteLine("Usage: --balance SEEDS   (SEEDS one seed or a range such as 1-20)");
                return 2;
            }
            return Balance.BalanceReport.Run(first, last);
        }
        if (args.Length > 0 && args[0] == "--headless-run")
        {
            int frames = 600;
            // NumberStyles.None accepts digits alone, so "-5", "+600" and "1,000" fail to parse,
            // as does a number too large for an int. "0" parses and is refused by the second test.
            // Without an argument the default stands.
            if (args.Length > 1 && (!int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out frames) || frames < 1))
            {
                Console.Error.WriteLine("Usage: --headless-run [FRAMES]   (FRAMES a whole number of at least 1; default 600)");
                return 2;
            }
            return HeadlessRun.Run(frames);
        }
        if (args.Length > 0 && args[0] == "--survivor-chain")
        {
            int frames = 1200;
            if (args.Length > 1 && (!int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out frames) || frames < 1))
            {
                Console.Error.WriteLine("Usage: --survivor-chain [FRAMES]   (FRAMES a whole number of at least 1; default 1200)");
                return 2;
            }
            return SurvivorChainRun.Run(frames);
        }
        if (args.Length > 0 && args[0] == "--boss-scene")
        {
            int frames = 1200;
            if (args.Length > 1 && (!int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out frames) || frames < 1))
            {
                Console.Error.WriteLine("Usage: --boss-scene [FRAMES]   (FRAMES a whole number of at least 1; default 1200)");
                return 2;
            }
            return BossSceneRun.Run(frames);
        }
        // In-process: the generated out-of-process project would look for a project named after the assembly.
        var config = DefaultConfig.Instance.AddJob(Job.Default.WithToolchain(InProcessEmitToolchain.Instance));
        // The arguments pass through unchanged, so BenchmarkDotNet's own options, such as
        // --filter, work here.
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
        return 0;
    }
}

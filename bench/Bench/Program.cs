using System.Globalization;
using BenchmarkDotNet.Running;

namespace LaneShooter.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "--headless-run")
        {
            int frames = 600;
            if (args.Length > 1 && (!int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out frames) || frames < 1))
            {
                Console.Error.WriteLine("Usage: --headless-run [FRAMES]   (FRAMES a whole number of at least 1; default 600)");
                return 2;
            }
            return HeadlessRun.Run(frames);
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}

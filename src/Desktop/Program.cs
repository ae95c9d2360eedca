using LaneShooter.Engine;

namespace LaneShooter.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        using var host = new EngineHost();
        for (int i = 0; i < 10; i++) host.Tick(1 / 60f);
        Console.WriteLine("ok");
        return 0;
    }
}

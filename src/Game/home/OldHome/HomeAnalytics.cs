using LaneShooter.Game.Core.App;

namespace LaneShooter.Game.Home.OldHome;

/// <summary>The older home's analytics events, each with its one parameter.</summary>
public static class HomeAnalytics
{
    public static void Log(string name, string key, object value) =>
        ApplicationManager.instance.LogEvent(name, new Dictionary<string, object> { [key] = value });
}

using LaneShooter.Game.Core.App;

namespace LaneShooter.Game.Home.Shop;

/// <summary>The analytics events the shop, the chest and the banners send.</summary>
public static class HomeServices
{
    public static void LogEvent(string name) => ApplicationManager.Live?.LogEvent(name);

    public static void LogEvent(string name, string key, object value) =>
        ApplicationManager.Live?.LogEvent(name, new Dictionary<string, object> { [key] = value });
}

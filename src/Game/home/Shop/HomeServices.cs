using System.Numerics;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Home.Shop;

/// <summary>What the shop, the chest and the banners ask of the home overlay and the analytics, in one place.</summary>
public static class HomeServices
{
    public static void UpdatePlayerInfo() => HomeShell.UpdatePlayerInfo();

    public static void PromtForMoreMoney() => HomeShell.PromtForMoreMoney();

    public static void PromtForMoreDiamond() => HomeShell.PromtForMoreDiamond();

    public static void ShowEffectCollectGold(Vector3 from, int gold) => HomeShell.ShowEffectCollectGold(from, gold);

    public static void ShowEffectCollectDiamond(Vector3 from, int diamond) => HomeShell.ShowEffectCollectDiamond(from, diamond);

    public static void LogEvent(string name) => ApplicationManager.Live?.LogEvent(name);

    public static void LogEvent(string name, string key, object value) =>
        ApplicationManager.Live?.LogEvent(name, new Dictionary<string, object> { [key] = value });
}

using LaneShooter.Engine;
using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Online.Leagues;

/// <summary>
/// The league screens' calls into the older home's shell. Until that shell lands they reach the overlay's seam;
/// the shell sets the hooks when it is there.
/// </summary>
public static class LeagueShell
{
    private static readonly HostLocal<Action?> UpdateHook = new();
    private static readonly HostLocal<Action?> DiamondShopHook = new();

    /// <summary>Refreshes the header; when unset, the overlay's seam does.</summary>
    public static Action? updatePlayerInfo { get => UpdateHook.Value; set => UpdateHook.Value = value; }

    /// <summary>Opens the diamond shop; when unset, the overlay's diamond prompt does.</summary>
    public static Action? openDiamondShop { get => DiamondShopHook.Value; set => DiamondShopHook.Value = value; }

    public static void UpdatePlayerInfo()
    {
        if (updatePlayerInfo is { } update) update();
        else LaneShooter.Game.Home.HomeShell.UpdatePlayerInfo();
    }

    public static void OpenDiamondShop()
    {
        if (openDiamondShop is { } open) open();
        else if (LaneShooter.Game.Home.OldHome.HomeScreenController.Instance is { } home) home.OnButtonPurchaseCrystalClicked();
        else GamePlaySeams.Live?.HomeOverlay?.PromtForMoreDiamond(null);
    }
}

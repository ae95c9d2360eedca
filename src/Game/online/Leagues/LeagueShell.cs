using LaneShooter.Engine;
using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Online.Leagues;

/// <summary>
/// The league screens' calls into the older home's shell. Until that shell lands they reach the overlay's seam;
/// the shell sets the hooks when it is there.
/// </summary>
public static class LeagueShell
{
    /// <summary>Refreshes the header; when unset, the overlay's seam does.</summary>
    public static Action? updatePlayerInfo;

    /// <summary>Opens the diamond shop; when unset, the overlay's diamond prompt does.</summary>
    public static Action? openDiamondShop;

    static LeagueShell() => EngineHost.RegisterStaticReset(static () =>
    {
        updatePlayerInfo = null;
        openDiamondShop = null;
    });

    public static void UpdatePlayerInfo()
    {
        if (updatePlayerInfo is not null) updatePlayerInfo();
        else if (LaneShooter.Game.Home.OldHome.HomeScreenController.Instance is { } home) home.UpdatePlayerInfo();
        else Overlay()?.UpdatePlayerInfo();
    }

    public static void OpenDiamondShop()
    {
        if (openDiamondShop is not null) openDiamondShop();
        else if (LaneShooter.Game.Home.OldHome.HomeScreenController.Instance is { } home) home.OnButtonPurchaseCrystalClicked();
        else Overlay()?.PromtForMoreDiamond(null);
    }

    // The older home wires no run seams: then there is no overlay to call.
    private static IHomeOverlay? Overlay()
    {
        try { return GamePlaySeams.Current.HomeOverlay; }
        catch (InvalidOperationException) { return null; }
    }
}

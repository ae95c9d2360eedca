using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.OldHome;

namespace LaneShooter.Game.Home.Drones;

/// <summary>
/// What the drone screens ask of the home around them: a header refresh and the gold or diamond prompt. The older
/// home's shell answers when it is up, else the overlay's seam (the developer scene's stand-in).
/// </summary>
public static class DroneShell
{
    public static void UpdatePlayerInfo()
    {
        if (HomeScreenController.Instance is { } home) home.UpdatePlayerInfo();
        else GamePlaySeams.Current.HomeOverlay?.UpdatePlayerInfo();
    }

    public static void PromptFor(PriceInfo.Currency currency)
    {
        bool diamond = currency == PriceInfo.Currency.Diamond;
        if (HomeScreenController.Instance is { } home)
        {
            if (diamond) home.PromtForMoreDiamond();
            else home.PromtForMoreMoney();
        }
        else if (diamond) GamePlaySeams.Current.HomeOverlay?.PromtForMoreDiamond(null);
        else GamePlaySeams.Current.HomeOverlay?.PromtForMoreMoney(null);
    }
}

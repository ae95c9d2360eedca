/*
 * Plain data that ties one game function to the player level in levelUnlock, with its texts and
 * icon.
 */
namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A game function that opens at a player level.</summary>
public sealed class Zarv_IGameFunctionInfo
{
    /// <summary>
    /// An unset kind reads as Ammo, the zero value.
    /// </summary>
    public enum Type
    {
        Ammo = 0, Ability = 1, Drone = 2, Ship = 3, PowerShot = 4, RetroRocket = 5, HyperStart = 6, FinalDash = 7,
        X2DroneEXP = 8, RandomEffect = 9,
    }

    public Type myType;
    public string? myName;
    public string? myDescription;
    public int levelUnlock;
    public bool canEnable;
    public string? icon;
    public string? rewardInfo;
}

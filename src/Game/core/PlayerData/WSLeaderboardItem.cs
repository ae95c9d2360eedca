/*
 * Holds one entry as plain fields; DataManager.GenerateLeaderboardItem fills it from the player
 * data and leaves a ship's or pet's fields at their defaults when none is equipped.
 */
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>One leaderboard entry, and the team a player submits.</summary>
public sealed class WSLeaderboardItem
{
    /// <summary>
    /// For the player's own entry, the social id, or the device id while that is empty.
    /// </summary>
    public string? userId;
    public string? fullName;
    public string? avatarUrl;
    public Zarv_IShipInfo.Type shipType;
    public int bulletLevel;
    public Zarv_IPetInfo.NameOfPet leftDroneType;
    public int leftDroneLevel;
    public Zarv_IPetInfo.NameOfPet rightDroneType;
    public int rightDroneLevel;
    public int rank;
    public GlobalPrize prize = GlobalPrize.None;
    public int score;
    public bool me;
}

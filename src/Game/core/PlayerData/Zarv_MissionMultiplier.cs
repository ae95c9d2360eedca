namespace LaneShooter.Game.Core.PlayerData;

/// <summary>The level multipliers of one mission generation (not saved).</summary>
public sealed class Zarv_MissionMultiplier
{
    public float targetMultiplier = 1f;
    public float goldMultiplier = 1f;
    public float diamondMultiplier = 1f;
}

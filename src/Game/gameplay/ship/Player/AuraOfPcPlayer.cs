namespace LaneShooter.Game.Gameplay.Ship.Player;

/// <summary>The seven aura records every ship reads when it wakes, in the order the ship creates them.</summary>
public sealed class AuraOfPcPlayer
{
    public AuraInfo busInfo = new();
    public AuraInfo helicopterInfo = new();
    public AuraInfo magnetAuraInfo = new();
    public AuraInfo doubleScoreAuraInfo = new();
    public AuraInfo shieldAuraInfo = new();
    public AuraInfo deviationAuraInfo = new();
    public AuraInfo dualShotAuraInfo = new();
}

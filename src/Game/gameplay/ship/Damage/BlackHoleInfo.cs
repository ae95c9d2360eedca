namespace LaneShooter.Game.Gameplay.Ship.Damage;

/// <summary>
/// A black-hole pull a hit may cause. On a live bullet <see cref="disableTime"/> is the game-time second until
/// which the pull may still start; on a gun it is the designer's value.
/// </summary>
public struct BlackHoleInfo
{
    public float triggerChance;
    public float draggingSpeed;
    public float disableTime;
}

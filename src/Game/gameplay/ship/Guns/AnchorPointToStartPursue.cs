namespace LaneShooter.Game.Gameplay.Ship.Guns;

/// <summary>Where a spread-and-pursue bullet first goes: a radius and an angle about z in degrees.</summary>
public sealed class AnchorPointToStartPursue
{
    public float r;
    public float angleZ;
}

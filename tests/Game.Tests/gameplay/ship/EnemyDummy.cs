using System.Numerics;
using LaneShooter.Game.Gameplay.Ship;
using LaneShooter.Game.Gameplay.Ship.Damage;

namespace LaneShooter.Game.Tests.Gameplay.Ship;

/// <summary>The least an enemy needs to be aimed at: a character with a body box.</summary>
internal sealed class EnemyDummy : ICharacterController, IEnemyTarget
{
    public Vector3 centerPos { get; set; }
    public Vector3 sizeOnCamera { get; set; } = new(1f, 0f, 1f);
    public bool canBeDamaged { get; set; } = true;
}

using System.Numerics;

namespace LaneShooter.Game.Gameplay.World.Bosses;

/// <summary>A boss that moves to random points of its ranges between shots.</summary>
public sealed class Boss00Controler : ShootingBossControler
{
    protected override void Move() => MoveToRandomPosition();

    public void MoveToRandomPosition()
    {
        float x = rdRangeMoveX.GetRandom();
        float z = rdRangeMoveY.GetRandom();
        MoveTo(new Vector3(x, 0f, z));
    }
}

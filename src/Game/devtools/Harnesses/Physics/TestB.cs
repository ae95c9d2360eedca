using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Devtools.Harnesses.Physics;

/// <summary>A target that has every bullet whose 2D body touches it show its hit effect here.</summary>
public sealed class TestB : Behaviour, ITriggerReceiver2D
{
    public int hits;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.SceneObject.GetComponentInParent<BulletInfo>() is not { } bullet) return;
        hits++;
        bullet.AddEffectHit(Transform, 0f);
    }
}

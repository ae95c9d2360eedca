using LaneShooter.Engine.Physics;

namespace LaneShooter.Game.Util.Physics2D;

/// <summary>A behaviour told when a moving 2D body's collider starts touching a collider of its object.</summary>
public interface ITriggerReceiver2D
{
    void OnTriggerEnter2D(Collider2D other);
}

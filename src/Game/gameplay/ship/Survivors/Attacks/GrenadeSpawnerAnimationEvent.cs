using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.Ship.Survivors.Attacks;

/// <summary>Sits on the animated body: the throw animation calls <see cref="Fire"/> at its release frame.</summary>
public sealed class GrenadeSpawnerAnimationEvent : Behaviour
{
    public enum State { None = 0, Fire = 1 }

    public State state { get; set; }

    /// <summary>The animation event of the release frame.</summary>
    public void Fire() => state = State.Fire;
}

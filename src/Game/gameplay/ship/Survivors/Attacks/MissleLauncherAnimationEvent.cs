using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.Ship.Survivors.Attacks;

/// <summary>Sits on the animated body: the missile attack's animation calls <see cref="Shoot"/> at its release frame.</summary>
public sealed class MissleLauncherAnimationEvent : Behaviour
{
    public enum State { None = 0, Shoot = 1 }

    public State state { get; set; }

    /// <summary>The animation event of the release frame.</summary>
    public void Shoot() => state = State.Shoot;
}

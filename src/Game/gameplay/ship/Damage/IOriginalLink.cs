using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.Ship.Damage;

/// <summary>Put on a collider whose owner is not among its parents, so particle hit detection can find the owner.</summary>
public class IOriginalLink : Behaviour
{
    public enum Type { None = 0, Enemy = 1, Bullet = 2, Pet = 3, Mount = 4 }

    public virtual Type myType => Type.None;
}

using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Damage;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The explosion manager: the blasts of dying monsters and exploding bullets, and a body bursting into pieces.</summary>
public interface IExplosions
{
    /// <summary>
    /// A blast that drifts with the world at <paramref name="speed"/> (or stays a moment at 0), hurting what it touches
    /// with a copy of <paramref name="bulletInfo"/>'s damage data when given; nothing without a template.
    /// </summary>
    void CreateExplosion(ObjectTemplate? template, Vector3 position, float speed, BulletInfo? bulletInfo, string? sound, Transform? parent);

    /// <summary>Bursts a dead enemy's body into the pieces of its body-explosion template.</summary>
    void ExplodeBody(ObjectTemplate bodyExplosion, Vector3 position);
}

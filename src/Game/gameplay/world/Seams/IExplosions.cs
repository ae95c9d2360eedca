using System.Numerics;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The explosion manager: the blasts enemies leave when they die, and a body bursting into pieces.</summary>
public interface IExplosions
{
    void CreateExplosion(ObjectTemplate template, Vector3 position);

    /// <summary>Bursts a dead enemy's body into the pieces of its body-explosion template.</summary>
    void ExplodeBody(ObjectTemplate bodyExplosion, Vector3 position);
}

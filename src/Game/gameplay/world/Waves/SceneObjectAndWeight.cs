using LaneShooter.Engine.Templates;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.World.Waves;

/// <summary>An object template drawn by weight.</summary>
public sealed class SceneObjectAndWeight : Weightable
{
    public ObjectTemplate? template;
}

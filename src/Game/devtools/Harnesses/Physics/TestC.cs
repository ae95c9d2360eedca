using System.Globalization;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core;

namespace LaneShooter.Game.Devtools.Harnesses.Physics;

/// <summary>Logs its position every frame, to follow a body by its numbers.</summary>
public sealed class TestC : Behaviour
{
    protected override void Update() => GameLog.Info(Transform.Position.ToString("F3", CultureInfo.InvariantCulture));
}

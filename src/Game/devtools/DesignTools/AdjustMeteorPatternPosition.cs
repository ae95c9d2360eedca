using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Devtools.DesignTools;

/// <summary>A one-off tool from when the lane was stretched: lifts meteor patterns to their new height and stretches their rows to match.</summary>
public sealed class AdjustMeteorPatternPosition : Behaviour
{
    public const float PatternHeight = 81f;
    public const float RowStretch = 5.2734375f;

    public List<SceneObject> patterns = new();

    public void Run()
    {
        foreach (var pattern in patterns)
        {
            var t = pattern.Transform;
            t.Position = t.Position with { Y = PatternHeight };
            for (int i = 0; i < t.ChildCount; i++)
            {
                var child = t.GetChild(i);
                child.LocalPosition = child.LocalPosition with { Y = child.LocalPosition.Y * RowStretch };
            }
        }
    }
}

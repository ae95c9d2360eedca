using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Gameplay.Panels.OlderResults;

/// <summary>The older result screens name their lines by the object that carries the text.</summary>
internal static class ResultLine
{
    public static void Write(SceneObject? holder, string text)
    {
        if (holder?.GetComponent<Text>() is { } label) label.Value = text;
    }
}

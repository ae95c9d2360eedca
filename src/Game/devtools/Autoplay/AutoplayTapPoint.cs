using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>
/// Where the scripted player's finger lands on a button: its centre when nothing covers it, else the first uncovered
/// spot of it, as a player taps the part of a button a banner leaves in view.
/// </summary>
public static class AutoplayTapPoint
{
    // Fractions of the button's width and height tried in turn, from the middle outwards.
    private static readonly float[] Spots = { 0.5f, 0.3f, 0.7f, 0.15f, 0.85f };

    /// <summary>A point on the button that a tap reaches; false when the whole button is covered.</summary>
    public static bool TryFind(EngineHost host, RectTransform button, out Vector2 point)
    {
        var rect = button.ScreenRect;
        foreach (float fy in Spots)
        foreach (float fx in Spots)
        {
            point = new Vector2(rect.X + rect.Width * fx, rect.Y + rect.Height * fy);
            if (Reaches(host.Ui.Raycast(point), button.SceneObject)) return true;
        }
        point = rect.Center;
        return false;
    }

    /// <summary>The button's uncovered spot, else its centre.</summary>
    public static Vector2 On(EngineHost host, RectTransform button)
    {
        TryFind(host, button, out var point);
        return point;
    }

    private static bool Reaches(SceneObject? hit, SceneObject button)
    {
        for (var t = hit?.Transform; t is not null; t = t.Parent)
            if (ReferenceEquals(t.SceneObject, button)) return true;
        return false;
    }
}

namespace LaneShooter.Game.Devtools.Tour.Rules;

/// <summary>The rules every screen of the tour is held to.</summary>
public static class ScreenRules
{
    public static readonly IReadOnlyList<IScreenRule> All =
    [
        new OverlappingTexts(),
        new TextOutsideItsBox(),
        new CoveredButton(),
        new OutsideTheGameArea(),
        new UnfilledPlaceholder(),
    ];

    /// <summary>Pixels of slack before a rule speaks: rounding and anti-aliasing are no faults.</summary>
    public const float Slack = 2f;

    /// <summary>
    /// Whether a later picture that hides everything under it covers the whole of the rectangle; with
    /// <paramref name="before"/>, only a picture drawn before that place in the order counts.
    /// </summary>
    public static bool HiddenUnder(UiSnapshot snapshot, UiElement element, Engine.UI.Rect2D part, int before = int.MaxValue)
    {
        var elements = snapshot.Elements;
        for (int i = element.Order + 1; i < elements.Count && i < before; i++)
        {
            var e = elements[i];
            if (!e.Opaque) continue;
            var shown = e.Shown;
            if (shown.X <= part.X + Slack && shown.XMax >= part.XMax - Slack && shown.Y <= part.Y + Slack && shown.YMax >= part.YMax - Slack)
                return true;
        }
        return false;
    }

    public static bool IsInside(Engine.Scenes.SceneObject o, Engine.Scenes.SceneObject ancestor)
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
            if (t.SceneObject == ancestor) return true;
        return false;
    }
}

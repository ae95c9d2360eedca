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
        new TextUnderASeeThroughPanel(),
        new ContentUnderAButton(),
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

    /// <summary>A picture across the whole width and most of the height: a backdrop or a popup's dim, not a panel.</summary>
    public static bool IsVeil(UiElement e, System.Numerics.Vector2 screen) =>
        IsPicture(e) && e.Rect.X <= Slack && e.Rect.XMax >= screen.X - Slack && e.Rect.Height >= screen.Y * 0.5f;

    /// <summary>A drawn picture: an image, not a text (an empty text draws nothing).</summary>
    public static bool IsPicture(UiElement e) => !e.IsText && e.Object.GetComponent<Engine.UI.Text>() is null;

    /// <summary>Whether the frame takes the rectangle of a control that holds the element: a lesson's focus on its target.</summary>
    public static bool FramesItsTarget(UiElement frame, UiElement e)
    {
        for (var t = e.Object.Transform; t is Engine.UI.RectTransform rt; t = t.Parent)
            if (t.SceneObject.GetComponent<Engine.UI.Selectable>() is not null && Holds(rt.ScreenRect, frame.Rect) && Holds(frame.Rect, rt.ScreenRect))
                return true;
        return false;
    }

    public static bool Holds(Engine.UI.Rect2D outer, Engine.UI.Rect2D inner) =>
        outer.X <= inner.X + Slack && outer.Y <= inner.Y + Slack && outer.XMax >= inner.XMax - Slack && outer.YMax >= inner.YMax - Slack;

    /// <summary>Whether both are parts of one button, toggle or slider.</summary>
    public static bool SameControl(Engine.Scenes.SceneObject a, Engine.Scenes.SceneObject b)
    {
        for (var t = Shared(a, b)?.Transform; t is not null; t = t.Parent)
            if (t.SceneObject.GetComponent<Engine.UI.Selectable>() is not null) return true;
        return false;
    }

    private static Engine.Scenes.SceneObject? Shared(Engine.Scenes.SceneObject a, Engine.Scenes.SceneObject b)
    {
        for (var t = a.Transform; t is not null; t = t.Parent)
            if (IsInside(b, t.SceneObject)) return t.SceneObject;
        return null;
    }

    public static bool IsInside(Engine.Scenes.SceneObject o, Engine.Scenes.SceneObject ancestor)
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
            if (t.SceneObject == ancestor) return true;
        return false;
    }
}

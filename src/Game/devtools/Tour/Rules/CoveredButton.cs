namespace LaneShooter.Game.Devtools.Tour.Rules;

/// <summary>
/// A press on the middle of an enabled button goes to something else: a panel, a label that takes the pointer, the
/// banner. The interface's own raycast decides, as it does for a finger.
/// </summary>
public sealed class CoveredButton : IScreenRule
{
    public string Name => "button covered";

    public void Check(string screen, UiSnapshot snapshot, List<TourFinding> findings)
    {
        var size = snapshot.Screen;
        foreach (var b in snapshot.Buttons)
        {
            var centre = b.Rect.Center;
            if (!b.Clip.Contains(centre) || centre.X < 0 || centre.Y < 0 || centre.X > size.X || centre.Y > size.Y) continue;
            if (b.Rect.Width < 1 || b.Rect.Height < 1 || UnderModal(snapshot, b)) continue;
            var hit = snapshot.Host.Ui.Raycast(centre);
            if (hit is null || ScreenRules.IsInside(hit, b.Object) || IsModalBackdrop(hit, size) || IsScreenInFront(hit, b)) continue;
            findings.Add(new TourFinding(screen, Name, $"{b.Path} under {UiSnapshot.PathOf(hit)}", $"centre {centre.X:0},{centre.Y:0}"));
        }
    }

    private static bool UnderModal(UiSnapshot snapshot, UiElement button)
    {
        var elements = snapshot.Elements;
        for (int i = button.Order; i < elements.Count; i++)
        {
            var e = elements[i];
            if (e.Object.GetComponent<Engine.UI.Graphic>() is { RaycastTarget: true } && Covers(e.Rect, snapshot.Screen)
                && !ScreenRules.IsInside(e.Object, button.Object)) return true;
        }
        return false;
    }

    private static bool Covers(Engine.UI.Rect2D r, System.Numerics.Vector2 size) =>
        r.X <= ScreenRules.Slack && r.Y <= ScreenRules.Slack && r.XMax >= size.X - ScreenRules.Slack && r.YMax >= size.Y - ScreenRules.Slack;

    // A panel that holds the whole button is a screen opened over it (a popup, the credits), not something in its way;
    // the banner is never a screen, so it is always a fault.
    private static bool IsScreenInFront(Engine.Scenes.SceneObject hit, UiElement button)
    {
        for (var t = hit.Transform; t is Engine.UI.RectTransform rt; t = t.Parent)
        {
            if (t.SceneObject.Name == Online.Ads.AdOverlayView.BannerName) return false;
            if (ScreenRules.IsInside(button.Object, t.SceneObject)) return false;
            var r = rt.ScreenRect;
            if (r.X <= button.Rect.X && r.Y <= button.Rect.Y && r.XMax >= button.Rect.XMax && r.YMax >= button.Rect.YMax) return true;
        }
        return false;
    }

    // A dim or mask over the whole game area belongs to a popup on top: the buttons under it are another screen's.
    private static bool IsModalBackdrop(Engine.Scenes.SceneObject hit, System.Numerics.Vector2 size) =>
        hit.Transform is Engine.UI.RectTransform rt && Covers(rt.ScreenRect, size);
}

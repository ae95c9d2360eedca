using LaneShooter.Engine;
using LaneShooter.Engine.Input;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Devtools.Tour;

/// <summary>The tour's steps: presses by object name, waits, keys and the few moves only code can make.</summary>
public static class TourSteps
{
    public const float FrameSeconds = 1f / 60f;

    public static TourStep Wait(float seconds) => (_, _) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Presses the enabled button with this name (the last one drawn when there are several), then lets it settle.</summary>
    public static TourStep Press(string name, float settle = 1.2f) => (host, log) => PressThen(host, log, name, settle);

    /// <summary>Presses the button when it shows, and goes on without it when not (a scene that skips a screen on a later load).</summary>
    public static TourStep PressIfShown(string name, float settle = 1.2f) => (host, log) =>
        FindPressable(host, name) is null ? Frames(1) : PressThen(host, log, name, settle);

    /// <summary>A press and release of a key, a frame each.</summary>
    public static TourStep PressKey(Key key, float settle = 0.8f) => (host, _) => KeyThen(host, key, settle);

    /// <summary>Something only code reaches (the ship's death), then the settle.</summary>
    public static TourStep Do(Action<EngineHost> action, float settle = 0.8f) => (host, _) => DoThen(host, action, settle);

    public static IEnumerable<TourFrame> Frames(int count)
    {
        for (int i = 0; i < count; i++) yield return default;
    }

    private static IEnumerable<TourFrame> PressThen(EngineHost host, TourLog log, string name, float settle)
    {
        using (host.Enter())
        {
            if (FindPressable(host, name) is not { } target) log.CouldNot("no enabled \"" + name + "\" to press");
            else if (target.GetComponent<Button>() is { } button) button.OnClick.Invoke();
            else Tap(host, target, down: true);
        }
        yield return default;
        using (host.Enter()) host.Input.FeedPointer(host.Input.PointerPosition, false);
        foreach (var f in Frames((int)MathF.Ceiling(settle / FrameSeconds))) yield return f;
    }

    private static void Tap(EngineHost host, SceneObject target, bool down) =>
        host.Input.FeedPointer(((RectTransform)target.Transform).ScreenRect.Center, down);

    private static IEnumerable<TourFrame> KeyThen(EngineHost host, Key key, float settle)
    {
        host.Input.FeedKey(key, true);
        yield return default;
        host.Input.FeedKey(key, false);
        yield return default;
        foreach (var f in Frames((int)MathF.Ceiling(settle / FrameSeconds))) yield return f;
    }

    private static IEnumerable<TourFrame> DoThen(EngineHost host, Action<EngineHost> action, float settle)
    {
        using (host.Enter()) action(host);
        foreach (var f in Frames((int)MathF.Ceiling(settle / FrameSeconds))) yield return f;
    }

    /// <summary>The active object of that name that takes a press: a button, or anything under the pointer's events.</summary>
    public static SceneObject? FindPressable(EngineHost host, string name)
    {
        SceneObject? found = null;
        foreach (var root in host.Scenes.Roots) Find(root, name, ref found);
        return found;
    }

    private static void Find(SceneObject o, string name, ref SceneObject? found)
    {
        if (!o.ActiveInHierarchy) return;
        if (o.Name == name && o.Transform is RectTransform)
        {
            var button = o.GetComponent<Button>();
            if (button is null || button.IsInteractable()) found = o;
        }
        foreach (var c in o.Transform.Children) Find(c.SceneObject, name, ref found);
    }
}

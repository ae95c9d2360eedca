using System.Numerics;
using LaneShooter.Engine.Input;
using Raylib_cs;

namespace LaneShooter.Desktop;

/// <summary>
/// Feeds the window's mouse, keys and typed characters to the engine: the mouse is one finger. Presses and
/// releases go in one by one as they happened, so a tap or key press shorter than a frame still counts.
/// </summary>
internal static class DesktopInput
{
    private static readonly (Key Key, KeyboardKey Raylib)[] Keys =
    [
        (Key.Escape, KeyboardKey.Escape), (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter),
        (Key.Backspace, KeyboardKey.Backspace), (Key.Delete, KeyboardKey.Delete), (Key.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.Tab, KeyboardKey.Tab),
        (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End), (Key.A, KeyboardKey.A), (Key.D, KeyboardKey.D),
        (Key.S, KeyboardKey.S), (Key.W, KeyboardKey.W), (Key.P, KeyboardKey.P), (Key.F1, KeyboardKey.F1), (Key.F2, KeyboardKey.F2),
        (Key.KeypadEnter, KeyboardKey.KpEnter),
    ];

    /// <summary>Starts recording every mouse press; once, after the window opened.</summary>
    public static void Open()
    {
        if (!GlfwMouseButtons.Install())
            Console.Error.WriteLine("LaneShooter: mouse presses are read once a frame here, so a very quick tap may be missed.");
    }

    /// <param name="mouse">
    /// False when the scripted player is the one finger: the mouse's own state fed every frame besides it would turn
    /// its held finger into a press and a release on alternate frames.
    /// </param>
    public static void Feed(InputState input, Letterbox area, bool mouse = true)
    {
        input.FeedScreenSize(new Vector2(area.Width, area.Height));
        var origin = new Vector2(area.X, area.Y);
        var presses = GlfwMouseButtons.Take();
        if (mouse)
        {
            foreach (var (position, down) in presses) input.FeedPointer(position - origin, down);
            input.FeedPointer(Raylib.GetMousePosition() - origin, Raylib.IsMouseButtonDown(MouseButton.Left));
        }

        // raylib queues every key press of the frame, even one already released: those go in before the state.
        for (int k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
        {
            if (Find((KeyboardKey)k) is { } pressed) input.FeedKey(pressed, true);
        }
        foreach (var (key, raylibKey) in Keys) input.FeedKey(key, Raylib.IsKeyDown(raylibKey));
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c <= 0xFFFF) input.FeedTyped((char)c);
        }
    }

    private static Key? Find(KeyboardKey raylibKey)
    {
        foreach (var (key, candidate) in Keys)
            if (candidate == raylibKey) return key;
        return null;
    }
}

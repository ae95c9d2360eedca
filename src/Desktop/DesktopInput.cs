using System.Numerics;
using LaneShooter.Engine.Input;
using Raylib_cs;

namespace LaneShooter.Desktop;

/// <summary>Feeds the window's mouse, keys and typed characters to the engine: the mouse is one finger.</summary>
internal static class DesktopInput
{
    private static readonly (Key Key, KeyboardKey Raylib)[] Keys =
    [
        (Key.Escape, KeyboardKey.Escape), (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter),
        (Key.Backspace, KeyboardKey.Backspace), (Key.Delete, KeyboardKey.Delete), (Key.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.Tab, KeyboardKey.Tab),
        (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End), (Key.A, KeyboardKey.A), (Key.D, KeyboardKey.D),
        (Key.S, KeyboardKey.S), (Key.W, KeyboardKey.W), (Key.P, KeyboardKey.P), (Key.F1, KeyboardKey.F1), (Key.F2, KeyboardKey.F2),
    ];

    public static void Feed(InputState input, Letterbox area)
    {
        input.FeedScreenSize(new Vector2(area.Width, area.Height));
        var mouse = Raylib.GetMousePosition();
        input.FeedPointer(new Vector2(mouse.X - area.X, mouse.Y - area.Y), Raylib.IsMouseButtonDown(MouseButton.Left));
        foreach (var (key, raylibKey) in Keys) input.FeedKey(key, Raylib.IsKeyDown(raylibKey));
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c <= 0xFFFF) input.FeedTyped((char)c);
        }
    }
}

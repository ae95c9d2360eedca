/*
 * Boots to the start screen, notes the screen rectangles of its visible buttons, clicks the guest
 * button and checks that the tip then shown overlaps none of them.
 */
using System.Numerics;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Scenes;

namespace LaneShooter.Game.Tests.Core.SceneLoading;

public sealed class LoadingTipPlacementTests : IDisposable
{
    private readonly StartupDriver _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_tip_fading_in_over_the_start_screen_covers_none_of_its_buttons()
    {
        _f.Host.Input.FeedScreenSize(new Vector2(540, 960));
        _f.Boot();
        _f.RunSeconds(3f);
        // Measured before the click, while the start screen is still undisturbed.
        var buttons = new List<Rect2D>();
        foreach (var button in _f.Host.Scenes.FindComponents<Button>())
            if (button.SceneObject.ActiveInHierarchy) buttons.Add(((RectTransform)button.Transform).ScreenRect);
        Assert.NotEmpty(buttons);

        var guest = _f.Host.Scenes.Find(LoginScene.GuestButtonName)!;
        var at = guest.Rect().ScreenRect.Center;
        _f.Host.Input.FeedPointer(at, true);
        // A frame runs between press and release, so the two are seen as separate events.
        _f.Run(1);
        _f.Host.Input.FeedPointer(at, false);
        Text? tip = null;
        // The Tip object may exist before it has text, so the wait is for a non-empty value, for
        // at most 120 frames.
        for (int i = 0; i < 120 && tip is not { Value.Length: > 0 }; i++)
        {
            _f.Run(1);
            tip = _f.Host.Scenes.Find("Tip")?.GetComponent<Text>();
        }

        Assert.True(tip is { Value.Length: > 0 }, "no tip was shown");
        var box = ((RectTransform)tip!.Transform).ScreenRect;
        // Boxes overlap only when they do so on both axes. The comparisons are strict, so edges
        // that merely touch pass.
        foreach (var b in buttons)
            Assert.False(box.X < b.X + b.Width && b.X < box.X + box.Width && box.Y < b.Y + b.Height && b.Y < box.Y + box.Height,
                $"the tip {box} covers a button at {b}");
    }
}

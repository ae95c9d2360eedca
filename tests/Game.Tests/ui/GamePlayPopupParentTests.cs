/*
 * Checks where popups are parented and where the safe area sits once the game has loaded. The
 * first test makes a popup in a small scene, lets a game load destroy it, and asks the same
 * manager for it again. ProbePopup.List is handed in as host content, so the panel list is
 * registered before the host reads it.
 */
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Tests.UI;

public sealed class GamePlayPopupParentTests : IDisposable
{
    private readonly RunDriver _game = new(new HostSetUp { Content = ProbePopup.List });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void After_a_load_took_the_popup_the_next_access_makes_one_under_the_GamePlay_canvas_over_the_home_overlay()
    {
        // The scene has a canvas of the expected name, so the first popup has a parent before the
        // game is loaded.
        _game.Host.Scenes.Register("Before", static scene => scene.Host.CreateCanvas(PopupParent.CanvasName));
        _game.Host.Scenes.Load("Before");
        var old = ProbePopupManager.Controller;
        var manager = ProbePopupManager.Instance;

        _game.Load();
        var again = ProbePopupManager.Controller;

        Assert.False(old.IsAlive);
        // The manager outlives the load while its popup does not, so it has to notice the dead
        // popup and make another.
        Assert.Same(manager, ProbePopupManager.Instance);
        var canvas = _game.Host.Scenes.Find(PopupParent.CanvasName)!;
        Assert.Same(canvas.Transform, again.Transform.Parent);
        var home = _game.Manager.HomeHUDController!.SceneObject.GetComponent<Canvas>()!;
        Assert.True(canvas.GetComponent<Canvas>()!.SortingOrder > home.SortingOrder);
    }

    [Fact]
    public void The_safe_area_fills_the_screen_under_the_canvas()
    {
        _game.Load();

        var safeArea = ScreenRectController.instance!.safeArea!;

        Assert.Equal(PopupParent.CanvasName, safeArea.Parent!.SceneObject.Name);
        Assert.Equal(_game.Host.Input.ScreenSize, safeArea.ScreenRect.Size);
    }
}

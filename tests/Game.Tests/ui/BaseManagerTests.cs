/*
 * Checks how a popup manager makes its popup on first access, where it attaches it, and that later
 * accesses reuse it. The constructor registers small scenes that differ only in which canvases and
 * pause panels they hold, and each test loads the one it needs. The manager's own object is
 * separate from the popup and survives scene loads, which is why routines are started on it.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Tests.UI;

public sealed class BaseManagerTests : IDisposable
{
    /// <summary>
    /// The host's content list carries the probe popup, which is what lets its manager build it.
    /// </summary>
    private readonly TestHost _kit = new(new HostSetUp { Content = ProbePopup.List });

    public BaseManagerTests()
    {
        // The Header child gives the popup a sibling, without which being drawn last would mean
        // nothing.
        _kit.Host.Scenes.Register("Canvas only", static scene => scene.Host.CreateCanvas(PopupParent.CanvasName).SceneObject.CreateUiChild("Header"));
        _kit.Host.Scenes.Register("Paused", static scene =>
        {
            scene.Host.CreateCanvas(PopupParent.CanvasName);
            scene.Host.CreateCanvas(PopupParent.PausePanelName);
        });
        _kit.Host.Scenes.Register("Pause inside the canvas", static scene =>
            scene.Host.CreateCanvas(PopupParent.CanvasName).SceneObject.CreateStretched(PopupParent.PausePanelName));
        // Both canvases exist but the pause panel is inactive, so a search that ignored the active
        // state would pick the wrong parent.
        _kit.Host.Scenes.Register("Pause hidden", static scene =>
        {
            scene.Host.CreateCanvas(PopupParent.PausePanelName).SceneObject.SetActive(false);
            scene.Host.CreateCanvas(PopupParent.CanvasName);
        });
        _kit.Host.Scenes.Register("Bare", static scene => scene.Object("Light"));
    }

    public void Dispose() => _kit.Dispose();

    /// <summary>A popup no template carries.</summary>
    public sealed class UnlistedPopup : Behaviour
    {
    }

    /// <summary>
    /// Pairs a manager with the unlisted popup, so that installing it has something to fail on.
    /// </summary>
    public sealed class UnlistedPopupManager : BaseManager<UnlistedPopupManager, UnlistedPopup>
    {
    }

    [Fact]
    public void Two_accesses_make_one_hidden_popup_drawn_last_under_the_canvas_in_its_own_layout()
    {
        _kit.Host.Scenes.Load("Canvas only");

        var first = ProbePopupManager.Controller;
        var second = ProbePopupManager.Controller;

        Assert.Same(first, second);
        Assert.False(first.SceneObject.ActiveSelf);
        var canvas = _kit.Host.Scenes.Find(PopupParent.CanvasName)!.Transform;
        Assert.Same(canvas, first.Transform.Parent);
        // Header and one popup make two children. A second popup from the second access would make
        // three.
        Assert.Equal(2, canvas.ChildCount);
        Assert.Equal(canvas.ChildCount - 1, first.Transform.SiblingIndex);
        // The canvas sits at the screen's centre, so keeping the world placement would move the popup off its mark.
        Assert.Equal((ProbePopup.Position, ProbePopup.Size), (first.Rect().AnchoredPosition, first.Rect().SizeDelta));
        Assert.Equal(BaseManagerController.HostName, ProbePopupManager.Instance.SceneObject.Name);
    }

    [Theory]
    [InlineData("Canvas only", PopupParent.CanvasName)]
    [InlineData("Paused", PopupParent.PausePanelName)]
    [InlineData("Pause inside the canvas", PopupParent.PausePanelName)]
    [InlineData("Pause hidden", PopupParent.CanvasName)]
    [InlineData("Bare", null)]
    public void The_popup_goes_under_an_active_pause_panel_else_the_canvas_else_nowhere(string scene, string? parent)
    {
        _kit.Host.Scenes.Load(scene);

        var popup = ProbePopupManager.Controller;

        Assert.Equal(parent, popup.Transform.Parent?.SceneObject.Name);
        // GetParent must give the same answer that was used to place the popup, null included.
        Assert.Equal(popup.Transform.Parent, ProbePopupManager.Instance.GetParent());
    }

    [Fact]
    public void Without_parent_the_popup_is_made_at_the_root_and_then_reused_by_the_parented_access()
    {
        _kit.Host.Scenes.Load("Canvas only");

        var popup = ProbePopupManager.ControllerWithoutParent;

        Assert.Null(popup.Transform.Parent);
        Assert.False(popup.SceneObject.ActiveSelf);
        // The parented access finds the popup already made and returns it instead of building
        // another.
        Assert.Same(popup, ProbePopupManager.Controller);
    }

    [Fact]
    public void Install_makes_the_popup_and_says_so_and_fails_for_a_popup_the_panel_list_lacks()
    {
        var infos = new List<string>();
        _kit.Host.Log.Sink = (level, message) => { if (level == LogLevel.Info) infos.Add(message); };
        _kit.Host.Scenes.Load("Canvas only");

        ProbePopupManager.DoInstall();

        Assert.Equal(new[] { "ProbePopupManager is Installed" }, infos);
        Assert.NotNull(ProbePopupManager.Instance.controller);
        Assert.Throws<InvalidOperationException>(UnlistedPopupManager.DoInstall);
        // Still one line: the failed install threw before reporting itself as installed.
        Assert.Single(infos);
    }

    [Fact]
    public void Routines_on_the_popup_host_outlive_the_scene_that_started_them()
    {
        _kit.Host.Scenes.Load("Canvas only");
        int steps = 0;
        // The count starts under one scene and the ticks come after another has loaded, so a
        // routine tied to the first scene would stop short of five steps.
        BaseManagerController.StartRoutine(Count());
        _kit.Host.Scenes.Load("Paused");
        for (int i = 0; i < 5; i++) _kit.Host.Tick(1f / 60f);

        Assert.True(steps >= 5);

        // Endless on purpose: it counts one step per resume, so only the number of ticks limits
        // it.
        System.Collections.IEnumerator Count()
        {
            while (true)
            {
                steps++;
                yield return null;
            }
        }
    }
}

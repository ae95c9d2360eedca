using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Tests.Core.SceneLoading;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Tests.UI;

[Collection("GameStatics")]
public sealed class BaseManagerTests : IDisposable
{
    private const string ListedTemplate = "ProbePopup";
    private readonly DataListFixture _content = new();
    private readonly EngineHost _host;

    public BaseManagerTests()
    {
        _host = _content.Host;
        _content.Write(DataPanelList.ResourceName, $"{{ \"listPanels\": [\"{ListedTemplate}\"] }}");
        _host.Templates.RegisterUi(ListedTemplate, static o => o.AddComponent<ProbePopup>());
        _host.Scenes.Register("Home", static scene => scene.Host.CreateCanvas("Canvas"));
        _host.Scenes.Register("Paused", static scene =>
        {
            scene.Host.CreateCanvas("Canvas");
            scene.Host.CreateCanvas("Panel_Pause");
        });
        _host.Scenes.Load("Home");
    }

    public void Dispose() => _content.Dispose();

    /// <summary>A popup standing in for a real one; the test's panel list names its template.</summary>
    public sealed class ProbePopup : Behaviour
    {
    }

    public sealed class ProbePopupManager : BaseManager<ProbePopupManager, ProbePopup>
    {
    }

    [Fact]
    public void Two_accesses_make_one_hidden_popup_under_the_canvas()
    {
        var first = ProbePopupManager.Controller;
        var second = ProbePopupManager.Controller;

        Assert.Same(first, second);
        Assert.False(first.SceneObject.ActiveSelf);
        Assert.Equal("Canvas", first.Transform.Parent!.SceneObject.Name);
        Assert.Equal(BaseManagerController.HostName, ProbePopupManager.Instance.SceneObject.Name);
    }

    [Fact]
    public void After_a_scene_load_the_popup_is_made_again_under_an_active_pause_panel_first()
    {
        var old = ProbePopupManager.Controller;
        _host.Scenes.Load("Paused");

        var again = ProbePopupManager.Controller;

        Assert.False(old.IsAlive);
        Assert.NotSame(old, again);
        Assert.Equal("Panel_Pause", again.Transform.Parent!.SceneObject.Name);
        Assert.True(ProbePopupManager.Instance.IsAlive);
    }

    [Fact]
    public void Routines_on_the_popup_host_outlive_the_scene_that_started_them()
    {
        int steps = 0;
        BaseManagerController.StartRoutine(Count());
        _host.Scenes.Load("Paused");
        for (int i = 0; i < 5; i++) _host.Tick(1f / 60f);

        Assert.True(steps >= 5);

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

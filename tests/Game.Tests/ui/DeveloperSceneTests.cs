/*
 * Opens the developer scenes through the usual game start and works them as a developer would: by
 * name, by menu button and by the back key. Each test starts a scene, runs some frames so that
 * loading and panel transitions can finish, and then reads the active scene or the navigation
 * controller's panels.
 */
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Devtools.Scenes.NavigationDemo;
using LaneShooter.Game.Devtools.Scenes.UiKit;
using LaneShooter.Game.Tests.Core.App;
using LaneShooter.Game.UI.Framework.Lists;
using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Tests.UI;

public sealed class DeveloperSceneTests : IDisposable
{
    private readonly StartupDriver _f = new();

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(DeveloperScenes.TestMenu)]
    [InlineData(NavigationDemoScene.Name)]
    [InlineData(UiKitScene.Name)]
    public void A_developer_scene_opens_after_the_usual_start_without_an_error(string scene)
    {
        GameBoot.StartInScene(_f.Host, scene);
        _f.Run(120);
        Assert.Equal(scene, _f.Host.Scenes.ActiveSceneName);
        // Reaching the scene isn't enough: the start must also have logged no error, finished its
        // set-up and written a save file.
        Assert.Empty(_f.Host.Log.Errors);
        Assert.True(_f.App.isInited);
        Assert.True(File.Exists(_f.SavePath));
        // The first-start redirect to "Login" gave way.
        _f.Run(60);
        Assert.Equal(scene, _f.Host.Scenes.ActiveSceneName);
    }

    [Fact]
    public void An_unknown_scene_names_the_registered_ones()
    {
        // The message must quote the wrong name and list the valid ones, the menu scene included,
        // which is checked apart from the menu's own entries.
        var e = Assert.Throws<UnknownSceneException>(() => GameBoot.StartInScene(_f.Host, "Nowhere"));
        Assert.Contains("\"Nowhere\"", e.Message);
        foreach (var (scene, _) in DeveloperScenes.Menu) Assert.Contains(scene, e.Message);
        Assert.Contains(DeveloperScenes.TestMenu, e.Message);
    }

    [Fact]
    public void The_menu_has_a_button_per_developer_scene_that_opens_it()
    {
        GameBoot.StartInScene(_f.Host, DeveloperScenes.TestMenu);
        _f.Run(2);
        var buttons = _f.Host.Scenes.FindComponents<Button>();
        foreach (var (scene, _) in DeveloperScenes.Menu) Assert.Contains(buttons, b => b.Name == scene);

        // Invokes the click event directly, so the button's place on the screen plays no part.
        buttons.Find(b => b.Name == UiKitScene.Name)!.OnClick.Invoke();
        _f.Run(3);
        Assert.Equal(UiKitScene.Name, _f.Host.Scenes.ActiveSceneName);
        var list = _f.Host.Scenes.FindComponent<ScrollViewOptimizer>()!;
        Assert.Equal(UiKitScene.ListEntries, list.listSize);
        // The list knows its full number of entries, but only the items it has made are counted
        // here, between 8 and 12.
        Assert.InRange(list.itemCount, 8, 12);
    }

    [Fact]
    public void In_the_demo_next_pushes_detail_presents_and_the_back_key_unwinds_to_the_menu()
    {
        GameBoot.StartInScene(_f.Host, NavigationDemoScene.Name);
        _f.Run(2);
        var nav = _f.Host.Scenes.FindComponent<PanelNavigationController>()!;
        var root = (Panel1Controller)nav.rootPanel!;
        // Each next pushes one panel until the third, whose next returns to the root and leaves a
        // single panel on the stack. The 40 frames after each step let the transition end before
        // the top panel is read.
        root.OnNext();
        _f.Run(40);
        ((Panel2Controller)nav.topPanel!).OnNext();
        _f.Run(40);
        Assert.IsType<Panel3Controller>(nav.topPanel);
        ((Panel3Controller)nav.topPanel!).OnNext();
        _f.Run(40);
        Assert.Same(root, nav.topPanel);
        Assert.Single(nav.panelControllers);

        // A presented panel hangs on the root and isn't pushed, so it is read from presentedPanel
        // and the back key must dismiss it first.
        root.OnDetail();
        _f.Run(40);
        Assert.IsType<DetailPanelController>(root.presentedPanel);
        _f.PressBack();
        _f.Run(40);
        Assert.Null(root.presentedPanel);

        root.OnNext();
        _f.Run(40);
        _f.PressBack();
        _f.Run(40);
        Assert.Same(root, nav.topPanel);
        // With nothing presented and only the root left, the back key leaves the demo for the
        // menu.
        _f.PressBack();
        _f.Run(5);
        Assert.Equal(DeveloperScenes.TestMenu, _f.Host.Scenes.ActiveSceneName);
    }
}

using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Devtools.DesignTools;
using LaneShooter.Game.Devtools.Harnesses;
using LaneShooter.Game.Devtools.Harnesses.Physics;
using LaneShooter.Game.Devtools.Harnesses.Social;
using LaneShooter.Game.Devtools.Harnesses.TestShip;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Tests.Core.App;

namespace LaneShooter.Game.Tests.Devtools;

public sealed class HarnessTests : IDisposable
{
    private readonly List<string> _log = new();
    private readonly StartupDriver _f;

    public HarnessTests() => _f = StartupDriver.Logging(_log);

    public void Dispose() => _f.Dispose();

    private void Open(string scene) => _f.OpenScene(scene);

    [Fact]
    public void The_achievement_harnesses_show_the_sample_upgrade_and_log_the_received_action()
    {
        Open(Game.Devtools.Scenes.AchievementsCheckScene.Name);
        _f.Host.Scenes.Find(Game.Devtools.Scenes.AchievementsCheckScene.NotificationTest)!.GetComponent<Button>()!.OnClick.Invoke();
        _f.Host.Scenes.Find(Game.Devtools.Scenes.AchievementsCheckScene.ReceivedTest)!.GetComponent<Button>()!.OnClick.Invoke();
        _f.Run(2);

        Assert.Equal("Hot Blood Killer", Game.Home.Achievements.AchievementNotificationManager.ControllerUpgrade.TextAchievementName!.Value);
        lock (_log) Assert.Contains(_log, l => l.EndsWith("Received", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(PopupHarnessScene.Name)]
    [InlineData(AudioHarnessScene.Name)]
    [InlineData(ScorePopupBenchScenes.MenuName)]
    [InlineData(MeteorHarnessScenes.MenuName)]
    [InlineData(MeteorHarnessScenes.SceneName)]
    [InlineData(ObjectsHarnessScenes.MenuName)]
    [InlineData(MultipleCanvasScenes.Name)]
    [InlineData(MultipleCanvasScenes.EmptyName)]
    [InlineData(DesignToolsScene.Name)]
    [InlineData(SocialHarnessScenes.InWp)]
    [InlineData(SocialHarnessScenes.Share)]
    [InlineData(SocialHarnessScenes.Canvas1)]
    [InlineData(TestShipScenes.ManagerName)]
    [InlineData(TestShipScenes.ShipName)]
    [InlineData(PhysicsHarnessScene.Name)]
    public void Each_harness_scene_opens_with_a_way_back_and_logs_no_error(string scene)
    {
        Open(scene);
        _f.RunSeconds(1f);

        Assert.Equal(scene, _f.Host.Scenes.ActiveSceneName);
        Assert.NotNull(_f.Host.Scenes.Find("ButtonBack"));
        Assert.Empty(_f.Host.Log.Errors);
    }

    [Theory]
    [InlineData(PopupHarnessScene.Name)]
    [InlineData(AudioHarnessScene.Name)]
    public void Every_button_of_the_popup_and_audio_harnesses_runs_without_an_error(string scene)
    {
        Open(scene);
        var buttons = _f.Host.Scenes.FindComponents<Button>().FindAll(static b => b.SceneObject.Name != "ButtonBack");
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            button.OnClick.Invoke();
            _f.RunSeconds(0.5f);
        }
        // Time is stopped by the pause popup; its resume count-down brings it back.
        _f.RunSeconds(1f);

        Assert.Empty(_f.Host.Log.Errors);
    }

    [Theory]
    [InlineData("0", 0)]
    [InlineData("-1", 0)]
    [InlineData("nonsense", 0)]
    [InlineData("0.1", 20)]
    public void The_score_popup_bench_spawns_one_popup_per_interval_and_none_without_one(string interval, int inTwoSeconds)
    {
        Open(ScorePopupBenchScenes.MenuName);
        ScorePopupBenchScenes.Open(_f.Host, interval, 1);
        _f.RunSeconds(0.5f);
        var bench = _f.Host.Scenes.FindComponent<SpawnScorePopUp>()!;
        int before = bench.spawned;

        // A slow frame spawns every popup that fell due in it.
        _f.Run(8, 0.25f);

        Assert.InRange(bench.spawned - before, inTwoSeconds - 1, inTwoSeconds + 1);
    }

    [Theory]
    [InlineData(1, 1f)]  // the plain popup fades in half its speed of 2
    [InlineData(2, 2f)]  // the rich one over all of it
    public void Bench_popups_fade_over_their_time_then_go_back_to_the_pool(int kind, float fadeSeconds)
    {
        Open(ScorePopupBenchScenes.MenuName);
        ScorePopupBenchScenes.Open(_f.Host, "100", kind);
        var popup = _f.Host.Scenes.FindComponents<FadingTextPopup>();
        for (int i = 0; i < 120 && popup.Count == 0; i++)
        {
            _f.Run(1);
            popup = _f.Host.Scenes.FindComponents<FadingTextPopup>();
        }
        Assert.Single(popup);

        _f.RunSeconds(fadeSeconds - 0.2f);
        Assert.True(popup[0].SceneObject.ActiveSelf);
        Assert.InRange(popup[0].text!.Alpha, 0.01f, 0.3f);
        _f.RunSeconds(0.3f);
        Assert.False(popup[0].SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_objects_bench_keeps_its_counts_and_places_that_many_monsters()
    {
        Open(ObjectsHarnessScenes.MenuName);
        ObjectsHarnessScenes.Go(_f.Host, "7", "not a number");
        _f.RunSeconds(0.5f);

        Assert.Equal((7, 0), (_f.Host.Preferences.GetInt(ObjectsHarnessScenes.MonsterCountKey), _f.Host.Preferences.GetInt(ObjectsHarnessScenes.MeteorCountKey)));
        Assert.Equal(7, _f.Host.Scenes.FindComponents<MonsterControler>().Count);
    }

    [Fact]
    public void The_meteor_bench_beats_at_the_chosen_delay()
    {
        Open(MeteorHarnessScenes.MenuName);
        MeteorHarnessScenes.Open(_f.Host, "0.5", 2);
        _f.RunSeconds(0.3f);
        var bench = _f.Host.Scenes.FindComponent<GamePlayTestMeteor>()!;

        _f.RunSeconds(2.1f);

        Assert.Equal((0.5f, 2), (bench.delay, bench.meteorKind));
        Assert.InRange(bench.waves, 4, 5);
    }

    [Fact]
    public void The_design_tools_show_a_pattern_slot_before_and_after_the_rewrite()
    {
        Open(DesignToolsScene.Name);
        _f.Host.Scenes.Find("ButtonHolders")!.GetComponent<Button>()!.OnClick.Invoke();
        _f.Run(2);

        var shown = _f.Host.Scenes.Find("TextResult")!.GetComponent<Text>()!.Value;
        Assert.EndsWith("→ Item_gold00, ItemOrSurvivorHolder, Item_itemSpeedUp", shown);
        Assert.Contains("Item_itemPistolGunEpic", shown);
        Assert.Empty(_f.Host.Log.Errors);
    }

    [Fact]
    public void The_save_folder_check_names_each_players_file_and_reports_a_bad_one_without_stopping()
    {
        _f.Boot();
        var folder = Path.Combine(_f.Folder, "saves");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "a.json"), "{\"_userData\":{\"myName\":\"Ada\"}}");
        File.WriteAllText(Path.Combine(folder, "b.json"), "not json at all");
        File.WriteAllText(Path.Combine(folder, "c.json"), "{\"_userData\":{\"myName\":\"Cy\"}}");

        _f.App.TestLoadFileDesktop(folder);
        _f.Run(5);

        lock (_log)
        {
            Assert.Contains("Loaded: " + Path.Combine(folder, "a.json") + " - PlayerName: Ada", _log);
            Assert.Contains("Loaded: " + Path.Combine(folder, "c.json") + " - PlayerName: Cy", _log);
        }
        Assert.Contains(_f.Host.Log.Errors, e => e.Contains("b.json", StringComparison.Ordinal));
    }
}

/*
 * Checks the design-time tools: child layouts, the meteor pattern adjuster, the test wave
 * generator, the placeholder rewrite and the screenshot taker. The layout tests build children
 * with Group, run a tool and compare the local positions that Positions reads back in child order.
 * The others set up their component on a test host, call its one action and inspect the result.
 * Screenshots also need a frame to run, since the capture happens after drawing.
 */
using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Devtools.DesignTools;
using LaneShooter.Game.Gameplay.World.Items;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Templates.Hazards;
using LaneShooter.Game.Templates.Items;
using LaneShooter.Game.Templates.Survivors;
using LaneShooter.Game.Templates.Waves;

namespace LaneShooter.Game.Tests.Devtools;

public sealed class DesignToolsTests : IDisposable
{
    private readonly TestHost _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Children are created in index order, and the layout tools place them by that order, so
    /// expected positions can be listed by index.
    /// </summary>
    private SceneObject Group(int children)
    {
        var group = _h.Host.Scenes.CreateObject("Group");
        for (int i = 0; i < children; i++) group.CreateChild("Child" + i);
        return group;
    }

    private static Vector3[] Positions(SceneObject group)
    {
        var list = new Vector3[group.Transform.ChildCount];
        for (int i = 0; i < list.Length; i++) list[i] = group.Transform.GetChild(i).LocalPosition;
        return list;
    }

    /// <summary>
    /// Child i of n sits at the fraction i/(n-1) of each range. With three children that is 0, 0.5
    /// and 1, so x runs -4, 0, 4 and z runs 0, 5, 10, while y stays at 1 because its range has no
    /// width.
    /// </summary>
    [Fact]
    public void A_row_spreads_children_from_the_start_to_the_end_of_each_range()
    {
        var group = Group(3);
        var row = group.AddComponent(new ArrangeChildren { xRange = new(-4, 4), yRange = new(1, 1), zRange = new(0, 10) });
        row.Arrange();

        Assert.Equal([new(-4, 1, 0), new(0, 1, 5), new(4, 1, 10)], Positions(group));
    }

    /// <summary>
    /// With one child, n-1 is 0, and dividing by it would give a position that is not a number.
    /// Both tools must fall back to the start of the range.
    /// </summary>
    [Fact]
    public void A_lone_child_sits_at_the_start_instead_of_nowhere()
    {
        var group = Group(1);
        group.AddComponent(new ArrangeChildren { xRange = new(-4, 4), zRange = new(2, 8) }).Arrange();
        group.AddComponent(new ArrangeChildren2 { xRange = new(-4, 4), zRange = new(2, 8), column = 1 }).Arrange();

        Assert.Equal(new Vector3(-4, 0, 2), Positions(group)[0]);
    }

    /// <summary>
    /// Six children in three columns make two rows, with x steps of 2 and z going from 0 to 3.
    /// Child 4 is column 1 of row 1 and lands at (2, 2, 3).
    /// </summary>
    [Fact]
    public void A_grid_fills_columns_then_rows_at_its_height()
    {
        var group = Group(6);
        group.AddComponent(new ArrangeChildren2 { xRange = new(0, 4), zRange = new(0, 3), column = 3, y = 2 }).Arrange();

        Assert.Equal([new(0, 2, 0), new(2, 2, 0), new(4, 2, 0), new(0, 2, 3), new(2, 2, 3), new(4, 2, 3)], Positions(group));
    }

    /// <summary>
    /// The pattern object itself rises to 81, while each child's local y is multiplied by
    /// 5.2734375, so 2 becomes 10.546875 and -1 becomes -5.2734375. Local x and z stay as they
    /// were.
    /// </summary>
    [Fact]
    public void The_meteor_pattern_tool_lifts_the_pattern_and_stretches_its_rows()
    {
        var pattern = Group(2);
        pattern.Transform.GetChild(0).LocalPosition = new Vector3(1, 2, 3);
        pattern.Transform.GetChild(1).LocalPosition = new Vector3(0, -1, 0);
        pattern.AddComponent(new AdjustMeteorPatternPosition { patterns = { pattern } }).Run();

        Assert.Equal(81f, pattern.Transform.Position.Y);
        Assert.Equal([new(1, 2 * 5.2734375f, 3), new(0, -5.2734375f, 0)], Positions(pattern));
    }

    [Fact]
    public void The_test_wave_cycle_is_zombies_a_mini_boss_at_most_and_a_bonus_twice_over()
    {
        // The Boss rule with its 50 percent reduction is there to be thrown away: the generator
        // must replace the list, not add to it.
        var stage = new StageInfo { waveTypeRules = { new GamePlayWaveTypeRule { waveType = WaveType.Boss, percentReduceDifficultyAfterThisWave = 50 } } };
        stage.GenerateTestWaveTypeRules();

        // Each tuple is the wave type with its fewest and most waves. The minimum of 0 lets the
        // mini boss be left out, and the three rules repeated give six.
        var expected = new[] { (WaveType.Zombie, 3, 5), (WaveType.MiniBoss, 0, 1), (WaveType.Bonus, 1, 1) };
        Assert.Equal([.. expected, .. expected], stage.waveTypeRules.Select(r => (r.waveType, r.minNumberOfWave, r.maxNumberOfWave)));
        Assert.All(stage.waveTypeRules, r => Assert.Equal(0f, r.percentReduceDifficultyAfterThisWave));
    }

    [Fact]
    public void The_placeholder_rewrite_turns_capsules_gun_items_and_crates_into_one_holder_and_keeps_the_rest()
    {
        // The catalogue has to be filled before any template can be looked up by name or item id.
        _h.FillCatalogue();
        var host = _h.Host;
        ObjectTemplate Item(ItemControler.ItemID id) => ItemTemplates.Get(host, id);
        var holder = host.Templates.Get(WaveMemberTemplates.Holder);
        var pattern = host.Scenes.CreateObject("Pattern").AddComponent<WavePatternController>();
        var slot = pattern.SceneObject.CreateChild("Slot").AddComponent<WavePlaceHolder>();
        // The four entries between gold00 and itemSpeedUp are the ones to replace: two guns, a
        // capsule and a crate. They collapse into a single holder at the place of the first, and
        // the outer two keep their order.
        slot.templates.AddRange([
            Item(ItemControler.ItemID.gold00), Item(ItemControler.ItemID.itemLaserGun),
            host.Templates.Get(CapsuleTemplates.NameOf(SurvivorLook.All[0].Id)), Item(ItemControler.ItemID.itemPistolGunEpic),
            host.Templates.Get(CrateTemplates.Crate), Item(ItemControler.ItemID.itemSpeedUp),
        ]);
        var tool = host.Scenes.CreateObject("Tool").AddComponent(new ReplaceAllItemAndSurvivorWithHolder
        {
            wavePatterns = { pattern }, crateTemplate = host.Templates.Get(CrateTemplates.Crate), itemOrSurvivorHolder = holder,
        });

        tool.Replace();

        Assert.Equal([Item(ItemControler.ItemID.gold00), holder, Item(ItemControler.ItemID.itemSpeedUp)], slot.templates);
        // Replace also refreshes what the pattern derives from its slots: the list of monsters and
        // one pool name per remaining template.
        Assert.Equal([slot], pattern.monsters!);
        Assert.Equal(slot.templates.Count, slot.templatePoolNames.Count);
        Assert.Empty(host.Log.Errors);
    }

    /// <summary>
    /// Records each request and reports success without writing a file, so a test can check the
    /// size and path alone.
    /// </summary>
    private sealed class RecordingCapture : IScreenCapture
    {
        public List<(string Path, int Width, int Height, bool Alpha)> Saved { get; } = new();

        public bool SaveFrame(string path, int width, int height, bool withAlpha)
        {
            Saved.Add((path, width, height, withAlpha));
            return true;
        }

        public LaneShooter.Engine.Color[]? ReadScreen(out int width, out int height)
        {
            (width, height) = (0, 0);
            return null;
        }
    }

    [Fact]
    public void A_screenshot_is_four_times_the_screen_named_by_size_and_local_time_after_the_frame_is_drawn()
    {
        _h.Host.Input.FeedScreenSize(new Vector2(540, 960));
        var capture = new RecordingCapture();
        _h.Host.ScreenCapture = capture;
        var shots = _h.Add<ScreenshotRuntime>("Camera");
        shots.isTransparent = true;

        shots.TakeHiResShot();
        // The call above only asks for a shot; the frame run here takes it. The 540 by 960 screen
        // times four gives 2160 by 3840.
        _h.Run(1);

        var (path, width, height, alpha) = Assert.Single(capture.Saved);
        Assert.Equal((2160, 3840, true), (width, height, alpha));
        Assert.Equal(ScreenshotRuntime.FileName(2160, 3840, _h.Clock.Now), Path.GetFileName(path));
        // Checks the name's shape without going through FileName, so a mistake in that helper
        // cannot hide behind the comparison above.
        Assert.Matches(@"^screen_2160x3840_\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d\.png$", Path.GetFileName(path));
        Assert.Equal(path, shots.lastFile);
    }

    /// <summary>
    /// No capture is set on this host, so the request must end in a logged error and leave lastFile
    /// null.
    /// </summary>
    [Fact]
    public void Without_a_window_a_screenshot_is_refused_with_a_clear_error()
    {
        var shots = _h.Add<ScreenshotRuntime>("Camera");
        shots.TakeHiResShot();
        _h.Run(1);

        Assert.Null(shots.lastFile);
        Assert.Contains(_h.Host.Log.Errors, e => e.Contains("no window", StringComparison.Ordinal));
    }
}

/*
 * Follows a wave pattern through its life: it scrolls with the world, releases each slot at the
 * spawn line, stops once all are out, and finishes when its last member does. Spawn builds a
 * throwaway pattern from Slot records, hooks its callbacks to the test's fields, then installs and
 * runs it. Members are simple recorders that log their release and finish only when a test tells
 * them to, so the tests control the ending.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Tests.Gameplay.World.Waves;

public sealed class WavePatternTests : IDisposable
{
    private readonly RunDriver _game = new(data: new DataManager());
    private readonly List<string> _runs = new();
    private readonly List<IWaveController> _finished = new();
    private int _allOut;

    public WavePatternTests() => _game.Load();

    public void Dispose() => _game.Dispose();

    private sealed class Member : Behaviour, IWaveController
    {
        public List<string>? runs;
        public int hpLevel;
        public Action<IWaveController>? OnFinished { get; set; }
        public void Install(int hpLevel, int atkLevel) => this.hpLevel = hpLevel;
        /// <summary>
        /// Logs the name and the z at release, rounded to a whole number, so a release just past
        /// the line still reads as 75.
        /// </summary>
        public void Run() => runs!.Add(SceneObject.Name + "@" + Transform.Position.Z.ToString("0"));
        public void Finish() => OnFinished?.Invoke(this);
    }

    /// <summary>
    /// By default a slot always appears and has no random offset, so a test states only what it
    /// changes.
    /// </summary>
    private readonly record struct Slot(string Name, float X, float Z, float Rate = 1f, float RandomX = 0f);

    private float Speed => _game.Manager.waveManagerInfo!.scrollingSpeed;

    private WavePatternController Spawn(float rootZ, params Slot[] slots)
    {
        var templates = _game.Host.Templates;
        // A unique name lets one test register several patterns without a clash.
        string name = "Test_Pattern_" + Guid.NewGuid().ToString("N");
        templates.Register(name, root =>
        {
            var pattern = root.AddComponent(new WavePatternController { type = WaveType.Zombie, monsters = new List<WavePlaceHolder>() });
            foreach (var s in slots)
            {
                // A member template is registered once per name and then reused by later slots
                // with that name.
                var member = templates.Contains(s.Name) ? templates.Get(s.Name) : templates.Register(s.Name, o => o.AddComponent(new Member { runs = _runs }));
                var slot = root.CreateChild("Slot " + s.Name);
                slot.Transform.LocalPosition = new Vector3(s.X, 0f, s.Z);
                var holder = slot.AddComponent(new WavePlaceHolder { appearanceRate = s.Rate, randomPosition = new Vector2XZ(s.RandomX, 0f) });
                holder.templates.Add(member);
                // Pool names match templates by index, so each added template needs its name added
                // too.
                holder.templatePoolNames.Add(Constant.poolNameMonster);
                pattern.monsters!.Add(holder);
            }
        });
        var o = _game.Host.Pools.Spawn(Constant.poolNameWaves, templates.Get(name), new Vector3(0f, 0f, rootZ), Quaternion.Identity);
        var p = o.GetComponent<WavePatternController>()!;
        // The callbacks are attached before Install and Run, so an early finish cannot be missed.
        p.onAllMonsterSpawned = () => _allOut++;
        p.OnFinished = _finished.Add;
        p.Install(4, 2);
        p.Run();
        return p;
    }

    private bool InPool(WavePatternController p) => !_game.Host.Pools.IsSpawned(p.SceneObject);

    [Fact]
    public void A_pattern_moves_at_the_world_speed_releases_slots_as_they_cross_the_line_and_finishes_with_its_last_member()
    {
        // Slots A and B share a z; C is 2 behind. The line is 75, so A and B cross it after about 1 of travel.
        var p = Spawn(76f, new Slot("A", -1f, 0f), new Slot("B", 1f, 0f), new Slot("C", 0f, 2f));
        _game.Run(2);
        float z = p.Transform.Position.Z;
        _game.Run(1);
        // Measured over a single frame: the pattern moves towards lower z by the world speed times
        // the frame time.
        Assert.Equal(-_game.Host.Time.DeltaTime * Speed, p.Transform.Position.Z - z, 3);
        Assert.Empty(_runs);

        // The counter is shared by both waiting loops, so a pattern that never releases ends in a
        // failed assert after 600 frames, not an endless loop.
        int frames = 0;
        while (_runs.Count < 2 && frames++ < 600) _game.Run(1);
        Assert.Equal(new[] { "A@75", "B@75" }, _runs);
        Assert.Equal(0, _allOut);

        while (_runs.Count < 3 && frames++ < 600) _game.Run(1);
        Assert.Equal(1, _allOut);
        Assert.Equal(3, p.runningMonsters.Count);
        Assert.Equal(4, ((Member)p.runningMonsters[0]).hpLevel);
        // With every slot out, the pattern itself must stand still while its members are alive.
        float stoppedAt = p.Transform.Position.Z;
        _game.Run(10);
        Assert.Equal(stoppedAt, p.Transform.Position.Z);

        ((Member)p.runningMonsters[1]).Finish();
        ((Member)p.runningMonsters[0]).Finish();
        // Two of three members are done, so nothing is reported yet. Finished members leave the
        // list, which is why index 0 is used again for the last one.
        Assert.Empty(_finished);
        ((Member)p.runningMonsters[0]).Finish();
        Assert.Equal(new IWaveController[] { p }, _finished);
        Assert.True(InPool(p));
    }

    [Fact]
    public void A_pattern_whose_slots_all_stay_empty_finishes_one_frame_after_it_runs()
    {
        // The root is far above the line at 75, so finishing after one frame shows that the
        // pattern does not wait for slots that stayed empty.
        var p = Spawn(90f, new Slot("A", 0f, 0f, Rate: 0f), new Slot("B", 0f, 1f, Rate: 0f));
        Assert.Empty(p.spawnedMonsters);
        _game.Run(1);

        Assert.Equal(1, _allOut);
        Assert.Single(_finished);
        Assert.True(InPool(p));
        // A second call on a pattern that has already finished must not report it again.
        p.SelfDestroy();
        Assert.Single(_finished);
    }

    [Fact]
    public void A_member_placed_at_random_never_leaves_the_lane()
    {
        // The root starts below the line, so the slots are released without a wait. A box 12 wide
        // around x = 7 covers 1 to 13, mostly beyond the lane's edge.
        for (int i = 0; i < 10; i++) Spawn(74f, new Slot("Edge" + i, 7f, 0f, RandomX: 12f));
        _game.Run(2);

        var members = new List<SceneObject>();
        _game.Host.Pools.GetSpawned(Constant.poolNameMonster, members);
        Assert.Equal(10, members.Count);
        Assert.All(members, m => Assert.InRange(m.Transform.Position.X, -7.15f, 7.15f));
        // A member exactly on the edge shows that positions outside are pulled back to the limit;
        // with ten members at least one is expected there.
        Assert.Contains(members, m => m.Transform.Position.X == 7.15f);
    }
}

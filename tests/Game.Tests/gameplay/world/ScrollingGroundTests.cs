/*
 * Checks how BackgroundManager lays its tiles, sends passed ones behind the farthest, and eases
 * its speed. Ground creates and installs a manager on the test's own host, and Run or one long
 * Tick moves time on. Zs reads the tiles in list order, which stays the same when a tile is moved
 * to the back. The constructor calculates the play rectangle first, because tiles are laid from
 * its near end at z -20.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Util;
using LaneShooter.Game.Gameplay.World.ScrollingBackground;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Tests.Gameplay.World;

public sealed class ScrollingGroundTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly TestHost _kit = new(new HostSetUp { Seed = 11 });

    public ScrollingGroundTests()
    {
        StaticObj.ReCalculateGamePlayRect();
    }

    public void Dispose()
    {
        _kit.Dispose();
        // The random source is static and would outlive this host, so it is cleared for the tests
        // that follow.
        GameRandomSource.Source = null;
    }

    /// <summary>
    /// The height is the tile's length along z before its scale is applied.
    /// </summary>
    private ObjectTemplate Tile(string name, float height) =>
        _kit.Host.Templates.Register(name, o => o.AddComponent(new Background { height = height }));

    private BackgroundManager Ground(params ObjectTemplate[] tiles)
    {
        var ground = _kit.Host.Scenes.CreateObject("Background").AddComponent(new BackgroundManager
        {
            backgroundTemplates = new List<ObjectTemplate>(tiles),
        });
        ground.Install();
        return ground;
    }

    private void Run(int frames)
    {
        for (int i = 0; i < frames; i++) _kit.Host.Tick(Frame);
    }

    private static float[] Zs(BackgroundManager g) => g.backgrounds.Select(b => b.Transform.Position.Z).ToArray();

    [Fact]
    public void One_template_is_laid_twice_from_the_near_end()
    {
        var ground = Ground(Tile("a", 10f));

        // Positions are tile centres: the first tile covers -20 to -10, so its centre is -15, and
        // the second follows at -5.
        Assert.Equal(new[] { -15f, -5f }, Zs(ground));
        Assert.True(ground.isMoving);
    }

    [Fact]
    public void Templates_are_laid_in_list_order_end_to_end_with_their_scaled_length()
    {
        var scaled = _kit.Host.Templates.Register("long", o =>
        {
            o.AddComponent(new Background { height = 10f });
            o.Transform.LocalScale = new Vector3(1f, 1f, 2f);
        });
        var ground = Ground(Tile("a", 10f), scaled, Tile("b", 4f));

        // The scaled tile is 10 × 2 = 20 long. The tiles cover -20 to -10, -10 to 10 and 10 to 14,
        // which puts the centres at -15, 0 and 12.
        Assert.Equal(new[] { -15f, 0f, 12f }, Zs(ground));
    }

    [Fact]
    public void No_templates_leaves_an_empty_strip_that_does_nothing()
    {
        var ground = Ground();
        Run(5);
        Assert.Empty(ground.backgrounds);
    }

    [Fact]
    public void A_tile_whose_far_edge_passes_the_near_end_goes_behind_the_farthest_tile()
    {
        var ground = Ground(Tile("a", 10f), Tile("b", 10f), Tile("c", 10f));
        // Written straight to the field to skip the easing, so the whole tick runs at 60.
        ground._speed = 60f;
        _kit.Host.Tick(Frame * 10); // 10 units: tile a's far edge reaches −20

        // The centres move from -15, -5 and 5 to -25, -15 and -5. Tile c then ends at 0, so tile a
        // lands with its centre at 0 + 5 = 5.
        Assert.Equal(new[] { 5f, -15f, -5f }, Zs(ground), new ToleranceComparer());
    }

    [Fact]
    public void Two_tiles_passing_in_one_frame_both_go_behind_the_same_farthest_tile()
    {
        var ground = Ground(Tile("a", 5f), Tile("b", 5f), Tile("c", 10f));
        ground._speed = 60f;
        _kit.Host.Tick(Frame * 10); // 10 units: a and b are both past the near end

        // Tile c moves to -15 and ends at -10, so both short tiles get the centre -10 + 2.5 =
        // -7.5. Neither is placed behind the other.
        Assert.Equal(new[] { -7.5f, -7.5f, -15f }, Zs(ground), new ToleranceComparer());
    }

    [Fact]
    public void A_stopped_strip_reads_zero_speed_and_keeps_the_speed_it_resumes_with()
    {
        var ground = Ground(Tile("a", 10f));
        ground.isMoving = false;
        float before = ground.backgrounds[0].Transform.Position.Z;
        Run(10);

        // While stopped, speed reports 0 but _speed keeps its 4, which is what the strip resumes
        // with.
        Assert.Equal(0f, ground.speed);
        Assert.Equal(4f, ground._speed);
        Assert.Equal(before, ground.backgrounds[0].Transform.Position.Z);
    }

    [Fact]
    public void Easing_the_speed_runs_one_routine_that_turns_toward_the_newest_target()
    {
        var ground = Ground(Tile("a", 10f));
        // Taken as a baseline, so the test counts only the routines that easing adds.
        int routines = _kit.Host.Routines.RunningCount;
        ground.LerpSpeedTo(10f);
        Assert.Equal(routines + 1, _kit.Host.Routines.RunningCount);
        Run(10);
        float mid = ground.speed;
        Assert.InRange(mid, 4.01f, 9.99f);

        ground.LerpSpeedTo(2f);
        Assert.Equal(routines + 1, _kit.Host.Routines.RunningCount);
        // The new target neither starts a second routine nor makes the speed jump: the running one
        // carries on from where it was.
        Assert.Equal(mid, ground.speed);
        Run(600);

        Assert.False(ground.IsLerpingSpeed);
        Assert.Equal(2f, ground.speed, 3);
        Assert.Equal(routines, _kit.Host.Routines.RunningCount);
    }

    // Every wave eases the ground to the run's speed.
    [Fact]
    public void An_easing_once_the_ground_has_eased_before_allocates_nothing()
    {
        var ground = Ground(Tile("a", 10f));
        float target = 6f;
        void Ease()
        {
            // Alternates between 6 and 8 so that each run has a real distance to cover; easing to
            // the speed already held would end at once.
            target = target == 6f ? 8f : 6f;
            ground.LerpSpeedTo(target);
            Run(600);
        }
        // Runs once outside the measurement, so that whatever is allocated only the first time is
        // not counted.
        Ease();

        Assert.Equal(0, AllocationMeter.Least(Ease));
        Assert.False(ground.IsLerpingSpeed);
        Assert.Equal(target, ground.speed, 3);
    }

    [Fact]
    public void The_routine_ends_on_near_equality_without_snapping_to_the_target()
    {
        var ground = Ground(Tile("a", 10f));
        // The ground already moves at 4, so there is nothing to ease.
        ground.LerpSpeedTo(4f);
        Assert.False(ground.IsLerpingSpeed);

        ground.LerpSpeedTo(4.5f);
        Run(1200);
        Assert.True(!ground.IsLerpingSpeed, $"speed {ground.speed:R} v {ground.currentVelocity:R}");
        // The speed stops within the tolerance of 4.5 but is never set to it, so code that waits
        // for the end must not compare exactly.
        Assert.NotEqual(4.5f, ground.speed);
        Assert.Equal(4.5f, ground.speed, 4);
    }

    [Fact]
    public void While_stopped_the_easing_restarts_from_zero_so_the_strip_accelerates_when_it_moves_again()
    {
        var ground = Ground(Tile("a", 10f));
        ground.isMoving = false;
        ground.LerpSpeedTo(8f);
        // The stopped strip reads as speed 0 and the easing starts over from there, so after half
        // a second it is still no nearer to 8.
        Run(30);
        Assert.True(ground.IsLerpingSpeed);

        ground.isMoving = true;
        Run(1);
        // One moving frame gives only a small speed, well below both the old 4 and the target 8.
        Assert.InRange(ground.speed, 0.01f, 1f);
    }

    [Fact]
    public void The_sky_takes_one_of_the_authored_tints()
    {
        var sky = new Material("Skybox", "_Tint");
        // Set before the manager is installed, because the tint has to be applied by the time
        // Install returns; no frame runs afterwards.
        _kit.Host.RenderSettings.Skybox = sky;
        var tints = new List<Color> { Color.FromHex("#101020"), Color.FromHex("#201010") };
        var ground = _kit.Host.Scenes.CreateObject("Background").AddComponent(new BackgroundManager { skyboxColors = tints });
        ground.Install();

        Assert.Contains(sky.GetColor("_Tint"), tints);
    }

    private sealed class ToleranceComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-3f;
        /// <summary>
        /// Values within the tolerance count as equal and must share a hash, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}

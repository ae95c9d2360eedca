/*
 * Checks what the gameplay scene has in place straight after loading, before any input, and what
 * it lets go when another scene replaces it. The driver loads the scene in a field initialiser, so
 * each test starts on the home screen with manager, ship, pools and music ready. The last two
 * tests load EngineCheckScene to see the run's statics emptied.
 */
using System.Numerics;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Ship;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Gameplay.World.ScrollingBackground;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Gameplay.World;

public sealed class GamePlaySceneTests : IDisposable
{
    private readonly RunDriver _game = new RunDriver().Load();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_scene_has_a_wall_at_the_near_end_a_ship_on_the_near_line_and_a_dark_sky()
    {
        var wall = _game.Host.Scenes.Find("WallBottom")!;
        Assert.Equal(GamePlayScene.WallBottomTag, wall.Tag);
        Assert.True(wall.GetComponent<BoxCollider>()!.IsTrigger);
        // The rectangle's Y is world Z, so the wall stands beyond the near edge of play.
        Assert.True(wall.Transform.Position.Z < StaticObj.gamePlayRect.Y);

        Assert.Equal(0f, _game.Ship.Transform.Position.Z);
        Assert.Same(_game.Manager.poolGunPassiveSkillInfos, PcPlayerRunLinks.poolGunPassiveSkillInfos);
        Assert.NotEmpty(PcPlayerRunLinks.poolGunPassiveSkillInfos!);
        var sky = _game.Host.RenderSettings.EffectiveSkyColor;
        Assert.True(sky.R + sky.G + sky.B < 0.5f, $"sky {sky}");
    }

    [Fact]
    public void The_pools_are_warm_before_the_first_shot()
    {
        var pools = _game.Host.Pools;
        // Despawned rounds are ready for use; none may be spawned yet, as the guns are silent
        // before play.
        Assert.True(pools.DespawnedCount(Constant.poolNameBullets) >= 45);
        Assert.Equal(0, pools.SpawnedCount(Constant.poolNameBullets));
        Assert.Equal(0, pools.SpawnedCount(Constant.poolNameEffects));
    }

    [Fact]
    public void One_of_the_runs_music_clips_plays()
    {
        var clip = _game.Host.Audio.Music.Clip;
        Assert.NotNull(clip);
        Assert.Contains(clip!.Name, new[] { GameAudioClips.MusicGamePlay1, GameAudioClips.MusicGamePlay2 });
    }

    [Fact]
    public void The_weapons_see_the_runs_enemies_ship_rectangle_and_overlaps()
    {
        // Held across the scene change below, so its answers must follow the current run and not a
        // copy taken at load.
        var world = ShipWorld.Current;
        Assert.True(world.HasGamePlayManager);
        Assert.Same(_game.Manager.enemyContainer!.listEnemies, world.listEnemies);
        Assert.Same(_game.Ship.SceneObject, world.CurrentShip);
        Assert.Equal(-25f, world.posYEndOfWave);
        Assert.True(world.IsOutOfCamera(new Vector3(0f, 0f, 72f), Vector3.One));

        var a = _game.Host.Scenes.CreateObject("a").AddComponent(new MyCollider2D { info = new Rect2D(0f, 0f, 2f, 2f) });
        var b = _game.Host.Scenes.CreateObject("b").AddComponent(new MyCollider2D { info = new Rect2D(0f, 0f, 2f, 2f) });
        // Both boxes are 2 wide, so a shift of 2 leaves their edges touching, which counts as an
        // overlap; 2.5 leaves a gap of 0.5.
        b.Transform.Position = new Vector3(2f, 0f, 0f);
        Assert.True(world.IsOverLap(a, b));
        b.Transform.Position = new Vector3(2.5f, 0f, 0f);
        Assert.False(world.IsOverLap(a, b));

        _game.Host.Scenes.Load(EngineCheckScene.Name);
        Assert.False(world.HasGamePlayManager);
        Assert.Null(world.listEnemies);
    }

    [Fact]
    public void Leaving_the_scene_clears_the_manager_and_the_ground()
    {
        // Statics outlive a scene, so the leaving scene must clear them or later code would reach
        // destroyed objects.
        _game.Host.Scenes.Load(EngineCheckScene.Name);

        Assert.Null(GamePlayManager.ins);
        Assert.Null(BackgroundManager.ins);
        Assert.Null(GamePlayEventManager.singleton);
    }
}

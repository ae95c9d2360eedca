/*
 * Runs SceneLoader at a fixed frame step and checks the order, timing and side effects of a scene
 * load. The constructor registers two small scenes and installs hooks that note the time of each
 * scene load and count the clearing of back handlers. RunUntilLoaded ticks the host until the
 * loader is idle and records each new state of the loading screen, and the tests compare those
 * times with the loader's own constants. The records build up over the whole test, so a second run
 * adds to the first.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Templates;

namespace LaneShooter.Game.Tests.Core.SceneLoading;

public sealed class SceneLoaderTests : IDisposable
{
    private const float Frame = 1f / 60f;
    /// <summary>
    /// Steps take effect on whole frames, so a measured time may come late; five frames allow about
    /// 0.083 seconds.
    /// </summary>
    private const float FrameSlack = 5 * Frame;
    private readonly TestHost _kit = new();
    private readonly List<(string scene, double time)> _loads = new();
    private readonly List<(string state, double time)> _states = new();
    private int _backKeyClears;
    /// <summary>
    /// Kept between calls of RunUntilLoaded, so that only a change of state is recorded.
    /// </summary>
    private string _lastState = LoadingScreenAnimation.Hidden;

    public SceneLoaderTests()
    {
        TemplateCatalogue.Fill(_kit.Host);
        _kit.Host.Scenes.Register("Home", b => _kit.Host.Scenes.CreateObject("home ground"));
        _kit.Host.Scenes.Register("GamePlay", b => _kit.Host.Scenes.CreateObject("lane"));
        _kit.Host.Scenes.SceneLoaded += name => _loads.Add((name, _kit.Host.Time.GameTime));
        SceneLoader.onClearBackHandlers = () => _backKeyClears++;
    }

    public void Dispose() => _kit.Dispose();

    [Fact]
    public void A_load_runs_tip_fade_in_load_one_second_fade_out_and_a_tenth_then_lets_content_go()
    {
        // Gives the music a known level, to be seen falling to 0 during the load and returning
        // afterwards.
        AudioManager.VolumeMusic = 0.8f;
        SceneLoader.LoadLevel("Home");
        var screen = SceneLoader.Controller;
        const float fade = LoadingScreenAnimation.FadeLength;
        // The limit of 2 keeps a tip whole even if it holds line breaks of its own.
        var tipLines = screen.textTip!.Value.Split('\n', 2);
        // These starting values would each fail their assertion below, so a handler that never ran
        // cannot go unnoticed.
        bool mutedAtLoad = false;
        float musicAtLoad = -1f, soundAtLoad = -1f, screenAlphaAtLoad = -1f;
        int cachedAtLoad = 0, clearsAtLoad = 0;
        // The snapshot is taken at the moment of the load, because the loader has put sound, cache
        // and screen back by the time it ends.
        _kit.Host.Scenes.SceneLoaded += _ =>
        {
            mutedAtLoad = AudioManager.IsMuteSound;
            musicAtLoad = AudioManager.VolumeMusic;
            soundAtLoad = _kit.Host.Audio.GetCategoryVolume(AudioManager.SfxCategory);
            cachedAtLoad = _kit.Host.Resources.CachedCount;
            clearsAtLoad = _backKeyClears;
            screenAlphaAtLoad = screen.GetComponent<CanvasGroup>()!.Alpha;
        };

        double done = RunUntilLoaded();

        Assert.Equal("- TIPS -", tipLines[0]);
        Assert.Contains(tipLines[1], DataTipList.instance!.listTip);
        var (scene, loaded) = Assert.Single(_loads);
        Assert.Equal("Home", scene);
        // This is an absolute game time: the test runs no tick before LoadLevel, so the fade in
        // accounts for all of it.
        Assert.InRange(loaded, fade, fade + FrameSlack);
        Assert.Equal(1f, screenAlphaAtLoad);
        Assert.True(mutedAtLoad);
        Assert.Equal(0f, musicAtLoad);
        Assert.Equal(0f, soundAtLoad);
        Assert.Equal(1, clearsAtLoad);
        Assert.True(cachedAtLoad > 0);

        double fadeOut = StartOf(LoadingScreenAnimation.FadeOut);
        Assert.InRange(fadeOut - loaded, SceneLoader.PauseAfterLoad, SceneLoader.PauseAfterLoad + FrameSlack);
        Assert.InRange(done - fadeOut, fade + SceneLoader.PauseBeforeCleanUp, fade + SceneLoader.PauseBeforeCleanUp + FrameSlack);
        Assert.Equal(0.8f, AudioManager.VolumeMusic, 4);
        Assert.Equal(AudioManager.VolumeSound, _kit.Host.Audio.GetCategoryVolume(AudioManager.SfxCategory), 4);
        Assert.False(AudioManager.IsMuteSound);
        Assert.Equal(0, _kit.Host.Resources.CachedCount);
        Assert.Equal(0f, screen.GetComponent<CanvasGroup>()!.Alpha);
        Assert.False(screen.SceneObject.ActiveSelf);
        Assert.Equal("Home", _kit.Host.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_second_load_asked_for_during_a_load_waits_and_then_runs_in_full()
    {
        SceneLoader.LoadLevel("Home");
        SceneLoader.LoadLevel("GamePlay");

        // One run covers both loads, because isLoading stays true while the second is waiting.
        RunUntilLoaded();

        Assert.Equal(new[] { "Home", "GamePlay" }, _loads.ConvertAll(l => l.scene));
        Assert.Equal(2, _states.FindAll(s => s.state == LoadingScreenAnimation.FadeIn).Count);
        // This is the moment the first fade out begins, not the moment the first load ends.
        var firstDone = _states.FindAll(s => s.state == LoadingScreenAnimation.FadeOut)[0].time;
        var secondFadeIn = _states.FindLast(s => s.state == LoadingScreenAnimation.FadeIn).time;
        Assert.True(secondFadeIn >= firstDone + SceneLoader.PauseBeforeCleanUp, "the second load began before the first ended");
        // Between the two scene loads lie the first fade out and the second fade in, hence two
        // fades, plus the pause after the load.
        Assert.True(_loads[1].time - _loads[0].time >= 2 * LoadingScreenAnimation.FadeLength + SceneLoader.PauseAfterLoad);
        Assert.Equal(2, _backKeyClears);
    }

    [Fact]
    public void Loading_a_scene_that_does_not_exist_fails_at_once_and_blocks_nothing()
    {
        // The call itself throws, before any tick, and leaves isLoading false so that the next
        // load does not queue behind it.
        Assert.Throws<ArgumentException>(() => SceneLoader.LoadLevel("Nowhere"));
        Assert.False(SceneLoader.isLoading);

        SceneLoader.LoadLevel("GamePlay");
        RunUntilLoaded();

        Assert.Equal("GamePlay", _kit.Host.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_busy_overlay_is_hidden_by_a_load_and_both_screens_outlive_scene_changes()
    {
        LoadingCanvas.Show();
        Assert.True(LoadingCanvas.IsShowing());

        SceneLoader.LoadLevel("Home");
        // Hidden as soon as LoadLevel returns; no frame has run yet.
        Assert.False(LoadingCanvas.IsShowing());
        RunUntilLoaded();
        SceneLoader.LoadLevel("GamePlay");
        RunUntilLoaded();

        Assert.True(LoadingCanvas.Instance!.IsAlive);
        Assert.True(SceneLoader.Controller.IsAlive);
        Assert.True(SceneLoader.IsCreated());
        // An ordinary object of the old scene is gone, which shows that the two screens survived a
        // real clearing.
        Assert.Null(_kit.Host.Scenes.Find("home ground"));
    }

    private double RunUntilLoaded()
    {
        // Gives up after 1200 frames, which is 20 seconds of game time.
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            _kit.Host.Tick(Frame);
            var state = SceneLoader.Controller.Anim.GetCurrentStateName();
            // Hidden is not recorded but still becomes the last state, so a fade in after it
            // counts as new. Sampling follows the tick, so a time is that of the first frame in
            // which the state was seen.
            if (state != _lastState && state != LoadingScreenAnimation.Hidden) _states.Add((state, _kit.Host.Time.GameTime));
            _lastState = state;
            if (!SceneLoader.isLoading) return _kit.Host.Time.GameTime;
        }
        throw new TimeoutException("The load never ended.");
    }

    /// <summary>
    /// Gives the first occurrence, or 0 when the state was never recorded, since Find then returns
    /// a default tuple.
    /// </summary>
    private double StartOf(string state) => _states.Find(s => s.state == state).time;
}

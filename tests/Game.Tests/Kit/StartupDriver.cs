using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Tests.Kit;

/// <summary>Starts the game on the test host as the executable does: content, catalogue and scenes, then the first scene and sign-in.</summary>
internal sealed class StartupDriver(HostSetUp? setUp = null) : TestHost(setUp)
{
    public ApplicationManager App => ApplicationManager.Live ?? throw new InvalidOperationException("No application object.");

    public AlertPanel Alert => AlertPanel.instance ?? throw new InvalidOperationException("No alert.");

    /// <summary>A portrait host whose log lines also go to <paramref name="lines"/> (locked, as the log may write from other threads).</summary>
    public static StartupDriver Logging(List<string> lines)
    {
        var driver = new StartupDriver(new HostSetUp { Log = (_, line) => { lock (lines) lines.Add(line); } });
        driver.Host.Input.FeedScreenSize(new System.Numerics.Vector2(540, 960));
        return driver;
    }

    /// <summary>Starts the game in <paramref name="scene"/>, as `--scene` does, and lets it settle for half a second.</summary>
    public void OpenScene(string scene)
    {
        GameBoot.StartInScene(Host, scene);
        RunSeconds(0.5f);
    }

    /// <summary>Everything before the first scene; content that is wrong throws here.</summary>
    public void Prepare() => GameBoot.Prepare(Host);

    /// <summary>Starts the game and runs its first frames: the application object starts, loads the save and signs in.</summary>
    public void Boot(int frames = 2)
    {
        GameBoot.Start(Host);
        Run(frames);
    }

    /// <summary>The start screen's way in: tap to play after a login, else play as a guest; pressed once start-up has finished.</summary>
    public Button PlayButton() =>
        (Host.Scenes.Find(LoginScene.TapToPlayButtonName) is { ActiveInHierarchy: true } tap ? tap : Host.Scenes.Find(LoginScene.GuestButtonName))
        ?.GetComponent<Button>() ?? throw new InvalidOperationException("No Play on the start screen.");
}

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

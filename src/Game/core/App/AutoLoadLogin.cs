using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Core.App;

/// <summary>Sends the first start of the process to the "Login" scene when another scene came first; later copies do nothing.</summary>
public sealed class AutoLoadLogin : Behaviour
{
    static AutoLoadLogin() => EngineHost.RegisterStaticReset(static () => loadedLogin = false);

    /// <summary>Set by the start-up when a scene chosen on the command line comes first, so it is not sent away.</summary>
    public static bool loadedLogin { get; internal set; }

    protected override void Start()
    {
        if (!loadedLogin && Host.Scenes.ActiveSceneName != Constant.kSceneLogin) Host.Scenes.LoadAsync(Constant.kSceneLogin);
        loadedLogin = true;
    }
}

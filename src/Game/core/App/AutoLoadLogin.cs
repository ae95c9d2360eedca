using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Core.App;

/// <summary>Sends the first start on a host to the "Login" scene when another scene came first; later copies do nothing.</summary>
public sealed class AutoLoadLogin : Behaviour
{
    private static readonly HostLocal<bool> LoadedLogin = new();

    /// <summary>Set by the start-up when a scene chosen on the command line comes first, so it is not sent away.</summary>
    public static bool loadedLogin { get => LoadedLogin.Value; internal set => LoadedLogin.Value = value; }

    protected override void Start()
    {
        var loaded = LoadedLogin.On(Host);
        if (!loaded.Value && Host.Scenes.ActiveSceneName != Constant.kSceneLogin) Host.Scenes.LoadAsync(Constant.kSceneLogin);
        loaded.Value = true;
    }
}

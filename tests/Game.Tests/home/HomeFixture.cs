using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Online.Ads;
using LaneShooter.Game.Tests.Online.Ads;

namespace LaneShooter.Game.Tests.Home;

/// <summary>
/// A host for the home screens: the shipped content and templates, player data in memory, a recording home overlay,
/// a canvas to put screens on, and an ads helper over a scripted ad service with a rewarded video loaded.
/// </summary>
internal sealed class HomeFixture : TestHost
{
    /// <param name="services">How the other stand-ins behave (services.json), when not by default.</param>
    public HomeFixture(string? services = null) : this(new ScriptedAdService(), services)
    {
    }

    private HomeFixture(ScriptedAdService ads, string? services)
        : base(new HostSetUp { Services = host => host.Services.Ads = ads, ServicesJson = services })
    {
        Ads = ads;
        DataManager.Instance = Data;
        Data.shipData.InitData();
        PlayerDataClock.SteadyNow = () => Clock.Now;
        PlayerDataClock.Now = () => Clock.Now;
        FillCatalogue();
        Overlay = Host.Scenes.CreateObject("Overlay").AddComponent(new HomeOverlayStandIn());
        GamePlaySeams.Current = GamePlaySeams.StandIns() with { HomeOverlay = Overlay };
        Canvas = Host.CreateCanvas("Canvas").SceneObject;
        Host.Input.FeedScreenSize(new Vector2(540, 960));
        Host.Scenes.CreateObject(QFAdsHelper.ObjectName).AddComponent<QFAdsHelper>();
        Run(1);
        ads.FinishInit();
        ads.LoadRewarded(true);
        Run(1);
    }

    public ScriptedAdService Ads { get; }
    public DataManager Data { get; } = new();
    public HomeOverlayStandIn Overlay { get; }
    public SceneObject Canvas { get; }

    public static Zarv_GameInfomation Info => Zarv_GameInfomation.Current;

    /// <summary>Changes this host's own copy of the shipped game information (it is read again for every host).</summary>
    public static Zarv_GameInfomation Change(Action<Zarv_GameInfomation> change)
    {
        change(Zarv_GameInfomation.Current);
        return Zarv_GameInfomation.Current;
    }

    public T Instantiate<T>(string template) where T : Component
    {
        var o = Host.Templates.Instantiate(template, Canvas.Transform);
        o.SetActive(true);
        return o.GetComponent<T>()!;
    }

    /// <summary>Plays a rewarded video that ran <paramref name="seconds"/> on the clock and paid.</summary>
    public void WatchRewarded(double seconds)
    {
        Ads.OpenRewarded();
        Clock.Advance(seconds);
        Ads.GrantReward();
        Ads.CloseRewarded();
        RunSeconds(0.8f);
    }

    public int Calls(HomeOverlayStandIn.Call call) => Overlay.record.Count(call);
}

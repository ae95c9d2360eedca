using LaneShooter.Engine.Platform;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Panels.Pause;
using LaneShooter.Game.Gameplay.Panels.Results;
using LaneShooter.Game.Gameplay.Panels.Revive;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Online.Ads;
using LaneShooter.Game.Tests.Online.Ads;

namespace LaneShooter.Game.Tests.Gameplay.World.EndOfRun;

/// <summary>The "GamePlay" scene played to a death and beyond: a scripted ad service and a fake clock for the video revive.</summary>
internal sealed class EndOfRunBench : IDisposable
{
    public EndOfRunBench(DataManager? data = null)
    {
        Game = new RunDriver(data: data);
        Game.Host.Services.Ads = Ads;
        Game.Host.Services.Clock = Clock;
    }

    public RunDriver Game { get; }
    public ScriptedAdService Ads { get; } = new();
    public FakeClock Clock { get; } = new();

    public GamePlayManager Run => Game.Manager;
    public DataManager Data => DataManager.Instance!;
    /// <summary>The results the panel shows; none before the game over.</summary>
    public ResultsInfo? LastResults => ResultsManager.instance?.controller is { IsAlive: true } panel ? panel.shown : null;
    public RevivePanelController? Offer => Game.Host.Scenes.FindComponent<RevivePanelController>();

    /// <summary>Into play with the waves running, after the hint's drag.</summary>
    public EndOfRunBench Play()
    {
        Game.Load();
        Game.TapPlay();
        Game.RunSeconds(0.6f);
        Game.Drag(50f);
        Game.RunSeconds(0.3f);
        return this;
    }

    /// <summary>An ads helper whose service is ready with a rewarded video loaded.</summary>
    public QFAdsHelper WithRewardedReady()
    {
        var helper = Game.Host.Scenes.CreateObject(QFAdsHelper.ObjectName).AddComponent<QFAdsHelper>();
        Game.Run(1);
        Ads.FinishInit();
        Ads.LoadRewarded(true);
        Game.Run(1);
        return helper;
    }

    public void KillShip() => Game.Ship.SetUpDie(false);

    /// <summary>Dies and waits until the offer counts down.</summary>
    public RevivePanelController DieToOffer()
    {
        KillShip();
        Game.RunSeconds(0.6f);
        return Offer ?? throw new InvalidOperationException("No revive offer.");
    }

    public void Press(Button? button) => PressOn(button ?? throw new InvalidOperationException("No button."));

    /// <summary>A finger down and up on the middle of what the component's object covers.</summary>
    public void PressOn(Engine.Scenes.Component target)
    {
        var at = ((RectTransform)target.Transform).ScreenRect.Center;
        Game.Host.Input.FeedPointer(at, true);
        Game.Run(1);
        Game.Host.Input.FeedPointer(at, false);
        Game.Run(1);
    }

    public PauseController? Pause => PauseManager.instance?.controller is { IsAlive: true } p ? p : null;

    public void Dispose() => Game.Dispose();
}

using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Online.Leagues;
using LaneShooter.Game.Online.Leagues.Home;
using LaneShooter.Game.Templates;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Devtools.Scenes.LeagueCheck;

/// <summary>
/// "LeagueCheck": the league home on a plain canvas, as the older home will root it, after a promotion into the
/// chosen league; a strip of buttons opens each popup with samples, the league prize panel, and moves the league.
/// </summary>
public static class LeagueCheckScene
{
    public const string Name = "LeagueCheck";
    public const float StripHeight = 100;
    private static readonly HostLocal<League.LeagueType> StartLeague = new(static () => League.LeagueType.Knights);

    /// <summary>The league the scene promotes into; its samples move it on.</summary>
    public static League.LeagueType startLeague { get => StartLeague.Value; set => StartLeague.Value = value; }

    public static void Register(EngineHost host) => host.Scenes.Register(Name, Build);

    public static void Build(SceneBuilder scene)
    {
        var host = scene.Host;
        var safeArea = DeveloperScenes.Stage(scene, LeaderboardController.PopupParentName);
        GamePlaySeams.Current = GamePlaySeams.StandIns() with { HomeOverlay = safeArea.AddComponent(new HomeOverlayStandIn()) };
        // Opened straight from the command line, the save is not read yet.
        if (DataManager.Instance is null) DataManager.Load();
        if (DataManager.Instance is { } data)
        {
            data.currentLeague = StartLeague.On(host).Value;
            data.didUpLeague = true;
        }
        var o = host.Templates.Instantiate(TemplateCatalogue.Get(host, LeaderboardController.TemplateName), safeArea.Transform);
        o.Rect().Fill();
        o.Rect().OffsetMax = new Vector2(0, -StripHeight);
        var panel = o.GetComponent<LeaderboardController>()!;
        Strip(host, safeArea, panel);
        panel.PanelWillAppear();
        panel.PanelDidAppear();
    }

    private static void Strip(EngineHost host, SceneObject safeArea, LeaderboardController panel)
    {
        var strip = safeArea.CreateUiChild("Samples");
        strip.Rect().TopBand(0, StripHeight);
        strip.AddComponent(new HorizontalLayoutGroup { Spacing = 8, ChildAlignment = TextAnchor.MiddleCenter, ChildControlWidth = true, ChildForceExpandWidth = true });
        var samples = new LeagueSamples(host, panel);
        foreach (var (name, label, action) in samples.Buttons)
            strip.Button(name, label, ButtonStyle.Neutral, action).Rect().SizeDelta = new Vector2(150, StripHeight - 16);
        strip.Button(LeaguePrizeTest.ButtonName, "Prizes", ButtonStyle.Neutral, () => LeaguePrizeTest.Run(host));
        foreach (var t in strip.GetComponentsInChildren<Text>()) t.FontSize = UiFontSize.Caption;
    }
}

using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Achievements;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Devtools.Scenes;

/// <summary>
/// "AchievementsCheck": a stand-in home panel that pushes the achievements screen, a button that moves a few
/// achievements on (progress is recorded nowhere else yet), and the two harnesses of the toasts and the details popup.
/// </summary>
public static class AchievementsCheckScene
{
    public const string Name = "AchievementsCheck";
    public const string NotificationTest = "AchievementNotificationTest";
    public const string DetailsTest = "AchievementDetailsTest";
    public const string ReceivedTest = "ButtonReceived";
    public const string UpgradeSampleName = "Hot Blood Killer";
    public const string ReceivedLine = "Received";

    public static void Build(SceneBuilder scene)
    {
        var host = scene.Host;
        var root = DeveloperScenes.NavigationRoot(scene, "Achievements check", out var nav);
        root.Button("ButtonAchievements", "Achievements", ButtonStyle.Primary, () => Open(nav)).Rect().TopBand(220, UiSpacing.ButtonHeight, 260);
        root.Button("ButtonProgress", "Make progress", ButtonStyle.Positive, MakeProgress).Rect().TopBand(370, UiSpacing.ButtonHeight, 260);
        root.Button(NotificationTest, "Notification test", ButtonStyle.Neutral, ShowNotifications).Rect().TopBand(520, UiSpacing.ButtonHeight, 260);
        root.Button(DetailsTest, "Details test", ButtonStyle.Neutral, ShowFirstDetails).Rect().TopBand(670, UiSpacing.ButtonHeight, 260);
        root.Button(ReceivedTest, "Received", ButtonStyle.Neutral, ReceivedAction).Rect().TopBand(820, UiSpacing.ButtonHeight, 260);
        root.Button("ButtonBack", "Back", ButtonStyle.Neutral, () => DeveloperScenes.BackToMenu(host))
            .Rect().BottomBand(UiSpacing.Margin, UiSpacing.ButtonHeight, 260);
        root.AddComponent(new NoticeOpensList { nav = nav });
    }

    /// <summary>Pushes a fresh achievements screen on the navigation.</summary>
    public static AchievementListController Open(PanelNavigationController nav)
    {
        var panel = nav.Host.Templates.Instantiate(AchievementsView.PanelTemplate, nav.Transform).GetComponent<AchievementListController>()!;
        nav.pushPanelController(panel, true, null);
        return panel;
    }

    /// <summary>The first two unfinished achievements complete, the third halfway.</summary>
    public static void MakeProgress()
    {
        if (DataManager.Instance is not { } data) return;
        int moved = 0;
        foreach (var a in GlobalAchievements.Of(data))
        {
            if (a.IsComplete() || a.myInfo is not { } info) continue;
            a.currentValue = moved < 2 ? info.valueTarget : info.valueTarget * 0.5f;
            if (++moved == 3) return;
        }
    }

    private static void ShowNotifications()
    {
        AchievementNotificationManager.DoShow();
        AchievementNotificationManager.DoShowAchievementUpgrade(UpgradeSampleName);
    }

    // The details harness's action: it only says it was called.
    private static void ReceivedAction() => GameLog.Info(ReceivedLine);

    private static void ShowFirstDetails()
    {
        if (DataManager.Instance is { } data && GlobalAchievements.Of(data) is { Count: > 0 } list) AchievementDetailsManager.DoShow(list[0]);
    }

    // As the home does: a tap on the upgrade notice opens the list, heard only while this panel is up.
    private sealed class NoticeOpensList : Behaviour
    {
        public PanelNavigationController? nav;
        private Action? _open;

        protected override void Start()
        {
            // With --autoplay a few achievements move on and the screen opens, so a screenshot shows every kind of row.
            if (!LaunchOptions.Current.Autoplay || nav is null) return;
            MakeProgress();
            Open(nav);
        }

        protected override void OnEnable() =>
            AchievementNotificationManager.ControllerUpgrade.OnAchievementNotificationUpgradeClick += _open ??= OpenList;

        protected override void OnDisable()
        {
            if (AchievementNotificationManager.isControllerUpgradeInitialized)
                AchievementNotificationManager.ControllerUpgrade.OnAchievementNotificationUpgradeClick -= _open;
        }

        private void OpenList()
        {
            if (nav is { isTransitioning: false } n && n.topPanel is not AchievementListController) Open(n);
        }
    }
}

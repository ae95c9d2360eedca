/*
 * Builds a developer page that exercises the unlock flow of one home feature and previews the
 * first saved daily rewards. Build puts a lock on a feature button and adds an Unlock button,
 * which hands the lock, a status text and a PanelController on the root to Unlock. From there
 * control runs through callbacks: the end of the lock's animation creates and presents the detail
 * panel, and closing that panel sets the final status. The reward cells are filled apart from
 * this, by WeekPreview, when the scene starts.
 */
using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.DailyReward;
using LaneShooter.Game.Home.GameFunctions;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Devtools.Scenes;

/// <summary>
/// "GameFunctionsCheck": a locked Drones button whose unlock plays the lock's animation and then presents the new
/// feature's panel, and the saved daily-reward week as day cells.
/// </summary>
public static class GameFunctionsCheckScene
{
    public const string Name = "GameFunctionsCheck";
    public const Zarv_IGameFunctionInfo.Type Feature = Zarv_IGameFunctionInfo.Type.Drone;

    public static void Build(SceneBuilder scene)
    {
        var host = scene.Host;
        var area = DeveloperScenes.Stage(scene, "Canvas");
        area.Label("Title", "Game functions check", UiFontSize.Heading, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Margin, 110);
        var root = area.CreateUiChild("Root");
        root.Rect().Fill();
        var home = root.AddComponent<PanelController>();

        var feature = root.Button("ButtonFeature", "Drones", ButtonStyle.Primary, null);
        feature.Rect().TopBand(220, 200, 290);
        var locker = host.Templates.Instantiate(GameFunctionViews.LockerTemplate, feature.Transform).GetComponent<GameFunctionLockerController>()!;
        // Unlock reads this value back from the lock to tell the detail panel which feature to
        // present.
        locker.gameFunctionName = Feature;
        var status = root.Label("TextStatus", "Locked", UiFontSize.Body, TextAnchor.MiddleCenter, muted: true);
        status.Rect().TopBand(440, 70);
        var unlock = root.Button("ButtonUnlock", "Unlock", ButtonStyle.Positive, null);
        unlock.Rect().TopBand(530, UiSpacing.ButtonHeight, 290);
        unlock.OnClick.AddListener(() => Unlock(home, locker, status));

        var week = root.Row("Week", 12);
        week.Rect().TopBand(760, DailyRewardViews.DaySize.Y, UiSpacing.Margin);
        week.AddComponent<WeekPreview>();

        root.Button("ButtonBack", "Back", ButtonStyle.Neutral, () => DeveloperScenes.BackToMenu(host))
            .Rect().BottomBand(UiSpacing.Margin, UiSpacing.ButtonHeight, 290);
    }

    /// <summary>The home panel's unlock of one feature: the lock's animation, then the feature's panel until it is closed.</summary>
    public static void Unlock(PanelController home, GameFunctionLockerController locker, Text status)
    {
        status.Value = "Unlocking…";
        // Assigned before PlayUnlockAnim is called below, so the callback is in place however soon
        // the animation ends.
        locker.onUnlockAnimFinished = () =>
        {
            // The lock is hidden rather than destroyed; its gameFunctionName is still read just
            // below.
            locker.SceneObject.SetActive(false);
            var detail = home.Host.Templates.Instantiate(GameFunctionViews.DetailTemplate).GetComponent<GameFunctionUnlockDetailPanelController>()!;
            detail.SetGameFunctionType(locker.gameFunctionName);
            // A new detail panel is instantiated for each unlock, so its close callback also
            // destroys it.
            detail.onClosed = () =>
            {
                status.Value = "Unlocked";
                detail.SceneObject.Destroy();
            };
            home.PresentPanel(detail, true, null);
        };
        locker.PlayUnlockAnim();
    }

    // The player data is in place by the time the scene starts, not while it is built.
    private sealed class WeekPreview : Behaviour
    {
        /// <summary>
        /// An upper limit on the cells: a saved list of 7 shows 3, a list of 2 shows 2.
        /// </summary>
        private const int Days = 3;

        protected override void Start()
        {
            var days = DataManager.Instance?.dailyReward.listDailyRewardDetail;
            // Without player data or a reward list the row simply stays empty.
            if (days is null) return;
            for (int i = 0; i < Math.Min(days.Count, Days); i++)
                Host.Templates.Instantiate(DailyRewardViews.DayTemplate, Transform).GetComponent<DailyReward_PanelRewardDetail_Controller>()!
                    .Sized(DailyRewardViews.DaySize.X, 0).InitData(days[i]);
        }
    }
}

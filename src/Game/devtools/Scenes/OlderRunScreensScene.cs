/*
 * Lays out the older loss and win screens, the in-run mission card and the score counter on one
 * developer page, fed with sample or saved data. Build creates the views empty through one method
 * per view, stacking the first three as cards of equal height. It then passes them to a Filler,
 * which fills the cards once the scene starts. The score counter works on its own through its
 * button and ScoreManager.
 */
using System.Globalization;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Gameplay.Hud.Mission;
using LaneShooter.Game.Gameplay.Panels.OlderResults;
using LaneShooter.Game.Gameplay.World.Records;
using LaneShooter.Game.Home.Missions;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Devtools.Scenes;

/// <summary>
/// "OlderRunScreens": the run's screens no step of the game opens, on one page: the older loss and win screens
/// over a sample run, the in-run mission card with the player's first mission, and the plain score counter.
/// </summary>
public static class OlderRunScreensScene
{
    public const string Name = "OlderRunScreens";
    public const string AddScoreButton = "ButtonAddScore";

    /// <summary>
    /// Shared by the three cards; Card also uses it to space them, so a change moves the lower
    /// cards too.
    /// </summary>
    private const float CardHeight = 380f;

    public static void Build(SceneBuilder scene)
    {
        var host = scene.Host;
        var area = DeveloperScenes.Stage(scene, "Canvas");
        area.Label("Title", "Older run screens", UiFontSize.Heading, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Margin, 110);
        var lose = LoseScreen(area);
        var win = WinScreen(area);
        var missions = MissionCard(area);
        var counter = ScoreCounter(area);
        area.Button("ButtonBack", "Back", ButtonStyle.Neutral, () => DeveloperScenes.BackToMenu(host))
            .Rect().BottomBand(UiSpacing.Margin, UiSpacing.ButtonHeight, 290);
        area.AddComponent(new Filler { lose = lose, win = win, mission = missions, counter = counter });
    }

    /// <summary>The run the two older screens show: a loss of 1200 + 340 with 57 gold, and a boss killed at the second rating.</summary>
    public static (CollectionInfo Run, KillBossInfo Kill) SampleRun()
    {
        // Only the parts are set here; they add up to 1200 + 340 = 1540.
        var run = new CollectionInfo { killingScore = 1200, travelScore = 340, mineral = 57 };
        // The rate counts from zero, so 1 means the second entry, "S". The total is a literal that
        // is not computed from the bonus, so adjust it by hand when changing the other figures.
        var kill = new KillBossInfo
        {
            scoreKillBoss = 800.6f, totalScoreKillBoss = 1040.9f, rate = 1,
            ratingKillBossInfo =
            [
                new RatingKillBossInfo { rateName = "A", scorePercentBonus = 0.1f },
                new RatingKillBossInfo { rateName = "S", scorePercentBonus = 0.3f },
                new RatingKillBossInfo { rateName = "SS", scorePercentBonus = 0.5f },
            ],
        };
        return (run, kill);
    }

    private static SceneObject Card(SceneObject area, string name, int index)
    {
        var card = area.Card(name, raised: true).SceneObject;
        // Card 0 starts at 150, card 1 at 530 plus one medium gap, and card 2 at 910 plus two.
        card.Rect().TopBand(150 + index * (CardHeight + UiSpacing.Medium), CardHeight, UiSpacing.Margin);
        return card;
    }

    private static SceneObject Line(SceneObject card, string name, int row)
    {
        var text = card.Label(name, "", UiFontSize.Body);
        // Rows are 60 high and 62 apart. The loss screen's fifth row ends 308 below the first
        // row's top; a sixth would end at 370, leaving hardly any of the card's 380.
        text.Rect().TopBand(UiSpacing.Medium + row * 62, 60, UiSpacing.Medium);
        return text.SceneObject;
    }

    private static LoseScreenControler LoseScreen(SceneObject area)
    {
        var card = Card(area, "LoseScreen", 0);
        // The initializer runs before AddComponent, so the screen already has its text lines when
        // it is attached.
        var screen = card.AddComponent(new LoseScreenControler
        {
            tfTotalScore = Line(card, "TotalScore", 0), tfKillingScore = Line(card, "KillingScore", 1),
            tfTravelScore = Line(card, "TravelScore", 2), tfGold = Line(card, "Gold", 3), tfHighScore = Line(card, "HighScore", 4),
        });
        // Added after the screen exists, because both buttons call methods on it. The second one
        // sits one button height and one medium gap lower.
        card.Button("ButtonRestart", "Restart", ButtonStyle.Primary, screen.Restart)
            .Rect().TopRight(UiSpacing.Medium, UiSpacing.Medium, new System.Numerics.Vector2(260, UiSpacing.ButtonHeight));
        card.Button("ButtonHome", "Home", ButtonStyle.Neutral, screen.Home)
            .Rect().TopRight(UiSpacing.Medium, UiSpacing.Medium * 2 + UiSpacing.ButtonHeight, new System.Numerics.Vector2(260, UiSpacing.ButtonHeight));
        return screen;
    }

    private static WinScreenControler WinScreen(SceneObject area)
    {
        var card = Card(area, "WinScreen", 1);
        var badge = card.CreateImage("ImgRating", UiPalette.Warning, new System.Numerics.Vector2(150, 150));
        // Half of the 150 side, which makes the square badge a circle.
        badge.CornerRadius = 75;
        badge.Rect().TopRight(UiSpacing.Medium, UiSpacing.Medium, new System.Numerics.Vector2(150, 150));
        // The image names follow the order of the ratings in SampleRun: A, S, SS. Keep the two
        // lists in step.
        return card.AddComponent(new WinScreenControler
        {
            imageRating = new List<string> { "rating_a", "rating_s", "rating_ss" },
            tfTotalScore = Line(card, "TotalScore", 0), tfScoreKillBoss = Line(card, "ScoreKillBoss", 1),
            tfScoreRating = Line(card, "ScoreRating", 2), imgRating = badge,
        });
    }

    private static Panel_GamePlayMission MissionCard(SceneObject area)
    {
        var list = Card(area, "MissionList", 2);
        list.AddComponent<Panel_GamePlayMissionList>();
        var description = list.Label("TextDescription", "", UiFontSize.Body);
        description.Rect().TopBand(UiSpacing.Medium, 110, UiSpacing.Medium);
        var track = list.CreateImage("Progress", UiPalette.Panel, new System.Numerics.Vector2(0, 40));
        track.Rect().TopBand(140, 40, UiSpacing.Medium);
        var fill = track.SceneObject.CreateImage("Fill", UiPalette.Positive, new System.Numerics.Vector2(0, 40));
        fill.Rect().Fill();
        // A filled image shows progress by how much of it is drawn, so its rectangle can stay as
        // wide as the track.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        var progress = list.Label("TextProgress", "", UiFontSize.Small, TextAnchor.MiddleCenter);
        // Takes the same band as the track, and is created after it so that the text lies over the
        // bar.
        progress.Rect().TopBand(140, 40, UiSpacing.Medium);
        var rewards = list.Row("Rewards", UiSpacing.Small);
        rewards.Rect().TopBand(210, 90, UiSpacing.Medium);
        // Rewards are handed over as a template name and an empty row, not as finished cells,
        // since the mission is not known while the scene is built.
        return list.AddComponent(new Panel_GamePlayMission
        {
            textDescription = description, imageProgress = fill, textProgress = progress,
            rewardTemplate = MissionsView.RewardTemplate, rewardContainer = rewards.Transform,
        });
    }

    private static Text ScoreCounter(SceneObject area)
    {
        var row = area.CreateUiChild("ScoreCounter");
        // The Back button takes up one margin and one button height from the bottom; a second
        // margin keeps this row clear of it.
        row.Rect().BottomBand(UiSpacing.Margin * 2 + UiSpacing.ButtonHeight, UiSpacing.ButtonHeight, UiSpacing.Margin);
        // The button below reaches the score through the static ScoreManager.ins, not through this
        // component.
        row.AddComponent<ScoreManager>();
        var value = row.Label("TextScore", "Score: 0", UiFontSize.Body);
        value.Rect().Fill();
        row.Button(AddScoreButton, "+100", ButtonStyle.Positive, () =>
        {
            ScoreManager.ins?.AddScore(100);
            // The text is refreshed only on a press, by reading the score back after adding.
            // Without a ScoreManager it shows 0, and the invariant culture keeps the number's form
            // independent of the system's language.
            value.Value = "Score: " + (ScoreManager.ins?.GetCurrentScore() ?? 0).ToString(CultureInfo.InvariantCulture);
        }).Rect().TopRight(0, 0, new System.Numerics.Vector2(220, UiSpacing.ButtonHeight));
        return value;
    }

    // The player data is in place when the scene starts, not while it is built.
    private sealed class Filler : Behaviour
    {
        public LoseScreenControler? lose;
        public WinScreenControler? win;
        public Panel_GamePlayMission? mission;
        public Text? counter;

        protected override void Start()
        {
            // The sample run needs no player data, so both result screens are filled before the
            // check for it. Without data only the mission card stays blank.
            var (run, kill) = SampleRun();
            lose?.SetUp(run);
            win?.SetUp(kill);
            if (DataManager.Instance is not { } data) return;
            // Must come before the first mission is read, so that a save without current missions
            // can get some.
            data.missionData.CheckAndGenerateMissions();
            if (BannerFirstMission(data) is { } first) mission?.Show(first);
        }

        /// <summary>
        /// Gives null for a missing or empty mission list, in which case Show is not called and the
        /// card keeps its empty texts.
        /// </summary>
        private static Zarv_MissionDetail? BannerFirstMission(DataManager data) =>
            data.missionData.missions is { Count: > 0 } missions ? missions[0] : null;
    }
}

using LaneShooter.Engine;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Panels.Results;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Tutorial;
using LaneShooter.Game.Home.ResultBanners;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Tests.Gameplay.Tutorial;

/// <summary>The upgrade lesson over the first results of a fresh save: the real results, banners and ship panel.</summary>
public sealed class FirstResultsLessonTests : IDisposable
{
    private readonly RunDriver _game = new();
    private readonly List<string> _infos = new();

    public FirstResultsLessonTests()
    {
        DataManager.ResetToDefault();
        // The first run's own tutorial is over by its results.
        Data.needShowGamePlayTutorial = false;
        _game.Host.Log.Sink = (level, message) => { if (level == LogLevel.Info) _infos.Add(message); };
    }

    public void Dispose() => _game.Dispose();

    private static DataManager Data => DataManager.Instance!;

    private TutorialGamePlayManager Tutorial => (TutorialGamePlayManager)_game.Seams.Tutorial;

    // The first run ends with a few coins, fewer than the first level-up costs.
    private void FirstResults(int runGold)
    {
        _game.InFlight();
        _game.Drag(50f);
        _game.RunSeconds(0.3f);
        _game.Manager.collectionInfo.mineral = runGold;
        _game.Manager.SetUpEndGame(GamePlayManager.StatusEndGame.lose, 0f);
        for (int i = 0; i < 600 && !ResultsManager.isShowing; i++) _game.Run(1);
        Assert.True(ResultsManager.isShowing, "the results never showed");
        _game.Run(2);
    }

    // Waits for the frame to settle over its target and taps it like a finger; where it tapped, or null when no frame came.
    private System.Numerics.Vector2? TapNextFrame()
    {
        var frame = Tutorial.forcedClickController!;
        for (int i = 0; i < 900; i++)
        {
            if (frame.SceneObject.ActiveSelf && !frame.isAppearing && frame.canvasGroup!.Alpha >= 1f && frame.focusedRect is { } target)
            {
                var at = target.ScreenRect.Center;
                _game.Tap(at);
                return at;
            }
            // A claimed reward's chest waits for the player's taps.
            if (i % 20 == 19 && ResultsManager.instance?.controller?.openChest is { SceneObject.ActiveInHierarchy: true } chest)
                _game.Tap(((Engine.UI.RectTransform)chest.Transform).ScreenRect.Center);
            _game.Run(1);
        }
        return null;
    }

    [Theory]
    [InlineData(17)]
    [InlineData(0)]
    public void The_lesson_claims_the_free_reward_that_pays_the_next_level_and_levels_the_ship_up(int runGold)
    {
        var ship = Data.shipData.currentShipDetail!;
        int level = ship.bulletLevel;
        int cost = (int)MathF.Ceiling(ship.GetLevelUpCost(level));
        int gold = Data.mineral + runGold;
        Assert.True(gold < cost, "the fixture needs a level-up the run's gold cannot pay");
        FirstResults(runGold);
        Assert.True(TutorialGamePlayManager.isShowingUpgradeTutorial);

        var tapped = TapNextFrame();
        var banners = ResultsManager.instance!.controller!.bannersController!.GetComponent<BannersController>()!;
        Assert.Equal(new BannerBaseRowController[] { banners.banners.freeReward! }, banners.activeBanners);
        var claim = ((Engine.UI.RectTransform)banners.banners.freeReward!.btnClaim!.Transform).ScreenRect.Center;
        Assert.True(tapped is { } at && System.Numerics.Vector2.Distance(at, claim) < 2f, $"the first frame was at {tapped}, the claim at {claim}");
        // The footer's Upgrade, the ship panel's level-up and back, the footer's Play.
        for (int i = 0; i < 4; i++) Assert.True(TapNextFrame() is not null, "frame " + i + " after the claim never came");
        _game.RunSeconds(1f);

        Assert.Equal(level + 1, ship.bulletLevel);
        Assert.False(AlertPanel.isShowing(), "an alert showed: " + AlertPanel.instance?.Title);
        // The free reward paid the level exactly, so the run's own gold is what is left.
        Assert.Equal(gold, Data.mineral);
        Assert.False(TutorialGamePlayManager.isShowingUpgradeTutorial);
        Assert.DoesNotContain(_infos, line => line.StartsWith("Upgrade lesson: skipped", StringComparison.Ordinal));
    }
}

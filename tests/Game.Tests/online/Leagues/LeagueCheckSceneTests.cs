/*
 * Boots the game straight into the league check scene, confirms that it stands in the league home
 * just after a promotion, and then opens its sample popups.
 */
using System.Numerics;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Devtools.Scenes.LeagueCheck;
using LaneShooter.Game.Online.Leagues.Home;
using LaneShooter.Game.Online.Leagues.Popups;
using LaneShooter.Game.UI.Framework.Popups;

namespace LaneShooter.Game.Tests.Online.Leagues;

public sealed class LeagueCheckSceneTests : IDisposable
{
    private readonly StartupDriver _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_check_scene_boots_into_the_league_home_after_a_promotion_and_opens_each_sample()
    {
        _f.Host.Input.FeedScreenSize(new Vector2(540, 960));
        GameBoot.StartInScene(_f.Host, LeagueCheckScene.Name);
        // Gives the scene a few frames to build before its components are looked up.
        _f.Run(5);
        var panel = _f.Host.Scenes.FindComponent<LeaderboardController>()!;
        Assert.Equal("KNIGHTS", panel.textLeague!.Value);
        Assert.Equal(League.LeagueType.Knights, DataManager.Instance!.currentLeague);
        var promotion = Assert.Single(_f.Host.Scenes.FindComponents<LeaguePromotionController>(), p => p.IsOpen);
        // Names the league left behind, while the panel already shows the new one.
        Assert.Equal("Rewards for defeating SPIRIT", promotion.textReward!.Value);
        // Opens the samples without closing any, leaving out the last button, so several popups
        // must be open together below.
        foreach (var (_, _, open) in new LeagueSamples(_f.Host, panel).Buttons.SkipLast(1)) open();
        _f.Run(30);
        Assert.True(_f.Host.Scenes.FindComponents<LeaguePopup>().Count(p => p.IsOpen) >= 4);
    }
}

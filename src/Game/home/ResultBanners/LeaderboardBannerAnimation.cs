using System.Numerics;
using LaneShooter.Engine.Animation;

namespace LaneShooter.Game.Home.ResultBanners;

/// <summary>
/// The leaderboard row's graph: "ShowedHigherRankPlayer" rests with the player under the one above; "RankUpInit"
/// puts the player below the one they passed, and "RankUp" swaps the two with a whoosh and a hit.
/// </summary>
public static class LeaderboardBannerAnimation
{
    public const float Step = 76f;
    public const float RankUpSeconds = 0.6f;
    private const string Current = "Content/Current";
    private const string Lower = "Content/Lower";

    public static AnimatorController Row()
    {
        var c = new AnimatorController("LeaderboardBanner");
        c.AddState("Idle", 1f, loop: true);
        var rest = c.AddState(BannerLeaderboardController.ShowedHigherRankPlayer, 0.1f).Clip;
        rest.Position(Current, (0f, Vector3.Zero), (0.1f, Vector3.Zero));
        rest.Position(Lower, (0f, new Vector3(0, -Step, 0)), (0.1f, new Vector3(0, -Step, 0)));
        var init = c.AddState(BannerLeaderboardController.RankUpInit, 0.1f).Clip;
        init.Position(Current, (0f, new Vector3(0, -Step, 0)), (0.1f, new Vector3(0, -Step, 0)));
        init.Position(Lower, (0f, Vector3.Zero), (0.1f, Vector3.Zero));
        var up = c.AddState(BannerLeaderboardController.RankUp, RankUpSeconds).Clip;
        up.Position(Current, (0f, new Vector3(0, -Step, 0)), (0.35f, new Vector3(0, 6, 0)), (RankUpSeconds, Vector3.Zero));
        up.Position(Lower, (0f, Vector3.Zero), (0.35f, new Vector3(0, -Step, 0)), (RankUpSeconds, new Vector3(0, -Step, 0)));
        up.Scale(Current, (0f, Vector3.One), (0.35f, new Vector3(1.08f, 1.08f, 1f)), (RankUpSeconds, Vector3.One));
        up.AddEvent(0f, nameof(BannerLeaderboardController.OnPlaySoundChange));
        up.AddEvent(0.35f, nameof(BannerLeaderboardController.OnPlaySoundHit));
        return c;
    }
}

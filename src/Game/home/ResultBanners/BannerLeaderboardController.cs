/*
 * Shows up to three neighbouring leaderboard entries and plays a rank-up animation when the rank
 * has changed. SetData stores the entries and fills their items, and must come before Show, which
 * picks the animator's opening state from them. When the row has arrived, BannerShowed schedules
 * PlayRankUp, which starts the climb. The sound and detail methods are entry points for callers
 * outside the class.
 */
using LaneShooter.Engine.Animation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leaderboard;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Home.ResultBanners;

/// <summary>The leaderboard row: the player between the one above and the one below, climbing past the one below when the run changed the rank.</summary>
public sealed class BannerLeaderboardController : BannerBaseRowController
{
    public const string RankUpInit = "RankUpInit";
    public const string ShowedHigherRankPlayer = "ShowedHigherRankPlayer";
    public const string RankUp = "RankUp";
    public const float RankUpAfter = 0.6f;
    public const string SoundHit = "leaderboardRankChangeHit";
    public const string SoundMove = "leaderboardRankChangeMove";

    public Action? onDetailClick;
    public Animator? animator;
    public LeaderboardItemController? higherRankPlayer;
    public LeaderboardItemController? currentPlayer;
    public LeaderboardItemController? lowerRankPlayer;
    public bool isRankChanged;
    public bool isTop1;
    public WSLeaderboardItem? higherRankPlayerData;
    public WSLeaderboardItem? currentPlayerData;
    public WSLeaderboardItem? lowerRankPlayerData;

    private Action? _rankUp;

    /// <summary>
    /// A climb needs someone to pass: a changed rank with no lower entry gets the still display.
    /// </summary>
    public bool ClimbsPastLower => isRankChanged && lowerRankPlayerData is not null;

    public void SetData(bool isTop1, bool isRankChanged, WSLeaderboardItem? higher, WSLeaderboardItem? current, WSLeaderboardItem? lower)
    {
        this.isTop1 = isTop1;
        this.isRankChanged = isRankChanged;
        higherRankPlayerData = higher;
        currentPlayerData = current;
        lowerRankPlayerData = lower;
        // A missing neighbour hides its item; the current player's item is never hidden here and
        // keeps its old content when the entry is null.
        higherRankPlayer?.SceneObject.SetActive(higher is not null);
        lowerRankPlayer?.SceneObject.SetActive(lower is not null);
        if (higher is not null) higherRankPlayer?.SetData(higher, Rank(higher));
        if (current is not null) currentPlayer?.SetData(current, Rank(current));
        if (lower is not null) lowerRankPlayer?.SetData(lower, Rank(lower));
    }

    /// <summary>
    /// Uses the entry's own rank, not a list position: rank 7 gives "#7".
    /// </summary>
    private static string Rank(WSLeaderboardItem item) => "#" + item.rank.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override void Show(bool animated, bool animateHeight, float delay)
    {
        base.Show(animated, animateHeight, delay);
        if (isTop1) return;
        // RankUpInit is the starting pose for the RankUp played later; the other state is shown
        // when no climb follows.
        animator?.Play(ClimbsPastLower ? RankUpInit : ShowedHigherRankPlayer);
    }

    public override void BannerShowed()
    {
        // Counted from the end of the slide: with a delay of 0.2 the climb starts at 0.2 + 0.4 +
        // 0.6 = 1.2 s. Without animation this runs inside base.Show, before the opening state is
        // played, and the wait keeps RankUp behind it.
        this.Invoke(_rankUp ??= PlayRankUp, RankUpAfter);
    }

    private void PlayRankUp()
    {
        // Tested when the wait is over, so a SetData made in the meantime decides whether the
        // climb plays.
        if (!isTop1 && ClimbsPastLower) animator?.Play(RankUp);
    }

    public void OnPlaySoundHit() => AudioManager.PlaySound(SoundHit);

    public void OnPlaySoundChange() => AudioManager.PlaySound(SoundMove);

    public void OnDetailClick() => onDetailClick?.Invoke();
}

using LaneShooter.Engine.Routines;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Online.Leagues.Popups;

/// <summary>The rank-passed popup: the player's row over the one just passed; made for one show and gone after it.</summary>
public sealed class RankChangedController : LeaguePopup
{
    public const string SoundHit = "LeagueRankHit";
    public const string SoundChange = "LeagueRankChange";

    public RankChangedItemController? characterItem, playerItem;

    public Routine DoShow(WSLeaderboardItem character, WSLeaderboardItem player) => Begin(() =>
    {
        characterItem?.SetData(character);
        playerItem?.SetData(player);
    }, deactivateAfter: true);

    public void OnClickButtonClose() => DoHide();

    // Animation events of the "Show" clip.
    public void OnPlaySoundHit() => AudioManager.PlaySound(SoundHit);

    public void OnPlaySoundChange() => AudioManager.PlaySound(SoundChange);
}

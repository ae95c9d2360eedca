/*
 * Fills one row of the rank-passed popup from a leaderboard entry. The texts are written at once,
 * while the avatar is requested last and arrives through a callback, so the row shows its previous
 * picture until then.
 */
using System.Globalization;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leaderboard;
using LaneShooter.Game.Online.WebService;

namespace LaneShooter.Game.Online.Leagues.Popups;

/// <summary>One row of the rank-passed popup: rank, name ("(you)" on the player's), score in points and avatar.</summary>
public sealed class RankChangedItemController : Behaviour
{
    public Text? textRank, textName, textScore;
    public RawImage? imageAvatar;
    public PixelTexture? textureAvatarDefault;

    public WSLeaderboardItem? player { get; private set; }

    public void SetData(WSLeaderboardItem player)
    {
        this.player = player;
        if (textRank is not null) textRank.Value = player.rank.ToString(CultureInfo.InvariantCulture);
        // The player's own row prefers the locally stored name and falls back to the entry's
        // fullName when there is none.
        if (textName is not null) textName.Value = DisplayName.Of(player.me ? DataManager.Instance?.userData.myName ?? player.fullName : player.fullName) + (player.me ? LeaderboardItemController.OwnSuffix : "");
        if (textScore is not null) textScore.Value = player.score.ToString(CultureInfo.InvariantCulture) + " Pts";
        // No address keeps the picture there is.
        if (string.IsNullOrEmpty(player.avatarUrl) || imageAvatar is null) return;
        WebserviceHelper.Instance.GetAvatar(player.avatarUrl, this, image =>
        {
            // The row may be gone by the time the answer comes, hence the Exists check. A failed
            // download or an unreadable PNG gives the default picture.
            if (Exists(imageAvatar)) imageAvatar!.Texture = (image is null ? null : PixelTexture.FromPng(image.Url, image.Png)) ?? textureAvatarDefault;
        });
    }
}

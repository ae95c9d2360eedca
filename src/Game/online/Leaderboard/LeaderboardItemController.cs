using System.Globalization;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.WebService;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Online.Leaderboard;

/// <summary>
/// One row of a leaderboard list: name, score, rank and avatar of an entry; the player's own row shows the
/// profile's current name and avatar, in its own colour.
/// </summary>
public sealed class LeaderboardItemController : Behaviour
{
    public static readonly Color playerColor = OnlinePalette.PlayerText;
    public static readonly Color playerBackgroundColor = OnlinePalette.PlayerRow;
    public static readonly Color otherPlayerColor = OnlinePalette.OtherPlayerText;
    public static readonly Color otherPlayerBackgroundColor = OnlinePalette.OtherPlayerRow;

    public const string OwnSuffix = " (you)";

    public RawImage? avatar;
    public PixelTexture? defaultAvatar;
    public Text? textName;
    public Text? textScore;
    public Text? textRank;

    // The address this row asked for: the entry's, or the profile's on the own row; its late answer is dropped on rebind.
    private string? _requestedUrl;
    private Action<WebImage?>? _onAvatar;

    public WSLeaderboardItem? player { get; private set; }

    /// <summary>The avatar the row shows; null while it shows its default picture.</summary>
    public WebImage? avatarImage { get; private set; }

    public void SetData(WSLeaderboardItem player)
    {
        DropPendingAvatar();
        ShowAvatar(null);
        this.player = player;
        DoRefresh();
    }

    public void SetData(WSLeaderboardItem player, string rank)
    {
        DropPendingAvatar();
        ShowAvatar(null);
        this.player = player;
        if (textRank is not null) textRank.Value = rank;
        DoRefresh();
    }

    public void DoRefresh()
    {
        if (player is null) return;
        string? url;
        if (player.me)
        {
            var user = DataManager.Instance?.userData;
            SetName(DisplayName.Of(user?.myName) + OwnSuffix, playerColor);
            url = user?.avatarUrl;
        }
        else
        {
            SetName(DisplayName.Of(player.fullName), otherPlayerColor);
            url = player.avatarUrl;
        }
        if (textScore is not null) textScore.Value = player.score.ToString(CultureInfo.InvariantCulture);
        if (string.IsNullOrEmpty(url)) return;
        _requestedUrl = url;
        WebserviceHelper.Instance.GetAvatar(url, this, _onAvatar ??= ShowAvatar);
    }

    protected override void OnDestroy() => DropPendingAvatar();

    private void ShowAvatar(WebImage? image)
    {
        avatarImage = image;
        if (avatar is null) return;
        // A picture that will not decode shows the default, like one that never came.
        avatar.Texture = (image is null ? null : PixelTexture.FromPng(image.Url, image.Png)) ?? defaultAvatar;
    }

    private void SetName(string name, Color colour)
    {
        if (textName is null) return;
        textName.Value = name;
        textName.Color = colour;
    }

    private void DropPendingAvatar()
    {
        if (_requestedUrl is null) return;
        WebserviceHelper.Live?.DeleteAvatarOnFinishedAction(_requestedUrl, this);
        _requestedUrl = null;
    }
}

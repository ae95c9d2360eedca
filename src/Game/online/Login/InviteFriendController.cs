using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.SaveFile;
using LaneShooter.Game.Online.Social;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Online.Login;

/// <summary>The invite popup: shares the game's link on the social network and closes whatever the answer.</summary>
public sealed class InviteFriendController : Behaviour
{
    public const string DefaultPreviewImageUrl = "https://laneshooter.example/invite.png";

    /// <summary>The preview picture of the invitation, a setting of the build.</summary>
    public static string PreviewImageUrl => SaveSettings.Current.invitePreviewImageUrl ?? DefaultPreviewImageUrl;

    public void OnClickInviteFriend() => FacebookAPI.InvitePlayer(Constant.kApplinkUrl, PreviewImageUrl, CallbackInviteFriend);

    public void CallbackInviteFriend(FBAPIInviteResult inviteResult) => HidePopup();

    public void ShowPopup() => SceneObject.SetActive(true);

    public void HidePopup() => SceneObject.SetActive(false);
}

/*
 * Fills a popup with one leaderboard entry. DoShow hands SetValues to the base class's Begin;
 * SetValues stores the entry and DoRefresh writes the texts, the three model pictures and the
 * avatar from it. The avatar comes last and arrives later, through a callback. ViewCharacterView
 * assigns the widget fields, and DoRefresh tolerates a missing one.
 */
using System.Globalization;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leagues.Popups;
using LaneShooter.Game.Online.WebService;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Online.Leagues.Character;

/// <summary>One board entry up close: name, score, ship and two drones with their levels, and the avatar.</summary>
public sealed class ViewCharacterController : LeaguePopup
{
    public const string TemplateName = "ViewCharacterPopup";
    public const string PictureName = "Picture";
    private const float PictureScale = 1.2f;

    public Text? textName, textScore, textLevelPetA, textLevelPetB, textLevelCharacter;
    public RectTransform? panelPetA, panelPetB, panelCharacter;
    public RawImage? imageAvatar;
    public PixelTexture? textureAvatarDefault;

    /// <summary>
    /// Null until the first SetValues; DoRefresh does nothing until then.
    /// </summary>
    public WSLeaderboardItem? character { get; private set; }

    public Routine DoShow(WSLeaderboardItem character) => Begin(() => SetValues(character), deactivateAfter: true);

    public void OnClickClose() => DoHide();

    /// <summary>The same other player's entry again leaves the view as it is; the player's own always refreshes.</summary>
    public void SetValues(WSLeaderboardItem entry)
    {
        // The comparison is by object, not by player, so a new entry object for the same person
        // refreshes. The player's own name and avatar come from the user data, which can change
        // while the entry object stays the same.
        if (ReferenceEquals(entry, character) && !entry.me) return;
        character = entry;
        DoRefresh();
    }

    public void DoRefresh()
    {
        if (character is not { } c) return;
        var user = DataManager.Instance?.userData;
        if (textName is not null) textName.Value = c.me ? user?.myName ?? "" : c.fullName ?? "";
        if (textScore is not null) textScore.Value = c.score.ToString(CultureInfo.InvariantCulture);
        var info = Zarv_GameInfomation.Current;
        Picture(panelCharacter, info.GetShipInfo(c.shipType)?.template);
        if (textLevelCharacter is not null) textLevelCharacter.Value = c.bulletLevel.ToString(CultureInfo.InvariantCulture);
        Drone(panelPetA, textLevelPetA, c.leftDroneType, c.leftDroneLevel);
        Drone(panelPetB, textLevelPetB, c.rightDroneType, c.rightDroneLevel);
        var url = c.me ? user?.avatarUrl : c.avatarUrl;
        if (imageAvatar is null) return;
        // The default picture goes in before the request, so an empty address or a slow load still
        // shows something.
        imageAvatar.Texture = textureAvatarDefault;
        if (string.IsNullOrEmpty(url)) return;
        WebserviceHelper.Instance.GetAvatar(url, this, image =>
        {
            // The reply can come after the popup has been destroyed, hence the check. No image, or
            // a PNG that gives no texture, falls back to the default.
            if (Exists(imageAvatar)) imageAvatar!.Texture = (image is null ? null : PixelTexture.FromPng(image.Url, image.Png)) ?? textureAvatarDefault;
        });
    }

    private void Drone(RectTransform? holder, Text? level, Zarv_IPetInfo.NameOfPet kind, int droneLevel)
    {
        // Kind 0 is an empty slot: its level text is blank even when the entry carries a level,
        // and the holder gets a null template.
        bool has = kind != 0;
        Picture(holder, has ? Zarv_GameInfomation.Current.GetPetInfo(kind)?.template : null);
        if (level is not null) level.Value = has ? droneLevel.ToString(CultureInfo.InvariantCulture) : "";
    }

    // The model itself, rebuilt as interface images as the hangar and the ship panel show it.
    private static void Picture(RectTransform? holder, string? template) => ModelPicture.Put(holder, template, PictureName, PictureScale);
}

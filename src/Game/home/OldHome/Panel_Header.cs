/*
 * Shows the player's name, level, experience, purse and picture in the older home's header.
 * Refresh redraws everything and asks for the avatar again, while RefreshCounters rewrites only
 * the figures and is what player data changes trigger between OnEnable and OnDisable. The picture
 * arrives separately through HeaderAvatar, which calls OnLoadedAvatar.
 */
using System.Globalization;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.WebService;
using LaneShooter.Game.Home.Overlay;

namespace LaneShooter.Game.Home.OldHome;

/// <summary>
/// The older home's header: name, "Level {0}", the experience bar, the avatar, gold and diamonds. While shown it
/// follows the player data's changes, so a reward shows in the frame it is granted.
/// </summary>
public sealed class Panel_Header : Behaviour
{
    public const string LevelFormat = "Level {0}";

    public Text? textUserName;
    public Text? textUserLevel;
    public Slider? sliderUserExp;
    public RawImage? imageUserAvatar;
    public PixelTexture? textureDefaultAvatar;
    public Text? txtGold;
    public Text? txtCrystal;
    public Zarv_UserData? dataUser;
    public Action? purchaseGoldClicked;
    public Action? purchaseCrystalClicked;

    private HeaderAvatar? _avatar;
    /// <summary>
    /// Kept so that OnDisable unsubscribes the same instance OnEnable subscribed.
    /// </summary>
    private Action? _onDataChanged;

    protected override void OnEnable() => PlayerDataChanges.Subscribe(Host, _onDataChanged ??= RefreshCounters);

    protected override void OnDisable()
    {
        if (_onDataChanged is not null) PlayerDataChanges.Unsubscribe(Host, _onDataChanged);
    }

    /// <summary>
    /// Withdrawn on destruction rather than on disable, so a picture requested earlier can still
    /// arrive while the header is hidden.
    /// </summary>
    protected override void OnDestroy() => _avatar?.Withdraw();

    public void Show() => Refresh();

    /// <summary>
    /// Without player data this leaves the header as it was. The avatar request first answers with
    /// null, which puts the default picture up until a download comes.
    /// </summary>
    public void Refresh()
    {
        var data = DataManager.Instance;
        if (data is null) return;
        dataUser = data.userData;
        if (textUserName is not null) textUserName.Value = dataUser.myName ?? "";
        (_avatar ??= new HeaderAvatar(this, OnLoadedAvatar)).Request(dataUser.avatarUrl);
        RefreshCounters();
    }

    /// <summary>Level, experience, gold and diamonds as the player data holds them.</summary>
    public void RefreshCounters()
    {
        if (DataManager.Instance is not { } data) return;
        var user = data.userData;
        if (textUserLevel is not null) textUserLevel.Value = string.Format(CultureInfo.InvariantCulture, LevelFormat, user.level);
        if (sliderUserExp is not null)
        {
            // The floor of 1 keeps the bar's maximum above zero: a maxExp of 0 gives 1, while 250
            // stays 250.
            sliderUserExp.MaxValue = Math.Max(1f, user.maxExp);
            sliderUserExp.Value = user.exp;
        }
        if (txtGold is not null) txtGold.Value = data.mineral.ToString(CultureInfo.InvariantCulture);
        if (txtCrystal is not null) txtCrystal.Value = data.diamond.ToString(CultureInfo.InvariantCulture);
    }

    public void onPurchaseGoldClicked() => purchaseGoldClicked?.Invoke();

    public void onPurchaseCrystalClicked() => purchaseCrystalClicked?.Invoke();

    /// <summary>
    /// A null image falls back to the default texture; with no default either, the picture is
    /// switched off.
    /// </summary>
    public void OnLoadedAvatar(WebImage? image) => HeaderAvatar.Show(imageUserAvatar, image, textureDefaultAvatar);
}

using System.Globalization;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Overlay;

namespace LaneShooter.Game.Home.OldHome;

/// <summary>The older home's header: name, "Level {0}", the experience bar, the avatar, gold and diamonds.</summary>
public sealed class Panel_Header : Behaviour
{
    public const string LevelFormat = "Level {0}";

    public Text? textUserName;
    public Text? textUserLevel;
    public Slider? sliderUserExp;
    public Image? imageUserAvatar;
    public string? textureDefaultAvatar;
    public Text? txtGold;
    public Text? txtCrystal;
    public Zarv_UserData? dataUser;
    public Action? purchaseGoldClicked;
    public Action? purchaseCrystalClicked;

    private Action<string?>? _onLoadedAvatar;

    public void Show() => Refresh();

    public void Refresh()
    {
        var data = DataManager.Instance;
        if (data is null) return;
        dataUser = data.userData;
        if (textUserName is not null) textUserName.Value = dataUser.myName ?? "";
        if (textUserLevel is not null) textUserLevel.Value = string.Format(CultureInfo.InvariantCulture, LevelFormat, dataUser.level);
        if (sliderUserExp is not null)
        {
            sliderUserExp.MaxValue = Math.Max(1f, dataUser.maxExp);
            sliderUserExp.Value = dataUser.exp;
        }
        OnLoadedAvatar(null);
        if (!string.IsNullOrEmpty(dataUser.avatarUrl)) AvatarDownloadStandIn.GetImage(dataUser.avatarUrl, _onLoadedAvatar ??= OnLoadedAvatar);
        if (txtGold is not null) txtGold.Value = data.mineral.ToString(CultureInfo.InvariantCulture);
        if (txtCrystal is not null) txtCrystal.Value = data.diamond.ToString(CultureInfo.InvariantCulture);
    }

    public void onPurchaseGoldClicked() => purchaseGoldClicked?.Invoke();

    public void onPurchaseCrystalClicked() => purchaseCrystalClicked?.Invoke();

    public void OnLoadedAvatar(string? texture)
    {
        if (imageUserAvatar is not null) imageUserAvatar.Texture = texture ?? textureDefaultAvatar;
    }
}

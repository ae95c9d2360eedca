using System.Globalization;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.WebService;
using LaneShooter.Game.Home.LevelBar;

namespace LaneShooter.Game.Home.Overlay;

/// <summary>
/// The overlay's top: the player's name and avatar, gold, diamonds and the level bar. While shown it follows the
/// player data's changes, so a reward shows by the end of the frame it is granted, unless its pieces are flying to
/// the counter: then the counter waits for them.
/// </summary>
public sealed class PanelHeader : BasePanel
{
    public Text? textUserName;
    public RawImage? imageUserAvatar;
    public PixelTexture? textureDefaultAvatar;
    public LevelBarController? levelBarController;
    public Text? txtGold;
    public Text? txtCrystal;
    public Image? imgGold;
    public Image? imgCrystal;
    public AvatarHandler? AvatarHandlerClick;
    public Button? buttonMoney;

    private Action? _avatarClick;
    private Action? _shopClicked;
    private HeaderAvatar? _avatar;
    private Action? _onAvatarClick;
    private int _shownGold = int.MinValue;
    private int _shownDiamond = int.MinValue;
    private Action? _onDataChanged;
    private bool _dataChanged;
    private Text? _heldGold;
    private Text? _heldCrystal;

    protected override void Awake() => buttonMoney?.OnClick.AddListener(OnMoneyClick);

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayerDataChanges.Subscribe(Host, _onDataChanged ??= OnDataChanged);
        RefreshCounters();
    }

    // Late in the frame, so a fly-in started in the same frame as its grant holds its counter first.
    protected override void LateUpdate()
    {
        if (!_dataChanged) return;
        _dataChanged = false;
        RefreshCounters();
    }

    private void OnDataChanged() => _dataChanged = true;

    /// <summary>Keeps <paramref name="counter"/> (gold or diamonds) at its number until <see cref="Release"/>.</summary>
    public void Hold(Text counter)
    {
        if (ReferenceEquals(counter, txtGold)) _heldGold = counter;
        else if (ReferenceEquals(counter, txtCrystal)) _heldCrystal = counter;
    }

    public void Release(Text counter)
    {
        if (ReferenceEquals(counter, _heldGold)) _heldGold = null;
        else if (ReferenceEquals(counter, _heldCrystal)) _heldCrystal = null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_onDataChanged is not null) PlayerDataChanges.Unsubscribe(Host, _onDataChanged);
    }

    protected override void OnDestroy() => _avatar?.Withdraw();

    public void Refresh()
    {
        var data = DataManager.Instance;
        var user = data?._userData;
        if (textUserName is not null) textUserName.Value = user?.myName ?? "";
        (_avatar ??= new HeaderAvatar(this, OnLoadedAvatar)).Request(user?.avatarUrl);
        RefreshCounters();
    }

    /// <summary>Gold and diamonds as the player data holds them; a counter still scrambling is left to land.</summary>
    public void RefreshCounters()
    {
        if (DataManager.Instance is not { } data) return;
        ShowNumber(txtGold, data.mineral, ref _shownGold);
        ShowNumber(txtCrystal, data.diamond, ref _shownDiamond);
    }

    public void RefreshLevelAndExp()
    {
        var user = DataManager.Instance?._userData;
        levelBarController?.SetLevel(user?.level ?? 1, (int)(user?.exp ?? 0f), false, null, null);
    }

    public void AnimateLeverBarTo(int level, int exp, Action<int>? onLevelBarLevelUp, Action? onFinished) =>
        levelBarController?.SetLevel(level, exp, true, onLevelBarLevelUp, onFinished);

    public void RegisterAvatarClick(Action click)
    {
        if (AvatarHandlerClick is not null && _avatarClick is null) AvatarHandlerClick.RegisterEvent(_onAvatarClick ??= OnAvatarClick);
        _avatarClick = click;
    }

    public void SetShopClicked(Action callback) => _shopClicked = callback;

    public void OnMoneyClick() => _shopClicked?.Invoke();

    public void OnAvatarClick() => _avatarClick?.Invoke();

    public void OnLoadedAvatar(WebImage? image) => HeaderAvatar.Show(imageUserAvatar, image, textureDefaultAvatar);

    /// <summary>What a counter shows now: it may be scrambling toward a new number.</summary>
    public static int ShownNumber(Text? text) =>
        text is not null && int.TryParse(text.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;

    // Counters format only when the number changes; a counter scrambling toward its new number is left to land.
    private void ShowNumber(Text? text, int value, ref int shown)
    {
        if (text is null || Host.Tweens.HasTweens(text) || ReferenceEquals(text, _heldGold) || ReferenceEquals(text, _heldCrystal)) return;
        if (value == shown && ShownNumber(text) == value) return;
        shown = value;
        text.Value = value.ToString(CultureInfo.InvariantCulture);
    }
}

using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Home.Shop;

/// <summary>The shop's three pages behind their tabs; the host sets what the close button does.</summary>
public sealed class ShopPages : Behaviour
{
    public enum Page { Gold = 0, Cards = 1, Diamonds = 2 }

    public BuyCoinController? coins;
    public BuyCardController? cards;
    public BuyDiamondController? diamonds;
    public SceneObject?[] pages = new SceneObject?[3];
    public Button?[] tabs = new Button?[3];
    public SceneObject?[] tabMarks = new SceneObject?[3];
    public Button? closeButton;
    /// <summary>Each page's pack buttons, in pack order.</summary>
    public List<Button>[] packButtons = { new(), new(), new() };

    /// <summary>What the close button does; the host sets it.</summary>
    public Action? onClose;

    private static readonly SingletonSlot<ShopPages> Slot = new();

    public Page shown { get; private set; }

    /// <summary>The shop on screen now, if any (the scripted player looks for it every frame).</summary>
    public static ShopPages? showing => Slot.Live is { SceneObject.ActiveInHierarchy: true } shop ? shop : null;

    protected override void Awake()
    {
        Slot.Hold(this);
        for (int i = 0; i < tabs.Length; i++)
        {
            var page = (Page)i;
            tabs[i]?.OnClick.AddListener(() => ShowPage(page));
        }
        closeButton?.OnClick.AddListener(() => onClose?.Invoke());
    }

    /// <summary>
    /// Switches the gold and diamond pages' video offers on or off; switching off drops a reward handler that a
    /// watch click left pending, so a video the results interrupted pays nothing on the next screen.
    /// </summary>
    public void HandleRewardedVideos(bool on)
    {
        if (coins?.offer is { } gold && gold.Enabled != on) gold.Enabled = on;
        if (diamonds?.offer is { } diamond && diamond.Enabled != on) diamond.Enabled = on;
    }

    private bool _started;

    protected override void OnDestroy() => Slot.Release(this);

    protected override void OnEnable()
    {
        if (_started) ShowPage(shown);
    }

    // The first showing waits for the first frame: the chest is made outside the template's building, and a screen
    // built before the player data loads shows its offers once it has.
    protected override void Start()
    {
        _started = true;
        ShowPage(shown);
    }

    public void ShowPage(Page page)
    {
        shown = page;
        // The card page makes its chest on its first refresh, so a purchase always has one.
        cards?.Refresh();
        for (int i = 0; i < pages.Length; i++)
        {
            pages[i]?.SetActive(i == (int)page);
            tabMarks[i]?.SetActive(i == (int)page);
        }
        switch (page)
        {
            case Page.Gold: coins?.PanelWillAppear(); break;
            case Page.Diamonds: diamonds?.PanelWillAppear(); break;
        }
    }
}

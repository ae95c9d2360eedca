using LaneShooter.Game.Home.Overlay;
using LaneShooter.Game.Gameplay.World;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Platform;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Home.Shop;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>
/// What the scripted player does in the shop: now and then it watches a free video that is offered, or buys a card
/// pack or gold it can pay for, and taps through the chest; in "ShopCheck" it fills the purse when it cannot pay.
/// Its choices come from a generator of its own.
/// </summary>
public sealed class AutoplayShop
{
    public const int ActionsPerVisit = 12;
    private const float ThinkSeconds = 1.5f;

    private readonly EngineHost _host;
    private readonly GameRandom _random;
    private float _waited;
    private int _actions;
    private bool _released = true;
    // The kind of pack chosen, kept while the player turns to its page.
    private bool? _wantCards;

    public AutoplayShop(EngineHost host)
    {
        _host = host;
        _random = new GameRandom(host.Random.Seed ^ 0x5409);
    }

    /// <summary>Takes the finger while a shop is on screen; false when there is none.</summary>
    public bool Handle(ref Vector2 finger, ref bool down)
    {
        if (ShopPages.showing is not { } shop || !InFront(shop))
        {
            _actions = 0;
            return false;
        }
        if (!_released)
        {
            down = false;
            _released = true;
            return true;
        }
        _waited += _host.Time.UnscaledDeltaTime;
        if (_waited < ThinkSeconds) return true;
        _waited = 0f;
        return Tap(ref finger, ref down, Next(shop));
    }

    // Hosted by the home overlay, the pages count only while its shop panel is on the overlay's stack.
    private static bool InFront(ShopPages shop) =>
        shop.Transform.Parent?.SceneObject.GetComponent<PanelShop>() is not { } panel
        || GamePlayManager.ins is { isReviveShopOpen: true }
        || (GamePlayManager.ins?.HomeHUDController is HomeController home && home.stacks.Contains(panel));

    private SceneObject? Next(ShopPages shop)
    {
        if (shop.cards?._openChestController is { SceneObject.ActiveInHierarchy: true } chest) return chest.SceneObject;
        // In its own check scene the shop stays up to be looked at.
        if (_actions >= ActionsPerVisit) return _host.Scenes.ActiveSceneName == ShopCheckScene.Name ? null : shop.closeButton?.SceneObject;
        _actions++;
        var page = shop.shown == ShopPages.Page.Diamonds ? shop.diamonds?.offer : shop.coins?.offer;
        if (page?.btnVideo is { Interactable: true } watch && watch.SceneObject.ActiveInHierarchy && _random.Value < 0.3f)
            return watch.SceneObject;
        bool cards = _wantCards ??= _random.Value < 0.5f;
        var want = cards ? ShopPages.Page.Cards : ShopPages.Page.Gold;
        int pack = Affordable(cards);
        if (pack < 0)
        {
            cards = !cards;
            want = cards ? ShopPages.Page.Cards : ShopPages.Page.Gold;
            pack = Affordable(cards);
        }
        if (pack < 0) return _host.Scenes.Find(DeveloperPurse.FillButtonName);
        if (shop.shown != want)
        {
            _wantCards = cards;
            return shop.tabs[(int)want]?.SceneObject;
        }
        _wantCards = null;
        var buttons = shop.packButtons[(int)want];
        return pack < buttons.Count ? buttons[pack].SceneObject : null;
    }

    // A random pack the player can pay for, or -1.
    private int Affordable(bool cards)
    {
        var info = Zarv_GameInfomation.Current;
        int count = cards ? info.cardShopInfo?.listItemInShop?.Count ?? 0 : info.mineralShopInfo?.listItemInShop?.Count ?? 0;
        int start = _random.Range(0, Math.Max(1, count));
        for (int k = 0; k < count; k++)
        {
            int i = (start + k) % count;
            var price = cards ? info.cardShopInfo!.listItemInShop![i].priceInfo : info.mineralShopInfo!.listItemInShop![i].priceInfo;
            if (price is not null && price.IsEnoughCash(1) && (cards || price.currency == PriceInfo.Currency.Diamond)) return i;
        }
        return -1;
    }

    private bool Tap(ref Vector2 finger, ref bool down, SceneObject? target)
    {
        if (target?.Transform is not RectTransform rect || !target.ActiveInHierarchy) return true;
        finger = AutoplayTapPoint.On(_host, rect);
        down = true;
        _released = false;
        return true;
    }
}

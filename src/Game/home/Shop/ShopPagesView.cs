/*
 * Builds the shop screen when its registered template is built, then ties each buy button to the
 * purchase call of its page's controller. Each page method adds one row per pack through PackRow
 * and returns a controller that is not yet on any object, along with the page and its buttons.
 * Build attaches the controllers to the root, hands everything to ShopPages and wires the buttons
 * last. A row's position is the key throughout: button name, text lists and the index given to the
 * controller all follow it. Gold and card rows are counted during the build, so
 * Zarv_GameInfomation.Current must hold its shop data by then.
 */
using System.Globalization;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Home.Chest;
using LaneShooter.Game.Home.Freebies;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.Shop;

/// <summary>
/// The shop's template "ShopPages": a title with a close button, three tabs and the gold, card and diamond pages.
/// Its root carries the three page controllers and <see cref="ShopPages"/>.
/// </summary>
public static class ShopPagesView
{
    public const string TemplateName = "ShopPages";
    public const string CloseButtonName = "ButtonCloseShop";
    /// <summary>
    /// The order gold, cards, diamonds is shared with the labels in Build and with the pages and
    /// packButtons arrays given to ShopPages; a change here has to be made there too.
    /// </summary>
    public static readonly string[] TabNames = { "TabGold", "TabCards", "TabDiamonds" };
    /// <summary>
    /// The three pack names are prefixes: the row index is appended, so the first gold pack's
    /// button is "BuyGold0" and its row "BuyGold0Row".
    /// </summary>
    public const string GoldPackButton = "BuyGold";
    public const string CardPackButton = "BuyCards";
    public const string DiamondPackButton = "BuyDiamonds";
    private const float RowHeight = 170;

    private static readonly Color GoldColour = UiPalette.GoldCoin;
    private static readonly Color DiamondColour = UiPalette.Diamond;

    public static void Register(TemplateLibrary templates)
    {
        // The check lets Register run again without adding this template twice; the two calls
        // below run every time.
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, Build);
        PanelOpenChestView.Register(templates);
        EnergyShopView.Register(templates);
    }

    private static void Build(SceneObject root)
    {
        root.Rect().Stretch();
        var panel = root.Card("Panel");
        // The panel takes pointer hits itself, so a tap between the buttons lands on it and not on
        // what lies behind.
        panel.RaycastTarget = true;
        panel.Rect().Fill(UiSpacing.Margin);
        var p = panel.SceneObject;
        p.Label("Title", "SHOP", UiFontSize.Title, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Medium, 100);
        var close = p.Button(CloseButtonName, "X", ButtonStyle.Danger);
        close.Rect().TopRight(UiSpacing.Medium, UiSpacing.Medium, new Vector2(100, 100));

        var tabRow = p.Row("Tabs", UiSpacing.Small);
        tabRow.Rect().TopBand(150, 110, UiSpacing.Medium);
        var tabs = new Button?[3];
        var marks = new SceneObject?[3];
        string[] labels = { "GOLD", "CARDS", "DIAMONDS" };
        for (int i = 0; i < 3; i++)
        {
            tabs[i] = tabRow.Button(TabNames[i], labels[i], ButtonStyle.Neutral).Sized(300, 0);
            var mark = tabs[i]!.SceneObject.CreateImage("Selected", UiPalette.Warning, new Vector2(0, 10));
            // The mark lies over the tab's lower edge; without this it would take taps meant for
            // the tab.
            mark.RaycastTarget = false;
            // Anchored to the tab's bottom edge and 20 narrower than it: on a tab 300 wide the
            // mark is 280 wide, 10 high and 6 above the edge.
            mark.Rect().Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(-20, 10), new Vector2(0, 6));
            marks[i] = mark.SceneObject;
        }

        var pagesArea = p.CreateUiChild("Pages");
        pagesArea.Rect().Fill();
        // The tab row starts 150 below the top and is 110 high, so it ends at 260; 290 leaves a
        // gap of 30 above the pages.
        pagesArea.Rect().OffsetMax = new Vector2(-UiSpacing.Medium, -290);
        pagesArea.Rect().OffsetMin = new Vector2(UiSpacing.Medium, UiSpacing.Medium);

        // Each page method fills its controller's lists before the controller is attached below,
        // so code that runs on attaching finds them complete.
        var coins = GoldPage(pagesArea, out var goldPage, out var goldButtons);
        var cards = CardPage(pagesArea, out var cardPage, out var cardButtons);
        var diamonds = DiamondPage(pagesArea, out var diamondPage, out var diamondButtons);
        var coinController = root.AddComponent(coins);
        var cardController = root.AddComponent(cards);
        // The parent is the shop's root and not the card page, so what is put there is not laid
        // out among the pack rows.
        cardController.chestParent = root.Transform;
        var diamondController = root.AddComponent(diamonds);
        root.AddComponent(new ShopPages
        {
            coins = coinController, cards = cardController, diamonds = diamondController,
            pages = new[] { goldPage, cardPage, diamondPage }, tabs = tabs, tabMarks = marks, closeButton = close,
            packButtons = new[] { goldButtons, cardButtons, diamondButtons },
        });
        Wire(goldButtons, coinController.OnButtonBuyClickedAtIndex);
        Wire(cardButtons, cardController.Buy);
        Wire(diamondButtons, diamondController.OnButtonBuyClickedAtIndex);
    }

    /// <summary>
    /// Links each button to the buy call with its own position in the list, which matches the
    /// pack's position in the shop data.
    /// </summary>
    private static void Wire(List<Button> buttons, Action<int> buy)
    {
        for (int i = 0; i < buttons.Count; i++)
        {
            // The lambda needs its own copy: all passes of a for loop share one i, so with three
            // buttons each would otherwise buy index 3.
            int index = i;
            buttons[i].OnClick.AddListener(() => buy(index));
        }
    }

    private static SceneObject Page(SceneObject area, string name)
    {
        var page = area.Stack(name, UiSpacing.Small);
        page.Rect().Stretch();
        return page;
    }

    // One pack: what it gives on the left, a price button on the right.
    private static (Text Quantity, Text Info, Text Price) PackRow(SceneObject page, string button, Color priceColour, List<Button> buttons)
    {
        var row = page.Card(button + "Row", raised: true);
        row.Sized(0, RowHeight);
        var o = row.SceneObject;
        var quantity = o.Label("TxtQuantity", "", UiFontSize.Heading);
        // The label fills the row's upper half and is 440 narrower than the row, which keeps it
        // clear of the 340 wide price button: in a row 1000 wide it gets 560. The info label does
        // the same in the lower half.
        quantity.Rect().Place(new Vector2(0, 0.5f), new Vector2(1, 1), new Vector2(0, 0.5f), new Vector2(-440, 0), new Vector2(UiSpacing.Medium, 0));
        var info = o.Label("TxtInfo", "", UiFontSize.Caption, muted: true);
        info.Rect().Place(new Vector2(0, 0), new Vector2(1, 0.5f), new Vector2(0, 0.5f), new Vector2(-440, 0), new Vector2(UiSpacing.Medium, 0));
        var buy = o.Button(button, "", ButtonStyle.Primary);
        // The position in this list becomes the index Wire passes on, so rows must be added in
        // pack order.
        buttons.Add(buy);
        buy.Rect().Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(340, 120), new Vector2(-UiSpacing.Medium, 0));
        // The price label is found by position: it has to be the first child that Button creates,
        // ahead of the currency image added below.
        var price = buy.SceneObject.Transform.GetChild(0).SceneObject.GetComponent<Text>()!;
        price.Rect().OffsetMin = new Vector2(60, 0);
        var coin = buy.SceneObject.CreateImage("Currency", priceColour, new Vector2(56, 56));
        // Half of the 56 side, which turns the square into a disc.
        coin.CornerRadius = 28;
        coin.RaycastTarget = false;
        coin.Rect().Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(56, 56), new Vector2(30, 0));
        return (quantity, info, price);
    }

    private static BuyCoinController GoldPage(SceneObject area, out SceneObject page, out List<Button> buttons)
    {
        page = Page(area, "GoldPage");
        buttons = new List<Button>();
        var controller = new BuyCoinController();
        // Missing shop data counts as zero packs; the page then holds only the free video offer.
        int count = Zarv_GameInfomation.Current.mineralShopInfo?.listItemInShop?.Count ?? 0;
        for (int i = 0; i < count; i++)
        {
            // Gold is paid for with diamonds, hence the diamond colour. The texts stay empty here
            // and go to the controller in row order.
            var (quantity, info, price) = PackRow(page, GoldPackButton + i, DiamondColour, buttons);
            controller.listTxtQuantity.Add(quantity);
            controller.listTxtInfoBonus.Add(info);
            controller.listTxtPrices.Add(price);
        }
        // Built after the packs, so it comes last in the page's stack.
        controller.offer = FreeVideoOfferView.Build(page, FreeVideoKind.Gold);
        return controller;
    }

    /// <summary>
    /// Unlike the gold page, this one writes the quantity and info texts itself, gives the
    /// controller only the price texts and has no video offer.
    /// </summary>
    private static BuyCardController CardPage(SceneObject area, out SceneObject page, out List<Button> buttons)
    {
        page = Page(area, "CardPage");
        buttons = new List<Button>();
        var controller = new BuyCardController();
        var packs = Zarv_GameInfomation.Current.cardShopInfo?.listItemInShop;
        for (int i = 0; i < (packs?.Count ?? 0); i++)
        {
            // With packs null the loop bound is 0, so this line is reached only with a list.
            var pack = packs![i];
            // Only an explicit diamond price gives the diamond colour; a pack without price info
            // is shown as gold.
            bool gold = pack.priceInfo?.currency != PriceInfo.Currency.Diamond;
            var (quantity, info, price) = PackRow(page, CardPackButton + i, gold ? GoldColour : DiamondColour, buttons);
            quantity.Value = "Card pack " + (i + 1).ToString(CultureInfo.InvariantCulture);
            // The upper bound is treated as exclusive: 5 and 10 read "5 to 9". Max keeps the range
            // from running backwards, so 5 and 5 read "5 to 5", not "5 to 4".
            int most = Math.Max(pack.minQuantity, pack.maxQuantity - 1);
            info.Value = pack.minQuantity.ToString(CultureInfo.InvariantCulture) + " to " + most.ToString(CultureInfo.InvariantCulture)
                + " cards of " + (pack.DropableCards?.Count ?? 0).ToString(CultureInfo.InvariantCulture) + " ships";
            controller.prices.Add(price);
        }
        return controller;
    }

    private static BuyDiamondController DiamondPage(SceneObject area, out SceneObject page, out List<Button> buttons)
    {
        page = Page(area, "DiamondPage");
        buttons = new List<Button>();
        var controller = new BuyDiamondController();
        // The packs come from the fixed list DiamondPack.All, so this page has its rows even
        // without loaded shop data.
        for (int i = 0; i < DiamondPack.All.Count; i++)
        {
            var (quantity, info, price) = PackRow(page, DiamondPackButton + i, UiPalette.Positive, buttons);
            info.Value = "from the store";
            controller.listTxtQuantity.Add(quantity);
            controller.listTxtPrices.Add(price);
        }
        controller.offer = FreeVideoOfferView.Build(page, FreeVideoKind.Diamond);
        return controller;
    }
}

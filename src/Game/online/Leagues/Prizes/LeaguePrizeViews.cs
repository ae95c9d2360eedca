/*
 * Builds in code the UI templates for reward cells, the prize tiers' screen and a league's prize
 * panel. Register passes each template name with its builder to Add. A builder sizes the root it
 * is given, adds the controller component and the widgets, and stores the widgets in the
 * controller's fields, which is how the controller gets its references. The two full screens share
 * Screen for their sheet, title and back button. The tier row must be registered by the time
 * BuildTiers runs, because that builder instantiates it.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Panels;
using LaneShooter.Game.Home.Chest;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Online.Leaderboard;
using LaneShooter.Game.UI.Framework.Lists;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Online.Leagues.Prizes;

/// <summary>The reward cell, the prize tiers' screen and row, and a league's prize panel with its band rows.</summary>
public static class LeaguePrizeViews
{
    public const string BandRowTemplate = "LeaguePrizeRow";
    /// <summary>
    /// Shared by the row's own rectangle and its LayoutElement, so the size drawn and the height
    /// the list reserves stay equal.
    /// </summary>
    public static readonly Vector2 TierRowSize = new(940, 200);

    public static void Register(TemplateLibrary templates)
    {
        Add(templates, RewardCells.TemplateName, BuildCell);
        Add(templates, EndlessPrizeItemController.TemplateName, BuildTierRow);
        Add(templates, EndlessPrizesController.TemplateName, BuildTiers);
        Add(templates, LeaguePrizeController.TemplateName, BuildLeaguePrize);
        Add(templates, BandRowTemplate, BuildBandRow);
    }

    /// <summary>
    /// A name already in the library keeps its template, so calling Register twice is harmless and
    /// a template registered earlier under the same name wins.
    /// </summary>
    private static void Add(TemplateLibrary templates, string name, Action<SceneObject> build)
    {
        if (!templates.Contains(name)) templates.RegisterUi(name, build);
    }

    private static void BuildCell(SceneObject root)
    {
        root.Rect().SizeDelta = new Vector2(140, 160);
        root.AddComponent(new LayoutElement { PreferredWidth = 140, PreferredHeight = 160 });
        var cell = root.AddComponent<RewardCellController>();
        // The picture is 100 high and centred 25 above the middle, so it spans -25 to 75. The
        // quantity below spans -80 to -30, which leaves a gap of 5. The radius of 50 is half the
        // side and makes the picture a circle.
        cell.imgReward = root.CreateImage("ImgReward", UiPalette.Untinted, new Vector2(100, 100));
        cell.imgReward.CornerRadius = 50;
        cell.imgReward.Rect().AnchoredPosition = new Vector2(0, 25);
        cell.txtQuantity = PanelWidgets.Label(root, "TxtQuantity", "", UiFontSize.Note, new Vector2(140, 50), new Vector2(0, -55));
    }

    private static void BuildTierRow(SceneObject root)
    {
        root.Rect().SizeDelta = TierRowSize;
        root.AddComponent(new LayoutElement { PreferredHeight = TierRowSize.Y });
        var row = root.AddComponent<EndlessPrizeItemController>();
        row.imgBackground = root.AddComponent(new Image { Color = LeaderboardItemController.otherPlayerBackgroundColor, CornerRadius = 18, RaycastTarget = false });
        // The "No reward" panel and the main panel both fill the row and overlap. The row
        // controller holds a reference to each so that it can switch between them.
        var none = root.CreateStretched("PanelNoreward");
        PanelWidgets.Label(none, "Text", "No reward", UiFontSize.Message, new Vector2(600, 100), Vector2.Zero);
        var main = root.CreateStretched("PanelMain");
        row.txtTop = PanelWidgets.Label(main, "TxtTop", "", UiFontSize.Message, new Vector2(300, 70), new Vector2(-300, 35));
        row.txtScore = PanelWidgets.Label(main, "TxtScore", "", UiFontSize.Hint, new Vector2(300, 60), new Vector2(-300, -40));
        row.txtScore.Color = UiPalette.TextMuted;
        var cells = main.CreateUiChild("RewardCellContainer");
        // The container spans x from -110 to 450, clear of the labels, which end at -150. Three
        // cells of 140 with two gaps of 16 take 452 of its 560, while a fourth would need 608.
        cells.Rect().Centre(new Vector2(560, 170), new Vector2(170, 0));
        cells.AddComponent(new HorizontalLayoutGroup { Spacing = 16, ChildAlignment = TextAnchor.MiddleCenter });
        row.rewardCellContainer = cells.Rect();
        row.panelNoreward = none;
        row.panelMain = main;
    }

    /// <summary>
    /// Dresses a root as a full-screen sheet. The caller adds its controller first, because the
    /// close action passed in is a method of that controller.
    /// </summary>
    private static SceneObject Screen(SceneObject root, string title, Action close)
    {
        root.Rect().Fill();
        root.AddComponent(new CanvasGroup());
        root.AddComponent(new Image { Color = OnlinePalette.LeagueSheet });
        root.Label("Title", title, UiFontSize.Title, TextAnchor.MiddleCenter).Rect().TopBand(40, 110);
        root.Button("ButtonClose", "Back", ButtonStyle.Neutral, close).Rect().TopLeft(30, 40, new Vector2(200, 100));
        return root;
    }

    private static void BuildTiers(SceneObject root)
    {
        var screen = root.AddComponent<EndlessPrizesController>();
        Screen(root, "Prizes", screen.OnClickExit);
        var view = root.CreateUiChild("List");
        // The negative size insets the stretched view by 30 at each side. Vertically it loses 220
        // and its centre drops by 80, so the top inset is 110 + 80 = 190 and the bottom one 110 -
        // 80 = 30. The title band ends at 150, so the list starts below it.
        view.Rect().Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-60, -220), new Vector2(0, -80));
        view.AddComponent(new RectMask2D());
        var content = view.CreateUiChild("Content").Rect();
        // Anchored and pivoted at the top edge, so the content grows downwards as the fitter sets
        // its height. Five rows of 200 with four gaps of 16, for example, make 1064.
        content.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        content.SceneObject.AddComponent(new VerticalLayoutGroup { Spacing = 16, ChildControlHeight = true, ChildForceExpandHeight = false, ChildAlignment = TextAnchor.UpperCenter });
        content.SceneObject.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        view.AddComponent(new ScrollRect { Content = content, Horizontal = false, MovementType = MovementType.Clamped });
        var list = view.AddComponent<ScrollViewOptimizer>();
        // The sample row is placed under the screen's root and not under Content, so the layout
        // group does not count it as a row. The list and the screen controller both refer to this
        // same object.
        var item = root.Host.Templates.Instantiate(EndlessPrizeItemController.TemplateName, root.Transform);
        list.templateItem = item.Rect();
        screen.scrollOptimizer = list;
        screen.panelItem = item;
    }

    private static void BuildLeaguePrize(SceneObject root)
    {
        var panel = root.AddComponent<LeaguePrizeController>();
        Screen(root, "League prizes", panel.OnClickButtonClose);
        panel.imageIcon = root.CreateImage("ImageIcon", UiPalette.Untinted, new Vector2(200, 200));
        panel.imageIcon.CornerRadius = 100;
        panel.imageIcon.Rect().Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(200, 200), new Vector2(0, -180));
        panel.textName = root.Label("TextName", "", UiFontSize.Title, TextAnchor.MiddleCenter);
        panel.textName.Rect().TopBand(400, 90);
        var items = root.CreateUiChild("PanelItems");
        // The pivot is at the top, so the area begins 520 below the upper edge, and losing 560 of
        // height leaves 40 free at the bottom. The icon ends at 380 and the name band at 490, so
        // neither meets the rows.
        items.Rect().Place(new Vector2(0, 0), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(-80, -560), new Vector2(0, -520));
        items.AddComponent(new VerticalLayoutGroup { Spacing = 14, ChildControlHeight = true, ChildForceExpandHeight = false, ChildAlignment = TextAnchor.UpperCenter });
        panel.panelItems = items.Rect();
    }

    private static void BuildBandRow(SceneObject root)
    {
        root.Rect().SizeDelta = new Vector2(900, 110);
        // The panel's layout group controls its children's height, so the row must state its
        // preferred height here and not rely on its rectangle alone.
        root.AddComponent(new LayoutElement { PreferredHeight = 110 });
        root.AddComponent(new Image { Color = UiPalette.PanelRaised, CornerRadius = 16, RaycastTarget = false });
        var row = root.AddComponent<LeaguePrizeItemController>();
        row.textPosition = PanelWidgets.Label(root, "TextPosition", "", UiFontSize.Message, new Vector2(300, 100), new Vector2(-250, 0));
        row.textPrize = PanelWidgets.Label(root, "TextPrize", "", UiFontSize.Message, new Vector2(240, 100), new Vector2(150, 0));
        // Both icons sit at the same place, right of the prize text.
        // LeaguePrizeItemController.SetData activates each by the prize type, so at most one of
        // them shows.
        row.imageDiamond = Icon(root, "ImageDiamond", Zarv_IItemInfo.NameOfItem.Diamond);
        row.imageCoin = Icon(root, "ImageCoin", Zarv_IItemInfo.NameOfItem.Mineral);
    }

    private static SceneObject Icon(SceneObject row, string name, Zarv_IItemInfo.NameOfItem item)
    {
        var icon = row.CreateImage(name, RewardIcon.Of(item), new Vector2(70, 70));
        // A radius of 35 is half of the 70 side, which makes the coin round. The diamond stays a
        // square with slightly rounded corners.
        icon.CornerRadius = item == Zarv_IItemInfo.NameOfItem.Mineral ? 35 : 8;
        icon.Rect().AnchoredPosition = new Vector2(340, 0);
        return icon.SceneObject;
    }
}

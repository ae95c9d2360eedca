/*
 * Builds the league list screen and its row template in code. Register ties both names to their
 * builders; LeagueInformationController then instantiates the row template under the content made
 * by BuildPanel. Each builder stores its objects in the component it adds, which later fills them
 * with data. A row carries the marks for every state at once, and
 * LeagueInformationItemController.SetData picks the ones to show.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Panels;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Online.Leagues.Information;

/// <summary>The league list screen and its row: icon, "N. Name", boss, and the cleared, current or locked marks.</summary>
public static class LeagueInformationView
{
    /// <summary>
    /// Shared by the row's size, its layout element and its two backgrounds, so they change
    /// together.
    /// </summary>
    public const float RowHeight = 190;

    /// <summary>
    /// Both templates are needed: the panel creates its rows by name when it is about to appear.
    /// Names already registered are left alone.
    /// </summary>
    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(LeagueInformationController.TemplateName)) templates.RegisterUi(LeagueInformationController.TemplateName, BuildPanel);
        if (!templates.Contains(LeagueInformationController.RowTemplate)) templates.RegisterUi(LeagueInformationController.RowTemplate, BuildRow);
    }

    private static void BuildPanel(SceneObject root)
    {
        root.Rect().Fill();
        var panel = root.AddComponent<LeagueInformationController>();
        root.AddComponent(new CanvasGroup());
        root.AddComponent(new Image { Color = OnlinePalette.LeagueSheet });
        root.Label("Title", "Leagues", UiFontSize.Title, TextAnchor.MiddleCenter).Rect().TopBand(40, 110);
        root.Button("ButtonClose", "Back", ButtonStyle.Neutral, panel.OnClickExit).Rect().TopLeft(30, 40, new Vector2(200, 100));
        var view = root.CreateUiChild("List");
        // 220 shorter than the screen and moved down by 80, which leaves 110 + 80 = 190 above and
        // 110 - 80 = 30 below. The title band ends at 150, so the list stays clear of it.
        view.Rect().Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-60, -220), new Vector2(0, -80));
        view.AddComponent(new RectMask2D());
        var content = view.CreateUiChild("Content").Rect();
        content.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        content.SceneObject.AddComponent(new VerticalLayoutGroup { Spacing = 0, ChildControlHeight = true, ChildForceExpandHeight = false, ChildAlignment = TextAnchor.UpperCenter });
        // Makes the content as high as its rows together; the scroll range and the position
        // computed for the player's league depend on that height.
        content.SceneObject.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        panel.scrollRect = view.AddComponent(new ScrollRect { Content = content, Horizontal = false, MovementType = MovementType.Clamped });
        panel.scrollContent = content;
    }

    private static void BuildRow(SceneObject root)
    {
        root.Rect().SizeDelta = new Vector2(940, RowHeight);
        // The content's layout group controls the height of its children, so the row has to state
        // its own here; the size set above would not hold.
        root.AddComponent(new LayoutElement { PreferredHeight = RowHeight });
        // 16 less than the row leaves 8 free above and below, which makes the gap between strips,
        // as the layout group's spacing is 0.
        var strip = root.CreateImage("Strip", UiPalette.PanelRaised, new Vector2(920, RowHeight - 16));
        strip.CornerRadius = 20;
        strip.RaycastTarget = false;
        var row = root.AddComponent<LeagueInformationItemController>();
        row.imgLeague = root.CreateImage("ImgLeague", UiPalette.Untinted, new Vector2(130, 130));
        row.imgLeague.CornerRadius = 24;
        row.imgLeague.Rect().AnchoredPosition = new Vector2(-370, 0);
        row.textLeague = PanelWidgets.Label(root, "TextLeague", "", UiFontSize.RowName, new Vector2(420, 90), new Vector2(-60, 0));
        row.textLeague.Alignment = TextAnchor.MiddleLeft;
        row.iconStar = root.CreateImage("IconStar", UiPalette.Warning, new Vector2(44, 44)).SceneObject;
        row.iconStar.Rect().AnchoredPosition = new Vector2(-290, 50);
        row.imgBoss = root.CreateImage("ImgBoss", UiPalette.Untinted, new Vector2(120, 120));
        row.imgBoss.CornerRadius = 60;
        row.imgBoss.Rect().AnchoredPosition = new Vector2(250, 0);
        // Shares its place with the "Now" label below. That works because a league is either below
        // the player's or equal to it, so SetData shows at most one of them.
        row.completed = PanelWidgets.Label(root, "Completed", "Cleared", UiFontSize.Note, new Vector2(180, 60), new Vector2(380, 0)).SceneObject;
        row.completed.GetComponent<Text>()!.Color = UiPalette.Positive;
        row.panelBossPoint = root.CreateUiChild("PanelBossPoint");
        PanelWidgets.Label(row.panelBossPoint, "Text", "Now", UiFontSize.Note, new Vector2(180, 60), new Vector2(380, 0)).Color = UiPalette.Warning;
        // Created last, so it is drawn over the rest of the row and dims it while the league is
        // locked.
        row.notUnlocked = root.CreateImage("NotUnlocked", OnlinePalette.LeagueLocked, new Vector2(920, RowHeight - 16)).SceneObject;
        row.notUnlocked.GetComponent<Image>()!.CornerRadius = 20;
        PanelWidgets.Label(row.notUnlocked, "Text", "Locked", UiFontSize.Body, new Vector2(200, 60), new Vector2(330, 0)).Color = UiPalette.TextMuted;
    }
}

/*
 * Builds the credits screen in code and registers it as a template. Register hands Build to the
 * template library; Build lays out a popup box with a clipped scroll area, fills one column from
 * the Lines table and adds the Back button. The CreditsController added to the same root gets its
 * references at the end of Build, and it sets the scroll position when the panel appears. Column
 * height and row positions both come from Lines and LineHeight, so the two must stay in step.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Panels;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.Credits;

/// <summary>The credits template "CreditsPanel": a scrolling column of roles and names under the game's title, with Back.</summary>
public static class CreditsView
{
    public const string TemplateName = "CreditsPanel";
    // Short enough that the whole column fits the view: it opens at its lower end, and the title must show.
    private const float LineHeight = 58;

    // Who made the game, by role.
    private static readonly (string Role, string Names)[] Lines =
    [
        ("Game design", "The LaneShooter team"), ("Programming", "The LaneShooter team"), ("Engine", "Our own, over raylib"),
        ("Art", "Shapes and colours, drawn in code"), ("Music and sound", "Made by the game as it runs"),
        ("Font", "DejaVu Sans"), ("Testing", "Everyone who played a run"), ("Thanks", "You, for playing"),
    ];

    /// <summary>
    /// The name check makes a repeated call harmless: a template already in the library is kept.
    /// </summary>
    public static void Register(TemplateLibrary templates)
    {
        if (!templates.Contains(TemplateName)) templates.RegisterUi(TemplateName, Build);
    }

    private static void Build(SceneObject root)
    {
        root.Rect().Fill();
        // Added before the rest because the Back button's handler is a method of this instance.
        var panel = root.AddComponent<CreditsController>();
        // Over the settings: their texts must not read through the names.
        var box = PanelWidgets.PopupBox(root, new Vector2(900, 1400));
        var view = box.CreateUiChild("Scroll View");
        view.Rect().Centre(new Vector2(840, 1140), new Vector2(0, 70));
        view.AddComponent(new RectMask2D());
        var content = view.CreateUiChild("Content");
        // The title band takes 200 and each entry two rows: 8 entries give 200 + 8 * 2 * 58 =
        // 1128, just under the view's 1140. A ninth would make it 1244, and a column opened at its
        // lower end would then cut into the title.
        float height = 200 + Lines.Length * 2 * LineHeight;
        content.Rect().Place(new(0, 1), new(1, 1), new(0.5f, 1), new Vector2(0, height), Vector2.Zero);
        var top = content.CreateUiChild("Top");
        top.Rect().Place(new(0, 1), new(1, 1), new(0.5f, 1), new Vector2(0, 200), Vector2.Zero);
        PanelWidgets.Label(top, "Title", "LaneShooter", UiFontSize.LargeTitle, new Vector2(800, 160), Vector2.Zero);
        for (int i = 0; i < Lines.Length; i++)
        {
            // Offsets run down from the column's top edge, below the title band. Entry 0 has its
            // role at -200 and names at -258; entry 7 ends at -1070 - 58 = -1128, exactly the
            // column's height.
            float y = -200 - i * 2 * LineHeight;
            Line(content, "Role" + i, Lines[i].Role, UiPalette.TextMuted, y);
            Line(content, "Names" + i, Lines[i].Names, UiPalette.Text, y - LineHeight);
        }
        var scroll = view.AddComponent(new ScrollRect { Content = content.Rect(), Horizontal = false, Vertical = true });
        box.Button("ButtonBack", "Back", ButtonStyle.Primary, panel.OnClickButtonBack)
            .Rect().Centre(new Vector2(400, UiSpacing.ButtonHeight), new Vector2(0, -590));
        panel.scrollRect = scroll;
        panel.contentTransform = content.Rect();
        panel.topTransform = top.Rect();
    }

    /// <summary>
    /// The pivot is at the top centre, so y is the row's upper edge and the row reaches down by
    /// LineHeight.
    /// </summary>
    private static void Line(SceneObject content, string name, string text, Color colour, float y)
    {
        var label = content.CreateText(name, text, UiFontSize.Message, new Vector2(800, LineHeight));
        label.Alignment = TextAnchor.MiddleCenter;
        label.Color = colour;
        label.Rect().Place(new(0.5f, 1), new(0.5f, 1), new(0.5f, 1), new Vector2(800, LineHeight), new Vector2(0, y));
    }
}

using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Devtools.Scenes;

/// <summary>The developer menu: a title and one button per developer scene.</summary>
public static class TestMenuScene
{
    private const float ColumnWidth = 470;

    public static void Build(SceneBuilder scene)
    {
        var host = scene.Host;
        var area = DeveloperScenes.Stage(scene, "Canvas");
        area.Label("Title", "Developer scenes", UiFontSize.Title, TextAnchor.MiddleCenter).Rect().TopBand(160, 120);
        area.Label("Hint", "Each button opens a scene; its Back or the back key returns here. Drag the list to see more.", UiFontSize.Caption,
            TextAnchor.MiddleCenter, muted: true).Rect().TopBand(290, 80, UiSpacing.Margin);

        // Two columns in a list that scrolls, so every scene stays reachable as the list grows.
        var view = area.CreateUiChild("ScenesView");
        view.Rect().TopBand(400, 1480, UiSpacing.Margin);
        view.AddComponent(new Image { Color = UiPalette.HitArea });
        view.AddComponent(new RectMask2D());
        var list = view.CreateUiChild("Scenes");
        list.Rect().Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        list.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        view.AddComponent(new ScrollRect { Content = list.Rect(), Horizontal = false, MovementType = MovementType.Clamped });
        list.AddComponent(new GridLayoutGroup
        {
            CellSize = new Vector2(ColumnWidth, UiSpacing.ButtonHeight - 20), Spacing = new Vector2(UiSpacing.Medium, 16),
            Constraint = GridConstraint.FixedColumnCount, ConstraintCount = 2, ChildAlignment = TextAnchor.UpperCenter,
        });
        foreach (var (name, label) in DeveloperScenes.Menu)
        {
            string target = name;
            list.Button(name, label, ButtonStyle.Primary, () => host.Scenes.LoadAsync(target));
        }
    }
}

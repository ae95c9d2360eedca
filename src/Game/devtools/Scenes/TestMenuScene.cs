using System.Numerics;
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
        area.Label("Hint", "Each button opens a scene; its Back or the back key returns here.", UiFontSize.Caption,
            TextAnchor.MiddleCenter, muted: true).Rect().TopBand(290, 80, UiSpacing.Margin);

        // Two columns, so the list of scenes still fits the screen as it grows.
        var list = area.CreateUiChild("Scenes");
        list.Rect().TopBand(400, 1480, UiSpacing.Margin);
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

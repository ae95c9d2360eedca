using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.World.Items;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Templates.Items;

/// <summary>The canvas of the items' floating names, under the popups, and the one label template it reuses.</summary>
public static class ItemNameLabels
{
    public const string LabelName = "ItemNameLabel";
    public const string CanvasName = "ItemNames";
    private const int CanvasOrder = 5;
    // Big enough to read at a glance over a moving lane.
    private static readonly Vector2 LabelSize = new(400f, 64f);

    public static void Register(TemplateLibrary templates)
    {
        if (templates.Contains(LabelName)) return;
        templates.RegisterUi(LabelName, static o =>
        {
            var rect = o.Rect();
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.Zero;
            rect.Pivot = new Vector2(0.5f, 0f);
            rect.SizeDelta = LabelSize;
            o.AddComponent(new Text { FontSize = UiFontSize.Body, Alignment = TextAnchor.MiddleCenter, RaycastTarget = false });
        });
    }

    /// <summary>The scene's label manager on its own canvas; the container's anchors sit at its lower left as the placement expects.</summary>
    public static ItemNamePanelManager Create(EngineHost host)
    {
        var canvas = host.CreateCanvas(CanvasName, CanvasOrder).SceneObject;
        var container = canvas.CreateStretched("Labels");
        return canvas.AddComponent(new ItemNamePanelManager
        {
            templateText = TemplateCatalogue.Get(host, LabelName),
            panelContainer = container.Rect(),
            arrayColorByRarity = (Engine.Color[])ItemTemplates.RarityColors.Clone(),
            prewarmCount = 24,
        });
    }
}

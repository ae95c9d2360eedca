using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.UI.Theme;

/// <summary>Stacks and rows: children one after another with the theme's gaps, each at the size it asks for.</summary>
public static class UiLayout
{
    /// <summary>A column: children top to bottom at their preferred heights, across the whole width.</summary>
    public static SceneObject Stack(this SceneObject parent, string name, float spacing = UiSpacing.Small, float padding = 0)
    {
        var o = parent.CreateUiChild(name);
        o.AddComponent(new VerticalLayoutGroup
        {
            Spacing = spacing, Padding = Around(padding), ChildControlHeight = true, ChildForceExpandHeight = false,
            ChildControlWidth = true, ChildForceExpandWidth = true,
        });
        return o;
    }

    /// <summary>A row: children left to right at their preferred widths, centred, across the whole height.</summary>
    public static SceneObject Row(this SceneObject parent, string name, float spacing = UiSpacing.Small, float padding = 0)
    {
        var o = parent.CreateUiChild(name);
        o.AddComponent(new HorizontalLayoutGroup
        {
            Spacing = spacing, Padding = Around(padding), ChildAlignment = TextAnchor.MiddleCenter,
            ChildControlWidth = true, ChildForceExpandWidth = false, ChildControlHeight = true, ChildForceExpandHeight = true,
        });
        return o;
    }

    /// <summary>The size this element asks of the stack or row it is in; 0 leaves that axis to the group.</summary>
    public static T Sized<T>(this T component, float width, float height) where T : Component
    {
        var element = component.SceneObject.GetComponent<LayoutElement>() ?? component.SceneObject.AddComponent<LayoutElement>();
        if (width > 0) element.PreferredWidth = width;
        if (height > 0) element.PreferredHeight = height;
        return component;
    }

    private static RectOffset Around(float padding) => new(padding, padding, padding, padding);
}

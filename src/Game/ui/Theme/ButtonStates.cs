using LaneShooter.Engine;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.UI.Theme;

/// <summary>A button's colour and the tints of its states: brighter under the pointer, darker pressed, grey and faint switched off.</summary>
public static class ButtonStates
{
    public static readonly ColorBlock Tints = new(
        Color.White,
        new Color(1.08f, 1.08f, 1.08f),
        new Color(0.7f, 0.7f, 0.7f),
        new Color(0.55f, 0.55f, 0.55f, 0.6f),
        FadeDuration: 0.08f);

    /// <summary>
    /// A tab's tints: the selected tab is the one switched off (it cannot be pressed again), so the off state is the
    /// lit one and the tab that can be pressed sits dim.
    /// </summary>
    public static readonly ColorBlock TabTints = new(
        new Color(0.55f, 0.55f, 0.55f),
        new Color(0.68f, 0.68f, 0.68f),
        new Color(0.45f, 0.45f, 0.45f),
        new Color(1.25f, 1.25f, 1.25f),
        FadeDuration: 0.08f);

    public static Color Base(ButtonStyle style) => style switch
    {
        ButtonStyle.Positive => UiPalette.Positive,
        ButtonStyle.Danger => UiPalette.Danger,
        ButtonStyle.Neutral => UiPalette.Neutral,
        _ => UiPalette.Primary,
    };

    /// <summary>The colour a state shows: the base colour under the state's tint.</summary>
    public static Color Shown(ButtonStyle style, SelectionState state)
    {
        var tint = state switch
        {
            SelectionState.Highlighted => Tints.Highlighted,
            SelectionState.Pressed => Tints.Pressed,
            SelectionState.Disabled => Tints.Disabled,
            _ => Tints.Normal,
        };
        return Base(style) * tint;
    }
}

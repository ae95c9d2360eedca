using LaneShooter.Engine;

namespace LaneShooter.Game.UI.Theme;

/// <summary>The interface's colours: dark translucent panels, light text and a few bright button colours.</summary>
public static class UiPalette
{
    public static readonly Color Backdrop = new(0.05f, 0.06f, 0.1f);
    public static readonly Color Panel = new(0.1f, 0.12f, 0.2f, 0.88f);
    /// <summary>A panel that covers another screen whole, so nothing of the one below reads through it.</summary>
    public static readonly Color PanelOpaque = new(0.1f, 0.12f, 0.2f);
    public static readonly Color PanelRaised = new(0.17f, 0.2f, 0.31f, 0.92f);
    /// <summary>A raised card opened over another popup's card, which must not read through it.</summary>
    public static readonly Color PanelRaisedOpaque = new(0.17f, 0.2f, 0.31f);
    public static readonly Color Text = new(0.94f, 0.95f, 0.98f);
    public static readonly Color TextMuted = new(0.62f, 0.66f, 0.76f);
    public static readonly Color Primary = new(0.24f, 0.56f, 0.98f);
    public static readonly Color Positive = new(0.2f, 0.78f, 0.42f);
    public static readonly Color Warning = new(1f, 0.72f, 0.2f);
    public static readonly Color Danger = new(0.92f, 0.3f, 0.32f);
    public static readonly Color Neutral = new(0.36f, 0.4f, 0.52f);
    public static readonly Color Disabled = new(0.3f, 0.32f, 0.38f);
}

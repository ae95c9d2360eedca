using LaneShooter.Engine;

namespace LaneShooter.Game.UI.Theme;

/// <summary>
/// The interface's colours: dark translucent panels, light text and a few bright button colours, then the colours
/// several screens share. A screen's own colours live in its area's palette beside this one.
/// </summary>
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

    /// <summary>The dim behind a popup, over the screen it opens on.</summary>
    public static readonly Color Scrim = new(0f, 0f, 0f, 0.6f);
    /// <summary>The lighter dim behind a list screen or a result.</summary>
    public static readonly Color ScrimLight = new(0f, 0f, 0f, 0.55f);
    /// <summary>A dark recess in a panel: a bar's track, the well behind a row of tiles.</summary>
    public static readonly Color Well = new(0f, 0f, 0f, 0.45f);
    /// <summary>The backdrop half seen through, behind a scrolling list.</summary>
    public static readonly Color ListBack = Backdrop.WithAlpha(0.5f);
    /// <summary>An alert's button that answers no.</summary>
    public static readonly Color Cancel = new(1f, 0.55f, 0.2f);
    /// <summary>An alert's one button, that only says it was read.</summary>
    public static readonly Color Acknowledge = new(0.2f, 0.62f, 1f);
    /// <summary>A popup's box over the dim.</summary>
    public static readonly Color PopupBox = new(0.07f, 0.09f, 0.15f, 0.92f);
    /// <summary>The empty part of a progress bar or a slider.</summary>
    public static readonly Color BarTrack = new(0.22f, 0.25f, 0.33f);
    /// <summary>The bars beside the game area when the window has another shape.</summary>
    public static readonly Color Letterbox = new(0f, 0f, 0f, 1f);
    /// <summary>The loading screen's sky, and its tip.</summary>
    public static readonly Color Night = new(0.04f, 0.05f, 0.09f, 1f);
    public static readonly Color LoadingTip = new(0.85f, 0.9f, 1f, 1f);
    /// <summary>A lesson's dim around the one button it lets the player press, and that button's frame.</summary>
    public static readonly Color FocusDim = new(0f, 0f, 0f, 0.62f);
    public static readonly Color FocusFrame = new(1f, 0.85f, 0.25f, 0.35f);

    /// <summary>Shows nothing: an empty slot, or a layer that only takes presses.</summary>
    public static readonly Color Transparent = Color.Clear;
    /// <summary>White faded out: a layer that takes presses, or a glow that fades in white.</summary>
    public static readonly Color TransparentWhite = new(1f, 1f, 1f, 0f);
    /// <summary>So faint it is not seen, yet drawn: a layer that takes presses over the screen.</summary>
    public static readonly Color HitArea = new(0f, 0f, 0f, 0.01f);
    /// <summary>An image shown in its own colours: an icon, a picture, an avatar.</summary>
    public static readonly Color Untinted = Color.White;
    /// <summary>Pure white, a step brighter than <see cref="Text"/>: slider knobs, captions on bright strips.</summary>
    public static readonly Color White = Color.White;
    /// <summary>Dark text on a light row.</summary>
    public static readonly Color TextOnLight = new(0.1f, 0.12f, 0.18f);
    /// <summary>A title or a number that should catch the eye.</summary>
    public static readonly Color Highlight = new(1f, 0.85f, 0.3f);
    /// <summary>The picture of a player who has none of their own.</summary>
    public static readonly Color AvatarPlaceholder = new(0.55f, 0.6f, 0.68f);
    /// <summary>The social network's blue: its sign-in badge and the share button.</summary>
    public static readonly Color Social = new(0.23f, 0.35f, 0.6f);
    /// <summary>A lit star of a rating.</summary>
    public static readonly Color StarOn = Color.FromHex("#ffd166");

    /// <summary>The gold of prices and upgrade costs.</summary>
    public static readonly Color Gold = Color.FromHex("#ffc83a");
    /// <summary>The gold of rewards and of the shop's packs, one step off <see cref="Gold"/>.</summary>
    public static readonly Color GoldCoin = Color.FromHex("#ffc933");
    public static readonly Color Diamond = Color.FromHex("#5ce1ff");
    /// <summary>The diamond of a drone's price, one step off <see cref="Diamond"/>.</summary>
    public static readonly Color DiamondPrice = Color.FromHex("#5ad8ff");
    public static readonly Color Energy = Color.FromHex("#7cff6b");
    /// <summary>Experience as the level bar fills with it.</summary>
    public static readonly Color Exp = new(0.55f, 1f, 0.35f);
    /// <summary>Experience as a reward's icon.</summary>
    public static readonly Color ExpReward = Color.FromHex("#b388ff");
}

/*
 * Builds the level bar under a parent: a track holding the fill and the experience text, then a
 * round badge at the left edge, and returns the LevelBarController that drives them. Track, badge
 * and corner sizes derive from the size argument, while font sizes stay fixed. The controller
 * later writes both texts and the slider value.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.LevelBar;

/// <summary>The level bar as the header shows it: the level in a badge, the bar, and "exp/max" over the bar.</summary>
public static class LevelBarView
{
    private static readonly Color Fill = UiPalette.Exp;
    private static readonly Color Badge = HomePalette.LevelBarBadge;

    public static LevelBarController Create(SceneObject parent, Vector2 size)
    {
        var o = parent.CreateUiChild("LevelBar");
        o.Rect().SizeDelta = size;
        float badge = size.Y;

        var track = o.CreateUiChild("Track");
        // For a size of 400 by 100 the track is 350 wide and 60 high, shifted right by 25. It then
        // runs from x = 50, the middle of the badge, to the right edge at 400.
        track.Rect().Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-badge * 0.5f, -size.Y * 0.4f), new Vector2(badge * 0.25f, 0f));
        track.AddComponent(new Image { Color = HomePalette.LevelBarTrack, CornerRadius = size.Y * 0.3f, RaycastTarget = false });
        var fill = track.CreateStretched("Fill");
        fill.AddComponent(new Image { Color = Fill, CornerRadius = size.Y * 0.3f, RaycastTarget = false });
        var slider = track.AddComponent(new Slider { FillRect = fill.Rect(), Interactable = false });
        // The "0/0" lasts until the controller's first UpdateUI, which writes the text because its
        // remembered values start at int.MinValue.
        var exp = track.CreateStretched("Exp").AddComponent(new Text
        {
            Value = "0/0", FontSize = UiFontSize.Small, Alignment = TextAnchor.MiddleCenter, Color = UiPalette.Text, RaycastTarget = false,
        });

        var circle = o.CreateUiChild("LevelBadge");
        circle.Rect().Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(badge, badge), Vector2.Zero);
        // A radius of half the side makes the square a circle.
        circle.AddComponent(new Image { Color = Badge, CornerRadius = badge * 0.5f, RaycastTarget = false });
        var level = circle.CreateStretched("Level").AddComponent(new Text
        {
            Value = "1", FontSize = UiFontSize.Caption, Alignment = TextAnchor.MiddleCenter, Color = UiPalette.Text, RaycastTarget = false,
        });
        return o.AddComponent(new LevelBarController { txtLevel = level, txtExp = exp, sliderExp = slider });
    }
}

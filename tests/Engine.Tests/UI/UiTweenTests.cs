/*
 * Checks that a tween on a panel's anchored position passes through values in between and ends
 * exactly on its target.
 */
using System.Numerics;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;

namespace LaneShooter.Engine.Tests.UI;

public class UiTweenTests
{
    [Fact]
    public void Anchored_position_tween_slides_a_panel_and_lands_exactly()
    {
        using var host = new EngineHost();
        var canvas = host.CreateCanvas("c", 0);
        var panel = canvas.SceneObject.CreateUiChild("panel").Rect();
        panel.AnchoredPosition = new Vector2(0, -500);
        var t = panel.AnchorPosYTo(0, 0.5f).SetEase(Ease.OutQuad);
        host.Tick(0.25f);
        Assert.InRange(panel.AnchoredPosition.Y, -499f, -1f);
        // Thirty frames add half a second to the first quarter, well past the 0.5 second duration,
        // so the tween must have ended and gone inactive.
        for (int i = 0; i < 30; i++) host.Tick(1 / 60f);
        Assert.Equal(new Vector2(0, 0), panel.AnchoredPosition);
        Assert.False(t.IsActive);
    }
}

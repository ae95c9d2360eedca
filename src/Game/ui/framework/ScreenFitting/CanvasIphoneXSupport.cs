using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.UI.Framework.ScreenFitting;

/// <summary>Makes a canvas scale by width on a tall screen (by height otherwise) and stretches its safe-area panel over it.</summary>
public sealed class CanvasIphoneXSupport : Behaviour
{
    public CanvasScaler? canvasScaler;
    public RectTransform? panelSafeArea;

    protected override void Start() => StartRoutine(Fit());

    private IEnumerator Fit()
    {
        if (canvasScaler is not null) canvasScaler.MatchWidthOrHeight = ScreenShape.IsTall(Host) ? 0f : 1f;
        yield return null;
        UpdateSafeArea();
    }

    /// <summary>Stretches the safe-area panel over its parent; no platform of the game has a notch to keep clear of.</summary>
    public void UpdateSafeArea()
    {
        if (panelSafeArea is null) return;
        panelSafeArea.AnchorMin = Vector2.Zero;
        panelSafeArea.AnchorMax = Vector2.One;
        panelSafeArea.OffsetMin = Vector2.Zero;
        panelSafeArea.OffsetMax = Vector2.Zero;
    }
}

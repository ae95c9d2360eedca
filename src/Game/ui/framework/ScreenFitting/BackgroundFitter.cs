using System.Collections;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.UI.Framework.ScreenFitting;

/// <summary>On a tall screen, gives a full-screen interface background the reference aspect at its parent's full height.</summary>
public sealed class BackgroundFitter : Behaviour
{
    protected override void Start() => StartRoutine(Fit());

    private IEnumerator Fit()
    {
        // A frame later the canvas has its final scale.
        yield return null;
        if (!ScreenShape.IsTall(Host) || Transform is not RectTransform rect || rect.Parent is not RectTransform parent) yield break;
        float h = parent.GetHeight();
        rect.SetHeight(h);
        rect.SetWidth(h * 9f / 16f);
    }
}

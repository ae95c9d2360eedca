using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Util.TweeningExtension2;

/// <summary>Setters on a canvas group, meant as the callbacks of the float tweens.</summary>
public static class CanvasGroup_Extension
{
    public static void ChangeAlpha(this CanvasGroup group, float alpha) => group.Alpha = alpha;
}

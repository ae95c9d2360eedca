namespace LaneShooter.Game.Devtools.Harnesses;

/// <summary>The plain bench popup: it fades in half its speed.</summary>
public sealed class TextPopupController : FadingTextPopup
{
    protected override float FadeSeconds(float speed) => speed * 0.5f;
}

namespace LaneShooter.Game.Devtools.Harnesses;

/// <summary>The rich-text bench popup: it fades over its whole speed.</summary>
public sealed class RichTextPopupController : FadingTextPopup
{
    protected override float FadeSeconds(float speed) => speed;
}

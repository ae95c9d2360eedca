using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Gameplay.Panels.WholeRow;

/// <summary>The whole-row banner: a score text that shows with its "Show" clip (which fades it away) and a sound.</summary>
public sealed class WholeRowController : Behaviour
{
    public const string ShowClip = "Show";

    public ClipPlayer? anim;
    public Text? TextScore;
    public string ClipSound = "wholeRow";

    public void SetValues(string score)
    {
        if (TextScore is not null) TextScore.Value = score;
    }

    public void DoShow()
    {
        SceneObject.SetActive(true);
        anim?.Play(ShowClip);
        PlaySound();
    }

    public void PlaySound() => AudioManager.PlaySound(ClipSound);
}

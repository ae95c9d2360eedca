using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Gameplay.Hud;

/// <summary>
/// The 3-2-1 before play goes on after a pause or a revive. Its animation, on unscaled time since the game is
/// stopped or slowed meanwhile, calls <see cref="Countdown"/> at each step and <see cref="Finish"/> at the end.
/// </summary>
public sealed class CountdownToResumeController : Behaviour
{
    public const string StateName = "Countdown";
    private static readonly string[] Numbers = { "0", "1", "2", "3" };

    public Text? txtCountdown;
    public Animator? animator;
    public int num;
    private Action? callbackWhenFinish;

    /// <summary>Whether a count-down is running.</summary>
    public bool IsShowing => SceneObject.ActiveSelf;

    public void Show(Action callbackWhenFinish)
    {
        SceneObject.SetActive(true);
        num = 3;
        ShowNumber();
        this.callbackWhenFinish = callbackWhenFinish;
        if (animator is { } a && a.HasState(StateName)) a.Play(StateName);
    }

    public void Countdown()
    {
        num = Math.Max(0, num - 1);
        ShowNumber();
    }

    /// <summary>The count-down's end: its action runs once, and only while it shows.</summary>
    public void Finish()
    {
        if (!SceneObject.ActiveSelf) return;
        var done = callbackWhenFinish;
        callbackWhenFinish = null;
        done?.Invoke();
        Hide();
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        callbackWhenFinish = null;
    }

    private void ShowNumber()
    {
        if (txtCountdown is not null) txtCountdown.Value = Numbers[Math.Clamp(num, 0, 3)];
    }
}

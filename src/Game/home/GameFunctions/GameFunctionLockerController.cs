using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Home.GameFunctions;

/// <summary>The lock over a feature's button until the player's level opens it; its "Unlock" animation reports its end.</summary>
public sealed class GameFunctionLockerController : Behaviour
{
    public const string UnlockState = "Unlock";

    public Zarv_IGameFunctionInfo.Type gameFunctionName;
    public Animator? anim;
    public string? unlockSound;
    public Action? onUnlockAnimFinished;
    public Action<GameFunctionLockerController>? onClick;

    public void PlayUnlockAnim() => anim?.Play(UnlockState);

    // Called by the "Unlock" animation at its end.
    public void OnUnlockAnimFinished() => onUnlockAnimFinished?.Invoke();

    // Called by the "Unlock" animation as the lock breaks.
    public void PlayUnlockSound()
    {
        if (!string.IsNullOrEmpty(unlockSound)) AudioManager.PlaySound(unlockSound, 1f);
    }

    public void OnClicked() => onClick?.Invoke(this);
}

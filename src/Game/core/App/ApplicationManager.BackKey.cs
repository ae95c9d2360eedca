using System.Collections;
using LaneShooter.Engine;
using LaneShooter.Engine.Input;
using LaneShooter.Engine.Routines;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Gameplay.World;

namespace LaneShooter.Game.Core.App;

public sealed partial class ApplicationManager
{
    /// <summary>Real seconds after a handled back press before the key is looked at again.</summary>
    public const float BackKeyDebounce = 0.2f;

    private static readonly WaitForSecondsRealtime BackKeyPause = new(BackKeyDebounce);
    private static readonly Func<bool> NoTutorialPlaying = static () => false;
    private static readonly HostLocal<Func<bool>> StepByStepTutorialPlaying = new(static () => NoTutorialPlaying);

    /// <summary>The back-key handler stack; the last entry is the top and the only one the key calls.</summary>
    public static List<Action> onKeyBackClicked => BackKeyStack.handlers;

    /// <summary>
    /// True while the older home scene's step-by-step tutorial plays; the home screens set it
    /// (their StepByStepTutorialController.isPlaying), and the back key is ignored meanwhile.
    /// </summary>
    public static Func<bool> isStepByStepTutorialPlaying
    {
        get => StepByStepTutorialPlaying.Value;
        set => StepByStepTutorialPlaying.Value = value;
    }

    public static void RegisterBackKeyHandler(Action handler) => BackKeyStack.Register(handler);

    /// <summary>Removes the first entry equal to the handler (same object, same method); with none given, the top entry.</summary>
    public static void RemoveBackKeyHandler(Action? handler = null) => BackKeyStack.Remove(handler);

    public static bool HasBackKeyHandler(Action handler) => BackKeyStack.Has(handler);

    /// <summary>Empties the stack; every scene load starts with it.</summary>
    public static void ClearAllBackHandler() => BackKeyStack.Clear();

    private IEnumerator BackKeyRoutine()
    {
        while (true)
        {
            if (Host.Input.GetKeyUp(Key.Escape) && !IsBackKeyIgnored())
            {
                BackKeyStack.PressTop();
                yield return BackKeyPause;
            }
            yield return null;
        }
    }

    private static bool IsBackKeyIgnored()
    {
        // During play and pause of a run the gameplay manager answers the key itself.
        if (GamePlayManager.ins is { state: GamePlayManager.State.play or GamePlayManager.State.pause }) return true;
        if (BackKeyStack.IsEmpty) return true;
        if (LoadingCanvas.IsShowing()) return true;
        return isStepByStepTutorialPlaying();
    }
}

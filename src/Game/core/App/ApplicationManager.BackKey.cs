using System.Collections;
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
    private static List<Action>? _onKeyBackClicked;

    /// <summary>The back-key handler stack; the last entry is the top and the only one the key calls.</summary>
    public static List<Action> onKeyBackClicked => _onKeyBackClicked ??= new List<Action>();

    /// <summary>
    /// True while the older home scene's step-by-step tutorial plays; the home screens set it
    /// (their StepByStepTutorialController.isPlaying), and the back key is ignored meanwhile.
    /// </summary>
    public static Func<bool> isStepByStepTutorialPlaying { get; set; } = static () => false;

    public static void RegisterBackKeyHandler(Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        onKeyBackClicked.Add(handler);
    }

    /// <summary>Removes the first entry equal to the handler (same object, same method); with none given, the top entry.</summary>
    public static void RemoveBackKeyHandler(Action? handler = null)
    {
        var stack = onKeyBackClicked;
        if (stack.Count == 0) return;
        int index = handler is null ? stack.Count - 1 : stack.IndexOf(handler);
        if (index >= 0) stack.RemoveAt(index);
    }

    public static bool HasBackKeyHandler(Action handler) => onKeyBackClicked.Contains(handler);

    /// <summary>Empties the stack; every scene load starts with it.</summary>
    public static void ClearAllBackHandler() => onKeyBackClicked.Clear();

    private IEnumerator BackKeyRoutine()
    {
        while (true)
        {
            if (Host.Input.GetKeyUp(Key.Escape) && !IsBackKeyIgnored())
            {
                PressTopBackHandler();
                yield return BackKeyPause;
            }
            yield return null;
        }
    }

    private static bool IsBackKeyIgnored()
    {
        // During play and pause of a run the gameplay manager answers the key itself.
        if (GamePlayManager.ins is { state: GamePlayManager.State.play or GamePlayManager.State.pause }) return true;
        if (onKeyBackClicked.Count == 0) return true;
        if (LoadingCanvas.IsShowing()) return true;
        return isStepByStepTutorialPlaying();
    }

    private static void PressTopBackHandler()
    {
        var stack = onKeyBackClicked;
        var top = stack[^1];
        try { top(); }
        catch (Exception e)
        {
            GameLog.Error("A back-key handler failed and was dropped: " + e.Message);
            int index = stack.LastIndexOf(top);
            if (index >= 0) stack.RemoveAt(index);
        }
    }

    private static void ResetBackKeyStatics()
    {
        _onKeyBackClicked = null;
        isStepByStepTutorialPlaying = static () => false;
    }
}

using System.Collections;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Core.SceneLoading;

/// <summary>
/// The loading screen's two-state animation: the triggers "FadeIn" and "FadeOut" enter the state of that name, which
/// fades the screen's canvas group in or out over the state's length.
/// </summary>
public sealed class LoadingScreenAnimator : Behaviour
{
    public const string FadeIn = "FadeIn";
    public const string FadeOut = "FadeOut";
    public const string Idle = "Idle";

    public float fadeInLength = 0.4f;
    public float fadeOutLength = 0.4f;
    public CanvasGroup? group;

    private string _state = Idle;
    private float _length;
    private Tween _tween;

    public string GetCurrentStateName() => _state;

    /// <summary>Length in seconds of the current state; 0 while idle.</summary>
    public float GetCurrentStateLength() => _length;

    /// <summary>How far the current state has played: 1 once it has played through.</summary>
    public float NormalizedTime =>
        _tween.IsActive && _tween.Duration > 0f ? MathUtil.Clamp01(_tween.Elapsed / _tween.Duration) : 1f;

    public void SetTrigger(string name)
    {
        switch (name)
        {
            case FadeIn:
                Enter(FadeIn, fadeInLength, 0f, 1f);
                break;
            case FadeOut:
                Enter(FadeOut, fadeOutLength, 1f, 0f);
                break;
            default:
                Host.Log.Warning($"The loading screen has no trigger \"{name}\".");
                break;
        }
    }

    /// <summary>Waits until the named state is current, then until it has played once.</summary>
    public IEnumerator WaitForFinish(string stateName)
    {
        while (_state != stateName) yield return null;
        while (_state == stateName && NormalizedTime < 1f) yield return null;
    }

    // Like an animator, the screen starts over from its idle state each time it is switched on again.
    protected override void OnDisable()
    {
        _tween.Kill();
        _state = Idle;
        _length = 0f;
    }

    private void Enter(string state, float length, float from, float to)
    {
        _tween.Kill();
        _state = state;
        _length = float.IsFinite(length) && length > 0f ? length : 0f;
        if (group is null) return;
        group.Alpha = from;
        _tween = group.FadeTo(to, _length);
    }
}

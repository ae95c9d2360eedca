using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Home.Overlay;

/// <summary>
/// A panel of the home overlay: it slides out sideways by two widths and back, moves down by two heights and back up,
/// and fades, each with an immediate form and a completion action. The moves are relative: an in follows an out.
/// </summary>
public class BasePanel : Behaviour
{
    public float FadeTime = 0.5f;
    public bool IsOnScreen = true;
    public bool CanStack;

    private RectTransform? _rectTransform;
    private CanvasGroup? _canvasGroup;
    private Vector2 _disappearPosition = new(float.NegativeInfinity, float.NegativeInfinity);
    private float _panelWidth;
    private float _panelHeight = -1f;
    private Tween _move;
    private bool _movingOut;
    private Vector2 _outEnd;

    public RectTransform rectTransform => _rectTransform ??= this.Rect();

    public CanvasGroup canvasGroup => _canvasGroup ??= SceneObject.GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();

    /// <summary>Where the panel rests when slid out: two widths to the right of where it first stood.</summary>
    public Vector2 DisappearPosition
    {
        get
        {
            if (float.IsNegativeInfinity(_disappearPosition.X))
            {
                MeasureHeight();
                _panelWidth = rectTransform.Rect.Width;
                _disappearPosition = rectTransform.AnchoredPosition + new Vector2(2f * _panelWidth, 0f);
            }
            return _disappearPosition;
        }
    }

    /// <summary>Whether a slide or move of the panel is under way.</summary>
    public bool IsMoving => _move.IsActive;

    public void MoveOut(Action? callback)
    {
        if (!IsOnScreen)
        {
            callback?.Invoke();
            return;
        }
        IsOnScreen = false;
        StartOut(DisappearPosition).OnComplete(() => Hidden(callback));
    }

    public void MoveOutImmediate()
    {
        if (!IsOnScreen) return;
        IsOnScreen = false;
        StopMove();
        rectTransform.AnchoredPosition = DisappearPosition;
        SceneObject.SetActive(false);
    }

    public void MoveIn(Action? callback)
    {
        if (IsOnScreen)
        {
            callback?.Invoke();
            return;
        }
        IsOnScreen = true;
        EndUnfinishedMoveOut();
        SceneObject.SetActive(true);
        StartIn(rectTransform.AnchoredPosition - new Vector2(2f * _panelWidth, 0f)).OnComplete(callback);
    }

    public void MoveInImmediate()
    {
        if (IsOnScreen) return;
        IsOnScreen = true;
        EndUnfinishedMoveOut();
        SceneObject.SetActive(true);
        _panelWidth = rectTransform.Rect.Width;
        rectTransform.AnchoredPosition -= new Vector2(2f * _panelWidth, 0f);
    }

    public void FadeIn(Action? callback) => Fade(1f, callback);

    public void FadeOut(Action? callback) => Fade(0f, callback);

    public void FadeInImmediate()
    {
        canvasGroup.KillTweens();
        canvasGroup.Alpha = 1f;
    }

    public void FadeOutImmediate()
    {
        canvasGroup.KillTweens();
        canvasGroup.Alpha = 0f;
    }

    public void MoveDown(Action? callback)
    {
        MeasureHeight();
        if (!IsOnScreen)
        {
            callback?.Invoke();
            return;
        }
        IsOnScreen = false;
        StartOut(rectTransform.AnchoredPosition - new Vector2(0f, 2f * _panelHeight)).OnComplete(() => Hidden(callback));
    }

    public void MoveUp(Action? callback)
    {
        MeasureHeight();
        if (IsOnScreen)
        {
            callback?.Invoke();
            return;
        }
        IsOnScreen = true;
        EndUnfinishedMoveOut();
        SceneObject.SetActive(true);
        StartIn(rectTransform.AnchoredPosition + new Vector2(0f, 2f * _panelHeight)).OnComplete(callback);
    }

    private void Fade(float alpha, Action? callback)
    {
        var group = canvasGroup;
        if (MathF.Abs(group.Alpha - alpha) < 0.001f)
        {
            callback?.Invoke();
            return;
        }
        group.KillTweens();
        group.FadeTo(alpha, FadeTime).OnComplete(callback);
    }

    private void MeasureHeight()
    {
        if (_panelHeight < 0f) _panelHeight = rectTransform.Rect.Height;
    }

    private Tween StartOut(Vector2 end)
    {
        StopMove();
        _movingOut = true;
        _outEnd = end;
        return _move = rectTransform.AnchorPosTo(end, FadeTime);
    }

    private Tween StartIn(Vector2 end)
    {
        StopMove();
        _movingOut = false;
        return _move = rectTransform.AnchorPosTo(end, FadeTime);
    }

    private void StopMove()
    {
        if (_move.IsActive) _move.Kill();
        _move = default;
    }

    // Coming back in the middle of leaving: the way out ends where it would have, so the way back is the full way
    // and the panel lands on its place.
    private void EndUnfinishedMoveOut()
    {
        if (!_move.IsActive || !_movingOut) return;
        StopMove();
        rectTransform.AnchoredPosition = _outEnd;
    }

    private void Hidden(Action? callback)
    {
        if (SceneObject.ActiveSelf) SceneObject.SetActive(false);
        callback?.Invoke();
    }
}

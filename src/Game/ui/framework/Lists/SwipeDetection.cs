using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.UI.Framework.Lists;

/// <summary>Turns a quick press, move and release that starts inside its rectangle into up, down, left and right swipes.</summary>
public sealed class SwipeDetection : Behaviour
{
    public float comfortZoneVerticalSwipe = 500f;
    public float comfortZoneHorizontalSwipe = 500f;
    public float minSwipeDistance = 14f;
    public float maxSwipeTime = 1f;
    public double startTime;
    public Vector2 startPos;
    public RectTransform? rectTransform;
    public bool isTouching;

    public event Action? OnSwipeLeft, OnSwipeRight, OnSwipeUp, OnSwipeDown;

    protected override void Start() => rectTransform ??= Transform as RectTransform;

    protected override void Update()
    {
        var input = Host.Input;
        if (!isTouching)
        {
            // Only the moment of the press counts, so a drag that wanders in from outside starts nothing.
            if (!input.PointerDown) return;
            // The engine reads every interface rectangle in screen pixels, overlay canvases included: no camera needed.
            if (rectTransform is null || !rectTransform.ContainsScreenPoint(input.PointerPosition)) return;
            startPos = input.PointerPosition;
            startTime = Host.Time.GameTime;
            isTouching = true;
            return;
        }
        if (input.PointerHeld) return;
        isTouching = false;
        Judge(input.PointerPosition - startPos, (float)(Host.Time.GameTime - startTime));
    }

    // Screen y grows downward; a swipe up is one whose y grows upward on the screen.
    private void Judge(Vector2 screenDelta, float dt)
    {
        float dx = screenDelta.X, dy = -screenDelta.Y;
        if (!(dt < maxSwipeTime) || !(MathF.Sqrt(dx * dx + dy * dy) > minSwipeDistance)) return;
        if (MathF.Abs(dx) < comfortZoneVerticalSwipe)
        {
            if (dy >= 0) OnSwipeUp?.Invoke();
            else OnSwipeDown?.Invoke();
        }
        if (MathF.Abs(dy) < comfortZoneHorizontalSwipe)
        {
            if (dx < 0) OnSwipeLeft?.Invoke();
            else OnSwipeRight?.Invoke();
        }
    }
}

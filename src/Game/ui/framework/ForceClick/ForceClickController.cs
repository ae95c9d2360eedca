using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.UI.Framework.ForceClick;

/// <summary>
/// An overlay with a focus frame over one interface element: it follows the element every frame and waits for the
/// player's tap on the frame; the caller then does the element's action itself.
/// </summary>
public sealed class ForceClickController : Behaviour
{
    public const float AppearSeconds = 0.5f;

    /// <summary>Raised after a tap on the focus frame.</summary>
    public Action? onFocusOnRectClicked;
    public CanvasGroup? canvasGroup;
    /// <summary>The focus frame, placed in the overlay's own rectangle.</summary>
    public RectTransform? focusedRect;
    /// <summary>True while the fade-in runs; taps are ignored meanwhile.</summary>
    public bool isAppearing;
    public bool hideOnClick = true;

    private RectTransform Own => (RectTransform)Transform;

    protected override void Awake()
    {
        if (canvasGroup is not null) canvasGroup.Alpha = 0f;
    }

    /// <summary>
    /// Places the frame on <paramref name="rect"/>, shows the overlay and follows the element; the returned routine
    /// (not started) fades the frame in and ends once the overlay is hidden. The follow runs whatever
    /// <paramref name="continueFollow"/> says.
    /// </summary>
    public IEnumerator ShowFocusOnRectTransform(RectTransform rect, bool animated, bool hideOnClick, bool isOverlayCanvas, bool continueFollow)
    {
        var appear = ShowFocusOnRect(CalculateAnchoredPosition(rect, isOverlayCanvas), animated, hideOnClick);
        FitFrameTo(rect);
        SceneObject.SetActive(true);
        StartRoutine(FollowRect(rect, isOverlayCanvas));
        return appear;
    }

    /// <summary>The centre of <paramref name="rect"/> in the overlay's own coordinates.</summary>
    /// <remarks>
    /// Every canvas of the game is drawn over the screen, a camera-space one included, so the element's own screen
    /// rectangle is where the player sees it whichever kind of canvas holds it.
    /// </remarks>
    public Vector2 CalculateAnchoredPosition(RectTransform rect, bool isOverlayCanvas)
    {
        var own = Own;
        own.ScreenPointToLocal(rect.ScreenRect.Center, out var centre);
        return centre - own.Rect.Center;
    }

    // The frame takes the element's size as well as its place, so it marks that element and no neighbour.
    private void FitFrameTo(RectTransform rect)
    {
        if (focusedRect is null) return;
        var screen = rect.ScreenRect;
        var own = Own;
        own.ScreenPointToLocal(new Vector2(screen.X, screen.Y), out var a);
        own.ScreenPointToLocal(new Vector2(screen.X + screen.Width, screen.Y + screen.Height), out var b);
        var size = Vector2.Abs(b - a);
        if (focusedRect.SizeDelta != size) focusedRect.SizeDelta = size;
    }

    /// <summary>Shows the overlay with the frame at <paramref name="anchoredPosition"/>; ends once the overlay is hidden.</summary>
    public IEnumerator ShowFocusOnRect(Vector2 anchoredPosition, bool animated, bool hideOnClick)
    {
        SetAlpha(0f);
        SceneObject.SetActive(true);
        this.hideOnClick = hideOnClick;
        if (focusedRect is not null) focusedRect.AnchoredPosition = anchoredPosition;
        if (!animated)
        {
            SetAlpha(1f);
        }
        else
        {
            isAppearing = true;
            double start = Host.Time.GameTime;
            float t;
            while ((t = (float)(Host.Time.GameTime - start)) < AppearSeconds)
            {
                SetAlpha(Math.Clamp(t / AppearSeconds, 0f, 1f));
                yield return null;
            }
            isAppearing = false;
            SetAlpha(1f);
        }
        while (SceneObject.ActiveSelf) yield return null;
        isAppearing = false;
    }

    /// <summary>Keeps the frame on <paramref name="rect"/> every frame until the overlay is hidden.</summary>
    public IEnumerator FollowRect(RectTransform rect, bool isOverlayCanvas)
    {
        while (SceneObject.ActiveSelf)
        {
            if (focusedRect is not null && rect.IsAlive)
            {
                focusedRect.AnchoredPosition = CalculateAnchoredPosition(rect, isOverlayCanvas);
                FitFrameTo(rect);
            }
            yield return null;
        }
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>The frame's button: a tap during the fade-in does nothing.</summary>
    public void OnFocusedRectClicked()
    {
        if (isAppearing) return;
        if (hideOnClick) Hide();
        onFocusOnRectClicked?.Invoke();
    }

    private void SetAlpha(float alpha)
    {
        if (canvasGroup is not null) canvasGroup.Alpha = alpha;
    }
}

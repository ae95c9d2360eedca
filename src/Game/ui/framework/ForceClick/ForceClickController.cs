using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Rendering;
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
    // Looked up once per showing, so following the element costs no search a frame.
    private Camera? _camera;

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
        _camera = isOverlayCanvas ? null : FirstOrthographicCamera();
        var position = AnchoredPositionOf(rect, _camera);
        var appear = ShowFocusOnRect(position, animated, hideOnClick);
        SceneObject.SetActive(true);
        StartRoutine(FollowRect(rect, isOverlayCanvas));
        return appear;
    }

    /// <summary>The centre of <paramref name="rect"/> in the overlay's own coordinates.</summary>
    public Vector2 CalculateAnchoredPosition(RectTransform rect, bool isOverlayCanvas) =>
        AnchoredPositionOf(rect, isOverlayCanvas ? null : FirstOrthographicCamera());

    private Vector2 AnchoredPositionOf(RectTransform rect, Camera? camera)
    {
        var size = rect.Rect.Size;
        var scale = rect.LocalScale;
        var own = Own;
        Vector2 p;
        if (camera is null)
        {
            // Without an orthographic camera the element can only be an overlay one.
            own.ScreenPointToLocal(rect.LocalToScreenPoint(Vector2.Zero), out p);
        }
        else
        {
            var v = camera.ScreenToViewportPoint(camera.WorldToScreenPoint(rect.Position));
            var ownSize = own.Rect.Size;
            p = new Vector2(v.X * ownSize.X - ownSize.X * 0.5f, v.Y * ownSize.Y - ownSize.Y * 0.5f);
        }
        var pivot = rect.Pivot;
        return p + new Vector2(size.X * scale.X * (0.5f - pivot.X), size.Y * scale.Y * (0.5f - pivot.Y));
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
        _camera = isOverlayCanvas ? null : FirstOrthographicCamera();
        while (SceneObject.ActiveSelf)
        {
            if (focusedRect is not null && rect.IsAlive) focusedRect.AnchoredPosition = AnchoredPositionOf(rect, _camera);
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

    private Camera? FirstOrthographicCamera()
    {
        foreach (var camera in Host.Scenes.FindComponents<Camera>())
            if (camera.Orthographic) return camera;
        return null;
    }
}

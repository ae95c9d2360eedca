using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.UI.Framework.Panels;

/// <summary>
/// A screen of the older home: four lifecycle steps that subclasses extend, a modal child it presents and dismisses,
/// and alpha fades of its own canvas group.
/// </summary>
public class PanelController : Behaviour
{
    public const float FadeInStartAlpha = 0.1f;

    public Action? onPanelWillAppear, onPanelDidAppear, onPanelWillDissappear, onPanelDidDissappear;
    public bool isTransitioning;
    public PanelNavigationController? panelNavigationController;
    public PanelController? presentedPanel;
    public PanelController? presentingPanel;
    public bool isVisible;
    public float fadeTime = 0.5f;

    public Action? fadeInCallback;
    public CanvasGroup? fadedInCanvasGroup;
    public Action? fadeOutCallback;
    public CanvasGroup? fadedOutCanvasGroup;

    private RectTransform? _rectTransform;
    private CanvasGroup? _canvasGroup;
    private Tween _fadeIn, _fadeOut;

    public RectTransform rectTransform => _rectTransform ??= (RectTransform)Transform;

    /// <summary>The panel's canvas group, added to its object when it has none.</summary>
    public CanvasGroup canvasGroup =>
        _canvasGroup ??= SceneObject.GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();

    public virtual void PanelWillAppear()
    {
        isTransitioning = true;
        presentedPanel?.PanelWillAppear();
        onPanelWillAppear?.Invoke();
    }

    public virtual void PanelDidAppear()
    {
        isTransitioning = false;
        presentedPanel?.PanelDidAppear();
        isVisible = true;
        onPanelDidAppear?.Invoke();
    }

    public virtual void PanelWillDisappear()
    {
        isTransitioning = true;
        presentedPanel?.PanelWillDisappear();
        isVisible = false;
        onPanelWillDissappear?.Invoke();
    }

    public virtual void PanelDidDisappear()
    {
        isTransitioning = false;
        presentedPanel?.PanelDidDisappear();
        onPanelDidDissappear?.Invoke();
    }

    /// <summary>Shows <paramref name="panel"/> as the modal child over this panel, which stays active beneath it.</summary>
    public void PresentPanel(PanelController panel, bool animated, Action? OnFinished)
    {
        if (presentedPanel is not null) DismissPanel(false, null);
        Attach(panel, rectTransform);
        panel.PanelWillAppear();
        PanelWillDisappear();
        void Finish()
        {
            panel.PanelDidAppear();
            PanelDidDisappear();
            panel.presentingPanel = this;
            presentedPanel = panel;
            panel.canvasGroup.Alpha = 1f;
            OnFinished?.Invoke();
        }
        if (animated) FadeIn(panel, Finish);
        else Finish();
    }

    /// <summary>Hides the modal child; with none, nothing happens.</summary>
    public void DismissPanel(bool animated, Action? OnFinished)
    {
        if (presentedPanel is not { } child) return;
        child.presentingPanel = null;
        presentedPanel = null;
        PanelWillAppear();
        child.PanelWillDisappear();
        void Finish()
        {
            child.SceneObject.SetActive(false);
            child.PanelDidDisappear();
            PanelDidAppear();
            child.canvasGroup.Interactable = true;
            OnFinished?.Invoke();
        }
        if (!animated)
        {
            Finish();
            return;
        }
        child.canvasGroup.Interactable = false;
        FadeOut(child, Finish);
    }

    /// <summary>Shows this panel on top of <paramref name="panel"/>.</summary>
    public void ShowOnPanel(RectTransform panel, bool animated, Action? OnFinished)
    {
        PanelWillAppear();
        Attach(this, panel);
        if (animated)
        {
            FadeIn(this, () =>
            {
                PanelDidAppear();
                OnFinished?.Invoke();
            });
            return;
        }
        PanelDidAppear();
        canvasGroup.Alpha = 1f;
        OnFinished?.Invoke();
    }

    /// <summary>Hides this panel and unlinks it from the panel that presents it.</summary>
    public void Hide(bool animated)
    {
        if (!animated)
        {
            PanelWillDisappear();
            SceneObject.SetActive(false);
            PanelDidDisappear();
            UnlinkFromPresenting();
            return;
        }
        canvasGroup.Interactable = false;
        PanelWillDisappear();
        FadeOut(this, () =>
        {
            canvasGroup.Interactable = true;
            SceneObject.SetActive(false);
            canvasGroup.Alpha = 1f;
            PanelDidDisappear();
            UnlinkFromPresenting();
        });
    }

    /// <summary>The panel's alpha from 0.1 to 1 over <see cref="fadeTime"/>, then <paramref name="callback"/>.</summary>
    public void FadeIn(PanelController panel, Action? callback)
    {
        fadedInCanvasGroup = panel.canvasGroup;
        fadeInCallback = callback;
        _fadeIn = StartFade(panel, FadeInStartAlpha, 1f, fadeTime, _fadeIn, () => RunOnce(ref fadeInCallback));
    }

    /// <summary>The panel's alpha from 1 to 0 over <see cref="fadeTime"/>, then <paramref name="callback"/>; it stays 0.</summary>
    public void FadeOut(PanelController panel, Action? callback)
    {
        fadedOutCanvasGroup = panel.canvasGroup;
        fadeOutCallback = callback;
        _fadeOut = StartFade(panel, 1f, 0f, fadeTime, _fadeOut, () => RunOnce(ref fadeOutCallback));
    }

    /// <summary>
    /// Fades the panel's canvas group along easeOutQuint. A fade of the same kind still running is stopped first, so
    /// its completion cannot run the new one's callback.
    /// </summary>
    protected Tween StartFade(PanelController panel, float from, float to, float seconds, Tween running, Action onEnd)
    {
        running.Kill();
        var group = panel.canvasGroup;
        group.Alpha = from;
        return Host.Tweens.Value(from, to, seconds, a => group.Alpha = a).SetEase(Ease.OutQuint).SetTarget(panel).OnComplete(onEnd);
    }

    /// <summary>Runs a stored completion and clears it first, so it can never run twice.</summary>
    protected static void RunOnce(ref Action? stored)
    {
        var run = stored;
        stored = null;
        run?.Invoke();
    }

    /// <summary>
    /// Makes <paramref name="child"/> a child of <paramref name="target"/> over the whole of it: the target's position,
    /// unit scale and the target's size, drawn last, active.
    /// </summary>
    protected static void Attach(PanelController child, RectTransform target)
    {
        var rect = child.rectTransform;
        rect.SetParent(target, keepWorldPlacement: false);
        rect.Position = target.Position;
        rect.LocalScale = Vector3.One;
        rect.SetSize(target.GetSize());
        rect.SetAsLastSibling();
        child.SceneObject.SetActive(true);
    }

    private void UnlinkFromPresenting()
    {
        if (presentingPanel is null) return;
        presentingPanel.presentedPanel = null;
        presentingPanel = null;
    }
}

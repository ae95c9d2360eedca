using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.UI.Framework.Panels;

/// <summary>
/// A panel that holds a stack of panels: a push slides the new top in from the right over the fading old one, a
/// pop slides the top out and fades the one below in; a transparent mask blocks taps while either runs.
/// </summary>
public class PanelNavigationController : PanelController
{
    public const string MaskName = "TransparentMask";
    public const float PopSlideWidths = 1.5f;

    public PanelController? initialPanel;
    public bool autoDestroyPopedPanel = true;
    public float navigationTime = 0.5f;
    public SceneObject? transparentMask;
    public readonly List<PanelController> panelControllers = new();

    public Action? foldFromRightCallback, foldToRightCallback, foldToLeftCallback, foldFromLeftCallback;
    public Action? fadeInCallback1;
    public CanvasGroup? fadedInCanvasGroup1;
    public Action? fadeOutCallback1;
    public CanvasGroup? fadedOutCanvasGroup1;

    private Tween _foldFromRight, _foldToRight, _foldToLeft, _foldFromLeft, _fadeIn1, _fadeOut1;

    /// <summary>Raised before each push and pop, with the panel that becomes the top.</summary>
    public event Action<PanelNavigationController, PanelController>? willMoveToPanelController;

    /// <summary>Raised after each push and pop, with the panel that became the top.</summary>
    public event Action<PanelNavigationController, PanelController>? didMoveToPanelController;

    public PanelController? topPanel => panelControllers.Count > 0 ? panelControllers[^1] : null;
    public PanelController? nextToTopPanel => panelControllers.Count > 1 ? panelControllers[^2] : null;
    public PanelController? rootPanel => panelControllers.Count > 0 ? panelControllers[0] : null;

    /// <summary>True while an animated push or pop runs, which is while the mask is up.</summary>
    public new bool isTransitioning => transparentMask is { IsDestroyed: false, ActiveSelf: true };

    protected override void Start()
    {
        MakeMask();
        if (initialPanel is null)
        {
            Host.Log.Warning("The navigation's initial panel is missing.");
            return;
        }
        initialPanel.SceneObject.SetActive(true);
        AddToStack(initialPanel);
        initialPanel.PanelWillAppear();
        initialPanel.PanelDidAppear();
    }

    public void pushPanelController(PanelController panel, bool animated, Action? callback)
    {
        SettleRunningMove();
        if (panel == topPanel) return;
        if (panelControllers.Contains(panel))
        {
            RemoveFromStack(panel);
            panel.canvasGroup.Alpha = 1f;
        }
        var old = topPanel;
        old?.PanelWillDisappear();
        AddToStack(panel);
        willMoveToPanelController?.Invoke(this, panel);
        panel.PanelWillAppear();

        void Finish()
        {
            if (animated)
            {
                panel.PanelDidAppear();
                old?.PanelDidDisappear();
                old?.SceneObject.SetActive(false);
                panel.SceneObject.SetActive(true);
                transparentMask?.SetActive(false);
                StopTweens(old, panel);
            }
            else
            {
                old?.SceneObject.SetActive(false);
                panel.SceneObject.SetActive(true);
                panel.PanelDidAppear();
                old?.PanelDidDisappear();
            }
            callback?.Invoke();
            didMoveToPanelController?.Invoke(this, panel);
        }

        if (!animated)
        {
            Finish();
            return;
        }
        RaiseMask();
        if (old is not null) FadeOut(old, null, navigationTime);
        foldFromRightCallback = Finish;
        float rest = panel.Transform.LocalPosition.X;
        _foldFromRight = Slide(panel, rectTransform.GetWidth(), rest, _foldFromRight, () => RunOnce(ref foldFromRightCallback));
    }

    public void PopPanelController(bool animated, Action? callback)
    {
        SettleRunningMove();
        if (panelControllers.Count == 0)
        {
            Host.Log.Warning("Can't PopPanelController, Top Panel is null");
            return;
        }
        if (panelControllers.Count == 1)
        {
            Host.Log.Warning("Can't PopPanelController, This is the roor Panel");
            return;
        }
        var top = topPanel!;
        var next = nextToTopPanel!;
        next.SceneObject.SetActive(true);
        top.PanelWillDisappear();
        next.PanelWillAppear();
        willMoveToPanelController?.Invoke(this, next);

        void Finish()
        {
            if (animated) top.Transform.LocalPosition = Vector3.Zero;
            top.PanelDidDisappear();
            RemoveFromStack(top);
            next.PanelDidAppear();
            if (animated)
            {
                transparentMask?.SetActive(false);
                StopTweens(top, next);
            }
            if (autoDestroyPopedPanel) top.SceneObject.Destroy();
            else top.SceneObject.SetActive(false);
            callback?.Invoke();
            didMoveToPanelController?.Invoke(this, next);
        }

        if (!animated)
        {
            Finish();
            return;
        }
        RaiseMask();
        FadeIn(next, null, navigationTime);
        foldToRightCallback = Finish;
        _foldToRight = Slide(top, top.Transform.LocalPosition.X, PopSlideWidths * rectTransform.GetWidth(), _foldToRight, () => RunOnce(ref foldToRightCallback));
    }

    /// <summary>Removes every panel between <paramref name="panel"/> and the top, then pops the top so the panel is the top.</summary>
    public void PopToPanelController(PanelController? panel, bool animated, Action? callback)
    {
        if (panel is null)
        {
            Host.Log.Warning("Can't PopToPanelController,  destinatioPanel is null");
            return;
        }
        if (!panelControllers.Contains(panel))
        {
            Host.Log.Warning("Can't PopToPanelController, I do not contain this panel");
            return;
        }
        // The root and the top are never collected: the top leaves with the normal pop below.
        for (int i = panelControllers.Count - 2; i >= 1; i--)
        {
            var entry = panelControllers[i];
            if (entry == panel) break;
            RemoveFromStack(entry);
            if (autoDestroyPopedPanel) entry.SceneObject.Destroy();
        }
        PopPanelController(animated, callback);
    }

    /// <summary>The panel's alpha from 0.1 to 1 over <paramref name="fadeTime"/>, then <paramref name="callback"/>.</summary>
    public void FadeIn(PanelController panel, Action? callback, float fadeTime)
    {
        fadedInCanvasGroup1 = panel.canvasGroup;
        fadeInCallback1 = callback;
        _fadeIn1 = StartFade(panel, FadeInStartAlpha, 1f, fadeTime, _fadeIn1, () => RunOnce(ref fadeInCallback1));
    }

    /// <summary>The panel's alpha from 1 to 0 over <paramref name="fadeTime"/>, then <paramref name="callback"/>.</summary>
    public void FadeOut(PanelController panel, Action? callback, float fadeTime)
    {
        fadedOutCanvasGroup1 = panel.canvasGroup;
        fadeOutCallback1 = callback;
        _fadeOut1 = StartFade(panel, 1f, 0f, fadeTime, _fadeOut1, () => RunOnce(ref fadeOutCallback1));
    }

    /// <summary>Slides a panel out to the left, to −1.5 widths × <paramref name="distance"/>; push and pop slide to the right.</summary>
    public void FoldToLeft(PanelController panel, float distance, Action? callback)
    {
        foldToLeftCallback = callback;
        float to = -PopSlideWidths * rectTransform.GetWidth() * distance;
        _foldToLeft = Slide(panel, panel.Transform.LocalPosition.X, to, _foldToLeft, () => RunOnce(ref foldToLeftCallback));
    }

    /// <summary>Slides a panel in from the left, from −1 width × <paramref name="distance"/> to where it rests.</summary>
    public void FoldFromLeft(PanelController panel, float distance, Action? callback)
    {
        foldFromLeftCallback = callback;
        float rest = panel.Transform.LocalPosition.X;
        _foldFromLeft = Slide(panel, -rectTransform.GetWidth() * distance, rest, _foldFromLeft, () => RunOnce(ref foldFromLeftCallback));
    }

    // A push or pop that arrives while another still slides (the header's shop buttons sit outside the mask) first
    // lets that one land: otherwise the new top is laid over a panel that was leaving, and the panel under it stays shown.
    private void SettleRunningMove()
    {
        _foldFromRight.Complete();
        _foldToRight.Complete();
        RunOnce(ref foldFromRightCallback);
        RunOnce(ref foldToRightCallback);
    }

    private void MakeMask()
    {
        var mask = SceneObject.CreateUiChild(MaskName);
        mask.AddComponent(new Image { Color = UiPalette.TransparentWhite });
        var rect = mask.Rect();
        rect.LocalPosition = Vector3.Zero;
        rect.LocalScale = Vector3.One;
        rect.SizeDelta = rectTransform.GetSize();
        mask.SetActive(false);
        transparentMask = mask;
    }

    private void RaiseMask()
    {
        if (transparentMask is null || transparentMask.IsDestroyed) return;
        transparentMask.SetActive(true);
        transparentMask.Transform.SetAsLastSibling();
    }

    // A slide of the same kind still running is stopped first, so its completion cannot run the new one's callback.
    private Tween Slide(PanelController panel, float fromX, float toX, Tween running, Action onEnd)
    {
        running.Kill();
        var t = panel.Transform;
        t.LocalPosition = t.LocalPosition with { X = fromX };
        return Host.Tweens.Value(fromX, toX, navigationTime, x => t.LocalPosition = t.LocalPosition with { X = x })
            .SetEase(Ease.OutQuint).SetTarget(panel).OnComplete(onEnd);
    }

    private void StopTweens(PanelController? a, PanelController b)
    {
        if (a is not null) Host.Tweens.KillAll(a);
        Host.Tweens.KillAll(b);
    }

    private void AddToStack(PanelController panel)
    {
        panel.SceneObject.SetActive(true);
        Attach(panel, rectTransform);
        panel.panelNavigationController = this;
        panelControllers.Add(panel);
    }

    private void RemoveFromStack(PanelController panel)
    {
        panel.panelNavigationController = null;
        panelControllers.Remove(panel);
    }
}

/*
 * Carries one revive offer from start to outcome. Offer stores the two callbacks, prepares the
 * popup and fades the group in; the count-down starts after that fade. When the popup calls its
 * close callback, FadeOut runs, and AfterFadeOut hides the host, reads reviveSuccess and invokes
 * the matching callback. Without a group both fades are skipped and the next step runs at once.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Gameplay.Panels.Revive;

/// <summary>
/// The revive popup's host on the play screen: it fades the popup in, starts its count-down, and once the popup
/// closes fades out and only then tells the run how the offer ended.
/// </summary>
public sealed class PanelRevive : Behaviour, IRevivePanel
{
    public const float FadeSeconds = 0.5f;

    public CanvasGroup? group;
    public RevivePanelController? controller;

    private Action? _onSuccess;
    private Action? _onFailed;
    private Action? _onClose;
    private Action? _beginCountDown;
    private Action? _afterFadeOut;

    /// <summary>Whether the offer is on screen, fading included.</summary>
    public bool IsShowing => SceneObject.ActiveSelf;

    public void Offer(Action onReviveSuccess, Action onReviveFailed)
    {
        _onSuccess = onReviveSuccess;
        _onFailed = onReviveFailed;
        var popup = Popup();
        popup.callbackOnReviveSuccess = onReviveSuccess;
        popup.callbackOnReviveFailed = onReviveFailed;
        popup.callbackOnClose = _onClose ??= FadeOut;
        SceneObject.SetActive(true);
        // Resets the result and fills in the numbers before the popup is activated, so it doesn't
        // show the last offer's values.
        popup.Initialize();
        popup.Rect().AnchoredPosition = System.Numerics.Vector2.Zero;
        popup.SceneObject.SetActive(true);
        _beginCountDown ??= BeginCountDown;
        if (group is null)
        {
            _beginCountDown();
            return;
        }
        // A fade still running is stopped first, so a leftover fade-out can't complete and hide
        // the new offer.
        group.KillTweens();
        group.Alpha = 0f;
        group.FadeTo(1f, FadeSeconds).OnComplete(_beginCountDown);
    }

    private void BeginCountDown() => controller?.BeginCountDown();

    private RevivePanelController Popup()
    {
        if (controller is { IsAlive: true }) return controller;
        controller = DataPanelList.Instantiate<RevivePanelController>(Transform)
            ?? throw new InvalidOperationException("The panel list has no revive popup.");
        return controller;
    }

    private void FadeOut()
    {
        _afterFadeOut ??= AfterFadeOut;
        if (group is null)
        {
            _afterFadeOut();
            return;
        }
        group.KillTweens();
        group.FadeTo(0f, FadeSeconds).OnComplete(_afterFadeOut);
    }

    private void AfterFadeOut()
    {
        SceneObject.SetActive(false);
        bool success = controller?.reviveSuccess == true;
        var outcome = success ? _onSuccess : _onFailed;
        // Both callbacks are cleared before the call, so a new Offer made from inside the outcome
        // keeps the ones it sets.
        _onSuccess = _onFailed = null;
        outcome?.Invoke();
    }
}

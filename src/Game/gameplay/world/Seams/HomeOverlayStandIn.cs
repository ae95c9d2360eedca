/*
 * Keeps a record of every overlay method called on it and acts on few of them. SetupEvents ties
 * the Play action to the button, the two show methods switch the scene object on at full opacity,
 * and HideAndDeactive fades it out and ends in FinishHide, which switches it off and runs the
 * caller's callback. The other methods that take a close or completion callback run it before they
 * return, so a caller waiting on it carries on in the same call.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>
/// Stands in for the home overlay's footer until the home screens exist: one Play button, shown at the start of
/// the process and faded out by Play.
/// </summary>
public sealed class HomeOverlayStandIn : Behaviour, IHomeOverlay
{
    public enum Call
    {
        SetupEvents, ShowAtStartGame, HideAndDeactive, ShowAtEndGame, UpdatePlayerInfo, PromtForMoreMoney,
        PromtForMoreDiamond, PromtForMoreCard, ShowEffectCollectGold, ShowEffectCollectDiamond, ShowEffectCollectExp,
        ShowNotice, OpenLeaderboard, ShowHeader, HideHeader, ShowShopPanel, HideShopPanel, AvatarClick,
        DisableShopRewardedVideos,
    }

    public const float FadeSeconds = 0.3f;

    public CanvasGroup? group;

    public Button? playButton { get; init; }

    public IRevivePanel? PanelRevive { get; init; }

    public Transform? panelGameOver { get; init; }

    public bool isEndGame { get; set; }

    public StandInRecord<Call> record { get; } = new("Home overlay");

    /// <summary>
    /// The Play action now attached to the button, kept so that the next SetupEvents can detach it.
    /// </summary>
    private Action? _onPlay;
    /// <summary>
    /// Holds the callback from HideAndDeactive until FinishHide takes it; null when no hide is
    /// pending.
    /// </summary>
    private Action? _onHidden;
    private Action? _finishHide;

    public bool IsFooterOnScreen => true;

    /// <summary>Wires the Play button to the gameplay manager's Play action; the stand-in has no other buttons.</summary>
    public void SetupEvents(Action? purchaseGold, Action? purchaseCrystal, Action? shopClick, Action? upgradeClick, Action onPlay,
        Action? closeUpgradeForm, Action? avatarClick, Action? closeShopForm, Action? closeSettingForm)
    {
        record.Add(Call.SetupEvents);
        if (playButton is null) return;
        // Detaching the earlier action first keeps one press from starting Play twice: after calls
        // with A and then B, a press runs B and no longer A.
        if (_onPlay is not null) playButton.OnClick.RemoveListener(_onPlay);
        _onPlay = onPlay;
        playButton.OnClick.AddListener(onPlay);
    }

    public void ShowAtStartGame()
    {
        record.Add(Call.ShowAtStartGame);
        SceneObject.SetActive(true);
        if (group is not null) group.Alpha = 1f;
        Core.App.ApplicationManager.Live?.CheckForBannerAds(1f);
    }

    // The footer comes back with Play, which now starts the next run.
    public void ShowAtEndGame()
    {
        record.Add(Call.ShowAtEndGame);
        SceneObject.SetActive(true);
        if (group is not null) group.Alpha = 1f;
        Core.App.ApplicationManager.Live?.CheckForBannerAds(3f);
    }

    public void DisableShopRewardedVideos() => record.Add(Call.DisableShopRewardedVideos);

    public void HideAndDeactive(bool effect, Action onHidden)
    {
        record.Add(Call.HideAndDeactive);
        _onHidden = onHidden;
        // The delegate is made on the first hide and reused by later ones; it can be shared
        // because the callback travels in _onHidden rather than in a closure.
        _finishHide ??= FinishHide;
        // Without a fade, or with no group to fade, the hide finishes inside this call, so
        // onHidden has already run when it returns.
        if (!effect || group is null)
        {
            _finishHide();
            return;
        }
        // Blocks input for the length of the fade, so Play can't be pressed again while the footer
        // is still partly visible.
        group.Interactable = false;
        group.FadeTo(0f, FadeSeconds).OnComplete(_finishHide);
    }

    private void FinishHide()
    {
        SceneObject.SetActive(false);
        // Restored only after the object is off, so the footer doesn't flash back. The show
        // methods reset Alpha but not Interactable, so without this Play would stay dead the next
        // time it is shown.
        if (group is not null)
        {
            group.Alpha = 1f;
            group.Interactable = true;
        }
        // The field is cleared before the call, so a callback that starts another hide keeps the
        // new callback it stores.
        var done = _onHidden;
        _onHidden = null;
        done?.Invoke();
    }

    public void UpdatePlayerInfo() => record.Add(Call.UpdatePlayerInfo);

    // No prompt to show yet: the player is told nothing and the prompt closes at once.
    public void PromtForMoreMoney(Action? okCallback, Action? closeCallback)
    {
        record.Add(Call.PromtForMoreMoney);
        closeCallback?.Invoke();
    }

    /// <summary>
    /// Forwards without recording, so one prompt leaves one entry whichever overload is called.
    /// </summary>
    public void PromtForMoreMoney(Action? closeCallback) => PromtForMoreMoney(null, closeCallback);

    public void PromtForMoreDiamond(Action? closeCallback) => PromtForMoreDiamond(null, closeCallback);

    public void PromtForMoreDiamond(Action? okCallback, Action? closeCallback)
    {
        record.Add(Call.PromtForMoreDiamond);
        closeCallback?.Invoke();
    }

    public void PromtForMoreCard() => record.Add(Call.PromtForMoreCard);

    public void ShowEffectCollectGold(Vector3 fromPosition, int gold) => record.Add(Call.ShowEffectCollectGold);

    public void ShowEffectCollectDiamond(Vector3 fromPosition, int diamond) => record.Add(Call.ShowEffectCollectDiamond);

    public void ShowEffectCollectExp(Vector3 fromPosition) => record.Add(Call.ShowEffectCollectExp);

    public void ShowNotice(string? notice, Transform panel, Vector3 localPosition, bool isSuccessNotice) => record.Add(Call.ShowNotice);

    public void OpenLeaderboard() => record.Add(Call.OpenLeaderboard);

    public void ShowHeader(bool isEffect, Action? callback)
    {
        record.Add(Call.ShowHeader);
        callback?.Invoke();
    }

    public void HideHeader(bool isEffect, Action? callback)
    {
        record.Add(Call.HideHeader);
        callback?.Invoke();
    }

    public void ShowShopPanel(bool isEffect, Action? callback)
    {
        record.Add(Call.ShowShopPanel);
        callback?.Invoke();
    }

    public void HideShopPanel(bool isEffect, Action? callback)
    {
        record.Add(Call.HideShopPanel);
        callback?.Invoke();
    }

    /// <summary>
    /// Disabling and enabling share the AvatarClick entry, so the record shows that one of them was
    /// called but not which.
    /// </summary>
    public void DisableAvatarClick() => record.Add(Call.AvatarClick);

    public void EnableAvatarClick() => record.Add(Call.AvatarClick);
}

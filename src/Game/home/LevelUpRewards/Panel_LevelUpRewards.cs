using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Online.Ads;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util.Extensions;
using LaneShooter.Game.UI.Framework.Popups;

namespace LaneShooter.Game.Home.LevelUpRewards;

/// <summary>
/// The popup that greets a new player level: the level and the score bonus it brings, counted up from the previous
/// level's. It animates itself in and out and closes on its button or the back key once the animations let it.
/// </summary>
public sealed class Panel_LevelUpRewards : Behaviour
{
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";
    public const string HideState = "Hide";

    public Text? txtLevel;
    public Text? txtScoreBonus;
    public Animator? anim;
    public Button? buttonClose;
    public int level;
    public bool isTweeningTextScoreBonus;

    private Action? _hide;
    private int _shownPercent = int.MinValue;

    /// <summary>True while the bonus counts, or while a state that does not loop is still playing.</summary>
    public bool isTransitioning
    {
        get
        {
            if (isTweeningTextScoreBonus) return true;
            return Component.Exists(anim) && ShowHideAnimation.IsTransitioning(anim!);
        }
    }

    protected override void Awake() => buttonClose?.OnClick.AddListener(_hide ??= Hide);

    /// <summary>Shows the popup for <paramref name="level"/>; the handle ends once the popup has closed.</summary>
    public Routine Show(int level)
    {
        this.level = level;
        SceneObject.SetActive(false);
        SceneObject.SetActive(true);
        return BaseManagerController.StartRoutine(Behaviorshow());
    }

    public void Hide()
    {
        if (!isTransitioning) anim?.SetTrigger(HideTrigger);
    }

    public void OnClickClose() => Hide();

    public void Refresh()
    {
        if (txtLevel is not null) txtLevel.Value = level.ToString();
        if (txtScoreBonus is not null) txtScoreBonus.Value = (BonusOf(level - 1) * 100f).ToString() + "%";
    }

    /// <summary>Counts the bonus up to the new level's whole percent; the show animation calls it.</summary>
    public void AnimateScoreBonus()
    {
        int from = (int)(BonusOf(level - 1) * 100f), to = (int)(BonusOf(level) * 100f);
        isTweeningTextScoreBonus = true;
        _shownPercent = int.MinValue;
        Host.Tweens.Value(from, to, 1f, ShowPercent).SetEase(Ease.Linear).OnComplete(() =>
        {
            ShowPercent(to);
            isTweeningTextScoreBonus = false;
        });
        if (txtScoreBonus is not { } text) return;
        text.Transform.ScaleTo(1.35f, 0.5f).SetEase(Ease.OutSine).OnComplete(() =>
            text.Transform.ScaleTo(Vector3.One, 0.5f).SetEase(Ease.InSine));
    }

    private IEnumerator Behaviorshow()
    {
        if (QFAdsHelper.Instance is { IsBannerLoaded: true } ads) ads.ShowBanner();
        _hide ??= Hide;
        ApplicationManager.RegisterBackKeyHandler(_hide);
        Refresh();
        anim?.SetTrigger(ShowTrigger);
        yield return anim.WaitForFinish(HideState);
        ApplicationManager.RemoveBackKeyHandler(_hide);
        SceneObject.SetActive(false);
    }

    // The count shows whole percents, so the text is only formatted again when the number changes.
    private void ShowPercent(float value)
    {
        int percent = (int)MathF.Round(value);
        if (percent == _shownPercent || txtScoreBonus is null) return;
        _shownPercent = percent;
        txtScoreBonus.Value = percent.ToString("0") + "%";
    }

    private static float BonusOf(int level) =>
        (ApplicationManager.Live?.gameInfo ?? Zarv_GameInfomation.CurrentOrNull)?.player?.GetScoreMultiplierBonusForLevel(level) ?? 0f;
}

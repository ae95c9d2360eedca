/*
 * Runs the results panel in step with the animator graph from ResultsAnimation. Fill stores the
 * results and resets the speed, then ShowWithParentRoutine triggers the graph and starts one
 * routine per pet card. Each card adds one to the LevelUpShow counter when its bar is done, and
 * the graph holds after the landing until the counter reaches 2. The buttons' clip then calls back
 * into OnAnimButtonShowStarted, which feeds and shows the banners. A tap changes the animator
 * speed and the smoothing time that both cards share.
 */
using System.Collections;
using System.Globalization;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Gameplay.World.Cameras;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.Chest;
using LaneShooter.Game.Home.ResultBanners;
using LaneShooter.Game.UI.Theme;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.Panels.Results;

/// <summary>
/// The results panel: the title, the five numbers, a card per pet whose bar fills through its level-ups, a tap that
/// makes it all five times quicker, the double-gold count-up, and Continue, which starts the next run.
/// </summary>
public sealed class ResultsController : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public const string VictoryTitle = "Victory";
    public const string NewBestTitle = "New Best";
    public const string ShowTrigger = "Show";
    public const string NewBestFlag = "NewBest";
    /// <summary>
    /// An animator integer, not a flag: it counts finished cards, and the graph lets the buttons
    /// come only when it is greater than 1.
    /// </summary>
    public const string LevelUpShow = "LevelUpShow";
    public const string PetShowState = "Pet Show";
    public const string PlayerLandState = "Player Land";
    /// <summary>
    /// The same text as ShowTrigger, but set on the badges' own animators, so the two do not meet.
    /// </summary>
    public const string BadgeShow = "Show";
    public const string BadgeBlink = "Blink";
    public const float DoubleGoldSeconds = 0.4f;

    public SceneObject? bannersController;
    public SceneObject? PanelPlayerImage;
    public SceneObject? PanelPetA;
    public SceneObject? PanelPetB;
    public Animator? AnimResult;
    public Animator? AnimLevelUpLeft;
    public Animator? AnimLevelUpRight;
    public Image? ImagePetA;
    public Image? ImagePetB;
    public Image? ImageExpPetA;
    public Image? ImageExpPetB;
    public Text? TextLevelPetA;
    public Text? TextLevelPetB;
    public Text? TextTravelScore;
    public Text? TextKillingScore;
    public Text? TextCoinsCollected;
    public Text? TextTotalScore;
    public Text? TextBestScore;
    public Text? TextTitleResult;
    public Button? ButtonShare;
    public Button? ButtonContinue;
    public string soundShowPlayer = "resultShowPlayer";
    public string soundLandPlayer = "resultLandPlayer";
    public string soundShowText = "resultShowText";
    public string soundShowButtons = "resultShowButtons";
    public string soundNewBest = "resultNewBest";
    public string soundSwing = "resultSwing";
    public float baseSmoothTime = 0.1f;
    public float speedMultiply = 5f;
    /// <summary>
    /// The value in use by both bars; baseSmoothTime keeps the normal one, so a tap's change can be
    /// undone by Fill.
    /// </summary>
    public float smoothTime = 0.1f;
    public bool IsShowPetA;
    public bool IsShowPetB;
    public bool isSpeedUp;
    public bool isNewBest;
    public bool isRankChanged;
    public bool isOpeningChest;

    /// <summary>The results on the panel; none before the first show.</summary>
    public ResultsInfo? shown { get; private set; }

    /// <summary>The chest presenting a banner's reward; none when no chest is open.</summary>
    public PanelOpenChestController? openChest { get; private set; }

    private BannersController? Banners => bannersController?.GetComponent<BannersController>();

    protected override void Awake()
    {
        // The banners stay hidden until the buttons' clip starts and OnAnimButtonShowStarted turns
        // them on.
        bannersController?.SetActive(false);
        ButtonContinue?.OnClick.AddListener(OnClickButtonContinue);
        if (Banners is { } banners)
        {
            banners.onDoubleGoldVideoValidated = OnDoubleGoldVideoValidated;
            banners.onReceivedReward = OpenChest;
            // Both lambdas look up their target when called, not here, so they see the state of
            // that moment.
            banners.isShowingUpgradeTutorial = static () => Gameplay.World.Tutorial.TutorialGamePlayManager.isShowingUpgradeTutorial;
            banners.onOpenLeaderboardClicked = static () => Gameplay.World.GamePlayManager.ins?.HomeHUDController?.OpenLeaderboard();
        }
    }

    // A claimed banner's reward is already paid; a new chest presents it, then the banner changes.
    private void OpenChest(List<Zarv_RewardDetail> rewards)
    {
        isOpeningChest = true;
        var chest = Host.Templates.Instantiate(PanelOpenChestView.TemplateName, Transform);
        chest.SetActive(true);
        openChest = chest.GetComponent<PanelOpenChestController>()!;
        // The callback is in place before Show runs. On finish the chest's state is cleared and
        // its object destroyed before the banner is told to change.
        openChest.onFinished = () =>
        {
            isOpeningChest = false;
            openChest = null;
            chest.Destroy();
            Banners?.AnimateChangeBannerContentAfterReceiveReward();
        };
        openChest.Show(rewards);
        ButtonShare?.OnClick.AddListener(OnClickButtonShare);
    }

    public const string ShareCaption = "Yay, I have just reached best score in LaneShooter!";

    /// <summary>Shares a picture of the screen with the caption.</summary>
    public void OnClickButtonShare() => Online.Social.FacebookAPI.DoPostScreenShot(ShareCaption, null, null);

    /// <summary>What the game over handed over; the cards hide until the animation brings them.</summary>
    public void Fill(ResultsInfo r)
    {
        shown = r;
        IsShowPetA = r.PetA is not null;
        IsShowPetB = r.PetB is not null;
        isNewBest = r.IsNewBest;
        isRankChanged = r.IsRankChanged;
        // Undoes an earlier tap, so a newly filled panel plays at normal speed.
        isSpeedUp = false;
        smoothTime = baseSmoothTime;
        if (AnimResult is not null) AnimResult.Speed = 1f;
        // The text says "New Best" for any run that is not a win, even one without a best; that is
        // harmless because the graph keeps the title hidden unless the NewBest flag is set.
        SetText(TextTitleResult, r.IsWin ? VictoryTitle : NewBestTitle);
        PanelPetA?.SetActive(false);
        PanelPetB?.SetActive(false);
        SetText(TextTravelScore, r.TravelScore);
        SetText(TextKillingScore, r.KillingScore);
        SetText(TextCoinsCollected, r.CoinsCollected);
        SetText(TextTotalScore, r.TotalScore);
        SetText(TextBestScore, r.BestScore);
    }

    public IEnumerator ShowWithParentRoutine(PetInformation? petA, PetInformation? petB, bool newBest)
    {
        yield return Yielders.EndOfFrame;
        // The panel may have been destroyed during the wait for the end of the frame.
        if (!IsAlive) yield break;
        AnimResult?.SetTrigger(ShowTrigger);
        ButtonShare?.SceneObject.SetActive(false);
        // The graph reads this flag only when "Pet Show" ends, so setting it after the trigger is
        // still in time.
        AnimResult?.SetBool(NewBestFlag, newBest);
        Card(petA, ImageExpPetA, TextLevelPetA, AnimLevelUpLeft);
        Card(petB, ImageExpPetB, TextLevelPetB, AnimLevelUpRight);
        GamePlaySeams.Current.Tutorial.CheckAndStartTutorialUpgrade();
    }

    // A missing card is done at once.
    private void Card(PetInformation? pet, Image? bar, Text? level, Animator? badge)
    {
        // Both branches lead to one count per card. With no pets the counter gets its 2 at once,
        // and the buttons wait only for the landing.
        if (pet is not null) StartRoutine(RoutineLevelUp(pet, bar, level, badge));
        else AddLevelUpShow();
    }

    /// <summary>
    /// Plays one card's gain. From level 3 at 0.6 to level 5 at 0.4, the bar fills from 0.6 and
    /// pops the badge, fills from 0 and pops it again, then climbs from 0 to about 0.4 with the
    /// text at 5.
    /// </summary>
    public IEnumerator RoutineLevelUp(PetInformation info, Image? imageExp, Text? textLevel, Animator? animatorLevelUp)
    {
        SetFill(imageExp, info.ExpBefore);
        SetLevel(textLevel, info.LevelBefore);
        animatorLevelUp?.SceneObject.SetActive(false);
        // The bar holds its old value until the cards, which appear during this state, have come
        // in.
        yield return WaitForStateEnd(PetShowState);
        float velocity = 0f;
        int level = info.LevelBefore;
        while (level < info.LevelAfter)
        {
            SetLevel(textLevel, level);
            // Damping only creeps towards its target, so 0.99 counts as full. The velocity is kept
            // across levels, so the next bar starts already moving.
            while (Fill(imageExp) < 0.99f)
            {
                Smooth(imageExp, 1f, ref velocity);
                yield return null;
            }
            if (animatorLevelUp is not null)
            {
                animatorLevelUp.SceneObject.SetActive(true);
                animatorLevelUp.SetTrigger(BadgeShow);
            }
            SetFill(imageExp, 0f);
            level++;
        }
        SetLevel(textLevel, info.LevelAfter);
        // The limit scales with the target: for 0.4 the loop ends at 0.396. A target of 0, or one
        // equal to the current fill, skips the loop.
        while (Fill(imageExp) < info.ExpAfter * 0.99f)
        {
            Smooth(imageExp, info.ExpAfter, ref velocity);
            yield return null;
        }
        // Holds for 1 second, or 0.2 after a tap. The choice is made when the wait begins, so a
        // later tap does not shorten it.
        yield return Yielders.Get(isSpeedUp ? 1f / speedMultiply : 1f);
        AddLevelUpShow();
        // The badge was switched off at the start and comes on only with a level-up, so an
        // inactive one means there is nothing to blink.
        if (animatorLevelUp is null || !animatorLevelUp.SceneObject.ActiveSelf) yield break;
        yield return WaitForStateEnd(PlayerLandState);
        animatorLevelUp.SetTrigger(BadgeBlink);
    }

    /// <summary>A tap anywhere on the panel: everything five times quicker until the panel goes.</summary>
    public void OnTouchDown(PointerEventData data)
    {
        isSpeedUp = true;
        if (AnimResult is not null) AnimResult.Speed = speedMultiply;
        // Smooth reads this on each step, so bars already moving quicken at once: 0.1 becomes 0.02
        // with the default values.
        smoothTime = baseSmoothTime / speedMultiply;
    }

    /// <summary>
    /// Lifting the finger does nothing, so the quicker pace outlasts the touch.
    /// </summary>
    public void OnTouchUp(PointerEventData data) { }

    public void OnPointerDown(PointerEventData data) => OnTouchDown(data);

    public void OnPointerUp(PointerEventData data) => OnTouchUp(data);

    public void OnClickButtonContinue() => SceneLoader.LoadLevel(Constant.kSceneGamePlay, true);

    // Animation events.
    public void OnShowPet()
    {
        // Called by the "Pet Show" clip at 0.8 of its 1.2 seconds, before the bars begin to move.
        PanelPetA?.SetActive(IsShowPetA);
        PanelPetB?.SetActive(IsShowPetB);
    }

    public void OnAnimButtonShowStarted()
    {
        bannersController?.SetActive(true);
        ButtonContinue?.SceneObject.SetActive(true);
        if (Banners is not { } banners || DataManager.Instance is null) return;
        // The gold is read back from the label; if it does not parse, the banners keep the amount
        // they had. The inputs are set before the banners are asked to show.
        if (TextCoinsCollected is { } coins && int.TryParse(coins.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int c))
            banners.coinCollected = c;
        banners.isNewBest = isNewBest;
        banners.isRankChanged = isRankChanged;
        banners.IncreaseBannerWeightAndShow();
    }

    /// <summary>
    /// ResultsAnimation names this method as the event at the end of the buttons' clip, so it must
    /// exist even though it is empty.
    /// </summary>
    public void OnAnimFinished() { }

    public void OnPlaySoundShowPlayer() => AudioManager.PlaySound(soundShowPlayer);

    public void OnPlaySoundShowText() => AudioManager.PlaySound(soundShowText);

    public void OnPlaySoundShowButtons() { }

    public void OnPlaySoundLandPlayer() => AudioManager.PlaySound(soundLandPlayer);

    public void OnPlaySoundNewBest() => AudioManager.PlaySound(soundNewBest);

    public void OnPlaySoundSwing() => AudioManager.PlaySound(soundSwing);

    /// <summary>A validated double-gold video: the gold shown counts up to twice itself in green.</summary>
    public void OnDoubleGoldVideoValidated()
    {
        if (TextCoinsCollected is not { } text) return;
        // Starts from the number on the label, so 120 counts up to 240; text that does not parse
        // counts as 0.
        int coin = int.TryParse(text.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int c) ? c : 0;
        text.Color = RunPalette.Doubled;
        Host.Tweens.Value(coin, 2f * coin, DoubleGoldSeconds,
            v => text.Value = ((int)v).ToString(CultureInfo.InvariantCulture)).SetTarget(text);
        var rect = text.Rect();
        var scale = rect.LocalScale;
        // Stretches only the height, to 1.4 in 0.2 seconds and back to 1 in another 0.2, so it
        // ends with the count-up. The second tween starts from the first one's completion.
        Host.Tweens.Value(1f, 1.4f, DoubleGoldSeconds / 2f, y => rect.LocalScale = scale with { Y = y })
            .SetTarget(rect)
            .OnComplete(() => Host.Tweens.Value(1.4f, 1f, DoubleGoldSeconds / 2f, y => rect.LocalScale = scale with { Y = y }).SetTarget(rect));
    }

    private void AddLevelUpShow()
    {
        if (AnimResult is { } anim) anim.SetInteger(LevelUpShow, anim.GetInteger(LevelUpShow) + 1);
    }

    /// <summary>
    /// Waits for the state to begin, then to play through once. Start it before the state has been
    /// left, or the first loop waits for it to come round again. Without an animator or the state
    /// it ends at once, so the cards still finish.
    /// </summary>
    private IEnumerator WaitForStateEnd(string state)
    {
        if (AnimResult is not { } anim || !anim.HasState(state)) yield break;
        while (anim.GetCurrentStateName() != state) yield return null;
        while (anim.GetCurrentStateName() == state && anim.GetCurrentAnimatorStateInfo().NormalizedTime < 1f) yield return null;
    }

    /// <summary>
    /// The caller owns the velocity, which carries over from frame to frame, so each card's bar
    /// keeps its own.
    /// </summary>
    private void Smooth(Image? bar, float target, ref float velocity)
    {
        if (bar is null) return;
        bar.FillAmount = SmoothDamping.Step(bar.FillAmount, target, ref velocity, smoothTime, Host.Time.DeltaTime);
    }

    /// <summary>
    /// A missing bar reads as full, which ends the fill loops; as 0 it would keep them running,
    /// since Smooth cannot move it.
    /// </summary>
    private static float Fill(Image? bar) => bar?.FillAmount ?? 1f;

    private static void SetFill(Image? bar, float value)
    {
        if (bar is not null) bar.FillAmount = value;
    }

    private static void SetLevel(Text? text, int level)
    {
        if (text is not null) text.Value = level.ToString(CultureInfo.InvariantCulture);
    }

    private static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }
}

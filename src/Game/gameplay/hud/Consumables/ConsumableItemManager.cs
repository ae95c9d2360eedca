/*
 * Holds the run's consumable items and the state of their buttons. Init must come first: it reads
 * the player data into the item properties and decides which buttons show. UseSlowWave then spends
 * one item on its own, while the final dash is a small state machine: AskForUsingFinalDash stops
 * the time scale and starts a routine, and either UseFinalDash or the end of that routine clears
 * the question and puts saveTimeScale back. A final dash that came as the run's random effect
 * skips the question.
 */
using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.Singletons;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Shake;

namespace LaneShooter.Game.Gameplay.Hud.Consumables;

/// <summary>
/// The run's side of the consumables the player owns: which buttons show for the run, the slow wave, and the final
/// dash, offered as a three-second question with the game frozen before a certain death.
/// </summary>
public sealed class ConsumableItemManager : SceneSingleton<ConsumableItemManager>
{
    public const float SuperHyperDashShownSeconds = 5f;
    public const float FinalDashQuestionSeconds = 3f;
    public const float AutoFinalDashShake = 0.5f;
    public const string ClickSound = "clickOnButton";

    public static ConsumableItemManager? ins => LiveInstance;
    public static ConsumableItemManager? Instance => LiveInstance;

    /// <summary>What holds the buttons; it shows when the run takes its items.</summary>
    public SceneObject? holder;
    public SceneObject? btn_PowerShot;
    public SceneObject? btn_SlowWave;
    public SceneObject? btn_SuperHyperDash;
    public SceneObject? btn_FinalDash;
    public SceneObject? shadow;

    public Zarv_ConsumableItemDetail? superHyperDashItem { get; private set; }
    public Zarv_ConsumableItemDetail? randomEffectItem { get; private set; }
    public Zarv_ConsumableItemDetail? finalDashItem { get; private set; }
    public Zarv_ConsumableItemDetail? powerShotItem { get; private set; }
    public Zarv_ConsumableItemDetail? doubleGoldItem { get; private set; }
    public Zarv_ConsumableItemDetail? x2ExpToPet { get; private set; }
    public Zarv_ConsumableItemDetail? x2ItemDropRateItem { get; private set; }
    public Zarv_ConsumableItemDetail? x2HighCoinsDropRateItem { get; private set; }
    public Zarv_ConsumableItemDetail? slowWaveItem { get; private set; }

    public float timeAskforUsingFinalDash;
    public float saveTimeScale = 1f;
    /// <summary>
    /// One final dash per Init: UseFinalDash clears this, whatever quantity is left.
    /// </summary>
    public bool canUseFinalDash;
    public Routine? actionCheckAskForUsingFinalDash;
    public ShakeController? shakeCameraController;

    public bool IsAskingForUsingFinalDash { get; set; }
    public bool CanAutoUseSuperHyperDash { get; private set; }
    public bool CanAutoUseFinalDash { get; private set; }

    /// <summary>Takes the run's items from the player data and sets the buttons; the random effect is spent here.</summary>
    public void Init()
    {
        canUseFinalDash = true;
        CanAutoUseSuperHyperDash = false;
        CanAutoUseFinalDash = false;
        shakeCameraController = ShakeController.FromMainCamera(Host);
        Show(holder, true);
        var data = DataManager.Instance;
        var items = data?.consumableItemData;
        randomEffectItem = items?.randomEffectItem;
        // The item is held in randomEffectItem before the data's reference is cleared, since the
        // choices below still compare against it, while a later Init will not find the same effect
        // again.
        if (items is not null) items.randomEffectItem = null;
        var functions = data?.gameFunctionData;

        // Missing function data counts as unlocked; the button is hidden only when the data is
        // there and says the power shot is locked.
        if (functions is null || functions.IsUnlockFunction(Zarv_IGameFunctionInfo.Type.PowerShot))
        {
            powerShotItem = Entry(items, Zarv_IConsumableItemInfo.Type.powerShot);
            if (powerShotItem is not null)
            {
                btn_PowerShot?.GetComponent<Btn_PowerShotController>()?.SetShowQuantity(powerShotItem.quantity);
                SetInteractable(btn_PowerShot, powerShotItem.quantity > 0);
            }
        }
        else Show(btn_PowerShot, false);

        if (functions is null || functions.IsUnlockFunction(Zarv_IGameFunctionInfo.Type.RetroRocket))
        {
            slowWaveItem = Entry(items, Zarv_IConsumableItemInfo.Type.slowWave);
            if (slowWaveItem is not null) SetInteractable(btn_SlowWave, slowWaveItem.quantity > 0);
        }
        else Show(btn_SlowWave, false);

        // A super hyper dash that is the random effect gets no button, only the flag that allows
        // its automatic use. Otherwise the player's own entry decides, and a button with stock
        // left shows for SuperHyperDashShownSeconds.
        if (randomEffectItem?.myType == Zarv_IConsumableItemInfo.Type.superHyperDash)
        {
            superHyperDashItem = randomEffectItem;
            CanAutoUseSuperHyperDash = true;
            Show(btn_SuperHyperDash, false);
        }
        else
        {
            superHyperDashItem = Entry(items, Zarv_IConsumableItemInfo.Type.superHyperDash);
            if (superHyperDashItem is not null)
            {
                if (superHyperDashItem.quantity <= 0) Show(btn_SuperHyperDash, false);
                else
                {
                    Show(btn_SuperHyperDash, true);
                    Invoke(nameof(Hide_Btn_SuperHyperDash), SuperHyperDashShownSeconds);
                }
            }
        }

        finalDashItem = RandomEffectOr(items, Zarv_IConsumableItemInfo.Type.finalDash);
        // The null test matters because two nulls compare equal: with no item and no random effect
        // the flag would otherwise come out true.
        CanAutoUseFinalDash = finalDashItem is not null && finalDashItem == randomEffectItem;
        doubleGoldItem = RandomEffectOr(items, Zarv_IConsumableItemInfo.Type.doubleMineral);
        x2ExpToPet = RandomEffectOr(items, Zarv_IConsumableItemInfo.Type.x2ExpToPet);
        x2ItemDropRateItem = RandomEffectOr(items, Zarv_IConsumableItemInfo.Type.x2ItemDropRate);
        x2HighCoinsDropRateItem = RandomEffectOr(items, Zarv_IConsumableItemInfo.Type.x2HighCoinsDropRate);
        // Read once more outside the unlock check, so the property holds the player's entry even
        // when the power shot is locked and its button hidden.
        powerShotItem = Entry(items, Zarv_IConsumableItemInfo.Type.powerShot);
    }

    /// <summary>The slow-wave button: the ship's slow wave for one item, while the ship allows it.</summary>
    public void UseSlowWave()
    {
        if (slowWaveItem is null || Ship() is not { } ship || !ship.CanUseSlowWave()) return;
        AudioManager.PlaySound(ClickSound);
        ship.UsingSlowWave();
        slowWaveItem.quantity -= 1;
        // With two items, the first use leaves one and the button stays on only if the ship allows
        // another wave; the second leaves none and turns it off in any case.
        if (slowWaveItem.quantity <= 0 || !ship.CanUseSlowWaveAgain()) SetInteractable(btn_SlowWave, false);
    }

    /// <summary>The super hyper dash has no use of its own here; its button only shows at the start of a run.</summary>
    public void UseSuperHyperDash() { }

    /// <summary>
    /// Runs from the timer set in Init, or earlier when the final-dash question opens; a second
    /// call just repeats the same settings.
    /// </summary>
    public void Hide_Btn_SuperHyperDash()
    {
        Show(btn_SuperHyperDash, false);
        SetInteractable(btn_SuperHyperDash, false);
    }

    public bool CanUsingFinalDash() =>
        !IsAskingForUsingFinalDash && canUseFinalDash && finalDashItem is not null && finalDashItem.quantity > 0;

    /// <summary>Freezes the game and offers the final dash for three seconds of real time; the run's random effect dashes at once.</summary>
    public void AskForUsingFinalDash()
    {
        if (!CanUsingFinalDash()) return;
        var time = Host.Time;
        if (CanAutoUseFinalDash)
        {
            if (Component.Exists(shakeCameraController)) shakeCameraController!.SetUpShakeWorldPoint(AutoFinalDashShake, AutoFinalDashShake);
            // UseFinalDash ends by restoring saveTimeScale, so the current scale is stored first
            // even though nothing is frozen on this path.
            saveTimeScale = time.TimeScale;
            UseFinalDash();
            return;
        }
        if (Component.Exists(shakeCameraController)) shakeCameraController!.SetUpShakeWorldPoint(ShakeController.Endless, ShakeController.Endless);
        Hide_Btn_SuperHyperDash();
        IsAskingForUsingFinalDash = true;
        Show(shadow, true);
        Show(btn_FinalDash, true);
        timeAskforUsingFinalDash = (float)time.RealtimeSinceStartup;
        actionCheckAskForUsingFinalDash = StartRoutine(CheckAskForUsingFinalDash());
        // Saved before the scale goes to 0; in the other order both ways out of the question would
        // restore 0 and the game would stay frozen.
        saveTimeScale = time.TimeScale;
        time.TimeScale = 0f;
    }

    /// <summary>The final-dash button: one item for the ship's last run, and the game goes on.</summary>
    public void UseFinalDash()
    {
        // Nothing has changed yet when this returns, so a refused press leaves the question open
        // and its three seconds running.
        if (!canUseFinalDash || finalDashItem is not { quantity: > 0 } item || Ship() is not { } ship || !ship.canUseFinalDash) return;
        StopShake();
        IsAskingForUsingFinalDash = false;
        canUseFinalDash = false;
        // Clearing IsAskingForUsingFinalDash alone would end the routine's wait and lead it on to
        // SetUpDie, so the routine itself is stopped.
        if (actionCheckAskForUsingFinalDash is not null) StopRoutine(actionCheckAskForUsingFinalDash);
        actionCheckAskForUsingFinalDash = null;
        AudioManager.PlaySound(ClickSound);
        ship.UsingFinalDash();
        item.quantity -= 1;
        Show(shadow, false);
        Show(btn_FinalDash, false);
        Host.Time.TimeScale = saveTimeScale;
    }

    // Counted in real time, since the game stands still meanwhile; no answer lets the ship die.
    private IEnumerator CheckAskForUsingFinalDash()
    {
        while (IsAskingForUsingFinalDash && Host.Time.RealtimeSinceStartup - timeAskforUsingFinalDash < FinalDashQuestionSeconds)
            yield return null;
        IsAskingForUsingFinalDash = false;
        actionCheckAskForUsingFinalDash = null;
        StopShake();
        Show(shadow, false);
        Show(btn_FinalDash, false);
        Host.Time.TimeScale = saveTimeScale;
        // The shake, the question's screen parts and the time scale are put back before the ship
        // dies, so the death starts at the earlier scale.
        Ship()?.SetUpDie(false);
    }

    private void StopShake()
    {
        if (Component.Exists(shakeCameraController)) shakeCameraController!.SetUpStopShake();
    }

    private static PcPlayerControler? Ship() => PcPlayerManager.ins?.GetCurrentControlerOfShip();

    /// <summary>
    /// Yields null for missing data and for an empty list alike, so callers need only one null
    /// check before reading a quantity.
    /// </summary>
    private static Zarv_ConsumableItemDetail? Entry(Zarv_ConsumableItemData? items, Zarv_IConsumableItemInfo.Type type) =>
        items?.listConsumableItemDetail is { Count: > 0 } ? items.GetItemDetail(type) : null;

    /// <summary>
    /// The run's random effect takes precedence over the player's own entry of the same type: with
    /// a random doubleMineral, doubleGoldItem is that item and the list is not consulted.
    /// </summary>
    private Zarv_ConsumableItemDetail? RandomEffectOr(Zarv_ConsumableItemData? items, Zarv_IConsumableItemInfo.Type type) =>
        randomEffectItem?.myType == type ? randomEffectItem : Entry(items, type);

    private static void Show(SceneObject? o, bool shown)
    {
        if (SceneObject.Exists(o)) o!.SetActive(shown);
    }

    private static void SetInteractable(SceneObject? o, bool interactable)
    {
        if (SceneObject.Exists(o) && o!.GetComponent<Button>() is { } button) button.Interactable = interactable;
    }
}

/*
 * Keeps the locks over the home features in step with the player's level, and places the red dots.
 * A feature's place in LockFeatures is the index into the place holders, the locks and the buttons
 * alike. The unlock routine takes the features one at a time: focus, lock animation, reward, then
 * a detail panel that must be closed before the next begins. Only after the last one is the player
 * data told to unlock them and the buttons refreshed from it. isUnlockingFeatures tells the rest
 * of the panel that this is going on.
 */
using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.GameFunctions;
using LaneShooter.Game.Home.Notices;
using LaneShooter.Game.Util.Audio;
using Feature = LaneShooter.Game.Core.GameInformation.Zarv_IGameFunctionInfo.Type;

namespace LaneShooter.Game.Home.OldHome;

// The locks over the features: shown while a feature is locked, opened one after another as the level reaches them.
public sealed partial class HomePanelController
{
    public const int LockCount = 10;
    public const string UnlockEvent = "qf_unlock_feature";
    public const string UnlocksAtNotice = "Unlocks at Level ";
    public const float FocusSeconds = 0.6f;

    /// <summary>
    /// The order is the contract: entry i belongs to lockPlaceHolders[i] and lockedButton[i]. A new
    /// feature needs an entry here, a higher LockCount and its widgets at the same index.
    /// </summary>
    private static readonly Feature[] LockFeatures =
    [
        Feature.Ammo, Feature.Ability, Feature.PowerShot, Feature.HyperStart, Feature.FinalDash,
        Feature.X2DroneEXP, Feature.RetroRocket, Feature.RandomEffect, Feature.Ship, Feature.Drone,
    ];

    public RectTransform?[] lockPlaceHolders = new RectTransform?[LockCount];
    /// <summary>
    /// Filled in place order by CreateLocks. Looking a lock up by its feature's index relies on
    /// every place holder being set.
    /// </summary>
    public readonly List<GameFunctionLockerController> locks = new();
    public Button?[] lockedButton = new Button?[LockCount];
    public Image? lockFocuser;
    public string? lockFocusSound;
    public bool isUnlockingFeatures;

    /// <summary>
    /// The focus sound and marker get 0.6 seconds plus 0.2 of margin, 0.8 in all.
    /// </summary>
    private static readonly WaitForSeconds FocusWait = new(FocusSeconds + 0.2f);
    private Action<GameFunctionLockerController>? _onLockClicked;

    /// <summary>
    /// An index outside the table falls back to Ammo: 3 gives HyperStart, 10 gives Ammo.
    /// </summary>
    public static Feature gameFunctionForLockAtIndex(int index) => index is >= 0 and < LockCount ? LockFeatures[index] : Feature.Ammo;

    private static int IndexOf(Feature feature) => Array.IndexOf(LockFeatures, feature);

    /// <summary>
    /// Gives null for a feature without a lock, where the index is -1, and for any feature before
    /// the locks are created.
    /// </summary>
    public GameFunctionLockerController? GetLockerForFunction(Feature feature) =>
        IndexOf(feature) is var i and >= 0 && i < locks.Count ? locks[i] : null;

    public Button? GetLockedButtonForFunction(Feature feature) => IndexOf(feature) is var i and >= 0 ? lockedButton[i] : null;

    // One lock in each place, on the first appearance; each knows its feature by its place.
    private void CreateLocks()
    {
        if (locks.Count > 0) return;
        for (int i = 0; i < LockCount; i++)
        {
            if (lockPlaceHolders[i] is not { } place) continue;
            var o = Host.Templates.Instantiate(GameFunctionViews.LockerTemplate, place);
            o.Transform.LocalScale = System.Numerics.Vector3.One;
            o.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            var locker = o.GetComponent<GameFunctionLockerController>()!;
            locker.gameFunctionName = gameFunctionForLockAtIndex(i);
            locker.onClick = _onLockClicked ??= OnGameFunctionLockClicked;
            locks.Add(locker);
        }
    }

    public void RefreshFunctionButtons()
    {
        var functions = Data?.gameFunctionData;
        for (int i = 0; i < locks.Count; i++)
        {
            // Without player data everything counts as open, so no lock is shown and the buttons
            // work.
            bool open = functions?.IsUnlockFunction(locks[i].gameFunctionName) ?? true;
            locks[i].SceneObject.SetActive(!open);
            if (lockedButton[i] is { } button) button.Interactable = open;
        }
    }

    public void OnGameFunctionLockClicked(GameFunctionLockerController locker)
    {
        var info = Zarv_GameInfomation.Current.GetGameFunctionInfo(locker.gameFunctionName);
        if (info is null)
        {
            Host.Log.Error(">>> gameFunctionInfo is NULL: " + locker.gameFunctionName);
            return;
        }
        // The last argument asks for a success notice, although the feature is still locked.
        HomeScreenController.Instance?.ShowNotice(UnlocksAtNotice + info.levelUnlock, Transform, NoticePosition, true);
    }

    public void UnlockFunctionAtLevel(int level) => StartRoutine(BehaviorUnlockFunctionAtLevel(level));

    private IEnumerator BehaviorUnlockFunctionAtLevel(int levelToUnlock)
    {
        isUnlockingFeatures = true;
        var functions = Data?.gameFunctionData;
        var pending = functions?.GetGameFunctionCanUnlockAtLevel(levelToUnlock) ?? new List<Zarv_GameFunctionDetail>();
        while (pending.Count > 0)
        {
            var feature = pending[0].myType;
            // Taken off the list up front, so the loop ends once each pending feature has had its
            // turn.
            pending.RemoveAt(0);
            mask?.SetActive(true);
            var button = GetLockedButtonForFunction(feature);
            if (lockFocuser is not null && button is not null)
            {
                lockFocuser.SceneObject.SetActive(true);
                // World position is copied because the marker and the button may have different
                // parents.
                lockFocuser.Transform.Position = button.Transform.Position;
            }
            if (!string.IsNullOrEmpty(lockFocusSound)) AudioManager.PlaySound(lockFocusSound, 1f);
            HomeAnalytics.Log(UnlockEvent, "feature_name", feature.ToString());
            yield return FocusWait;
            lockFocuser?.SceneObject.SetActive(false);

            if (GetLockerForFunction(feature) is { } locker)
            {
                // The callback is set before the animation starts, so its end can't be missed. The
                // wait also ends if the lock is destroyed, which would otherwise leave the routine
                // hanging.
                bool opened = false;
                locker.onUnlockAnimFinished = () => opened = true;
                locker.PlayUnlockAnim();
                while (!opened && locker.IsAlive) yield return null;
                locker.SceneObject.SetActive(false);
            }
            // Enabled by hand, because the player data is updated only after the whole sequence
            // and a refresh now could still find the feature locked.
            if (button is not null) button.Interactable = true;
            RewardUserAfterUnlock(feature);

            bool closed = false;
            // A new panel is made for each feature and destroyed on closing. The flag set in
            // onClosed is what lets the loop go on.
            var detail = Host.Templates.Instantiate(GameFunctionViews.DetailTemplate).GetComponent<GameFunctionUnlockDetailPanelController>()!;
            detail.SetGameFunctionType(feature);
            detail.onClosed = () =>
            {
                closed = true;
                detail.SceneObject.Destroy();
            };
            PresentPanel(detail, true, null);
            while (!closed) yield return null;
            mask?.SetActive(false);
        }
        // The data must be updated before the refresh, which reads it to decide which locks to
        // show.
        functions?.UnlockGameFunctions();
        RefreshFunctionButtons();
        isUnlockingFeatures = false;
    }

    /// <summary>
    /// A starting gift, so a new feature can be tried at once. Ammo, Ability and Ship have no case
    /// here and give nothing.
    /// </summary>
    public void RewardUserAfterUnlock(Feature feature)
    {
        if (Data is not { } data) return;
        switch (feature)
        {
            case Feature.Drone:
                var pet = data.petData.AddNewPet(Zarv_IPetInfo.NameOfPet.pet000);
                // The new drone is equipped straight away, on the left side.
                data.petData.EquipPetOnLeft(pet);
                break;
            case Feature.PowerShot: Give(data, Zarv_IConsumableItemInfo.Type.powerShot); break;
            // Feature and item names differ here: RetroRocket gives slowWave, and HyperStart below
            // gives superHyperDash.
            case Feature.RetroRocket: Give(data, Zarv_IConsumableItemInfo.Type.slowWave); break;
            case Feature.HyperStart: Give(data, Zarv_IConsumableItemInfo.Type.superHyperDash); break;
            case Feature.FinalDash: Give(data, Zarv_IConsumableItemInfo.Type.finalDash); break;
            case Feature.X2DroneEXP: Give(data, Zarv_IConsumableItemInfo.Type.x2ExpToPet); break;
            case Feature.RandomEffect:
                // A new effect is drawn first, then shown.
                Zarv_ConsumableItemData.SetNewRandomEffect();
                PlayRandomEffect();
                break;
        }
    }

    private static void Give(DataManager data, Zarv_IConsumableItemInfo.Type type)
    {
        // Adds one to the item's entry; without an entry for that type nothing is given.
        if (data.consumableItemData.GetItemDetail(type) is { } held) held.quantity += 1;
    }

    /// <summary>Red dots on the ability, drone and ship buttons when something there can be paid for now.</summary>
    public void CheckForUpgradableItem()
    {
        if (Data is not { } data) return;
        // The ability dot depends on price alone, while the drone and ship dots are left untouched
        // until their feature is unlocked.
        Badge(btnPowerUps[AbilitiesEntry], HomeBadgeRules.CanUpgradeAbility(data));
        var functions = data.gameFunctionData;
        if (functions.IsUnlockFunction(Feature.Drone)) Badge(btnDrone, HomeBadgeRules.CanBuyEgg(data));
        if (functions.IsUnlockFunction(Feature.Ship)) Badge(btnShip, HomeBadgeRules.CanUnlockShip(data));
    }

    private static void Badge(Button? button, bool shown)
    {
        if (button?.Transform is not RectTransform rect) return;
        // False means no duplicates, so repeated checks leave a single dot on the button.
        if (shown) NoticeBadgeController.ShowBadgeOnPanel(rect, false);
        else NoticeBadgeController.HideAllBadgeOnPanel(rect);
    }
}

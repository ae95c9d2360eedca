using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The home screens over the run's scene: up when the process starts, faded out by Play.</summary>
public interface IHomeOverlay
{
    SceneObject SceneObject { get; }

    bool IsAlive { get; }

    /// <summary>The footer's Play button (the scripted player presses it).</summary>
    Button? playButton { get; }

    /// <summary>The nine actions the overlay reports its buttons and panel closes through; any but Play may be null.</summary>
    void SetupEvents(Action? purchaseGold, Action? purchaseCrystal, Action? shopClick, Action? upgradeClick, Action playClick,
        Action? closeUpgradeForm, Action? avatarClick, Action? closeShopForm, Action? closeSettingForm);

    /// <summary>Whether the footer is up (no panel of the overlay's stack is open).</summary>
    bool IsFooterOnScreen { get; }

    void ShowAtStartGame();

    /// <summary>The revive offer's host; none until the overlay has one.</summary>
    IRevivePanel? PanelRevive { get; }

    /// <summary>Where the results panel is placed after a run.</summary>
    Transform? panelGameOver { get; }

    /// <summary>A finished run's results are showing.</summary>
    bool isEndGame { get; set; }

    /// <summary>The overlay's end-of-run form: back up over the results, with Play.</summary>
    void ShowAtEndGame();

    /// <summary>The shop's pages stop handling rewarded videos, dropping a reward a watch click left pending; the shop's next opening after a run turns them on.</summary>
    void DisableShopRewardedVideos();

    /// <summary>Hides the overlay, fading it with the effect, then runs <paramref name="onHidden"/>.</summary>
    void HideAndDeactive(bool effect, Action onHidden);

    /// <summary>Refreshes the header's name, gold, diamonds and level.</summary>
    void UpdatePlayerInfo();

    /// <summary>Tells the player they lack gold; choosing to get more opens the shop.</summary>
    void PromtForMoreMoney(Action? closeCallback);

    /// <summary>Tells the player they lack gold; <paramref name="okCallback"/> runs when they choose to get more.</summary>
    void PromtForMoreMoney(Action? okCallback, Action? closeCallback);

    /// <summary>Tells the player they lack diamonds; choosing to get more opens the shop.</summary>
    void PromtForMoreDiamond(Action? closeCallback);

    /// <summary>Tells the player they lack diamonds; <paramref name="okCallback"/> runs when they choose to get more.</summary>
    void PromtForMoreDiamond(Action? okCallback, Action? closeCallback);

    /// <summary>Tells the player they lack cards.</summary>
    void PromtForMoreCard();

    /// <summary>Flies gold icons from a world point to the header's gold.</summary>
    void ShowEffectCollectGold(Vector3 fromPosition, int gold);

    /// <summary>Flies diamond icons from a world point to the header's diamonds.</summary>
    void ShowEffectCollectDiamond(Vector3 fromPosition, int diamond);

    /// <summary>Flies experience icons from a world point to the header's level bar.</summary>
    void ShowEffectCollectExp(Vector3 fromPosition);

    /// <summary>A short toast over <paramref name="panel"/>, with the success or failure sound.</summary>
    void ShowNotice(string? notice, Transform panel, Vector3 localPosition, bool isSuccessNotice);

    /// <summary>Slides the leaderboard list in.</summary>
    void OpenLeaderboard();

    /// <summary>The header alone, outside the panel stack (the revive's shop).</summary>
    void ShowHeader(bool isEffect, Action? callback);

    void HideHeader(bool isEffect, Action? callback);

    /// <summary>The shop alone, outside the panel stack and the back key (the revive's shop).</summary>
    void ShowShopPanel(bool isEffect, Action? callback);

    void HideShopPanel(bool isEffect, Action? callback);

    void DisableAvatarClick();

    void EnableAvatarClick();
}

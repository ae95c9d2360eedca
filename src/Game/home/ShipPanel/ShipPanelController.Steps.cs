/*
 * Runs the unlock, star-up and level-up buttons. Each handler checks the displayed ship, prompts
 * for cards or gold when the step cannot be paid, changes the ship, then updates the player info,
 * logs an event and refreshes the panel. An animation follows, and the notice and the model's
 * upgrade effect come at its end. The refresh has to precede the animation, because it writes the
 * final values that the animation then sets back to the old ones and brings forward again.
 */
using System.Numerics;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Home.ShipPanel;

// The three steps a ship takes in the panel: unlock and star up with cards, level up with gold.
public sealed partial class ShipPanelController
{
    public const string UnlockEvent = "qf_pc_unlock";
    public const string StarUpEvent = "qf_pc_star_up";
    public const string LevelUpEvent = "qf_pc_level_up";
    public const string HighlightPool = "UpgradeHighlight";

    /// <summary>
    /// The last tenth written by ShowCountedPower, in tenths. NaN equals nothing, itself included,
    /// so the first value after a reset is always written.
    /// </summary>
    private float _countedPower = float.NaN;

    public void OnButtonUnlockClicked()
    {
        if (shipSelectedDetail is not { } ship) return;
        if (!ship.CanUnlock())
        {
            HomeShell.PromtForMoreCard();
            return;
        }
        PlayUpgradeSound();
        ship.Unlock();
        // The ship just unlocked also becomes the player's selected ship.
        if (ShipData is { } data) data.selectedShip = currentSelectedShipIndex;
        UpdatePlayerInfo();
        LogEvent(UnlockEvent, ship, null, 0);
        // The ship on display is the same one, so its model is not rebuilt. This also turns the
        // upgrade container on before it is faded in.
        UpdateShipDetail(false);
        // Without the group there is no fade, and the notice and effect that hang on its end do
        // not come either.
        if (canvasGroupLevelUp is not { } group) return;
        group.Alpha = 0f;
        tweenCanvasGroupLevelUp = Host.Tweens.Value(0f, 1f, 0.4f, a => group.Alpha = a).OnComplete(() =>
        {
            Notice("Character Unlocked");
            FireModelUpgrade();
        });
    }

    public void OnButtonStarUpClicked()
    {
        if (shipSelectedDetail is not { } ship) return;
        if (!ship.CanStarUp())
        {
            HomeShell.PromtForMoreCard();
            return;
        }
        ship.StarUp();
        UpdatePlayerInfo();
        PlayUpgradeSound();
        int stars = ship.starLevel;
        // Both caps are read after the step, so the old one belongs to one star fewer. Caps of 20
        // and 30 would give "Level Cap +10".
        int newCap = ship.GetLevelCapPerStarLevel(stars), oldCap = ship.GetLevelCapPerStarLevel(stars - 1);
        string notice = "Level Cap +" + (newCap - oldCap).ToString("0");
        UpdateShipDetail(false);
        LogEvent(StarUpEvent, ship, "pc_star", stars);
        AnimateStarUp(stars, oldCap, newCap, notice);
    }

    private void AnimateStarUp(int stars, int oldCap, int newCap, string notice)
    {
        // The star just earned is at index stars - 1; the third star is image 2. With no image for
        // it, the animation and its notice are skipped.
        var star = stars - 1 < arrayImageStars.Length ? arrayImageStars[stars - 1].Transform : null;
        var cap = textLevelCap;
        if (star is null || cap is null) return;
        star.LocalScale = Vector3.Zero;
        cap.Value = ((float)oldCap).ToString("0.#");
        // The new star grows to 3 and settles at 1, then the cap text grows, changes to the new
        // number while large, and shrinks back. Each stage stores its tween in tweenStarUp, so the
        // back button can kill whichever stage is running.
        tweenStarUp = star.ScaleTo(3f, 0.4f).SetEase(Ease.OutCubic).OnComplete(() =>
            tweenStarUp = star.ScaleTo(1f, 0.8f).SetEase(Ease.OutElastic).OnComplete(() =>
                tweenStarUp = cap.Transform.ScaleTo(3f, 0.2f).SetEase(Ease.OutSine).OnComplete(() =>
                {
                    cap.Value = ((float)newCap).ToString("0.#");
                    tweenStarUp = cap.Transform.ScaleTo(1f, 0.2f).SetEase(Ease.OutSine).SetDelay(0.2f).OnComplete(() =>
                    {
                        Notice(notice);
                        FireModelUpgrade();
                    });
                })));
    }

    /// <summary>Levels the displayed ship up with gold; the gameplay tutorial presses it too.</summary>
    public void OnButtonUpgradeClicked()
    {
        if (shipSelectedDetail is not { } ship) return;
        // At the maximum level there is no next price to ask gold for.
        if (ship.IsReachedMaximumLevel()) return;
        // Gold is tested by itself first, so that a lack of it gets the gold prompt. A refusal by
        // CanLevelUp for another reason ends the step silently.
        if (!ship.HasEnoughGoldToLevelUp())
        {
            HomeShell.PromtForMoreMoney();
            return;
        }
        if (!ship.CanLevelUp()) return;
        int level = ship.bulletLevel;
        // Both powers and the notice are worked out before LevelUp moves bulletLevel on. From 10
        // to 12.5 the notice reads "Attack Power +2.5".
        float oldPower = ship.GetAttackPowerPerLevel(level), newPower = ship.GetAttackPowerPerLevel(level + 1);
        string notice = "Attack Power +" + (newPower - oldPower).ToString("0.#");
        ship.LevelUp();
        SpawnHighlight();
        PlayUpgradeSound();
        UpdatePlayerInfo();
        LogEvent(LevelUpEvent, ship, "pc_level", ship.bulletLevel);
        UpdateShipDetail(false);
        AnimateAttackPower(oldPower, newPower, notice);
    }

    private void AnimateAttackPower(float oldPower, float newPower, string notice)
    {
        // A second press may arrive while the last count is still running. That one is stopped,
        // and the scale is put back to 1 in case it was caught enlarged.
        tweenAttackPower.Kill();
        if (txtAttackPower is not { } text) return;
        text.Transform.LocalScale = Vector3.One;
        text.Value = oldPower.ToString("0.#");
        _countedPower = float.NaN;
        // Three stages: the text grows, counts from the old power to the new, then shrinks. The
        // exact final value is written between the last two, as the count rounds to tenths on its
        // way.
        tweenAttackPower = text.Transform.ScaleTo(1.5f, 0.4f).SetEase(Ease.OutElastic).OnComplete(() =>
            tweenAttackPower = Host.Tweens.Value(oldPower, newPower, 0.8f, ShowCountedPower).SetEase(Ease.InSine).OnComplete(() =>
            {
                text.Value = newPower.ToString("0.#");
                tweenAttackPower = text.Transform.ScaleTo(1f, 0.4f).SetEase(Ease.OutElastic).OnComplete(() =>
                {
                    Notice(notice);
                    FireModelUpgrade();
                });
            }));
    }

    // The count shows tenths, so the text is only formatted again when the tenth changes.
    private void ShowCountedPower(float power)
    {
        // A power of 12.34 becomes 123 and 12.36 becomes 124, so the text changes between them;
        // 12.31 after 12.34 is still 123 and is skipped.
        float tenth = MathF.Round(power * 10f);
        if (tenth == _countedPower || txtAttackPower is null) return;
        _countedPower = tenth;
        txtAttackPower.Value = power.ToString("0.0");
    }

    private void SpawnHighlight()
    {
        if (buttonLevelUp is not { } button || !Host.Templates.TryGet(UpgradeHighlight.TemplateName, out var template)) return;
        // Spawned at the button's position and parented to it, so the highlight moves with the
        // button.
        Host.Pools.Spawn(HighlightPool, template, button.Transform.Position, Quaternion.Identity, button.Transform);
    }

    private static void PlayUpgradeSound()
    {
        if (DataAudioList.Instance?.listAudioInUi.sfxUpgrade is { } clip) AudioManager.PlaySound(clip);
    }

    public static void UpdatePlayerInfo() => HomeShell.UpdatePlayerInfo();

    private static void LogEvent(string name, Zarv_ShipDetail ship, string? key, int value)
    {
        // The ship's type goes with each event. Unlock passes no key, so its value of 0 is not
        // sent.
        var parameters = new Dictionary<string, object> { ["pc_id"] = ship.shipType.ToString() };
        if (key is not null) parameters[key] = value;
        ApplicationManager.instance.LogEvent(name, parameters);
    }
}

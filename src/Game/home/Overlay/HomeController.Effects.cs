/*
 * Flies reward pieces from a point on the overlay into the header, and lets the gold, diamond or
 * level display change only once the first piece lands. Gold and diamonds share FlyIn, while
 * experience has its own path, which locks input until the level bar is done. When the effect or
 * its target is missing, the display is brought up to date at once without a flight. The rest
 * shows and hides the header and the shop directly, outside the panel stack, and with no panel or
 * no effect the callback runs before the method returns.
 */
using System.Globalization;
using System.Numerics;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.CollectEffect;

namespace LaneShooter.Game.Home.Overlay;

// The fly-in rewards: gold and diamonds into their counters, experience into the level bar.
public sealed partial class HomeController
{
    public const float ScrambleSeconds = 1f;
    public static readonly Vector2 GoldPieceSize = new(100f, 100f);
    public static readonly Vector2 DiamondPieceSize = new(70f, 70f);
    public static readonly Vector2 ExpPieceSize = new(100f, 100f);

    /// <summary>
    /// Both delegates are made on first use in AnimateLevelBar and reused for every later reward.
    /// </summary>
    private Action<int>? _onLevelUp;
    private Action? _onBarFinished;

    private static CommonSprites? Sprites => Zarv_GameInfomation.CurrentOrNull?.commonSprites;

    /// <summary>The overlay's own shower: 2000 gold from its middle.</summary>
    public void ShowEffectCollectGold() => ShowEffectCollectGold(Transform.Position, 2000);

    /// <summary>The overlay's own shower: 10 diamonds from its middle.</summary>
    public void ShowEffectCollectCrystal() => ShowEffectCollectDiamond(Transform.Position, 10);

    public void ShowEffectCollectGold(Vector3 fromPosition, int gold)
    {
        // The amount only feeds the number the counter shows; nothing here adds gold to the
        // player's data.
        FlyIn(CollectPieces.ForGold(gold), Sprites?.mineral, fromPosition, panelHeader?.imgGold, GoldPieceSize, panelHeader?.txtGold, gold);
        // New gold can make an upgrade affordable, so the upgrade dot is checked again; on a
        // normal flight FlyIn refreshes only the header.
        HomeBadges.ShowUpgradeBadgeIfAny(panelFooter);
    }

    public void ShowEffectCollectDiamond(Vector3 fromPosition, int diamond) =>
        FlyIn(CollectPieces.ForDiamonds(diamond), Sprites?.diamond, fromPosition, panelHeader?.imgCrystal, DiamondPieceSize, panelHeader?.txtCrystal, diamond);

    public void ShowEffectCollectExp(Vector3 fromPosition)
    {
        // The mask goes up before anything can fail and comes down in OnLevelBarLevelUp or
        // OnBarFinished, so both branches below must lead to AnimateLevelBar.
        lockInteractionMask?.SetActive(true);
        var effect = NewEffect();
        var target = panelHeader?.levelBarController?.txtLevel;
        if (effect is null || target is null)
        {
            // An effect may have been made although the header has no level text; it is thrown
            // away and the bar moves without pieces.
            effect?.SceneObject.Destroy();
            AnimateLevelBar();
            return;
        }
        effect.Show(CollectPieces.ForExp(), Sprites?.exp, fromPosition, target.Transform.Position, ExpPieceSize);
        effect.onFirstPieceReachTarget = AnimateLevelBar;
        effect.onAllPiecesReachTarget = effect.SceneObject.Destroy;
    }

    private void AnimateLevelBar()
    {
        var user = DataManager.Instance?.userData;
        if (panelHeader is null || user is null)
        {
            // With nothing to animate no bar callback would come, so the mask is lifted by hand.
            OnBarFinished();
            return;
        }
        panelHeader.AnimateLeverBarTo(user.level, (int)user.exp, _onLevelUp ??= OnLevelBarLevelUp, _onBarFinished ??= OnBarFinished);
    }

    /// <summary>
    /// A level-up lifts the mask as soon as the popup is open, without waiting for the bar;
    /// OnBarFinished switching it off again does no harm.
    /// </summary>
    private void OnLevelBarLevelUp(int level)
    {
        levelUpPopup.Open(Transform, level);
        lockInteractionMask?.SetActive(false);
    }

    private void OnBarFinished() => lockInteractionMask?.SetActive(false);

    /// <summary>
    /// With 500 shown and a reward of 2000, the counter is held while the pieces fly, scrambles to
    /// 2500 when the first lands, and is refreshed with the whole header after the last.
    /// </summary>
    private void FlyIn(int pieces, string? sprite, Vector3 from, Image? target, Vector2 size, Text? counter, int amount)
    {
        var effect = NewEffect();
        if (effect is null || target is null)
        {
            effect?.SceneObject.Destroy();
            // No flight means no landing to wait for, so badges and header are refreshed now.
            UpdatePlayerInfo();
            return;
        }
        effect.Show(pieces, sprite, from, target.Transform.Position, size);
        // The counter waits for the pieces, so it changes when the first one lands and not when the reward was granted.
        if (counter is not null) panelHeader?.Hold(counter);
        effect.onFirstPieceReachTarget = () =>
        {
            if (counter is null) return;
            panelHeader?.Release(counter);
            int shown = PanelHeader.ShownNumber(counter);
            // A scramble from an earlier reward may still be running; it is stopped so that two
            // tweens don't write to the same text.
            counter.KillTweens();
            counter.ScrambleTo((shown + amount).ToString(CultureInfo.InvariantCulture), ScrambleSeconds);
        };
        effect.onAllPiecesReachTarget = () =>
        {
            // The hold must be gone before Refresh, or the counter would be left out of it. The
            // effect object goes last, as nothing needs it any more.
            if (counter is not null) panelHeader?.Release(counter);
            panelHeader?.Refresh();
            effect.SceneObject.Destroy();
        };
    }

    /// <summary>
    /// Gives null when no template is registered under the effect's name, which callers treat as a
    /// reward without a flight. The new object becomes the last sibling so that its pieces lie over
    /// the panels.
    /// </summary>
    private PanelEffectCollectResources? NewEffect()
    {
        if (!Host.Templates.TryGet(PanelEffectCollectResources.TemplateName, out var template)) return null;
        var o = Host.Templates.Instantiate(template, Transform);
        o.SetActive(true);
        o.Transform.SetAsLastSibling();
        return o.GetComponent<PanelEffectCollectResources>();
    }

    public void ShowHeader(bool isEffect, Action? callback)
    {
        if (panelHeader is null)
        {
            callback?.Invoke();
            return;
        }
        // HideHeader leaves the object inactive, so it has to be switched on before it can fade
        // in.
        if (!panelHeader.SceneObject.ActiveSelf) panelHeader.SceneObject.SetActive(true);
        if (isEffect) panelHeader.FadeIn(callback);
        else
        {
            panelHeader.FadeInImmediate();
            callback?.Invoke();
        }
    }

    public void HideHeader(bool isEffect, Action? callback)
    {
        if (panelHeader is not { } header)
        {
            callback?.Invoke();
            return;
        }
        // Runs after the fade, or directly without one: the header is inactive by the time the
        // callback is told.
        void Done()
        {
            header.SceneObject.SetActive(false);
            callback?.Invoke();
        }
        if (isEffect) header.FadeOut(Done);
        else
        {
            header.FadeOutImmediate();
            Done();
        }
    }

    public void ShowShopPanel(bool isEffect, Action? callback)
    {
        if (panelShop is null)
        {
            callback?.Invoke();
            return;
        }
        // Prices are refreshed before the panel moves, so it doesn't slide in with old ones. No
        // back handler is registered and the stack is left alone, unlike in OnButtonShopClicked.
        panelShop.RefreshPriceList();
        if (isEffect) panelShop.MoveIn(callback);
        else
        {
            panelShop.MoveInImmediate();
            callback?.Invoke();
        }
    }

    public void HideShopPanel(bool isEffect, Action? callback)
    {
        if (panelShop is null)
        {
            callback?.Invoke();
            return;
        }
        if (isEffect) panelShop.MoveOut(callback);
        else
        {
            panelShop.MoveOutImmediate();
            callback?.Invoke();
        }
    }

    /// <summary>
    /// This also keeps the shop from opening, since OnButtonShopClicked checks the same flag.
    /// </summary>
    public void DisableAvatarClick() => canClickAvatar = false;

    public void EnableAvatarClick() => canClickAvatar = true;
}

/*
 * Shows one ship card won from the chest. Init fills in the texts, colours, stars and progress
 * while the row is hidden, so Show only has to animate. Show flies a copy of the icon from the
 * chest to imgIcon, and Arrive then reveals the content and slides in the right area and the
 * upgrade badge. If either icon is missing, Show goes straight to Arrive.
 */
using System.Globalization;
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Home.Chest;

/// <summary>A ship card row: the card flies in on a bent path, then the ship's name, stars and progress to its next step.</summary>
public sealed class PanelOpenChestCardRowController : PanelOpenChestRowBaseController
{
    public const string MaxText = "MAX";
    public const float FlySeconds = 0.4f;

    public SceneObject? content;
    public Image? imgIcon;
    public Text? txtQuantity;
    public CanvasGroup? rightAreaContainer;
    public Text? txtName;
    public Text? txtDescription;
    public Image? imgProgress;
    public Text? txtProgress;
    public List<SceneObject> stars = new();
    public CanvasGroup? upgradeAvailable;
    public Image? iconOfFlyingEffect;
    public Transform? flyingEffectPosition;

    /// <summary>How far right of its place a sliding area starts, added to its world x.</summary>
    public const float SlideStartOffset = 0.01f;

    private Action? _arrive;
    /// <summary>
    /// The flying icon's resting angles, taken at the first Show and reused by later ones.
    /// </summary>
    private Vector3? _iconOwnAngles;

    public override void Init(Zarv_RewardDetail rewardDetail, Transform flyingEffectPosition)
    {
        base.Init(rewardDetail, flyingEffectPosition);
        this.flyingEffectPosition = flyingEffectPosition;
        var info = rewardDetail.myInfo;
        var colour = RewardIcon.Of(rewardDetail.nameOfItemReward);
        if (imgIcon is not null) imgIcon.Color = colour;
        if (iconOfFlyingEffect is not null) iconOfFlyingEffect.Color = colour;
        // Without item info the row falls back to the reward's enum name and an empty description.
        if (txtName is not null) txtName.Value = info?.nameInGame ?? rewardDetail.nameOfItemReward.ToString();
        if (txtDescription is not null) txtDescription.Value = info?.description ?? "";
        // Without a DataManager the whole chain yields null, which ShowShip treats as a ship
        // without an entry.
        ShowShip(DataManager.Instance?.shipData.GetShipDetail(Zarv_IItemInfo.NameOfItemToShipType(rewardDetail.nameOfItemReward)));
        if (txtQuantity is not null) txtQuantity.Value = rewardDetail.quantity.ToString(CultureInfo.InvariantCulture);
        content?.SetActive(false);
        iconOfFlyingEffect?.SceneObject.SetActive(false);
    }

    // A ship without an entry shows neither stars nor progress.
    private void ShowShip(Zarv_ShipDetail? ship)
    {
        // A locked or missing ship lights no stars; an unlocked one at level 3 lights indices 0 to
        // 2.
        int shown = ship is { isUnLocked: true } ? ship.starLevel : 0;
        for (int i = 0; i < stars.Count; i++) stars[i].SetActive(i < shown);
        imgProgress?.SceneObject.SetActive(ship is not null);
        txtProgress?.SceneObject.SetActive(ship is not null);
        // Switched off first, so the early returns for a missing ship and for a ship at maximum
        // stars leave the badge hidden.
        upgradeAvailable?.SceneObject.SetActive(false);
        if (ship is null) return;
        if (ship.IsReachedMaximumStar())
        {
            SetProgress(1f, MaxText);
            return;
        }
        // A locked ship counts its cards towards unlocking, an unlocked one towards its next star.
        int need = ship.isUnLocked ? ship.GetCardRequiredToStarUp(ship.starLevel) : ship.GetCardRequiredToUnlock();
        // 30 cards of 40 give 0.75. A need of zero counts as a full bar, which also avoids
        // dividing by zero.
        SetProgress(need > 0 ? (float)ship.quantityOfCard / need : 1f,
            ship.quantityOfCard.ToString(CultureInfo.InvariantCulture) + " / " + need.ToString(CultureInfo.InvariantCulture));
        upgradeAvailable?.SceneObject.SetActive(ship.quantityOfCard >= need);
    }

    private void SetProgress(float fill, string text)
    {
        // Cards can exceed the need: 50 of 40 gives 1.25, drawn as a full bar while the text still
        // reads "50 / 40".
        if (imgProgress is not null) imgProgress.FillAmount = Math.Clamp(fill, 0f, 1f);
        if (txtProgress is not null) txtProgress.Value = text;
    }

    public override void Show()
    {
        base.Show();
        if (iconOfFlyingEffect is not { } fly || imgIcon is null) { Arrive(); return; }
        var t = fly.Transform;
        fly.SceneObject.SetActive(true);
        // A zero scale, such as the next statement sets, would leave the icon growing towards
        // nothing, so one is used instead.
        var scale = t.LocalScale == Vector3.Zero ? Vector3.One : t.LocalScale;
        t.LocalScale = Vector3.Zero;
        t.ScaleTo(scale, 0.2f);
        // Its own turn is read once: a row shown again may still be turning from the last show.
        var own = _iconOwnAngles ??= t.LocalEulerAngles;
        t.LocalEulerAngles = new Vector3(0, 180, 0);
        t.LocalRotateTo(own, 0.2f);
        // The bend moves the path's midpoint sideways by a share of the horizontal distance. From
        // x 100 to x 300, a bend of 0.25 puts it at 50 and -0.25 at 150.
        ChestFlight.Fly(t, flyingEffectPosition?.Position ?? t.Position, imgIcon.Transform, GameRandomSource.Range(-0.25f, 0.25f),
            FlySeconds, _arrive ??= Arrive);
    }

    private void Arrive()
    {
        content?.SetActive(true);
        if (txtQuantity is { } q) { q.Alpha = 0f; q.FadeTo(1f, 0.15f); }
        if (iconOfFlyingEffect is { } fly) fly.Transform.ScaleTo(1.2f, 0.1f).OnComplete(() => fly.Transform.ScaleTo(1f, 0.1f));
        SlideIn(rightAreaContainer, 0f);
        SlideIn(upgradeAvailable, 0.1f);
    }

    private static void SlideIn(CanvasGroup? group, float delay)
    {
        // Skips a badge that ShowShip left switched off.
        if (group is null || !group.SceneObject.ActiveSelf) return;
        group.Alpha = 0f;
        group.FadeTo(1f, 0.15f).SetDelay(delay);
        var t = group.Transform;
        // The resting x must be read before the next statement overwrites it, since the move ends
        // there.
        float x = t.LocalPosition.X;
        t.LocalPosition = t.LocalPosition with { X = t.Position.X + SlideStartOffset };
        t.LocalMoveXTo(x, 0.15f).SetDelay(delay).SetEase(Ease.OutBack);
    }
}

/*
 * Shows one currency or item reward. Init sets the colour and quantity and hides the parts, Show
 * flies a copy of the icon from the chest to the resting icon, and Arrive reveals that icon and
 * pops in the quantity. The flight is skipped when either icon is missing.
 */
using System.Globalization;
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Home.Chest;

/// <summary>A currency or item row: its icon flies from the chest, then the quantity pops in.</summary>
public sealed class PanelOpenChestRewardRowController : PanelOpenChestRowBaseController
{
    public const float FlySeconds = 0.4f;

    public Image? icon;
    public Text? txtQuantity;
    public Image? iconOfFlyingEffect;
    public Transform? flyingEffectPosition;

    private Action? _arrive;

    public override void Init(Zarv_RewardDetail rewardDetail, Transform flyingEffectPosition)
    {
        base.Init(rewardDetail, flyingEffectPosition);
        this.flyingEffectPosition = flyingEffectPosition;
        var colour = RewardIcon.Of(rewardDetail.nameOfItemReward);
        // Kept hidden until Arrive, so only the flying copy is seen on its way.
        if (icon is not null) { icon.Color = colour; icon.SceneObject.SetActive(false); }
        if (iconOfFlyingEffect is not null) { iconOfFlyingEffect.Color = colour; iconOfFlyingEffect.SceneObject.SetActive(false); }
        if (txtQuantity is not null)
        {
            txtQuantity.Value = rewardDetail.quantity.ToString(CultureInfo.InvariantCulture);
            txtQuantity.SceneObject.SetActive(false);
        }
    }

    public override void Show()
    {
        base.Show();
        if (iconOfFlyingEffect is not { } fly || icon is null) { Arrive(); return; }
        var t = fly.Transform;
        fly.SceneObject.SetActive(true);
        t.LocalScale = Vector3.Zero;
        t.ScaleTo(1f, 0.2f);
        // With a bend of 0 the midpoint keeps the starting x: the icon first moves vertically to
        // half the height, then heads diagonally to its place.
        ChestFlight.Fly(t, flyingEffectPosition?.Position ?? t.Position, icon.Transform, 0f, FlySeconds, _arrive ??= Arrive);
    }

    private void Arrive()
    {
        icon?.SceneObject.SetActive(true);
        if (txtQuantity is { } q)
        {
            q.SceneObject.SetActive(true);
            q.Alpha = 0f;
            q.FadeTo(1f, 0.15f);
            var t = q.Transform;
            // Stretches only the height, to 1.2 and back to 1; the other axes keep their scale.
            Host.Tweens.Value(1f, 1.2f, 0.15f, y => t.LocalScale = t.LocalScale with { Y = y }).SetTarget(t)
                .OnComplete(() => Host.Tweens.Value(1.2f, 1f, 0.15f, y => t.LocalScale = t.LocalScale with { Y = y }).SetTarget(t));
        }
        if (iconOfFlyingEffect is { } fly)
            fly.Transform.ScaleTo(1.2f, 0.1f).OnComplete(() => fly.Transform.ScaleTo(1f, 0.1f));
    }
}

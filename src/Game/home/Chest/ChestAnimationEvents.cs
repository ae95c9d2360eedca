using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Home.Chest;

/// <summary>Sits on the chest beside its animator and hands the animation's events to the presentation.</summary>
public sealed class ChestAnimationEvents : Behaviour
{
    public PanelOpenChestController? presentation;

    public void OnChestAppearEffectFinished() => presentation?.OnChestAppearEffectFinished();

    public void ShowReward() => presentation?.ShowReward();

    public void OnChestOpenAnimationFinished() => presentation?.OnChestOpenAnimationFinished();
}

using System.Numerics;
using LaneShooter.Engine.Animation;
using LaneShooter.Game.UI.Framework.Popups;

namespace LaneShooter.Game.Home.Drones.Popups;

/// <summary>
/// The graphs of the combine and fuse popups: the food strips fade and pop in, and hide through "Fuse Hide"; the
/// paying confirmations also play "Fuse" (the food drone shrinks into the main one) and "LevelUp", which ends in "Hide".
/// </summary>
public static class DronePopupAnimation
{
    public const string FuseHide = "Fuse Hide", Fuse = "Fuse", LevelUp = "LevelUp";
    public const string MainPicture = "Card/PanelImagePetA", FoodPicture = "Card/PanelImagePetB";
    public const float FuseSeconds = 0.6f, LevelUpSeconds = 0.5f;

    public static AnimatorController Panel(string name) => ShowHideAnimation.Create(name, "Card", hideState: FuseHide);

    public static AnimatorController Confirmation(string name)
    {
        var c = ShowHideAnimation.Create(name, "Card");
        // A confirmation opened again after a fuse shows its food drone again.
        c.GetState(ShowHideAnimation.ShowTrigger).Clip.Scale(FoodPicture, (0f, Vector3.One));
        c.AddTrigger(Fuse);
        c.AddTrigger(LevelUp);
        var fuse = c.AddState(Fuse, FuseSeconds);
        fuse.Clip.Scale(FoodPicture, (0f, Vector3.One), (0.2f, new Vector3(1.15f)), (FuseSeconds, Vector3.Zero));
        fuse.Clip.Scale(MainPicture, (0f, Vector3.One), (0.4f, Vector3.One), (FuseSeconds, new Vector3(1.2f)));
        var levelUp = c.AddState(LevelUp, LevelUpSeconds);
        levelUp.Clip.Scale(FoodPicture, (0f, Vector3.Zero));
        levelUp.Clip.Scale(MainPicture, (0f, new Vector3(1.2f)), (0.2f, new Vector3(1.45f)), (LevelUpSeconds, Vector3.One));
        c.AddAnyStateTransition(fuse).When(Fuse);
        c.AddAnyStateTransition(levelUp).When(LevelUp);
        fuse.AddTransition(ShowHideAnimation.ShownState).AfterExitTime();
        levelUp.AddTransition(ShowHideAnimation.HideTrigger).AfterExitTime();
        return c;
    }

    public static bool IsTransitioning(Animator? anim) => Engine.Scenes.Component.Exists(anim) && ShowHideAnimation.IsTransitioning(anim!);
}

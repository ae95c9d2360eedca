/*
 * Builds the animator graph that paces the chest presentation. Appear runs into Open and Open into
 * Opened by exit time, so the first reward needs no trigger; later ones re-enter Open through
 * OpenNextReward. Clip events call methods of ChestAnimationEvents by name, and that component
 * passes them to the panel's controller.
 */
using System.Numerics;
using LaneShooter.Engine.Animation;

namespace LaneShooter.Game.Home.Chest;

/// <summary>
/// The chest's graph: it drops in and settles ("Appear"), shakes and throws its lid open ("Open", which releases a
/// reward part-way), then rests open; "OpenNextReward" closes and opens it again.
/// </summary>
public static class ChestAnimation
{
    public const string Appear = "Appear";
    public const string Open = "Open";
    public const string Opened = "Opened";
    public const float AppearSeconds = 0.6f;
    public const float OpenSeconds = 0.9f;
    /// <summary>
    /// Seconds into the Open clip, not a fraction of it: the lid reaches its highest point, 190, as
    /// the reward event fires.
    /// </summary>
    public const float RewardAt = 0.6f;

    public static AnimatorController Chest()
    {
        var c = new AnimatorController("Chest");
        var appear = c.AddState(Appear, AppearSeconds).Clip;
        appear.Scale("", (0f, new Vector3(0.1f, 0.1f, 1f)), (0.35f, new Vector3(1.15f, 0.9f, 1f)), (AppearSeconds, Vector3.One));
        appear.Position("Lid", (0f, new Vector3(0, 95, 0)), (AppearSeconds, new Vector3(0, 95, 0)));
        appear.AddEvent(AppearSeconds, nameof(ChestAnimationEvents.OnChestAppearEffectFinished));
        var open = c.AddState(Open, OpenSeconds).Clip;
        // Swings 6 degrees to either side until 0.5 s, then holds still while the lid flies up.
        open.Rotation("", (0f, Vector3.Zero), (0.1f, new Vector3(0, 0, 6)), (0.2f, new Vector3(0, 0, -6)), (0.3f, new Vector3(0, 0, 6)),
            (0.4f, new Vector3(0, 0, -6)), (0.5f, Vector3.Zero), (OpenSeconds, Vector3.Zero));
        open.Position("Lid", (0f, new Vector3(0, 95, 0)), (0.5f, new Vector3(0, 95, 0)), (RewardAt, new Vector3(0, 190, 0)),
            (OpenSeconds, new Vector3(0, 170, 0)));
        open.AddEvent(RewardAt, nameof(ChestAnimationEvents.ShowReward));
        open.AddEvent(OpenSeconds, nameof(ChestAnimationEvents.OnChestOpenAnimationFinished));
        // Repeats the lid height at which Open ends, 170, so the change of state causes no jump.
        c.AddState(Opened, 1f, loop: true).Clip.Position("Lid", (0f, new Vector3(0, 170, 0)), (1f, new Vector3(0, 170, 0)));
        c.AddTrigger(PanelOpenChestController.OpenNextReward);
        c.GetState(Appear).AddTransition(Open).AfterExitTime();
        c.GetState(Open).AddTransition(Opened).AfterExitTime();
        // Self-transition matters because the event that permits the next tap fires at the very
        // end of Open, when that state may still be the current one.
        c.AddAnyStateTransition(Open).When(PanelOpenChestController.OpenNextReward).CanTransitionToSelf = true;
        return c;
    }
}

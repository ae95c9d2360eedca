/*
 * Each TriggerEvent method calls the action in the field of the same number before it returns; a
 * null action makes the call do nothing, so unused slots can stay unset.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Util.Behaviours;

/// <summary>Forwards up to five animation events to actions set on the object.</summary>
public sealed class AnimationEventTrigger : Behaviour
{
    public Action? event1;
    public Action? event2;
    public Action? event3;
    public Action? event4;
    public Action? event5;

    public void TriggerEvent1() => event1?.Invoke();
    public void TriggerEvent2() => event2?.Invoke();
    public void TriggerEvent3() => event3?.Invoke();
    public void TriggerEvent4() => event4?.Invoke();
    public void TriggerEvent5() => event5?.Invoke();
}

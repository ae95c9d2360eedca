using System.Collections;
using LaneShooter.Engine;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Util.Extensions;

/// <summary>Hidden instantiation of popup templates and routines whose end can be polled.</summary>
public static class BehaviourExtension
{
    /// <summary>
    /// Makes a copy of <paramref name="template"/> as the last child of <paramref name="parent"/> (keeping its local
    /// placement), deactivates it and returns its component of type T, or null when it has none.
    /// </summary>
    public static T? InstantiateAdvance<T>(this EngineHost host, ObjectTemplate template, Transform? parent) where T : class
    {
        var copy = host.Templates.Instantiate(template, parent, keepWorldPlacement: false);
        copy.Transform.SetAsLastSibling();
        copy.SetActive(false);
        return copy.GetComponent<T>();
    }

    /// <summary>The same, for a template registered under <paramref name="templateName"/>.</summary>
    public static T? InstantiateAdvance<T>(this EngineHost host, string templateName, Transform? parent) where T : class =>
        host.InstantiateAdvance<T>(host.Templates.Get(templateName), parent);

    /// <summary>The same, from a behaviour that owns the popup.</summary>
    public static T? InstantiateAdvance<T>(this Behaviour owner, ObjectTemplate template, Transform? parent) where T : class =>
        owner.Host.InstantiateAdvance<T>(template, parent);

    /// <summary>Starts <paramref name="routine"/> on <paramref name="behaviour"/> and watches for its end.</summary>
    public static CheckableRoutine StartCheckableRoutine(this Behaviour behaviour, IEnumerator routine) =>
        behaviour.StartCheckableRoutine(behaviour.StartRoutine(routine));

    /// <summary>Watches an already started routine; the watcher runs on the same behaviour.</summary>
    public static CheckableRoutine StartCheckableRoutine(this Behaviour behaviour, Routine handle)
    {
        var record = new CheckableRoutine(handle);
        behaviour.StartRoutine(RoutineCheckFinish(record));
        return record;
    }

    /// <summary>Stops the watched routine.</summary>
    public static void StopRoutine(this Behaviour behaviour, CheckableRoutine record) => behaviour.StopRoutine(record.routine);

    private static IEnumerator RoutineCheckFinish(CheckableRoutine record)
    {
        yield return record.routine;
        record.isFinish = true;
    }
}

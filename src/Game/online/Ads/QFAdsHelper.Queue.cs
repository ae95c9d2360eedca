using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Online.Ads;

public sealed partial class QFAdsHelper
{
    private static readonly List<Action?> adEventsQueue = new();
    private static bool adEventsQueueEmpty = true;
    // What the end of the last frame took from the queue; run by this frame's update, so a queued action always
    // waits for the next frame whichever behaviour queued it.
    private static readonly List<Action?> _takenActions = new();

    /// <summary>Runs the action on the main thread in the next frame; callable from any thread.</summary>
    public static void ExecuteInUpdate(Action? action)
    {
        lock (adEventsQueue)
        {
            adEventsQueue.Add(action);
            Volatile.Write(ref adEventsQueueEmpty, false);
        }
    }

    /// <summary>Invokes an interface event on the main thread in the next frame; callable from any thread.</summary>
    public static void InvokeInUpdate(UiEvent uiEvent)
    {
        ArgumentNullException.ThrowIfNull(uiEvent);
        ExecuteInUpdate(uiEvent.Invoke);
    }

    private static void TakeQueuedActions()
    {
        if (Volatile.Read(ref adEventsQueueEmpty)) return;
        lock (adEventsQueue)
        {
            _takenActions.AddRange(adEventsQueue);
            adEventsQueue.Clear();
            Volatile.Write(ref adEventsQueueEmpty, true);
        }
    }

    // Outside the lock, in order; a failing action ends the batch and the rest of it is dropped.
    private static void RunQueuedActions()
    {
        if (_takenActions.Count == 0) return;
        try
        {
            for (int i = 0; i < _takenActions.Count; i++) _takenActions[i]?.Invoke();
        }
        finally
        {
            _takenActions.Clear();
        }
    }

    private static void ResetQueue()
    {
        lock (adEventsQueue)
        {
            adEventsQueue.Clear();
            Volatile.Write(ref adEventsQueueEmpty, true);
        }
        _takenActions.Clear();
    }
}

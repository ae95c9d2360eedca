using LaneShooter.Engine;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Online.Ads;

public sealed partial class QFAdsHelper
{
    // Each action keeps the frame it was queued in and runs in a later one, whichever behaviour queued it and whenever.
    private readonly record struct QueuedAction(Action? Action, int Frame);

    private static readonly List<QueuedAction> adEventsQueue = new();
    private static bool adEventsQueueEmpty = true;
    private static readonly List<Action?> _runningActions = new();

    /// <summary>Runs the action on the main thread in the next frame; callable from any thread.</summary>
    public static void ExecuteInUpdate(Action? action)
    {
        lock (adEventsQueue)
        {
            adEventsQueue.Add(new QueuedAction(action, EngineHost.Current?.Time.FrameCount ?? 0));
            Volatile.Write(ref adEventsQueueEmpty, false);
        }
    }

    /// <summary>Invokes an interface event on the main thread in the next frame; callable from any thread.</summary>
    public static void InvokeInUpdate(UiEvent uiEvent)
    {
        ArgumentNullException.ThrowIfNull(uiEvent);
        ExecuteInUpdate(uiEvent.Invoke);
    }

    // Taken under the lock, run outside it in order; a failing action ends the batch and the rest of it is dropped.
    private void RunQueuedActions()
    {
        if (Volatile.Read(ref adEventsQueueEmpty)) return;
        int frame = Host.Time.FrameCount;
        lock (adEventsQueue)
        {
            int ready = 0;
            while (ready < adEventsQueue.Count && adEventsQueue[ready].Frame < frame) ready++;
            for (int i = 0; i < ready; i++) _runningActions.Add(adEventsQueue[i].Action);
            adEventsQueue.RemoveRange(0, ready);
            Volatile.Write(ref adEventsQueueEmpty, adEventsQueue.Count == 0);
        }
        try
        {
            for (int i = 0; i < _runningActions.Count; i++) _runningActions[i]?.Invoke();
        }
        finally
        {
            _runningActions.Clear();
        }
    }

    private static void ResetQueue()
    {
        lock (adEventsQueue)
        {
            adEventsQueue.Clear();
            Volatile.Write(ref adEventsQueueEmpty, true);
        }
        _runningActions.Clear();
    }
}

using LaneShooter.Engine;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Online.Ads;

public sealed partial class QFAdsHelper
{
    // Each host keeps its own queue, run by its helper in its frames.
    private static readonly HostLocal<AdEventQueue> Queues = new(static () => new AdEventQueue());

    private AdEventQueue? _queue;

    /// <summary>Runs the action on the main thread in the running host's next frame; callable from any thread.</summary>
    public static void ExecuteInUpdate(Action? action)
    {
        var host = EngineHost.Current ?? throw new InvalidOperationException("Ad events need a running engine host.");
        Queues.On(host).Value.Add(action, host.Time.FrameCount);
    }

    /// <summary>Invokes an interface event on the main thread in the next frame; callable from any thread.</summary>
    public static void InvokeInUpdate(UiEvent uiEvent)
    {
        ArgumentNullException.ThrowIfNull(uiEvent);
        ExecuteInUpdate(uiEvent.Invoke);
    }

    // The service's threads may run no host, so its events go to this helper's own queue.
    private void ExecuteInOwnUpdate(Action? action) => _queue?.Add(action, Host.Time.FrameCount);

    private void RunQueuedActions() => _queue?.RunDue(Host.Time.FrameCount);

    private sealed class AdEventQueue
    {
        // Each action keeps the frame it was queued in and runs in a later one, whichever behaviour queued it and whenever.
        private readonly record struct QueuedAction(Action? Action, int Frame);

        private readonly List<QueuedAction> _waiting = new();
        private readonly List<Action?> _running = new();
        private bool _empty = true;

        public void Add(Action? action, int frame)
        {
            lock (_waiting)
            {
                _waiting.Add(new QueuedAction(action, frame));
                Volatile.Write(ref _empty, false);
            }
        }

        // Taken under the lock, run outside it in order; a failing action ends the batch and the rest of it is dropped.
        public void RunDue(int frame)
        {
            if (Volatile.Read(ref _empty)) return;
            lock (_waiting)
            {
                int ready = 0;
                while (ready < _waiting.Count && _waiting[ready].Frame < frame) ready++;
                for (int i = 0; i < ready; i++) _running.Add(_waiting[i].Action);
                _waiting.RemoveRange(0, ready);
                Volatile.Write(ref _empty, _waiting.Count == 0);
            }
            try
            {
                for (int i = 0; i < _running.Count; i++) _running[i]?.Invoke();
            }
            finally
            {
                _running.Clear();
            }
        }
    }
}

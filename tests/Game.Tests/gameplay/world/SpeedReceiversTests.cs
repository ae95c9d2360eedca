/*
 * Checks how the run's manager tells its callback receivers about speed changes, and how the
 * scrolling ground answers. The test receivers write what they hear into one shared list, which
 * proves both who was told and in what order. Tests edit callbackReceivers directly, then call the
 * manager's Broadcast methods. xUnit builds a new instance per test, so each starts from a freshly
 * loaded run.
 */
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.ScrollingBackground;

namespace LaneShooter.Game.Tests.Gameplay.World;

public sealed class SpeedReceiversTests : IDisposable
{
    private readonly RunDriver _game = new RunDriver().Load();

    public void Dispose() => _game.Dispose();

    private sealed class Receiver(List<string> heard, string name) : IGamePlayCallbackReceiver
    {
        /// <summary>
        /// Invoked after the call is logged, so whatever it sets off lands behind this receiver's
        /// own entry.
        /// </summary>
        public Action? onSlow;
        public void OnChangeWhenShipStartUseSpeedUp() => heard.Add(name + " start");
        public void OnChangeWhenShipStopUseSpeedUp() => heard.Add(name + " stop");
        public void OnChangeWhenSlowSpeedWave()
        {
            heard.Add(name + " slow");
            onSlow?.Invoke();
        }
    }

    [Fact]
    public void Every_receiver_hears_in_order_even_when_one_unregisters_while_it_is_told()
    {
        var heard = new List<string>();
        var receivers = _game.Manager.callbackReceivers;
        // A loaded run already holds receivers, the ground among them, and they must not be told
        // here.
        receivers.Clear();
        var a = new Receiver(heard, "a");
        var b = new Receiver(heard, "b");
        var c = new Receiver(heard, "c");
        a.onSlow = () => receivers.Remove(a);
        // The late receiver joins during the slow broadcast but must not hear it; its first entry
        // comes from the start broadcast, behind c.
        b.onSlow = () => receivers.Add(new Receiver(heard, "late"));
        receivers.AddRange(new IGamePlayCallbackReceiver[] { a, b, c });

        _game.Manager.BroadcastSlowSpeedWave();
        _game.Manager.BroadcastShipStartUseSpeedUp();

        Assert.Equal(new[] { "a slow", "b slow", "c slow", "b start", "c start", "late start" }, heard);
    }

    [Fact]
    public void A_receiver_may_broadcast_again_while_it_is_told()
    {
        var heard = new List<string>();
        var receivers = _game.Manager.callbackReceivers;
        receivers.Clear();
        var a = new Receiver(heard, "a");
        var b = new Receiver(heard, "b");
        a.onSlow = () => { a.onSlow = null; _game.Manager.BroadcastShipStopUseSpeedUp(); };
        receivers.AddRange(new IGamePlayCallbackReceiver[] { a, b });

        _game.Manager.BroadcastSlowSpeedWave();

        // The inner stop broadcast reaches both receivers before the outer slow one moves on to b,
        // so neither may spoil the other's place in the list.
        Assert.Equal(new[] { "a slow", "a stop", "b stop", "b slow" }, heard);
    }

    [Fact]
    public void Broadcasting_allocates_nothing_once_warm()
    {
        var receivers = _game.Manager.callbackReceivers;
        for (int i = 0; i < 100; i++) receivers.Add(new Silent());
        // Whatever a first broadcast allocates for this many receivers is spent here, outside the
        // measured block.
        _game.Manager.BroadcastSlowSpeedWave();

        var manager = _game.Manager;
        long allocated = AllocationMeter.Least(() =>
        {
            for (int i = 0; i < 50; i++) manager.BroadcastShipStartUseSpeedUp();
        });

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void The_ground_joins_the_receivers_and_a_speed_up_changes_its_speed_in_the_same_frame()
    {
        var ground = BackgroundManager.ins!;
        Assert.Contains(ground, _game.Manager.callbackReceivers);
        _game.TapPlay();
        _game.RunSeconds(0.5f);

        _game.Manager.waveManagerInfo!.isUsingSpeedUp = true;
        _game.Manager.BroadcastShipStartUseSpeedUp();
        // No frame runs after the broadcast, so the ground must take the new speed inside its
        // callback.
        Assert.Equal(_game.Manager.waveManagerInfo.scrollingSpeed, ground.speed);

        _game.Manager.waveManagerInfo.isUsingSpeedUp = false;
        _game.Manager.waveManagerInfo.speedScaleOfWave = 0f;
        _game.Manager.BroadcastSlowSpeedWave();
        _game.RunSeconds(0.5f);
        Assert.True(ground.speed > 1f, "the slow wave stopped the ground at once");
        _game.RunSeconds(8f);
        Assert.Equal(0f, ground.speed, 2);
    }

    private sealed class Silent : IGamePlayCallbackReceiver
    {
        public void OnChangeWhenShipStartUseSpeedUp() { }
        public void OnChangeWhenShipStopUseSpeedUp() { }
        public void OnChangeWhenSlowSpeedWave() { }
    }
}

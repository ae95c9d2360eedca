/*
 * Posts actions to the main-thread queue of a host and ticks frames by hand to see when, where and
 * in what order they run. One host.Tick stands for one frame, and the test's own thread plays the
 * main thread.
 */
namespace LaneShooter.Engine.Tests.Platform;

public class MainThreadDispatcherTests
{
    [Fact]
    public void Work_posted_from_another_thread_runs_on_the_main_thread_at_the_next_frame()
    {
        using var host = new EngineHost();
        int mainThread = Environment.CurrentManagedThreadId;
        int ranOn = -1;
        var worker = new Thread(() => host.MainThread.Post(() => ranOn = Environment.CurrentManagedThreadId));
        worker.Start();
        // Joining proves the post has already happened, so the -1 below means the action is
        // waiting for a frame and not that the worker is late.
        worker.Join();
        Assert.Equal(-1, ranOn);
        host.Tick(1 / 60f);
        Assert.Equal(mainThread, ranOn);
    }

    [Fact]
    public void Work_posted_while_the_queue_runs_waits_for_the_following_frame()
    {
        using var host = new EngineHost();
        var order = new List<string>();
        host.MainThread.Post(() =>
        {
            order.Add("first");
            host.MainThread.Post(() => order.Add("second"));
        });
        host.Tick(1 / 60f);
        Assert.Equal(new[] { "first" }, order);
        host.Tick(1 / 60f);
        Assert.Equal(new[] { "first", "second" }, order);
    }

    [Fact]
    public void A_throwing_action_is_logged_and_the_others_still_run()
    {
        using var host = new EngineHost();
        bool after = false;
        host.MainThread.Post(() => throw new InvalidOperationException("boom"));
        host.MainThread.Post(() => after = true);
        host.Tick(1 / 60f);
        Assert.True(after);
        Assert.Contains(host.Log.Errors, e => e.Contains("boom"));
    }

    [Fact]
    public void Many_threads_posting_at_once_lose_nothing()
    {
        using var host = new EngineHost();
        int count = 0;
        Parallel.For(0, 8, _ =>
        {
            // The plain count++ is not atomic; 8 times 500 reaches 4000 only if no post is lost
            // and the actions run one after another.
            for (int i = 0; i < 500; i++) host.MainThread.Post(() => count++);
        });
        host.Tick(1 / 60f);
        Assert.Equal(4000, count);
    }
}

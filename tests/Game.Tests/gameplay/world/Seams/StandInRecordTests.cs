using LaneShooter.Engine;
using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Tests.Gameplay.World.Seams;

public sealed class StandInRecordTests : IDisposable
{
    private enum Call { First, Second, Third }

    private readonly TestHost _kit = new();
    private readonly List<string> _log = new();

    public StandInRecordTests() => _kit.Host.Log.Sink = (_, line) => _log.Add(line);

    public void Dispose() => _kit.Dispose();

    [Fact]
    public void Calls_are_counted_by_kind_and_only_the_last_few_are_kept_oldest_first()
    {
        var record = new StandInRecord<Call>("Part");
        for (int i = 0; i < 10; i++) record.Add(Call.First);
        record.Add(Call.Third);
        record.Add(Call.Second);

        Assert.Equal(12, record.Total);
        Assert.Equal(10, record.Count(Call.First));
        Assert.Equal(1, record.Count(Call.Second));
        Assert.Equal(Call.Second, record.Last);
        // Twelve calls were made and eight are kept, so the four oldest First calls drop out here
        // while Count still reports all ten.
        Assert.Equal(new[] { Call.First, Call.First, Call.First, Call.First, Call.First, Call.First, Call.Third, Call.Second }, record.Recent());
    }

    [Fact]
    public void The_first_call_of_each_kind_is_logged_once_with_the_part_it_stands_in_for()
    {
        var record = new StandInRecord<Call>("Pause panel");
        record.Add(Call.First);
        record.Add(Call.First);
        record.Add(Call.Second);
        record.Add(Call.First);

        // Four calls give two lines, since repeats of a kind stay silent even after another kind
        // has come between.
        Assert.Equal(new[] { "Pause panel: First (not in this scene)", "Pause panel: Second (not in this scene)" }, _log);
    }

    [Fact]
    public void Calls_allocate_nothing_once_the_record_is_made()
    {
        var record = new StandInRecord<Call>("Part");
        var popups = new RecentCalls<ScorePopup>();
        record.Add(Call.First);

        int score = 0;
        long allocated = AllocationMeter.Least(() =>
        {
            for (int i = 0; i < 100; i++)
            {
                record.Add(Call.Second);
                popups.Add(new ScorePopup(default, true, false, score++));
            }
        });

        Assert.Equal(0, allocated);
        // The score goes on counting through every run of the measured block, so the last popup
        // holds score - 1 however often the meter runs it.
        Assert.Equal(score - 1L, popups.Last.Score);
    }

    [Fact]
    public void An_empty_record_has_no_last_call()
    {
        Assert.Throws<InvalidOperationException>(() => new StandInRecord<Call>("Part").Last);
        // A default of 0 could pass for a recorded value, so an empty list throws instead.
        Assert.Throws<InvalidOperationException>(() => new RecentCalls<int>().Last);
    }
}

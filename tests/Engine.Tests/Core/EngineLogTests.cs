/*
 * Checks that interpolated log lines allocate nothing while no sink is set, and that with a sink
 * they read the same as plain string concatenation.
 */
using System.Numerics;

namespace LaneShooter.Engine.Tests.Core;

public class EngineLogTests
{
    [Fact]
    public void An_interpolated_info_line_is_formatted_only_for_a_sink_and_reads_as_the_joined_string_would()
    {
        var log = new EngineLog();
        float distance = 10.25f;
        int bullets = 3;
        var at = new Vector3(1.5f, 0f, -2f);
        log.Info($"Khoang cach: {distance} numberOfBullets: {bullets}");

        // Sink is still unset here, so any formatting would show as allocated bytes, and 100 calls
        // make even a small cost per call visible.
        Assert.Equal(0, AllocationMeter.Least(() =>
        {
            for (int i = 0; i < 100; i++) log.Info($"Khoang cach: {distance + i} numberOfBullets: {bullets} at {at}");
        }));

        var lines = new List<string>();
        log.Sink = (_, line) => lines.Add(line);
        log.Info($"Khoang cach: {distance} numberOfBullets: {bullets}");
        log.Info($"Found enemy {at}");
        Assert.Equal(new[] { "Khoang cach: " + distance + " numberOfBullets: " + bullets, "Found enemy " + at }, lines);
    }
}

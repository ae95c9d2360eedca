namespace LaneShooter.Desktop.Tests;

public class FrameStatsTests
{
    [Theory]
    [InlineData(20, 10, "load 11 frames", "warm 9 frames", "until the play scene was up")]
    [InlineData(100, -1, "load 60 frames", "warm 40 frames", "the first 60 frames")]
    // A play scene that comes up late still ends the load, even after the fallback's frames.
    [InlineData(200, 150, "load 151 frames", "warm 49 frames", "until the play scene was up")]
    public void The_load_is_counted_apart_from_the_warm_frames(int frames, int playUpAfter, string load, string warm, string until)
    {
        var summary = Run(frames, playUpAfter);
        Assert.NotNull(summary);
        Assert.Contains($"{frames} frames;", summary);
        Assert.Contains(load, summary);
        Assert.Contains(warm, summary);
        Assert.Contains(until, summary);
    }

    [Theory]
    [InlineData(700, 10, true)]
    [InlineData(611, 10, false)]
    // Without the play scene there is no run start to wait out.
    [InlineData(1000, -1, false)]
    public void A_long_run_reports_the_frames_after_the_first_runs_start_apart(int frames, int playUpAfter, bool apart)
    {
        var summary = Run(frames, playUpAfter);
        Assert.NotNull(summary);
        Assert.Equal(apart, summary.Contains($"after the first {FrameStats.SettleFrames} of them"));
    }

    [Theory]
    [InlineData(30, -1)]
    [InlineData(12, 11)]
    public void A_run_that_ends_within_its_load_has_nothing_to_report(int frames, int playUpAfter) =>
        Assert.Null(Run(frames, playUpAfter));

    // The play scene loads during the frame after playUpAfter frames are done; -1 never loads it.
    private static string? Run(int frames, int playUpAfter)
    {
        var stats = new FrameStats();
        for (int i = 0; i < frames; i++)
        {
            if (i == playUpAfter) stats.PlaySceneUp();
            stats.FrameDone();
        }
        return stats.Summary();
    }
}

/*
 * Drives an AllocationProbe through made-up frames and checks its report text. Frame calls
 * FrameStart, then Lap once for each ProbeSection, then FrameDone, and allocates in the one
 * section it is told to, if any. The tests differ in when Warm is called, which decides the frames
 * that count.
 */
using LaneShooter.Tests;

namespace LaneShooter.Desktop.Tests;

public class AllocationProbeTests
{
    /// <summary>
    /// Holding the array in a static field keeps the allocation from being optimised away.
    /// </summary>
    private static object? _kept;

    [Theory]
    [InlineData("Input")]
    [InlineData("Collect")]
    [InlineData("Present")]
    public void An_allocation_is_booked_to_the_part_of_the_frame_it_happened_in(string part)
    {
        var allocating = Enum.Parse<ProbeSection>(part);
        var probe = new AllocationProbe();
        probe.Warm();
        // The first frame after Warm is not counted, so four frames give three warm ones. The
        // report numbers frames from the very first, so the allocating one is frame 3.
        Frame(probe, null);
        Frame(probe, null);
        Frame(probe, allocating);
        Frame(probe, null);

        var lines = probe.Report().Split('\n');
        Assert.StartsWith("allocation probe: 3 warm frames, 1 of them allocated;", lines[0]);
        // Only the third frame is listed, and only with the part that allocated.
        Assert.Equal(2, lines.Length);
        Assert.StartsWith($"  frame 3: {allocating} ", lines[1]);
        foreach (var section in Enum.GetValues<ProbeSection>())
            if (section != allocating) Assert.DoesNotContain(section.ToString(), lines[1]);
    }

    [Fact]
    public void Frames_up_to_the_one_the_play_scene_came_up_in_are_not_counted()
    {
        var probe = new AllocationProbe();
        Frame(probe, ProbeSection.Update);
        probe.Warm();
        // This is the frame Warm fell in, so its allocation is left out too; only the next one
        // counts.
        Frame(probe, ProbeSection.Update);
        Frame(probe, null);

        Assert.StartsWith("allocation probe: 1 warm frames, 0 of them allocated; Input 0 B", probe.Report());
    }

    [Fact]
    public void Without_the_play_scene_the_frames_after_the_fallback_load_are_counted()
    {
        var probe = new AllocationProbe();
        for (int i = 0; i < FrameStats.FallbackLoadFrames + 5; i++) Frame(probe, ProbeSection.Draw);

        Assert.StartsWith("allocation probe: 5 warm frames, 5 of them allocated;", probe.Report());
    }

    [Fact]
    public void The_probe_itself_allocates_nothing_a_frame()
    {
        var probe = new AllocationProbe();
        probe.Warm();
        Frame(probe, null);
        Assert.Equal(0, AllocationMeter.Least(() =>
        {
            // A hundred frames, so that even a small allocation in each adds up.
            for (int i = 0; i < 100; i++) Frame(probe, null);
        }));
    }

    // One window frame through every part, allocating in the one named.
    private static void Frame(AllocationProbe probe, ProbeSection? allocating)
    {
        probe.FrameStart();
        foreach (var section in Sections)
        {
            // Allocates before Lap, which closes the section and books the bytes to it.
            if (section == allocating) _kept = new byte[256];
            probe.Lap(section);
        }
        probe.FrameDone();
    }

    /// <summary>
    /// Read once, because Enum.GetValues builds a new array per call and would spoil the test that
    /// expects 0 bytes.
    /// </summary>
    private static readonly ProbeSection[] Sections = Enum.GetValues<ProbeSection>();
}

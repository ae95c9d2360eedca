/*
 * Sets up a host with looping-length silent music, ads and network, runs the three per-frame calls
 * in Frame until they are warm, then measures 300 more rounds and expects zero bytes allocated.
 */
using LaneShooter.Engine.Audio;

namespace LaneShooter.Engine.Tests.Platform;

public class FrameCostTests
{
    [Fact]
    public void The_per_frame_work_of_the_platform_modules_allocates_nothing()
    {
        using var data = new TempDataHost();
        var host = data.Boot();
        host.Audio.Music.Clip = host.Audio.RegisterClip("song", new float[22050], ToneSynth.DefaultSampleRate);
        host.Audio.Music.Play();
        host.Services.Ads.Init();
        _ = host.Net;
        // Thirty unmeasured frames let one-time allocations of first use happen before the meter
        // starts.
        for (int i = 0; i < 30; i++) Frame(host);

        Assert.Equal(0, AllocationMeter.Least(() =>
        {
            for (int i = 0; i < 300; i++) Frame(host);
        }));
        Assert.True(host.Audio.Music.IsPlaying);
    }

    private static void Frame(EngineHost host)
    {
        host.MainThread.RunPending();
        host.Audio.Update(1 / 60f);
        host.Services.RunDue();
    }
}

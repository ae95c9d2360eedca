/*
 * Checks the engine's audio without a sound card: clips, volumes, music and changes of device.
 * Boot attaches a RecordingBackend to a new host, the tests call host.Audio, and the device's list
 * of calls shows what would have sounded. Music time moves only with host.Tick, so the tests that
 * read it count frames.
 */
using LaneShooter.Engine.Audio;

namespace LaneShooter.Engine.Tests.Audio;

public class AudioSystemTests
{
    private static (EngineHost host, RecordingBackend device) Boot()
    {
        var host = new EngineHost();
        var device = new RecordingBackend();
        host.AudioBackend = device;
        return (host, device);
    }

    [Fact]
    public void Unknown_sound_is_recorded_and_warned_about_once_without_throwing()
    {
        using var host = new EngineHost();
        Assert.False(host.Audio.PlaySound("ui_get_coin"));
        Assert.False(host.Audio.PlaySound("ui_get_coin"));
        Assert.Equal(new[] { "ui_get_coin", "ui_get_coin" }, host.Audio.PlayedSounds);
        // Each request is listed in PlayedSounds, but the warning is given once per missing name,
        // so a sound played often cannot flood the log.
        Assert.Equal(1, host.Log.WarningCount);
    }

    [Theory]
    [InlineData(1f, 0.7f, "shot blip 0.7")]
    [InlineData(0.5f, 0.5f, "shot blip 0.25")]
    [InlineData(2f, 1f, "shot blip 1")]
    [InlineData(float.NaN, 1f, null)]
    [InlineData(1f, 0f, null)]
    public void Sound_volume_is_scaled_by_its_category_and_clamped(float volume, float category, string? expected)
    {
        var (host, device) = Boot();
        using var _ = host;
        host.Audio.RegisterClip("blip", ToneSynth.Blip(), ToneSynth.DefaultSampleRate);
        host.Audio.SetCategoryVolume("SFX", category);
        // The volume is multiplied by the category's and capped at 1: 0.5 * 0.5 gives 0.25, and 2
        // * 1 gives 1. NaN or a product of 0 sends nothing to the device, yet PlaySound still
        // returns true because the clip exists. "SFX" and "sfx" name the same category.
        Assert.True(host.Audio.PlaySound("blip", volume, "sfx"));
        var shots = device.Calls.Where(c => c.StartsWith("shot")).ToList();
        if (expected is null) Assert.Empty(shots);
        else Assert.Equal(new[] { expected }, shots);
    }

    [Fact]
    public void Releasing_the_clip_the_music_plays_stops_it_and_later_plays_are_ignored()
    {
        var (host, device) = Boot();
        using var _ = host;
        var clip = host.Audio.RegisterClip("theme", ToneSynth.Melody("C4 E4 G4", 120), ToneSynth.DefaultSampleRate);
        host.Audio.Music.Clip = clip;
        host.Audio.Music.Play();
        Assert.True(host.Audio.ReleaseClip("theme"));
        Assert.False(host.Audio.Music.IsPlaying);
        Assert.Null(host.Audio.Music.Clip);
        Assert.True(clip.IsReleased);
        // The order matters: the music stops before its clip is unloaded, so the device is not
        // left playing a clip it no longer holds.
        Assert.Equal(new[] { "load theme", "music theme 1 loop", "stop", "unload theme" }, device.Calls);
        Assert.False(host.Audio.PlaySound("theme"));
        // The test still holds the released clip; giving it back to the music source must not
        // start it.
        host.Audio.Music.Clip = clip;
        host.Audio.Music.Play();
        Assert.False(host.Audio.Music.IsPlaying);
    }

    [Theory]
    [InlineData(true, true, 0.25f)]
    [InlineData(false, false, 0f)]
    public void Music_time_follows_the_frames_and_wraps_or_stops_at_the_end(bool loop, bool playingAfter, float timeAfter)
    {
        var (host, _) = Boot();
        using var __ = host;
        var music = host.Audio.Music;
        // 1000 samples at 1000 per second make exactly one second.
        music.Clip = host.Audio.RegisterClip("one-second", new float[1000], 1000);
        music.Loop = loop;
        music.Play();
        // 75 frames of 1/60 s are 1.25 s: looping music has wrapped to 0.25, and music that plays
        // once has stopped and reads 0.
        for (int i = 0; i < 75; i++) host.Tick(1 / 60f);
        Assert.Equal(playingAfter, music.IsPlaying);
        Assert.Equal(timeAfter, music.Time, 0.02f);
    }

    [Fact]
    public void Paused_music_keeps_its_time_and_resumes_from_there()
    {
        var (host, device) = Boot();
        using var _ = host;
        var music = host.Audio.Music;
        music.Clip = host.Audio.RegisterClip("song", new float[10000], 1000);
        music.Play();
        for (int i = 0; i < 30; i++) host.Tick(1 / 60f);
        music.Pause();
        // The time must stay at the 0.5 s reached by the first 30 frames; these 30 would make it 1
        // s if a pause did not hold it.
        for (int i = 0; i < 30; i++) host.Tick(1 / 60f);
        Assert.False(music.IsPlaying);
        Assert.Equal(0.5f, music.Time, 0.02f);
        music.UnPause();
        Assert.True(music.IsPlaying);
        Assert.Equal(new[] { "pause", "unpause" }, device.Calls.Where(c => c.Contains("pause")));
    }

    [Fact]
    public void Music_category_volume_scales_the_music_source()
    {
        var (host, device) = Boot();
        using var _ = host;
        var music = host.Audio.Music;
        music.Clip = host.Audio.RegisterClip("song", new float[100], 1000);
        music.Volume = 0.8f;
        music.Play();
        host.Audio.SetCategoryVolume(AudioSystem.MusicCategory, 0.5f);
        // 0.8 * 0.5 = 0.4. Changing the category reaches the device at once, while the music plays
        // and without a tick.
        Assert.Equal("music volume 0.4", device.Calls[^1]);
    }

    [Fact]
    public void A_device_set_later_receives_every_clip_and_the_music_that_played()
    {
        using var host = new EngineHost();
        host.Audio.RegisterClip("a", ToneSynth.Blip(), ToneSynth.DefaultSampleRate);
        host.Audio.Music.Clip = host.Audio.RegisterClip("song", new float[100], 1000);
        host.Audio.Music.Play();
        var device = new RecordingBackend();
        // Setting the device loads the clips registered so far, in their order, and only then
        // starts the music, which needs the handle that loading returns.
        host.AudioBackend = device;
        Assert.Same(device, host.Audio.Backend);
        Assert.Equal(new[] { "load a", "load song", "music song 1 loop" }, device.Calls);
    }

    [Fact]
    public void A_failing_device_is_dropped_and_the_game_goes_on_silently()
    {
        using var host = new EngineHost();
        host.AudioBackend = new ThrowingBackend();
        host.Audio.RegisterClip("a", ToneSynth.Blip(), ToneSynth.DefaultSampleRate);
        // The call succeeds although the device throws: the error goes to the log and a
        // SilentAudioBackend takes the device's place.
        Assert.True(host.Audio.PlaySound("a"));
        Assert.IsType<SilentAudioBackend>(host.Audio.Backend);
        Assert.NotEmpty(host.Log.Errors);
    }

    /// <summary>
    /// Each member throws, so the test does not depend on which call reaches the device first.
    /// </summary>
    private sealed class ThrowingBackend : IAudioBackend
    {
        public int LoadClip(string name, float[] samples, int sampleRate) => throw new IOException("no device");
        public void UnloadClip(int handle) => throw new IOException("no device");
        public void PlayOneShot(int handle, float volume, float pitch) => throw new IOException("no device");
        public void PlayMusic(int handle, float volume, bool loop) => throw new IOException("no device");
        public void StopMusic() => throw new IOException("no device");
        public void PauseMusic(bool paused) => throw new IOException("no device");
        public void SetMusicVolume(float volume) => throw new IOException("no device");
        public void Update() => throw new IOException("no device");
    }
}

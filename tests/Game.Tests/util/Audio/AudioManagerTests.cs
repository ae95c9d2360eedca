/*
 * Tests the static AudioManager and two components that play sounds through it, by comparing the
 * manager's own state with what a recording device was asked to do. Each test first opens a host
 * through RecordingAudioBackend.Listening, since the manager's static members act on that host,
 * and disposes it on leaving. Device lists such as MusicStarts and Loaded show what would be heard
 * or held in memory, while SourceMusic shows what the manager believes. Tests of fades step
 * frames, because a fade with a positive duration moves on with game time.
 */
using LaneShooter.Engine.Storage;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Tests.Util.Audio;

public sealed class AudioManagerTests
{
    [Fact]
    public void Switching_music_off_pauses_it_and_the_next_start_remembers()
    {
        using var run = RecordingAudioBackend.Listening(out var device);
        Assert.True(AudioManager.IsEnableMusic);
        Assert.True(AudioManager.IsEnableSound);
        AudioManager.PlayMusic(GameAudioClips.MusicHome);
        Assert.True(AudioManager.SourceMusic.IsPlaying);

        AudioManager.IsEnableMusic = false;

        Assert.False(AudioManager.SourceMusic.IsPlaying);
        // A second Preferences over the same folder reads what has reached the disk, not the
        // running host's copy. The fallback of -1 tells a missing key from a stored 0. The sound
        // key holds 1 although this test only changed music.
        var stored = new Preferences(new DataFolder(run.Folder), run.Host.Log);
        Assert.Equal(0, stored.GetInt(AudioSettingFile.KeyEnableMusic, -1));
        Assert.Equal(1, stored.GetInt(AudioSettingFile.KeyEnableSound, -1));
        run.Restart();
        Assert.False(AudioManager.IsEnableMusic);
        Assert.True(AudioManager.IsEnableSound);
    }

    /// <summary>
    /// While music is off, PlayMusic still puts the clip on the source but starts nothing on the
    /// device. The scale of 0.5 given with that call is not taken over, so MusicScale stays at 1.
    /// </summary>
    [Fact]
    public void Music_played_while_switched_off_starts_when_it_is_switched_on()
    {
        using var run = RecordingAudioBackend.Listening(out var device);
        AudioManager.IsEnableMusic = false;

        AudioManager.PlayMusic(GameAudioClips.MusicGamePlay1, 0.5f);

        Assert.Equal(GameAudioClips.MusicGamePlay1, AudioManager.SourceMusic.Clip?.Name);
        Assert.Empty(device.MusicStarts);
        Assert.Equal(1f, AudioManager.MusicScale);
        AudioManager.IsEnableMusic = true;
        Assert.Equal(new[] { GameAudioClips.MusicGamePlay1 }, device.MusicStarts);
    }

    [Fact]
    public void Playing_the_music_that_already_plays_neither_restarts_it_nor_changes_its_scale()
    {
        using var run = RecordingAudioBackend.Listening(out var device);
        AudioManager.PlayMusic(GameAudioClips.MusicHome, 0.5f);
        run.Run(30);

        AudioManager.PlayMusic(GameAudioClips.MusicHome, 1f);

        Assert.Single(device.MusicStarts);
        Assert.Equal(0.5f, AudioManager.MusicScale);
        Assert.Equal(0.5f, AudioManager.SourceMusic.Volume);
        // Thirty frames are about half a second, so a position above 0.4 s shows the track ran on.
        // A restart by the second call would have put it back near zero.
        Assert.True(AudioManager.SourceMusic.Time > 0.4f);
    }

    [Fact]
    public void A_missing_music_resource_leaves_the_source_without_a_clip()
    {
        using var run = RecordingAudioBackend.Listening(out var device);
        AudioManager.PlayMusic(GameAudioClips.MusicHome);

        AudioManager.PlayMusic("No Such Track");

        Assert.Null(AudioManager.SourceMusic.Clip);
        Assert.False(AudioManager.SourceMusic.IsPlaying);
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    public void Sounds_play_only_while_sound_is_on_and_not_muted(bool soundOn, bool muted, int heard)
    {
        using var run = RecordingAudioBackend.Listening(out var device);
        AudioManager.IsEnableSound = soundOn;
        AudioManager.IsMuteSound = muted;

        AudioManager.PlayGetGoldSound();
        // The mute is lifted before any frame runs, so the muted row also proves that the request
        // was dropped when it was made and not held back until the mute ended.
        AudioManager.IsMuteSound = false;
        run.Run(3);

        Assert.Equal(heard, device.OneShots.Count);
        Assert.All(device.OneShots, name => Assert.Equal("ui_get_coin", name));
        if (!soundOn) Assert.Equal(0, run.Host.Preferences.GetInt(AudioSettingFile.KeyEnableSound, -1));
    }

    /// <summary>
    /// With isRemoveClip false the source keeps the same clip object, but its samples are released
    /// and the device unloads it. RestartMusic therefore has to load the clip again before it can
    /// play, which shows as a second "Home" start and as "Home" being back in Loaded.
    /// </summary>
    [Fact]
    public void Stopping_music_that_keeps_its_clip_frees_it_and_restarting_makes_it_again()
    {
        using var run = RecordingAudioBackend.Listening(out var device);
        AudioManager.PlayMusic(GameAudioClips.MusicHome);
        var clip = AudioManager.SourceMusic.Clip!;

        AudioManager.StopMusic(isRemoveClip: false);

        Assert.False(AudioManager.SourceMusic.IsPlaying);
        Assert.Same(clip, AudioManager.SourceMusic.Clip);
        Assert.True(clip.IsReleased);
        Assert.DoesNotContain("Home", device.Loaded);
        AudioManager.RestartMusic();
        Assert.True(AudioManager.SourceMusic.IsPlaying);
        Assert.Equal(new[] { "Home", "Home" }, device.MusicStarts);
        Assert.Contains("Home", device.Loaded);
    }

    [Fact]
    public void Music_stopped_while_switched_off_plays_again_when_switched_on()
    {
        using var run = RecordingAudioBackend.Listening(out var device);
        AudioManager.PlayMusic(GameAudioClips.MusicHome);
        AudioManager.IsEnableMusic = false;
        // Stopping while switched off frees the clip, so switching on cannot merely lift a pause.
        // The device records nothing for PauseMusic, so the second "Home" below can only come from
        // a new PlayMusic call.
        AudioManager.StopMusic(isRemoveClip: false);

        AudioManager.IsEnableMusic = true;

        Assert.True(AudioManager.SourceMusic.IsPlaying);
        Assert.Equal(new[] { "Home", "Home" }, device.MusicStarts);
    }

    [Fact]
    public void Stopping_music_that_drops_its_clip_frees_it_and_it_is_made_again_when_played()
    {
        using var run = RecordingAudioBackend.Listening(out var device);
        // The test holds on to the clip object itself, so after the source drops it the same
        // object is passed to PlayMusic again and must be usable although it was unloaded.
        var track = DataAudioList.instance!.listAudioInGamePlay.playback[0];
        AudioManager.PlayMusic(track, 1f);

        AudioManager.StopMusic(isRemoveClip: true);

        Assert.Null(AudioManager.SourceMusic.Clip);
        Assert.DoesNotContain(track.Name, device.Loaded);
        AudioManager.PlayMusic(track, 1f);
        Assert.True(AudioManager.SourceMusic.IsPlaying);
        Assert.Equal(new[] { track.Name, track.Name }, device.MusicStarts);
        Assert.Contains(track.Name, device.Loaded);
    }

    [Fact]
    public void A_music_fade_moves_the_volume_over_its_duration_in_game_time()
    {
        using var run = RecordingAudioBackend.Listening(out var device);
        // A scale other than 1 shows that VolumeMusic is kept apart from it: halfway through,
        // VolumeMusic is near 0.5, where a value with the scale mixed in would be near 0.25.
        AudioManager.MusicScale = 0.5f;

        AudioManager.FadeMusic(1f, 0f);
        run.RunSeconds(0.5f);
        run.Host.Time.TimeScale = 0f;
        // One frame runs with the clock stopped before the reading is taken. The thirty frames
        // that follow must then leave exactly the same value, since the fade counts game time.
        run.Run(1);
        float halfway = AudioManager.VolumeMusic;
        run.Run(30);
        Assert.Equal(halfway, AudioManager.VolumeMusic);
        run.Host.Time.TimeScale = 1f;
        // About half a second of the fade is left, and 0.6 s passes its end with some margin for
        // rounding of frames.
        run.RunSeconds(0.6f);

        Assert.InRange(halfway, 0.45f, 0.55f);
        Assert.Equal(0f, AudioManager.VolumeMusic);
        Assert.Equal(0f, AudioManager.SourceMusic.Volume);
    }

    [Fact]
    public void A_sound_fade_without_a_start_begins_from_the_music_volume_and_ends_at_the_sound_volume()
    {
        using var run = RecordingAudioBackend.Listening(out var device);
        AudioManager.VolumeMusic = 0.4f;

        AudioManager.FadeSound(1f, 1f);
        // Read before any frame, so the fade must apply its start value at once. The category
        // volume is the sound volume times 0.7: 0.4 × 0.7 = 0.28 at the start and 1 × 0.7 = 0.7 at
        // the end.
        float first = run.Host.Audio.GetCategoryVolume(AudioManager.SfxCategory);
        run.RunSeconds(1.1f);

        Assert.Equal(0.4f * 0.7f, first, 4);
        Assert.Equal(0.7f, run.Host.Audio.GetCategoryVolume(AudioManager.SfxCategory), 4);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_fade_of_no_time_lands_on_its_end_at_once(float duration)
    {
        using var run = RecordingAudioBackend.Listening(out var device);

        var fade = AudioManager.FadeMusic(duration, 0.25f);

        Assert.False(fade.IsRunning);
        Assert.Equal(0.25f, AudioManager.VolumeMusic);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void A_clip_on_activation_plays_each_time_and_the_first_time_only_when_asked(bool playOn1stTime, int heard)
    {
        using var run = RecordingAudioBackend.Listening(out var device);
        var o = run.Host.Scenes.CreateObject("chest");
        // The object is inactive while the component is added, so the first SetActive(true) in the
        // loop is the first activation it sees with its fields set. Three activations give three
        // sounds, or two when the first is to stay silent.
        o.SetActive(false);
        o.AddComponent(new AudioManagerPlayerOnActivate
        {
            playOn1stTime = playOn1stTime, clip = GameAudioClips.Acquire(run.Host, "chestAppear"),
        });

        for (int i = 0; i < 3; i++)
        {
            o.SetActive(true);
            o.SetActive(false);
        }

        Assert.Equal(heard, device.OneShots.FindAll(n => n == "chestAppear").Count);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_press_sound_plays_only_while_its_button_can_be_used(bool interactable, int heard)
    {
        using var run = RecordingAudioBackend.Listening(out var device);
        var o = run.Host.Scenes.CreateObject("button");
        var button = o.AddComponent(new Button { Interactable = interactable });
        var player = o.AddComponent(new AudioManagerPlayerOnTouchDown { clip = GameAudioClips.Acquire(run.Host, "clickOnButton") });
        run.Run(1);

        // The handler is given no event data and must work without it. Only the clip was set on
        // the player, so the check on player.button shows that it found the button on its own
        // object.
        player.OnPointerDown(null!);

        Assert.Same(button, player.button);
        Assert.Equal(heard, device.OneShots.Count);
    }
}

/*
 * Checks that the clips the game refers to can really be made and that their sounds are distinct
 * and of sensible length. The names are gathered from the manager's constants, from the audio
 * lists and from a few literals, then looked up both as clips and as resources. The clips are
 * reached through the host's audio and resources, so a host must be open first.
 */
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Tests.Util.Audio;

public sealed class GameAudioClipsTests
{
    [Fact]
    public void Every_clip_the_game_names_is_made_and_no_two_sound_alike()
    {
        using var run = RecordingAudioBackend.Listening(out var device);
        var list = DataAudioList.instance!;
        var names = new List<string>
        {
            AudioManager.GetGoldSound, AudioManager.GetEnergySound, AudioManager.GetDiamondSound,
            AudioManager.ConsumeGoldSound, AudioManager.ConsumeDiamondSound, "Item", "Say You Do", "My Everything",
            GameAudioClips.MusicHome, list.listAudioInUi.sfxUpgrade!.Name,
        };
        // Reflection picks up a newly added public clip field without a change here. Fields that
        // are null or hold something else fail the type pattern, which is why the playback list is
        // added separately below.
        foreach (var field in typeof(ListAudioInGamePlay).GetFields())
        {
            if (field.GetValue(list.listAudioInGamePlay) is LaneShooter.Engine.Audio.AudioClip clip) names.Add(clip.Name);
        }
        names.AddRange(list.listAudioInGamePlay.playback.ConvertAll(c => c.Name));

        foreach (var name in names)
        {
            Assert.True(run.Host.Audio.HasClip(name), name);
            Assert.True(run.Host.Resources.Exists(GameAudioClips.ResourceName(name)), name);
        }
        var all = new List<string>(GameAudioClips.SoundNames);
        all.AddRange(GameAudioClips.MusicNames);
        // Starting j at i + 1 compares each pair once and no clip with itself. Only
        // sample-for-sample equality fails, so clips that differ in one sample pass.
        for (int i = 0; i < all.Count; i++)
        for (int j = i + 1; j < all.Count; j++)
        {
            var a = run.Host.Audio.GetClip(all[i])!.Samples;
            var b = run.Host.Audio.GetClip(all[j])!.Samples;
            Assert.False(a.AsSpan().SequenceEqual(b), $"{all[i]} and {all[j]} are the same sound");
        }
    }

    [Fact]
    public void Music_loops_are_long_enough_to_loop_and_effects_are_short()
    {
        using var run = RecordingAudioBackend.Listening(out var device);
        GameAudioClips.Install(run.Host);

        foreach (var name in GameAudioClips.MusicNames) Assert.InRange(run.Host.Audio.GetClip(name)!.Length, 5f, 30f);
        foreach (var name in GameAudioClips.SoundNames) Assert.InRange(run.Host.Audio.GetClip(name)!.Length, 0.02f, 1.5f);
    }
}

/*
 * Checks the sounds that ToneSynth computes: sample range, note frequencies, melody length and
 * repeatable noise. The methods return plain sample arrays, so no host or device is needed.
 */
using LaneShooter.Engine.Audio;

namespace LaneShooter.Engine.Tests.Audio;

public class ToneSynthTests
{
    public static TheoryData<string, float[]> Sounds() => new()
    {
        { "tone", ToneSynth.Tone(440, 0.5f, Waveform.Square, 1f) },
        { "blip", ToneSynth.Blip(880, 0.1f, 1f) },
        { "chirp", ToneSynth.Chirp(200, 2000, 0.3f, Waveform.Saw, 1f) },
        { "noise", ToneSynth.Noise(0.2f, 1f, seed: 7) },
        { "melody", ToneSynth.Melody("C4 E4:2 - G#4 Bb3", 140, Waveform.Sine, 1f) },
        { "nan tone", ToneSynth.Tone(float.NaN, float.PositiveInfinity, Waveform.Triangle, float.NaN) },
    };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Synthesised_samples_stay_finite_and_inside_minus_one_to_one(string _, float[] samples)
    {
        // The "nan tone" row has no usable frequency, length or volume, and must still give a
        // finite array that is not empty.
        Assert.NotEmpty(samples);
        Assert.All(samples, s => Assert.True(float.IsFinite(s) && s >= -1f && s <= 1f));
    }

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A5", 880f)]
    [InlineData("C4", 261.63f)]
    [InlineData("C#4", 277.18f)]
    [InlineData("Bb3", 233.08f)]
    [InlineData("-", 0f)]
    [InlineData("H2", 0f)]
    public void Note_names_give_their_equal_tempered_frequency(string note, float hz)
    {
        // A rest and a name that is not a note, such as "H2", both give 0 instead of throwing.
        Assert.Equal(hz, ToneSynth.NoteFrequency(note), 0.01f);
    }

    [Fact]
    public void A_melody_lasts_its_beats_and_starts_and_ends_in_silence_so_it_loops_cleanly()
    {
        var samples = ToneSynth.Melody("C4 D4:2", 120, Waveform.Square, 0.5f, 1000);
        // One beat plus two beats at 120 a minute last 1.5 s, which is 1500 samples at 1000 per
        // second.
        Assert.Equal(1500, samples.Length);
        Assert.Equal(0f, samples[0]);
        Assert.Equal(0f, samples[^1]);
    }

    [Fact]
    public void The_same_seed_gives_the_same_noise_burst()
    {
        Assert.Equal(ToneSynth.Noise(0.05f, seed: 3), ToneSynth.Noise(0.05f, seed: 3));
        Assert.NotEqual(ToneSynth.Noise(0.05f, seed: 3), ToneSynth.Noise(0.05f, seed: 4));
    }
}

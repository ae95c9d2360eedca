namespace LaneShooter.Engine.Audio;

/// <summary>Makes the game's sounds from numbers: tones, blips, chirps, noise bursts and looping tunes from note names.</summary>
public static class ToneSynth
{
    public const int DefaultSampleRate = 22050;
    /// <summary>Longest clip it makes, so a bad duration cannot eat the memory.</summary>
    public const float MaximumSeconds = 600f;
    private const float EdgeSeconds = 0.005f;

    /// <summary>A steady tone with soft edges, so it does not click.</summary>
    public static float[] Tone(float frequency, float seconds, Waveform wave = Waveform.Square, float volume = 0.5f,
        int sampleRate = DefaultSampleRate)
    {
        var samples = Allocate(seconds, ref sampleRate);
        float f = SafeFrequency(frequency);
        float v = SafeVolume(volume);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Shape(wave, f * i / sampleRate) * v * Edges(i, samples.Length, sampleRate);
        return samples;
    }

    /// <summary>A short tone that fades fast: buttons, pick-ups.</summary>
    public static float[] Blip(float frequency = 880f, float seconds = 0.08f, float volume = 0.5f,
        Waveform wave = Waveform.Square, int sampleRate = DefaultSampleRate)
    {
        var samples = Allocate(seconds, ref sampleRate);
        float f = SafeFrequency(frequency);
        float v = SafeVolume(volume);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Shape(wave, f * i / sampleRate) * v * Decay(i, samples.Length);
        return samples;
    }

    /// <summary>A tone that slides from one pitch to another: shots, power-ups, falls.</summary>
    public static float[] Chirp(float fromHz, float toHz, float seconds, Waveform wave = Waveform.Square,
        float volume = 0.5f, int sampleRate = DefaultSampleRate)
    {
        var samples = Allocate(seconds, ref sampleRate);
        float from = SafeFrequency(fromHz), to = SafeFrequency(toHz);
        float v = SafeVolume(volume);
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = samples.Length > 1 ? i / (float)(samples.Length - 1) : 0f;
            phase += (from + (to - from) * t) / sampleRate;
            samples[i] = Shape(wave, (float)(phase - Math.Floor(phase))) * v * Decay(i, samples.Length);
        }
        return samples;
    }

    /// <summary>A burst of noise that dies away: explosions, hits. The same seed gives the same burst.</summary>
    public static float[] Noise(float seconds, float volume = 0.5f, int seed = 1, int sampleRate = DefaultSampleRate)
    {
        var samples = Allocate(seconds, ref sampleRate);
        float v = SafeVolume(volume);
        uint state = (uint)seed * 2654435761u | 1u;
        for (int i = 0; i < samples.Length; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            float white = state / (float)uint.MaxValue * 2f - 1f;
            samples[i] = white * v * Decay(i, samples.Length);
        }
        return samples;
    }

    /// <summary>
    /// A tune from note names separated by spaces: "C4 E4 G4:2 -" is C, E, G held two beats, then a beat of rest.
    /// Each note starts and ends softly, so the clip loops without a click.
    /// </summary>
    public static float[] Melody(string notes, float beatsPerMinute, Waveform wave = Waveform.Triangle,
        float volume = 0.3f, int sampleRate = DefaultSampleRate)
    {
        ArgumentNullException.ThrowIfNull(notes);
        if (sampleRate <= 0) sampleRate = DefaultSampleRate;
        float beat = float.IsFinite(beatsPerMinute) && beatsPerMinute > 0 ? 60f / beatsPerMinute : 0.5f;
        var tokens = notes.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var parts = new List<float[]>(tokens.Length);
        foreach (var token in tokens)
        {
            var (frequency, beats) = ParseToken(token);
            float seconds = beats * beat;
            parts.Add(frequency > 0 ? Tone(frequency, seconds, wave, volume, sampleRate) : Allocate(seconds, ref sampleRate));
        }
        return Concat(parts);
    }

    /// <summary>Frequency of a note name such as "A4" (440 Hz), "C#5" or "Bb3"; 0 for a rest or an unknown name.</summary>
    public static float NoteFrequency(string note)
    {
        if (string.IsNullOrEmpty(note)) return 0f;
        int semitone = char.ToUpperInvariant(note[0]) switch
        {
            'C' => -9, 'D' => -7, 'E' => -5, 'F' => -4, 'G' => -2, 'A' => 0, 'B' => 2, _ => int.MinValue,
        };
        if (semitone == int.MinValue) return 0f;
        int at = 1;
        if (at < note.Length && note[at] == '#') { semitone++; at++; }
        else if (at < note.Length && note[at] == 'b') { semitone--; at++; }
        if (!int.TryParse(note.AsSpan(at), System.Globalization.NumberStyles.Integer,
                System.Globalization.CultureInfo.InvariantCulture, out int octave)) octave = 4;
        return 440f * MathF.Pow(2f, (semitone + (octave - 4) * 12) / 12f);
    }

    /// <summary>Adds layers sample by sample (the length of the longest), clamped to -1..1.</summary>
    public static float[] Mix(params float[][] layers)
    {
        int length = 0;
        foreach (var layer in layers) length = Math.Max(length, layer.Length);
        var mixed = new float[length];
        foreach (var layer in layers)
            for (int i = 0; i < layer.Length; i++) mixed[i] += layer[i];
        for (int i = 0; i < length; i++) mixed[i] = Math.Clamp(mixed[i], -1f, 1f);
        return mixed;
    }

    private static (float frequency, float beats) ParseToken(string token)
    {
        int colon = token.IndexOf(':');
        string name = colon < 0 ? token : token[..colon];
        float beats = 1f;
        if (colon >= 0 && float.TryParse(token.AsSpan(colon + 1), System.Globalization.NumberStyles.Float,
                System.Globalization.CultureInfo.InvariantCulture, out float b) && float.IsFinite(b) && b > 0) beats = b;
        return (name is "-" or "R" or "r" ? 0f : NoteFrequency(name), beats);
    }

    private static float[] Concat(List<float[]> parts)
    {
        int length = 0;
        foreach (var p in parts) length += p.Length;
        var all = new float[Math.Max(1, length)];
        int at = 0;
        foreach (var p in parts)
        {
            p.CopyTo(all, at);
            at += p.Length;
        }
        return all;
    }

    private static float[] Allocate(float seconds, ref int sampleRate)
    {
        if (sampleRate <= 0) sampleRate = DefaultSampleRate;
        float s = float.IsFinite(seconds) ? Math.Clamp(seconds, 0f, MaximumSeconds) : 0f;
        return new float[Math.Max(1, (int)(s * sampleRate))];
    }

    private static float Shape(Waveform wave, float cycles)
    {
        float p = cycles - MathF.Floor(cycles);
        return wave switch
        {
            Waveform.Sine => MathF.Sin(p * MathF.Tau),
            Waveform.Square => p < 0.5f ? 1f : -1f,
            Waveform.Triangle => p < 0.5f ? 4f * p - 1f : 3f - 4f * p,
            _ => 2f * p - 1f,
        };
    }

    private static float Edges(int i, int length, int sampleRate)
    {
        float edge = Math.Max(1f, Math.Min(EdgeSeconds * sampleRate, length / 4f));
        return Math.Min(1f, Math.Min(i / edge, (length - 1 - i) / edge));
    }

    private static float Decay(int i, int length)
    {
        float t = length > 1 ? i / (float)(length - 1) : 1f;
        return (1f - t) * (1f - t);
    }

    private static float SafeFrequency(float f) => float.IsFinite(f) ? Math.Clamp(f, 0f, 20000f) : 0f;
    private static float SafeVolume(float v) => float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : 0f;
}

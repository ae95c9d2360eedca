using LaneShooter.Engine.Audio;

namespace LaneShooter.Game.Util.Audio;

/// <summary>How each music loop is made: a lead over a bass line of the same number of beats, so the loop is seamless.</summary>
internal static class MusicRecipes
{
    public static void AddTo(Action<string, Func<float[]>> add)
    {
        add(GameAudioClips.MusicHome, () => Loop(90, Waveform.Triangle,
            "E4 G4 A4 C5:2 B4 A4 G4:2 E4 G4 A4 D5:2 C5 B4 A4:2 -",
            "A2:4 F2:4 C3:4 G2:4"));
        add(GameAudioClips.MusicGamePlay1, () => Loop(140, Waveform.Square,
            "A4 A4 C5 A4 D5 C5 A4 G4 A4 A4 E5 D5 C5 A4 G4 E4",
            "A2 A2 A2 A2 F2 F2 F2 F2 G2 G2 G2 G2 E2 E2 E2 E2"));
        add(GameAudioClips.MusicGamePlay2, () => Loop(128, Waveform.Saw,
            "D5 F5 A5 F5 G5 E5 C5 E5 D5 F5 A5 C6 Bb5 A5 G5 E5",
            "D3:2 D3:2 C3:2 C3:2 Bb2:2 Bb2:2 A2:2 A2:2"));
        // Names the developer test screen asks for.
        add("Say You Do", () => Loop(100, Waveform.Triangle,
            "C5 E5 G5 E5 F5 A5 G5:2 E5 D5 C5 D5 E5:2 - -",
            "C3:4 F2:4 G2:4 C3:4"));
        add("My Everything", () => Loop(76, Waveform.Sine,
            "G4:2 B4 D5 C5:2 B4 A4 G4:2 E4 F#4 G4:4",
            "G2:4 C3:4 E2:4 G2:4"));
    }

    private static float[] Loop(float beatsPerMinute, Waveform lead, string melody, string bass) =>
        ToneSynth.Mix(
            ToneSynth.Melody(melody, beatsPerMinute, lead, 0.2f),
            ToneSynth.Melody(bass, beatsPerMinute, Waveform.Sine, 0.25f));
}

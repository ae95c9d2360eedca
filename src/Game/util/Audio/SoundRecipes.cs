/*
 * Supplies the sound-effect half of the clip table that GameAudioClips fills in its static
 * constructor. AddTo hands over pairs of name and recipe, and the callback wraps each recipe in a
 * Lazy, so registration synthesises nothing. A recipe runs when a clip of that name is first
 * built, and later builds reuse its clamped samples. Recipes combine ToneSynth calls in two ways,
 * Mix for layers and Seq for parts played in turn, with Tri, Sine and Silence as short forms for
 * single parts.
 */
using LaneShooter.Engine.Audio;

namespace LaneShooter.Game.Util.Audio;

/// <summary>How each sound effect is made: every one has its own pitch, shape and length so they are told apart.</summary>
internal static class SoundRecipes
{
    /// <summary>
    /// Names must be unique across these groups and the music, since GameAudioClips keeps both in
    /// one dictionary whose Add throws on a duplicate, which would fail its static constructor. The
    /// order of the calls becomes the order of SoundNames and of registration on a host.
    /// </summary>
    public static void AddTo(Action<string, Func<float[]>> add)
    {
        AddGameplay(add);
        AddChestsAndBoards(add);
        AddInterface(add);
    }

    /// <summary>
    /// Each name is both the lookup key, matched by exact case, and the end of the resource path,
    /// so a rename must reach the callers too. A recipe runs at most once per process and its
    /// result is kept, so it must not depend on changing state.
    /// </summary>
    private static void AddGameplay(Action<string, Func<float[]>> add)
    {
        add("playerAttack", () => ToneSynth.Chirp(1400, 900, 0.06f, Waveform.Square, 0.2f));
        // Both layers get the same 0.25 s, so neither the noise nor the falling chirp outlasts the
        // other. The other Mix recipes in this class pair equal lengths too.
        add("busImpact", () => ToneSynth.Mix(ToneSynth.Noise(0.25f, 0.45f, 3), ToneSynth.Chirp(180, 60, 0.25f, Waveform.Sine, 0.6f)));
        add("collectCoint", () => Seq(ToneSynth.Blip(988, 0.05f), ToneSynth.Blip(1319, 0.12f)));
        add("collectPowerUp", () => ToneSynth.Chirp(400, 1600, 0.3f, Waveform.Square, 0.3f));
        // The wave argument is named in order to skip the optional one before it, which leaves
        // Blip's default in force.
        add("collectGem", () => Seq(ToneSynth.Blip(1568, 0.05f, wave: Waveform.Sine), ToneSynth.Blip(2093, 0.15f, wave: Waveform.Sine)));
        add("collectDoubleScore", () => Seq(Tri(660, 0.06f), Tri(880, 0.06f), Tri(1100, 0.12f)));
        add("collectTreasureItem", () => Seq(Tri(523, 0.07f), Tri(659, 0.07f), Tri(784, 0.07f), Tri(1047, 0.2f)));
        add("usingPowerShot", () => ToneSynth.Mix(ToneSynth.Chirp(200, 800, 0.4f, Waveform.Saw, 0.3f), ToneSynth.Noise(0.4f, 0.15f, 5)));
        add("usingSlow", () => ToneSynth.Chirp(900, 200, 0.6f, Waveform.Sine, 0.4f));
        add("meteorExplode", () => ToneSynth.Mix(ToneSynth.Noise(0.6f, 0.6f, 7), ToneSynth.Chirp(120, 40, 0.6f, Waveform.Sine, 0.5f)));
        add("monsterDie", () => ToneSynth.Mix(ToneSynth.Noise(0.2f, 0.4f, 11), ToneSynth.Chirp(600, 150, 0.2f, Waveform.Square, 0.2f)));
        add("bossComing", () => Seq(ToneSynth.Chirp(300, 600, 0.35f, Waveform.Saw, 0.35f), ToneSynth.Chirp(300, 600, 0.35f, Waveform.Saw, 0.35f)));
        add("bossWarning", () => Seq(ToneSynth.Chirp(900, 500, 0.2f, Waveform.Square, 0.3f), ToneSynth.Chirp(900, 500, 0.2f, Waveform.Square, 0.3f), ToneSynth.Chirp(900, 500, 0.2f, Waveform.Square, 0.3f)));
        add("bossDie", () => ToneSynth.Mix(ToneSynth.Noise(1.2f, 0.6f, 13), ToneSynth.Chirp(200, 30, 1.2f, Waveform.Square, 0.3f)));
        add("playerDie", () => Seq(ToneSynth.Chirp(800, 100, 0.5f, Waveform.Square, 0.35f), ToneSynth.Noise(0.3f, 0.4f, 17)));
        add("treasureBoxDie", () => ToneSynth.Mix(ToneSynth.Noise(0.3f, 0.35f, 19), Tri(1200, 0.3f)));
        // The gap keeps two equal blips from running together: 0.1 + 0.05 + 0.1 gives about 0.25
        // s.
        add("meteorAlert", () => Seq(ToneSynth.Blip(1000, 0.1f), Silence(0.05f), ToneSynth.Blip(1000, 0.1f)));
        add("meteorAppear", () => ToneSynth.Chirp(100, 300, 0.4f, Waveform.Triangle, 0.5f));
        add("meteorFall", () => ToneSynth.Mix(ToneSynth.Chirp(1500, 300, 0.7f, Waveform.Sine, 0.3f), ToneSynth.Noise(0.7f, 0.1f, 21)));
        add("explosion", () => ToneSynth.Mix(ToneSynth.Noise(0.5f, 0.6f, 23), ToneSynth.Chirp(150, 40, 0.5f, Waveform.Sine, 0.6f)));
        add("hyperDash", () => ToneSynth.Chirp(300, 2000, 0.35f, Waveform.Saw, 0.3f));
        add("finalDash", () => ToneSynth.Mix(ToneSynth.Chirp(200, 2500, 0.6f, Waveform.Saw, 0.3f), ToneSynth.Noise(0.6f, 0.2f, 29)));
        add("hit", () => ToneSynth.Noise(0.05f, 0.4f, 31));
        add("summonMiniMonster", () => Seq(ToneSynth.Chirp(200, 500, 0.15f, Waveform.Triangle, 0.4f), ToneSynth.Chirp(250, 600, 0.15f, Waveform.Triangle, 0.4f)));
        add("bossAttack", () => ToneSynth.Chirp(500, 150, 0.25f, Waveform.Saw, 0.4f));
        add("laserAim", () => ToneSynth.Tone(1800, 0.3f, Waveform.Sine, 0.2f));
        add("gunLaserShot", () => ToneSynth.Mix(ToneSynth.Chirp(2500, 1200, 0.3f, Waveform.Saw, 0.3f), ToneSynth.Tone(110, 0.3f, Waveform.Square, 0.1f)));
        add("critical", () => Seq(ToneSynth.Blip(1760, 0.04f), ToneSynth.Blip(2637, 0.08f)));
        add("createShield", () => ToneSynth.Chirp(300, 900, 0.4f, Waveform.Sine, 0.4f));
        add("breakShield", () => ToneSynth.Mix(ToneSynth.Noise(0.35f, 0.4f, 37), ToneSynth.Chirp(900, 300, 0.35f, Waveform.Triangle, 0.3f)));
        add("throwItem", () => ToneSynth.Chirp(500, 900, 0.12f, Waveform.Triangle, 0.4f));
        add("changeBg", () => ToneSynth.Chirp(200, 400, 0.8f, Waveform.Sine, 0.3f));
        add("survivorMissileLaunch", () => ToneSynth.Mix(ToneSynth.Noise(0.3f, 0.3f, 43), ToneSynth.Chirp(300, 900, 0.3f, Waveform.Saw, 0.2f)));
        add("Item", () => Tri(1000, 0.1f));
    }

    private static void AddChestsAndBoards(Action<string, Func<float[]>> add)
    {
        add("chestAppear", () => Seq(Sine(392, 0.08f), Sine(523, 0.08f), Sine(659, 0.15f)));
        add("chestVibrate", () => ToneSynth.Mix(ToneSynth.Tone(80, 0.3f, Waveform.Square, 0.2f), ToneSynth.Noise(0.3f, 0.1f, 41)));
        add("chestReward", () => Seq(Tri(784, 0.08f), Tri(988, 0.08f), Tri(1175, 0.08f), Tri(1568, 0.25f)));
        add("leaderboardRankChangeHit", () => ToneSynth.Blip(440, 0.15f, wave: Waveform.Saw));
        add("leaderboardRankChangeMove", () => ToneSynth.Chirp(600, 1200, 0.2f, Waveform.Triangle, 0.3f));
    }

    private static void AddInterface(Action<string, Func<float[]>> add)
    {
        add("clickOnButton", () => ToneSynth.Blip(1200, 0.04f, 0.3f));
        add("sfxUpgrade", () => Seq(ToneSynth.Chirp(400, 800, 0.15f, Waveform.Square, 0.3f), ToneSynth.Blip(1200, 0.2f)));
        add("ui_get_coin", () => Seq(ToneSynth.Blip(1319, 0.05f, 0.3f), ToneSynth.Blip(1760, 0.1f, 0.3f)));
        add("ui_get_diamond", () => Seq(Sine(2093, 0.05f), Sine(2637, 0.05f), Sine(3136, 0.12f)));
        // Uses the pitches of ui_get_coin in reverse: this falls from 1760 to 1319, where getting
        // coins rises from 1319 to 1760.
        add("ui_shop_coin", () => Seq(ToneSynth.Blip(1760, 0.05f, 0.3f), ToneSynth.Blip(1319, 0.1f, 0.3f)));
        add("ui_shop_diamond", () => Seq(Sine(3136, 0.05f), Sine(2093, 0.12f)));
        add("resultShowPlayer", () => ToneSynth.Chirp(300, 900, 0.3f, Waveform.Triangle, 0.35f));
        add("resultLandPlayer", () => ToneSynth.Mix(ToneSynth.Noise(0.15f, 0.3f, 37), ToneSynth.Chirp(220, 80, 0.15f, Waveform.Sine, 0.5f)));
        add("resultShowText", () => Seq(Tri(880, 0.05f), Tri(1175, 0.08f)));
        add("resultShowButtons", () => ToneSynth.Blip(1047, 0.08f, 0.3f));
        add("resultNewBest", () => Seq(Sine(784, 0.08f), Sine(988, 0.08f), Sine(1319, 0.08f), Sine(1568, 0.3f)));
        add("resultSwing", () => ToneSynth.Noise(0.18f, 0.2f, 41));
        // The older home's screens sliding in.
        add("sfxSlide", () => ToneSynth.Mix(ToneSynth.Noise(0.12f, 0.12f, 43), ToneSynth.Chirp(700, 300, 0.12f, Waveform.Sine, 0.2f)));
        add("wholeRow", () => Seq(Sine(1047, 0.06f), Sine(1319, 0.06f), Sine(1568, 0.06f), Sine(2093, 0.2f)));
        add("noticeSuccess", () => Seq(Sine(880, 0.06f), Sine(1319, 0.14f)));
        // The league's rank-passed popup: the rows swap, then settle.
        add("LeagueRankChange", () => ToneSynth.Chirp(500, 1200, 0.18f, Waveform.Triangle, 0.3f));
        add("LeagueRankHit", () => Seq(Sine(784, 0.05f), Sine(1175, 0.16f)));
        add("noticeFail", () => Seq(ToneSynth.Blip(330, 0.08f, wave: Waveform.Square), ToneSynth.Blip(247, 0.16f, wave: Waveform.Square)));
    }

    /// <summary>
    /// Leaves the argument between seconds and wave at Blip's default, so a part that needs another
    /// value must call Blip directly, as clickOnButton does with 0.3.
    /// </summary>
    private static float[] Tri(float hz, float seconds) => ToneSynth.Blip(hz, seconds, wave: Waveform.Triangle);

    private static float[] Sine(float hz, float seconds) => ToneSynth.Blip(hz, seconds, wave: Waveform.Sine);

    /// <summary>
    /// A new float array is all zeros, which is silence. The cast drops any fraction of a sample,
    /// and a time shorter than one sample gives an empty array, which Seq accepts.
    /// </summary>
    private static float[] Silence(float seconds) => new float[(int)(seconds * ToneSynth.DefaultSampleRate)];

    /// <summary>Plays the parts one after another.</summary>
    internal static float[] Seq(params float[][] parts)
    {
        // The lengths are summed first so the result is allocated once at its exact size. No parts
        // give an empty array, and a null part throws here.
        int length = 0;
        foreach (var p in parts) length += p.Length;
        var all = new float[length];
        int at = 0;
        foreach (var p in parts)
        {
            p.CopyTo(all, at);
            // Moves to the start of the next part: lengths of 100, 50 and 100 are copied to 0, 100
            // and 150, and at ends on 250, the full length.
            at += p.Length;
        }
        return all;
    }
}

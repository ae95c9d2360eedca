using System.Collections;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Gameplay.World.Bosses.Warning;

/// <summary>The boss warning on screen: a band that pulses a few times, a sign that flashes fast, the boss's name and level.</summary>
public sealed class BossWarningController : Behaviour
{
    public const string Begin = "Begin";
    public const string ShowClip = "Show";
    public const string End = "End";
    public const int BackgroundShows = 4;
    public const int ForegroundShows = 20;

    public ClipPlayer? animBackground;
    public ClipPlayer? animForeground;
    public Text? TextBossName;
    public Text? TextBossLevel;
    /// <summary>The warning's sound, by name.</summary>
    public string? ClipSound;

    public void SetTexts(string bossName, int bossLevel)
    {
        if (TextBossName is not null) TextBossName.Value = bossName;
        if (TextBossLevel is not null) TextBossLevel.Value = "Level " + bossLevel;
    }

    /// <summary>An animation-event target; the show routine plays the sound itself.</summary>
    public void PlaySound()
    {
        if (ClipSound is not null) AudioManager.PlaySound(ClipSound, 1f);
    }

    /// <summary>Plays both animations through and hides the popup once the background's has ended.</summary>
    public IEnumerator ShowRoutine()
    {
        PlaySound();
        Queue(animBackground, BackgroundShows);
        Queue(animForeground, ForegroundShows);
        // The routine runs on the popup host, which outlives the scene that holds the popup.
        while (IsAlive && animBackground is { IsAlive: true } background && background.IsPlaying()) yield return null;
        if (IsAlive) SceneObject.SetActive(false);
    }

    private static void Queue(ClipPlayer? player, int shows)
    {
        if (player is null) return;
        player.Stop();
        player.Play(Begin);
        for (int i = 0; i < shows; i++) player.PlayQueued(ShowClip);
        player.PlayQueued(End);
    }
}

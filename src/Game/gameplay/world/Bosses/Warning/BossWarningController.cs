using System.Collections;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Routines;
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

    // The level's text is kept while the level stays, so showing the warning again makes no string.
    private int _levelShown = int.MinValue;
    private string _levelText = "";
    private ReadyRoutine? _show;

    public void SetTexts(string bossName, int bossLevel)
    {
        if (TextBossName is not null) TextBossName.Value = bossName;
        if (bossLevel != _levelShown)
        {
            _levelShown = bossLevel;
            _levelText = "Level " + bossLevel;
        }
        if (TextBossLevel is not null) TextBossLevel.Value = _levelText;
    }

    /// <summary>Starts the show on <paramref name="host"/>, on a handle made at the first show there, so later shows make nothing.</summary>
    public void StartShow(Behaviour host)
    {
        if (_show?.Handle.Owner != host) _show = host.CreateRoutine(new ShowSteps(this));
        _show.Start();
    }

    /// <summary>An animation-event target; the show routine plays the sound itself.</summary>
    public void PlaySound()
    {
        if (ClipSound is not null) AudioManager.PlaySound(ClipSound, 1f);
    }

    // Plays both animations through and hides the popup once the background's has ended.
    private sealed class ShowSteps(BossWarningController popup) : IEnumerator
    {
        private bool _started;
        private bool _over;

        public object? Current => null;

        public bool MoveNext()
        {
            if (_over) return false;
            if (!_started)
            {
                _started = true;
                popup.PlaySound();
                Queue(popup.animBackground, BackgroundShows);
                Queue(popup.animForeground, ForegroundShows);
            }
            // The routine runs on the popup host, which outlives the scene that holds the popup.
            if (popup.IsAlive && popup.animBackground is { IsAlive: true } background && background.IsPlaying()) return true;
            _over = true;
            if (popup.IsAlive) popup.SceneObject.SetActive(false);
            return false;
        }

        public void Reset() => _started = _over = false;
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

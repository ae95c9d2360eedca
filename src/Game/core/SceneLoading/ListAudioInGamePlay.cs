/*
 * Holds the clips for play as plain public fields with no logic, so whoever fills an instance must
 * set each one before it is read. The track list starts empty, while the single clips start null
 * although their type says otherwise.
 */
using LaneShooter.Engine.Audio;

namespace LaneShooter.Game.Core.SceneLoading;

/// <summary>The gameplay clips of the audio list: the run's music tracks and every gameplay sound effect.</summary>
public sealed class ListAudioInGamePlay
{
    /// <summary>
    /// Starts as an empty list rather than null, so looping over it before it is filled does
    /// nothing, but picking a track by index throws.
    /// </summary>
    public List<AudioClip> playback = new();
    /// <summary>
    /// The null! here and on the fields below only quiets the compiler: a clip left unassigned
    /// gives no warning and is null at run time.
    /// </summary>
    public AudioClip playerAttack = null!;
    public AudioClip busImpact = null!;
    public AudioClip collectCoint = null!;
    public AudioClip collectPowerUp = null!;
    public AudioClip collectGem = null!;
    public AudioClip collectDoubleScore = null!;
    public AudioClip collectTreasureItem = null!;
    public AudioClip usingPowerShot = null!;
    public AudioClip usingSlow = null!;
    public AudioClip meteorExplode = null!;
    public AudioClip monsterDie = null!;
    public AudioClip bossComing = null!;
    public AudioClip bossDie = null!;
    public AudioClip playerDie = null!;
    public AudioClip treasureBoxDie = null!;
    public AudioClip meteorAlert = null!;
    public AudioClip meteorAppear = null!;
    public AudioClip meteorFall = null!;
    public AudioClip explosion = null!;
    public AudioClip hyperDash = null!;
    public AudioClip finalDash = null!;
    public AudioClip hit = null!;
    public AudioClip summonMiniMonster = null!;
    public AudioClip bossAttack = null!;
    public AudioClip laserAim = null!;
    public AudioClip gunLaserShot = null!;
    public AudioClip critical = null!;
    public AudioClip createShield = null!;
    public AudioClip breakShield = null!;
    public AudioClip throwItem = null!;
    public AudioClip changeBg = null!;
    public AudioClip clickOnButton = null!;
    public AudioClip chestAppear = null!;
    public AudioClip chestVibrate = null!;
    public AudioClip chestReward = null!;
    public AudioClip leaderboardRankChangeHit = null!;
    public AudioClip leaderboardRankChangeMove = null!;
    public AudioClip survivorMissileLaunch = null!;
}

/*
 * Fills in and animates the boss rating popup. BossResultManager has it pick a badge and write the
 * score lines, then sets a trigger on its animator. Animation events call back in to play the two
 * sounds and to switch the popup's object off, which also turns the manager's isShowing false.
 */
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Gameplay.World.Bosses.Result;

/// <summary>The boss rating on screen: one rank badge, the fight's score lines, and its "Rating" and "Missed" animations.</summary>
public sealed class BossResultController : Behaviour
{
    public const string RatingTrigger = "Rating";
    public const string MissedTrigger = "Missed";

    public Transform? GroupRanks;
    public Text? TextScore;
    public Text? TextFightTime;
    public Text? TextBossCore;
    public Text? TextRatingBonus;
    public Text? TextOtherBonus;
    /// <summary>Sound names.</summary>
    public string? soundShowText;
    public string? soundShowRating;

    private Animator? _anim;

    /// <summary>
    /// Looked up on first use and then kept; while no Animator is found the field stays null, so a
    /// later read searches again.
    /// </summary>
    public Animator? anim => _anim ??= GetComponent<Animator>();

    /// <summary>Shows only the badge at <paramref name="index"/>, clamped to the badges there are.</summary>
    public void DoShowRank(int index)
    {
        var group = GroupRanks;
        if (group is null || group.ChildCount == 0) return;
        // With five badges, 7 becomes 4 and -1 becomes 0. An empty group has to return before
        // this, as Math.Clamp throws when its upper bound is -1.
        int shown = Math.Clamp(index, 0, group.ChildCount - 1);
        for (int i = 0; i < group.ChildCount; i++) group.GetChild(i).SceneObject.SetActive(i == shown);
    }

    public void SetTexts(string score, string fightTime, string bossScore, string ratingBonus, string otherBonus)
    {
        Set(TextScore, score);
        Set(TextFightTime, fightTime);
        Set(TextBossCore, bossScore);
        Set(TextRatingBonus, ratingBonus);
        Set(TextOtherBonus, otherBonus);
    }

    // Animation-event targets.
    public void OnFinishAnimation() => SceneObject.SetActive(false);

    public void OnPlaySoundShowText() => Play(soundShowText);

    public void OnPlaySoundShowRating() => Play(soundShowRating);

    private static void Play(string? sound)
    {
        if (sound is not null) AudioManager.PlaySound(sound, 1f);
    }

    private static void Set(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }
}

namespace LaneShooter.Game.UI.Theme;

/// <summary>
/// The interface's type scale, in units of the 1080 x 1920 reference canvas: one step for each size the screens use,
/// from the count-down digit down to a best-fit label's floor.
/// </summary>
public static class UiFontSize
{
    /// <summary>The digit of the count-down before play resumes.</summary>
    public const float Countdown = 320;
    /// <summary>A number or letter that is the screen's whole point: an ad's seconds left, a boss rating.</summary>
    public const float Giant = 160;
    /// <summary>A stamp across a result: the boss fight's "MISSED".</summary>
    public const float Stamp = 150;
    /// <summary>The seconds inside the revive ring.</summary>
    public const float RingCount = 140;
    /// <summary>The number on a level-up badge.</summary>
    public const float Badge = 130;
    /// <summary>A warning sign over the lane.</summary>
    public const float Sign = 120;
    /// <summary>The results' title.</summary>
    public const float Headline = 100;
    /// <summary>The game's name on the sign-in screen, and a score that is the popup's news.</summary>
    public const float Display = 96;
    /// <summary>The Play buttons.</summary>
    public const float Play = 90;
    /// <summary>A run popup's title ("PAUSED", "REVIVE?").</summary>
    public const float PopupTitle = 84;
    /// <summary>The run's score on the HUD.</summary>
    public const float Score = 80;
    /// <summary>A check screen's or the credits' title, and a full-screen close.</summary>
    public const float LargeTitle = 80;
    public const float Title = 72;
    /// <summary>A popup's title, the kill streak, a run screen's main button.</summary>
    public const float Subtitle = 64;
    /// <summary>The labels of a run popup's buttons and a league popup's title.</summary>
    public const float Large = 60;
    /// <summary>A value that stands out beside its caption, and a big button's label.</summary>
    public const float Emphasis = 56;
    public const float Heading = 52;
    /// <summary>The results' captions and the energy count.</summary>
    public const float Lead = 50;
    /// <summary>A popup's buttons and fields, a slider's value.</summary>
    public const float BodyLarge = 48;
    /// <summary>A league's name in the league list.</summary>
    public const float RowName = 46;
    /// <summary>The HUD's gold and treasure counts.</summary>
    public const float Counter = 44;
    /// <summary>A message, a banner, a rank in a list.</summary>
    public const float Message = 44;
    public const float Body = 40;
    /// <summary>Names and scores in the league popups' lists, a drone's level.</summary>
    public const float Detail = 38;
    /// <summary>A small note: a row's state, a bar's caption, a count on a button.</summary>
    public const float Note = 36;
    /// <summary>A hint under a value, a small button's label.</summary>
    public const float Hint = 34;
    public const float Caption = 32;
    /// <summary>A tag above a name.</summary>
    public const float Tag = 30;
    public const float Small = 26;
    /// <summary>The least a best-fit label shrinks to.</summary>
    public const float Tiny = 18;
}

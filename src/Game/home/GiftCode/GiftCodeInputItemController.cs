/*
 * Cleans one input field's text as it changes and writes it back without notifying, so
 * OnValueChange does not trigger itself.
 */
using System.Text.RegularExpressions;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Home.GiftCode;

/// <summary>One box of the gift code: it keeps word characters, upper-cased, at most eight.</summary>
public sealed partial class GiftCodeInputItemController : Behaviour
{
    /// <summary>
    /// One box may hold a whole code, which GetCode accepts while the other stays empty.
    /// </summary>
    public const int MaxLength = 8;

    public InputField? inputCode;

    public void OnValueChange(string value)
    {
        if (inputCode is null) return;
        var text = NotWord().Replace(value, "").ToUpperInvariant();
        if (text.Length > MaxLength) text = text[..MaxLength];
        if (text != inputCode.Value) inputCode.SetTextWithoutNotify(text);
    }

    public void DoResetInput() => inputCode?.SetTextWithoutNotify("");

    /// <summary>
    /// Underscores pass as word characters, so "ab-1_" becomes "AB1_".
    /// </summary>
    [GeneratedRegex(@"[^\d\w]")]
    private static partial Regex NotWord();
}

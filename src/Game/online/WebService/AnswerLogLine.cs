using System.Globalization;
using LaneShooter.Engine.Net;

namespace LaneShooter.Game.Online.WebService;

/// <summary>The one log line of a web answer: its status and size and the start of its text, so a large answer cannot fill the log.</summary>
public static class AnswerLogLine
{
    public const int MaxShownCharacters = 300;

    public static string Of(WebResponse answer)
    {
        var text = answer.Text ?? "";
        var shown = text.Length <= MaxShownCharacters ? text : text[..MaxShownCharacters] + "…";
        return string.Format(CultureInfo.InvariantCulture, "RESPONSE: status {0}, {1} bytes: {2}", answer.StatusCode, answer.Bytes.Length, shown);
    }
}

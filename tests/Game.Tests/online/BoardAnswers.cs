using System.Text;
using System.Text.Json;

namespace LaneShooter.Game.Tests.Online;

/// <summary>Board answers as the server writes them, for scripted handlers.</summary>
internal static class BoardAnswers
{
    /// <summary>One entry per score; "me" marks the asker's, a null team text leaves the team out, "!" makes it not JSON.</summary>
    public static string Of(params (int Score, bool Me, string? Name)[] entries)
    {
        var sb = new StringBuilder("{\"s\":200,\"data\":{\"boards\":[");
        for (int i = 0; i < entries.Length; i++)
        {
            var (score, me, name) = entries[i];
            if (i > 0) sb.Append(',');
            string team = name == "!" ? "{not json" : $"{{\"userId\":\"u{i}\",\"fullName\":{JsonSerializer.Serialize(name ?? "P" + i)},\"avatarUrl\":\"\",\"score\":{score}}}";
            sb.Append($"{{\"rank\":{i + 1},\"prize\":-1,\"score\":{score},\"me\":{(me ? "true" : "false")},\"team\":{JsonSerializer.Serialize(team)}}}");
        }
        return sb.Append("],\"serverTime\":\"2026-03-02T10:00:00Z\",\"timeZone\":0,\"hasNewVersion\":false}}").ToString();
    }

    public static (int, bool, string?) Other(int score) => (score, false, null);

    public static (int, bool, string?) Own(int score) => (score, true, null);
}

using System.Text.Encodings.Web;
using System.Text.Json;

namespace LaneShooter.LeaderboardServer.Api;

/// <summary>The envelope of every /api answer: "s" (200 for success), "code" on a refusal, and "data".</summary>
public static class Answer
{
    public const string ContentType = "application/json; charset=utf-8";

    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static IResult Ok(Action<Utf8JsonWriter> writeData) => Json(200, w =>
    {
        w.WriteNumber("s", 200);
        w.WritePropertyName("data");
        w.WriteStartObject();
        writeData(w);
        w.WriteEndObject();
    });

    public static IResult Refused(int code) => Failed(400, code);

    /// <summary>A failure's envelope, its "s" the HTTP status.</summary>
    public static IResult Failed(int httpStatus, int code) => Results.Text(FailureBody(httpStatus, code), ContentType, httpStatus);

    public static byte[] FailureBody(int httpStatus, int code) => Bytes(w =>
    {
        w.WriteNumber("s", httpStatus);
        w.WriteNumber("code", code);
    });

    /// <summary>The server's time as ISO-8601 UTC with "Z", its zone 0, and whether the client is behind the latest version.</summary>
    public static void WriteBase(Utf8JsonWriter w, bool hasNewVersion)
    {
        w.WriteString("serverTime", DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", System.Globalization.CultureInfo.InvariantCulture));
        w.WriteNumber("timeZone", 0);
        w.WriteBoolean("hasNewVersion", hasNewVersion);
    }

    public static IResult Json(int httpStatus, Action<Utf8JsonWriter> writeMembers) =>
        Results.Text(Bytes(writeMembers), ContentType, httpStatus);

    private static byte[] Bytes(Action<Utf8JsonWriter> writeMembers)
    {
        var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, Compact))
        {
            w.WriteStartObject();
            writeMembers(w);
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }
}

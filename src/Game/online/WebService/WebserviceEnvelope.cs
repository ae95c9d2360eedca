using System.Globalization;
using System.Text.Json;
using LaneShooter.Engine.Net;

namespace LaneShooter.Game.Online.WebService;

/// <summary>
/// Reads an answer's envelope: "s" (its text as an integer; 200 is success), "code" and "data". Anything else about
/// the answer (its HTTP status, its content type) is not looked at.
/// </summary>
public static class WebserviceEnvelope
{
    private static readonly JsonDocumentOptions Options = new() { MaxDepth = 64 };

    /// <summary>The envelope of an answer; false with the reason when it cannot be read (not JSON, no "s", cut off).</summary>
    public static bool TryRead(WebResponse answer, out WSRootResponse root, out string reason)
    {
        if (answer.IsCutOff)
        {
            root = new WSRootResponse();
            reason = $"the answer is longer than {answer.Bytes.Length} bytes and was cut off";
            return false;
        }
        return TryRead(answer.Text, out root, out reason);
    }

    /// <summary>The envelope of an answer's text.</summary>
    public static bool TryRead(string text, out WSRootResponse root, out string reason)
    {
        root = new WSRootResponse();
        try
        {
            using var doc = JsonDocument.Parse(text, Options);
            var top = doc.RootElement;
            if (top.ValueKind != JsonValueKind.Object) return Fail(out reason, "the answer is not a JSON object");
            if (!top.TryGetProperty("s", out var s) || s.ValueKind == JsonValueKind.Null) return Fail(out reason, "\"s\" is missing");
            if (!TryInteger(s, out int status)) return Fail(out reason, "\"s\" is not an integer");
            root.status = status == 200 ? 1 : 0;
            if (top.TryGetProperty("code", out var code) && code.ValueKind != JsonValueKind.Null)
            {
                if (!TryInteger(code, out int c)) return Fail(out reason, "\"code\" is not an integer");
                root.error = new WSError { code = c };
            }
            if (top.TryGetProperty("data", out var data) && data.ValueKind != JsonValueKind.Null) root.data = data.GetRawText();
            reason = "";
            return true;
        }
        catch (JsonException e)
        {
            root = new WSRootResponse();
            return Fail(out reason, e.Message);
        }
    }

    // The value is read as its text and that text converted, so "200" in quotes counts and 200.0 does not.
    private static bool TryInteger(JsonElement value, out int result)
    {
        string? text = value.ValueKind switch
        {
            JsonValueKind.String => value.GetString(),
            JsonValueKind.Number => value.GetRawText(),
            _ => null,
        };
        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out result);
    }

    private static bool Fail(out string reason, string why)
    {
        reason = why;
        return false;
    }
}

using System.Text;

namespace LaneShooter.LeaderboardServer.Api;

/// <summary>Puts the switched-on faults on /api answers before the endpoints see the request.</summary>
public static class TestFaults
{
    /// <summary>Past the game's 1 MiB limit for an answer.</summary>
    public const int OversizeBytes = 1024 * 1024 + 64 * 1024;

    /// <summary>Answers (or drops) the request when a fault is switched on; false lets the endpoint answer.</summary>
    public static async Task<bool> TryAnswer(HttpContext context, TestSwitches switches)
    {
        double delay = switches.DelaySeconds;
        if (delay > 0) await Task.Delay(TimeSpan.FromSeconds(delay), context.RequestAborted);
        if (switches.Drop)
        {
            context.Abort();
            return true;
        }
        if (switches.NonJson)
        {
            await Write(context, "text/html", "<html><body>502 Bad Gateway</body></html>");
            return true;
        }
        if (switches.FailCode != 0)
        {
            await Write(context, "application/json", "{\"s\":500,\"code\":" + switches.FailCode + "}");
            return true;
        }
        if (switches.DataArray)
        {
            await Write(context, "application/json", "{\"s\":200,\"data\":[]}");
            return true;
        }
        if (switches.Oversize)
        {
            await Write(context, "application/json", "{\"s\":200,\"data\":{\"padding\":\"" + new string('x', OversizeBytes) + "\"}}");
            return true;
        }
        return false;
    }

    private static Task Write(HttpContext context, string type, string body)
    {
        context.Response.ContentType = type + "; charset=utf-8";
        return context.Response.Body.WriteAsync(Encoding.UTF8.GetBytes(body), context.RequestAborted).AsTask();
    }
}

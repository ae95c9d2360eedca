using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace LaneShooter.LeaderboardServer.Api;

/// <summary>
/// What one request may carry: a submission is seven fields and a team under 4 KB, so a body of 32 KiB holds even a
/// team written wholly in escapes, and a form of more fields is not the game's.
/// </summary>
public static class RequestLimits
{
    public const int MaxBodyBytes = 32 * 1024;
    public const int MaxFormFields = 16;
    public const int MaxFieldNameLength = 32;

    public static void Apply(KestrelServerOptions kestrel) => kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;

    public static void Apply(FormOptions form)
    {
        form.ValueCountLimit = MaxFormFields;
        form.KeyLengthLimit = MaxFieldNameLength;
        form.ValueLengthLimit = MaxBodyBytes;
        form.BufferBodyLengthLimit = MaxBodyBytes;
        form.MultipartBodyLengthLimit = MaxBodyBytes;
        form.MultipartHeadersCountLimit = MaxFormFields;
    }
}

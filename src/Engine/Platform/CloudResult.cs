namespace LaneShooter.Engine.Platform;

/// <summary>The answer of a cloud-storage call: success with the bytes, or an error code and message.</summary>
public sealed class CloudResult
{
    /// <summary>No object exists at the path.</summary>
    public const int ObjectNotFound = -13010;
    public const int Unknown = -13000;
    /// <summary>The storage was used before it was ready (no signed-in platform).</summary>
    public const int NotAuthenticated = -13020;
    /// <summary>The signed-in user may not read or write the object.</summary>
    public const int NotAuthorized = -13021;

    private CloudResult(int errorCode, string? errorMessage, byte[]? bytes)
    {
        ErrorCode = errorCode;
        ErrorMessage = errorMessage;
        Bytes = bytes;
    }

    public bool Succeeded => ErrorCode == 0;
    /// <summary>0 on success.</summary>
    public int ErrorCode { get; }
    public string? ErrorMessage { get; }
    /// <summary>The object's content for a successful get; null otherwise.</summary>
    public byte[]? Bytes { get; }

    public static CloudResult Ok(byte[]? bytes = null) => new(0, null, bytes);
    public static CloudResult Fail(int code, string message) => new(code == 0 ? Unknown : code, message, null);
}

namespace LaneShooter.Game.Devtools.SheetImport;

/// <summary>Why a sheet load failed: the service's own error object, or a network failure with only a message.</summary>
public sealed class GoogleSheetError
{
    public int code;
    public string? message;
    public string? status;

    public override string ToString() => $"Error {code} - {status}: {message}";
}

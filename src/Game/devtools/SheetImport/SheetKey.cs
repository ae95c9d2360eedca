namespace LaneShooter.Game.Devtools.SheetImport;

/// <summary>The sheet service's API key lives outside the repository, in the developer's environment.</summary>
public static class SheetKey
{
    public const string EnvironmentVariable = "LANESHOOTER_SHEET_KEY";

    /// <summary>The key, or null when the variable is unset or empty.</summary>
    public static string? FromEnvironment() =>
        Environment.GetEnvironmentVariable(EnvironmentVariable) is { Length: > 0 } key ? key : null;
}

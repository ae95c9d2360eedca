namespace LaneShooter.Game.Core.SaveFile;

/// <summary>A JSON text that cannot be written or mapped onto its target; <see cref="Path"/> names the field.</summary>
public sealed class JsonMappingException : Exception
{
    public JsonMappingException(string message, string path = "")
        : base(string.IsNullOrEmpty(path) ? message : $"{message} (at {path})")
    {
        Path = path;
        Reason = message;
    }

    /// <summary>Where in the text the failure sits, as in "listShipInfo[2].baseAttackPower"; empty at the root.</summary>
    public string Path { get; }

    /// <summary>The failure without the path.</summary>
    public string Reason { get; }
}

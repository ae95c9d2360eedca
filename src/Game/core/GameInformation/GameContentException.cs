namespace LaneShooter.Game.Core.GameInformation;

/// <summary>Authored content that is missing or wrong, naming the file and the field.</summary>
public sealed class GameContentException : Exception
{
    public GameContentException(string file, string field, string problem, Exception? inner = null)
        : base(string.IsNullOrEmpty(field) ? $"{file}: {problem}" : $"{file}: {field}: {problem}", inner)
    {
        File = file;
        Field = field;
        Problem = problem;
    }

    public string File { get; }
    public string Field { get; }
    public string Problem { get; }
}

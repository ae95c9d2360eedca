using System.Runtime.CompilerServices;

namespace LaneShooter.Engine;

/// <summary>
/// An info line written as an interpolated string: its parts are formatted only when the log has a sink, so a line
/// logged every burst or dash costs nothing in a run nobody reads.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogLine
{
    private DefaultInterpolatedStringHandler _text;

    public LogLine(int literalLength, int formattedCount, EngineLog log, out bool listened)
    {
        listened = log.Sink is not null;
        _text = listened ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string value) => _text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => _text.AppendFormatted(value);

    internal string ToStringAndClear() => _text.ToStringAndClear();
}

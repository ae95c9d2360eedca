using System.Text.RegularExpressions;

namespace LaneShooter.Game.Devtools.Tour.Rules;

/// <summary>A text still shows a format slot such as "{0}" that the code was meant to fill.</summary>
public sealed partial class UnfilledPlaceholder : IScreenRule
{
    public string Name => "unfilled placeholder";

    public void Check(string screen, UiSnapshot snapshot, List<TourFinding> findings)
    {
        foreach (var e in snapshot.Elements)
            if (e.IsText && Slot().IsMatch(e.Text!.Value))
                findings.Add(new TourFinding(screen, Name, e.Path, $"\"{OverlappingTexts.Short(e)}\""));
    }

    [GeneratedRegex(@"\{\d+(,[^}]*)?(:[^}]*)?\}")]
    private static partial Regex Slot();
}

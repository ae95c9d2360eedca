namespace LaneShooter.Game.Devtools.Tour.Rules;

/// <summary>A text is wider or taller than its box at the size it is drawn (after best fit), so it spills.</summary>
public sealed class TextOutsideItsBox : IScreenRule
{
    public string Name => "text outside its box";

    public void Check(string screen, UiSnapshot snapshot, List<TourFinding> findings)
    {
        foreach (var e in snapshot.Elements)
        {
            if (!e.IsText) continue;
            float over = MathF.Max(e.Measured.X - e.Rect.Width, e.Measured.Y - e.Rect.Height);
            // A line's height carries the font's spacing; a box a few pixels short of it cuts nothing.
            if (over <= MathF.Max(ScreenRules.Slack * 2, e.Text!.DrawnFontSize * 0.25f * e.Rect.Height / MathF.Max(1, e.Text.RectTransform!.Rect.Height))) continue;
            if (ScreenRules.HiddenUnder(snapshot, e, e.Ink.Intersect(e.Clip))) continue;
            findings.Add(new TourFinding(screen, Name, e.Path,
                $"\"{OverlappingTexts.Short(e)}\" needs {e.Measured.X:0}x{e.Measured.Y:0} px in {e.Rect.Width:0}x{e.Rect.Height:0}"));
        }
    }
}

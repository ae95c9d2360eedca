namespace LaneShooter.Game.Devtools.Tour.Rules;

/// <summary>Something the player should see is drawn partly beyond the game area's edges, where it is cut off.</summary>
public sealed class OutsideTheGameArea : IScreenRule
{
    public string Name => "outside the game area";

    public void Check(string screen, UiSnapshot snapshot, List<TourFinding> findings)
    {
        var size = snapshot.Screen;
        foreach (var e in snapshot.Elements)
        {
            var shown = e.IsText ? e.Ink.Intersect(e.Clip) : e.Shown;
            if (shown.Width <= 0 || shown.Height <= 0) continue;
            float beyond = MathF.Max(MathF.Max(-shown.X, shown.XMax - size.X), MathF.Max(-shown.Y, shown.YMax - size.Y));
            if (beyond <= ScreenRules.Slack) continue;
            // A backdrop larger than the screen is bleed, not a cut: it is only a fault for what carries content.
            if (!e.IsText && !IsContent(e, size)) continue;
            findings.Add(new TourFinding(screen, Name, e.Path, $"{beyond:0} px beyond the edge"));
        }
    }

    private static bool IsContent(UiElement e, System.Numerics.Vector2 size) =>
        e.Object.GetComponent<Engine.UI.Selectable>() is not null || e.Rect.Width < size.X * 0.9f && e.Rect.Height < size.Y * 0.9f;
}

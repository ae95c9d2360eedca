using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Devtools.Tour.Rules;

/// <summary>Two texts the player can see are drawn over each other.</summary>
public sealed class OverlappingTexts : IScreenRule
{
    public string Name => "texts overlap";

    public void Check(string screen, UiSnapshot snapshot, List<TourFinding> findings)
    {
        var texts = new List<(UiElement Element, Rect2D Ink)>();
        foreach (var e in snapshot.Elements)
        {
            if (!e.IsText) continue;
            var ink = e.Ink.Intersect(e.Clip).Intersect(snapshot.GameArea);
            if (ink.Width <= ScreenRules.Slack || ink.Height <= ScreenRules.Slack) continue;
            if (ScreenRules.HiddenUnder(snapshot, e, ink)) continue;
            texts.Add((e, ink));
        }
        for (int i = 0; i < texts.Count; i++)
            for (int j = i + 1; j < texts.Count; j++)
            {
                var both = texts[i].Ink.Intersect(texts[j].Ink);
                if (both.Width <= ScreenRules.Slack || both.Height <= ScreenRules.Slack) continue;
                // The same words drawn twice in one place (a shadow) read as one.
                if (texts[i].Element.Text!.Value == texts[j].Element.Text!.Value && Near(texts[i].Ink, texts[j].Ink)) continue;
                // A popup's box between the two hides the lower one where they meet, though not all of it.
                var (lower, upper) = texts[i].Element.Order < texts[j].Element.Order ? (texts[i].Element, texts[j].Element) : (texts[j].Element, texts[i].Element);
                if (ScreenRules.HiddenUnder(snapshot, lower, both, before: upper.Order)) continue;
                findings.Add(new TourFinding(screen, Name, $"{texts[i].Element.Path} + {texts[j].Element.Path}",
                    $"\"{Short(texts[i].Element)}\" and \"{Short(texts[j].Element)}\" share {both.Width:0}x{both.Height:0} px"));
            }
    }

    private static bool Near(Rect2D a, Rect2D b) => MathF.Abs(a.X - b.X) < 6 && MathF.Abs(a.Y - b.Y) < 6;

    internal static string Short(UiElement e)
    {
        var text = e.Text!.Value.ReplaceLineEndings(" ");
        return text.Length <= 24 ? text : text[..24] + "...";
    }
}

namespace LaneShooter.Game.Devtools.Tour.Rules;

/// <summary>
/// A see-through panel is drawn over a text, which reads faintly between the panel's own rows: a tab's content left
/// showing under the other tab's card, a screen's texts through a popup's box. A dim over the whole screen is meant
/// to be seen through, and the parts of one control (a locked button's veil) are its own look.
/// </summary>
public sealed class TextUnderASeeThroughPanel : IScreenRule
{
    public string Name => "text under a see-through panel";

    public void Check(string screen, UiSnapshot snapshot, List<TourFinding> findings)
    {
        var elements = snapshot.Elements;
        foreach (var text in elements)
        {
            if (!text.IsText) continue;
            var ink = text.Ink.Intersect(text.Clip).Intersect(snapshot.GameArea);
            if (ink.Width <= ScreenRules.Slack || ink.Height <= ScreenRules.Slack || ScreenRules.HiddenUnder(snapshot, text, ink)) continue;
            for (int i = text.Order + 1; i < elements.Count; i++)
            {
                var picture = elements[i];
                if (!ScreenRules.IsPicture(picture) || picture.Opaque || ScreenRules.IsVeil(picture, snapshot.Screen)) continue;
                if (ScreenRules.SameControl(picture.Object, text.Object)
                    || ScreenRules.FramesItsTarget(picture, text)) continue;
                var both = picture.Shown.Intersect(ink);
                if (both.Width <= ScreenRules.Slack || both.Height <= ScreenRules.Slack) continue;
                // A solid box between them (the popup's own) hides the text where the panel lies.
                if (ScreenRules.HiddenUnder(snapshot, text, both, before: i)) continue;
                findings.Add(new TourFinding(screen, Name, $"{text.Path} under {picture.Path}",
                    $"\"{OverlappingTexts.Short(text)}\" shares {both.Width:0}x{both.Height:0} px"));
                break;
            }
        }
    }
}

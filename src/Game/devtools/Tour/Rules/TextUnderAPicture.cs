namespace LaneShooter.Game.Devtools.Tour.Rules;

/// <summary>
/// A see-through panel of the same screen is drawn over a text, which reads faintly between the panel's own rows (a
/// tab's content left showing under the other tab's). Popups over another screen sit on the canvas beside it and
/// answer to the other rules, and the parts of one control (a locked button's veil) are its own look.
/// </summary>
public sealed class TextUnderAPicture : IScreenRule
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
                if (!ScreenRules.SameScreen(picture.Object, text.Object) || ScreenRules.SameControl(picture.Object, text.Object)
                    || ScreenRules.FramesItsTarget(picture, text)) continue;
                var both = picture.Shown.Intersect(ink);
                if (both.Width <= ScreenRules.Slack || both.Height <= ScreenRules.Slack) continue;
                findings.Add(new TourFinding(screen, Name, $"{text.Path} under {picture.Path}",
                    $"\"{OverlappingTexts.Short(text)}\" shares {both.Width:0}x{both.Height:0} px"));
                break;
            }
        }
    }
}

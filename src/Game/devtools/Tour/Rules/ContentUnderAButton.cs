namespace LaneShooter.Game.Devtools.Tour.Rules;

/// <summary>
/// An enabled button is drawn over part of something else (a bar, a row, a card's edge), which it cuts off. What
/// holds the button (its panel), the parts of one control and what lies under a popup's dim are no fault, nor what
/// a frame taking its target's rectangle (a lesson's focus) lies over.
/// </summary>
public sealed class ContentUnderAButton : IScreenRule
{
    public string Name => "under a button";

    public void Check(string screen, UiSnapshot snapshot, List<TourFinding> findings)
    {
        var elements = snapshot.Elements;
        foreach (var button in snapshot.Buttons)
        {
            var face = button.Shown.Intersect(snapshot.GameArea);
            if (face.Width <= ScreenRules.Slack || face.Height <= ScreenRules.Slack) continue;
            // Everything drawn before the last dim over the whole screen belongs to the screen under the popup.
            int from = 0;
            for (int i = 0; i < button.Order && i < elements.Count; i++)
                if (ScreenRules.IsVeil(elements[i], snapshot.Screen)) from = i + 1;
            for (int i = from; i < button.Order && i < elements.Count; i++)
            {
                var e = elements[i];
                if (ScreenRules.IsInside(button.Object, e.Object) || ScreenRules.SameControl(button.Object, e.Object)) continue;
                if (!e.IsText && !ScreenRules.IsPicture(e) || ScreenRules.FramesItsTarget(button, e)) continue;
                var shown = e.IsText ? e.Ink.Intersect(e.Clip) : e.Shown;
                var both = shown.Intersect(face);
                if (both.Width <= ScreenRules.Slack || both.Height <= ScreenRules.Slack || ScreenRules.Holds(shown, face)) continue;
                findings.Add(new TourFinding(screen, Name, $"{e.Path} under {button.Path}", $"{both.Width:0}x{both.Height:0} px"));
            }
        }
    }

}

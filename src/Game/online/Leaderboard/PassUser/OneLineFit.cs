using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Online.Leaderboard.PassUser;

/// <summary>Keeps a text on one line of a width: whole words are kept from the start while they fit; the first always stays.</summary>
public static class OneLineFit
{
    public static void Fit(Text text, float maxWidth)
    {
        string value = text.Value.Replace('\n', ' ');
        if (maxWidth <= 0 || Width(text, value) <= maxWidth)
        {
            text.Value = value;
            return;
        }
        int end = value.IndexOf(' ');
        if (end < 0)
        {
            text.Value = value;
            return;
        }
        while (true)
        {
            int next = value.IndexOf(' ', end + 1);
            string longer = next < 0 ? value : value[..next];
            if (Width(text, longer) > maxWidth) break;
            end = next;
            if (next < 0) break;
        }
        text.Value = end < 0 ? value : value[..end];
    }

    private static float Width(Text text, string value) =>
        TextMeasure.Measure(text.Host.TextMeasurer, value, text.FontSize, float.PositiveInfinity).X;
}

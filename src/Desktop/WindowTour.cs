using LaneShooter.Engine;
using LaneShooter.Game.Devtools.Tour;

namespace LaneShooter.Desktop;

/// <summary>
/// <c>--tour DIR</c>: walks the screen tour in the window, one engine frame per window frame, saves the picture of
/// each screen as it comes up and prints what the screen rules found, for a person to look at.
/// </summary>
internal sealed class WindowTour
{
    private readonly string _folder;
    private readonly ScreenTour _tour;
    private readonly IEnumerator<TourMoment> _walk;
    private int _saved;

    public WindowTour(EngineHost host, string folder)
    {
        _folder = folder;
        Directory.CreateDirectory(folder);
        _tour = new ScreenTour(host, TourStops.All());
        _walk = _tour.Walk().GetEnumerator();
    }

    /// <summary>Goes on to the tour's next frame, saving each screen reached on the way; false once the tour is over.</summary>
    public bool BeforeFrame(RaylibRenderer renderer)
    {
        while (_walk.MoveNext())
        {
            if (_walk.Current.ScreenUp is not { } stop) return true;
            var file = Path.Combine(_folder, $"{++_saved:00}-{FileName(stop.Screen)}.png");
            if (!renderer.SaveScreenshot(file)) Console.Error.WriteLine($"LaneShooter: could not write \"{file}\".");
        }
        return false;
    }

    public void PrintReport()
    {
        foreach (var finding in _tour.Findings) Console.WriteLine(finding);
        Console.WriteLine($"tour: {_saved} screens saved in {_folder}, {_tour.Findings.Count} faults");
    }

    private static string FileName(string screen)
    {
        var chars = screen.ToLowerInvariant().ToCharArray();
        for (int i = 0; i < chars.Length; i++)
            if (!char.IsLetterOrDigit(chars[i])) chars[i] = '-';
        return new string(chars).Replace("--", "-").Trim('-');
    }
}

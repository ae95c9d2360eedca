/*
 * Checks where the play screen's parts lie and when its canvas is drawn. The layout test collects
 * the screen rectangles of the named parts and of a pass-user card, then compares every pair. The
 * visibility test looks for the canvas in the UI's list before and after play is tapped.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Online.Leaderboard.PassUser;

namespace LaneShooter.Game.Tests.Gameplay.Hud;

public sealed class HudLayoutTests : IDisposable
{
    private readonly RunDriver _game = new();

    /// <summary>
    /// Fed before any test loads the run, so the layout is worked out for a 540 by 960 screen.
    /// </summary>
    public HudLayoutTests() => _game.Host.Input.FeedScreenSize(new System.Numerics.Vector2(540, 960));

    public void Dispose() => _game.Dispose();

    private static readonly string[] Parts = ["CollectInfo", "ButtonPause", "BossInfoPanel", "Killstreak", "GoldHighPanel"];

    [Fact]
    public void Each_part_of_the_play_screen_and_the_pass_other_player_card_has_a_place_of_its_own()
    {
        _game.InFlight();
        var card = _game.Host.Templates.Instantiate(PassUserView.TemplateName, LaneShooter.Game.UI.Framework.ScreenRectController.instance!.safeArea!);
        card.SetActive(true);
        _game.Run(2);

        var placed = new List<(string Name, Rect2D Rect)>();
        var hud = _game.Host.Scenes.Find(HudView.CanvasName)!.Transform;
        foreach (var name in Parts) placed.Add((name, ((RectTransform)FindUnder(hud, name)!).ScreenRect));
        placed.Add(("PassUser", card.Rect().ScreenRect));

        var overlaps = new List<string>();
        // Starting j after i compares each pair once and no part with itself.
        for (int i = 0; i < placed.Count; i++)
            for (int j = i + 1; j < placed.Count; j++)
                if (Overlap(placed[i].Rect, placed[j].Rect)) overlaps.Add($"{placed[i].Name} and {placed[j].Name}");
        Assert.Empty(overlaps);
    }

    [Fact]
    public void The_play_screen_stays_hidden_at_home_and_shows_once_the_run_begins()
    {
        _game.Load();
        _game.Run(2);
        var hud = _game.Host.Scenes.Find(HudView.CanvasName)!.GetComponent<Canvas>()!;
        Assert.DoesNotContain(hud, _game.Host.Ui.Canvases);

        _game.TapPlay();
        _game.Run(1);
        Assert.Contains(hud, _game.Host.Ui.Canvases);
    }

    /// <summary>
    /// Searches depth first, the object itself included, and returns the first match, or null when
    /// the name is nowhere below.
    /// </summary>
    private static Transform? FindUnder(Transform t, string name)
    {
        if (t.SceneObject.Name == name) return t;
        for (int i = 0; i < t.ChildCount; i++)
            if (FindUnder(t.GetChild(i), name) is { } found) return found;
        return null;
    }

    /// <summary>
    /// Half a unit of shared edge is forgiven: a part ending at 100.4 does not overlap one starting
    /// at 100. A rectangle without width overlaps nothing.
    /// </summary>
    private static bool Overlap(Rect2D a, Rect2D b) =>
        a.Width > 0 && b.Width > 0 && a.X < b.X + b.Width - 0.5f && b.X < a.X + a.Width - 0.5f && a.Y < b.Y + b.Height - 0.5f && b.Y < a.Y + a.Height - 0.5f;
}

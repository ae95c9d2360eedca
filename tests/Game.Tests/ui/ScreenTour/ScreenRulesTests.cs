using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Devtools.Tour;
using LaneShooter.Game.Devtools.Tour.Rules;

namespace LaneShooter.Game.Tests.UI.ScreenTour;

/// <summary>Each screen rule on a small canvas that has exactly its fault, and all of them on one that has none.</summary>
public sealed class ScreenRulesTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly SceneObject _canvas;

    public ScreenRulesTests()
    {
        _host.Host.Input.FeedScreenSize(new Vector2(540, 960));
        _canvas = _host.Host.CreateCanvas("Canvas").SceneObject;
    }

    public void Dispose() => _host.Dispose();

    public enum Fault { none, overlappingTexts, textTooLong, coveredButton, offTheEdge, placeholder, popupOverAText, seeThroughTab, solidTab, barUnderButton }

    [Theory]
    [InlineData(Fault.none, null)]
    [InlineData(Fault.popupOverAText, null)]
    [InlineData(Fault.solidTab, null)]
    [InlineData(Fault.overlappingTexts, "texts overlap")]
    [InlineData(Fault.textTooLong, "text outside its box")]
    [InlineData(Fault.coveredButton, "button covered")]
    [InlineData(Fault.offTheEdge, "outside the game area")]
    [InlineData(Fault.placeholder, "unfilled placeholder")]
    [InlineData(Fault.seeThroughTab, "text under a see-through panel")]
    [InlineData(Fault.barUnderButton, "under a button")]
    public void A_rule_names_its_fault_and_the_objects_and_a_sound_screen_passes_them_all(Fault fault, string? rule)
    {
        Build(fault);
        _host.Run(1);

        var findings = new List<TourFinding>();
        var snapshot = UiSnapshot.Take(_host.Host);
        foreach (var r in ScreenRules.All) r.Check("Fixture", snapshot, findings);

        if (rule is null) Assert.Empty(findings);
        else
        {
            var only = Assert.Single(findings);
            Assert.Equal(("Fixture", rule), (only.Screen, only.Rule));
            Assert.Contains("Canvas/", only.Objects);
        }
    }

    // A sound screen: a title, a line under it and a button, each in its own place.
    private void Build(Fault fault)
    {
        Place(_canvas.CreateText("Title", "Title", 60, new Vector2(600, 90)), new Vector2(0, 600));
        var line = Place(_canvas.CreateText("Line", fault == Fault.placeholder ? "Kill {0} bosses" : "Kill 3 bosses", 40, new Vector2(600, 60)),
            new Vector2(0, fault == Fault.overlappingTexts ? 580 : 450));
        if (fault == Fault.textTooLong) line.Value = "A line far too long for the little box it was given here";
        // A panel with two tabs: the other tab's card drawn over a text the first tab left showing.
        if (fault is Fault.seeThroughTab or Fault.solidTab)
        {
            var panel = _canvas.CreateStretched("Panel");
            Place(panel.CreateText("Level", "1 / 20", 40, new Vector2(300, 60)), new Vector2(0, 150));
            Place(panel.CreateImage("Skills", fault == Fault.solidTab ? Color.Black : new Color(0f, 0f, 0f, 0.5f), new Vector2(500, 200)), new Vector2(0, 150));
        }
        // A bar wider than the button, whose top edge the button's face cuts.
        if (fault == Fault.barUnderButton) Place(_canvas.CreateImage("Bar", Color.White, new Vector2(600, 40)), new Vector2(0, -240));
        var button = _canvas.CreateButton("ButtonPlay", Color.White, new Vector2(400, 150), "PLAY");
        Place(button, new Vector2(fault == Fault.offTheEdge ? 400 : 0, -300));
        if (fault == Fault.coveredButton) Place(_canvas.CreateImage("Tile", Color.White, new Vector2(300, 300)), new Vector2(0, -300));
        // An opaque popup narrower than the line, with a text of its own where the line runs under it.
        if (fault != Fault.popupOverAText) return;
        var popup = Place(_canvas.CreateImage("Popup", Color.Black, new Vector2(200, 160)), new Vector2(0, 450));
        Place(popup.SceneObject.CreateText("Reward", "5 gold", 40, new Vector2(180, 60)), Vector2.Zero);
    }

    private static T Place<T>(T c, Vector2 at) where T : Component
    {
        c.Rect().AnchoredPosition = at;
        return c;
    }
}

/*
 * Builds the contents of the navigation demo's four panel templates, which NavigationDemoScene
 * registers under their names. Each builder adds the panel's controller to the object it is given,
 * then draws the panel and binds its buttons to that controller. The three stacked panels share
 * Card for their looks, while Detail draws a smaller card of its own over a veil.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Devtools.Scenes.NavigationDemo;

/// <summary>The looks of the demo's panels: a card with a coloured band, a title, a line of text and a row of buttons.</summary>
internal static class DemoPanels
{
    public static void Panel1(SceneObject o)
    {
        // The controller comes first because the button handlers below are bound to this instance.
        var panel = o.AddComponent<Panel1Controller>();
        // Card returns only the button row, so what is added to the result lands in the row and
        // not in the panel itself.
        var buttons = Card(o, "Panel 1", "The root of the stack. Next pushes Panel 2; Detail presents a modal panel.", UiPalette.Primary);
        buttons.Button("Detail", "Detail", ButtonStyle.Neutral, panel.OnDetail).Sized(300, 0);
        buttons.Button("Next", "Next", ButtonStyle.Primary, panel.OnNext).Sized(300, 0);
    }

    public static void Panel2(SceneObject o)
    {
        var panel = o.AddComponent<Panel2Controller>();
        var buttons = Card(o, "Panel 2", "Slid in from the right. Back pops it; Next pushes Panel 3.", UiPalette.Positive);
        buttons.Button("Back", "Back", ButtonStyle.Neutral, panel.OnBack).Sized(300, 0);
        buttons.Button("Next", "Next", ButtonStyle.Positive, panel.OnNext).Sized(300, 0);
    }

    public static void Panel3(SceneObject o)
    {
        var panel = o.AddComponent<Panel3Controller>();
        var buttons = Card(o, "Panel 3", "The top of the stack. Next pops straight to the root; Back pops one.", UiPalette.Warning);
        buttons.Button("Back", "Back", ButtonStyle.Neutral, panel.OnBack).Sized(300, 0);
        // Keeps the name "Next" and the OnNext handler of the other panels, but is labelled "Root"
        // because it pops to the root instead of pushing.
        buttons.Button("Next", "Root", ButtonStyle.Danger, panel.OnNext).Sized(300, 0);
    }

    public static void Detail(SceneObject o)
    {
        var panel = o.AddComponent<DetailPanelController>();
        // A dim veil over the panel beneath, which also keeps taps from reaching it.
        o.AddComponent(new Image { Color = UiPalette.Scrim });
        var card = o.Card("Card", raised: true).SceneObject;
        // A fixed size, unlike the stacked panels' full-size cards, so the veil and the panel
        // beneath stay visible around it.
        card.Rect().Centre(new Vector2(820, 620));
        card.Label("Title", "Detail", UiFontSize.Heading, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Large, 90);
        card.Label("Body", "A modal panel, faded in over Panel 1.", UiFontSize.Body, TextAnchor.MiddleCenter, muted: true)
            .Rect().TopBand(170, 180, UiSpacing.Large);
        var dismiss = card.Button("Dismiss", "Dismiss", ButtonStyle.Primary, panel.OnDismiss);
        dismiss.Rect().BottomBand(UiSpacing.Large, UiSpacing.ButtonHeight, 200);
    }

    // The card fills the panel; the returned row holds its buttons along the bottom.
    private static SceneObject Card(SceneObject o, string title, string body, Color accent)
    {
        o.AddComponent(new Image { Color = UiPalette.Panel, CornerRadius = UiSpacing.CornerRadius });
        // Decoration only: with RaycastTarget off, the band takes no taps.
        o.CreateUiChild("Band").AddComponent(new Image { Color = accent, CornerRadius = UiSpacing.CornerRadius, RaycastTarget = false })
            .Rect().TopBand(0, 24);
        o.Label("Title", title, UiFontSize.Title, TextAnchor.MiddleCenter).Rect().TopBand(120, 120);
        // Heights are fixed and measured from the top: the title covers 120 to 240 and the body
        // 300 to 600, so a title taller than 180 would run into the body.
        o.Label("Body", body, UiFontSize.Body, TextAnchor.UpperCenter, muted: true).Rect().TopBand(300, 300, 80);
        var row = o.Row("Buttons", UiSpacing.Large);
        row.Rect().BottomBand(80, UiSpacing.ButtonHeight, UiSpacing.Margin);
        return row;
    }
}

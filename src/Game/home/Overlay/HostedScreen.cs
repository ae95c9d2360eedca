using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.Overlay;

/// <summary>
/// What a shop, upgrade or settings panel shows: the screen registered under its template name, or, while the game
/// has none, a titled card with a close button.
/// </summary>
public static class HostedScreen
{
    public const string CloseButtonName = "ButtonClose";

    /// <summary>Fills <paramref name="panel"/> and returns the hosted screen's root, or null when it shows the titled card.</summary>
    public static SceneObject? Fill(SceneObject panel, string templateName, string title, Action close)
    {
        var host = panel.Host;
        if (host.Templates.TryGet(templateName, out var template))
        {
            var screen = host.Templates.Instantiate(template, panel.Transform);
            if (screen.Transform is RectTransform rect) rect.Fill();
            screen.SetActive(true);
            return screen;
        }
        TitledCard(panel, title, close);
        return null;
    }

    private static void TitledCard(SceneObject panel, string title, Action close)
    {
        var card = panel.Card("Card", raised: false);
        card.RaycastTarget = true;
        card.Rect().Fill(UiSpacing.Margin);
        card.SceneObject.Label("Title", title, UiFontSize.Title, TextAnchor.MiddleCenter).Rect().TopBand(UiSpacing.Large, 120f);
        card.SceneObject.Label("Soon", "Coming soon", UiFontSize.Body, TextAnchor.MiddleCenter, muted: true).Rect().Centre(new Vector2(800f, 80f));
        var button = card.SceneObject.Button(CloseButtonName, "Close", ButtonStyle.Neutral, close);
        button.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(420f, UiSpacing.ButtonHeight), new Vector2(0f, UiSpacing.Large));
    }
}

using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Home.OldHome;

/// <summary>
/// A screen on the older home's stack for a screen that is not a panel itself (the shop's pages), or a titled
/// panel with Back while the screen is not in the game yet. Back pops it.
/// </summary>
public sealed class HostedPanel : PanelController
{
    public const string BackButtonName = "ButtonBack";

    public Text? title;

    public void OnButtonBackClicked()
    {
        if (panelNavigationController is { isTransitioning: false } nav) nav.PopPanelController(true, null);
    }

    /// <summary>The titled card, for a screen the game does not have yet.</summary>
    public void ShowTitled(string text)
    {
        var card = SceneObject.Card("Card");
        card.RaycastTarget = true;
        card.Rect().Fill(UiSpacing.Margin);
        title = card.SceneObject.Label("Title", text, UiFontSize.Title, TextAnchor.MiddleCenter);
        title.Rect().TopBand(UiSpacing.Large, 120f);
        card.SceneObject.Label("Soon", "Coming soon", UiFontSize.Body, TextAnchor.MiddleCenter, muted: true).Rect().Centre(new Vector2(800f, 80f));
        card.SceneObject.Button(BackButtonName, "Back", ButtonStyle.Neutral, OnButtonBackClicked)
            .Rect().BottomBand(UiSpacing.Large, UiSpacing.ButtonHeight, 300);
    }
}

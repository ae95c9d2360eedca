/*
 * Builds the templates of the account-linking popup and the invite popup. Register adds both as
 * inactive, so nothing shows until PopupLoginController.DoShow or InviteFriendController.ShowPopup
 * activates a copy. Each builder adds its controller before the buttons, because the buttons'
 * click actions are methods of that controller instance. Row places the buttons on the card, and
 * Animation supplies the show and hide motion of the login popup only.
 */
using System.Numerics;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;
using LaneShooter.Game.UI.Framework.Popups;

namespace LaneShooter.Game.Online.Login;

/// <summary>
/// The login popup ("PopupLogin": a card with the link buttons that grows in on "Show" and fades out on "Hide") and
/// the invite reminder ("InviteFriendReminder", named by the reminder list).
/// </summary>
public static class LoginTemplates
{
    public const string PopupName = "PopupLogin";
    public const string InviteName = "InviteFriendReminder";
    public const string FacebookButtonName = "ButtonLinkFacebook";
    public const string GooglePlayButtonName = "ButtonLinkGooglePlay";
    public const string GameCenterButtonName = "ButtonLinkGameCenter";
    public const float ShowSeconds = 0.25f;
    public const float HideSeconds = 0.2f;

    public static void Register(TemplateLibrary templates)
    {
        // An existing template of the same name is kept, so a repeated call changes nothing.
        if (!templates.Contains(PopupName)) templates.RegisterUi(PopupName, BuildPopup, active: false);
        if (!templates.Contains(InviteName)) templates.RegisterUi(InviteName, BuildInvite, active: false);
    }

    private static void BuildPopup(SceneObject root)
    {
        root.Rect().Fill();
        root.AddComponent(new CanvasGroup());
        var popup = root.AddComponent(new PopupLoginController());
        // Created before the card, so the scrim lies over the scene behind but under the card.
        root.CreateStretched("Dim").AddComponent(new Image { Color = UiPalette.Scrim });
        // The name "Panel" must match the one passed to Animation below, which is how the
        // animation finds the card to move.
        var card = root.Card("Panel", raised: true).SceneObject;
        card.Rect().Centre(new Vector2(900, 860));
        card.Label("Title", "Link your account", UiFontSize.Heading, TextAnchor.MiddleCenter).Rect().TopBand(40, 90);
        var note = card.Label("Message", "Keep your progress safe and play on any device.", UiFontSize.Caption, TextAnchor.MiddleCenter, muted: true);
        note.Wrap = true;
        note.Rect().TopBand(140, 110, 60);
        popup.btnLoginFB = Row(card, FacebookButtonName, "Login with Facebook", ButtonStyle.Primary, popup.OnButtonLoginFBClicked, 40);
        popup.btnLoginGooglePlay = Row(card, GooglePlayButtonName, "Sign in with Google Play", ButtonStyle.Positive, popup.OnButtonLoginGooglePlayClicked, -110);
        // Shares its place with the Google Play button. PopupLoginController.Refresh hides this
        // one and shows the other, so they do not overlap on screen.
        popup.btnLoginGameCenter = Row(card, GameCenterButtonName, "Game Center", ButtonStyle.Neutral, popup.OnButtonLoginGameCenterClicked, -110);
        // Row gives every button the width of 640, so the close button is narrowed afterwards; its
        // position stays.
        Row(card, "ButtonClose", "Close", ButtonStyle.Neutral, popup.OnClickBack, -280).Rect().SizeDelta = new Vector2(360, UiSpacing.ButtonHeight);
        popup.anim = root.AddComponent(new Animator { Controller = Animation("Panel") });
    }

    private static void BuildInvite(SceneObject root)
    {
        root.Rect().Fill();
        var invite = root.AddComponent(new InviteFriendController());
        root.CreateStretched("Dim").AddComponent(new Image { Color = UiPalette.Scrim });
        var card = root.Card("Panel").SceneObject;
        card.Rect().Centre(new Vector2(860, 600));
        card.Label("Title", "Invite your friends", UiFontSize.Heading, TextAnchor.MiddleCenter).Rect().TopBand(40, 90);
        card.Label("Message", "More friends, more fun!", UiFontSize.Body, TextAnchor.MiddleCenter, muted: true).Rect().TopBand(150, 80);
        Row(card, "ButtonInvite", "Invite", ButtonStyle.Positive, invite.OnClickInviteFriend, -60);
        // Hides the popup at once, as this template has no animator.
        Row(card, "ButtonClose", "Later", ButtonStyle.Neutral, invite.HidePopup, -200);
    }

    /// <summary>
    /// Places a button by its centre, with y measured from the middle of the card and positive
    /// upwards. The login card is 860 high, so y runs from 430 at its top to -430 at its bottom.
    /// </summary>
    private static Button Row(SceneObject card, string name, string label, ButtonStyle style, Action onClick, float y)
    {
        var button = card.Button(name, label, style, onClick);
        button.Rect().Centre(new Vector2(640, UiSpacing.ButtonHeight), new Vector2(0, y));
        return button;
    }

    /// <summary>
    /// The last argument names the method to run when hiding ends. OnHidden then deactivates the
    /// popup, and nameof keeps the name right if the method is renamed.
    /// </summary>
    private static AnimatorController Animation(string panel) =>
        ShowHideAnimation.Create("PopupLogin", panel, ShowSeconds, HideSeconds, nameof(PopupLoginController.OnHidden));
}

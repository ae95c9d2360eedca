using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Online.Login;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Scenes;

/// <summary>
/// A developer scene for the account doors the settings panel will carry: link (the login popup), back up, and the
/// login and invite reminders, which nothing in the game opens yet.
/// </summary>
public static class LoginPopupCheckScene
{
    public const string Name = "LoginPopupCheck";
    public const string LinkButtonName = "ButtonLink";
    public const string BackUpButtonName = "ButtonBackUp";

    public static void Register(EngineHost host) => host.Scenes.Register(Name, Build);

    public static void Build(SceneBuilder scene)
    {
        var area = DeveloperScenes.Stage(scene, "Canvas");
        area.Label("Title", "Login popup check", UiFontSize.Title, TextAnchor.MiddleCenter).Rect().TopBand(120, 120);
        var reminders = area.AddComponent<ReminderController>();
        Button(area, LinkButtonName, "Link account", ButtonStyle.Primary, 300, () => Popup(area).DoShow());
        Button(area, BackUpButtonName, "Back up", ButtonStyle.Positive, 120, static () =>
        {
            var app = ApplicationManager.instance;
            app.StartRoutine(app.UploadToFirebaseStorage(null));
        });
        Button(area, "ButtonReminder", "Login reminder", ButtonStyle.Neutral, -60, FacebookLoginReminderController.Show);
        Button(area, "ButtonInvite", "Invite friends", ButtonStyle.Neutral, -240, () =>
            reminders.GetPopupRemindInviteFriend?.GetComponent<InviteFriendController>()?.ShowPopup());
    }

    /// <summary>The popup, made on first use as the canvas's last child and kept.</summary>
    private static PopupLoginController Popup(SceneObject area)
    {
        var found = area.GetComponentInChildren<PopupLoginController>(includeInactive: true);
        if (found is not null) return found;
        var popup = area.Host.Templates.Instantiate(LoginTemplates.PopupName, area.Transform);
        popup.Transform.SetAsLastSibling();
        return popup.GetComponent<PopupLoginController>()!;
    }

    private static void Button(SceneObject area, string name, string label, ButtonStyle style, float y, Action onClick) =>
        area.Button(name, label, style, onClick).Rect().Centre(new Vector2(600, UiSpacing.ButtonHeight), new Vector2(0, y));
}

using LaneShooter.Engine;
using LaneShooter.Game.Core;
using LaneShooter.Game.Online.Social;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Online.Login;

/// <summary>Reminds a player who is not logged in to the social network what a login gives; nothing opens it yet.</summary>
public static class FacebookLoginReminderController
{
    public const string kTitle = "Login Reminder";
    public const string kMessage = "Login with Facebook account to avoid data loss, compete with friends and receive free Diamonds";

    public static void Show()
    {
        if (FacebookAPI.IsLoggedIn || EngineHost.Current is not { } host) return;
        AlertPanel.EnsureCreated(host).show(kTitle, kMessage, "Login", Constant.kCancel, (_, index) =>
        {
            if (index == AlertPanel.FirstButton) GameLog.Error(">>> FacebookLoginReminderController");
        }, willNotCloseOnclick: false);
    }
}

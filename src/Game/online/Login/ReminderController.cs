using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.SceneLoading;

namespace LaneShooter.Game.Online.Login;

/// <summary>Holds the invite reminder popup of a scene, made on first use from the reminder list; nothing shows it yet.</summary>
public sealed class ReminderController : Behaviour
{
    private static ReminderController? _instance;

    static ReminderController() => EngineHost.RegisterStaticReset(static () => _instance = null);

    private SceneObject? _popupRemindInviteFriend;

    public static ReminderController? Instance => _instance is { IsAlive: true } live ? live : null;

    public SceneObject? popupRemindInviteFriend => _popupRemindInviteFriend;

    public SceneObject? GetPopupRemindInviteFriend
    {
        get
        {
            if (SceneObject.Exists(_popupRemindInviteFriend)) return _popupRemindInviteFriend;
            var name = DataReminder.instance?.inviteFriendTemplate;
            if (string.IsNullOrEmpty(name) || !Host.Templates.TryGet(name, out var template)) return null;
            return _popupRemindInviteFriend = Host.Templates.Instantiate(template, Transform, keepWorldPlacement: false);
        }
    }

    public static bool ShouldShowRemindInviteFriend() => false;

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }
}

/*
 * Gives a scene one invite popup, instantiated under this behaviour on the first read of
 * GetPopupRemindInviteFriend and reused while it still exists. Awake takes the singleton slot and
 * OnDestroy gives it back.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Online.Login;

/// <summary>Holds the invite reminder popup of a scene, made on first use from the reminder list; nothing shows it yet.</summary>
public sealed class ReminderController : Behaviour
{
    private static readonly SingletonSlot<ReminderController> Slot = new();

    private SceneObject? _popupRemindInviteFriend;

    public static ReminderController? Instance => Slot.Live;

    /// <summary>
    /// Only reads the field: null before the popup is made, and possibly an object already
    /// destroyed.
    /// </summary>
    public SceneObject? popupRemindInviteFriend => _popupRemindInviteFriend;

    public SceneObject? GetPopupRemindInviteFriend
    {
        get
        {
            // A destroyed popup fails this test although the field is still set, so the next read
            // builds another.
            if (SceneObject.Exists(_popupRemindInviteFriend)) return _popupRemindInviteFriend;
            var name = DataReminder.instance?.inviteFriendTemplate;
            if (string.IsNullOrEmpty(name) || !Host.Templates.TryGet(name, out var template)) return null;
            return _popupRemindInviteFriend = Host.Templates.Instantiate(template, Transform, keepWorldPlacement: false);
        }
    }

    public static bool ShouldShowRemindInviteFriend() => false;

    protected override void Awake() => Slot.HoldOn(Host, this);

    protected override void OnDestroy() => Slot.Release(this);
}

using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Core.SceneLoading;

/// <summary>The reminder templates, "ListReminder": the names of the invite-friend and the rating reminders.</summary>
public sealed class DataReminder : DataObject<DataReminder>
{
    public const string ResourceName = "ListReminder";
    private static readonly SingletonSlot<DataReminder> Slot = new();

    /// <summary>Template name of the invite-friend reminder.</summary>
    public string inviteFriendTemplate = "";
    /// <summary>Template name of the rating reminder.</summary>
    public string rateTemplate = "";

    public static DataReminder? instance => Slot.LiveOrMake(static () => LoadAsset(ResourceName));

    public static DataReminder? Instance => instance;

    internal override void Read(DataListReader reader)
    {
        reader.RejectUnknown(reader.Root, "", new[] { nameof(inviteFriendTemplate), nameof(rateTemplate) });
        inviteFriendTemplate = reader.RequiredText(reader.Root, "", nameof(inviteFriendTemplate));
        rateTemplate = reader.RequiredText(reader.Root, "", nameof(rateTemplate));
    }
}

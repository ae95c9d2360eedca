using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Core.SceneLoading;

/// <summary>The loading screen's tips, "ListTip": short hints about play.</summary>
public sealed class DataTipList : DataObject<DataTipList>
{
    public const string ResourceName = "ListTip";
    private static readonly SingletonSlot<DataTipList> Slot = new();

    public List<string> listTip = new();

    /// <summary>The list, loaded on first read and kept; null while it cannot be found, so the next read tries again.</summary>
    public static DataTipList? instance => Slot.LiveOrMake(static () => LoadAsset(ResourceName));

    public static DataTipList? Instance => instance;

    internal override void Read(DataListReader reader)
    {
        reader.RejectUnknown(reader.Root, "", new[] { nameof(listTip) });
        listTip = reader.TextList(reader.Root, "", nameof(listTip));
    }
}

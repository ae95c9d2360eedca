using LaneShooter.Engine;

namespace LaneShooter.Game.Core.SceneLoading;

/// <summary>The base of the data lists: authored JSON under "Data/" in the content, read by name and checked as it loads.</summary>
public abstract class DataObject<T> where T : DataObject<T>, new()
{
    public const string Folder = "Data/";

    /// <summary>
    /// Loads "Data/" + <paramref name="path"/> + <paramref name="name"/>. A missing list logs its name followed by
    /// " not found" and gives null; a malformed one throws an error naming the file and the field.
    /// </summary>
    public static T? LoadAsset(string name, string? path = null)
    {
        var host = EngineHost.Current;
        var resource = Folder + (path ?? "") + name;
        var text = host is not null && host.Resources.Exists(resource) ? host.Resources.LoadText(resource) : null;
        if (host is null || text is null)
        {
            GameLog.Error(name + " not found");
            return null;
        }
        var asset = new T();
        asset.Read(new DataListReader(resource + ".json", text, host));
        return asset;
    }

    internal abstract void Read(DataListReader reader);
}

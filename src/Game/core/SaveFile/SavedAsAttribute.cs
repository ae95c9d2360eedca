namespace LaneShooter.Game.Core.SaveFile;

/// <summary>
/// The key a field is saved under when it differs from the field's name: the backing field of a value whose changes
/// are announced keeps the key the save has always used.
/// </summary>
[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class SavedAsAttribute(string key) : Attribute
{
    public string Key { get; } = key;

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<System.Reflection.FieldInfo, string> Keys = new();

    /// <summary>The key of <paramref name="field"/> in the save text.</summary>
    public static string KeyOf(System.Reflection.FieldInfo field) => Keys.GetOrAdd(field, static f =>
        f.GetCustomAttributes(typeof(SavedAsAttribute), false) is [SavedAsAttribute saved] ? saved.Key : f.Name);
}

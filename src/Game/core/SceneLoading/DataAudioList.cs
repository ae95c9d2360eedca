using LaneShooter.Engine;
using System.Reflection;
using System.Text.Json;
using LaneShooter.Engine.Audio;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Core.SceneLoading;

/// <summary>The audio list, "ListAudio": clips by the names the audio system knows them under.</summary>
public sealed class DataAudioList : DataObject<DataAudioList>
{
    public const string ResourceName = "ListAudio";
    private static readonly FieldInfo[] GamePlayFields = typeof(ListAudioInGamePlay).GetFields(BindingFlags.Public | BindingFlags.Instance);
    private static readonly SingletonSlot<DataAudioList> Slot = new();

    public ListAudioInGamePlay listAudioInGamePlay = new();
    public ListAudioInUi listAudioInUi = new();

    // Start-up only checks the names: making every clip is left to the list's first use, as before the check.
    private bool _namesOnly;

    public static DataAudioList? instance => Slot.LiveOrMake(static () => LoadAsset(ResourceName));

    public static DataAudioList? Instance => instance;

    /// <summary>The names of the gameplay fields, in list order.</summary>
    public static IEnumerable<string> GamePlayFieldNames
    {
        get
        {
            foreach (var info in GamePlayFields) yield return info.Name;
        }
    }

    /// <summary>Checks the list as start-up does: each name must be a clip the game makes, but no clip is made. False when there is no list.</summary>
    internal static bool CheckNames(EngineHost host)
    {
        string resource = Folder + ResourceName;
        if (!host.Resources.Exists(resource) || host.Resources.LoadText(resource) is not { } text) return false;
        new DataAudioList { _namesOnly = true }.Read(new DataListReader(resource + ".json", text, host));
        return true;
    }

    internal override void Read(DataListReader reader)
    {
        reader.RejectUnknown(reader.Root, "", new[] { nameof(listAudioInGamePlay), nameof(listAudioInUi) });
        ReadGamePlay(reader, reader.Required(reader.Root, "", nameof(listAudioInGamePlay), JsonValueKind.Object));
        ReadUi(reader, reader.Required(reader.Root, "", nameof(listAudioInUi), JsonValueKind.Object));
    }

    private void ReadGamePlay(DataListReader reader, JsonElement obj)
    {
        const string prefix = nameof(listAudioInGamePlay);
        var known = new List<string>(GamePlayFieldNames);
        reader.RejectUnknown(obj, prefix, known);
        foreach (var field in GamePlayFields)
        {
            if (field.FieldType == typeof(AudioClip))
            {
                var name = reader.RequiredText(obj, prefix, field.Name);
                field.SetValue(listAudioInGamePlay, Clip(reader, DataListReader.Path(prefix, field.Name), name));
                continue;
            }
            var names = reader.TextList(obj, prefix, field.Name);
            var clips = new List<AudioClip>(names.Count);
            for (int i = 0; i < names.Count; i++) clips.Add(Clip(reader, $"{prefix}.{field.Name}[{i}]", names[i]));
            field.SetValue(listAudioInGamePlay, clips);
        }
    }

    private void ReadUi(DataListReader reader, JsonElement obj)
    {
        const string prefix = nameof(listAudioInUi);
        reader.RejectUnknown(obj, prefix, new[] { nameof(ListAudioInUi.sfxUpgrade) });
        var name = reader.OptionalText(obj, prefix, nameof(ListAudioInUi.sfxUpgrade));
        listAudioInUi.sfxUpgrade = name is null ? null : Clip(reader, prefix + "." + nameof(ListAudioInUi.sfxUpgrade), name);
    }

    private AudioClip Clip(DataListReader reader, string field, string name)
    {
        // A list read only for its names is thrown away, so a clip the game makes is not needed in it.
        if (_namesOnly && GameAudioClips.IsKnown(name)) return null!;
        var clip = _namesOnly ? reader.Host.Audio.GetClip(name) : GameAudioClips.Acquire(reader.Host, name);
        return clip ?? throw reader.Error(field, $"names no clip: \"{name}\"");
    }
}

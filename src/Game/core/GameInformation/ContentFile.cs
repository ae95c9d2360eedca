/*
 * Reads the content folder's JSON for the loader and turns read and mapping failures into
 * GameContentException, so callers meet one error type. ReadObject builds a new object, while
 * Populate fills an existing one from text already read.
 */
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SaveFile;

namespace LaneShooter.Game.Core.GameInformation;

/// <summary>Reads authored JSON files strictly: a missing file, bad JSON or an unknown key is an error naming file and field.</summary>
internal static class ContentFile
{
    /// <summary>
    /// Returns null when File.Exists finds nothing, which lets the loader skip an optional file; a
    /// file that is found but cannot be read throws instead.
    /// </summary>
    public static string? TryReadText(string directory, string fileName)
    {
        var path = Path.Combine(directory, fileName);
        if (!File.Exists(path)) return null;
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new GameContentException(fileName, "", "cannot be read: " + e.Message, e);
        }
    }

    public static string ReadText(string directory, string fileName) =>
        TryReadText(directory, fileName) ?? throw new GameContentException(fileName, "", $"file is missing (looked in {directory})");

    public static T ReadObject<T>(string directory, string fileName) where T : class
    {
        var text = ReadText(directory, fileName);
        DataManager.RegisterJsonImporter();
        try
        {
            return JsonFieldOnlyMapper.ToObjectStrict<T>(text) ?? throw new GameContentException(fileName, "", "holds no object");
        }
        catch (JsonMappingException e)
        {
            throw new GameContentException(fileName, e.Path, e.Reason, e);
        }
    }

    /// <summary>
    /// Writes onto the target, so files loaded one after another fill a single record; keys is the
    /// group's own field list, passed to the strict mapper.
    /// </summary>
    public static void Populate(object target, string fileName, string text, IReadOnlyCollection<string> keys)
    {
        DataManager.RegisterJsonImporter();
        try
        {
            JsonFieldOnlyMapper.PopulateStrict(target, text, keys);
        }
        catch (JsonMappingException e)
        {
            throw new GameContentException(fileName, e.Path, e.Reason, e);
        }
    }
}

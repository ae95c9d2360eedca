using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Devtools.ShipImport;

/// <summary>Loads a candidate ships.json with the rest of its content folder, as the game would, before it may be written.</summary>
public static class ShipsJsonCheck
{
    public const string FileName = "ships.json";

    /// <summary>The loader's complaint about the candidate, or null when the game information validates.</summary>
    /// <remarks>Files the candidate's folder lacks come from the shipped content, so a lone copy can be checked too.</remarks>
    public static string? Problem(string shipsJsonPath, string candidateText)
    {
        string folder = Path.Combine(Path.GetTempPath(), "laneshooter-ship-import-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(folder);
            CopyJson(GameInformationLoader.ShippedContentDirectory, folder);
            CopyJson(Path.GetDirectoryName(Path.GetFullPath(shipsJsonPath))!, folder);
            File.WriteAllText(Path.Combine(folder, FileName), candidateText);
            GameInformationLoader.Load(folder);
            return null;
        }
        catch (GameContentException e)
        {
            return e.Message;
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }

    private static void CopyJson(string from, string to)
    {
        if (!Directory.Exists(from)) return;
        foreach (var file in Directory.GetFiles(from, "*.json"))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }
}

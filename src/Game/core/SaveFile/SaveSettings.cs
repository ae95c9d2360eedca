using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.SaveFile;

/// <summary>The save file's settings from content/settings.json: the scramble password every build shares.</summary>
public sealed class SaveSettings
{
    public const string FileName = "settings.json";

    public string? saveScramblePassword;

    public static SaveSettings LoadShipped() => Load(GameInformationLoader.ShippedContentDirectory);

    /// <summary>Reads and checks the settings; a missing file or a password that is not 9 ASCII letters or digits is an error naming the field.</summary>
    public static SaveSettings Load(string contentDirectory)
    {
        var settings = ContentFile.ReadObject<SaveSettings>(contentDirectory, FileName);
        var password = settings.saveScramblePassword;
        if (password == null) throw new GameContentException(FileName, nameof(saveScramblePassword), "is missing");
        if (password.Length != 9 || !password.All(char.IsAsciiLetterOrDigit))
            throw new GameContentException(FileName, nameof(saveScramblePassword), "must be 9 ASCII letters or digits");
        return settings;
    }
}

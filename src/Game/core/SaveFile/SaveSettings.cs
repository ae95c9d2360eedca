using LaneShooter.Engine;
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.SaveFile;

/// <summary>
/// The settings every build shares, from settings.json in the content: the save's scramble password, the ad account,
/// and the leaderboard web service's base address and checksum key (the server reads the same key from this file).
/// </summary>
public sealed class SaveSettings
{
    public const string FileName = "settings.json";

    private static SaveSettings? _current;

    static SaveSettings() => EngineHost.RegisterStaticReset(static () => _current = null);

    public const int ChecksumKeyLength = 8;

    public string? saveScramblePassword;
    public string? adsSdkKey;
    public string? adsBannerId;
    public string? adsInterstitialId;
    public string? adsRewardedId;
    public string? webServiceBaseUrl;
    // Never logged: it is the one thing between a player and a made-up score.
    public string? webServiceChecksumKey;
    /// <summary>The social network's avatar host: besides the leaderboard server's own /avatars/, the one host an avatar may name (the server reads it too).</summary>
    public string? socialAvatarHost;
    /// <summary>The store page of the makers' other games, opened from the settings.</summary>
    public string? moreGamesUrl;
    /// <summary>The object the friends' ship requests carry; "ship" when not set.</summary>
    public string? socialShipObjectId;
    /// <summary>The preview picture of an invitation; the built-in one when not set.</summary>
    public string? invitePreviewImageUrl;

    /// <summary>The settings in force: the ones start-up loaded with the game information, else the shipped content's.</summary>
    public static SaveSettings Current
    {
        get => _current ??= GameInformationSet.Shipped.settings;
        set => _current = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Reads and checks the settings; a missing file, a password that is not 9 ASCII letters or digits, a base address
    /// that is not an absolute http(s) address, a checksum key not of 8 characters, an avatar host that is not a host name or a more-games page that is not a web address is an error naming the field.</summary>
    public static SaveSettings Load(string contentDirectory)
    {
        var settings = ContentFile.ReadObject<SaveSettings>(contentDirectory, FileName);
        var password = settings.saveScramblePassword;
        if (password == null) throw new GameContentException(FileName, nameof(saveScramblePassword), "is missing");
        if (password.Length != 9 || !password.All(char.IsAsciiLetterOrDigit))
            throw new GameContentException(FileName, nameof(saveScramblePassword), "must be 9 ASCII letters or digits");
        Require(settings.adsSdkKey, nameof(adsSdkKey), 86, char.IsAsciiLetterOrDigit, "ASCII letters or digits");
        Require(settings.adsBannerId, nameof(adsBannerId), 16, char.IsAsciiHexDigit, "hexadecimal digits");
        Require(settings.adsInterstitialId, nameof(adsInterstitialId), 16, char.IsAsciiHexDigit, "hexadecimal digits");
        Require(settings.adsRewardedId, nameof(adsRewardedId), 16, char.IsAsciiHexDigit, "hexadecimal digits");
        RequireWebAddress(settings.webServiceBaseUrl, nameof(webServiceBaseUrl));
        RequireWebAddress(settings.moreGamesUrl, nameof(moreGamesUrl));
        if (settings.webServiceChecksumKey is not { Length: ChecksumKeyLength })
            throw new GameContentException(FileName, nameof(webServiceChecksumKey), $"must be {ChecksumKeyLength} characters");
        if (Uri.CheckHostName(settings.socialAvatarHost) != UriHostNameType.Dns)
            throw new GameContentException(FileName, nameof(socialAvatarHost), "must be a host name such as pictures.example");
        if (settings.socialShipObjectId is { } objectId && (objectId.Length is 0 or > 64 || !objectId.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_')))
            throw new GameContentException(FileName, nameof(socialShipObjectId), "must be 1 to 64 ASCII letters, digits, '-' or '_'");
        if (settings.invitePreviewImageUrl is { } preview && (!Uri.TryCreate(preview, UriKind.Absolute, out var picture) ||
            picture.Scheme != Uri.UriSchemeHttp && picture.Scheme != Uri.UriSchemeHttps))
            throw new GameContentException(FileName, nameof(invitePreviewImageUrl), "must be an absolute http or https address");
        return settings;
    }

    private static void RequireWebAddress(string? value, string field)
    {
        if (!Uri.TryCreate(value, UriKind.Absolute, out var address) || address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps)
            throw new GameContentException(FileName, field, "must be an absolute http or https address");
    }

    private static void Require(string? value, string field, int length, Func<char, bool> allowed, string what)
    {
        if (value == null) throw new GameContentException(FileName, field, "is missing");
        if (value.Length != length || !value.All(allowed))
            throw new GameContentException(FileName, field, $"must be {length} {what}");
    }
}

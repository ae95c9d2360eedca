using LaneShooter.Engine;

namespace LaneShooter.Game.Online.Login;

/// <summary>The guest's access token, kept as a preference; nothing in the game reads it yet.</summary>
public static class GuestManager
{
    public const string PreferenceKey = "AccessTokenPlayAsGuest";

    public static string accessToken
    {
        get => Preferences is { } p && p.HasKey(PreferenceKey) ? p.GetString(PreferenceKey, "") : "";
        set
        {
            if (Preferences is not { } p) return;
            p.SetString(PreferenceKey, value ?? "");
            p.Save();
        }
    }

    private static Engine.Storage.Preferences? Preferences => EngineHost.Current?.Preferences;
}

using LaneShooter.Engine;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Online.Leagues.Prizes;

/// <summary>
/// The league, boss, planet and prize pictures, drawn by code: each content name gets its own hue, so two icons of
/// the same kind are told apart, and the kinds differ by shape (set by the views).
/// </summary>
public static class LeagueIcons
{
    public static Color Of(string? name)
    {
        if (string.IsNullOrEmpty(name)) return OnlinePalette.LeagueUnnamed;
        uint h = 2166136261;
        foreach (char c in name) h = (h ^ c) * 16777619;
        float hue = (h % 360) / 360f;
        return FromHue(hue, 0.55f + (h >> 9) % 30 / 100f, 0.95f);
    }

    /// <summary>Shows <paramref name="name"/> on <paramref name="image"/>; the name stays on it for whoever reads the screen.</summary>
    public static void Show(Image? image, string? name)
    {
        if (image is null) return;
        image.Texture = name;
        image.Color = Of(name);
    }

    /// <summary>
    /// The first league whose icon or planet another league has too, or whose boss icon stands for another boss;
    /// null when every picture tells its league or boss apart.
    /// </summary>
    public static string? FirstClash(Zarv_GameInfomation info)
    {
        var pictures = new HashSet<string>();
        var bosses = new Dictionary<string, string?>();
        var leagues = info.leagueInfo?.list;
        for (int i = 0; leagues != null && i < leagues.Count; i++)
        {
            var l = leagues[i];
            if (string.IsNullOrEmpty(l.leagueIcon) || !pictures.Add(l.leagueIcon)) return $"leagueInfo.list[{i}].leagueIcon";
            if (string.IsNullOrEmpty(l.spritePlanet) || !pictures.Add(l.spritePlanet)) return $"leagueInfo.list[{i}].spritePlanet";
            if (string.IsNullOrEmpty(l.bossIcon) || pictures.Contains(l.bossIcon)) return $"leagueInfo.list[{i}].bossIcon";
            if (bosses.TryGetValue(l.bossIcon, out var boss) && boss != l.bossName) return $"leagueInfo.list[{i}].bossIcon";
            bosses[l.bossIcon] = l.bossName;
        }
        return null;
    }

    private static Color FromHue(float h, float s, float v)
    {
        float c = v * s, x = c * (1 - MathF.Abs(h * 6 % 2 - 1)), m = v - c;
        (float r, float g, float b) = (int)(h * 6) switch
        {
            0 => (c, x, 0f), 1 => (x, c, 0f), 2 => (0f, c, x), 3 => (0f, x, c), 4 => (x, 0f, c), _ => (c, 0f, x),
        };
        return new Color(r + m, g + m, b + m);
    }
}

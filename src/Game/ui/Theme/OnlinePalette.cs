using LaneShooter.Engine;

namespace LaneShooter.Game.UI.Theme;

/// <summary>The online screens' own colours: leaderboards, leagues and the ads drawn in place of a network's.</summary>
public static class OnlinePalette
{
    /// <summary>The player's own row on a leaderboard: its text and its background.</summary>
    public static readonly Color PlayerText = Color.FromBytes(30, 150, 80);
    public static readonly Color PlayerRow = Color.FromBytes(237, 255, 213);
    public static readonly Color OtherPlayerText = Color.FromBytes(25, 90, 90);
    public static readonly Color OtherPlayerRow = Color.FromBytes(255, 255, 255, 100);
    /// <summary>A row of a league's rank lists.</summary>
    public static readonly Color RankRow = Color.FromBytes(220, 228, 240);

    /// <summary>The grey and the figure of the passed player's stand-in picture.</summary>
    public static readonly Color PassUserAvatar = new(0.35f, 0.38f, 0.45f);
    public static readonly Color PassUserFigure = new(0.75f, 0.78f, 0.85f);

    /// <summary>The dark sheet of the league information and prize lists.</summary>
    public static readonly Color LeagueSheet = new(0.04f, 0.05f, 0.09f, 0.96f);
    /// <summary>The veil over a league not reached yet.</summary>
    public static readonly Color LeagueLocked = new(0f, 0f, 0f, 0.55f);
    /// <summary>A league with no name to take a hue from.</summary>
    public static readonly Color LeagueUnnamed = new(0.4f, 0.42f, 0.48f);
    /// <summary>Multiplies a planet's hue for every league but the player's.</summary>
    public static readonly Color OtherLeagueDim = new(0.5f, 0.5f, 0.5f, 1f);
    /// <summary>The glow around the player's planet, faded out until it pulses.</summary>
    public static readonly Color PlanetGlow = new(1f, 0.95f, 0.6f, 0f);
    public static readonly Color StageLine = new(0.75f, 0.8f, 0.95f, 0.7f);
    /// <summary>The league home's band of stars.</summary>
    public static readonly Color StarFieldSky = new(0.07f, 0.08f, 0.16f);
    public static readonly Color StarFieldStar = new(0.5f, 0.55f, 0.8f);

    /// <summary>A shared screenshot before one was taken.</summary>
    public static readonly Color NoScreenshot = Color.Black;

    /// <summary>The ads drawn in place of a network's: the full-screen panel, each kind's count-down, the close key, the banner.</summary>
    public static readonly Color AdPanel = new(0.08f, 0.09f, 0.14f, 1f);
    public static readonly Color Interstitial = Color.FromHex("#3a7bd5");
    public static readonly Color Rewarded = Color.FromHex("#8e44ad");
    public static readonly Color AdClose = Color.FromHex("#e8413c");
    public static readonly Color BannerText = new(0.7f, 0.7f, 0.7f, 1f);
    /// <summary>What the banner shows around the ad, asked of the network.</summary>
    public static readonly Color BannerBackground = new(0f, 0f, 0f, 1f);
}

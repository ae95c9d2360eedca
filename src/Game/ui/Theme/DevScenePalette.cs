using LaneShooter.Engine;

namespace LaneShooter.Game.UI.Theme;

/// <summary>The developer scenes' interface colours: their forms, their backdrops and the stand-ins for the home's pieces.</summary>
public static class DevScenePalette
{
    public static readonly Color FormBackdrop = new(0.06f, 0.07f, 0.11f);
    public static readonly Color FormField = new(0.16f, 0.18f, 0.25f);
    public static readonly Color FormPlaceholder = new(0.55f, 0.58f, 0.65f);
    public static readonly Color FormButton = new(0.2f, 0.6f, 1f);

    public static readonly Color AdsCheckBackdrop = Color.FromHex("#11131c");
    public static readonly Color BannerButton = Color.FromHex("#4fd66a");
    public static readonly Color ResultsCheckBackdrop = Color.FromHex("#10141f");
    /// <summary>The flat lane a check scene shows under a home screen.</summary>
    public static readonly Color Lane = Color.FromHex("#1a2233");
    /// <summary>The ground behind the ship panel check's model.</summary>
    public static readonly Color ShipPanelGround = Color.FromHex("#1b2333");

    /// <summary>The odd rows of the UI kit's list, the even ones are <see cref="UiPalette.PanelRaised"/>.</summary>
    public static readonly Color KitOddRow = new(0.13f, 0.16f, 0.25f, 0.92f);

    /// <summary>The engine check's mock HUD: its title panel, level bar, news ticker and hint.</summary>
    public static readonly Color CheckPanel = new(0f, 0f, 0f, 0.55f);
    public static readonly Color CheckBarTrack = new(1f, 1f, 1f, 0.15f);
    public static readonly Color CheckBarFill = Color.FromHex("#4fd66a");
    public static readonly Color CheckTicker = new(0f, 0f, 0f, 0.5f);
    public static readonly Color CheckNews = Color.FromHex("#ffd23c");
    public static readonly Color CheckHint = new(1f, 1f, 1f, 0.8f);

    /// <summary>The notice and badge stand-ins of scenes without the home.</summary>
    public static readonly Color StandInBadge = new(0.95f, 0.2f, 0.2f);
    public static readonly Color StandInNotice = new(0.1f, 0.12f, 0.2f, 0.92f);
    public static readonly Color StandInNoticeText = new(1f, 0.86f, 0.35f);
}

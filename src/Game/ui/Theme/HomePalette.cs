using LaneShooter.Engine;

namespace LaneShooter.Game.UI.Theme;

/// <summary>The home screens' own colours: the overlay, the chest, the hangars, the shop, the banners and the badges.</summary>
public static class HomePalette
{
    public static readonly Color Play = Color.FromHex("#ff9a1f");
    public static readonly Color Avatar = new(0.36f, 0.52f, 0.9f);
    /// <summary>The dim behind a screen the home overlay hosts.</summary>
    public static readonly Color OverlayDim = new(0f, 0f, 0f, 0.45f);

    public static readonly Color ChestDim = new(0f, 0f, 0f, 0.78f);
    public static readonly Color ChestBody = Color.FromHex("#8a5a2b");
    public static readonly Color ChestLid = Color.FromHex("#b07636");
    public static readonly Color ChestBand = Color.FromHex("#ffd166");
    public static readonly Color ChestGlow = new(1f, 0.9f, 0.45f, 0.22f);
    /// <summary>The flash a reward bursts out of.</summary>
    public static readonly Color RewardBurst = new(1f, 1f, 0.8f, 0.9f);
    /// <summary>One colour per ship card, in card order.</summary>
    public static readonly Color[] ShipCards =
    [
        Color.FromHex("#4f8ff7"), Color.FromHex("#f26d5b"), Color.FromHex("#6fd08c"), Color.FromHex("#c77dff"),
        Color.FromHex("#ffd166"), Color.FromHex("#ef476f"), Color.FromHex("#06d6a0"), Color.FromHex("#118ab2"),
        Color.FromHex("#f78c6b"), Color.FromHex("#a0c4ff"),
    ];
    /// <summary>A reward that is none of gold, diamonds, energy, experience or a card.</summary>
    public static readonly Color OtherReward = Color.FromHex("#d0d4e0");
    /// <summary>The icons that fly to the header when a reward is collected.</summary>
    public static readonly Color FlyingGold = new(1f, 0.78f, 0.18f);
    public static readonly Color FlyingDiamond = new(0.35f, 0.9f, 1f);

    public static readonly Color SkillFire = Color.FromHex("#ff8a2a");
    public static readonly Color SkillIce = Color.FromHex("#5ae0ff");
    public static readonly Color SkillLightning = Color.FromHex("#ffe14a");
    public static readonly Color SkillDark = Color.FromHex("#a86bff");
    public static readonly Color SkillAttack = Color.FromHex("#ff5a5a");
    public static readonly Color SkillItems = Color.FromHex("#4ad08a");
    public static readonly Color SkillBonus = Color.FromHex("#ffc83a");
    public static readonly Color SkillFans = Color.FromHex("#ff7ad0");
    public static readonly Color SkillOther = Color.FromHex("#9aa7bd");

    /// <summary>A drone slot with no drone in it.</summary>
    public static readonly Color DroneSlotEmpty = new(0.36f, 0.4f, 0.52f, 0.6f);
    public static readonly Color DroneCommon = Color.FromHex("#9aa6b8");
    public static readonly Color DroneRare = Color.FromHex("#3d8ff9");
    public static readonly Color DroneLegendary = Color.FromHex("#ffb52e");
    /// <summary>A drone the player does not own yet, drawn as its shadow.</summary>
    public static readonly Color Silhouette = Color.Black;
    /// <summary>The shade over the food strip while it asks to confirm.</summary>
    public static readonly Color ConfirmShade = new(0f, 0f, 0f, 0.3f);

    public static readonly Color NoticeBadge = new(0.95f, 0.16f, 0.2f);
    public static readonly Color NoticeBadgeShine = new(1f, 1f, 1f, 0.25f);

    public static readonly Color LevelBadge = Color.FromHex("#ffd23a");
    public static readonly Color LevelBarTrack = new(0f, 0f, 0f, 0.6f);
    public static readonly Color LevelBarBadge = new(0.98f, 0.62f, 0.15f);

    /// <summary>The stars of a ship's star rank.</summary>
    public static readonly Color ShipStar = Color.FromHex("#ffd23a");
    /// <summary>The glow around the upgrade lesson's button.</summary>
    public static readonly Color UpgradeGlow = new(1f, 0.86f, 0.35f, 0.9f);

    public static readonly Color GamesPlatform = new(0.2f, 0.7f, 0.35f);
    public static readonly Color GameCenter = new(0.55f, 0.55f, 0.6f);

    /// <summary>The older home's veil over the ship world.</summary>
    public static readonly Color OldHomeVeil = new(0.05f, 0.06f, 0.1f, 0.25f);
    public static readonly Color LockFocus = new(1f, 0.9f, 0.4f, 0.45f);
    public static readonly Color RandomEffectFocus = new(0.95f, 0.3f, 0.6f, 0.5f);
    /// <summary>The sky behind the older home's ship model.</summary>
    public static readonly Color ShipWorld = Color.FromHex("#1a2233");

    /// <summary>The veil over a feature that is still locked.</summary>
    public static readonly Color FeatureLocked = new(0.12f, 0.13f, 0.18f, 0.6f);
    /// <summary>One colour per feature icon, in feature order.</summary>
    public static readonly Color[] Features =
    [
        new(0.95f, 0.75f, 0.2f), new(0.6f, 0.4f, 0.95f), new(0.3f, 0.85f, 0.95f), new(0.3f, 0.6f, 1f), new(1f, 0.4f, 0.3f),
        new(1f, 0.6f, 0.2f), new(0.4f, 0.95f, 0.5f), new(0.95f, 0.3f, 0.6f), new(0.5f, 0.8f, 0.3f), new(0.8f, 0.8f, 0.85f),
    ];

    public static readonly Color ClaimHighlight = new(1f, 0.9f, 0.3f, 0.35f);
    /// <summary>The faint light over a banner row.</summary>
    public static readonly Color RowShine = new(1f, 1f, 1f, 0.08f);

    /// <summary>The element buttons of the ability upgrade, in element order: normal, fire, ice, lightning, dark.</summary>
    public static readonly Color[] Elements =
    [
        Color.FromHex("#f2f2f2"), Color.FromHex("#ff8a2a"), Color.FromHex("#3fe0ff"), Color.FromHex("#ffe23a"), Color.FromHex("#a45bff"),
    ];
}

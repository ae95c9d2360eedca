/*
 * Plain data for one bullet element; Zarv_IPetInfo.defaultBulletElement names its element with
 * this Type.
 */
namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A bullet element's texts and icons.</summary>
public sealed class Zarv_IBulletElementInfo
{
    /// <summary>
    /// Zero is neutral, so an unset element means neutral.
    /// </summary>
    public enum Type
    {
        neutral = 0, fire = 1, ice = 2, lightning = 3, dark = 4, darkfire = 5, electricFire = 6, darkWater = 7, electricWater = 8,
    }

    public Type myType;
    public string? myAvatarRaw;
    public string? myAvatar;
    public string? myName;
    public string? myDescription;
}

/*
 * Plain data for one kind of pet attack; Zarv_IPetInfo.basicAtkType refers to the same Type.
 */
namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A pet basic attack's texts and icon.</summary>
public sealed class Zarv_IBasicAttackInfo
{
    public enum Type
    {
        none = 0, normal = 1, pursue = 2, explosion = 3, doubleBullet = 4, laser = 5, penetration = 6, freeze = 7,
        item = 8, copy = 9, shield = 10, learnerDualGun = 11, learnerDoubleScore = 12, learnerMagnetic = 13, learnerHyperDash = 14,
    }

    /// <summary>
    /// Left unset, this is none, because none is the zero value.
    /// </summary>
    public Type myType;
    public string? myAvatar;
    public string? myName;
    public string? myDescription;
}

namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A pet rarity's texts and icon.</summary>
public sealed class Zarv_IPetTypeInfo
{
    public enum Type { Common = 0, Rare = 1, Legendary = 2 }

    public Type myType;
    public string? myAvatar;
    public string? myName;
    public string? myDescription;
}

namespace LaneShooter.Game.Core.GameInformation;

/// <summary>Gun rarities.</summary>
public enum GunRarity { Normal = 0, Rare = 1, Epic = 2, Legendary = 3 }

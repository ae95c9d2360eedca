namespace LaneShooter.Game.Gameplay.Ship.Player;

/// <summary>The kind of the ship's active main gun, as the gun items name it.</summary>
public enum GunId { Pistol = 0, Triple = 1, Laser = 2, Spread = 3 }

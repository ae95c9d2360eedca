using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>A pet's progress over the run for its results card: levels and bar fills (0 to 1) before and after.</summary>
public sealed record PetInformation(ObjectTemplate? PetSprite, int LevelBefore, float ExpBefore, int LevelAfter, float ExpAfter);

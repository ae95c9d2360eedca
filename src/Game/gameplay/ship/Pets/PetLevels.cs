using LaneShooter.Engine;

namespace LaneShooter.Game.Gameplay.Ship.Pets;

/// <summary>Reads a pet's per-level list at its level; a level past the list is logged and read as its nearest entry.</summary>
public static class PetLevels
{
    public const string LevelMissingError = "Pet level past its table: ";

    public static float At(List<float>? list, int level, string name, EngineLog log)
    {
        int count = list?.Count ?? 0;
        int index = Math.Clamp(level, 1, Math.Max(1, count)) - 1;
        if (count == 0 || index != level - 1) log.Error(LevelMissingError + name + " " + level + " / " + count);
        return count == 0 ? 0f : list![index];
    }
}

using System.Numerics;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The survivors the ship picks up and leads: how many follow it, and the capsules the waves bring.</summary>
public interface ISurvivors
{
    /// <summary>Survivors following the ship now; each adds the kill score once more.</summary>
    int Count { get; }

    /// <summary>A survivor capsule where a wave slot asks for one and none is made yet.</summary>
    void SpawnCapsule(Vector3 position);

    /// <summary>Every survivor object in the scene goes, the fallen ones too (a revive starts a new chain).</summary>
    void DestroyAllSurvivors();
}

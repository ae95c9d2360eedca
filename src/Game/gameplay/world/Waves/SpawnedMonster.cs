using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World.Enemies;

namespace LaneShooter.Game.Gameplay.World.Waves;

/// <summary>One filled slot of an installed pattern: the slot, the hidden object it made, and the member once released; a value, so installs allocate nothing.</summary>
public struct SpawnedMonster
{
    public WavePlaceHolder wavePlaceHolder;
    public Transform transformOfMonster;
    public IWaveController? monster;

    public SpawnedMonster(WavePlaceHolder wavePlaceHolder, Transform transformOfMonster, IWaveController? monster)
    {
        this.wavePlaceHolder = wavePlaceHolder;
        this.transformOfMonster = transformOfMonster;
        this.monster = monster;
    }
}

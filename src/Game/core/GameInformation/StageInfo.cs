using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;
namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A stage: enemy level curves, difficulty range, scrolling speed, wave rules and the boss threshold.</summary>
public class StageInfo
{
    public enum TypeGamePlay { Endless = 0, StoryMode = 1 }

    /// <summary>The stage id (what an editor would call the asset's name).</summary>
    public string? name;
    public List<AreaInfo>? areaInfos;
    public float maxMeteorAppearRate;
    public MeteorType meteorType = MeteorType.FixedPosition;
    public float scoreMultiplierBonus;
    public float hpLevelMax;
    public float hpLevelMin;
    public float hpLevelK;
    public float atkLevelMax;
    public float atkLevelMin;
    public float atkLevelK;
    public List<GamePlayWaveTypeRule> waveTypeRules = new();
    public float complexityMax;
    public float complexityMin;
    public float complexityK;
    public float scrollingSpeedBase;
    public float percentIncreaseScrollingSpeedPerLevel;
    public RandomValue? rdDistanceBetweenWaves;
    public string? bossName;
    public int scoreRequiredToMeetBoss;

    public virtual TypeGamePlay myType => TypeGamePlay.Endless;

    public virtual int GetHpLevelOfEnemy(int indexWave) => LevelCurve(hpLevelMin, hpLevelMax, hpLevelK, indexWave);

    public virtual int GetAtkLevelOfEnemy(int indexWave) => LevelCurve(atkLevelMin, atkLevelMax, atkLevelK, indexWave);

    /// <summary>The world's speed at an attack level; levels below 1 never slow it below the base.</summary>
    public virtual float GetScrollingSpeed(int atkLv)
    {
        float s = scrollingSpeedBase + scrollingSpeedBase * (atkLv - 1) * percentIncreaseScrollingSpeedPerLevel / 100f;
        return float.IsNaN(s) ? scrollingSpeedBase : MathF.Max(s, scrollingSpeedBase);
    }

    public virtual float GetNewRandomDistanceBetweenWaves() =>
        rdDistanceBetweenWaves == null ? 0f : GameRandomSource.Range(rdDistanceBetweenWaves.min, rdDistanceBetweenWaves.max);

    /// <summary>The window of wave complexity for a wave index; a curve value below 1 is raised to 1.</summary>
    public (float low, float high) GetComplexityRange(int waveIndex)
    {
        float c = Curve(complexityMin, complexityMax, complexityK, waveIndex);
        if (!(c >= 1f))
        {
            GameLog.Error("AAAA");
            c = 1f;
        }
        return (0.9f * c - 5f, 1.1f * c + 5f);
    }

    /// <summary>Min + (Max - Min)(1 - e^(-K w)) in single precision, rounded half to even, at least 1.</summary>
    public static int LevelCurve(float min, float max, float k, int waveIndex)
    {
        float c = Curve(min, max, k, waveIndex);
        if (!float.IsFinite(c)) return 1;
        float rounded = MathF.Round(c, MidpointRounding.ToEven);
        if (rounded >= int.MaxValue) return int.MaxValue;
        return Math.Max((int)rounded, 1);
    }

    private static float Curve(float min, float max, float k, int w) => min + (max - min) * (1f - MathF.Exp(-(k * w)));

    /// <summary>A developer's test cycle: zombies, a mini-boss at most and a bonus, twice, none making later waves easier.</summary>
    public void GenerateTestWaveTypeRules()
    {
        waveTypeRules = new List<GamePlayWaveTypeRule>(6);
        for (int round = 0; round < 2; round++)
        {
            waveTypeRules.Add(new GamePlayWaveTypeRule { waveType = WaveType.Zombie, minNumberOfWave = 3, maxNumberOfWave = 5 });
            waveTypeRules.Add(new GamePlayWaveTypeRule { waveType = WaveType.MiniBoss, minNumberOfWave = 0, maxNumberOfWave = 1 });
            waveTypeRules.Add(new GamePlayWaveTypeRule { waveType = WaveType.Bonus, minNumberOfWave = 1, maxNumberOfWave = 1 });
        }
    }
}

using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Util;
using LaneShooter.Game.Gameplay.World.ScrollingBackground;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.World.Waves;

// The spawning routine and the choice of each next pattern.
public sealed partial class WaveManager
{
    /// <summary>Spawns one pattern at a time above the play rectangle, each a random distance behind the last, until the boss is beaten.</summary>
    public IEnumerator SpawnWaves() => new Spawning(this);

    // The spawning routine's steps as an object, so the director makes them once and a run's waves start with
    // nothing made: a pattern; then, frame by frame, the wait until the next may come (or the win); again.
    private sealed class Spawning(WaveManager director) : IEnumerator
    {
        private bool _begun;
        private bool _waitingForNext;
        private bool _over;
        private float _spawnZ;
        private float _lastOffsetAtEnd;

        public object? Current => null;

        public bool MoveNext()
        {
            if (_over) return false;
            if (!_begun)
            {
                _spawnZ = StaticObj.gamePlayRect.YMax + 5f;
                _lastOffsetAtEnd = 0f;
                _begun = true;
            }
            while (true)
            {
                if (!_waitingForNext)
                {
                    if (director.isPaused) return true;
                    var template = director.ChooseNextPattern();
                    if (template is null) return true;
                    bool speedUp = IsUsingSpeedUp();
                    var pattern = director.SpawnPattern(template, _spawnZ, _lastOffsetAtEnd, speedUp);
                    _lastOffsetAtEnd = pattern.offsetAtEnd;
                    if (!speedUp) director.CountWave();
                    _waitingForNext = true;
                }
                if (!director._nextMayCome) return true;
                _waitingForNext = false;
                if (director._bossBeaten)
                {
                    _over = true;
                    EndRunWithWin();
                    return false;
                }
            }
        }

        public void Reset()
        {
            _begun = false;
            _waitingForNext = false;
            _over = false;
        }
    }

    /// <summary>The next pattern: the speed-up list while rushing, a boss at the score threshold, a developer run's test patterns, else the stage's rules.</summary>
    public ObjectTemplate? ChooseNextPattern()
    {
        if (IsUsingSpeedUp() && waveSpawnedWhenSpeedUps.Count > 0) return Draw(waveSpawnedWhenSpeedUps);
        if (BossScoreReached() && waveBossPatterns.Count > 0) return Draw(waveBossPatterns);
        if (useTestWavePatterns && testWavePatterns.Count > 0) return Draw(testWavePatterns);
        return SelectWavePatternFromRules();
    }

    /// <summary>The pattern the stage's cycle of wave rules gives next, within the difficulty window of the wave; null when no rule can give one.</summary>
    public ObjectTemplate? SelectWavePatternFromRules()
    {
        var rules = stageInfo?.waveTypeRules;
        if (rules is null || rules.Count == 0) return null;
        for (int step = 0; step < MaxRuleSteps; step++)
        {
            if (waveTypeRuleIndex == -1)
            {
                StartRule(rules, 0);
                continue;
            }
            if (waveIndexOfCurrentWaveType < numberOfWaveOfCurrentWaveType)
            {
                waveIndexOfCurrentWaveType += 1;
                var type = rules[waveTypeRuleIndex].waveType;
                var (low, high) = stageInfo!.GetComplexityRange(waveIndexInStage);
                low *= difficultyMultiplier;
                high *= difficultyMultiplier;
                difficultyMultiplier = Math.Clamp(difficultyMultiplier + 0.1f, 0.3f, 1f);
                var list = ListOf(type);
                if (list.Count == 0) continue;
                return Pick(list, type, low, high);
            }
            if (numberOfWaveOfCurrentWaveType > 0)
                difficultyMultiplier = Math.Clamp(difficultyMultiplier - rules[waveTypeRuleIndex].percentReduceDifficultyAfterThisWave / 100f, 0.3f, 1f);
            StartRule(rules, (waveTypeRuleIndex + 1) % rules.Count);
        }
        return null;
    }

    private void StartRule(List<GamePlayWaveTypeRule> rules, int index)
    {
        waveTypeRuleIndex = index;
        waveIndexOfCurrentWaveType = 0;
        var rule = rules[index];
        numberOfWaveOfCurrentWaveType = GameRandomSource.Range(rule.minNumberOfWave, rule.maxNumberOfWave + 1);
    }

    // A window that matches nothing widens until it does.
    private ObjectTemplate Pick(List<ObjectTemplate> list, WaveType type, float low, float high)
    {
        for (int widen = 0; widen <= MaxWidenings; widen++)
        {
            _candidates.Clear();
            foreach (var template in list)
            {
                var p = _prototypes[template];
                if (p.type == type && p.difficulty >= low && p.difficulty <= high) _candidates.Add(template);
            }
            if (_candidates.Count > 0) return Draw(_candidates);
            low = low / 1.5f - 1f;
            high = high * 1.5f + 1f;
        }
        return Draw(list);
    }

    private static ObjectTemplate Draw(List<ObjectTemplate> list) => list[GameRandomSource.Range(0, list.Count)];

    private WavePatternController SpawnPattern(ObjectTemplate template, float spawnZ, float lastOffsetAtEnd, bool speedUp)
    {
        var obj = Host.Pools.Spawn(Constant.poolNameWaves, template, Vector3.Zero, Quaternion.Identity);
        var pattern = obj.GetComponent<WavePatternController>()!;
        float z = spawnZ + pattern.sizeZ / 2f - pattern.centerZ;
        if (waveIndexInStage > 0)
        {
            float d = (stageInfo?.GetNewRandomDistanceBetweenWaves() ?? 0f) + lastOffsetAtEnd + pattern.offsetAtStart;
            z += speedUp ? d / 2f : d;
        }
        obj.Transform.Position = new Vector3(0f, 0f, z);
        WatchPattern(pattern);
        pattern.Install(HpLevel(), AtkLevel());
        obj.SetActive(true);
        pattern.Run();
        return pattern;
    }

    // Zombie and bonus patterns let the next one come once all their members are out; the others once they finish.
    private void WatchPattern(WavePatternController pattern)
    {
        _nextMayCome = false;
        _bossBeaten = false;
        _current = pattern;
        bool waitForRelease = pattern.type is WaveType.Zombie or WaveType.Bonus;
        pattern.onAllMonsterSpawned = waitForRelease ? _onAllMonsterSpawned : null;
        pattern.OnFinished = _onPatternFinished;
    }

    private void OnPatternReleasedAll() => _nextMayCome = true;

    private void OnPatternFinished(IWaveController finished)
    {
        // A pattern that finished has let all its members out, whatever its type waits for.
        // Earlier patterns finish while a later one is watched; only the watched one lets the next come.
        if (finished is not WavePatternController pattern || pattern != _current) return;
        _nextMayCome = true;
        _bossBeaten = pattern.type == WaveType.Boss;
    }

    private void CountWave()
    {
        currentWaveIndex += 1;
        waveIndexInStage += 1;
        if (GamePlayManager.ins?.waveManagerInfo is { } info) BackgroundManager.ins?.LerpSpeedTo(info.scrollingSpeed);
    }

    private int HpLevel() => stageInfo?.GetHpLevelOfEnemy(waveIndexInStage) ?? 1;

    private int AtkLevel() => stageInfo?.GetAtkLevelOfEnemy(waveIndexInStage) ?? 1;

    private static bool IsUsingSpeedUp() => GamePlayManager.ins?.waveManagerInfo?.isUsingSpeedUp == true;

    private bool BossScoreReached() =>
        stageInfo is { } stage && GamePlayManager.ins is { } manager && manager.collectionInfo.score >= stage.scoreRequiredToMeetBoss;

    private static void EndRunWithWin() => GamePlaySeams.Current.RunEnd.SetUpEndGame(GamePlayManager.StatusEndGame.win, 3f);
}

using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Gameplay.Hud;

/// <summary>A plain score counter of a scene; the run keeps its own score, so only a developer scene holds one.</summary>
public sealed class ScoreManager : SceneSingleton<ScoreManager>
{
    public int score;

    public static ScoreManager? ins => LiveInstance;

    public static ScoreManager? GetInstance() => ins;

    protected override void Start() => score = 0;

    public int GetCurrentScore() => score;

    public void AddScore(int _scoreBonus) => score += _scoreBonus;

    public void SetScore(int _newScore) => score = _newScore;
}

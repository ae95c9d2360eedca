using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Gameplay.World;

/// <summary>The world's scrolling speed, from which every scrolling thing of the lane takes its own, and the wave lines.</summary>
public sealed class WaveManagerInfo
{
    public const float speedWhenUseSpeedUp = 45f;

    private readonly StageInfo? _stage;
    private readonly Func<int> _waveIndexInStage;

    /// <summary>World z of the line where waves start: the far edge of the play rectangle plus 15.</summary>
    public float posYStartOfWave;
    /// <summary>World z of the line where waves end: the near edge of the play rectangle minus 5.</summary>
    public float posYEndOfWave;
    public bool isUsingSpeedUp;
    public float speedScaleOfWave = 1f;

    /// <param name="stage">The run's stage; without one the world stands still.</param>
    /// <param name="waveIndexInStage">The wave director's current wave within the stage, read on every speed read.</param>
    public WaveManagerInfo(StageInfo? stage, Func<int> waveIndexInStage)
    {
        _stage = stage;
        _waveIndexInStage = waveIndexInStage;
        var rect = StaticObj.gamePlayRect;
        posYStartOfWave = rect.YMax + 15f;
        posYEndOfWave = rect.Y - 5f;
    }

    /// <summary>The world speed without the speed-up bonus; it follows the wave index.</summary>
    public float scrollingSpeedNormal =>
        _stage is null ? 0f : _stage.GetScrollingSpeed(_stage.GetAtkLevelOfEnemy(_waveIndexInStage())) * speedScaleOfWave;

    /// <summary>The speed every mover uses; the bonus is added after the scale, so a stopped world under speed-up moves at 45.</summary>
    public float scrollingSpeed => isUsingSpeedUp ? scrollingSpeedNormal + speedWhenUseSpeedUp : scrollingSpeedNormal;

    /// <summary>Slows the world by a percentage; never below a standstill.</summary>
    public void SetSpeedWhenUseSlowItem(float percentSpeedSlowWave)
    {
        float scale = (100f - percentSpeedSlowWave) / 100f;
        speedScaleOfWave = scale > 0f ? scale : 0f;
    }
}

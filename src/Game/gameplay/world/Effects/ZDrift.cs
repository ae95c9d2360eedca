using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;

namespace LaneShooter.Game.Gameplay.World.Effects;

/// <summary>
/// One linear move of a transform's z to a line, re-timed from where it stands when the world's speed changes. A
/// drift at a standstill waits where it is until the next re-time; one already on its line ends at once.
/// </summary>
public sealed class ZDrift
{
    private readonly Transform _transform;
    private readonly Action _onArrived;
    private Tween _tween;

    public ZDrift(Transform transform, Action onArrived)
    {
        _transform = transform;
        _onArrived = onArrived;
    }

    public bool IsRunning => _tween.IsActive;

    /// <summary>Starts (or restarts) the drift to <paramref name="z"/> at <paramref name="speed"/>; answers the seconds it takes.</summary>
    public float Start(float z, float speed)
    {
        Stop();
        float distance = z - _transform.Position.Z;
        if (distance == 0f)
        {
            _onArrived();
            return 0f;
        }
        float time = WorldLine.TimeToCover(distance, speed);
        if (float.IsFinite(time)) _tween = _transform.MoveZTo(z, time).SetEase(Ease.Linear).OnComplete(_onArrived);
        return time;
    }

    public void Stop()
    {
        if (_tween.IsActive) _tween.Kill();
        _tween = default;
    }
}

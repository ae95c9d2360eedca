namespace LaneShooter.Game.Gameplay.World.Cameras;

/// <summary>The critically damped step the ground's speed and the gameplay cameras move with.</summary>
public static class SmoothDamping
{
    /// <summary>One step from <paramref name="current"/> toward <paramref name="target"/>; never overshoots, never NaN for finite inputs.</summary>
    public static float Step(float current, float target, ref float velocity, float smoothTime, float deltaTime,
        float maxSpeed = float.PositiveInfinity)
    {
        if (!float.IsFinite(current) || !float.IsFinite(target)) return float.IsFinite(current) ? current : 0f;
        if (!float.IsFinite(velocity)) velocity = 0f;
        if (!(deltaTime > 0f) || !float.IsFinite(deltaTime)) return current;
        smoothTime = MathF.Max(0.0001f, float.IsFinite(smoothTime) ? smoothTime : 0.0001f);
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        float e = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float maxChange = maxSpeed * smoothTime;
        float d = Math.Clamp(current - target, -maxChange, maxChange);
        float clampedTarget = current - d;
        float k = (velocity + omega * d) * deltaTime;
        velocity = (velocity - omega * k) * e;
        float result = clampedTarget + (d + k) * e;
        if (target - current > 0f == result > target)
        {
            result = target;
            velocity = 0f;
        }
        return result;
    }
}

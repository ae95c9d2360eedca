using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util.Behaviours;

/// <summary>The easing step shared by the banking behaviours: z eases a tenth of the way to its target, y is minus half of z.</summary>
internal static class BankAngle
{
    public static void EaseToward(Transform transform, float targetZ)
    {
        var euler = transform.EulerAngles;
        float z = euler.Z > 180f ? euler.Z - 360f : euler.Z;
        z += (targetZ - z) * 0.1f;
        if (!float.IsFinite(z)) return;
        transform.EulerAngles = new(euler.X, -z / 2f, z);
    }

    /// <summary>Equality within the float's own precision, so a standing object counts as still.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}

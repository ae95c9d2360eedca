using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.World.Effects;

/// <summary>The turn the spinners share: degrees about one of the transform's own axes.</summary>
internal static class Spin
{
    public static void About(Transform? t, Vector3 localAxis, float degrees)
    {
        if (t is not { IsAlive: true }) return;
        t.LocalRotation *= Quaternion.CreateFromAxisAngle(localAxis, degrees * (MathF.PI / 180f));
    }
}

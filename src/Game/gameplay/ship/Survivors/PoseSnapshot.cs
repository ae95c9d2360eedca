using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.Ship.Survivors;

/// <summary>
/// The local placement of every transform under a root as it was when taken, put back on demand: a pooled copy that
/// fell apart, banked and bobbed stands again as it was built.
/// </summary>
public sealed class PoseSnapshot
{
    private readonly Transform[] _transforms;
    private readonly Vector3[] _positions;
    private readonly Quaternion[] _rotations;
    private readonly Vector3[] _scales;

    private PoseSnapshot(List<Transform> transforms)
    {
        _transforms = transforms.ToArray();
        _positions = new Vector3[_transforms.Length];
        _rotations = new Quaternion[_transforms.Length];
        _scales = new Vector3[_transforms.Length];
        for (int i = 0; i < _transforms.Length; i++)
        {
            var t = _transforms[i];
            _positions[i] = t.LocalPosition;
            _rotations[i] = t.LocalRotation;
            _scales[i] = t.LocalScale;
        }
    }

    /// <summary>The pose of the root's children and everything under them; the root's own placement is its owner's.</summary>
    public static PoseSnapshot Take(Transform root)
    {
        var all = new List<Transform>();
        for (int i = 0; i < root.ChildCount; i++) Collect(root.GetChild(i), all);
        return new PoseSnapshot(all);
    }

    public void Restore()
    {
        for (int i = 0; i < _transforms.Length; i++)
        {
            var t = _transforms[i];
            if (t.IsDestroyed) continue;
            t.LocalPosition = _positions[i];
            t.LocalRotation = _rotations[i];
            t.LocalScale = _scales[i];
        }
    }

    private static void Collect(Transform t, List<Transform> into)
    {
        into.Add(t);
        for (int i = 0; i < t.ChildCount; i++) Collect(t.GetChild(i), into);
    }
}

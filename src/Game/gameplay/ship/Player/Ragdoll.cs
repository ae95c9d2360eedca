using System.Numerics;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.Ship.Player;

/// <summary>
/// The jointed pieces of a character that stay still while it is alive and fall as bodies when it dies. The body
/// and collider arrays are parallel: entry i of both belongs to the same piece.
/// </summary>
public sealed class Ragdoll : Behaviour
{
    public const float ExplosionRadius = 5f;

    public Rigidbody? mainBody;
    public Rigidbody[] dragdollBodies = [];
    public FixedJoint[] dragdollJoints = [];
    public Collider[] dragdollColliders = [];

    public void EnableAllDragdollParts() => SetParts(true);

    public void DisablesAllDragdollParts() => SetParts(false);

    public void DisableAllColliders()
    {
        foreach (var c in dragdollColliders)
            if (Component.Exists(c)) c.Enabled = false;
    }

    public void ResetVelocity()
    {
        foreach (var b in dragdollBodies)
            if (Component.Exists(b)) b.ResetMotion();
    }

    /// <summary>Breaks every joint and throws every piece away from the main body's position moved by <paramref name="offset"/>.</summary>
    public void Explode(Vector3 offset, float explosionForce)
    {
        foreach (var j in dragdollJoints)
            if (Component.Exists(j)) j.SceneObject.DestroyComponent(j);
        dragdollJoints = [];
        var p = (Component.Exists(mainBody) ? mainBody!.Transform.Position : Transform.Position) + offset;
        foreach (var b in dragdollBodies)
        {
            if (!Component.Exists(b)) continue;
            b.ResetMotion();
            b.AddExplosionForce(explosionForce, p, ExplosionRadius, 0f, ForceMode.Impulse);
        }
    }

    /// <summary>Collects the pieces under the main body again and leaves them still (an authoring step).</summary>
    public void Refresh()
    {
        var root = Component.Exists(mainBody) ? mainBody!.SceneObject : SceneObject;
        dragdollBodies = root.GetComponentsInChildren<Rigidbody>(true).ToArray();
        dragdollJoints = root.GetComponentsInChildren<FixedJoint>(true).ToArray();
        dragdollColliders = root.GetComponentsInChildren<Collider>(true).ToArray();
        DisablesAllDragdollParts();
    }

    /// <summary>Strips every jointed piece: the joint with its body and collider (an authoring step).</summary>
    public void RemoveAll()
    {
        foreach (var j in SceneObject.GetComponentsInChildren<FixedJoint>(true))
        {
            var o = j.SceneObject;
            o.DestroyComponent(j);
            if (o.GetComponent<Rigidbody>() is { } b) o.DestroyComponent(b);
            if (o.GetComponent<Collider>() is { } c) o.DestroyComponent(c);
        }
        dragdollJoints = [];
    }

    private void SetParts(bool physical)
    {
        for (int i = 0; i < dragdollBodies.Length; i++)
        {
            if (i < dragdollColliders.Length && Component.Exists(dragdollColliders[i])) dragdollColliders[i].Enabled = physical;
            var b = dragdollBodies[i];
            if (!Component.Exists(b)) continue;
            b.IsKinematic = !physical;
            b.DetectCollisions = physical;
        }
    }
}

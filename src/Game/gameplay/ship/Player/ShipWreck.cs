using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.Ship.Player;

/// <summary>
/// The ship's body at its death: the ragdoll takes over from the ship's own body and contact collider, and is
/// thrown up, thrown at the camera or blown apart.
/// </summary>
public sealed class ShipWreck(PcPlayerControler ship)
{
    public Vector3 dieForceMin = new(-2f, 8f, 2f);
    public Vector3 dieForceMax = new(2f, 12f, 6f);
    public Vector3 explosionOffset = new(0f, -0.5f, 0f);
    public float explosionForce = 12f;
    public float flyToCameraForce = 30f;

    /// <summary>Throws the ragdoll up at a speed drawn between the two die forces.</summary>
    public void KnockUp()
    {
        LetRagdollGo();
        if (ship.dragdoll?.mainBody is { IsAlive: true } main) main.Velocity = DrawDieVelocity();
    }

    /// <summary>Throws the ragdoll at <paramref name="target"/>; it stays where it is without one.</summary>
    public void FlyTo(Vector3? target)
    {
        LetRagdollGo();
        if (ship.dragdoll?.mainBody is not { IsAlive: true } main) return;
        var d = target is { } t ? t - main.Transform.Position : Vector3.Zero;
        main.Velocity = d.Length() < 1e-5f || !MathUtil.IsFinite(d) ? Vector3.Zero : Vector3.Normalize(d) * flyToCameraForce;
    }

    /// <summary>Hides the shadow, throws the ragdoll up and breaks it into its pieces.</summary>
    public void BlowApart()
    {
        if (Component.Exists(ship.bodyCollider)) ship.bodyCollider!.Enabled = false;
        if (ship.transformShadow is { IsAlive: true } shadow) shadow.SceneObject.SetActive(false);
        ship.canTouch = false;
        StopAnimator();
        DestroyOwnBody();
        if (!Component.Exists(ship.dragdoll)) return;
        var ragdoll = ship.dragdoll!;
        ragdoll.EnableAllDragdollParts();
        ragdoll.ResetVelocity();
        if (ragdoll.mainBody is { IsAlive: true } main) main.Velocity = DrawDieVelocity();
        ragdoll.Explode(explosionOffset, explosionForce);
    }

    private void LetRagdollGo()
    {
        if (Component.Exists(ship.bodyCollider)) ship.bodyCollider!.Enabled = false;
        ship.canTouch = false;
        StopAnimator();
        DestroyOwnBody();
        if (!Component.Exists(ship.dragdoll)) return;
        ship.dragdoll!.EnableAllDragdollParts();
        ship.dragdoll.ResetVelocity();
    }

    private void StopAnimator()
    {
        if (ship.anim is { IsAlive: true } anim) anim.Enabled = false;
        if (Component.Exists(ship.autoZRotation)) ship.autoZRotation!.Enabled = false;
    }

    // The ragdoll's pieces are the bodies now; the ship's own would still carry it along.
    private void DestroyOwnBody()
    {
        if (!Component.Exists(ship.rigidbody)) return;
        ship.rigidbody!.SceneObject.DestroyComponent(ship.rigidbody);
        ship.rigidbody = null;
    }

    // x, y and z in this order: the draws are the run's.
    private Vector3 DrawDieVelocity() =>
        new(Draw(dieForceMin.X, dieForceMax.X), Draw(dieForceMin.Y, dieForceMax.Y), Draw(dieForceMin.Z, dieForceMax.Z));

    private static float Draw(float a, float b) => GameRandomSource.Range(MathF.Min(a, b), MathF.Max(a, b));
}

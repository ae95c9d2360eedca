using System.Numerics;
using LaneShooter.Engine.Input;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Guns;

namespace LaneShooter.Game.Devtools.Harnesses.TestShip;

/// <summary>A test ship: its guns shoot at bullet level 50 from the start, and the first finger slides it across the lane.</summary>
public sealed class PlayerController1 : Behaviour
{
    public const int BulletLevel = 50;
    public const float MaxX = 5.13f;
    /// <summary>The drag is measured this far in front of the main camera.</summary>
    public const float DragDepth = 10f;

    public List<GunControler> guns = new();

    protected override void Start()
    {
        foreach (var gun in guns)
        {
            gun.Install(BulletLevel);
            gun.SetUpShot();
        }
    }

    protected override void Update()
    {
        var input = Host.Input;
        for (int i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            if (touch.Phase == TouchPhase.Moved) OnFingerDrag(touch);
        }
    }

    /// <summary>Moves the ship along x by the finger's movement in world units; only the first finger, never while time stands still.</summary>
    public void OnFingerDrag(Touch finger)
    {
        if (Host.Time.TimeScale == 0f || finger.FingerId != 0) return;
        if (Camera.GetMain(Host) is not { } camera) return;
        var now = camera.ScreenToWorldPoint(new Vector3(finger.Position, DragDepth));
        var before = camera.ScreenToWorldPoint(new Vector3(finger.Position - finger.Delta, DragDepth));
        float dx = now.X - before.X;
        if (!float.IsFinite(dx)) return;
        var p = Transform.Position;
        Transform.Position = new Vector3(Math.Clamp(p.X + dx, -MaxX, MaxX), p.Y, p.Z);
    }
}

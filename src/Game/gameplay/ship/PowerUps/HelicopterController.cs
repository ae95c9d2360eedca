/*
 * Lets the player steer the helicopter's fire while the ship is hidden. Each frame Update turns
 * finger 0's movement into a sideways shift of shotTarget, then yaws the guns toward it.
 * SetUpActive centres the target and starts the guns, SetUpOver stops them, and the base class
 * handles showing and closing the aura. Without a shotTarget, dragging and turning do nothing.
 */
using System.Numerics;
using LaneShooter.Engine.Input;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.Player;

namespace LaneShooter.Game.Gameplay.Ship.PowerUps;

/// <summary>The helicopter speed-up: its own guns fire at an aim point that the finger's drag moves across the lane.</summary>
public sealed class HelicopterController : SpeedUpAuraControler
{
    public List<GunControler> guns = new();
    public SceneObject? shotTarget;
    public float screenToGameMultiplier;
    public float minPositionX = -5.23f;
    public float maxPositionX = 5.23f;

    protected override void OnEnable()
    {
        float screenHeight = Host.Input.ScreenSize.Y;
        // World units per pixel; a screen height of zero gives 0, so drags move nothing instead of
        // dividing by zero.
        screenToGameMultiplier = screenHeight > 0f ? PcPlayerControler.PlayRectHeight / screenHeight * PcPlayerControler.DragScale : 0f;
    }

    public override void SetUpActive()
    {
        base.SetUpActive();
        if (shotTarget is not null) SetAimX(0f);
        foreach (var gun in guns)
        {
            gun.Install(1);
            gun.targetLocked = shotTarget;
            gun.SetUpShot();
        }
    }

    public override void SetUpOver()
    {
        base.SetUpOver();
        foreach (var gun in guns) gun.SetUpStopShot();
    }

    /// <summary>Moves the aim point sideways by a drag of that many pixels.</summary>
    public void DragAim(float pixels)
    {
        if (shotTarget is null) return;
        // At 0.01 units per pixel and sensitivity 1, a drag of 50 pixels from x = 5 asks for 5.5,
        // which SetAimX clamps to 5.23.
        SetAimX(shotTarget.Transform.Position.X + pixels * screenToGameMultiplier * (DataManager.Instance?.sensitive ?? 1f));
    }

    protected override void Update()
    {
        var input = Host.Input;
        for (int i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            if (touch.FingerId == 0 && touch.Phase == TouchPhase.Moved) DragAim(touch.Delta.X);
        }
        AimGuns();
    }

    // The guns fire along their forward axis, so they turn toward the aim point.
    private void AimGuns()
    {
        if (shotTarget is null) return;
        var target = shotTarget.Transform.Position;
        foreach (var gun in guns)
        {
            var from = gun.Transform.Position;
            var flat = new Vector3(target.X - from.X, 0f, target.Z - from.Z);
            // Closer than 0.01 units there is no usable direction, so the gun keeps its rotation.
            if (flat.LengthSquared() < 1e-4f) continue;
            // The angle runs from +Z toward +X: straight ahead gives 0, equal positive x and z
            // give 45 degrees.
            gun.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(flat.X, flat.Z));
        }
    }

    private void SetAimX(float x)
    {
        var p = shotTarget!.Transform.Position;
        shotTarget.Transform.Position = new Vector3(Math.Clamp(x, minPositionX, maxPositionX), p.Y, p.Z);
    }
}

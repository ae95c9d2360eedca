using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns.HitDetection;

namespace LaneShooter.Game.Devtools.Scenes.ParticleGuns;

/// <summary>A test character that counts every particle that starts touching its box and flashes white for a moment.</summary>
public sealed class ParticleTestTarget : ICharacterController
{
    public const float FlashSeconds = 0.08f;

    public int hits;
    public ShapeRenderer? look;
    public Color color = Color.Gray;
    /// <summary>Side-to-side sway, so particles leave and touch it again.</summary>
    public float sway;

    private double _flashEndsAt;
    private float _startX;

    protected override void Start()
    {
        _startX = Transform.Position.X;
        if (look is not null) look.Color = color;
    }

    public override void OnParticleTriggerEnter2D(Zarv_ParticleSystemCollider other)
    {
        hits++;
        _flashEndsAt = Host.Time.GameTime + FlashSeconds;
        if (look is not null) look.Color = Color.White;
    }

    protected override void Update()
    {
        if (look is not null && Host.Time.GameTime >= _flashEndsAt) look.Color = color;
        if (sway == 0f) return;
        var p = Transform.Position;
        Transform.Position = p with { X = _startX + sway * MathF.Sin((float)Host.Time.GameTime * 1.5f) };
    }
}

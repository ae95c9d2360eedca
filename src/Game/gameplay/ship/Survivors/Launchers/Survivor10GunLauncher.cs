/*
 * Runs a two-step timer on game time. A shot only arms it; Update makes the item and its effect
 * once Wait has passed, then waits as long again to trigger idle. The step says what is due and
 * the time beside it says when.
 */
using System.Numerics;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Items;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.Ship.Survivors.Launchers;

/// <summary>Random item: half a second after each shot an item from its drop rows lands on a random point ahead, with an effect on it.</summary>
public sealed class Survivor10GunLauncher : SurvivorGun
{
    public const int MinX = -6, MaxX = 5, MinZ = 10, MaxZ = 29;
    public const float Wait = 0.5f;

    public ItemTypeDrop[] itemTypeDrop = [];
    public Animator? animator;
    public ObjectTemplate? templateEffectAtItemPosition;

    private enum Step { None, Drop, Idle }

    private Step _step;
    private double _at;

    public override void FireBullet(Ease ease)
    {
        SetTrigger(animator, "Fire");
        // Only one step can be pending: a shot within 0.5 s of the last replaces its drop, and one
        // in the next 0.5 s replaces its idle trigger.
        _step = Step.Drop;
        _at = Host.Time.GameTime + Wait;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Forgets a step left pending from before the object was disabled.
        _step = Step.None;
    }

    protected override void Update()
    {
        if (_step == Step.None || Host.Time.GameTime < _at) return;
        if (_step == Step.Idle)
        {
            SetTrigger(animator, "Idle");
            _step = Step.None;
            return;
        }
        // The integer draw leaves out its upper end, hence the + 1: x is -6 to 5, z is 10 to 29.
        var point = new Vector3(GameRandomSource.Range(MinX, MaxX + 1), 0f, GameRandomSource.Range(MinZ, MaxZ + 1));
        var item = ItemManager.ins?.CreateRandomItem(itemTypeDrop, point, false);
        var world = World;
        if (templateEffectAtItemPosition is not null && world.HasEffectManager)
            world.CreateEffect(templateEffectAtItemPosition, point, item?.SceneObject, 0f, Vector3.Zero);
        _step = Step.Idle;
        _at = Host.Time.GameTime + Wait;
    }
}

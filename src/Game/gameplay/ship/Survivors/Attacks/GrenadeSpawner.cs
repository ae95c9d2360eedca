/*
 * Supplies the two steps that the base attack's timer drives: polling the throw animation's flag,
 * then taking a pooled grenade and giving it the current damage.
 */
using System.Numerics;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.Ship.Survivors.Attacks;

/// <summary>Lobs one grenade a unit above itself at each attack.</summary>
public sealed class GrenadeSpawner : SurvivorAttack
{
    public ObjectTemplate? templateGrenade;
    public GrenadeSpawnerAnimationEvent? animationEvent;

    protected override bool TakeReleaseEvent()
    {
        if (animationEvent is not { state: GrenadeSpawnerAnimationEvent.State.Fire } holder) return false;
        holder.state = GrenadeSpawnerAnimationEvent.State.None;
        return true;
    }

    protected override void Release()
    {
        if (templateGrenade is null) return;
        var o = GrenadePool.Take(Host, templateGrenade, Transform.Position + Vector3.UnitY);
        // Setting this after the spawn is early enough, because the grenade reads its damage only
        // when it explodes.
        if (o.GetComponent<Grenade>() is { } grenade) grenade.attackDamage = attackDamage;
    }
}

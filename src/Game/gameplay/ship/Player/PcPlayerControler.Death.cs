using System.Collections;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Hud.Consumables;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Util;
using LaneShooter.Game.Gameplay.World.ScrollingBackground;
using LaneShooter.Game.Gameplay.World.Cameras;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.Ship.Player;

public partial class PcPlayerControler
{
    public const string TagMeteor = "Meteor";
    public const float FlashStep = 0.08f;

    /// <summary>What killed the ship in its last death; none when no contact did (the run left, a final dash spent).</summary>
    public ShipDeathCause? lastDeathCause;

    // The contact the coming death is of: the killing hit, or the one that offered the final dash while the offer stands.
    private ShipDeathCause? _killingContact;

    /// <summary>A killing contact: it kills the ship unless the ship cannot die now or a shield takes it.</summary>
    public void SetUpHit(Collider other)
    {
        if (!CanDie() || CanProtectedByShield(true)) return;
        // While the final dash is offered, the contact that asked stays the one an unanswered offer dies of.
        if (ConsumableItemManager.ins is not { IsAskingForUsingFinalDash: true }) _killingContact = ShipDeathCause.Of(other);
        if (TakesFinalDashInstead()) return;
        KillingHitFlash.Light(other.SceneObject);
        if (effect.effHitTemplate is not null)
        {
            var world = ShipWorld.Current;
            if (world.HasGamePlayManager) world.PlayGamePlaySound("hit", 1f);
            CreateShipEffect(effect.effHitTemplate);
        }
        if (other.SceneObject.CompareTag(TagMeteor))
        {
            CountDeathByMeteor();
            if (GamePlayManager.ins is { } run) run.GetValueCheckAchievementStatisticInGame().countTimeDieByMeteor += 1;
            SetUpDie(true);
            return;
        }
        SetUpDie(false);
    }

    // A final dash the player holds is offered before a certain death; the ship dies when it is not taken.
    private bool TakesFinalDashInstead()
    {
        if (ConsumableItemManager.ins is not { } items) return false;
        // A second contact while the question stands waits for the player's answer too.
        if (items.IsAskingForUsingFinalDash) return true;
        if (!items.CanUsingFinalDash()) return false;
        items.AskForUsingFinalDash();
        return items.IsAskingForUsingFinalDash || isUsingFinalDash;
    }

    /// <summary>A final dash taken saves the ship from the contact that offered it; its death at the dash's end has no killer.</summary>
    public void ForgetKillingContact() => _killingContact = null;

    public bool CanDie()
    {
        if (!isInstalled) return false;
        if (forceDie) return true;
        if (isImmortal) return false;
        return state == State.fly && !powerUps.isCarriedThroughHits
               && GamePlayManager.ins?.state != GamePlayManager.State.end;
    }

    /// <summary>
    /// Whether a shield takes the hit. With <paramref name="protectAndBreakShield"/> the first protecting shield
    /// breaks; the shield aura hides when no other shield still protects.
    /// </summary>
    public bool CanProtectedByShield(bool protectAndBreakShield)
    {
        if (forceDie || powerUps.isCarriedThroughHits || shields is null) return false;
        ShieldController? first = null;
        foreach (var s in shields)
            if (Component.Exists(s) && s.canProtect)
            {
                first = s;
                break;
            }
        if (first is null) return false;
        if (!protectAndBreakShield) return true;
        if (effect.effBreakShieldTemplate is not null) CreateShipEffect(effect.effBreakShieldTemplate);
        first.SetUpBreakShield();
        foreach (var s in shields)
            if (s != first && Component.Exists(s) && s.canProtect) return true;
        powerUps.HideShieldAura();
        return true;
    }

    public void SetUpDie(bool flyToCameraBeforeDie)
    {
        if (!CanDie()) return;
        state = State.die;
        lastDeathCause = _killingContact;
        _killingContact = null;
        if (lastDeathCause is { } cause) GameLog.Info(cause.LogLine);
        if (Component.Exists(shakeCameraController)) shakeCameraController!.SetUpShakeWorldPoint(0f, 0.5f);
        if (effect.effDieTemplate is not null) CreateShipEffect(effect.effDieTemplate);
        var world = ShipWorld.Current;
        if (world.HasGamePlayManager) world.PlayGamePlaySound("playerDie", 1f);
        StopUsingMagnetItem();
        droneGroup?.KillAllDrones();
        if (flyToCameraBeforeDie) FlyToCameraAndDestroy();
        else KnockUpAndDestroy();
        if (GamePlayManager.ins is not null) PcPlayerRunLinks.RaisePcDied(this, flyToCameraBeforeDie);
    }

    public void KnockUpAndDestroy()
    {
        wreck.KnockUp();
        StopShot();
        StopCameraFollow();
    }

    /// <summary>Throws the ragdoll at the main camera; the world's speed is the gameplay manager's to stop.</summary>
    public void FlyToCameraAndDestroy()
    {
        wreck.FlyTo(Camera.GetMain(Host)?.Transform.Position);
        StopShot();
        StopCameraFollow();
    }

    public void ExplodeAndDetroy()
    {
        wreck.BlowApart();
        StopWorld();
        StopShot();
        StopCameraFollow();
    }

    // Unlike the other deaths, the explode death stops the world itself.
    private static void StopWorld()
    {
        if (BackgroundManager.ins is { } background) background.isMoving = false;
        if (GamePlayManager.ins is not { } run) return;
        if (run.waveManagerInfo is { } wave) wave.speedScaleOfWave = 0f;
        run.BroadcastSlowSpeedWave();
    }

    // A dead ship is no longer followed, so the camera stays where the ship fell.
    private void StopCameraFollow()
    {
        if (Camera.GetMain(Host)?.SceneObject.GetComponent<CameraFollowPlayer>() is { } follow) follow.Enabled = false;
    }

    /// <summary>Flashes the ship red and white for <paramref name="duration"/> seconds, untouchable meanwhile.</summary>
    public void FlashAfterRevive(float duration) => StartRoutine(Flash(duration));

    private IEnumerator Flash(float duration)
    {
        isImmortal = true;
        bool flashing = true;
        float t = 0f;
        float step = duration > 0f && float.IsFinite(duration) ? FlashStep / duration : 1f;
        while (true)
        {
            SetFlash(flashing);
            t += step;
            yield return Yielders.Get(FlashStep);
            if (t >= 1f)
            {
                SetFlash(false);
                isImmortal = false;
                yield break;
            }
            flashing = !flashing;
        }
    }

    private void SetFlash(bool red)
    {
        if (!Component.Exists(renderer)) return;
        renderer!.SetColor(Material.FlashColorProperty, Color.Red);
        renderer.SetFloat(Material.FlashAmountProperty, red ? 1f : 0f);
    }

    protected void CreateShipEffect(ObjectTemplate template)
    {
        var world = ShipWorld.Current;
        if (!world.HasEffectManager) return;
        var p = Transform.Position;
        world.CreateEffect(template, p, SceneObject, 0f, new Vector3(p.X, world.posYEndOfWave, 0f));
    }

    private static void CountDeathByMeteor()
    {
        var data = DataManager.Instance;
        if (data is null) return;
        data.gameStatisticData.totalTimeDieByMeteor += 1;
        data.achievementData.AddValueToAchivement(Zarv_IAchievementInfo.Type.DieByMeteor, 1f);
    }
}

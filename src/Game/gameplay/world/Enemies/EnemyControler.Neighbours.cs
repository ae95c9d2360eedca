using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Player;

namespace LaneShooter.Game.Gameplay.World.Enemies;

// Every call an enemy makes into the item, effect, explosion, score-popup, kill-streak, tutorial and missile parts
// goes through one method here. Those parts are not in the game yet: the call is written to the gameplay
// manager's stand-in list (what tests and the log see) and nothing else happens.
public abstract partial class EnemyControler
{
    protected void StandIn(string call) => StandInCalls.Record(GamePlayManager.ins?.standInCalls, Host.Log, "Enemy", call);

    private void CreateItem(Vector3 position) => StandIn("ItemManager.CreateItem");

    private void CreateItems(int count, Vector3 position) => StandIn("ItemManager.CreateItems " + count);

    private void CreateEffect(ObjectTemplate template, Vector3 position, float speed) =>
        StandIn("EffectManager.CreateEffect " + template.Name);

    private void CreateScorePopup(Vector3 position, string text) => StandIn("ScorePopupManager.CreatePopup " + text);

    // Without the kill-streak panel there is no streak bonus.
    private static bool TryKillstreakMultiplier(out float additionScoreMultiplier)
    {
        additionScoreMultiplier = 0f;
        return false;
    }

    private void KillstreakOnKilledEnemy() => StandIn("KillstreakPanel.OnKilledEnemy");

    // Until the survivor chain joins the ship, it has no survivors.
    private static int SurvivorCount() => 0;

    // The double-score power-up shows its aura for as long as it runs.
    private static bool IsUsingDoubleScore(PcPlayerControler ship) => ship.doubleScoreAura is { ActiveSelf: true };

    private void DestroyMissile(SceneObject missile) => StandIn("MissileControler.DestroyMissile");

    private void SpawnBurnEffect() => StandIn("EffectManager.burnEffectTemplate from Effects");

    private void StopBurnEffect() => StandIn("BurnController.Stop");

    private void ReturnBurnEffect() => StandIn("Effects despawn burn effect");
}

/*
 * Turns a kill into its rewards and then ends the enemy. Hits and burns enter through SetUpDie
 * when hit points run out; it creates the drops and death effect, adds score and experience to the
 * gameplay manager's collection info, and tells the kill streak. DestroyEnemy has to stay last,
 * because its finished callback can lead to the enemy being pooled and reset.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Util;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.World.Enemies;

// Death and the kill rewards.
public abstract partial class EnemyControler
{
    public const float CloseCombatDistance = 10f;

    /// <summary>Dies: drops, death effect, score, experience and the kill streak, then reports the enemy finished.</summary>
    public virtual void SetUpDie(bool moveEffectDie)
    {
        // Set first, so a hit or burn tick that arrives during the rewards finds the enemy dead
        // and cannot pay them twice.
        state = State.die;
        DropItems();
        if (effDie is not null)
        {
            float speed = ScrollingSpeed();
            Seams.Effects.CreateEffect(effDie, Transform.Position + new Vector3(0f, 2f, 0f), null, moveEffectDie ? speed : speed / 3f, Vector3.Zero);
        }
        AddScoreBonus();
        AddExpBonus();
        Seams.KillStreak.OnKilledEnemy();
        DestroyEnemy();
    }

    private void DropItems()
    {
        if (itemTypeDrop is null || itemTypeDrop.Length == 0 || maxItemDrop < minItemDrop) return;
        // Equal bounds need no random draw, and a count of zero or less drops nothing.
        int n = maxItemDrop == minItemDrop ? minItemDrop : GameRandomSource.Range(minItemDrop, maxItemDrop);
        if (n == 1) Seams.ItemDrops.CreateItem(itemTypeDrop, Transform.Position);
        else if (n >= 2) Seams.ItemDrops.CreateItems(itemTypeDrop, n, Transform.Position);
    }

    public virtual void AddExpBonus()
    {
        // Unlike score, experience is still paid while the speed-up item runs.
        if (CurrentShip() is null || GamePlayManager.ins is not { } manager) return;
        manager.collectionInfo.basicExp += expBonus;
    }

    public virtual void AddScoreBonus()
    {
        var ship = CurrentShip();
        if (ship is null || ship.isUsingSpeedUpItem || GamePlayManager.ins is not { } manager) return;
        var collection = manager.collectionInfo;
        // The base share is cut to a whole number; the bonuses then build on the plain scoreBonus,
        // not on the running total. With scoreBonus 10, multiplier 1.5, streak 0.5 and two
        // survivors, s goes 15, 20, 40, and a close kill makes it 140.
        long s = (int)(collection.scoreMultiplier * scoreBonus);
        if (Seams.KillStreak.TryGetScoreMultiplier(out float streak)) s += (long)(streak * scoreBonus);
        if (ship.isUsingFinalDash) s += (long)(collection.percentScoreBonusWhenUsingFinalDash * scoreBonus);
        s += (long)scoreBonus * Seams.Survivors.Count;
        bool close = Vector3.Distance(Transform.Position, ship.Transform.Position) < CloseCombatDistance;
        if (close) s += 10L * scoreBonus;
        bool doubled = ship.powerUps.isUsingDoubleScore;
        // Comes after the bonuses so that it doubles them too: 140 becomes 280.
        if (doubled) s = unchecked((int)s * 2);
        Seams.ScorePopups.CreatePopup(new ScorePopup(Transform.Position, close, doubled, s));
        collection.AddKillingScore(s);
    }

    private HostLocal<GamePlaySeams?>.Cell? _seams;

    // Every hit and kill asks the seams, so the host's cell is kept.
    protected GamePlaySeams Seams => GamePlaySeams.Of(_seams ??= GamePlaySeams.CellOn(Host));

    protected static PcPlayerControler? CurrentShip() =>
        PcPlayerManager.ins is { } lineUp && lineUp.GetCurrentShip() is not null ? lineUp.GetCurrentControlerOfShip() : null;
}

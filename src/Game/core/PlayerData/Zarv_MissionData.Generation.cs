/*
 * Fills the player's mission list in three phases chosen by numberOfCreatedMission, which only
 * grows. CheckAndGenerateMissions cleans the list and hands over to FillMain, FillFirstRandomBatch
 * or FillTimedBatch; the random phases draw from Candidates and scale by LevelMultiplier, and each
 * phase builds its missions through CreateNewMissionDetail. The cleaning must come first, since
 * the later steps read the held missions without null checks. Progress arrives separately through
 * AddValueToMission.
 */
using LaneShooter.Game.Util;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class Zarv_MissionData
{
    private static Zarv_MissionInfo? Info => Zarv_GameInfomation.Current.missionInfo;

    private static int MainCount => Info?.mainMissions?.Count ?? 0;

    /// <summary>
    /// Tells whether main missions remain to be created, not whether the missions now held are main
    /// ones.
    /// </summary>
    public bool IsMainMission() => numberOfCreatedMission < MainCount;

    /// <summary>
    /// Drops missions whose type left the designer data, then refills to three: main missions in order,
    /// then one random batch that starts the reset timer, then a new random batch each time the timer has passed.
    /// </summary>
    public void CheckAndGenerateMissions()
    {
        missions ??= new List<Zarv_MissionDetail>();
        // Runs backwards so that a removal does not shift entries still to be visited.
        for (int i = missions.Count - 1; i >= 0; i--)
            if (missions[i]?.myInfo == null) missions.RemoveAt(i);

        int main = MainCount;
        // With 5 main missions, counts 0 to 4 fill from the main list, 5 to 7 belong to the first
        // random batch, and 8 and above wait for the timer. One call runs one phase, so slots left
        // free when the main list ends are filled on the next call.
        if (numberOfCreatedMission < main) FillMain(main);
        else if (numberOfCreatedMission < main + numberOfMission) FillFirstRandomBatch(main);
        else FillTimedBatch();
    }

    /// <summary>
    /// Only the first unclaimed mission can progress. One of another type blocks those behind it,
    /// and so does a finished one until its rewards are taken.
    /// </summary>
    public void AddValueToMission(Zarv_MissionInfo.MissionType type, int value)
    {
        if (value == 0 || missions == null || missions.Count == 0) return;
        Zarv_MissionDetail? first = null;
        foreach (var m in missions)
        {
            if (m != null && !m.isReceived) { first = m; break; }
        }
        if (first == null || first.type != type) return;
        // The sum is made in long so it cannot wrap, then capped at the target: 8 plus 5 with a
        // target of 10 gives 10.
        long reached = (long)first.currentValue + value;
        first.currentValue = reached > first.valueTarget ? first.valueTarget : (int)Math.Max(reached, int.MinValue);
    }

    /// <summary>
    /// Builds a mission with its own reward list, so scaling does not alter the designer data. A
    /// login mission has target 1 at every level, and rewards other than minerals and diamonds keep
    /// their designer quantity. A target of 10 with multiplier 1.25 is 12.5, which rounds to the
    /// even 12.
    /// </summary>
    public Zarv_MissionDetail CreateNewMissionDetail(Zarv_MissionItemInfo missionItemInfo, Zarv_MissionMultiplier missionMul)
    {
        var detail = new Zarv_MissionDetail
        {
            type = missionItemInfo.myType,
            valueTarget = missionItemInfo.myType == Zarv_MissionInfo.MissionType.Login
                ? 1
                : RoundHalfEven(missionItemInfo.valueTarget * missionMul.targetMultiplier),
            rewards = new List<Zarv_RewardDetail>(),
        };
        if (missionItemInfo.listRewards != null)
        {
            foreach (var r in missionItemInfo.listRewards)
            {
                int quantity = r.nameOfItemReward switch
                {
                    Zarv_IItemInfo.NameOfItem.Mineral => RoundHalfEven(r.quantity * missionMul.goldMultiplier),
                    Zarv_IItemInfo.NameOfItem.Diamond => RoundHalfEven(r.quantity * missionMul.diamondMultiplier),
                    _ => r.quantity,
                };
                detail.rewards.Add(new Zarv_RewardDetail(r.nameOfItemReward, quantity));
            }
        }
        return detail;
    }

    private void FillMain(int main)
    {
        // Claimed missions give up their slots here; unclaimed ones stay and count towards the
        // three.
        missions!.RemoveAll(static m => m.isReceived);
        var unscaled = new Zarv_MissionMultiplier();
        while (missions.Count < numberOfMission && numberOfCreatedMission < main)
        {
            missions.Add(CreateNewMissionDetail(Info!.mainMissions![numberOfCreatedMission], unscaled));
            numberOfCreatedMission += 1;
        }
    }

    private void FillFirstRandomBatch(int main)
    {
        missions!.RemoveAll(static m => m.isReceived);
        while (missions.Count < numberOfMission)
        {
            // Built again for each draw, because the mission just added rules out its type. An
            // empty result ends the fill without starting the timer, and the next call tries
            // again.
            var candidates = Candidates();
            if (candidates.Count == 0) return;
            var pick = candidates[GameRandomSource.Range(0, candidates.Count)];
            missions.Add(CreateNewMissionDetail(pick, LevelMultiplier()));
            numberOfCreatedMission += 1;
            // The count rises by one at a time, so this equality is met once, even when the loop
            // goes on past it.
            if (numberOfCreatedMission == main + numberOfMission)
                timeReset = PlayerDataClock.SteadyNow().AddSeconds(Info!.timeResetMission);
        }
    }

    private void FillTimedBatch()
    {
        var now = PlayerDataClock.SteadyNow();
        // Until the timer has passed, claimed missions stay in the list and no slot is refilled.
        if (now <= timeReset) return;
        missions!.RemoveAll(static m => m.isReceived);
        var mul = LevelMultiplier();
        // Taken after the claimed missions are removed, so their types can be drawn again.
        var candidates = Candidates();
        while (missions.Count < numberOfMission && candidates.Count > 0)
        {
            var pick = candidates[GameRandomSource.Range(0, candidates.Count)];
            missions.Add(CreateNewMissionDetail(pick, mul));
            // The pool may hold several entries of one type; none of them may be drawn again in this batch.
            candidates.RemoveAll(c => c.myType == pick.myType);
            numberOfCreatedMission += 1;
        }
        // Restarts from now even if nothing was added, so missed periods do not pile up.
        timeReset = now.AddSeconds(Info?.timeResetMission ?? 0);
    }

    /// <summary>Random-pool entries open at the player's level whose type no held mission has.</summary>
    private List<Zarv_MissionItemInfo> Candidates()
    {
        var result = new List<Zarv_MissionItemInfo>();
        var pool = Info?.missions;
        if (pool == null) return result;
        int level = DataManager.Instance?.userData.level ?? 1;
        foreach (var entry in pool)
        {
            if (entry == null || entry.minLevel > level) continue;
            bool held = false;
            foreach (var m in missions!)
                if (m.type == entry.myType) { held = true; break; }
            if (!held) result.Add(entry);
        }
        return result;
    }

    private static Zarv_MissionMultiplier LevelMultiplier()
    {
        var info = Info;
        if (info == null) return new Zarv_MissionMultiplier();
        // Level 1 gives 0 steps and multipliers of 1. At level 6, an increase of 0.1 per level
        // gives 0.1 * 5 + 1 = 1.5.
        int steps = (DataManager.Instance?.userData.level ?? 1) - 1;
        return new Zarv_MissionMultiplier
        {
            targetMultiplier = info.targetIncreasementPerLevel * steps + 1f,
            goldMultiplier = info.rewardGoldValueIncreasementPerLevel * steps + 1f,
            diamondMultiplier = info.rewardDiamondValueIncreasementPerLevel * steps + 1f,
        };
    }

    // Designer products far outside the int range (or not numbers at all) stay whole numbers instead of wrapping.
    private static int RoundHalfEven(float value)
    {
        // Clamp lets NaN through, and casting NaN to int has no dependable result.
        if (float.IsNaN(value)) return 0;
        double rounded = Math.Round((double)value, MidpointRounding.ToEven);
        // Clamped as double, which holds both int limits exactly; float cannot hold int.MaxValue.
        return (int)Math.Clamp(rounded, int.MinValue, int.MaxValue);
    }
}

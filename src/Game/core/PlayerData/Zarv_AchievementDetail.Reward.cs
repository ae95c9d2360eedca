/*
 * Decides when an achievement is complete and hands its rewards to DataManager.AddItem, with
 * isReceived stopping a second payout.
 */
namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class Zarv_AchievementDetail
{
    public bool IsComplete() => myInfo != null && currentValue >= myInfo.valueTarget;

    public float GetProgess()
    {
        float target = myInfo?.valueTarget ?? 0f;
        // Avoids dividing by zero: a target of 0 with a value of 0 is complete and gives 1, while
        // missing info gives 0.
        if (!(target > 0f)) return IsComplete() ? 1f : 0f;
        return Math.Clamp(currentValue / target, 0f, 1f);
    }

    public void RecieveReward()
    {
        if (!IsComplete() || isReceived) return;
        // IsComplete has already ruled out a null myInfo.
        var rewards = myInfo!.listRewards;
        if (rewards != null)
            foreach (var r in rewards) DataManager.Instance?.AddItem(r.nameOfItemReward, r.quantity);
        isReceived = true;
    }
}

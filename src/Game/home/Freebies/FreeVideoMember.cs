using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Home.Freebies;

/// <summary>One free-video offer's settings and saved counters, read from the designer data and the player's video record.</summary>
public readonly struct FreeVideoMember
{
    private readonly FreeVideoKind _kind;

    public FreeVideoMember(FreeVideoKind kind) => _kind = kind;

    public FreeVideoKind Kind => _kind;

    private static Zarv_VideoAdInfo Info => Zarv_GameInfomation.Current.videoAdInfo ?? new Zarv_VideoAdInfo();

    private static Zarv_VideoAdData Saved => (DataManager.Instance ?? throw new InvalidOperationException("The free videos need the player data.")).videoAdData;

    public int Amount => _kind switch
    {
        FreeVideoKind.Gold => Info.freeMineralAmount,
        FreeVideoKind.Diamond => Info.freeDiamondAmount,
        _ => Info.freeEnergyAmount,
    };

    public int MaxPerDay => _kind switch
    {
        FreeVideoKind.Gold => Info.maxFreeMineralPerDay,
        FreeVideoKind.Diamond => Info.maxFreeDiamondPerDay,
        _ => Info.maxFreeEnergyPerDay,
    };

    public int DelaySeconds => _kind switch
    {
        FreeVideoKind.Gold => Info.freeMineralDelay,
        FreeVideoKind.Diamond => Info.freeDiamondDelay,
        _ => Info.freeEnergyDelay,
    };

    public string Unit => _kind switch
    {
        FreeVideoKind.Gold => " Gold",
        FreeVideoKind.Diamond => " Diamonds",
        _ => " Energy",
    };

    public int Earned
    {
        get => _kind switch
        {
            FreeVideoKind.Gold => Saved.earnedMineralCount,
            FreeVideoKind.Diamond => Saved.earnedDiamondCount,
            _ => Saved.earnedEnergyCount,
        };
        set
        {
            var saved = Saved;
            if (_kind == FreeVideoKind.Gold) saved.earnedMineralCount = value;
            else if (_kind == FreeVideoKind.Diamond) saved.earnedDiamondCount = value;
            else saved.earnedEnergyCount = value;
        }
    }

    public DateTime NextTime
    {
        get => _kind switch
        {
            FreeVideoKind.Gold => Saved.nextEarnMineralTime,
            FreeVideoKind.Diamond => Saved.nextEarnDiamondTime,
            _ => Saved.nextEarnEnergyTime,
        };
        set
        {
            var saved = Saved;
            if (_kind == FreeVideoKind.Gold) saved.nextEarnMineralTime = value;
            else if (_kind == FreeVideoKind.Diamond) saved.nextEarnDiamondTime = value;
            else saved.nextEarnEnergyTime = value;
        }
    }

    /// <summary>A count earned on an earlier date than <paramref name="now"/> starts the day again at 0.</summary>
    public void ResetOnNewDay(DateTime now)
    {
        if (Earned <= 0 || NextTime == DateTime.MinValue) return;
        var lastReward = NextTime.AddSeconds(-DelaySeconds);
        if (now.Date > lastReward.Date) Earned = 0;
    }

    public bool IsAvailable(DateTime now) => now > NextTime && Earned < MaxPerDay;

    /// <summary>Where the wait ends: the next reward, or the next day once the daily maximum is reached.</summary>
    public DateTime WaitTarget(DateTime now) => Earned < MaxPerDay ? NextTime : now.Date.AddDays(1);

    /// <summary>Pays the reward and counts it.</summary>
    public void Pay(DateTime now)
    {
        var data = DataManager.Instance!;
        switch (_kind)
        {
            case FreeVideoKind.Gold: data.AddMineral(Amount); break;
            case FreeVideoKind.Diamond: data.AddDiamond(Amount); break;
            default: data.energyData.RecieveEnergy(Amount); break;
        }
        Earned++;
        NextTime = now.AddSeconds(DelaySeconds);
        // Paid with a watched video: a stop before the next save must not lose it.
        DataManager.Save();
    }
}

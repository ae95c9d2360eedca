using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>The saved energy and the moment the next point regenerates (minimum while none is due).</summary>
public sealed partial class Zarv_EnergyData
{
    [SaveFile.SavedAs("currentEnergy")] private int _currentEnergy;
    public DateTime timeToRegainEnergy;

    public int currentEnergy
    {
        get => _currentEnergy;
        set => PlayerDataChanges.Set(ref _currentEnergy, value);
    }

    public Zarv_IEnergyInfo? myInfo => Zarv_GameInfomation.Current.energyInfo;

    public bool isMaxEnergy => currentEnergy >= (myInfo?.maxEnergy ?? 0);

    /// <summary>A new player starts full, with no regeneration running.</summary>
    public void InitData()
    {
        currentEnergy = myInfo?.maxEnergy ?? 0;
        timeToRegainEnergy = DateTime.MinValue;
    }

    /// <summary>Adds energy past the maximum (stopping only at the largest amount the save holds); at or above the maximum regeneration stops.</summary>
    public void RecieveEnergy(int quantity)
    {
        currentEnergy = Util.Values.Saturating.Add(currentEnergy, quantity);
        if (isMaxEnergy) timeToRegainEnergy = DateTime.MinValue;
    }
}

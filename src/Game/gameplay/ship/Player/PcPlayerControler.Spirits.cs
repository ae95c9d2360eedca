using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Variants;

namespace LaneShooter.Game.Gameplay.Ship.Player;

// What any ship offers about elemental spirits; only the spirit ship summons them, and content may ask the rest.
public partial class PcPlayerControler
{
    public bool canSummonElementalSpirit;
    public bool summonSpecialSpirit;
    public float basicTimeSummonElementalSpirit;
    public float damageOfElementalSpirit;

    /// <summary>How long a summoned spirit fires: the ship's time and its pets' bonus.</summary>
    public float timeSummonElementalSpirit => basicTimeSummonElementalSpirit + (parameterBonus?.timeBonusSummonElementalSpirit ?? 0f);

    public bool CanSummonElementalSpirit() => canSummonElementalSpirit;

    public bool CanSummonSpecialSpirit() => !summonSpecialSpirit;

    public void SetUpSummonSpecialElementalSpirit()
    {
        if (shipDetail?.shipType == Zarv_IShipInfo.Type.Ship06 && this is PcPlayer06Controller spirits)
            spirits.SetUpSummonSpecialElementalSpirit(false);
    }
}

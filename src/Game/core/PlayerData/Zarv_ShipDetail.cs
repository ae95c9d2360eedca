using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.SaveFile;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>One saved ship: type, creation id, stars, cards, level, lock, skills, bullet element and abilities.</summary>
public sealed partial class Zarv_ShipDetail
{
    public Zarv_IShipInfo.Type shipType;
    [NotSaved] private Zarv_IShipInfo? _myInfo;
    public int id;
    public int starLevel = 1;
    public int quantityOfCard;
    public int bulletLevel;
    public bool isUnLocked;
    public int maximumStarLevel = 5;
    public List<SkillDetail> listSkillDetails = new();
    public Zarv_IBulletElementInfo.Type bulletElement = Zarv_IBulletElementInfo.Type.neutral;
    public List<Zarv_ShipAbilityDetail>? listAbilitiesDetail;

    public Zarv_ShipDetail()
    {
    }

    /// <summary>A new ship at level 1 with its initial stars and one skill per designer skill.</summary>
    public Zarv_ShipDetail(Zarv_IShipInfo.Type shipType, int id)
    {
        this.shipType = shipType;
        this.id = id;
        bulletLevel = 1;
        var info = myInfo;
        starLevel = info?.initialStar ?? 1;
        if (info?.arraySkillType == null) return;
        foreach (var skill in info.arraySkillType)
            listSkillDetails.Add(new SkillDetail { skillType = skill, skillLevel = 1, isUnLocked = starLevel > 1 });
    }

    public Zarv_IShipInfo? myInfo => _myInfo ??= Zarv_GameInfomation.Current.GetShipInfo(shipType);
}

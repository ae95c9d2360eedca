using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.SaveFile;
using LaneShooter.Game.Core.Singletons;
using LaneShooter.Game.Util.Values;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>
/// The root of everything the player owns, one instance per host; its saved fields, in this order,
/// are the save file's content. Loading, saving and resetting live in DataManager.Storage.cs.
/// </summary>
public sealed partial class DataManager
{
    private static readonly SingletonSlot<DataManager> Slot = new();

    public float sensitive = PlayerSettingsRules.DefaultSensitivity;
    public DateTime lastSaveTime = DateTime.MinValue;
    public bool isPayingUser;
    [SavedAs("mineral")] private int _mineral;
    [SavedAs("diamond")] private int _diamond;
    public List<int> androidLocalNotificationIds = new();
    public bool didLoadbulletSpeedMultiplierFromFirebase;
    public float bulletSpeedMultiplier;
    public int currentLevel;
    public bool needShowUpgradeTutorial;
    public bool needShowGamePlayTutorial;
    public bool didUpLeague;
    public League.LeagueType currentLeague = League.LeagueType.Beginners;
    public DateTime lastReceivedDailyRewardDate = DateTime.MinValue;
    public int lastLeagueRank = -1;
    public int highScore;
    public int numberOfRewardedOfferIgnored;
    public bool didStartIntertitial;
    public int gameCountForIntertitial;
    public DateTime lastIntertitialShowedTime = DateTime.MinValue;
    public DateTime lastDiamondRewardedOfferDate = DateTime.MinValue;
    public int countDiamondRewardedOffer;
    public DateTime lastDiamondRewardedOfferTime = DateTime.MinValue;
    public bool didRateApp;
    public bool didLikeFacebookPage;
    public DateTime lastReceiveFreeRewardTime = DateTime.MinValue;
    public WSLeaderboardItem? cachedBestTeam;
    public DateTime weeklyLeaderboardEndDate = DateTime.MinValue;
    public int leaderboardRewardVersion;
    public WSLeaderBoardResponse? leaderboard;
    [NotSaved] public DateTime lastLoadLeaderboardTime = DateTime.MinValue;
    public int CountGamePlay;
    public double BeginCountTimeShowInstertital;
    public bool IsRemovedAds;
    public BannerWeightData? _bannerWeightData;
    public Zarv_ShipData? _shipData;
    public Zarv_MissionData? _missionData;
    public Zarv_GameStatisticData? _gameStatisticData;
    public Zarv_EnergyData? _energyData;
    public Zarv_DailyRewardData? _dailyReward;
    public Zarv_UserData? _userData;
    public Zarv_VideoAdData? _videoAdData;
    public TutorialStage tutorialStage = TutorialStage.None;
    public Zarv_PettodexData? _pettodexData;
    public Zarv_PetData? _petData;
    public Zarv_ConsumableItemData? _consumableItemData;
    public Zarv_GameFunctionData? _gameFunctionData;
    public Zarv_AchievementData? _achievementData;

    /// <summary>The current player data; null only before the first load. Setting it (a load, a reset or a cloud restore) re-applies the speed-multiplier, settings and value-range rules and re-binds the equipped pets.</summary>
    public static DataManager? Instance
    {
        get => Slot.Live;
        set
        {
            value?.ApplyBulletSpeedMultiplierRule();
            if (value != null)
            {
                PlayerSettingsRules.Apply(value);
                SavedValueRanges.Apply(value);
            }
            // A restored copy holds each equipped pet as its own record; binding keeps the slots in step with the owned pets.
            value?._petData?.BindSlotsToList();
            Slot.Hold(value);
            // A load, reset or restore changes every counter at once.
            PlayerDataChanges.Raise();
        }
    }

    /// <summary>The same as <see cref="Instance"/>; later code reaches the player data by this name too.</summary>
    public static DataManager? instance
    {
        get => Instance;
        set => Instance = value;
    }

    /// <summary>The gold; a change is announced through <see cref="PlayerDataChanges"/>.</summary>
    public int mineral
    {
        get => _mineral;
        set => PlayerDataChanges.Set(ref _mineral, value);
    }

    /// <summary>The diamonds; a change is announced through <see cref="PlayerDataChanges"/>.</summary>
    public int diamond
    {
        get => _diamond;
        set => PlayerDataChanges.Set(ref _diamond, value);
    }

    /// <summary>Whether the player has anything a reset would lose: a game played, a currency, a level or a stage.</summary>
    public bool HoldsProgress =>
        CountGamePlay > 0 || highScore > 0 || mineral > 0 || diamond > 0 || currentLevel > 0 || (_userData?.level ?? 1) > 1;

    public bool isNewUser => _userData == null || string.IsNullOrEmpty(_userData.myName);

    public BannerWeightData bannerWeightData
    {
        get => _bannerWeightData ??= new BannerWeightData();
        set => _bannerWeightData = value;
    }

    public Zarv_ShipData shipData
    {
        get => _shipData ?? Create(ref _shipData, static d => d.InitData());
        set => _shipData = value;
    }

    public Zarv_MissionData missionData
    {
        get => _missionData ?? Create(ref _missionData, static d => d.InitData());
        set => _missionData = value;
    }

    public Zarv_GameStatisticData gameStatisticData
    {
        get => _gameStatisticData ??= new Zarv_GameStatisticData();
        set => _gameStatisticData = value;
    }

    public Zarv_EnergyData energyData
    {
        get => _energyData ?? Create(ref _energyData, static d => d.InitData());
        set => _energyData = value;
    }

    public Zarv_DailyRewardData dailyReward
    {
        get => _dailyReward ?? Create(ref _dailyReward, static d => d.InitData());
        set => _dailyReward = value;
    }

    public Zarv_UserData userData
    {
        get => _userData ?? Create(ref _userData, static d => d.InitData());
        set => _userData = value;
    }

    public Zarv_VideoAdData videoAdData
    {
        get => _videoAdData ??= new Zarv_VideoAdData();
        set => _videoAdData = value;
    }

    public Zarv_PettodexData pettodexData
    {
        get => _pettodexData ?? Create(ref _pettodexData, static d => d.InitData());
        set => _pettodexData = value;
    }

    public Zarv_PetData petData
    {
        get => _petData ?? Create(ref _petData, static d => d.InitData());
        set => _petData = value;
    }

    public Zarv_ConsumableItemData consumableItemData
    {
        get => _consumableItemData ?? Create(ref _consumableItemData, static d => d.InitData());
        set => _consumableItemData = value;
    }

    public Zarv_GameFunctionData gameFunctionData
    {
        get => _gameFunctionData ?? Create(ref _gameFunctionData, static d => d.InitData());
        set => _gameFunctionData = value;
    }

    /// <summary>Created with every list null; the setter keeps the record it has, as the achievement screens expect.</summary>
    public Zarv_AchievementData achievementData
    {
        get => _achievementData ??= new Zarv_AchievementData();
        set { }
    }

    /// <summary>Grants a reward item; every reward path (missions, daily reward, banners, shops, league prizes) goes through here.</summary>
    public void AddItem(Zarv_IItemInfo.NameOfItem itemName, int quantity)
    {
        GameLog.Info($"{itemName}: {quantity}");
        switch (itemName)
        {
            case Zarv_IItemInfo.NameOfItem.Mineral: AddMineral(quantity); return;
            case Zarv_IItemInfo.NameOfItem.Diamond: AddDiamond(quantity); return;
            case Zarv_IItemInfo.NameOfItem.Energy: energyData.RecieveEnergy(quantity); return;
            case Zarv_IItemInfo.NameOfItem.Exp: AddExp(quantity); return;
        }
        if ((int)itemName < 10) return;
        var ship = shipData.GetShipDetail(Zarv_IItemInfo.NameOfItemToShipType(itemName));
        if (ship == null) GameLog.Error($"No ship takes the cards {itemName}.");
        else ship.quantityOfCard = Saturating.Add(ship.quantityOfCard, quantity);
    }

    /// <summary>Adds gold, stopping at the largest amount the save holds.</summary>
    public void AddMineral(int amount) => mineral = Saturating.Add(mineral, amount);

    /// <summary>Adds diamonds, stopping at the largest amount the save holds.</summary>
    public void AddDiamond(int amount) => diamond = Saturating.Add(diamond, amount);

    /// <summary>Adds experience level by level; what lies beyond the last level is dropped.</summary>
    public void AddExp(float expToAdd)
    {
        var user = userData;
        if (!float.IsFinite(expToAdd)) return;
        while (expToAdd > 0 && user.level < user.maxLevel)
        {
            float room = user.maxExp - user.exp;
            float gain = MathF.Min(expToAdd, room);
            user.exp = Saturating.Add(user.exp, gain);
            if (user.exp >= user.maxExp)
            {
                user.level = Saturating.Add(user.level, 1);
                user.exp = 0;
            }
            expToAdd -= gain;
        }
    }

    /// <summary>The player's own leaderboard entry.</summary>
    public WSLeaderboardItem GenerateLeaderboardItem()
    {
        var user = userData;
        var item = new WSLeaderboardItem
        {
            avatarUrl = user.avatarUrl,
            fullName = user.myName,
            userId = string.IsNullOrEmpty(user.socialId) ? user.deviceId : user.socialId,
            me = true,
            score = highScore,
        };
        var ship = shipData.currentShipDetail;
        if (ship != null)
        {
            item.shipType = ship.shipType;
            item.bulletLevel = ship.bulletLevel;
        }
        var pets = petData;
        if (pets.currentPetOnLeftDetail != null)
        {
            item.leftDroneType = pets.currentPetOnLeftDetail.nameOfPet;
            item.leftDroneLevel = pets.currentPetOnLeftDetail.bulletLevel;
        }
        if (pets.currentPetOnRightDetail != null)
        {
            item.rightDroneType = pets.currentPetOnRightDetail.nameOfPet;
            item.rightDroneLevel = pets.currentPetOnRightDetail.bulletLevel;
        }
        return item;
    }

    /// <summary>Without a remote value the multiplier is 1; it is never left at 0 or a value that is not finite.</summary>
    internal void ApplyBulletSpeedMultiplierRule()
    {
        if (!didLoadbulletSpeedMultiplierFromFirebase || !(bulletSpeedMultiplier > 0f) || !float.IsFinite(bulletSpeedMultiplier))
            bulletSpeedMultiplier = 1f;
    }

    // The record is stored before its InitData runs, so code it calls that reads the player data finds the new record, not a second one.
    private static T Create<T>(ref T? field, Action<T> init) where T : class, new()
    {
        var record = new T();
        field = record;
        init(record);
        return record;
    }
}

/*
 * Grants rewards through the free chest, a mission claim, the free videos and the video banners,
 * then checks that the header counters and the save file agree with the player's data. The
 * constructor installs a known balance, loads the overlay and adds a column of banner rows to it.
 * The tests call the banner handlers or the video members directly, without a tap or a real video.
 * Header checks run one frame after the grant; save checks run none.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Freebies;
using LaneShooter.Game.Home.Overlay;
using LaneShooter.Game.Home.ResultBanners;

namespace LaneShooter.Game.Tests.Home.Overlay;

/// <summary>A reward granted anywhere shows in the overlay's header counters in the frame it lands, without a reload.</summary>
public sealed class HeaderFollowsRewardsTests : IDisposable
{
    private readonly RunDriver _game = new();
    private readonly PanelHeader _header;
    private readonly BannersController _banners;

    public HeaderFollowsRewardsTests()
    {
        // The balance has to be in place before the scene loads, because the tests take 50 gold
        // and 3 diamonds as their starting point.
        DataManager.Instance = new DataManager { mineral = 50, diamond = 3 };
        _game.Load();
        _game.Run(2);
        _header = _game.Home().panelHeader!;
        var column = BannerRowsView.Build(_game.Home().SceneObject, 0);
        _banners = column.GetComponent<BannersController>()!;
        // The column is switched on only after it is built, and gets one frame before a test uses
        // its rows.
        column.SetActive(true);
        _game.Run(1);
    }

    public void Dispose() => _game.Dispose();

    private static DataManager Data => DataManager.Instance!;

    public enum Grant { FreeRewardChest, MissionClaim, GoldVideo, DiamondVideo }

    [Theory]
    [InlineData(Grant.FreeRewardChest)]
    [InlineData(Grant.MissionClaim)]
    [InlineData(Grant.GoldVideo)]
    [InlineData(Grant.DiamondVideo)]
    public void A_granted_reward_shows_in_the_header_in_the_same_frame(Grant grant)
    {
        // Shows that the header really started from the old balance, so the later match can't come
        // from a header that was filled late.
        Assert.Equal("50", _header.txtGold!.Value);
        int gold = Data.mineral, diamonds = Data.diamond;
        switch (grant)
        {
            case Grant.FreeRewardChest:
                _banners.OnFreeRewardClick(_banners.SceneObject.GetComponentInChildren<BannerClaimDailyRewardController>(true)!);
                break;
            case Grant.MissionClaim:
                // The mission already stands at 5 of 5, so it can be claimed. Its type is borrowed
                // from the first configured mission, so that it is one the game information knows.
                var mission = new Zarv_MissionDetail
                {
                    type = Zarv_GameInfomation.Current.missionInfo!.missions![0].myType, currentValue = 5, valueTarget = 5,
                    rewards = [new Zarv_RewardDetail(Zarv_IItemInfo.NameOfItem.Mineral, 200)],
                };
                Data.missionData.missions = [mission];
                var row = _banners.SceneObject.GetComponentInChildren<BannerMissionController>(true)!;
                // The handler receives the row and not the mission, so the mission is put on the
                // row by hand.
                row.data = mission;
                _banners.OnMissionClaimClick(row);
                break;
            case Grant.GoldVideo: new FreeVideoMember(FreeVideoKind.Gold).Pay(_game.Clock.Now); break;
            case Grant.DiamondVideo: new FreeVideoMember(FreeVideoKind.Diamond).Pay(_game.Clock.Now); break;
        }
        // Without this check a grant that paid nothing would pass, since an unchanged header still
        // equals an unchanged balance.
        Assert.True(Data.mineral > gold || Data.diamond > diamonds, "the grant paid nothing");

        // A single frame is the whole allowance: a counter that needs a second frame or a reload
        // fails here.
        _game.Run(1);

        Assert.Equal(Data.mineral.ToString(), _header.txtGold!.Value);
        Assert.Equal(Data.diamond.ToString(), _header.txtCrystal!.Value);
    }

    public enum VideoGrant { GoldVideo, DiamondVideo, DoubleGoldBanner, DiamondOfferBanner }

    [Theory]
    [InlineData(VideoGrant.GoldVideo)]
    [InlineData(VideoGrant.DiamondVideo)]
    [InlineData(VideoGrant.DoubleGoldBanner)]
    [InlineData(VideoGrant.DiamondOfferBanner)]
    public void A_reward_paid_with_a_watched_video_is_in_the_save_file_at_once(VideoGrant grant)
    {
        // The search includes inactive rows, as the offer need not be showing. The same row serves
        // both banner cases.
        var row = _banners.SceneObject.GetComponentInChildren<BannerDoubleGoldOfferController>(true)!;
        switch (grant)
        {
            case VideoGrant.GoldVideo: new FreeVideoMember(FreeVideoKind.Gold).Pay(_game.Clock.Now); break;
            case VideoGrant.DiamondVideo: new FreeVideoMember(FreeVideoKind.Diamond).Pay(_game.Clock.Now); break;
            case VideoGrant.DoubleGoldBanner:
                // No run was played here, so the gold collected is set by hand before the video is
                // reported as watched.
                _banners.coinCollected = 120;
                _banners.OnDoubleGoldRewardVideoValidated(row);
                break;
            case VideoGrant.DiamondOfferBanner: _banners.OnDiamondOfferRewardVideoValidated(row); break;
        }
        Assert.True(Data.mineral > 50 || Data.diamond > 3, "the grant paid nothing");

        // No frame runs between the grant and this read, so a save left for a later frame would be
        // missed. Loading builds separate data from the saved text, which makes the comparison one
        // with the file and not with memory.
        var saved = DataManager.Load(_game.SavedText())!;

        Assert.Equal((Data.mineral, Data.diamond), (saved.mineral, saved.diamond));
    }
}

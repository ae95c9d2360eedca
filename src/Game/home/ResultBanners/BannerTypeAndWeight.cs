using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Home.ResultBanners;

/// <summary>A banner kind with its weight, for one pick.</summary>
public readonly record struct BannerTypeAndWeight(BannerType bannerType, float weight);

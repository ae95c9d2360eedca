using System.Collections;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Panels.Results;
using LaneShooter.Game.Gameplay.Panels.WholeRow;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.ResultBanners;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Scenes;

/// <summary>Plays the "ResultsCheck" scene: the results, then the double gold, the whole-row banner, and the free reward's claim with its chest.</summary>
public sealed class ResultsCheckPanel : Behaviour
{
    public const string Banner = "+9.000";
    public const float DoubleGoldAfter = 4f;
    public const float BannerAfter = 5f;
    public const float ClaimAfter = 8f;

    public static readonly ResultsInfo Sample = new(
        new PetInformation(null, 3, 0.4f, 5, 0.3f),
        new PetInformation(null, 8, 0.7f, 9, 0.5f),
        "1250", "3480", "120", "4730", "4730", IsNewBest: true, IsRankChanged: false, IsWin: true);

    protected override void Start() => StartRoutine(Tour());

    private IEnumerator Tour()
    {
        yield return null;
        ResultsManager.DoShowWithParent(Sample);
        yield return Yielders.Get(DoubleGoldAfter);
        ResultsManager.instance?.controller?.OnDoubleGoldVideoValidated();
        yield return Yielders.Get(BannerAfter - DoubleGoldAfter);
        WholeRowManager.DoShow(Banner);
        yield return Yielders.Get(ClaimAfter - BannerAfter);
        // The free reward's claim, when this results screen offers it, opens the chest.
        if (ResultsManager.instance?.controller?.bannersController?.GetComponent<BannersController>()?.banners.freeReward is
            { isAvailable: true, SceneObject.ActiveInHierarchy: true } free)
            free.OnClaimClick();
    }
}

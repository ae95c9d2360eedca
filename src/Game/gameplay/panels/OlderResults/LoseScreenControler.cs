/*
 * Fills the loss screen's five lines from one run's record and the stored high score, and offers
 * two ways out. SetUp() finds the live run's record and passes it to SetUp(run), which does the
 * writing. Restart changes the page, while Home loads a scene.
 */
using System.Globalization;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Records;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Gameplay.Panels.OlderResults;

/// <summary>The older loss screen: the run's scores, gold and the high score, with Restart and Home.</summary>
public sealed class LoseScreenControler : Behaviour
{
    public SceneObject? tfTotalScore;
    public SceneObject? tfKillingScore;
    public SceneObject? tfTravelScore;
    public SceneObject? tfGold;
    public SceneObject? tfHighScore;

    /// <summary>Shows the running run's record; nothing without a run.</summary>
    public void SetUp()
    {
        // With no manager or no record, the lines keep whatever they showed before.
        if (GamePlayManager.ins?.collectionInfo is { } run) SetUp(run);
    }

    public void SetUp(CollectionInfo run)
    {
        ResultLine.Write(tfTotalScore, "Total: " + Number(run.score));
        ResultLine.Write(tfKillingScore, "Killing Score: " + Number(run.killingScore));
        ResultLine.Write(tfTravelScore, "Travel Score:" + Number(run.travelScore));
        ResultLine.Write(tfGold, "Gold:" + Number(run.mineral));
        // Read from the player's data, not from the run; 0 stands in when there is no DataManager.
        ResultLine.Write(tfHighScore, "HighScore:" + Number(DataManager.Instance?.highScore ?? 0));
    }

    public void Restart() => GameMain.ChangePage(GameMain.PageID.GamePlay);

    public void Home() => SceneLoader.LoadLevel(Constant.kSceneGamePlay, true);

    /// <summary>
    /// Invariant digits without grouping: 12500 gives "12500" in every locale.
    /// </summary>
    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}

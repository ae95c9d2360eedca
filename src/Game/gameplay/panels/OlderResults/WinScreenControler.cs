using System.Globalization;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Records;

namespace LaneShooter.Game.Gameplay.Panels.OlderResults;

/// <summary>The older win screen: the boss kill's total, its score and the rating's bonus, with the rating's picture.</summary>
public sealed class WinScreenControler : Behaviour
{
    /// <summary>One picture per row of the rating table.</summary>
    public List<string> imageRating = new();
    public SceneObject? tfTotalScore;
    public SceneObject? tfScoreKillBoss;
    public SceneObject? tfScoreRating;
    public Image? imgRating;

    /// <summary>Shows the running run's boss-kill record; nothing without a run.</summary>
    public void SetUp()
    {
        if (GamePlayManager.ins?.killBossInfo is { } kill) SetUp(kill);
    }

    public void SetUp(KillBossInfo kill)
    {
        int rate = kill.rate;
        if (imgRating is not null && rate >= 0 && rate < imageRating.Count) imgRating.Texture = imageRating[rate];
        ResultLine.Write(tfTotalScore, "Total: " + Whole(kill.totalScoreKillBoss));
        ResultLine.Write(tfScoreKillBoss, "Score: " + Whole(kill.scoreKillBoss));
        // A rate outside the table has no row to name; its line is left as it was.
        if (rate < 0 || rate >= kill.ratingKillBossInfo.Length) return;
        var row = kill.ratingKillBossInfo[rate];
        ResultLine.Write(tfScoreRating, "Bonus: +" + Whole(row.scorePercentBonus * 100f) + "% [" + row.rateName + "]");
    }

    private static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);
}

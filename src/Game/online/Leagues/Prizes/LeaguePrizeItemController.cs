using System.Globalization;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Online.Leagues.Prizes;

/// <summary>One rank band of a league's prize panel: the band and its prize, with a diamond or a coin.</summary>
public sealed class LeaguePrizeItemController : Behaviour
{
    public SceneObject? imageDiamond, imageCoin;
    public Text? textPosition, textPrize;

    public int index { get; private set; }
    public LeaguePrize? prize { get; private set; }

    public void SetData(LeaguePrize prize, int index)
    {
        this.prize = prize;
        this.index = index;
        if (textPosition is not null) textPosition.Value = LeagueBands.Text(index);
        if (textPrize is not null) textPrize.Value = prize.prizeValue.ToString(CultureInfo.InvariantCulture);
        imageDiamond?.SetActive(prize.typePrize == LeaguePrize.PrizeType.Diamond);
        imageCoin?.SetActive(prize.typePrize == LeaguePrize.PrizeType.Mineral);
    }
}

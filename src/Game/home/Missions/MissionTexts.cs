using System.Globalization;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Util.Texts;

namespace LaneShooter.Game.Home.Missions;

/// <summary>How a mission reads wherever it is shown: the description with its target, "current / target" and the bar's fill.</summary>
public static class MissionTexts
{
    public static string Description(Zarv_MissionDetail data) => TargetText.Fill(data.myInfo?.myDescription, data.valueTarget);

    public static string Progress(Zarv_MissionDetail data) =>
        data.currentValue.ToString(CultureInfo.InvariantCulture) + " / " + data.valueTarget.ToString(CultureInfo.InvariantCulture);

    // A mission without a target counts as done rather than filling the bar with a division by zero.
    public static float Fraction(Zarv_MissionDetail data) => data.valueTarget == 0 ? 1f : (float)data.currentValue / data.valueTarget;
}

using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Home.DailyReward;

/// <summary>The older home's daily-reward week panel; the daily reward in use is the league's popup, so nothing opens it.</summary>
public sealed class DailyRewardPanelController : PanelController
{
    public Action? onReceived;
    public ObjectTemplate? giftBoxTemplate;
    public RectTransform? giftBoxButton;
    public List<DailyReward_PanelRewardDetail_Controller> dayCells = new();
}

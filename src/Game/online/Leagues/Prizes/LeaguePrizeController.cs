using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Online.Leagues.Prizes;

/// <summary>A league's boss and name over its rank bands; the bands' rows are filled by whoever prepares the panel.</summary>
public sealed class LeaguePrizeController : PanelController
{
    public const string TemplateName = "PanelLeaguePrize";

    public Image? imageIcon;
    public Text? textName;
    public RectTransform? panelItems;
    public Action? onClose;

    public League? league { get; private set; }

    public void SetData(League league)
    {
        this.league = league;
        if (!string.IsNullOrEmpty(league.bossIcon)) LeagueIcons.Show(imageIcon, league.bossIcon);
        if (textName is not null) textName.Value = league.typeLeague.ToString().ToUpperInvariant();
    }

    public void OnClickButtonClose()
    {
        if (onClose is not null) onClose();
        else panelNavigationController?.PopPanelController(true, null);
    }
}

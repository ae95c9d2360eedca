using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Online.Leagues.Prizes;

/// <summary>Holds the one league prize panel, made hidden under "Canvas" on first use and prepared, never shown, here.</summary>
public static class LeaguePrizeManager
{
    public const string TemplatePath = "Leaderboard/LeaguePrize/PanelLeaguePrize";
    public const string ParentName = "Canvas";

    private static readonly SingletonSlot<LeaguePrizeController> Slot = new();

    public static LeaguePrizeController? Panel => Slot.Live;

    public static void DoShow(League league)
    {
        var panel = Panel ?? Create();
        if (panel is null) return;
        panel.SceneObject.SetActive(false);
        panel.SetData(league);
    }

    private static LeaguePrizeController? Create()
    {
        var host = Engine.EngineHost.Current;
        if (host is null) return null;
        var parent = host.Scenes.Find(ParentName)?.Transform;
        var o = host.Templates.Instantiate(LeaguePrizeController.TemplateName, parent);
        o.SetActive(false);
        return Slot.Hold(o.GetComponent<LeaguePrizeController>());
    }
}

using LaneShooter.Engine;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Core.App;

/// <summary>The page switch: the play page loads "GamePlay" directly, without the loading screen.</summary>
public static class GameMain
{
    public enum PageID { GamePlay = 0 }

    public static void ChangePage(PageID page)
    {
        if (page == PageID.GamePlay) EngineHost.Current?.Scenes.LoadAsync(Constant.kSceneGamePlay);
    }
}

using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Online.Leaderboard.PassUser;

/// <summary>The passed-player overlay's manager: the overlay is made inactive in the screen's safe area on first use, once per scene.</summary>
public sealed class PassUserManager : BaseManager<PassUserManager, PassUserController>
{
    public override Transform? GetParent() => ScreenRectController.instance?.safeArea ?? base.GetParent();

    public static Routine DoShow(string name, string Score, string? imageAvatar, bool isHigherScore)
    {
        GameLog.Info("PassUserManager DoShow " + Score);
        return Controller.DoShow(name, Score, imageAvatar, isHigherScore);
    }

    public static Routine DoHide() => Controller.DoEnd();
}

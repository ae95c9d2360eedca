using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World.Bosses.Result;

namespace LaneShooter.Game.Devtools.Scenes;

/// <summary>"BossCheck": opens the boss rating popup with a chosen rank, and its "missed" form, to look at them.</summary>
public static class BossCheckScene
{
    public const string Name = "BossCheck";

    public static void Build(SceneBuilder scene)
    {
        var ui = DevToolCanvas.Create(scene.Host, "Boss check");
        ui.Button("ButtonRatingS", "Rating S", static () => Rating(0));
        ui.Button("ButtonRatingC", "Rating C", static () => Rating(3));
        ui.Button("ButtonMissed", "Missed", BossResultManager.DoShowMissed);
        ui.Button("ButtonBack", "Back", () => DeveloperScenes.BackToMenu(scene.Host));
    }

    private static void Rating(int rank) =>
        BossResultManager.DoShowRating(rank, 125400, "01:42", "+80,000", "+30,000", "+15,400");
}

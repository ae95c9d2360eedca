using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.Tests.Home.OldHome;

namespace LaneShooter.Game.Tests.Scenes;

/// <summary>The game's own scenes reach real parts only: stand-ins are for developer scenes and tests.</summary>
public sealed class ScenesWireRealPartsTests : IDisposable
{
    private readonly OldHomeDriver _home = new();

    public void Dispose() => _home.Dispose();

    private static bool IsStandIn(object? part) => part is not null && part.GetType().Name.EndsWith("StandIn", StringComparison.Ordinal);

    [Theory]
    [InlineData(GamePlayScene.Name)]
    [InlineData(HomeScene.Name)]
    public void No_seam_or_component_of_the_scene_is_a_stand_in(string scene)
    {
        if (scene == HomeScene.Name) _home.Load();
        else _home.Game.Load();
        _home.Game.RunSeconds(1f);

        // The home must have no live seams. In the run, reading an instance property from null
        // would throw, so missing seams also fail the test.
        var seams = GamePlaySeams.Live;
        if (scene == HomeScene.Name) Assert.Null(seams);
        else
            foreach (var seam in typeof(GamePlaySeams).GetProperties())
                if (seam.GetIndexParameters().Length == 0 && !seam.GetMethod!.IsStatic)
                    Assert.False(IsStandIn(seam.GetValue(seams)), seam.Name + " is a stand-in");
        Assert.False(IsStandIn(HomeShell.Badges));
        Assert.DoesNotContain(_home.Game.Host.Scenes.FindComponents<Behaviour>(includeInactive: true), IsStandIn);
    }
}

/*
 * Checks two start-up helpers in small scenes made for the purpose: one sends the first scene of a
 * process to login, the other creates shared objects once. The constructor prepares the host and
 * registers the scenes and the template, which must exist before a test loads them. Both helpers
 * remember across scene loads, so each test loads a scene twice.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Core.App;

public sealed class StartupPiecesTests : IDisposable
{
    private readonly StartupDriver _f = new();

    public StartupPiecesTests()
    {
        _f.Prepare();
        _f.Host.Scenes.Register("Other", static scene => scene.Object("Redirect").AddComponent<AutoLoadLogin>());
        _f.Host.Templates.Register("Music", static o => o.AddComponent<Marker>());
        _f.Host.Scenes.Register("WithSingletons", static scene =>
        {
            var loader = new AutoLoadSingleTonObjects();
            // Filled before the component is attached, so the list is complete whenever the loader
            // starts.
            loader.singletonObjects.Add(scene.Host.Templates.Get("Music"));
            scene.Object("Singletons").AddComponent(loader);
        });
    }

    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_first_scene_of_the_process_is_sent_to_login_once()
    {
        _f.Host.Scenes.Load("Other");
        _f.Run(5);
        Assert.Equal(Constant.kSceneLogin, _f.Host.Scenes.ActiveSceneName);

        // The redirect is spent by now, so the same scene stays active.
        _f.Host.Scenes.Load("Other");
        _f.Run(5);
        Assert.Equal("Other", _f.Host.Scenes.ActiveSceneName);
    }

    [Fact]
    public void Singleton_objects_are_made_once_per_process_and_later_loaders_give_way()
    {
        _f.Host.Scenes.Load("WithSingletons");
        _f.Host.Scenes.Load("WithSingletons");
        // The frame gives the surplus loader time to be removed before the count.
        _f.Run(1);

        Assert.Single(_f.Host.Scenes.FindComponents<Marker>());
        Assert.Single(_f.Host.Scenes.FindComponents<AutoLoadSingleTonObjects>());
    }

    private sealed class Marker : Behaviour
    {
    }
}

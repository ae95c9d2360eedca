/*
 * Checks that a pause in saving ends by itself after its given time, even if the screen that asked
 * for it is gone. The constructor starts the game in the shop scene; the test pauses saving,
 * closes the shop and then watches the application's enableSave flag.
 */
using System.Numerics;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Home.Freebies;
using LaneShooter.Game.Home.Shop;

namespace LaneShooter.Game.Tests.Home.Freebies;

public sealed class SavePauseTests : IDisposable
{
    private readonly StartupDriver _f = new();

    public SavePauseTests()
    {
        _f.Host.Input.FeedScreenSize(new Vector2(540, 960));
        GameBoot.StartInScene(_f.Host, ShopCheckScene.Name);
        _f.Run(2);
    }

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(SavePause.ShopSeconds)]
    [InlineData(SavePause.BannerSeconds)]
    public void Saving_comes_back_on_after_the_pause_even_when_the_screen_is_gone(float seconds)
    {
        SavePause.For(seconds);
        Assert.False(_f.App.enableSave);
        // Leaving the shop ends every object of its scene.
        ShopPages.showing!.closeButton!.OnClick.Invoke();
        // Looks 0.2 seconds before the end and, after 0.4 more, 0.2 seconds past it, so frame
        // steps cannot blur the result.
        _f.RunSeconds(seconds - 0.2f);
        Assert.False(_f.App.enableSave);
        Assert.Null(ShopPages.showing);
        _f.RunSeconds(0.4f);
        Assert.True(_f.App.enableSave);
    }
}

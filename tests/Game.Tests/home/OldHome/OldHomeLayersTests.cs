using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Online.Leagues.Home;

namespace LaneShooter.Game.Tests.Home.OldHome;

/// <summary>What the older home leaves drawn once a screen has opened over the league board and closed again.</summary>
public sealed class OldHomeLayersTests : IDisposable
{
    private readonly OldHomeDriver _home = new();

    public void Dispose() => _home.Dispose();

    private const string ShipPicture = "ImageShip";

    private void Settle() => _home.Game.RunSeconds(_home.Nav.navigationTime + 0.2f);

    // Models, bullets and the cameras that draw them: everything of the world a screen could leave behind.
    private (int Shapes, int Cameras) World()
    {
        int shapes = 0, cameras = 0;
        foreach (var shape in _home.Game.Host.Scenes.FindComponents<ShapeRenderer>())
            if (shape.SceneObject.ActiveInHierarchy && shape.Enabled) shapes++;
        foreach (var camera in _home.Game.Host.Scenes.FindComponents<Camera>())
            if (camera.SceneObject.ActiveInHierarchy && camera.Enabled) cameras++;
        return (shapes, cameras);
    }

    [Theory]
    [InlineData(LeaderboardController.ShipButton, false)]
    [InlineData(LeaderboardController.DronesButton, false)]
    [InlineData(LeaderboardController.ShipButton, true)]
    [InlineData(LeaderboardController.DronesButton, true)]
    public void Closing_ships_or_drones_takes_their_models_away(string button, bool fromHomePanel)
    {
        _home.AllOpen();
        _home.Load();
        Settle();
        var board = World();
        if (fromHomePanel)
        {
            _home.League.OnClickButtonHomePanel();
            Settle();
        }
        var under = World();
        var panel = fromHomePanel ? (Engine.Scenes.Behaviour)_home.Nav.topPanel! : _home.League;
        if (panel is LeaderboardController league) league.OnClickScreen(Template(button), button);
        else if (button == LeaderboardController.ShipButton) ((LaneShooter.Game.Home.OldHome.HomePanelController)panel).OnButtonShipsClicked();
        else ((LaneShooter.Game.Home.OldHome.HomePanelController)panel).OnButtonDronesClicked();
        Settle();
        // The ship panel draws its model with a camera of its own; the hangar draws its ship as pictures.
        if (button == LeaderboardController.ShipButton) Assert.Equal(under.Cameras + 1, World().Cameras);
        else Assert.NotNull(_home.Game.Host.Scenes.Find(ShipPicture));

        _home.Nav.PopPanelController(true, null);
        Settle();
        if (fromHomePanel)
        {
            _home.Nav.PopPanelController(true, null);
            Settle();
        }
        Assert.Equal(board, World());
        Assert.Null(_home.Game.Host.Scenes.Find(ShipPicture));
        Assert.Same(_home.League, _home.Nav.topPanel);
    }

    private static string Template(string button)
    {
        foreach (var (name, template, _) in LeaderboardController.Screens)
            if (name == button) return template;
        throw new ArgumentException(button);
    }

    [Theory]
    [InlineData(LeaderboardController.DronesButton, "Card")]
    [InlineData(LeaderboardController.SettingsButton, "Box")]
    public void A_screen_over_the_board_covers_it_whole_and_the_board_is_put_away(string button, string cover)
    {
        _home.Load();
        Settle();
        _home.League.OnClickScreen(Template(button), button);
        Settle();
        var screen = _home.Nav.topPanel!;
        Assert.False(_home.League.SceneObject.ActiveInHierarchy);
        var image = screen.SceneObject.GetComponentsInChildren<Image>(true).First(i => i.SceneObject.Name == cover);
        Assert.Equal(1f, image.Color.A);
    }

    // The header's shop buttons lie outside the navigation's mask, and the board's prize and league screens are
    // pushed without waiting: a push that meets another push or a pop still sliding must not leave the board
    // shown under it.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_screen_pushed_while_another_still_slides_covers_the_board(bool duringPush, bool headerShop)
    {
        _home.Load();
        Settle();
        _home.League.OnClickButtonAchievement();
        if (!duringPush)
        {
            Settle();
            _home.Nav.PopPanelController(true, null);
        }
        _home.Game.RunSeconds(_home.Nav.navigationTime / 3);
        if (headerShop) _home.Shell.OnButtonPurchaseGoldClicked();
        else _home.League.OnClickButtonEndlessPrizes();
        Settle();

        Assert.Equal(duringPush ? 3 : 2, _home.Nav.panelControllers.Count);
        var shown = _home.Nav.panelControllers.FindAll(p => p.SceneObject.ActiveInHierarchy);
        Assert.Equal([_home.Nav.topPanel!], shown);
        Assert.False(_home.Nav.isTransitioning);
    }
}

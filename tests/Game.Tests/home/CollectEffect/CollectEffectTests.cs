/*
 * Runs the home scene frame by frame to check rewards that fly to their counters: the number of
 * pieces, the counter's change from old number to new, the arrival callbacks, the sideways bound
 * of the path and the level-ups of an experience flight. Load puts a save in place and brings up
 * the home; a test then starts a flight and advances time through the shared RunDriver.
 */
using System.Numerics;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.CollectEffect;
using LaneShooter.Game.Home.Overlay;
using LaneShooter.Game.Tests.Home.Overlay;

namespace LaneShooter.Game.Tests.Home.CollectEffect;

public sealed class CollectEffectTests : IDisposable
{
    private readonly RunDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The save must become DataManager.Instance before the scene loads, since the home fills its
    /// counters from it; null keeps the instance already there.
    /// </summary>
    private HomeController Load(DataManager? data = null)
    {
        if (data is not null) DataManager.Instance = data;
        _game.Load();
        _game.Run(2);
        return _game.Home();
    }

    private PanelEffectCollectResources Effect(HomeController home) => home.SceneObject.GetComponentInChildren<PanelEffectCollectResources>()!;

    public enum Reward { gold, diamonds }

    [Theory]
    [InlineData(Reward.gold, 40, 5)]
    [InlineData(Reward.gold, 300, 6)]
    [InlineData(Reward.gold, 5000, 15)]
    [InlineData(Reward.diamonds, 2, 4)]
    [InlineData(Reward.diamonds, 12, 9)]
    public void A_reward_flies_in_its_pieces_scrambles_its_counter_and_lands_on_the_new_number(Reward reward, int amount, int pieces)
    {
        var data = new DataManager { mineral = 100, diamond = 7 };
        var home = Load(data);
        var counter = reward == Reward.gold ? home.panelHeader!.txtGold! : home.panelHeader!.txtCrystal!;
        int before = int.Parse(counter.Value);
        // The save already holds the new total when the flight starts, while the counter still
        // shows the old one: 100 gold plus 40 must end as 140.
        if (reward == Reward.gold) data.mineral += amount;
        else data.diamond += amount;
        _game.Host.Audio.ClearRecord();

        if (reward == Reward.gold) home.ShowEffectCollectGold(new Vector3(270f, 480f, 0f), amount);
        else home.ShowEffectCollectDiamond(new Vector3(270f, 480f, 0f), amount);
        var effect = Effect(home);
        Assert.Equal(pieces, effect.expPieces.Count);
        Assert.Equal(reward == Reward.gold ? HomeController.GoldPieceSize : HomeController.DiamondPieceSize, effect.expPieces[0].SizeDelta);

        // Stops at the first frame whose text differs from the old number, or after 200 frames;
        // that text must not be the final total yet, because the counter scrambles first.
        for (int i = 0; i < 200 && counter.Value == before.ToString(); i++) _game.Run(1);
        Assert.NotEqual((before + amount).ToString(), counter.Value);
        _game.RunSeconds(2.5f);

        Assert.Equal((before + amount).ToString(), counter.Value);
        Assert.Equal(pieces, _game.Host.Audio.PlayedSounds.Count(s => s == PanelEffectCollectResources.CollectSound));
        Assert.False(effect.IsAlive);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(0)]
    public void The_first_arrival_and_the_last_are_each_reported_once(int pieces)
    {
        var home = Load();
        var effect = home.Host.Templates.Instantiate(home.Host.Templates.Get(PanelEffectCollectResources.TemplateName), home.Transform)
            .GetComponent<PanelEffectCollectResources>()!;
        // Starting at -1 tells a callback that never ran from one that ran before a sound was
        // played.
        int first = 0, all = 0, arrivalsAtAll = -1;
        _game.Host.Audio.ClearRecord();
        effect.Show(pieces, "icon_gold", new Vector3(100f, 300f, 0f), new Vector3(400f, 900f, 0f), new Vector2(100f, 100f));
        // Attached after Show, which works because pieces need later frames to arrive; with 0
        // pieces neither callback runs.
        effect.onFirstPieceReachTarget = () => first++;
        effect.onAllPiecesReachTarget = () =>
        {
            all++;
            arrivalsAtAll = _game.Host.Audio.PlayedSounds.Count(s => s == PanelEffectCollectResources.CollectSound);
        };
        _game.RunSeconds(3f);

        Assert.Equal((pieces > 0 ? 1 : 0, pieces > 0 ? 1 : 0), (first, all));
        if (pieces > 0) Assert.Equal(pieces, arrivalsAtAll);
        Assert.Empty(effect.expPieces);
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(538f)]
    public void A_piece_launched_near_an_edge_turns_within_the_bound_of_the_centre_line(float x)
    {
        var home = Load();
        home.ShowEffectCollectGold(new Vector3(x, 400f, 0f), 5000);
        var effect = Effect(home);
        var screen = _game.Host.Input.ScreenSize;
        float bound = PanelEffectCollectResources.Bound(screen);

        Assert.Equal(15, effect.Waypoints.Count);
        // The distance is measured from the middle of the screen, so one bound covers both edges;
        // 0.01 allows for float rounding.
        foreach (var waypoint in effect.Waypoints) Assert.InRange(waypoint.X - screen.X / 2f, -bound - 0.01f, bound + 0.01f);
    }

    [Fact]
    public void The_experience_flight_locks_input_runs_the_bar_and_greets_each_level_passed()
    {
        var data = new DataManager();
        data.userData.level = 2;
        data.userData.exp = 0;
        var home = Load(data);
        // Raised after loading, so the bar still stands at level 2 and has to pass 3 and then 4,
        // which gives the two greetings.
        data.userData.level = 4;
        data.userData.exp = 5;

        home.ShowEffectCollectExp(new Vector3(270f, 480f, 0f));
        Assert.True(home.lockInteractionMask!.ActiveSelf);
        Assert.InRange(Effect(home).expPieces.Count, 9, 11);
        _game.RunSeconds(3f);

        Assert.Equal(new[] { 3, 4 }, home.levelUpPopup.Greeted);
        Assert.False(home.lockInteractionMask.ActiveSelf);
        Assert.Equal("4", home.panelHeader!.levelBarController!.txtLevel!.Value);
    }
}

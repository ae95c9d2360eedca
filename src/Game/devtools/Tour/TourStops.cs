using LaneShooter.Engine;
using LaneShooter.Engine.Input;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Scenes;
using static LaneShooter.Game.Devtools.Tour.TourSteps;

namespace LaneShooter.Game.Devtools.Tour;

/// <summary>
/// The screens of the tour, each opened the way a player opens it from a fresh load of its scene: the live home
/// overlay and the run in "GamePlay", the older home "Home", then every developer scene.
/// </summary>
public static class TourStops
{
    private const string GamePlay = GamePlayScene.Name;
    private const string OldHome = HomeScene.Name;
    // The older home's step tutorial holds every tap for its start; after that a press goes through.
    private static readonly TourStep Settle = Wait(1.2f);
    // The first free drone's detail in the hangar.
    private static readonly TourStep[] Detail = [Press("ButtonDrones"), Press("row0")];

    public static readonly IReadOnlyList<TourStop> LiveHome =
    [
        new("Home overlay", GamePlay, [Settle]),
        new("Home overlay: quit question", GamePlay, [Settle, PressKey(Key.Escape)]),
        new("Shop: gold", GamePlay, [Settle, Press("ButtonShop")]),
        new("Shop: cards", GamePlay, [Settle, Press("ButtonShop"), Press("TabCards")]),
        new("Shop: diamonds", GamePlay, [Settle, Press("ButtonShop"), Press("TabDiamonds")]),
        new("Shop from the gold counter", GamePlay, [Settle, Press("Money")]),
        new("Ship panel", GamePlay, [Settle, Press("ButtonUpgrade")]),
        new("Ship panel: skills", GamePlay, [Settle, Press("ButtonUpgrade"), Press("ButtonTabSkills")]),
        new("Settings", GamePlay, [Settle, Press("Avatar")]),
        new("Settings: change name", GamePlay, [Settle, Press("Avatar"), Press("ButtonChangeName")]),
        new("Settings: gift code", GamePlay, [Settle, Press("Avatar"), Press("ButtonGiftCode")]),
        new("Settings: credits", GamePlay, [Settle, Press("Avatar"), Press("ButtonCredits")]),
    ];

    public static readonly IReadOnlyList<TourStop> Run =
    [
        new("Run: first run's tutorial", GamePlay, [Settle, StartRun, Wait(2f)]) { Player = TourPlayers.NewPlayer },
        new("Run: HUD", GamePlay, [Settle, StartRun, Wait(2f)]) { Player = TourPlayers.Seasoned },
        new("Run: pause", GamePlay, [Settle, StartRun, Wait(1f), PressKey(Key.Escape)]) { Player = TourPlayers.Seasoned },
        new("Run: revive", GamePlay, [Settle, StartRun, Wait(1f), Do(KillShip, 1f)]) { Player = TourPlayers.Seasoned },
        new("Run: results", GamePlay, [Settle, StartRun, Wait(1f), PressKey(Key.Escape), Press("ButtonExit", 4f)]) { Player = TourPlayers.Seasoned },
        // The ship panel over the results' veil, where its model must still read.
        new("Run: results: ship panel", GamePlay, [Settle, StartRun, Wait(1f), PressKey(Key.Escape), Press("ButtonExit", 4f), Press("ButtonUpgrade")])
            { Player = TourPlayers.Seasoned },
    ];

    public static readonly IReadOnlyList<TourStop> OlderHome =
    [
        // The game ignores the back key while the step tutorial plays, its start-up popups included.
        new("Older home: step tutorial", OldHome, [Settle], BackKeyExpectation.MayStay) { Player = TourPlayers.NewPlayer },
        new("Older home: league", OldHome, [Settle]) { Player = TourPlayers.Seasoned },
        new("Older home: missions", OldHome, [Settle, Press("ButtonMission")]) { Player = TourPlayers.Seasoned },
        new("Older home: achievements", OldHome, [Settle, Press("ButtonAchievement")]) { Player = TourPlayers.Seasoned },
        new("Older home: settings", OldHome, [Settle, Press("ButtonSettings")]) { Player = TourPlayers.Seasoned },
        new("Older home: settings: credits", OldHome, [Settle, Press("ButtonSettings"), Press("ButtonCredits")]) { Player = TourPlayers.Seasoned },
        new("Older home: ships", OldHome, [Settle, Press("ButtonShip")]) { Player = TourPlayers.Seasoned },
        new("Older home: home panel", OldHome, [Settle, Press("ButtonHomePanel")]) { Player = TourPlayers.Seasoned },
        new("Older home: home panel: energy", OldHome, [Settle, Press("ButtonHomePanel"), Press("ButtonAddEnergy")]) { Player = TourPlayers.Seasoned },
        new("Older home: drones", OldHome, [Settle, Press("ButtonDrones")]) { Player = TourPlayers.Seasoned },
        new("Older home: drones: dex", OldHome, [Settle, Press("ButtonDrones"), Press("ButtonDex")]) { Player = TourPlayers.Seasoned },
        new("Older home: drones: unlock slot", OldHome, [Settle, Press("ButtonDrones"), Press("ButtonUnlockRightSlot")]) { Player = TourPlayers.Seasoned },
        new("Older home: drones: egg", OldHome, [Settle, Press("ButtonDrones"), Press("ButtonNormalEgg")]) { Player = TourPlayers.Seasoned },
        new("Older home: drones: combine", OldHome, [Settle, .. Detail, Press("ButtonCombine")]) { Player = TourPlayers.DroneKeeper },
        new("Older home: drones: combine confirmation", OldHome, [Settle, .. Detail, Press("ButtonCombine"), Press("Food1")])
            { Player = TourPlayers.DroneKeeper },
        new("Older home: drones: skill offer", OldHome, [Settle, .. Detail, Press("ButtonCombine"), Press("Food1"), Press("ButtonConfirm", 2f)])
            { Player = TourPlayers.DroneKeeper },
        new("Older home: drones: fuse", OldHome, [Settle, .. Detail, Press("ButtonFuse")]) { Player = TourPlayers.DroneKeeper },
        new("Older home: drones: fuse confirmation", OldHome, [Settle, .. Detail, Press("ButtonFuse"), Press("Food1")])
            { Player = TourPlayers.DroneKeeper },
        new("Older home: shop", OldHome, [Settle, Press("ButtonShop")]) { Player = TourPlayers.Seasoned },
        new("Older home: league list", OldHome, [Settle, Press("ButtonLeague")]) { Player = TourPlayers.Seasoned },
        new("Older home: prizes", OldHome, [Settle, Press("ButtonPrizes")]) { Player = TourPlayers.Seasoned },
        new("Older home: gold shop", OldHome, [Settle, Press("ButtonBuyGold")]) { Player = TourPlayers.Seasoned },
    ];

    /// <summary>Every developer scene as it opens; the menu's hint promises the back key returns to it.</summary>
    public static IReadOnlyList<TourStop> DeveloperScenes()
    {
        var stops = new List<TourStop> { new("Developer menu", Scenes.DeveloperScenes.TestMenu, [Wait(0.5f)], BackKeyExpectation.MayStay) };
        foreach (var (scene, _) in Scenes.DeveloperScenes.Menu)
            if (scene != OldHome) stops.Add(new("Developer scene: " + scene, scene, [Wait(1f)]));
        return stops;
    }

    /// <summary>
    /// The whole tour, in the order <c>--tour</c> walks it on one host: the older home before the run, since after a
    /// played run it opens the missions by itself over every screen.
    /// </summary>
    public static IReadOnlyList<TourStop> All() => [.. LiveHome, .. OlderHome, .. Run, .. DeveloperScenes()];

    private static TourStep Drag() => (host, _) => DragAcross(host);

    // After the first run the scene goes straight to the lane, without the overlay's Play.
    private static TourStep StartRun => (host, log) => PressIfShown("Play", 0.7f)(host, log).Concat(DragAcross(host));

    // The run's first drag starts the guns and the waves.
    private static IEnumerable<TourFrame> DragAcross(EngineHost host)
    {
        var size = host.Input.ScreenSize;
        var from = new System.Numerics.Vector2(size.X / 2, size.Y * 0.7f);
        for (int i = 0; i <= 10; i++)
        {
            host.Input.FeedPointer(from + new System.Numerics.Vector2(i * 6, 0), true);
            yield return default;
        }
        host.Input.FeedPointer(from, false);
        yield return default;
    }

    private static void KillShip(EngineHost host) => PcPlayerManager.ins?.GetCurrentControlerOfShip()?.SetUpDie(false);

}

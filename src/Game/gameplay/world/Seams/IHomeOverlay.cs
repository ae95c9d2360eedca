using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The home screens over the run's scene: up when the process starts, faded out by Play.</summary>
public interface IHomeOverlay
{
    SceneObject SceneObject { get; }

    bool IsAlive { get; }

    /// <summary>The footer's Play button (the scripted player presses it).</summary>
    Button? playButton { get; }

    /// <summary>Wires the Play button to the run's Play action.</summary>
    void SetupEvents(Action onPlay);

    void ShowAtStartGame();

    /// <summary>The revive offer's host; none until the overlay has one.</summary>
    IRevivePanel? PanelRevive { get; }

    /// <summary>Where the results panel is placed after a run.</summary>
    Transform? panelGameOver { get; }

    /// <summary>A finished run's results are showing.</summary>
    bool isEndGame { get; set; }

    /// <summary>The overlay's end-of-run form: back up over the results, with Play.</summary>
    void ShowAtEndGame();

    /// <summary>Hides the overlay, fading it with the effect, then runs <paramref name="onHidden"/>.</summary>
    void HideAndDeactive(bool effect, Action onHidden);

    /// <summary>Refreshes the header's name, gold, diamonds and level.</summary>
    void UpdatePlayerInfo();

    /// <summary>Tells the player they lack gold; <paramref name="okCallback"/> runs when they choose to get more.</summary>
    void PromtForMoreMoney(Action? okCallback, Action? closeCallback);

    /// <summary>Tells the player they lack diamonds; <paramref name="okCallback"/> runs when they choose to get more.</summary>
    void PromtForMoreDiamond(Action? okCallback, Action? closeCallback);

    /// <summary>Tells the player they lack cards.</summary>
    void PromtForMoreCard();

    /// <summary>Flies gold icons from a world point to the header's gold.</summary>
    void ShowEffectCollectGold(Vector3 fromPosition, int gold);

    /// <summary>Flies diamond icons from a world point to the header's diamonds.</summary>
    void ShowEffectCollectDiamond(Vector3 fromPosition, int diamond);

    /// <summary>Flies experience icons from a world point to the header's level bar.</summary>
    void ShowEffectCollectExp(Vector3 fromPosition);
}

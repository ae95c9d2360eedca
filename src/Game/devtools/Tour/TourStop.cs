namespace LaneShooter.Game.Devtools.Tour;

/// <summary>What the back key must do on a screen of the tour.</summary>
public enum BackKeyExpectation
{
    /// <summary>The key closes the top screen (or asks to quit on a root), so what shows changes.</summary>
    Closes,
    /// <summary>Nothing here can close, or the game ignores the key here: it may leave the screen as it is.</summary>
    MayStay,
}

/// <summary>
/// One screen of the tour: its name in the report, the scene it lives in, the steps that open it from a fresh load of
/// that scene, and what the back key must do there.
/// </summary>
public sealed record TourStop(string Screen, string Scene, IReadOnlyList<TourStep> Open, BackKeyExpectation Back = BackKeyExpectation.Closes)
{
    /// <summary>What the player data must hold before the scene loads (a player past the tutorials).</summary>
    public Action<Engine.EngineHost>? Player { get; init; }

    public override string ToString() => Screen;
}

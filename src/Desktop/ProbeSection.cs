namespace LaneShooter.Desktop;

/// <summary>The parts of a window frame the allocation probe tells apart.</summary>
internal enum ProbeSection
{
    /// <summary>The window's mouse, keys and typed characters fed to the engine.</summary>
    Input,
    /// <summary>The engine's frame apart from building and drawing the draw list: steps, behaviours, routines, tweens.</summary>
    Update,
    /// <summary>The draw sources filling the frame's draw list.</summary>
    Collect,
    /// <summary>The renderer turning the draw list into pixels.</summary>
    Draw,
    Audio,
    /// <summary>The game area letterboxed into the window.</summary>
    Present,
}

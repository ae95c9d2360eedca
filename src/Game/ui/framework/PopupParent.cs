using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.UI.Framework;

/// <summary>The scene objects popups are made under, by the names the scenes give them.</summary>
public static class PopupParent
{
    public const string PausePanelName = "Panel_Pause";
    public const string CanvasName = "Canvas";

    /// <summary>An active "Panel_Pause", so a popup opened while paused shows over the pause panel; else "Canvas"; else none.</summary>
    public static Transform? Default(SceneManager scenes) => (scenes.Find(PausePanelName) ?? scenes.Find(CanvasName))?.Transform;
}

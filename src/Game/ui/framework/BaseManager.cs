using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Core.Singletons;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.UI.Framework;

/// <summary>
/// The base of the popup managers: the manager lives on the hidden popup host, and its popup is made from the
/// panel list on first use, hidden, and made again once its scene took it away.
/// </summary>
public abstract class BaseManager<TManager, TController> : Behaviour
    where TManager : BaseManager<TManager, TController>, new()
    where TController : Component
{
    private static readonly SingletonSlot<TManager> Slot = new();

    /// <summary>The popup's controller; none until first use.</summary>
    public TController? controller;

    /// <summary>The manager on the popup host, added on first use.</summary>
    public static TManager Instance => instance ?? Slot.Hold(BaseManagerController.Instance.SceneObject.AddComponent<TManager>());

    public static TManager? instance => Slot.Live;

    /// <summary>The popup host's component.</summary>
    public static BaseManagerInstance BaseInstance => BaseManagerController.Instance;

    /// <summary>The popup, made on first use (and after its scene destroyed it) under the manager's parent.</summary>
    public static TController Controller => Instance.GetOrCreateController(withParent: true);

    /// <summary>The popup when one was made and its scene still holds it; never makes one.</summary>
    public static TController? ExistingController => instance?.controller is { IsAlive: true } made ? made : null;

    /// <summary>The popup, made without a parent when it has to be made.</summary>
    public static TController ControllerWithoutParent => Instance.GetOrCreateController(withParent: false);

    /// <summary>Makes the popup now and says so in the log.</summary>
    public static void DoInstall()
    {
        if (Controller is not null) GameLog.Info(typeof(TManager).Name + " is Installed");
    }

    /// <summary>A resource path some managers name; nothing reads it.</summary>
    public virtual string? GetTemplatePath() => null;

    /// <summary>The popup's parent: an active "Panel_Pause", else "Canvas", else none.</summary>
    public virtual Transform? GetParent() => PopupParent.Default(Host.Scenes);

    private TController GetOrCreateController(bool withParent)
    {
        if (controller is { IsAlive: true }) return controller;
        var template = DataPanelList.Load<TController>()
            ?? throw new InvalidOperationException($"No template of the panel list carries a {typeof(TController).Name}.");
        var parent = withParent ? GetParent() : null;
        controller = Host.InstantiateAdvance<TController>(template, parent)
            ?? throw new InvalidOperationException($"The template \"{template.Name}\" has no {typeof(TController).Name}.");
        return controller;
    }
}

using System.Collections;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Home.Drones.Popups;

/// <summary>
/// A popup's back-key handler from its show until its hide has played. The wait runs on the popup host, so it ends
/// even when the screen under the popup goes first, and a reopen meanwhile takes the handler over instead of
/// stranding it.
/// </summary>
public sealed class PopupBackKeyLifetime(Behaviour popup, Action onBack)
{
    private Routine? _hiding;

    /// <summary>Whether the close has been asked and its hide is still playing.</summary>
    public bool IsHiding => _hiding is not null;

    public void Shown()
    {
        BaseManagerController.StopRoutine(_hiding);
        _hiding = null;
        ApplicationManager.RemoveBackKeyHandler(onBack);
        ApplicationManager.RegisterBackKeyHandler(onBack);
    }

    /// <summary>Drops the handler and puts the popup away once <paramref name="hideState"/> has played.</summary>
    public void Hiding(Animator? anim, string hideState) =>
        _hiding = BaseManagerController.StartRoutine(WaitAndRemoveBackHandler(anim, hideState));

    private IEnumerator WaitAndRemoveBackHandler(Animator? anim, string hideState)
    {
        yield return anim.WaitForFinish(hideState);
        ApplicationManager.RemoveBackKeyHandler(onBack);
        _hiding = null;
        if (popup.IsAlive) popup.SceneObject.SetActive(false);
    }
}

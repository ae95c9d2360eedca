using System.Collections;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.UI.Framework.Popups;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Online.Leagues.Popups;

/// <summary>
/// A league popup that its "Show" and "Hide" triggers move in and out; its show routine runs on the always-active
/// popup host and ends once "Hide" has played, with the back key bound to the popup meanwhile.
/// </summary>
public abstract class LeaguePopup : Behaviour
{
    public Animator? anim;

    private Action? _back;

    /// <summary>Between the start of a show and the end of its "Hide".</summary>
    public bool IsOpen { get; private set; }

    public bool isTransitioning => anim is not null && ShowHideAnimation.IsTransitioning(anim);

    /// <summary>What the back key and the close button do: hide, or claim for the result.</summary>
    protected virtual void OnBack() => DoHide();

    public void DoHide()
    {
        if (anim is not null && !isTransitioning) anim.SetTrigger(ShowHideAnimation.HideTrigger);
    }

    /// <summary>Restarts the popup and runs its show; <paramref name="fill"/> runs after the back key is bound.</summary>
    protected Routine Begin(Action fill, bool deactivateAfter)
    {
        SceneObject.SetActive(false);
        SceneObject.SetActive(true);
        return BaseManagerController.StartRoutine(Run(fill, deactivateAfter));
    }

    private IEnumerator Run(Action fill, bool deactivateAfter)
    {
        IsOpen = true;
        ApplicationManager.RegisterBackKeyHandler(_back ??= OnBack);
        fill();
        anim?.SetTrigger(ShowHideAnimation.ShowTrigger);
        yield return anim.WaitForFinish(ShowHideAnimation.HideTrigger);
        ApplicationManager.RemoveBackKeyHandler(_back);
        IsOpen = false;
        if (deactivateAfter && !SceneObject.IsDestroyed) SceneObject.SetActive(false);
    }
}

/*
 * Draws one achievement in a row object that the list binds to different entries over time.
 * Assigning achievementDetail redraws it, and both buttons open the details popup; Receive also
 * waits for the popup to close, so that the list can be sorted again after a claim.
 */
using System.Collections;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Home.Achievements;

/// <summary>One recycled row of the achievements list: name, description, and View or Receive.</summary>
public sealed class AchievementListItemController : Behaviour
{
    public Text? TextName, TextDescription;
    public Button? ButtonReceive, ButtonView;
    public AchievementListController? listController;

    private Zarv_AchievementDetail? _detail;

    public Zarv_AchievementDetail? achievementDetail
    {
        get => _detail;
        set
        {
            _detail = value;
            DoRefresh();
        }
    }

    protected override void Awake()
    {
        ButtonView?.OnClick.AddListener(OnClickButtonView);
        ButtonReceive?.OnClick.AddListener(OnClickButtonReceive);
    }

    public void DoRefresh()
    {
        // A null detail leaves the earlier texts and buttons standing, but the click handlers then
        // do nothing.
        if (_detail is not { } a) return;
        if (TextName is not null) TextName.Value = a.myInfo?.myName ?? "";
        if (TextDescription is not null) TextDescription.Value = AchievementTexts.Description(a);
        bool complete = a.IsComplete();
        ButtonReceive?.SceneObject.SetActive(complete);
        ButtonView?.SceneObject.SetActive(!complete);
        // A received achievement still shows Receive, greyed out, and not View.
        if (ButtonReceive is not null) ButtonReceive.Interactable = !a.isReceived;
    }

    public void OnClickButtonView()
    {
        if (_detail is not null) AchievementDetailsManager.DoShow(_detail);
    }

    // The row's Receive only opens the popup; the popup's own Receive claims.
    public void OnClickButtonReceive()
    {
        if (_detail is not null) StartRoutine(ReceiveThroughPopup(_detail));
    }

    /// <summary>
    /// The detail is passed in because the row may be bound to another entry while the popup is
    /// open.
    /// </summary>
    private IEnumerator ReceiveThroughPopup(Zarv_AchievementDetail detail)
    {
        yield return AchievementDetailsManager.DoShow(detail);
        if (detail.isReceived) listController?.DoUpdate();
    }
}

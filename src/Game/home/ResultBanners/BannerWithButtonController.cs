/*
 * Forwards the click of its one button to onClick together with the row itself, so the handler can
 * hide that row; with no handler set, a click does nothing.
 */
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Home.ResultBanners;

/// <summary>A row with one button: the like-the-page request.</summary>
public sealed class BannerWithButtonController : BannerBaseRowController
{
    public Action<BannerWithButtonController>? onClick;
    public Button? button;

    protected override void Awake()
    {
        base.Awake();
        button?.OnClick.AddListener(OnClick);
    }

    public void OnClick() => onClick?.Invoke(this);
}

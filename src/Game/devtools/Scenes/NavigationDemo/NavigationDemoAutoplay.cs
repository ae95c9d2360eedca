using System.Collections;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Devtools.Scenes.NavigationDemo;

/// <summary>
/// With <c>--autoplay</c>, presses the demo's buttons in turn, a second and a half apart and again and again, so a
/// smoke run or a screenshot sees every transition.
/// </summary>
public sealed class NavigationDemoAutoplay : Behaviour
{
    public const float FirstPress = 1f;
    public const float BetweenPresses = 1.5f;

    // Panel 1 alternates: Next one time, Detail the next.
    private bool _pushedLast;

    protected override void Start()
    {
        if (LaunchOptions.Current.Autoplay) StartRoutine(Press());
    }

    private IEnumerator Press()
    {
        var nav = SceneObject.GetComponent<PanelNavigationController>()!;
        yield return Yielders.Get(FirstPress);
        while (true)
        {
            var top = nav.topPanel;
            if (top?.presentedPanel is DetailPanelController detail) detail.OnDismiss();
            else if (top is Panel1Controller first)
            {
                if (_pushedLast) first.OnDetail();
                else first.OnNext();
                _pushedLast = !_pushedLast;
            }
            else if (top is Panel2Controller second) second.OnNext();
            else if (top is Panel3Controller third) third.OnNext();
            yield return Yielders.Get(BetweenPresses);
        }
    }
}

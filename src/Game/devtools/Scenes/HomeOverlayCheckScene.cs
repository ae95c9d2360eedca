using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Panels.Results;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.Overlay;
using LaneShooter.Game.Scenes;

namespace LaneShooter.Game.Devtools.Scenes;

/// <summary>
/// "HomeOverlayCheck": the "GamePlay" scene at its home overlay, walked through by itself so it can be looked at:
/// the shop, upgrade and settings panels slide in and out, gold and diamonds fly in and a notice shows, first at the
/// start form, then over a finished run's results, over and over.
/// </summary>
public static class HomeOverlayCheckScene
{
    public const string Name = "HomeOverlayCheck";

    public static void Build(SceneBuilder scene)
    {
        GamePlayScene.Build(scene);
        scene.Object("HomeOverlayWalk").AddComponent<Walk>();
    }

    private sealed class Walk : Behaviour
    {
        private static readonly WaitForSeconds Step = new(1.5f);
        private static readonly WaitForSeconds EndForm = new(4f);

        protected override void Start() => StartRoutine(Loop());

        private IEnumerator Loop()
        {
            yield return Step;
            while (GamePlayManager.ins?.HomeHUDController is HomeController home)
            {
                home.OnButtonShopClicked();
                yield return Step;
                home.OnClosePanelShop();
                yield return Step;
                home.OnButtonUpgradeClicked();
                yield return Step;
                home.OnClosePanelUpgrade();
                yield return Step;
                home.OnAvatarClick();
                yield return Step;
                home.OnClosePanelSetting();
                yield return Step;
                home.ShowEffectCollectGold(new Vector3(Host.Input.ScreenSize.X * 0.5f, Host.Input.ScreenSize.Y * 0.5f, 0f), 800);
                yield return Step;
                home.ShowEffectCollectDiamond(new Vector3(Host.Input.ScreenSize.X * 0.3f, Host.Input.ScreenSize.Y * 0.4f, 0f), 12);
                yield return Step;
                home.ShowNotice("Ship upgraded!", home.Transform, new Vector3(0f, 311f, 0f), true);
                yield return Step;
                // Then the same over a finished run's results.
                if (home.isEndGame) continue;
                ResultsManager.DoShowWithParent(new ResultsInfo(null, null, "1200", "3400", "150", "4600", "5200", true, false, true));
                yield return EndForm;
            }
        }
    }
}

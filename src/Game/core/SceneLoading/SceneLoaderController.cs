using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Core.SceneLoading;

/// <summary>The loading screen: a full-screen panel with a random tip that fades in and out around a scene load.</summary>
public sealed class SceneLoaderController : Behaviour
{
    public const string TipFormat = "- TIPS -\n{0}";

    public Text? textTip;
    /// <summary>The states and triggers "FadeIn" and "FadeOut".</summary>
    public Animator Anim = null!;
    public Image? panelBG;
    public Image? background;

    /// <summary>Shows a tip drawn uniformly from the tip list; the list is required.</summary>
    public void DoGenerateTip()
    {
        var tips = DataTipList.instance?.listTip
            ?? throw new InvalidOperationException(DataTipList.ResourceName + " not found");
        var tip = tips[GameRandomSource.Range(0, tips.Count)];
        if (textTip is not null) textTip.Value = string.Format(TipFormat, tip);
    }

    public void SelectRandomBG() { }
}

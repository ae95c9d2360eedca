using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Gameplay.Hud;

/// <summary>The gold-high meter of the play screen: a slider and its text ("20%" ... "Gold High!").</summary>
public sealed class GoldHighPanel : SceneSingleton<GoldHighPanel>
{
    public Slider? slider;
    public Text? text;

    public static GoldHighPanel? singleton => LiveInstance;

    protected override bool KeepsFirstCopy => true;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void Set(string label, float fill)
    {
        if (text is not null) text.Value = label;
        slider?.SetValueWithoutNotify(fill);
    }
}

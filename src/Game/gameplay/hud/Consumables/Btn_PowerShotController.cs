/*
 * Writes the power shot's quantity into the button's label, looking the Text up from txt_CountItem
 * on first need, so SetShowQuantity works even when called before Start has run.
 */
using System.Globalization;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Gameplay.Hud.Consumables;

/// <summary>The power-shot button's quantity label.</summary>
public sealed class Btn_PowerShotController : Behaviour
{
    public SceneObject? txt_CountItem;
    public Text? text;

    protected override void Start() => text ??= txt_CountItem?.GetComponent<Text>();

    public void SetShowQuantity(int quantity)
    {
        text ??= txt_CountItem?.GetComponent<Text>();
        if (text is not null) text.Value = quantity.ToString(CultureInfo.InvariantCulture);
    }
}

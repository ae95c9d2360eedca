using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.UI.Framework.Layout;

/// <summary>Tells its listeners when a switched-off button is tapped, so the screen can say why it is off.</summary>
public sealed class DisabledButtonClickEvent : Behaviour, IPointerClickHandler
{
    public Button? button;
    public readonly UiEvent eventOnClick = new();

    public void Add(Action listener) => eventOnClick.AddListener(listener);

    public void Remove(Action listener) => eventOnClick.RemoveListener(listener);

    protected override void Awake() => button = SceneObject.GetComponent<Button>();

    public void OnPointerClick(PointerEventData data)
    {
        if (button is { Interactable: false }) eventOnClick.Invoke();
    }

    protected override void OnDestroy() => eventOnClick.RemoveAllListeners();
}

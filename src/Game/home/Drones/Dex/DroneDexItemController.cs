/*
 * Draws one dex item and passes its button's click on through eventButtonClick with itself as
 * argument, so the listener can read data.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Home.Drones.Dex;

/// <summary>An item of the dex grid: the kind's picture (black while never owned), its number and name.</summary>
public sealed class DroneDexItemController : Behaviour
{
    public Button? button;
    public Transform? transformHolder;
    public SceneObject? objPet;
    public Text? textID, textName;
    public DroneDexItem? data;
    public bool isChanging;

    public event Action<DroneDexItemController>? eventButtonClick;

    protected override void Awake() => button?.OnClick.AddListener(() => OnClickButton(true));

    public void SetValues(DroneDexItem item)
    {
        data = item;
        DoRefresh();
    }

    public void DoRefresh()
    {
        if (data is null) return;
        // OnClickButton drops clicks while this is set, so a redraw cannot pass for a tap.
        isChanging = true;
        objPet = DexPicture.Put(transformHolder, data);
        if (textID is not null) textID.Value = data.Number;
        if (textName is not null) textName.Value = data.ShownName;
        // The selected item's button is off until another item is selected and the rows are
        // redrawn.
        if (button is not null) button.Interactable = !data.isSelected;
        isChanging = false;
    }

    public void OnClickButton(bool isClick)
    {
        if (!isChanging) eventButtonClick?.Invoke(this);
    }
}

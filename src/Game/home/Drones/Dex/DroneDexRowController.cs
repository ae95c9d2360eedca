using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Home.Drones.Dex;

/// <summary>A row view of the dex grid: four item views, the spare ones of a short row hidden.</summary>
public sealed class DroneDexRowController : Behaviour
{
    public DroneDexRow? data;
    public readonly List<DroneDexItemController> listController = new(DroneDexRow.ItemsPerRow);

    public void SetData(DroneDexRow row)
    {
        data = row;
        Refresh();
    }

    public void Refresh()
    {
        if (data is null) return;
        for (int i = 0; i < listController.Count; i++)
        {
            bool used = i < data.listItem.Count;
            listController[i].SceneObject.SetActive(used);
            if (used) listController[i].SetValues(data.listItem[i]);
        }
    }
}

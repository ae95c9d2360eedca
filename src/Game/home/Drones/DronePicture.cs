using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Home.Drones;

/// <summary>Puts a drone's model, rebuilt as interface images, into a picture holder; a kind without a record shows nothing.</summary>
public static class DronePicture
{
    public const string ObjectName = "ImageDrone";
    public const float Scale = 1.6f, CellScale = 1f;

    public static void Put(Transform? holder, Zarv_PetDetail? pet, string name = ObjectName, float scale = Scale)
    {
        if (holder is null) return;
        holder.ClearChildren(true);
        if (pet?.myInfo?.template is not { } template || !holder.SceneObject.Host.Templates.TryGet(template, out var model)) return;
        var picture = holder.SceneObject.CreateUiChild(name);
        picture.CopyAsImage(model);
        if (picture.IsDestroyed) return;
        picture.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        picture.Transform.LocalScale = new System.Numerics.Vector3(scale);
    }
}

using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Home.Drones;

/// <summary>Puts a drone's model, rebuilt as interface images, into a picture holder; a kind without a record shows nothing.</summary>
public static class DronePicture
{
    public const string ObjectName = "ImageDrone";
    public const float Scale = 1.6f, CellScale = 1f;

    public static void Put(Transform? holder, Zarv_PetDetail? pet, string name = ObjectName, float scale = Scale) =>
        ModelPicture.Put(holder, pet?.myInfo?.template, name, scale);
}

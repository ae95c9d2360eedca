namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class Zarv_UserData
{
    /// <summary>Fills the device id at login when it is still empty.</summary>
    public void CheckDataWhenLogin()
    {
        if (string.IsNullOrEmpty(deviceId)) deviceId = DeviceIdentity.Provider();
    }
}

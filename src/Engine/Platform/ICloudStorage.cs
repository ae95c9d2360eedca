namespace LaneShooter.Engine.Platform;

/// <summary>Cloud file storage: bytes put and got by path, answered later through a callback.</summary>
public interface ICloudStorage
{
    /// <summary>False while the storage cannot be used (the game then skips backups).</summary>
    bool IsReady { get; }
    void Put(string path, byte[] bytes, Action<CloudResult>? done);
    /// <summary>Answers the bytes, or <see cref="CloudResult.ObjectNotFound"/> when nothing is stored at the path.</summary>
    void Get(string path, Action<CloudResult>? done);
}

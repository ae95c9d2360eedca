namespace LaneShooter.Engine.Platform;

/// <summary>The games platform's sign-in: activation, authentication of the local user, and its id, name and avatar address.</summary>
public interface IGamesPlatform
{
    bool IsAuthenticated { get; }
    string UserId { get; }
    string UserName { get; }
    /// <summary>The avatar's address; empty when the platform gives none.</summary>
    string AvatarUrl { get; }
    void Activate();
    void Authenticate(Action<bool>? done);
    void SignOut();
}

/*
 * Keeps friends in a list held per engine host, created by the first add, which both AddUserInfo
 * overloads reach.
 */
using LaneShooter.Engine;

namespace LaneShooter.Game.Online.MailBox;

/// <summary>A friend list, ready for a screen that shows one; absent until the first friend is added.</summary>
public static class FriendListData
{
    private static readonly HostLocal<List<UserInfo>?> Friends = new();

    public static List<UserInfo>? listFriendInfo { get => Friends.Value; private set => Friends.Value = value; }

    public static void AddUserInfo(string _id, string _name)
    {
        var user = new UserInfo();
        user.Init(_id, _name, null);
        AddUserInfo(user);
    }

    public static void AddUserInfo(UserInfo _userInfo) => (listFriendInfo ??= new List<UserInfo>()).Add(_userInfo);

    public static void ResetList()
    {
        // A new list replaces the old one, so a reader that still holds the old one sees no
        // change; null stays null.
        if (listFriendInfo is not null) listFriendInfo = new List<UserInfo>();
    }

    public static void DeleteUserInfo(UserInfo _userInfo)
    {
        // Removes the first match and ignores a friend not in the list.
        if (listFriendInfo is { Count: > 0 } list) list.Remove(_userInfo);
    }
}

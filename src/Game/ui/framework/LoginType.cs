namespace LaneShooter.Game.UI.Framework;

/// <summary>The provider of the stored login, kept in the preference "LoginType".</summary>
public enum LoginType
{
    Guest = 0,
    Facebook = 1,
    GooglePlay = 2,
    GameCenter = 3,
}

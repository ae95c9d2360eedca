using System.Globalization;
using LaneShooter.Engine.Platform;

namespace LaneShooter.Game.Online.Login;

/// <summary>A guest's name: "Guest" and a number below a million written with six digits.</summary>
public static class GuestName
{
    public const int Numbers = 1_000_000;

    public static string From(int number) => "Guest" + number.ToString("D6", CultureInfo.InvariantCulture);

    public static string Draw(GameRandom random) => From(random.Range(0, Numbers));
}

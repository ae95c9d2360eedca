using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.CommandLine;

/// <summary>A design-time import asked for on the command line: where the sheet's answers come from, which ship, which file.</summary>
public sealed record ShipImportRequest
{
    /// <summary>A folder of saved answers or the sheet service's base address.</summary>
    public string? Source { get; init; }

    public Zarv_IShipInfo.Type? Ship { get; init; }

    /// <summary>The ships.json to fill; null looks for the repository's own from the working folder up.</summary>
    public string? ContentFile { get; init; }

    /// <summary>A ship type by number (2) or by name (Ship02).</summary>
    public static bool TryParseShip(string text, out Zarv_IShipInfo.Type ship)
    {
        if (int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n)
            && Enum.IsDefined((Zarv_IShipInfo.Type)n))
        {
            ship = (Zarv_IShipInfo.Type)n;
            return true;
        }
        return Enum.TryParse(text, ignoreCase: true, out ship) && Enum.IsDefined(ship);
    }
}

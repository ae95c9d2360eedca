namespace LaneShooter.Game.Online.Leagues.Board;

/// <summary>
/// Where a list scrolls to bring a row into the middle: 1 is the top, 0 the bottom. Every degenerate list (no
/// height, nothing to scroll, rows that all fit) gives the top, never a NaN.
/// </summary>
public static class LeagueScroll
{
    /// <summary>The board: the player's row centre <paramref name="rowCentre"/> in rows, the list's own and item heights.</summary>
    public static float ToPlayer(float rowCentre, float viewHeight, float listHeight, int rows, int listSize)
    {
        if (!(listHeight > 0f)) return Top;
        float half = viewHeight / listHeight * rows * 0.5f;
        float p = Position(rowCentre - half, listSize - 2f * half);
        return p >= 1f ? 0.9999f : p;
    }

    /// <summary>The prize tiers: as the board, with the tiers' extra offset of one and a half rows.</summary>
    public static float ToTier(float rowCentre, float viewHeight, float listHeight, int rows, int listSize)
    {
        if (!(listHeight > 0f)) return Top;
        float half = viewHeight / listHeight * rows * 0.5f;
        return Position(rowCentre - 2f * half + 1.5f, listSize - 2f * half);
    }

    /// <summary>The league list: <paramref name="rowCentre"/> counted in rows from the top.</summary>
    public static float ToLeague(float rowCentre, float viewHeight, float contentHeight, int rows)
    {
        if (!(contentHeight > 0f)) return Top;
        float half = viewHeight / contentHeight * rows * 0.5f;
        return Position(rowCentre - half, rows - 2f * half);
    }

    private const float Top = 1f;

    private static float Position(float offset, float span)
    {
        if (!(span > 0f)) return Top;
        float p = 1f - offset / span;
        return float.IsFinite(p) ? Math.Clamp(p, 0f, 1f) : Top;
    }
}

namespace LaneShooter.Game.Gameplay.Ship.Damage;

/// <summary>How much extra a bullet element deals against a target element, as a multiple of the base damage.</summary>
public static class ElementTable
{
    // Rows: bullet normal, fire, ice, lightning, dark. Columns: target normal, fire, ice, steel.
    private static readonly float[,] Bonus =
    {
        { 0f, 0f, 0f, 0f },
        { 0.5f, 0f, 1f, 0f },
        { 0f, 1f, 0f, 0.5f },
        { 0f, 0f, 0f, 2f },
        { 0.5f, 0.5f, 0.5f, 0.5f },
    };

    /// <summary>The multiple; 0 for an element outside the table.</summary>
    public static float Multiplier(BulletInfo.Element bullet, ICharacterController.Element target)
    {
        int row = (int)bullet, column = (int)target;
        if ((uint)row >= (uint)Bonus.GetLength(0) || (uint)column >= (uint)Bonus.GetLength(1)) return 0f;
        return Bonus[row, column];
    }
}

/*
 * Offers component-wise arithmetic on vectors as chainable calls. Each method works on a copy,
 * because the vector is a value type passed by value, so a caller must assign the result back for
 * anything to change.
 */
using System.Numerics;

namespace LaneShooter.Game.Util.Extensions;

/// <summary>Small copies of a vector with one or more components moved, scaled or replaced.</summary>
public static class Vector_Extension
{
    public static Vector3 MoveBy(this Vector3 v, Vector3 d) => v + d;

    public static Vector3 MoveBy(this Vector3 v, float x, float y, float z) => new(v.X + x, v.Y + y, v.Z + z);

    public static Vector3 ScaleBy(this Vector3 v, float x, float y, float z) => new(v.X * x, v.Y * y, v.Z * z);

    /// <summary>
    /// Multiplies component by component, not as a dot product: (1, 2, 3) by (2, 2, 0) gives (2, 4,
    /// 0).
    /// </summary>
    public static Vector3 ScaleBy(this Vector3 v, Vector3 s) => v * s;

    public static Vector3 MoveX(this Vector3 v, float x) => v with { X = v.X + x };

    public static Vector3 MoveY(this Vector3 v, float y) => v with { Y = v.Y + y };

    public static Vector3 MoveZ(this Vector3 v, float z) => v with { Z = v.Z + z };

    /// <summary>Replaces x and y and keeps z.</summary>
    public static Vector3 Set(this Vector3 v, float x, float y) => v with { X = x, Y = y };

    /// <summary>
    /// Replaces where MoveX adds: with x at 2, SetX(3) gives 3 and MoveX(3) gives 5.
    /// </summary>
    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };
}

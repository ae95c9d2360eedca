using System.Globalization;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Util.Physics2D;

/// <summary>
/// The play rectangle (the part of the ground plane where play happens: its x is world x, its y is world z) and the
/// geometry helpers of the hand-made 2D physics.
/// </summary>
public static class StaticObj
{
    /// <summary>The standard play rectangle: world x from −7.25 to 7.25, world z from −20 to 70.</summary>
    public static readonly Rect2D StandardGamePlayRect = new(-7.25f, -20f, 14.5f, 90f);

    /// <summary>The marker of "no hit position" for particle hits; compare it with <see cref="V2Equal"/>.</summary>
    public static readonly Vector2 posOfHitNull = new(-99f, -99f);

    private static readonly HostLocal<Rect2D> PlayRect = new();
    private static readonly HostLocal<float> MeteorDelay = new(static () => 1f);
    private static readonly HostLocal<int> MeteorTemplateType = new();

    // Set by the meteor test tool only.
    public static float testMeteorDelay { get => MeteorDelay.Value; set => MeteorDelay.Value = value; }
    public static int testMeteorTemplateType { get => MeteorTemplateType.Value; set => MeteorTemplateType.Value = value; }

    /// <summary>The running host's play rectangle; zeros until <see cref="ReCalculateGamePlayRect"/> runs.</summary>
    public static Rect2D gamePlayRect
    {
        get => PlayRect.Value;
        set => PlayRect.Value = value;
    }

    public static void ReCalculateGamePlayRect() => PlayRect.Value = StandardGamePlayRect;

    /// <summary>True when a box of <paramref name="_size"/> centred on the point lies wholly outside the play rectangle on x or on z; touching is inside.</summary>
    public static bool IsOutOfCamera(Vector3 _point, Vector3 _size)
    {
        var r = PlayRect.Value;
        float hx = _size.X / 2f, hz = _size.Z / 2f;
        return _point.X + hx < r.X || r.XMax < _point.X - hx || _point.Z + hz < r.Y || r.YMax < _point.Z - hz;
    }

    /// <summary>The same test on world x and y against a range centred on the origin.</summary>
    public static bool IsOutOfRange(Vector3 _point, Vector2 _range, Vector2 _size)
    {
        float hx = _size.X / 2f, hy = _size.Y / 2f, rx = _range.X / 2f, ry = _range.Y / 2f;
        return _point.X + hx < -rx || _point.X - hx > rx || _point.Y + hy < -ry || _point.Y - hy > ry;
    }

    /// <summary>Two boxes whose rectangles hold their centre's offset from the positions (x on world x, y on world z); touching edges overlap.</summary>
    public static bool IsOverLap(Vector3 posA, Rect2D a, Vector3 posB, Rect2D b) =>
        MathF.Abs(posA.X + a.X - (posB.X + b.X)) <= (a.Width + b.Width) / 2f
        && MathF.Abs(posA.Z + a.Y - (posB.Z + b.Y)) <= (a.Height + b.Height) / 2f;

    /// <summary>Two rectangles given by their corners.</summary>
    public static bool IsOverLap(Rect2D a, Rect2D b) =>
        !(a.X > b.XMax || a.XMax < b.X || a.Y > b.YMax || a.YMax < b.Y);

    public static bool IsOverLap(Circle a, Circle b) => Vector2.Distance(a.point, b.point) <= a.radius + b.radius;

    public static bool IsOverLap(Circle a, Rect2D b)
    {
        var closest = new Vector2(Math.Clamp(a.point.X, b.X, b.XMax), Math.Clamp(a.point.Y, b.Y, b.YMax));
        return Vector2.DistanceSquared(a.point, closest) <= a.radius * a.radius;
    }

    public static bool V2Equal(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 0.0001f;

    /// <summary>False only when a component is NaN; infinities pass.</summary>
    public static bool isVector3Valid(Vector3 v) => !(float.IsNaN(v.X) || float.IsNaN(v.Y) || float.IsNaN(v.Z));

    /// <summary>The point on the first sphere's surface toward the second centre; the first centre when they coincide.</summary>
    public static Vector3 ColisionPoint(Vector3 sphere1, Vector3 sphere2, float sphere1radius)
    {
        var d = sphere2 - sphere1;
        float length = d.Length();
        var direction = length > 1e-5f ? d / length : Vector3.Zero;
        return sphere1 + direction * sphere1radius;
    }

    /// <summary>A new array holding the elements in a uniformly random order.</summary>
    public static int[] RandomViTri(int[] A)
    {
        var result = (int[])A.Clone();
        for (int i = result.Length - 1; i > 0; i--)
        {
            int j = GameRandomSource.Range(0, i + 1);
            (result[i], result[j]) = (result[j], result[i]);
        }
        return result;
    }

    public static string convertMoneyToLocalLocale(double money) =>
        string.Format(CultureInfo.CurrentUICulture, "{0:N0}", money);

    public static string ToFixed(float number, uint decimals) =>
        number.ToString("N" + decimals, CultureInfo.CurrentCulture);
}

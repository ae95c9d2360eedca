using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Util.Physics2D;

/// <summary>A box on the ground plane attached to an object: items and boomerangs test these against each other.</summary>
public sealed class MyCollider2D : Behaviour
{
    /// <summary>x, y: the box centre's offset from the object along world x and z; width, height: its size along them.</summary>
    public Rect2D info = new(0f, 0f, 1f, 1f);

    /// <summary>The box height along world y, which the item mover's ground test reads.</summary>
    public float sizeZ = 1f;

    public bool IsOverLap(MyCollider2D _colliderOther) =>
        StaticObj.IsOverLap(Transform.Position, info, _colliderOther.Transform.Position, _colliderOther.info);
}

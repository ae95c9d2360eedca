using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util.Behaviours;

/// <summary>Keeps a shadow on the ground right under the object.</summary>
public sealed class ShadowController : Behaviour
{
    public Transform? shadowTransform;

    protected override void Update()
    {
        if (shadowTransform is null || !shadowTransform.IsAlive) return;
        var p = Transform.Position;
        shadowTransform.Position = new Vector3(p.X, 0f, p.Z);
    }
}

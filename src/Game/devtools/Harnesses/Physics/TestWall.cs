using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Devtools.Harnesses.Physics;

/// <summary>A wall of the hand-made 2D physics, reachable as <see cref="ins"/> while it lives.</summary>
public sealed class TestWall : Behaviour
{
    public static TestWall? ins { get; private set; }

    public MyCollider2D? myCollider;

    static TestWall() => EngineHost.RegisterStaticReset(static () => ins = null);

    protected override void Awake()
    {
        ins = this;
        myCollider ??= GetComponent<MyCollider2D>();
    }

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }
}

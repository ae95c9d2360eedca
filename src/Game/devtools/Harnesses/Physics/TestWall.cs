using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Devtools.Harnesses.Physics;

/// <summary>A wall of the hand-made 2D physics, reachable as <see cref="ins"/> while it lives.</summary>
public sealed class TestWall : Behaviour
{
    private static readonly HostLocal<TestWall?> Live = new();

    public static TestWall? ins => Live.Value;

    public MyCollider2D? myCollider;

    protected override void Awake()
    {
        Live.On(Host).Value = this;
        myCollider ??= GetComponent<MyCollider2D>();
    }

    protected override void OnDestroy()
    {
        var live = Live.On(Host);
        if (live.Value == this) live.Value = null;
    }
}

using System.Globalization;
using System.Text;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Devtools.Scenes.ParticleGuns;

/// <summary>On each particle collision with its object, logs every collision point, then " -- " and the number of events.</summary>
public sealed class TestA : Behaviour, IParticleCollisionReceiver
{
    private readonly List<ParticleCollisionEvent> _events = new(16);
    private readonly StringBuilder _line = new();

    /// <summary>Collisions seen, one per emitter and physics step.</summary>
    public int hits;

    public void OnParticleCollision(SceneObject other)
    {
        if (other.GetComponent<ParticleSystem>() is not { } system) return;
        if (system.CollisionEventCount > _events.Capacity) _events.Capacity = system.CollisionEventCount;
        int n = system.GetCollisionEvents(SceneObject, _events);
        if (n == 0) return;
        hits++;
        _line.Clear();
        for (int i = 0; i < n; i++) _line.Append(_events[i].Intersection.ToString("F2", CultureInfo.InvariantCulture)).Append(' ');
        _line.Append(" -- ").Append(n);
        Host.Log.Info(_line.ToString());
    }
}

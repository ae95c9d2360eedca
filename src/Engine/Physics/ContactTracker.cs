using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Physics;

/// <summary>
/// Remembers which pairs touched last step and turns this step's overlaps into enter, stay and exit messages.
/// Records carry each collider's generation, so a collider that left the world (deactivated, disabled,
/// destroyed, returned to a pool) ends its contacts without a message of its own.
/// </summary>
internal sealed class ContactTracker
{
    private readonly EngineLog _log;
    private readonly List<Record> _records = new(512);
    private readonly Dictionary<long, int> _index = new(512);
    private readonly List<ContactEvent> _exits = new(64);
    private readonly List<ContactEvent> _events = new(512);
    private readonly List<Behaviour> _receivers = new(8);
    private int _stamp;

    public ContactTracker(EngineLog log) => _log = log;

    public int ContactCount => _records.Count;

    public void BeginStep()
    {
        _stamp++;
        _exits.Clear();
        _events.Clear();
    }

    /// <summary>Reports that <paramref name="a"/> and <paramref name="b"/> overlap in this step.</summary>
    public void Touch(Collider a, Collider b, bool trigger, Vector3 point)
    {
        if (a.Id > b.Id) (a, b) = (b, a);
        long key = ((long)a.Id << 32) | (uint)b.Id;
        if (_index.TryGetValue(key, out int i))
        {
            var r = _records[i];
            if (r.GenA == a.Generation && r.GenB == b.Generation && r.Trigger == trigger)
            {
                r.Stamp = _stamp;
                _records[i] = r;
                if (trigger) _events.Add(new ContactEvent(ContactKind.Stay, a, b, r.GenA, r.GenB, point, key));
                return;
            }
            // A contact from an earlier life of one of the two: it ends before the new one starts.
            End(i);
        }
        _index[key] = _records.Count;
        _records.Add(new Record { Key = key, A = a, B = b, GenA = a.Generation, GenB = b.Generation, Trigger = trigger, Stamp = _stamp });
        _events.Add(new ContactEvent(trigger ? ContactKind.Enter : ContactKind.Collision, a, b, a.Generation, b.Generation, point, key));
    }

    /// <summary>Ends every contact that did not touch in this step.</summary>
    public void EndUntouched()
    {
        for (int i = _records.Count - 1; i >= 0; i--)
            if (_records[i].Stamp != _stamp) End(i);
    }

    /// <summary>Delivers the step's messages: exits first, so leaving one thing and entering another reads in that order.</summary>
    public void Dispatch()
    {
        for (int i = 0; i < _exits.Count; i++)
        {
            var e = _exits[i];
            if (IsCurrent(e.A, e.GenA)) Deliver(e.A, e.B, ContactKind.Exit, default);
            if (IsCurrent(e.B, e.GenB)) Deliver(e.B, e.A, ContactKind.Exit, default);
        }
        for (int i = 0; i < _events.Count; i++)
        {
            var e = _events[i];
            if (!IsCurrent(e.A, e.GenA) || !IsCurrent(e.B, e.GenB))
            {
                // Neither side heard of a contact that never started, so no exit may follow it.
                if (e.Kind != ContactKind.Stay) Forget(e.Key);
                continue;
            }
            Deliver(e.A, e.B, e.Kind, e.Point);
            if (IsCurrent(e.B, e.GenB)) Deliver(e.B, e.A, e.Kind, e.Point);
        }
        _exits.Clear();
        _events.Clear();
    }

    private static bool IsCurrent(Collider c, int generation) => c.Generation == generation && c.Participates;

    private void End(int i)
    {
        var r = _records[i];
        if (r.Trigger) _exits.Add(new ContactEvent(ContactKind.Exit, r.A, r.B, r.GenA, r.GenB, default, r.Key));
        RemoveAt(i);
    }

    private void Forget(long key)
    {
        if (_index.TryGetValue(key, out int i)) RemoveAt(i);
    }

    private void RemoveAt(int i)
    {
        _index.Remove(_records[i].Key);
        int last = _records.Count - 1;
        if (i != last)
        {
            _records[i] = _records[last];
            _index[_records[i].Key] = i;
        }
        _records.RemoveAt(last);
    }

    /// <summary>Calls the hook on every enabled behaviour of the collider's object and, if another, of its body's object.</summary>
    private void Deliver(Collider self, Collider other, ContactKind kind, Vector3 point)
    {
        _receivers.Clear();
        var own = self.SceneObject;
        Collect(own);
        var bodyObject = self.Body is { IsAlive: true } body ? body.SceneObject : null;
        if (bodyObject is not null && bodyObject != own) Collect(bodyObject);
        Collision? collision = null;
        for (int i = 0; i < _receivers.Count; i++)
        {
            var b = _receivers[i];
            if (!b.IsActiveAndEnabled) continue;
            try
            {
                switch (kind)
                {
                    case ContactKind.Enter: b.OnTriggerEnter(other); break;
                    case ContactKind.Stay: b.OnTriggerStay(other); break;
                    case ContactKind.Exit: b.OnTriggerExit(other); break;
                    default:
                        collision ??= new Collision(other, point, other.Body is { IsAlive: true } ob ? ob : null,
                            RelativeVelocity(self, other));
                        b.OnCollisionEnter(collision);
                        break;
                }
            }
            catch (Exception ex)
            {
                _log.Exception(ex, $"{kind} contact of {b.GetType().Name} on \"{own.Name}\"");
            }
        }
        _receivers.Clear();
    }

    private static Vector3 RelativeVelocity(Collider self, Collider other) =>
        (other.Body?.Velocity ?? Vector3.Zero) - (self.Body?.Velocity ?? Vector3.Zero);

    private void Collect(SceneObject o)
    {
        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Behaviour b && !b.IsDestroyed) _receivers.Add(b);
    }

    private struct Record
    {
        public long Key;
        public Collider A, B;
        public int GenA, GenB;
        public bool Trigger;
        public int Stamp;
    }

    private enum ContactKind : byte { Enter, Stay, Exit, Collision }

    private readonly record struct ContactEvent(ContactKind Kind, Collider A, Collider B, int GenA, int GenB, Vector3 Point, long Key);
}

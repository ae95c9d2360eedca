using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Particles;

/// <summary>
/// Emits, moves and draws particles as camera-facing quads: a cycle of <see cref="ParticleMainModule.Duration"/> with a
/// rate and bursts, start values from constants or ranges, gravity, colour and size over lifetime, and optional
/// collisions. Live particles can be read and written back. Particles sit in one fixed array, so a warm system
/// allocates nothing.
/// </summary>
public sealed class ParticleSystem : Renderer, IColorTarget, IAlphaTarget
{
    private static readonly Vector3 WorldGravity = new(0, -9.81f, 0);
    private readonly ParticleSlot _slot;
    private readonly List<ParticleCollisionEvent> _events = new(16);
    private Particle[] _particles = Array.Empty<Particle>();
    private int[] _burstCycles = Array.Empty<int>();
    private Random? _random;
    private int _count;
    private bool _playing;
    private bool _paused;
    private bool _emitting;
    private float _time;
    private float _delay;
    private float _rateDebt;
    private uint _nextSeed;

    public ParticleSystem() => _slot = new ParticleSlot(this);

    public ParticleMainModule Main { get; } = new();
    public ParticleEmissionModule Emission { get; } = new();
    public ParticleShapeModule Shape { get; } = new();
    public ParticleColorOverLifetime ColorOverLifetime { get; } = new();
    public ParticleSizeOverLifetime SizeOverLifetime { get; } = new();
    public ParticleCollisionModule Collision { get; } = new();

    /// <summary>Name of the particles' texture from content, or null for flat quads.</summary>
    public string? Texture { get; set; }

    /// <summary>How each particle faces the camera.</summary>
    public ParticleRenderMode RenderMode { get; set; }

    /// <summary>Tint every particle is multiplied by when drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(float.IsFinite(value) ? value : 1f);
    }

    /// <summary>Playing: emitting, or a finished cycle whose particles still live. False once stopped or paused.</summary>
    public bool IsPlaying => _playing && !_paused;
    public bool IsPaused => _paused;
    public bool IsEmitting => _playing && _emitting && !_paused;
    public bool IsStopped => !_playing && _count == 0;
    public int ParticleCount => _count;
    /// <summary>Seconds into the current cycle.</summary>
    public float Time => _time;

    /// <summary>Events of the last step's collisions, for all objects.</summary>
    public int CollisionEventCount => _events.Count;

    /// <summary>
    /// True while the system (or one of its children) emits or has live particles. It hides the component's
    /// existence check of the same name; use <see cref="Component.Exists"/> for that.
    /// </summary>
    public new bool IsAlive(bool withChildren = true)
    {
        if (IsEmitting || _count > 0) return true;
        return withChildren && AnyChild(Transform, static ps => ps.IsAlive(false));
    }

    /// <summary>Starts a new cycle; a playing system keeps playing, a paused one resumes.</summary>
    public void Play(bool withChildren = true)
    {
        PlaySelf();
        if (withChildren) ForChildren(Transform, static ps => ps.PlaySelf());
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        StopSelf(clear);
        if (withChildren)
        {
            if (clear) ForChildren(Transform, static ps => ps.StopSelf(true));
            else ForChildren(Transform, static ps => ps.StopSelf(false));
        }
    }

    /// <summary>Freezes emission and particles until <see cref="Play"/>.</summary>
    public void Pause(bool withChildren = true)
    {
        if (_playing) _paused = true;
        if (withChildren) ForChildren(Transform, static ps => { if (ps._playing) ps._paused = true; });
    }

    /// <summary>Removes every live particle; emission goes on.</summary>
    public void Clear(bool withChildren = true)
    {
        _count = 0;
        if (withChildren) ForChildren(Transform, static ps => ps._count = 0);
    }

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        if (count <= 0) return;
        var m = Transform.LocalToWorld;
        var rotation = Transform.Rotation;
        for (int i = 0; i < count && _count < Main.MaxParticles; i++) EmitOne(in m, rotation);
    }

    /// <summary>Copies the live particles into <paramref name="buffer"/>; returns how many were copied.</summary>
    public int GetParticles(Span<Particle> buffer)
    {
        int n = Math.Min(buffer.Length, _count);
        _particles.AsSpan(0, n).CopyTo(buffer);
        return n;
    }

    public int GetParticles(Particle[] buffer) => GetParticles(buffer.AsSpan());

    /// <summary>Replaces the live particles with the first <paramref name="count"/> of <paramref name="buffer"/>.</summary>
    public void SetParticles(ReadOnlySpan<Particle> buffer, int count)
    {
        count = Math.Clamp(count, 0, Math.Min(buffer.Length, Main.MaxParticles));
        EnsureCapacity();
        buffer[..count].CopyTo(_particles);
        _count = count;
    }

    public void SetParticles(Particle[] buffer, int count) => SetParticles(buffer.AsSpan(), count);

    /// <summary>A particle's position in the world.</summary>
    public Vector3 WorldPosition(in Particle p) =>
        Main.SimulationSpace == ParticleSimulationSpace.Local ? Transform.TransformPoint(p.Position) : p.Position;

    /// <summary>A particle's size now: its start size scaled by the size over lifetime.</summary>
    public float CurrentSize(in Particle p) => p.Size * SizeOverLifetime.At(p.Age01);

    /// <summary>A particle's colour now: its start colour times the colour over lifetime and the tint.</summary>
    public Color CurrentColor(in Particle p) => p.Color * ColorOverLifetime.At(p.Age01) * Color;

    /// <summary>Copies the last step's collision events with <paramref name="other"/> into <paramref name="into"/>; returns their count.</summary>
    public int GetCollisionEvents(SceneObject other, List<ParticleCollisionEvent> into)
    {
        into.Clear();
        foreach (var e in _events)
            if (e.Other == other) into.Add(e);
        return into.Count;
    }

    public int GetCollisionEvents(SceneObject other, ParticleCollisionEvent[] into) => GetCollisionEvents(other, into.AsSpan());

    /// <summary>As many of the last step's collision events with <paramref name="other"/> as fit; a span over a local takes the first without a buffer.</summary>
    public int GetCollisionEvents(SceneObject other, Span<ParticleCollisionEvent> into)
    {
        int n = 0;
        foreach (var e in _events)
            if (e.Other == other && n < into.Length) into[n++] = e;
        return n;
    }

    /// <summary>Advances the system by <paramref name="seconds"/> now, playing or not.</summary>
    public void Simulate(float seconds) => Step(seconds);

    public override Bounds Bounds
    {
        get
        {
            if (_count == 0) return base.Bounds;
            var b = new Bounds(WorldPosition(in _particles[0]), Vector3.Zero);
            for (int i = 1; i < _count; i++) b = b.Encapsulate(WorldPosition(in _particles[i]));
            return b;
        }
    }

    internal void Step(float scaledDelta, float unscaledDelta) => Step(Main.UseUnscaledTime ? unscaledDelta : scaledDelta);

    internal override void Draw(DrawList frame, Camera camera)
    {
        if (_count == 0) return;
        bool local = Main.SimulationSpace == ParticleSimulationSpace.Local;
        var m = local ? Transform.LocalToWorld : Matrix4x4.Identity;
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            float size = CurrentSize(in p);
            frame.Add(new DrawCommand
            {
                Kind = DrawKind.Billboard,
                Position = local ? Vector3.Transform(p.Position, m) : p.Position,
                Position2 = RenderMode == ParticleRenderMode.VerticalBillboard ? Vector3.UnitY : Vector3.Zero,
                Size = size,
                Width = size,
                Color = CurrentColor(in p),
                Texture = Texture,
            });
        }
    }

    internal override void OnHierarchyActiveChanged(bool active)
    {
        base.OnHierarchyActiveChanged(active);
        if (active)
        {
            Host.Particles.Systems.Add(_slot);
            SizeBursts();
            if (Main.PlayOnAwake) PlaySelf();
        }
        else
        {
            Host.Particles.Systems.Remove(_slot);
            StopSelf(clear: true);
        }
    }

    internal override void OnRemoved()
    {
        base.OnRemoved();
        Host.Particles.Systems.Remove(_slot);
    }

    private void PlaySelf()
    {
        if (_playing)
        {
            _paused = false;
            return;
        }
        _playing = true;
        _paused = false;
        _emitting = true;
        _time = 0;
        _rateDebt = 0;
        _delay = MathF.Max(0f, Main.StartDelay.Sample(Rng));
        ResetBursts();
    }

    private void StopSelf(bool clear)
    {
        _playing = false;
        _paused = false;
        _emitting = false;
        _time = 0;
        if (clear) _count = 0;
    }

    private void Step(float dt)
    {
        _events.Clear();
        if (_paused || !float.IsFinite(dt)) return;
        dt = MathF.Max(0f, dt * (float.IsFinite(Main.SimulationSpeed) ? Main.SimulationSpeed : 1f));
        if (_count > 0) Move(dt);
        if (_playing && _emitting) EmitOverTime(dt);
        if (_playing && !_emitting && _count == 0) _playing = false;
        if (_events.Count > 0 && Collision.SendCollisionMessages) SendCollisionMessages();
    }

    private void Move(float dt)
    {
        bool local = Main.SimulationSpace == ParticleSimulationSpace.Local;
        var gravity = WorldGravity * Main.GravityModifier * dt;
        if (local && gravity != Vector3.Zero) gravity = Vector3.Transform(gravity, Quaternion.Inverse(Transform.Rotation));
        bool collide = Collision.Enabled;
        if (collide && _events.Capacity < Collision.MaxCollisionEvents) _events.Capacity = Math.Max(0, Collision.MaxCollisionEvents);
        var toWorld = local && collide ? Transform.LocalToWorld : Matrix4x4.Identity;
        var toLocal = local && collide ? Transform.WorldToLocal : Matrix4x4.Identity;
        int w = 0;
        // In place: a particle is copied only to close the gap a dead one left.
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.RemainingLifetime -= dt;
            if (p.RemainingLifetime <= 0) continue;
            p.Velocity += gravity;
            var from = p.Position;
            p.Position += p.Velocity * dt;
            if (collide) Collide(ref p, from, in toWorld, in toLocal);
            if (p.RemainingLifetime <= 0) continue;
            if (w != i) _particles[w] = p;
            w++;
        }
        _count = w;
    }

    private void Collide(ref Particle p, Vector3 from, in Matrix4x4 toWorld, in Matrix4x4 toLocal)
    {
        var c = Collision;
        var a = Vector3.Transform(from, toWorld);
        var b = Vector3.Transform(p.Position, toWorld);
        var segment = b - a;
        float length = segment.Length();
        if (length < 1e-7f) return;
        float radius = MathF.Max(0f, c.Radius);
        float best = float.MaxValue;
        Vector3 point = default, normal = default;
        SceneObject? other = null;
        var planes = c.Planes;
        for (int i = 0; i < planes.Count; i++)
        {
            var (pp, n) = planes[i];
            float d0 = Vector3.Dot(a - pp, n) - radius;
            float d1 = Vector3.Dot(b - pp, n) - radius;
            if (d0 < -1e-4f || d1 >= 0) continue;
            float t = d0 <= 0 ? 0 : d0 / (d0 - d1);
            if (t >= best) continue;
            best = t;
            point = a + segment * t - n * radius;
            normal = n;
            other = null;
        }
        if (c.CollideWithWorld && Host.ParticleCollisionWorld is { } world && world.Cast(a, b, radius, c.CollidesWith, out var hit))
        {
            float t = Math.Clamp(Vector3.Dot(hit.Point - a, segment) / (length * length), 0f, 1f);
            if (t < best)
            {
                best = t;
                point = hit.Point;
                normal = hit.Normal.LengthSquared() > 1e-12f ? Vector3.Normalize(hit.Normal) : -segment / length;
                other = hit.Other;
            }
        }
        if (best == float.MaxValue) return;

        var velocity = Vector3.TransformNormal(p.Velocity, toWorld);
        if (_events.Count < c.MaxCollisionEvents) _events.Add(new ParticleCollisionEvent(other, point, normal, velocity));
        var vn = Vector3.Dot(velocity, normal) * normal;
        var bounced = (velocity - vn - vn * MathF.Max(0f, c.Bounce)) * (1f - MathUtil.Clamp01(c.Dampen));
        var rest = a + segment * best + normal * 1e-3f;
        p.Position = Vector3.Transform(rest, toLocal);
        p.Velocity = Vector3.TransformNormal(bounced, toLocal);
        p.RemainingLifetime -= p.StartLifetime * MathUtil.Clamp01(c.LifetimeLoss);
    }

    private void EmitOverTime(float dt)
    {
        float remaining = dt;
        if (_delay > 0)
        {
            float used = MathF.Min(_delay, remaining);
            _delay -= used;
            remaining -= used;
            if (_delay > 0) return;
        }
        // A frame longer than a short cycle runs a few cycles, never an endless loop.
        for (int guard = 0; guard < 8 && _emitting && (remaining > 0 || (guard == 0 && _time == 0)); guard++)
        {
            float span = MathF.Min(remaining, Main.Duration - _time);
            float end = _time + span;
            if (Emission.Enabled) EmitSpan(span, end);
            _time = end;
            remaining -= span;
            if (_time < Main.Duration - 1e-6f) break;
            if (Main.Loop)
            {
                _time = 0;
                ResetBursts();
            }
            else _emitting = false;
        }
    }

    private void EmitSpan(float span, float end)
    {
        _rateDebt += MathF.Max(0f, Emission.RateOverTime.Sample(Rng)) * span;
        int n = (int)_rateDebt;
        _rateDebt -= n;
        if (_count + n > Main.MaxParticles) _rateDebt = 0;
        Emit(n);

        var bursts = Emission.Bursts;
        SizeBursts();
        bool cycleEnds = end >= Main.Duration - 1e-6f;
        for (int i = 0; i < bursts.Count; i++)
        {
            var b = bursts[i];
            int cycles = b.Cycles <= 0 ? int.MaxValue : b.Cycles;
            float interval = MathF.Max(b.Interval, 1e-3f);
            for (int guard = 0; guard < 1000 && _burstCycles[i] < cycles; guard++)
            {
                float at = b.Time + _burstCycles[i] * interval;
                bool due = span > 0 ? at < end || (cycleEnds && at <= Main.Duration) : at <= end;
                if (!due) break;
                _burstCycles[i]++;
                Emit((int)MathF.Round(b.Count.Sample(Rng)));
            }
        }
    }

    private void EmitOne(in Matrix4x4 toWorld, Quaternion rotation)
    {
        var random = Rng;
        float life = Main.StartLifetime.Sample(random);
        if (!(life > 0)) return;
        EnsureCapacity();
        Shape.Sample(random, out var position, out var direction);
        float speed = Main.StartSpeed.Sample(random);
        if (Main.SimulationSpace == ParticleSimulationSpace.World)
        {
            position = Vector3.Transform(position, toWorld);
            direction = Vector3.Transform(direction, rotation);
        }
        // An odd multiplier maps the counter one to one, so seeds stay unique within the system.
        uint seed = unchecked(_nextSeed++ * 2654435761u);
        _particles[_count++] = new Particle
        {
            Position = position,
            Velocity = direction * speed,
            RemainingLifetime = life,
            StartLifetime = life,
            Size = MathF.Max(0f, Main.StartSize.Sample(random)),
            Color = Main.StartColor.Sample(random),
            RandomSeed = seed,
        };
    }

    private void SendCollisionMessages()
    {
        var self = SceneObject;
        for (int i = 0; i < _events.Count; i++)
        {
            var other = _events[i].Other;
            if (other is null || other.IsDestroyed || SeenBefore(other, i)) continue;
            Notify(other, self);
            if (!Exists(this)) return;
            Notify(self, other);
        }
    }

    private bool SeenBefore(SceneObject other, int before)
    {
        for (int j = 0; j < before; j++)
            if (_events[j].Other == other) return true;
        return false;
    }

    private void Notify(SceneObject target, SceneObject other)
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { IsActiveAndEnabled: true } b || b is not IParticleCollisionReceiver r) continue;
            try { r.OnParticleCollision(other); }
            catch (Exception e) { Host.Log.Exception(e, $"Particle collision on \"{target.Name}\""); }
            if (target.IsDestroyed) return;
        }
    }

    private void EnsureCapacity()
    {
        int max = Main.MaxParticles;
        if (_particles.Length == max) return;
        var grown = new Particle[max];
        _count = Math.Min(_count, max);
        _particles.AsSpan(0, _count).CopyTo(grown);
        _particles = grown;
    }

    private void ResetBursts() => Array.Clear(_burstCycles);

    // Sized when the system comes alive (a pooled effect is made active once when its pool fills), not at its first burst.
    private void SizeBursts()
    {
        if (_burstCycles.Length != Emission.Bursts.Count) _burstCycles = new int[Emission.Bursts.Count];
    }

    private Random Rng
    {
        get
        {
            if (_random is null)
            {
                int seed = Host.Particles.NextSeed();
                _random = new Random(seed);
                _nextSeed = (uint)seed;
            }
            return _random;
        }
    }

    private static void ForChildren(Transform t, Action<ParticleSystem> action)
    {
        var children = t.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.SceneObject.GetComponent<ParticleSystem>() is { } ps) action(ps);
            ForChildren(child, action);
        }
    }

    private static bool AnyChild(Transform t, Func<ParticleSystem, bool> test)
    {
        var children = t.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.SceneObject.GetComponent<ParticleSystem>() is { } ps && test(ps)) return true;
            if (AnyChild(child, test)) return true;
        }
        return false;
    }
}

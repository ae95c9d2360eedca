using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Templates.Enemies;

namespace LaneShooter.Game.Devtools.Scenes.ParticleGuns;

/// <summary>Keeps one standing monster of a kind at a place, a new one a moment after the last one dies; counts hits and kills.</summary>
public sealed class ParticleTargetRespawner : Behaviour
{
    public const float RespawnSeconds = 0.5f;

    public MonsterControler.IDMonster id;
    public Vector3 position;
    public int kills;

    private MonsterControler? _monster;
    private TestA? _probe;
    private int _hitsBefore;
    private double _respawnAt;

    /// <summary>Particle collisions on every monster this lane has stood up.</summary>
    public int hits => _hitsBefore + (_probe?.hits ?? 0);

    protected override void Start() => Respawn();

    protected override void Update()
    {
        if (_monster is not null && _monster.SceneObject.ActiveInHierarchy && _monster.state != EnemyControler.State.die) return;
        if (_monster is not null)
        {
            kills++;
            _hitsBefore += _probe?.hits ?? 0;
            if (_probe is not null) _probe.hits = 0;
            _monster = null;
            _respawnAt = Host.Time.GameTime + RespawnSeconds;
        }
        if (Host.Time.GameTime >= _respawnAt) Respawn();
    }

    private void Respawn()
    {
        _monster = MonsterTemplates.Spawn(Host, id, position);
        _monster.Install(1, 1);
        _monster.Run();
        var body = _monster.HitBody;
        _probe = body.GetComponent<TestA>() ?? body.AddComponent<TestA>();
        _probe.hits = 0;
    }
}

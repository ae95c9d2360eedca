/*
 * Checks how scene-bound and process-wide singletons choose, keep and lose their live instance,
 * and how lazily made services behave across scene loads and host restarts. The constructor gives
 * each test case a new host with two empty scenes, the first one loaded. Wake adds a probe
 * component to a new object and Instance reads the matching static accessor, both picked by Kind,
 * so one theory body covers several kinds. Probes count their wake and destroy callbacks. Make and
 * Peek do the same job by name for the services.
 */
using LaneShooter.Game.Templates;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Core.Singletons;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Tests.Core.Singletons;

public sealed class SingletonTests : IDisposable
{
    public enum Kind { Scene, SceneKeepingFirst, Process }

    /// <summary>
    /// Static, so it outlives each test object; only what happens to the host can empty it between
    /// a Hold and the next read.
    /// </summary>
    private static readonly SingletonSlot<object> PlainSlot = new();
    private static readonly HostSetUp Catalogued = new() { Content = TemplateCatalogue.Fill };
    private readonly TestHost _kit = new(Catalogued);

    /// <summary>
    /// Scenes must be registered before Load can find them. The builders are empty, so a load
    /// brings in no objects of its own.
    /// </summary>
    public SingletonTests()
    {
        _kit.Host.Scenes.Register("First", static _ => { });
        _kit.Host.Scenes.Register("Second", static _ => { });
        _kit.Host.Scenes.Load("First");
    }

    public void Dispose() => _kit.Dispose();

    /// <summary>
    /// The accessors are static, so the opening null check also shows that no instance from an
    /// earlier case is still visible.
    /// </summary>
    [Theory]
    [InlineData(Kind.Scene)]
    [InlineData(Kind.SceneKeepingFirst)]
    [InlineData(Kind.Process)]
    public void The_copy_that_wakes_is_the_instance_and_a_destroyed_one_reads_as_none(Kind kind)
    {
        Assert.Null(Instance(kind));
        var probe = Wake(kind, "probe");
        Assert.Same(probe, Instance(kind));
        Assert.Equal(1, probe.Woke);

        probe.SceneObject.Destroy();

        Assert.Null(Instance(kind));
        Assert.Equal(1, probe.Destroyed);
    }

    /// <summary>
    /// Under Scene the newer copy takes the slot while the older one stays alive. Under the other
    /// kinds the newer copy is already dead when AddComponent returns, and its Woke of 0 shows that
    /// OnAwake was skipped.
    /// </summary>
    [Theory]
    [InlineData(Kind.Scene, true)]
    [InlineData(Kind.SceneKeepingFirst, false)]
    [InlineData(Kind.Process, false)]
    public void A_second_copy_takes_over_or_destroys_itself_as_its_kind_says(Kind kind, bool secondTakesOver)
    {
        var first = Wake(kind, "first");
        var second = Wake(kind, "second");

        Assert.Same(secondTakesOver ? second : first, Instance(kind));
        Assert.True(first.IsAlive);
        Assert.Equal(secondTakesOver, second.IsAlive);
        Assert.Equal(secondTakesOver ? 1 : 0, second.Woke);
    }

    /// <summary>
    /// Tearing down the older copy may clear the slot only if the slot still holds that copy; an
    /// unconditional clear would lose the newer one.
    /// </summary>
    [Fact]
    public void A_copy_that_took_over_stays_the_instance_when_the_older_one_is_destroyed()
    {
        var older = Wake(Kind.Scene, "older");
        var newer = Wake(Kind.Scene, "newer");

        older.SceneObject.Destroy();

        Assert.Same(newer, Instance(Kind.Scene));
    }

    /// <summary>
    /// The probe is created while First is loaded, so loading Second ends its scene. For kinds that
    /// do not survive, Assert.Same compares null with null.
    /// </summary>
    [Theory]
    [InlineData(Kind.Scene, false)]
    [InlineData(Kind.SceneKeepingFirst, false)]
    [InlineData(Kind.Process, true)]
    public void Only_the_process_kind_survives_a_scene_load(Kind kind, bool survives)
    {
        var probe = Wake(kind, "probe");

        _kit.Host.Scenes.Load("Second");

        Assert.Equal(survives, probe.IsAlive);
        Assert.Same(survives ? probe : null, Instance(kind));
    }

    [Theory]
    [InlineData(Kind.Scene)]
    [InlineData(Kind.Process)]
    public void An_instance_on_a_host_that_is_not_running_reads_as_none(Kind kind)
    {
        var probe = Wake(kind, "probe");
        // Creating a second host makes the first one stop being the running host without
        // destroying its objects, so the probe is alive yet hidden from the accessor.
        using (new TestHost(Catalogued))
        {
            Assert.True(probe.IsAlive);
            Assert.Null(Instance(kind));
        }
    }

    /// <summary>
    /// A plain object has no scene and no destroy callback, so the slot must be emptied by the
    /// host's own disposal.
    /// </summary>
    [Fact]
    public void Disposing_a_host_empties_a_slot_that_holds_a_plain_object()
    {
        var held = new object();
        PlainSlot.Hold(held);
        Assert.Same(held, PlainSlot.Live);

        _kit.Host.Dispose();

        Assert.Null(PlainSlot.Live);
    }

    [Theory]
    [InlineData("audio")]
    [InlineData("scene loader")]
    [InlineData("popup host")]
    [InlineData("busy overlay")]
    public void A_lazy_accessor_makes_its_object_once_keeps_it_across_scene_loads_and_makes_another_when_it_is_gone(string which)
    {
        var first = Make(which);
        Assert.Same(first, Make(which));
        _kit.Host.Scenes.Load("Second");
        Assert.Same(first, Make(which));

        first.SceneObject.Destroy();
        var second = Make(which);
        Assert.NotSame(first, second);
        Assert.True(second.IsAlive);

        // Restart replaces the host, so the service made next must belong to the new one;
        // comparing owners catches a stale object kept in a static.
        _kit.Restart();
        Assert.Same(_kit.Host, Make(which).Host);
    }

    [Theory]
    [InlineData("audio")]
    [InlineData("scene loader")]
    [InlineData("popup host")]
    public void The_name_that_never_makes_reads_none_until_first_use(string which)
    {
        Assert.Null(Peek(which));
        var made = Make(which);
        Assert.Same(made, Peek(which));
    }

    /// <summary>
    /// Reading the capitalised accessor is what makes the object when there is none, so calling
    /// this changes state.
    /// </summary>
    private static Component Make(string which) => which switch
    {
        "audio" => AudioManager.Instance,
        "scene loader" => SceneLoader.Instance,
        "popup host" => BaseManagerController.Instance,
        "busy overlay" => LoadingCanvas.Instance!,
        _ => throw new ArgumentOutOfRangeException(nameof(which)),
    };

    /// <summary>
    /// The lower-case accessors only look. The busy overlay has no case here, so asking for it
    /// throws.
    /// </summary>
    private static Component? Peek(string which) => which switch
    {
        "audio" => AudioManager.instance,
        "scene loader" => SceneLoader.instance,
        "popup host" => BaseManagerController.instance,
        _ => throw new ArgumentOutOfRangeException(nameof(which)),
    };

    /// <summary>
    /// The component wakes inside AddComponent, which is why callers can check Woke without running
    /// a frame.
    /// </summary>
    private IProbe Wake(Kind kind, string name)
    {
        var o = _kit.Host.Scenes.CreateObject(name);
        return kind switch
        {
            Kind.Scene => o.AddComponent<ScenePart>(),
            Kind.SceneKeepingFirst => o.AddComponent<SceneHub>(),
            _ => o.AddComponent<ProcessPart>(),
        };
    }

    private static IProbe? Instance(Kind kind) => kind switch
    {
        Kind.Scene => ScenePart.Instance,
        Kind.SceneKeepingFirst => SceneHub.Instance,
        _ => ProcessPart.Instance,
    };

    /// <summary>
    /// Gives the tests one view of three probes that have different generic base classes.
    /// </summary>
    private interface IProbe
    {
        int Woke { get; }
        int Destroyed { get; }
        bool IsAlive { get; }
        SceneObject SceneObject { get; }
    }

    private sealed class ScenePart : SceneSingleton<ScenePart>, IProbe
    {
        public static ScenePart? Instance => LiveInstance;
        public int Woke { get; private set; }
        public int Destroyed { get; private set; }
        protected override void OnAwake() => Woke++;
        protected override void OnDestroyed() => Destroyed++;
    }

    /// <summary>
    /// Differs from ScenePart only in KeepsFirstCopy, so a different outcome between the two comes
    /// from that switch.
    /// </summary>
    private sealed class SceneHub : SceneSingleton<SceneHub>, IProbe
    {
        public static SceneHub? Instance => LiveInstance;
        public int Woke { get; private set; }
        public int Destroyed { get; private set; }
        protected override bool KeepsFirstCopy => true;
        protected override void OnAwake() => Woke++;
        protected override void OnDestroyed() => Destroyed++;
    }

    private sealed class ProcessPart : ProcessSingleton<ProcessPart>, IProbe
    {
        public static ProcessPart? Instance => LiveInstance;
        public int Woke { get; private set; }
        public int Destroyed { get; private set; }
        protected override void OnAwake() => Woke++;
        protected override void OnDestroyed() => Destroyed++;
    }
}

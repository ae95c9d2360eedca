using System.Globalization;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Devtools.Harnesses;

/// <summary>
/// The score-popup bench: every <see cref="delay"/> seconds of game time a random number pops up on the lane as the
/// chosen kind; a slow frame spawns every popup that fell due.
/// </summary>
public sealed class SpawnScorePopUp : Behaviour
{
    public const string TextPopupTemplate = "BenchTextPopup";
    public const string RichTextPopupTemplate = "BenchRichTextPopup";
    private const float PopupSpeed = 2f;

    private static readonly HostLocal<float> Delay = new();
    private static readonly HostLocal<int> Kind = new();

    /// <summary>Seconds between popups, set by the bench's menu; nothing spawns while it is not above 0.</summary>
    public static float delay { get => Delay.Value; set => Delay.Value = value; }

    /// <summary>0 the game's score popup, 1 the plain bench popup, 2 the rich-text one.</summary>
    public static int type { get => Kind.Value; set => Kind.Value = value; }

    private static readonly string[] Numbers = MakeNumbers();

    public double nextSpawnTime = -1;
    public Color color = new(1f, 0f, 0f);

    private HostLocal<float>.Cell? _delay;
    private HostLocal<int>.Cell? _kind;

    /// <summary>Popups spawned so far.</summary>
    public int spawned { get; private set; }

    protected override void Awake()
    {
        _delay = Delay.On(Host);
        _kind = Kind.On(Host);
    }

    protected override void Update()
    {
        float interval = _delay!.Value;
        if (!(interval > 0f)) return;
        double now = Host.Time.GameTime;
        if (nextSpawnTime < 0f) nextSpawnTime = now;
        while (nextSpawnTime < now)
        {
            int x = GameRandomSource.Range(-3, 3);
            int n = GameRandomSource.Range(0, 1000);
            Show(Numbers[n], new Vector3(x, 0f, 0f));
            nextSpawnTime += interval;
        }
    }

    private void Show(string text, Vector3 at)
    {
        spawned++;
        int kind = _kind!.Value;
        if (kind == 0)
        {
            ScorePopupManager.instance?.CreatePopup(at, text, color, PopupSpeed);
            return;
        }
        var template = Host.Templates.Get(kind == 1 ? TextPopupTemplate : RichTextPopupTemplate);
        Host.Pools.Spawn(FadingTextPopup.PoolName, template, at, Quaternion.Identity).GetComponent<FadingTextPopup>()?.SetUpShow(text, color, PopupSpeed);
    }

    private static string[] MakeNumbers()
    {
        var numbers = new string[1000];
        for (int i = 0; i < numbers.Length; i++) numbers[i] = i.ToString(CultureInfo.InvariantCulture);
        return numbers;
    }
}

using System.Globalization;
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Gameplay.Hud;

/// <summary>
/// The kill streak: kills each within <see cref="duration"/> of the last raise an extra score multiplier the kill
/// score reads; the panel shows the count, popping on each kill and shrinking back, and the multiplier.
/// </summary>
public sealed class KillstreakPanel : Behaviour, IKillStreak
{
    private const int CachedCounts = 1000;
    // Streaks as long as the runs make; a longer one makes the rest as it reaches them.
    private const int PrefilledCounts = 200;

    public SceneObject? panel;
    public Text? textKillstreak;
    public Text? textScoreMultiplier;
    public bool isCounting;
    public int killCount;
    public float lastKillTime;
    public float duration = 2f;
    public float scaleDecrease = 1.5f;
    public float minScale = 0.7f;
    public float scoreMultiplierPerKill = 0.1f;
    public float additionScoreMultiplier;
    public float scale = 1f;

    // Made when the panel wakes, so a kill writes its texts without making strings; the multipliers are made again
    // when the multiplier per kill changes.
    private readonly string?[] _kills = new string?[CachedCounts];
    private readonly string?[] _multipliers = new string?[CachedCounts];
    private float _multipliersFor = float.NaN;

    protected override void Awake()
    {
        if (KillstreakTuning.instance is { } tuning)
        {
            duration = tuning.duration;
            scaleDecrease = tuning.scaleDecrease;
            minScale = tuning.minScale;
            scoreMultiplierPerKill = tuning.scoreMultiplierPerKill;
        }
        additionScoreMultiplier = 0f;
        panel?.SetActive(false);
        for (int n = 0; n < PrefilledCounts; n++)
        {
            KillsText(n);
            MultiplierText(n);
        }
    }

    public bool TryGetScoreMultiplier(out float addition)
    {
        addition = additionScoreMultiplier;
        return IsAlive;
    }

    public void OnKilledEnemy()
    {
        lastKillTime = (float)Host.Time.GameTime;
        if (isCounting)
        {
            scale = 1f;
            SetScale(1f);
            killCount += 1;
            if (textKillstreak is not null) textKillstreak.Value = KillsText(killCount);
            additionScoreMultiplier = scoreMultiplierPerKill * killCount;
            if (textScoreMultiplier is not null) textScoreMultiplier.Value = MultiplierText(killCount);
            return;
        }
        isCounting = true;
        panel?.SetActive(true);
        killCount = 1;
        if (textKillstreak is not null) textKillstreak.Value = "";
        if (textScoreMultiplier is not null) textScoreMultiplier.Value = "";
        additionScoreMultiplier = 0f;
    }

    protected override void Update()
    {
        if (!isCounting) return;
        if ((float)Host.Time.GameTime - lastKillTime > duration)
        {
            isCounting = false;
            additionScoreMultiplier = 0f;
            panel?.SetActive(false);
            return;
        }
        if (scale <= minScale) return;
        scale = MathF.Max(minScale, scale - Host.Time.DeltaTime * scaleDecrease);
        SetScale(scale);
    }

    public string KillsText(int n) =>
        n >= 0 && n < CachedCounts ? _kills[n] ??= Kills(n) : Kills(n);

    public string MultiplierText(int n)
    {
        if (scoreMultiplierPerKill != _multipliersFor)
        {
            Array.Clear(_multipliers);
            _multipliersFor = scoreMultiplierPerKill;
        }
        return n >= 0 && n < CachedCounts ? _multipliers[n] ??= Multiplier(scoreMultiplierPerKill * n) : Multiplier(scoreMultiplierPerKill * n);
    }

    private static string Kills(int n) => string.Format(CultureInfo.InvariantCulture, "{0} Kills", n);

    private static string Multiplier(float addition) => string.Format(CultureInfo.InvariantCulture, "x{0:0.0} Score", addition + 1f);

    private void SetScale(float s)
    {
        if (textKillstreak is not null) textKillstreak.Transform.LocalScale = new Vector3(s, s, s);
    }
}

/*
 * Supplies the kill streak's four numbers from the "KillStreak" asset, checking each as it is
 * read. KillstreakPanel copies them once, in its Awake, so a change made here later does not reach
 * a panel already awake.
 */
using System.Text.Json;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Gameplay.Hud;

/// <summary>The kill streak's tuning, "KillStreak": the seconds allowed between kills, the count's shrink and the multiplier per kill.</summary>
public sealed class KillstreakTuning : DataObject<KillstreakTuning>
{
    public const string ResourceName = "KillStreak";
    private static readonly SingletonSlot<KillstreakTuning> Slot = new();
    /// <summary>
    /// Keys are the field names themselves, so renaming a field also renames the key its data must
    /// use.
    /// </summary>
    private static readonly string[] Fields = { nameof(duration), nameof(scaleDecrease), nameof(minScale), nameof(scoreMultiplierPerKill) };

    public float duration = 2f;
    public float scaleDecrease = 1.5f;
    public float minScale = 0.7f;
    public float scoreMultiplierPerKill = 0.1f;

    public static KillstreakTuning? instance => Slot.LiveOrMake(static () => LoadAsset(ResourceName));

    internal override void Read(DataListReader reader)
    {
        reader.RejectUnknown(reader.Root, "", Fields);
        duration = Positive(reader, nameof(duration));
        scaleDecrease = Positive(reader, nameof(scaleDecrease));
        minScale = Positive(reader, nameof(minScale));
        scoreMultiplierPerKill = Positive(reader, nameof(scoreMultiplierPerKill));
        // The panel shrinks the count only while its scale is above minScale: from a pop to 1, a
        // minimum of 1.2 would leave no shrink.
        if (minScale > 1f) throw reader.Error(nameof(minScale), "must be at most 1, the size the count pops to");
    }

    private static float Positive(DataListReader reader, string name)
    {
        float v = reader.Required(reader.Root, "", name, JsonValueKind.Number).GetSingle();
        // Written as a negated test so that NaN fails too.
        if (!(v > 0f) || !float.IsFinite(v)) throw reader.Error(name, "must be a number above 0");
        return v;
    }
}

/*
 * Holds the survivors' numbers as one shared object, reached through the static instance property
 * and filled from JSON by Read. Read takes the scalar fields first and then the kinds array, and
 * throws at the first value that breaks a rule, naming its path. Each row becomes a Kind stored
 * under its id, which KindOf later looks up. The defaults on the fields last only until Read
 * replaces them, since each key is required.
 */
using System.Text.Json;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Gameplay.Ship.Survivors;

/// <summary>The survivors' numbers, "Survivors": the chain's length and smoothing, the capsules' pace, the special attacks and each kind's gun.</summary>
public sealed class SurvivorTuning : DataObject<SurvivorTuning>
{
    public const string ResourceName = "Survivors";
    public const int MinChain = 4;

    private static readonly SingletonSlot<SurvivorTuning> Slot = new();
    /// <summary>
    /// These names are the JSON keys themselves, so renaming a field renames its key. A new field
    /// must be added both here and in Read, or its key is rejected as unknown.
    /// </summary>
    private static readonly string[] Fields =
    {
        nameof(limitDroneAmount), nameof(smoothTimeToFollowPlayer), nameof(capsuleBaseMoveSpeed), nameof(capsulePercentIncreaseMoveSpeedPerLevel),
        nameof(attackDelayBetweenAttacks), nameof(attackDamageRatio), nameof(kinds),
    };
    private static readonly string[] KindFields =
    {
        nameof(Kind.id), nameof(Kind.damageRatioByPC), nameof(Kind.timeDelayBetweenShots), nameof(Kind.bulletFlyingSpeed),
        nameof(Kind.bulletFlyingRange), nameof(Kind.bulletQuantityPerShot),
    };

    /// <summary>One kind's gun.</summary>
    public sealed record Kind(int id, float damageRatioByPC, float timeDelayBetweenShots, float bulletFlyingSpeed, float bulletFlyingRange, int bulletQuantityPerShot);

    public int limitDroneAmount = 6;
    public float smoothTimeToFollowPlayer = 8f;
    public float capsuleBaseMoveSpeed = 1f;
    public float capsulePercentIncreaseMoveSpeedPerLevel = 3f;
    public float attackDelayBetweenAttacks = 5f;
    public float attackDamageRatio = 1.5f;
    public readonly Dictionary<int, Kind> kinds = new();

    public static SurvivorTuning? instance => Slot.LiveOrMake(static () => LoadAsset(ResourceName));

    /// <summary>The kind's gun; a kind the file does not list is a gun that never fires.</summary>
    public Kind KindOf(int id) => kinds.TryGetValue(id, out var k) ? k : new Kind(id, 0f, 1f, 0f, 0f, 0);

    internal override void Read(DataListReader reader)
    {
        var root = reader.Root;
        reader.RejectUnknown(root, "", Fields);
        limitDroneAmount = reader.Required(root, "", nameof(limitDroneAmount), JsonValueKind.Number).GetInt32();
        // A limit of 4 passes and 3 is refused.
        if (limitDroneAmount < MinChain) throw reader.Error(nameof(limitDroneAmount), "must be at least " + MinChain);
        smoothTimeToFollowPlayer = Number(reader, root, "", nameof(smoothTimeToFollowPlayer), above: true);
        capsuleBaseMoveSpeed = Number(reader, root, "", nameof(capsuleBaseMoveSpeed), above: false);
        capsulePercentIncreaseMoveSpeedPerLevel = Number(reader, root, "", nameof(capsulePercentIncreaseMoveSpeedPerLevel), above: false);
        attackDelayBetweenAttacks = Number(reader, root, "", nameof(attackDelayBetweenAttacks), above: true);
        attackDamageRatio = Number(reader, root, "", nameof(attackDamageRatio), above: false);
        // Clearing first keeps ids from an earlier read from counting as repeats below.
        kinds.Clear();
        int i = 0;
        foreach (var row in reader.Required(root, "", nameof(kinds), JsonValueKind.Array).EnumerateArray())
        {
            // Rows are counted from 0, so an error in the second row is reported under "kinds[1]".
            string at = nameof(kinds) + "[" + i++ + "]";
            if (row.ValueKind != JsonValueKind.Object) throw reader.Error(at, "must be an object");
            reader.RejectUnknown(row, at, KindFields);
            int id = reader.Required(row, at, nameof(Kind.id), JsonValueKind.Number).GetInt32();
            // Checked before the store, because the indexer would silently replace the earlier row
            // with the later one.
            if (kinds.ContainsKey(id)) throw reader.Error(at + ".id", "repeats " + id);
            int quantity = reader.Required(row, at, nameof(Kind.bulletQuantityPerShot), JsonValueKind.Number).GetInt32();
            // Zero is allowed and gives a kind that has no bullets per shot, as the fallback in
            // KindOf does.
            if (quantity < 0) throw reader.Error(at + "." + nameof(Kind.bulletQuantityPerShot), "must be 0 or more");
            kinds[id] = new Kind(id, Number(reader, row, at, nameof(Kind.damageRatioByPC), above: false),
                Number(reader, row, at, nameof(Kind.timeDelayBetweenShots), above: true), Number(reader, row, at, nameof(Kind.bulletFlyingSpeed), above: false),
                Number(reader, row, at, nameof(Kind.bulletFlyingRange), above: false), quantity);
        }
        // A run picks its survivors from these kinds; with none it has nothing to rescue.
        if (kinds.Count == 0) throw reader.Error(nameof(kinds), "needs at least one kind");
    }

    /// <summary>
    /// Reads a required finite number with a lower bound: with above set, 0 is refused; without it,
    /// 0 passes and -0.5 is refused. Delays and the smoothing time use the strict form.
    /// </summary>
    private static float Number(DataListReader reader, JsonElement obj, string prefix, string name, bool above)
    {
        float v = reader.Required(obj, prefix, name, JsonValueKind.Number).GetSingle();
        // A literal too large for a float, such as 1e40, can parse as infinity, so the finite test
        // has to stand beside the range test.
        if (!float.IsFinite(v) || (above ? !(v > 0f) : v < 0f)) throw reader.Error(DataListReader.Path(prefix, name), above ? "must be a number above 0" : "must be 0 or more");
        return v;
    }
}

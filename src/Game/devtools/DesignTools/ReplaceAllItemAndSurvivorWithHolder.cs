using LaneShooter.Engine.Templates;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World.Capsules;
using LaneShooter.Game.Gameplay.World.Items;
using LaneShooter.Game.Gameplay.World.Waves;

namespace LaneShooter.Game.Devtools.DesignTools;

/// <summary>
/// Rewrites wave patterns from when slots named their survivor capsules, gun items and crates directly: each of
/// those becomes the item-or-survivor holder, which lets the wave director choose; gold and power-ups stay.
/// </summary>
public sealed class ReplaceAllItemAndSurvivorWithHolder : Behaviour
{
    public List<WavePatternController> wavePatterns = new();
    public ObjectTemplate? crateTemplate;
    public ObjectTemplate? itemOrSurvivorHolder;

    private readonly Dictionary<ObjectTemplate, bool> _replaced = new();

    public void Replace()
    {
        if (itemOrSurvivorHolder is not { } holder) return;
        _replaced.Clear();
        foreach (var pattern in wavePatterns)
        {
            var slots = pattern.monsters ?? pattern.SceneObject.GetComponentsInChildren<WavePlaceHolder>(includeInactive: true);
            foreach (var slot in slots)
            {
                var list = slot.templates;
                for (int i = 0; i < list.Count; i++)
                    if (list[i] is { } template && IsReplaced(template)) list[i] = holder;
                KeepFirstOfEach(list);
            }
            pattern.LinkAllMonsters();
        }
    }

    /// <summary>The gun items of every rarity: laser, spread, triple and pistol.</summary>
    public static bool IsGunItem(ItemControler.ItemID id) => (int)id is (>= 11 and <= 14) or (>= 50 and <= 53) or (>= 100 and <= 103) or (>= 150 and <= 153);

    private bool IsReplaced(ObjectTemplate template)
    {
        if (template == crateTemplate) return true;
        if (_replaced.TryGetValue(template, out bool known)) return known;
        // What a template carries shows only on a copy; one built asleep wakes nothing.
        var probe = Host.Scenes.CreateObject("template probe");
        probe.SetActive(false);
        try
        {
            var copy = Host.Templates.Instantiate(template, probe.Transform);
            bool replaced = copy.GetComponent<CollectableDrone>() is not null
                || copy.GetComponent<ItemControler>() is { } item && IsGunItem(item.id);
            _replaced[template] = replaced;
            return replaced;
        }
        finally
        {
            probe.Destroy();
        }
    }

    private static void KeepFirstOfEach(List<ObjectTemplate?> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
            if (list.IndexOf(list[i]) < i) list.RemoveAt(i);
    }
}

using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.World.Waves;

/// <summary>
/// Fills the pools with the members wave patterns release, two copies for each slot that names one, so the first
/// waves make no objects mid-run. The area's normal zombie is left to the director, which fills its pool by the run.
/// </summary>
public sealed class WaveMemberPrewarm
{
    public const int CopiesPerSlot = 2;

    private readonly Dictionary<(string, ObjectTemplate), int> _counts = new();

    /// <summary>Counts the next patterns' members from none again.</summary>
    public void Clear() => _counts.Clear();

    /// <summary>Adds the pattern's members to the counts so far, each in the pool its slot names, every choice of a random slot.</summary>
    public void Add(WavePatternController pattern)
    {
        if (pattern.monsters is not { } slots) return;
        foreach (var slot in slots) AddSlot(pattern, slot);
    }

    private void AddSlot(WavePatternController pattern, WavePlaceHolder slot)
    {
        for (int i = 0; i < slot.templates.Count && i < slot.templatePoolNames.Count; i++)
        {
            string? pool = slot.templatePoolNames[i];
            if (string.IsNullOrEmpty(pool) || slot.templates[i] is not { } template) continue;
            if (slot.selectTemplateBasedOnStoryMaps is { } zombies && i < zombies.Count && zombies[i] is not null) continue;
            if (slot.selectRandomTemplates is { } randoms && i < randoms.Count && randoms[i] is { } random)
            {
                foreach (var drawn in random.templates) AddOne(pattern, pool, drawn);
                continue;
            }
            AddOne(pattern, pool, template);
        }
    }

    private void AddOne(WavePatternController pattern, string pool, ObjectTemplate template)
    {
        var key = (pool, template);
        int count = _counts.GetValueOrDefault(key) + CopiesPerSlot;
        _counts[key] = count;
        pattern.Host.Pools.Prewarm(pool, template, count);
    }
}

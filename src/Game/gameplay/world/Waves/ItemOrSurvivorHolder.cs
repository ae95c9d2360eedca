/*
 * Turns a wave slot into a survivor, an item crate or nothing, as the wave director decides when
 * the slot runs. Install only stores the levels, so it must come before Run, which passes them to
 * the created object. Both branches place a pooled object at the slot, install it, show it and run
 * it; without the needed templates they ask the gameplay seams instead. The slot then reports
 * itself finished and returns to the item pool, without waiting for what it made.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Extensions;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.World.Waves;

/// <summary>A slot that becomes a survivor pick-up or an item crate when the wave director's schedule says so, and finishes at once.</summary>
public sealed class ItemOrSurvivorHolder : Behaviour, IWaveController
{
    public List<SceneObjectAndWeight> survivorTemplates = new();
    public List<SceneObjectAndWeight> itemTemplates = new();
    public ObjectTemplate? crateBoxTemplate;
    public IWaveController? createdObject;
    public int hpLevel;
    public int atkLevel;
    public bool isDespawned;

    public Action<IWaveController>? OnFinished { get; set; }

    public void Install(int hpLevel, int atkLevel)
    {
        this.hpLevel = hpLevel;
        this.atkLevel = atkLevel;
    }

    public void Run()
    {
        if (WaveManager.Instance is { } director && director.CanSpawnItemOrSurvivor())
        {
            // The director has already agreed to one of the two, so a refusal of the item here
            // means a survivor.
            if (!director.CanSpawnItem())
            {
                director.LogSpawnedSurvival();
                SpawnSurvivor();
            }
            else
            {
                director.LogSpawnedItem();
                SpawnCrate();
            }
        }
        OnCreatedObjectFinished(this);
    }

    public void OnCreatedObjectFinished(IWaveController waveController)
    {
        OnFinished?.Invoke(this);
        // A handler of OnFinished may already have despawned this slot; OnDespawned sets the flag,
        // which prevents a second despawn.
        if (!isDespawned && SceneObject.ActiveSelf) Host.Pools.Despawn(Constant.poolNameItem, SceneObject);
    }

    protected override void OnSpawned() => isDespawned = false;

    // A pooled member must not report to the pattern that released it last time.
    protected override void OnDespawned()
    {
        isDespawned = true;
        OnFinished = null;
    }

    private void SpawnSurvivor()
    {
        // The empty list is caught before the draw, and a drawn entry without a template takes the
        // same path.
        if (survivorTemplates.Count == 0 || Weightable.Randomize(survivorTemplates).template is not { } template)
        {
            GamePlaySeams.Current.Survivors.SpawnCapsule(Transform.Position);
            return;
        }
        StartCreated(Place(Constant.poolNameItem, template));
    }

    private void SpawnCrate()
    {
        if (itemTemplates.Count == 0 || crateBoxTemplate is null)
        {
            GamePlaySeams.Current.ItemDrops.SpawnCrate(Transform.Position);
            return;
        }
        var chosen = Weightable.Randomize(itemTemplates).template;
        var crate = Place(Constant.poolNameMiniBoss, crateBoxTemplate);
        KeepOnlyDrop(crate, chosen);
        StartCreated(crate);
    }

    private SceneObject Place(string pool, ObjectTemplate template)
    {
        var obj = Host.Pools.Spawn(pool, template, Transform.Position, Transform.Rotation);
        // Stays hidden until StartCreated has installed the levels, so it is not active with those
        // of an earlier use.
        obj.SetActive(false);
        return obj;
    }

    private void StartCreated(SceneObject obj)
    {
        createdObject = obj.GetComponent<IWaveController>();
        createdObject?.Install(hpLevel, atkLevel);
        obj.SetActive(true);
        createdObject?.Run();
    }

    // The crate drops only the item drawn for it; its drop table is restored when it goes back to its pool.
    private static void KeepOnlyDrop(SceneObject crate, ObjectTemplate? chosen)
    {
        // With rows A, B and C and B drawn, A and C go to 0 and B keeps its value.
        if (crate.GetComponent<EnemyControler>()?.itemTypeDrop is not { } rows) return;
        foreach (var row in rows)
            if (row.item != chosen) row.tyLeXuatHien = 0f;
    }
}

/*
 * Creates one spirit per template at install, then runs a single summoning routine that sends them
 * to places beside the ship. On each turn while the ship flies, the routine either sends one
 * random idle spirit to a random free slot or, when summonSpecialSpirit is set, sends them all to
 * the special pattern. The slot flags in parternCanPut are handed to the spirit together with its
 * slot number. Asking for the special pattern stops the routine, calls the spirits back and starts
 * it again. The spirits are not children of the ship, so OnDestroy removes them itself.
 */
using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.Ship.Spirits;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Util.Random;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.Ship.Variants;

/// <summary>
/// Ship 06's controller: its elemental spirits wait in a row below the lane, and while the ship flies one idle
/// spirit at a time comes to a free place beside it and fires there for a while; the special pattern sends every
/// spirit to a place of its own at once. The spirits go with the ship.
/// </summary>
public sealed class PcPlayer06Controller : PcPlayerControler
{
    /// <summary>How far below the play rectangle the spirits wait.</summary>
    public const float WaitBelowLane = 3f;

    public List<ObjectTemplate>? elementalSpiritTemplates;
    public SceneObject? partternOfSpirit;
    public SceneObject? partternSpecialOfSpirit;
    public List<SceneObject>? elementalSpirits;
    /// <summary>
    /// Runs index for index with elementalSpirits; an entry is null when the template's object has
    /// no such component.
    /// </summary>
    public List<ElementalSpiritController?>? elementalSpiritControllers;
    /// <summary>
    /// One flag per child of partternOfSpirit, in child order; true means the slot is free.
    /// </summary>
    public List<bool> parternCanPut = new();
    public float timeDelayToSummon = 2f;
    /// <summary>
    /// The summoning routine's handle. It must return to null when the routine ends or is stopped,
    /// because a non-null handle blocks a new start.
    /// </summary>
    public Routine? actionSummon;

    /// <summary>
    /// Scratch lists kept between turns to save allocations; each is cleared before it is filled.
    /// </summary>
    private readonly List<int> _idleDraw = new();
    private readonly List<int> _freeSlots = new();

    public override void InstallMore()
    {
        canSummonElementalSpirit = true;
        if (elementalSpiritTemplates is { } templates) CreateSpirits(templates);
        parternCanPut = new List<bool>();
        // Without a pattern there are no slots, so SummonOne finds none free and does nothing.
        int slots = SceneObject.Exists(partternOfSpirit) ? partternOfSpirit!.Transform.ChildCount : 0;
        for (int i = 0; i < slots; i++) parternCanPut.Add(true);
        SetUpSummonElementalSpirit();
    }

    public void SetUpSummonElementalSpirit()
    {
        if (actionSummon is not null) return;
        actionSummon = StartRoutine(Summon());
    }

    /// <summary>Calls every spirit back and starts summoning again with the special pattern first; nothing while it is pending.</summary>
    public void SetUpSummonSpecialElementalSpirit(bool _flag)
    {
        if (summonSpecialSpirit) return;
        summonSpecialSpirit = true;
        // The running routine may be in the middle of a wait, so it is replaced rather than left
        // to notice the flag late.
        if (actionSummon is not null) StopRoutine(actionSummon);
        actionSummon = null;
        ForEachSpirit(disappearOnlyActive: false);
        SetUpSummonElementalSpirit();
    }

    public override void SelfDestruction()
    {
        ForEachSpirit(disappearOnlyActive: true);
        KnockUpAndDestroy();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The spirits hang under the ship's parent, so destroying the ship alone would leave them
        // in the scene.
        if (elementalSpirits is null) return;
        foreach (var spirit in elementalSpirits)
            if (SceneObject.Exists(spirit)) spirit.Destroy();
    }

    // One spirit per template, spread evenly across the lane below its near edge.
    private void CreateSpirits(List<ObjectTemplate> templates)
    {
        var rect = StaticObj.gamePlayRect;
        int n = templates.Count;
        float z = rect.Y - WaitBelowLane;
        float time = basicTimeSummonElementalSpirit + (parameterBonus?.timeBonusSummonElementalSpirit ?? 0f);
        elementalSpirits = new List<SceneObject>(n);
        elementalSpiritControllers = new List<ElementalSpiritController?>(n);
        for (int k = 0; k < n; k++)
        {
            // Each spirit waits at the middle of its equal share of the width: with X -4, width 8
            // and 4 spirits, x is -3, -1, 1 and 3.
            float x = rect.X + rect.Width / n * (k + 0.5f);
            var o = Host.Templates.Instantiate(templates[k], new Vector3(x, Transform.Position.Y, z), Quaternion.Identity, Transform.Parent);
            elementalSpirits.Add(o);
            var spirit = o.GetComponent<ElementalSpiritController>();
            spirit?.Install(new Vector2(x, z), damageOfElementalSpirit, time);
            // Added even when null, to keep the two lists aligned.
            elementalSpiritControllers.Add(spirit);
        }
    }

    private IEnumerator Summon()
    {
        while (true)
        {
            // Looked at once per turn, so switching summoning off takes effect only after the
            // current wait.
            if (!canSummonElementalSpirit)
            {
                actionSummon = null;
                yield break;
            }
            // In any other state the turn is skipped, and a pending special pattern stays pending
            // until the ship flies.
            if (state == State.fly)
            {
                if (summonSpecialSpirit)
                {
                    SummonSpecial();
                    // Both waits pass before the next single summon: a basic time of 6 and a delay
                    // of 2 give 8 seconds.
                    yield return Yielders.Get(basicTimeSummonElementalSpirit);
                    yield return Yielders.Get(timeDelayToSummon);
                    continue;
                }
                SummonOne();
            }
            yield return Yielders.Get(timeDelayToSummon);
        }
    }

    private void SummonSpecial()
    {
        var controllers = elementalSpiritControllers;
        if (partternSpecialOfSpirit is { IsDestroyed: false } pattern && controllers is not null)
        {
            var slots = pattern.Transform;
            // Spirit i takes place i, so 5 places and 3 spirits fill the first 3, and a spirit
            // that is gone leaves its place empty. The null says no slot flags go with these
            // places.
            for (int i = 0; i < slots.ChildCount && i < controllers.Count; i++)
                if (Component.Exists(controllers[i])) controllers[i]!.SetUpIntro(null, i, OnLane(slots.GetChild(i)));
        }
        // Cleared even when nothing could be sent; otherwise the routine would repeat this branch
        // and later special requests would be ignored.
        summonSpecialSpirit = false;
    }

    // An idle spirit drawn at random to a free slot drawn at random; nothing when either is missing.
    private void SummonOne()
    {
        var controllers = elementalSpiritControllers;
        if (controllers is null || partternOfSpirit is not { IsDestroyed: false } pattern) return;
        _freeSlots.Clear();
        for (int i = 0; i < parternCanPut.Count; i++)
            if (parternCanPut[i]) _freeSlots.Add(i);
        if (_freeSlots.Count == 0) return;
        _idleDraw.Clear();
        for (int i = 0; i < controllers.Count; i++) _idleDraw.Add(i);
        ElementalSpiritController? idle = null;
        // Draws indices without putting them back, so the search ends after at most one try per
        // spirit, even when all are busy or gone.
        while (_idleDraw.Count > 0 && idle is null)
        {
            int at = GameRandomSource.Range(0, _idleDraw.Count);
            var candidate = controllers[_idleDraw[at]];
            _idleDraw.RemoveAt(at);
            if (Component.Exists(candidate) && candidate!.CurrentState == ElementalSpiritController.State.none) idle = candidate;
        }
        if (idle is null) return;
        int slot = _freeSlots[GameRandomSource.Range(0, _freeSlots.Count)];
        // The flag list itself is passed, not just the slot number; this method only reads the
        // flags and does not mark the slot as taken.
        idle.SetUpIntro(parternCanPut, slot, OnLane(pattern.Transform.GetChild(slot)));
    }

    private void ForEachSpirit(bool disappearOnlyActive)
    {
        var controllers = elementalSpiritControllers;
        if (controllers is null) return;
        foreach (var spirit in controllers)
        {
            if (!Component.Exists(spirit)) continue;
            // Spirits that are not active in the scene are left alone in this mode; the special
            // summon calls those back too.
            if (disappearOnlyActive && !spirit!.SceneObject.ActiveInHierarchy) continue;
            spirit!.SetUpDisappear();
        }
    }

    /// <summary>
    /// Drops the height: the lane lies in x and z, so the result's Y holds the slot's z at the
    /// moment of the call.
    /// </summary>
    private static Vector2 OnLane(Transform slot)
    {
        var p = slot.Position;
        return new Vector2(p.X, p.Z);
    }
}

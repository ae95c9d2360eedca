using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.World.Items;

/// <summary>
/// Throws items from its drop table at an interval, forward up the lane; a pet carries one and stops it counting
/// while it sleeps. One throw routine at most, never restarted.
/// </summary>
public sealed class ItemLauncherController : Behaviour
{
    public ItemTypeDrop[] itemTypeDrop = [];
    public int minItemDrop = 1;
    public int maxItemDrop = 2;
    public bool canThrow = true;
    public Routine? actionThrowItem;
    public float timeDelay;
    public int countThrow;
    public bool isInstalled;

    private WaitForSeconds? _wait;

    protected override void Start()
    {
        if (!isInstalled) Install(1f, Constant.LOOP_FOREVER);
    }

    public void Install(float _timeDelay, int _countThrow)
    {
        if (isInstalled) return;
        timeDelay = _timeDelay;
        countThrow = _countThrow;
        isInstalled = true;
    }

    public void SetUpThrowItem()
    {
        if (!isInstalled || actionThrowItem is not null) return;
        actionThrowItem = StartRoutine(Throw());
    }

    private IEnumerator Throw()
    {
        int thrown = 0;
        while (true)
        {
            // The wait is cached and made again only when the interval changes.
            if (_wait is null || _wait.Seconds != timeDelay) _wait = new WaitForSeconds(timeDelay);
            yield return _wait;
            if (!canThrow) continue;
            if (ItemManager.ins is { } items && itemTypeDrop.Length > 0 && maxItemDrop >= minItemDrop)
            {
                int n = maxItemDrop == minItemDrop ? minItemDrop : GameRandomSource.Range(minItemDrop, maxItemDrop);
                if (n >= 1)
                {
                    AudioManager.PlaySound("throwItem", 1f);
                    items.CreateItems(itemTypeDrop, n, Transform.Position, isItemFromPet: true);
                }
            }
            if (countThrow != Constant.LOOP_FOREVER && ++thrown >= countThrow) yield break;
        }
    }
}

using LaneShooter.Engine;
using LaneShooter.Engine.Platform;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Panels.Results;
using LaneShooter.Game.Home.ResultBanners;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>
/// What the scripted player does with the results' banners: it taps through an open chest, claims a free reward or
/// a mission that can be claimed, and sometimes watches the double-gold video; once per results screen.
/// Its choices come from a generator of its own.
/// </summary>
public sealed class AutoplayResultBanners
{
    public const float DoubleGoldChance = 0.3f;

    // Long enough for the end of run's wait before it taps.
    private const float HoldSeconds = 2f;

    private readonly EngineHost _host;
    private readonly GameRandom _random;
    private bool _answered;
    private SceneObject? _pending;
    private float _held;

    public AutoplayResultBanners(EngineHost host)
    {
        _host = host;
        _random = new GameRandom(host.Random.Seed ^ 0xba77);
    }

    /// <summary>A new results screen.</summary>
    public void NewResults()
    {
        _answered = false;
        _pending = null;
    }

    /// <summary>
    /// Whether the banners still hold the player: true with what to tap (none while the rows slide in), false once
    /// they are answered and the results can be left.
    /// </summary>
    public bool Busy(ResultsController results, out SceneObject? target)
    {
        target = null;
        if (results.openChest is { SceneObject.ActiveInHierarchy: true } chest)
        {
            target = chest.SceneObject;
            return true;
        }
        if (_pending is not null)
        {
            _held += _host.Time.UnscaledDeltaTime;
            if (_held < HoldSeconds && _pending.ActiveInHierarchy)
            {
                target = _pending;
                return true;
            }
            _pending = null;
        }
        if (_answered || results.bannersController?.GetComponent<BannersController>() is not { SceneObject.ActiveInHierarchy: true } host)
            return false;
        foreach (var row in host.activeBanners)
            if (row.canvasGroup is { Alpha: < 1f }) return true;
        _answered = true;
        var rows = host.banners;
        if (rows.freeReward is { isAvailable: true, SceneObject.ActiveInHierarchy: true, btnClaim: { } claim }) target = claim.SceneObject;
        else if (rows.mission is { SceneObject.ActiveInHierarchy: true, btnClaim: { Interactable: true } mission } && mission.SceneObject.ActiveInHierarchy)
            target = mission.SceneObject;
        else if (rows.doubleGoldOffer is { SceneObject.ActiveInHierarchy: true, buttonWatch: { Interactable: true } watch } && _random.Value < DoubleGoldChance)
            target = watch.SceneObject;
        _pending = target;
        _held = 0f;
        return target is not null;
    }
}

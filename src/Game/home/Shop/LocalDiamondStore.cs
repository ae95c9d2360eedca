using LaneShooter.Engine;
using LaneShooter.Engine.Platform;

namespace LaneShooter.Game.Home.Shop;

/// <summary>
/// Stands in for the platform's in-app store: no money changes hands. Each purchase is written to the services log
/// and answered as "store" in services.json says ("purchase": "success", "fail" or "cancel"; "latency" in seconds).
/// </summary>
public sealed class LocalDiamondStore
{
    public const string Service = "store";
    public enum Outcome { Success, Fail, Cancel }

    private readonly ServiceContext _context;

    public LocalDiamondStore(EngineHost host) => _context = host.Services.Context;

    public void Purchase(DiamondPack pack, Action<Outcome> answer)
    {
        var section = _context.Config.Section(Service);
        var outcome = section.Choice("purchase", "success", "success", "fail", "cancel") switch
        {
            "fail" => Outcome.Fail,
            "cancel" => Outcome.Cancel,
            _ => Outcome.Success,
        };
        _context.Requests.Write(Service, "Purchase", $"{pack.ProductId} price={pack.Price} -> {outcome.ToString().ToLowerInvariant()}");
        _context.After(section.Number("latency", 0, 0), () => answer(outcome));
    }
}

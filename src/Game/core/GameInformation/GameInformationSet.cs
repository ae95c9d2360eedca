using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Core.GameInformation;

/// <summary>Everything loaded from the content folder: the game-information record and the stages.</summary>
public sealed class GameInformationSet
{
    private static readonly SingletonSlot<GameInformationSet> ShippedSlot = new();

    public GameInformationSet(Zarv_GameInfomation gameInfo, StageCatalog stages)
    {
        this.gameInfo = gameInfo;
        this.stages = stages;
    }

    public Zarv_GameInfomation gameInfo { get; }

    public StageCatalog stages { get; }

    /// <summary>Makes this the game information and stages every later lookup uses.</summary>
    public void Install()
    {
        Zarv_GameInfomation.Current = gameInfo;
        StageCatalog.Current = stages;
    }

    /// <summary>The content shipped next to the game, loaded on first use and kept for the process.</summary>
    public static GameInformationSet Shipped =>
        ShippedSlot.Live ?? ShippedSlot.Hold(GameInformationLoader.Load(GameInformationLoader.ShippedContentDirectory));
}

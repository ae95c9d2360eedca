using LaneShooter.Game.Core.SaveFile;
using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Core.GameInformation;

/// <summary>Everything loaded from the content folder: the game-information record, the stages and the save settings.</summary>
public sealed class GameInformationSet
{
    private static readonly SingletonSlot<GameInformationSet> ShippedSlot = new();

    public GameInformationSet(Zarv_GameInfomation gameInfo, StageCatalog stages, SaveSettings settings)
    {
        this.gameInfo = gameInfo;
        this.stages = stages;
        this.settings = settings;
    }

    public Zarv_GameInfomation gameInfo { get; }

    public StageCatalog stages { get; }

    public SaveSettings settings { get; }

    /// <summary>Makes this the game information, stages and save settings every later lookup uses.</summary>
    public void Install()
    {
        Zarv_GameInfomation.Current = gameInfo;
        StageCatalog.Current = stages;
        SaveSettings.Current = settings;
    }

    /// <summary>The content shipped next to the game, loaded on first use and kept for the host.</summary>
    public static GameInformationSet Shipped =>
        ShippedSlot.Live ?? ShippedSlot.Hold(GameInformationLoader.Load(GameInformationLoader.ShippedContentDirectory));
}

using LaneShooter.Engine;
using LaneShooter.Game.Core.SaveFile;

namespace LaneShooter.Game.Core.GameInformation;

/// <summary>Everything loaded from the content folder: the game-information record, the stages and the save settings.</summary>
public sealed class GameInformationSet
{
    private static GameInformationSet? _shipped;

    static GameInformationSet() => EngineHost.RegisterStaticReset(ResetStatics);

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

    /// <summary>The content shipped next to the game, loaded on first use and kept for the process.</summary>
    public static GameInformationSet Shipped => _shipped ??= GameInformationLoader.Load(GameInformationLoader.ShippedContentDirectory);

    private static void ResetStatics() => _shipped = null;
}

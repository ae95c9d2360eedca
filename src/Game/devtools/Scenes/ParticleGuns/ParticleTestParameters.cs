using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Devtools.Scenes.ParticleGuns;

/// <summary>The parameter assets the second particle-gun scene installs its two guns from, and the level.</summary>
public sealed class ParticleTestParameters
{
    public const string FileName = "particletest.json";

    public int level = 1;
    public Zarv_DefaultParameterInfo? burstGun;
    public Zarv_DefaultParameterInfo? streamGun;

    /// <summary>Reads and checks the shipped file; a wrong value names the file and field.</summary>
    public static ParticleTestParameters Load(string contentDirectory)
    {
        var p = ContentFile.ReadObject<ParticleTestParameters>(contentDirectory, FileName);
        if (p.level < 1) throw new GameContentException(FileName, nameof(level), "must be 1 or more");
        if (p.burstGun is null) throw new GameContentException(FileName, nameof(burstGun), "is missing");
        if (p.streamGun is null) throw new GameContentException(FileName, nameof(streamGun), "is missing");
        GameInformationValidator.CheckStatusRows(FileName, nameof(burstGun), p.burstGun);
        GameInformationValidator.CheckStatusRows(FileName, nameof(streamGun), p.streamGun);
        return p;
    }
}

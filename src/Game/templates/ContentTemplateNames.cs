using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Templates.Bosses;
using LaneShooter.Game.Templates.Ship;

namespace LaneShooter.Game.Templates;

/// <summary>
/// The template names the content uses (ships, pets, the areas' zombies and wave patterns, the panel list, the
/// reminders) and the leagues' boss names, checked at boot so that a misspelt name stops the start instead of a run.
/// </summary>
public static class ContentTemplateNames
{
    public const string MissingTemplate = "names no template";

    /// <summary>Fails with the file and the field of the first name that has no template.</summary>
    public static void Check(TemplateLibrary templates, GameInformationSet content, DataPanelList panels)
    {
        foreach (var reference in Of(content, panels))
            if (!templates.Contains(reference.Name))
                throw new GameContentException(reference.File, reference.Field, $"{MissingTemplate}: \"{reference.Name}\"");
        CheckBossNames(content.gameInfo);
    }

    private static void CheckBossNames(Zarv_GameInfomation info)
    {
        var leagues = info.leagueInfo?.list;
        for (int i = 0; leagues != null && i < leagues.Count; i++)
            if (leagues[i] is { bossName: { } boss } && BossTemplates.KindNamed(boss) is null)
                throw new GameContentException("leagues.json", $"leagueInfo.list[{i}].bossName", $"names no boss: \"{boss}\"");
    }

    public static List<TemplateReference> Of(GameInformationSet content, DataPanelList panels)
    {
        var names = new List<TemplateReference>();
        AddShips(names, content.gameInfo);
        AddPets(names, content.gameInfo);
        AddStages(names, content.stages);
        for (int i = 0; i < panels.listPanels.Count; i++)
            names.Add(new("Data/" + DataPanelList.ResourceName + ".json", $"listPanels[{i}]", panels.listPanels[i]));
        // The rating reminder is named but nothing shows it, so only the invite reminder must exist.
        if (DataReminder.instance is { } reminders)
            names.Add(new("Data/" + DataReminder.ResourceName + ".json", nameof(reminders.inviteFriendTemplate), reminders.inviteFriendTemplate));
        return names;
    }

    // A ship that names no template uses the one of its kind, which must be there as well.
    private static void AddShips(List<TemplateReference> names, Zarv_GameInfomation info)
    {
        var ships = info.listShipInfo!;
        for (int i = 0; i < ships.Count; i++)
            names.Add(new("ships.json", $"listShipInfo[{i}].template", ShipTemplates.NameOf(ships[i])));
    }

    // A pet that names no template is left out of the line-up, so only the names given are checked.
    private static void AddPets(List<TemplateReference> names, Zarv_GameInfomation info)
    {
        var pets = info.listPetInfo!;
        for (int i = 0; i < pets.Count; i++)
            if (!string.IsNullOrEmpty(pets[i].template)) names.Add(new("pets.json", $"listPetInfo[{i}].template", pets[i].template!));
    }

    private static void AddStages(List<TemplateReference> names, StageCatalog stages)
    {
        const string f = GameInformationLoader.StagesFile;
        for (int s = 0; s < stages.stages!.Count; s++)
        {
            var areas = stages.stages[s].areaInfos!;
            for (int a = 0; a < areas.Count; a++)
            {
                string at = $"stages[{s}].areaInfos[{a}]";
                names.Add(new(f, at + ".normalZombieTemplate", areas[a].normalZombieTemplate!));
                var patterns = areas[a].wavePatterns!;
                for (int p = 0; p < patterns.Count; p++) names.Add(new(f, $"{at}.wavePatterns[{p}]", patterns[p] ?? ""));
            }
        }
    }
}

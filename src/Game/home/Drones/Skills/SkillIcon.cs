using LaneShooter.Engine;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.UI.Theme;
using Type = LaneShooter.Game.Core.GameInformation.Zarv_IPetAbilityInfo.Type;

namespace LaneShooter.Game.Home.Drones.Skills;

/// <summary>
/// A skill's avatar drawn in code: a tile in its family's colour (the four elements in their bullets' colours)
/// with a two-letter mark, so each skill reads apart at a glance.
/// </summary>
public static class SkillIcon
{
    private static readonly Color Fire = HomePalette.SkillFire, Ice = HomePalette.SkillIce;
    private static readonly Color Lightning = HomePalette.SkillLightning, Dark = HomePalette.SkillDark;
    private static readonly Color Attack = HomePalette.SkillAttack, Items = HomePalette.SkillItems;
    private static readonly Color Bonus = HomePalette.SkillBonus, Fans = HomePalette.SkillFans, Other = HomePalette.SkillOther;

    public static Color ColourOf(Type type) => type switch
    {
        Type.applyFireElement => Fire,
        Type.applyIceElement => Ice,
        Type.applyLightningElement => Lightning,
        Type.applyDarkElement => Dark,
        Type.increaseAttack or Type.increaseCritical or Type.increasePercentDamageToPlayer or Type.increasePercentCriticalToPlayer => Attack,
        Type.increaseTimeUseMagnet or Type.increaseTimeUseDoubleScore or Type.increaseTimeUseDualShot or Type.increaseTimeUsePowerShot => Items,
        Type.percentScoreBonusWhenUsingFinalDash or Type.percentGoldBonus => Bonus,
        >= Type.fanOfPc00 and <= Type.fanOfPc06 => Fans,
        _ => Other,
    };

    /// <summary>The first letters of the skill's first two words ("Fire Rounds" is "FR").</summary>
    public static string MarkOf(Zarv_IPetAbilityInfo? skill)
    {
        var words = (skill?.myName ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words.Length switch
        {
            0 => "",
            1 => words[0][..Math.Min(2, words[0].Length)].ToUpperInvariant(),
            _ => string.Concat(char.ToUpperInvariant(words[0][0]), char.ToUpperInvariant(words[1][0])),
        };
    }

    /// <summary>Shows <paramref name="skill"/> on a tile and its mark; no skill leaves the tile clear.</summary>
    public static void Show(Image? tile, Text? mark, Zarv_IPetAbilityInfo? skill)
    {
        if (tile is not null) tile.Color = skill is null ? UiPalette.Transparent : ColourOf(skill.myType);
        if (mark is not null) mark.Value = MarkOf(skill);
    }
}

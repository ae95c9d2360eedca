/*
 * Checks how the content loader turns a pet's parameter set into a typed object. One test reads
 * the shipped content as it stands. The two theories put their own JSON in place of the first
 * pet's set through LoadWithFirstSet, then look at the loaded pet or at the exception. The word
 * LEVELS in a case stands for thirty numbers and is filled in just before loading.
 */
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Tests.Core;

public sealed class PetParameterSetTests : IDisposable
{
    private const string Pets = "pets.json";
    /// <summary>
    /// Path the loader reports for the replaced set. Index 0 fits because LoadWithFirstSet swaps
    /// the first set it finds in the text.
    /// </summary>
    private const string FirstSet = "listPetInfo[0].basicParameterInfo";
    private readonly TestHost _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_shipped_pets_carry_their_sets_and_status_rows()
    {
        // Reads the real shipped directory, so the numbers asserted below have to follow a change
        // of the design data.
        var info = GameInformationLoader.Load(GameInformationLoader.ShippedContentDirectory).gameInfo;

        var plain = Assert.IsType<Zarv_DefaultParameterInfo>(info.GetPetInfo(Zarv_IPetInfo.NameOfPet.pet000)!.basicParameterInfo);
        Assert.Equal(8f, plain.GetDamageAtLevel(1));
        Assert.Equal((IStatusEffectInfo.TypeStatusEffect.freeze, 1), (plain.freezeStatusEffectInfo.type, plain.freezeStatusEffectInfo.level));
        Assert.Equal(IStatusEffectInfo.TypeStatusEffect.poison, plain.poisonStatusEffectInfo.type);
        // The cast would also accept a derived kind, whereas the IsType checks in this test demand
        // the exact type.
        var frost = (Zarv_DefaultParameterInfo)info.GetPetInfo(Zarv_IPetInfo.NameOfPet.pet003)!.basicParameterInfo!;
        Assert.Equal(10f, frost.freezeStatusEffectInfo.basicFreezingChance);
        Assert.Equal(0.05f, frost.freezeStatusEffectInfo.additionalTimeSlow);
        var eclipse = info.GetPetInfo(Zarv_IPetInfo.NameOfPet.pet011)!;
        var learner = Assert.IsType<Zarv_PetLearnerParameterInfo>(eclipse.basicParameterInfo);
        // The list holds one bonus per bullet level, so its length has to equal the pet's own
        // maximum level.
        Assert.Equal(eclipse.maxBulletLevel, learner.percentPowerUpTimeBonus!.Count);
        Assert.Equal(15f, learner.GetDamageAtLevel(1));
    }

    /// <summary>
    /// The first row has no kind and is read as the default set. The Pet28 row puts its kind last,
    /// so the position of that field must not matter.
    /// </summary>
    [Theory]
    [InlineData("""{ "basicDamage": 3.0, "poisonStatusEffectInfo": { "basicPoisonChance": 40.0, "additionalDamagePoison": 0.5 } }""", typeof(Zarv_DefaultParameterInfo))]
    [InlineData("""{ "kind": "Zarv_Parameter_Pet13_Info", "basicDamage": 3.0, "basicFireballDamage": 20.0, "additionalFireballDamage": 2.0 }""", typeof(Zarv_Parameter_Pet13_Info))]
    [InlineData("""{ "basicDamage": 3.0, "iceBlastChance": 12.5, "kind": "Zarv_Parameter_Pet28_Info" }""", typeof(Zarv_Parameter_Pet28_Info))]
    [InlineData("""{ "kind": "Zarv_Parameter_Pet29_Info", "basicCooldownToThrowItem": 8.0, "decreaseCooldownToThrowItem": 0.1 }""", typeof(Zarv_Parameter_Pet29_Info))]
    [InlineData("""{ "kind": "Zarv_PetLearnerParameterInfo", "percentPowerUpTimeBonus": [LEVELS] }""", typeof(Zarv_PetLearnerParameterInfo))]
    [InlineData("""{ "kind": "Zarv_Parameter_Pet32_Info", "cooldownToCreateShield": [LEVELS] }""", typeof(Zarv_Parameter_Pet32_Info))]
    public void A_pet_set_is_read_as_the_kind_it_names_with_its_own_fields(string set, Type kind)
    {
        var pet = LoadWithFirstSet(set).GetPetInfo(Zarv_IPetInfo.NameOfPet.pet000)!;

        // The exact type is checked first, then the fields in the switch. The switch has no
        // default branch, so a new row without a case of its own would be tested for its type
        // alone.
        Assert.IsType(kind, pet.basicParameterInfo);
        switch (pet.basicParameterInfo)
        {
            case Zarv_Parameter_Pet13_Info p: Assert.Equal((20f, 2f, 3f), (p.basicFireballDamage, p.additionalFireballDamage, p.basicDamage)); break;
            case Zarv_Parameter_Pet28_Info p: Assert.Equal((12.5f, 3f), (p.iceBlastChance, p.basicDamage)); break;
            case Zarv_Parameter_Pet29_Info p: Assert.Equal((8f, 0.1f), (p.basicCooldownToThrowItem, p.decreaseCooldownToThrowItem)); break;
            // LEVELS gives entry i the value i, so 29 at index 29 shows that the list arrived
            // whole and in order.
            case Zarv_PetLearnerParameterInfo p: Assert.Equal(29f, p.percentPowerUpTimeBonus![29]); break;
            case Zarv_Parameter_Pet32_Info p: Assert.Equal(0f, p.cooldownToCreateShield![0]); break;
            case Zarv_DefaultParameterInfo p: Assert.Equal((40f, 0.5f), (p.poisonStatusEffectInfo.basicPoisonChance, p.poisonStatusEffectInfo.additionalDamagePoison)); break;
        }
    }

    /// <summary>
    /// The rows cover an unknown kind, a kind that is not a string, a field the named kind does not
    /// take, a list of two entries, a missing list, a misspelt field and negative numbers. The last
    /// row also makes the list 31 long, yet the expected field is entry [0]: the negative entry is
    /// reported, not the length.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "Zarv_Parameter_Pet99_Info" }""", FirstSet + ".kind")]
    [InlineData("""{ "kind": 29 }""", FirstSet + ".kind")]
    [InlineData("""{ "kind": "Zarv_Parameter_Pet29_Info", "basicDamage": 3.0 }""", FirstSet + ".basicDamage")]
    [InlineData("""{ "kind": "Zarv_Parameter_Pet32_Info", "cooldownToCreateShield": [10.0, 9.5] }""", FirstSet + ".cooldownToCreateShield")]
    [InlineData("""{ "kind": "Zarv_PetLearnerParameterInfo" }""", FirstSet + ".percentPowerUpTimeBonus")]
    [InlineData("""{ "freezeStatusEffectInfo": { "basicFreezeChance": 10.0 } }""", FirstSet + ".freezeStatusEffectInfo.basicFreezeChance")]
    [InlineData("""{ "freezeStatusEffectInfo": { "basicTimeFreezing": -1.0 } }""", FirstSet + ".freezeStatusEffectInfo.basicTimeFreezing")]
    [InlineData("""{ "poisonStatusEffectInfo": { "basicDamagePoison": -2.0 } }""", FirstSet + ".poisonStatusEffectInfo.basicDamagePoison")]
    [InlineData("""{ "kind": "Zarv_PetLearnerParameterInfo", "percentPowerUpTimeBonus": [-5.0, LEVELS] }""", FirstSet + ".percentPowerUpTimeBonus[0]")]
    public void A_broken_pet_set_names_the_file_and_field(string set, string field)
    {
        var e = Assert.Throws<GameContentException>(() => LoadWithFirstSet(set));

        Assert.Equal((Pets, field), (e.File, e.Field));
    }

    /// <summary>
    /// Swaps the set as plain text, so the rest of the pets file stays as it was. The load has to
    /// finish inside this method, because the content copy is disposed on return.
    /// </summary>
    private static Zarv_GameInfomation LoadWithFirstSet(string set)
    {
        using var content = new ContentCopy();
        // Gives "0.0, 1.0, ... 29.0". Adding ".0" to an integer keeps the decimal point
        // independent of the machine's culture.
        var levels = string.Join(", ", Enumerable.Range(0, 30).Select(i => i + ".0"));
        content.Edit(Pets, text =>
        {
            int start = text.IndexOf("\"basicParameterInfo\": {", StringComparison.Ordinal);
            // The set ends at the first closing brace indented by exactly six spaces and followed
            // by a comma; deeper braces belong to nested objects. The added length takes in the
            // brace but not the comma, so text[end..] starts with that comma and the JSON stays
            // valid. Reindenting pets.json breaks this search.
            int end = text.IndexOf("\n      },", start, StringComparison.Ordinal) + "\n      }".Length;
            return text[..start] + "\"basicParameterInfo\": " + set.Replace("LEVELS", levels) + text[end..];
        });
        return GameInformationLoader.Load(content.Directory).gameInfo;
    }
}

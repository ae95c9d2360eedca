/*
 * Checks the skills list that opens over the combine popup: its place in front, its rows and its
 * back key handler. OpenCombine goes from the hangar through a drone's detail to the combine
 * popup, and OpenSkills presses that popup's skill button and returns the list controller it
 * holds. Expected rows come from the current game information, which a test may change before the
 * list opens.
 */
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Home.Drones.Combine;
using LaneShooter.Game.Home.Drones.Skills;
using static LaneShooter.Game.Core.GameInformation.Zarv_IPetInfo.NameOfPet;

namespace LaneShooter.Game.Tests.Home.Drones;

public sealed class PetSkillsTests : IDisposable
{
    private readonly HangarDriver _hangar = new();

    public void Dispose() => _hangar.Dispose();

    private PetSkillsController OpenSkills(CombinePetController combine)
    {
        _hangar.PressAndSettle(combine.btnSkillList);
        return combine.petSkillController!;
    }

    private CombinePetController OpenCombine()
    {
        _hangar.Open(pet000, pet000);
        _hangar.PressAndSettle(_hangar.Detail(HangarDriver.Pets.listPetDetail![0]).btnCombine);
        return _hangar.Game.Host.Scenes.FindComponent<CombinePetController>()!;
    }

    [Fact]
    public void The_skills_list_opened_twice_over_the_combine_shows_each_skill_once_and_back_leaves_no_handler()
    {
        var combine = OpenCombine();
        int before = BackKeyStack.handlers.Count;
        var skills = OpenSkills(combine);
        // The last sibling is drawn on top, so the list covers the combine popup.
        Assert.Equal(combine.Transform.Parent!.ChildCount - 1, skills.Transform.SiblingIndex);
        BackKeyStack.handlers[^1]();
        _hangar.Settle();
        Assert.False(skills.SceneObject.ActiveSelf);
        Assert.Equal(before, BackKeyStack.handlers.Count);
        // The second opening reuses the same controller, so rows left from the first would show up
        // as doubles in the counts below.
        Assert.Same(skills, OpenSkills(combine));

        var shown = skills.rows.ConvertAll(r => r.textName!.Value);
        var expected = Zarv_GameInfomation.Current.listPetAbilityInfo!.ConvertAll(s => s.myName ?? "");
        Assert.Equal(expected, shown);
        Assert.Equal(expected.Count, skills.list!.ChildCount);
        Assert.Equal(before + 1, BackKeyStack.handlers.Count);
    }

    [Fact]
    public void Without_skill_records_the_list_shows_no_rows()
    {
        var combine = OpenCombine();
        // Cleared before the list opens, because the rows are built from the records at that time.
        Zarv_GameInfomation.Current.listPetAbilityInfo = null;
        Assert.Equal(0, OpenSkills(combine).list!.ChildCount);
    }
}

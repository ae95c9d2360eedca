/*
 * Checks how the tip, audio, reminder and panel lists are loaded from JSON, kept and refused.
 * Tests work on a content copy of their own, change a list file there and then read the static
 * instance of that list. The edit has to come before the first successful read, because a loaded
 * list is served from memory afterwards. The copy is declared before the host, so the host is
 * disposed first and the folder it reads from last.
 */
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.SceneLoading;

namespace LaneShooter.Game.Tests.Core.SceneLoading;

public sealed class DataListTests
{
    /// <summary>
    /// Private to these tests, so a template found by this type can only be one registered here.
    /// </summary>
    private sealed class Marker : LaneShooter.Engine.Scenes.Behaviour { }

    [Fact]
    public void Shipped_lists_load_once_and_are_kept()
    {
        using var content = new ContentCopy();
        using var kit = new TestHost(new HostSetUp { ContentDirectory = content.Directory }).FillCatalogue();

        var tips = DataTipList.instance!;
        var audio = DataAudioList.instance!;
        var reminder = DataReminder.instance!;
        var panels = DataPanelList.instance!;

        Assert.Same(tips, DataTipList.Instance);
        Assert.NotEmpty(tips.listTip);
        Assert.Equal("hit", audio.listAudioInGamePlay.hit.Name);
        Assert.Equal("survivorMissileLaunch", audio.listAudioInGamePlay.survivorMissileLaunch.Name);
        Assert.NotEmpty(audio.listAudioInGamePlay.playback);
        Assert.Equal("sfxUpgrade", audio.listAudioInUi.sfxUpgrade?.Name);
        Assert.False(string.IsNullOrEmpty(reminder.rateTemplate));
        Assert.Contains(LoadingCanvas.TemplateName, panels.listPanels);
        // A missing file reads as null when nothing is loaded yet, so getting the same object back
        // shows that the disk is not consulted again.
        File.Delete(content.PathOf(List("ListTip")));
        Assert.Same(tips, DataTipList.instance);
    }

    /// <summary>
    /// The last column is the path of the fault. A bad entry carries its index, as in listTip[1]
    /// for the empty second tip, and an unknown or missing key is given by its name. The path is
    /// empty when the document itself is at fault: an array at the top, or text that breaks off.
    /// </summary>
    [Theory]
    [InlineData("ListTip", "{ \"listTip\": [] }", "listTip")]
    [InlineData("ListTip", "{ \"listTip\": [\"Dodge.\", \"\"] }", "listTip[1]")]
    [InlineData("ListTip", "{ \"listTip\": [\"Dodge.\"], \"tips\": [] }", "tips")]
    [InlineData("ListTip", "{ \"listTip\": \"Dodge.\" }", "listTip")]
    [InlineData("ListTip", "[ \"Dodge.\" ]", "")]
    [InlineData("ListTip", "{ \"listTip\": [", "")]
    [InlineData("ListPanels", "{ \"listPanels\": [\"AlertPanel\", \"AlertPanel\"] }", "listPanels[1]")]
    [InlineData("ListReminder", "{ \"inviteFriendTemplate\": \"InviteFriendReminder\" }", "rateTemplate")]
    public void A_broken_list_names_its_file_and_field(string list, string json, string field)
    {
        using var content = new ContentCopy();
        using var kit = new TestHost(new HostSetUp { ContentDirectory = content.Directory }).FillCatalogue();
        content.Write(List(list), json);

        var error = Assert.Throws<GameContentException>(() => Load(list));

        Assert.Equal($"Data/{list}.json", error.File);
        Assert.Equal(field, error.Field);
        Assert.StartsWith($"Data/{list}.json: {field}", error.Message);
    }

    /// <summary>
    /// The second case removes the entry together with its comma, so the JSON still parses and the
    /// fault is the missing field. The third breaks the second playback clip, hence index 1.
    /// </summary>
    [Theory]
    [InlineData("\"hit\": \"hit\"", "\"hit\": \"no_such_clip\"", "listAudioInGamePlay.hit")]
    [InlineData("\"hit\": \"hit\",", "", "listAudioInGamePlay.hit")]
    [InlineData("\"GamePlay2\"", "\"GamePlay9\"", "listAudioInGamePlay.playback[1]")]
    [InlineData("\"sfxUpgrade\": \"sfxUpgrade\"", "\"sfxUpgrade\": 3", "listAudioInUi.sfxUpgrade")]
    public void A_broken_audio_list_names_the_clip_field(string from, string to, string field)
    {
        using var content = new ContentCopy();
        using var kit = new TestHost(new HostSetUp { ContentDirectory = content.Directory }).FillCatalogue();
        content.Edit(List("ListAudio"), text =>
        {
            // Without this, a pattern that no longer matches would leave the list intact, and the
            // test would fail later for want of an exception.
            Assert.Contains(from, text);
            return text.Replace(from, to);
        });

        var error = Assert.Throws<GameContentException>(() => DataAudioList.instance);

        Assert.Equal("Data/ListAudio.json", error.File);
        Assert.Equal(field, error.Field);
    }

    [Fact]
    public void A_missing_list_logs_its_name_and_is_tried_again_on_the_next_read()
    {
        using var content = new ContentCopy();
        using var kit = new TestHost(new HostSetUp { ContentDirectory = content.Directory }).FillCatalogue();
        var text = File.ReadAllText(content.PathOf(List("ListTip")));
        File.Delete(content.PathOf(List("ListTip")));

        Assert.Null(DataTipList.instance);
        Assert.Contains("ListTip not found", kit.Host.Log.Errors);
        File.WriteAllText(content.PathOf(List("ListTip")), text);
        // Nothing is reset between the two reads, so this succeeds only if the earlier miss was
        // not remembered.
        Assert.NotNull(DataTipList.instance);
    }

    [Fact]
    public void The_panel_list_finds_the_first_listed_template_carrying_a_component()
    {
        using var content = new ContentCopy();
        using var kit = new TestHost(new HostSetUp { ContentDirectory = content.Directory }).FillCatalogue();
        // The search has to pass over a name without a template and a template without the
        // component. First and Second both carry Marker, so the order of the list decides between
        // them.
        content.Write(List("ListPanels"), "{ \"listPanels\": [\"Unregistered\", \"Plain\", \"First\", \"Second\"] }");
        int built = 0;
        kit.Host.Templates.RegisterUi("Plain", _ => { });
        kit.Host.Templates.RegisterUi("First", o => { o.AddComponent(new Marker()); built++; });
        kit.Host.Templates.RegisterUi("Second", o => o.AddComponent(new Marker()));
        kit.Host.Templates.RegisterUi("NotListed", o => o.AddComponent(new CanvasGroup()));

        Assert.Equal("First", DataPanelList.Load<Marker>()?.Name);
        // The CanvasGroup template is registered but not listed, so the list and not the registry
        // bounds the search.
        Assert.Null(DataPanelList.Load<CanvasGroup>());
        Assert.Equal("Plain", DataPanelList.LoadByName("Plain")?.Name);
        Assert.Null(DataPanelList.LoadByName("NotListed"));
        Assert.Equal("First", DataPanelList.Load<Marker>()?.Name);
        // First was asked for twice, yet its build action ran once: the built template is reused.
        Assert.Equal(1, built);
        // Looking for a component builds templates, but must leave none of them standing in the
        // scene.
        Assert.Empty(kit.Host.Scenes.Roots);
    }

    private static string List(string name) => $"Data/{name}.json";

    /// <summary>
    /// A name without an arm reads the audio list, so a new list in the theory needs its own arm
    /// here.
    /// </summary>
    private static object? Load(string list) => list switch
    {
        "ListTip" => DataTipList.instance,
        "ListPanels" => DataPanelList.instance,
        "ListReminder" => DataReminder.instance,
        _ => DataAudioList.instance,
    };
}

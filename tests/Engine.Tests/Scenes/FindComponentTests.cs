/*
 * Checks the scene-wide FindComponent against the ways in which a component can go away or be
 * hidden. One theory builds a Marker through Make, destroys it in the manner named by the case,
 * and builds another on the same host. The other test hides a Marker behind an inactive ancestor
 * and brings it back.
 */
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Tests.Scenes;

/// <summary>The scene-wide search skips what cannot hold the component; it must still find every live one.</summary>
public class FindComponentTests
{
    /// <summary>
    /// Private to these tests, so a search for it can match nothing except what they create.
    /// </summary>
    private sealed class Marker : Behaviour;

    /// <summary>
    /// These strings are matched in the theory and in Make. One that Make does not know falls to
    /// its default branch without an error, so change them together.
    /// </summary>
    public static TheoryData<string> Endings => ["component destroyed", "object destroyed", "parent destroyed", "template copy destroyed"];

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_component_is_found_while_it_lives_and_again_once_another_is_made(string ending)
    {
        using var host = new EngineHost();
        var marker = Make(host, ending, out var owner);
        Assert.Same(marker, host.Scenes.FindComponent<Marker>());

        // Here the object outlives its component; in the other cases the component goes down with
        // its owner or an ancestor.
        if (ending == "component destroyed") marker.SceneObject.DestroyComponent(marker);
        else owner.Destroy();
        Assert.Null(host.Scenes.FindComponent<Marker>());
        // Taking inactive ones as well shows that the marker is gone and not merely hidden.
        Assert.Null(host.Scenes.FindComponent<Marker>(includeInactive: true));

        // Catches a search that goes on skipping the type after its last instance has died.
        var again = Make(host, ending, out _);
        Assert.Same(again, host.Scenes.FindComponent<Marker>());
    }

    [Fact]
    public void Under_an_inactive_parent_only_the_search_that_takes_inactive_ones_finds_it()
    {
        using var host = new EngineHost();
        var parent = host.Scenes.CreateObject("parent");
        // The marker sits two levels below the object that is switched off, so the search has to
        // respect the whole chain of parents and not just the marker's own object.
        var marker = parent.CreateChild("child").CreateChild("grandchild").AddComponent<Marker>();
        parent.SetActive(false);
        Assert.Null(host.Scenes.FindComponent<Marker>());
        Assert.Same(marker, host.Scenes.FindComponent<Marker>(includeInactive: true));
        parent.SetActive(true);
        Assert.Same(marker, host.Scenes.FindComponent<Marker>());
    }

    /// <summary>
    /// Returns the marker and, through owner, the object whose destruction must take it along. In
    /// the parent and template cases the marker sits on a child of owner.
    /// </summary>
    private static Marker Make(EngineHost host, string ending, out SceneObject owner)
    {
        switch (ending)
        {
            case "parent destroyed":
                owner = host.Scenes.CreateObject("parent");
                return owner.CreateChild("child").AddComponent<Marker>();
            case "template copy destroyed":
                // Make runs twice on one host, so the template is registered the first time and
                // looked up the second.
                if (!host.Templates.TryGet("marked", out var template)) template = host.Templates.Register("marked", o => o.CreateChild("inner").AddComponent<Marker>());
                owner = host.Templates.Instantiate(template);
                return owner.Transform.GetChild(0).SceneObject.GetComponent<Marker>()!;
            default:
                owner = host.Scenes.CreateObject("owner");
                return owner.AddComponent<Marker>();
        }
    }
}

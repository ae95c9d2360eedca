/*
 * Tests how popups are instantiated from templates and how TransformComparer orders the parts of a
 * figure. Popups are made from a registered template, passed directly or by name, and must come
 * back inactive but already awakened. The sorting tests feed the comparer a lookup of sorting
 * orders, so no renderers are needed.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Extensions;
using LaneShooter.Game.Util.Shake;
using LaneShooter.Game.Util.Values;

namespace LaneShooter.Game.Tests.Util;

public sealed class InstantiationTests : IDisposable
{
    private readonly TestHost _kit = new();

    public void Dispose() => _kit.Dispose();

    private sealed class Popup : Behaviour
    {
        public int awakes;
        protected override void Awake() => awakes++;
    }

    private ObjectTemplate PopupTemplate() => _kit.Host.Templates.Register("Popup", o =>
    {
        o.Transform.LocalPosition = new Vector3(1f, 2f, 0f);
        o.AddComponent<Popup>();
    });

    [Fact]
    public void Popup_is_made_hidden_as_the_last_child_keeping_its_local_placement()
    {
        var parent = _kit.Host.Scenes.CreateObject("Canvas");
        // The parent is far from the origin so that keeping the local placement (1, 2, 0) differs
        // from keeping the world position.
        parent.Transform.Position = new Vector3(100f, 0f, 0f);
        // An existing child makes "last" differ from "first": the popup must get index 1.
        parent.CreateChild("Header");
        var popup = _kit.Host.InstantiateAdvance<Popup>(PopupTemplate(), parent.Transform);
        Assert.NotNull(popup);
        Assert.False(popup.SceneObject.ActiveSelf);
        Assert.Same(parent.Transform, popup.Transform.Parent);
        Assert.Equal(parent.Transform.ChildCount - 1, popup.Transform.SiblingIndex);
        Assert.Equal(new Vector3(1f, 2f, 0f), popup.Transform.LocalPosition);
        // Awake has run once although the popup is returned hidden, so callers may use what it
        // sets up before showing the popup.
        Assert.Equal(1, popup.awakes);
    }

    [Fact]
    public void Popup_without_the_asked_component_gives_null_and_without_a_parent_stays_a_root()
    {
        var template = PopupTemplate();
        Assert.Null(_kit.Host.InstantiateAdvance<ShakeController>(template, null));
        // Looks the template up by the name under which PopupTemplate registered it above.
        var root = _kit.Host.InstantiateAdvance<Popup>("Popup", null);
        Assert.Null(root!.Transform.Parent);
        Assert.False(root.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Creates one child per entry, so sibling index equals position in the argument list. A null
    /// marks a grouping node without a sprite.
    /// </summary>
    private (List<Transform> children, TransformComparer comparer) Parts(params int?[] sorting)
    {
        var root = _kit.Host.Scenes.CreateObject("pet");
        var orders = new Dictionary<Transform, int?>();
        var children = new List<Transform>();
        for (int i = 0; i < sorting.Length; i++)
        {
            var child = root.CreateChild("part" + i).Transform;
            orders[child] = sorting[i];
            children.Add(child);
        }
        return (children, new TransformComparer(t => orders[t]));
    }

    private static List<string> Names(List<Transform> list) => list.Select(t => t.SceneObject.Name).ToList();

    [Fact]
    public void Sprite_sort_puts_lower_sorting_orders_first_then_lower_sibling_indices()
    {
        var (children, comparer) = Parts(5, 1, 5, 3, 1);
        comparer.Sort(children);
        Assert.Equal(["part1", "part4", "part3", "part0", "part2"], Names(children));
    }

    [Fact]
    public void Sprite_sort_leaves_grouping_nodes_in_place_and_sorts_the_sprites_between_them()
    {
        // The nulls split the list into the runs 5, then 3 and 1, then 2 and 0. Each run is sorted
        // by itself, so part6 with order 0 moves ahead of part5 but not past the group at index 4.
        var (children, comparer) = Parts(5, null, 3, 1, null, 2, 0);
        comparer.Sort(children);
        Assert.Equal(["part0", "part1", "part3", "part2", "part4", "part6", "part5"], Names(children));
    }
}

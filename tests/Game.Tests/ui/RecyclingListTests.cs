/*
 * Checks that ScrollViewOptimizer shows a long list with a few row objects, rebinding them as the
 * view scrolls and standing in for the rest with two spacers. The constructor builds a 450 high
 * view over a content that grows with its children, from a row template 100 high. The onChange
 * listener records which index each row object last received and counts the calls. Tests set a
 * size, scroll, run a frame, and compare the bound rows and spacer heights.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Framework.Lists;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Tests.UI;

public sealed class RecyclingListTests : IDisposable
{
    private readonly TestHost _kit = new();
    private readonly ScrollViewOptimizer _list;
    private readonly ScrollRect _scroll;
    private readonly RectTransform _content;
    private readonly Dictionary<SceneObject, int> _bound = new();
    private int _bindings;

    public RecyclingListTests()
    {
        _kit.Host.Input.FeedScreenSize(new Vector2(1080, 1920));
        var canvas = _kit.Host.CreateCanvas("Canvas").SceneObject;
        _kit.Host.Templates.RegisterUi("Row", static o => o.AddComponent(new LayoutElement { PreferredHeight = 100 }));
        var view = canvas.CreateUiChild("List");
        view.Rect().SizeDelta = new Vector2(300, 450);
        view.AddComponent(new RectMask2D());
        _content = view.CreateUiChild("Content").Rect();
        // Anchored and pivoted at the top edge, so the content grows downwards and its start stays
        // in place when its height changes.
        _content.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        _content.SceneObject.AddComponent(new VerticalLayoutGroup { ChildControlHeight = true, ChildForceExpandHeight = false });
        // Together with the layout group this makes the content as high as its rows and spacers,
        // which is what the scroll range is based on.
        _content.SceneObject.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        _scroll = view.AddComponent(new ScrollRect { Content = _content, Horizontal = false });
        _list = view.AddComponent<ScrollViewOptimizer>();
        _list.templateItem = _kit.Host.Templates.Instantiate("Row", canvas.Transform).Rect();
        // Added before any BeginUpdate, since the first binding happens inside that call and would
        // be missed.
        _list.onChange.AddListener((item, index) =>
        {
            _bound[item] = index;
            _bindings++;
        });
        _kit.Run(1);
    }

    public void Dispose() => _kit.Dispose();

    private int[] BoundRows()
    {
        var rows = new List<int>();
        // Child 0 is the top spacer, so rows take 1 to itemCount. Reading in sibling order also
        // checks that the rows stand in list order.
        for (int k = 1; k <= _list.itemCount; k++) rows.Add(_bound[_content.GetChild(k).SceneObject]);
        return rows.ToArray();
    }

    [Fact]
    public void A_long_list_builds_a_few_rows_and_rebinds_them_as_the_view_scrolls()
    {
        _list.BeginUpdate(100);
        Assert.Equal(8, _list.itemCount);
        // The view holds 450 / 100 = 4.5 rows: 2.25 is half of that, and 95.5 is 100 − 4.5.
        Assert.Equal((2.25f, 95.5f), (_list.minItem, _list.maxItem));
        Assert.Equal(10, _content.ChildCount);
        Assert.Equal(Enumerable.Range(0, 8), BoundRows());
        Assert.False(_list.panelItemTopLayoutElement!.SceneObject.ActiveSelf);
        // The 92 entries without a row, 100 high each; with the 8 real rows the content keeps its
        // full 10000.
        Assert.Equal(9200f, _list.panelItemBottomLayoutElement!.PreferredHeight);
        Assert.Equal(100 * 100f, _content.GetHeight(), 1);

        // Position 0 is the bottom end, so the last eight entries are bound and the whole spare
        // height moves to the top spacer.
        _scroll.VerticalNormalizedPosition = 0f;
        _kit.Run(1);
        Assert.Equal(Enumerable.Range(92, 8), BoundRows());
        Assert.Equal(9200f, _list.panelItemTopLayoutElement.PreferredHeight);
        Assert.True(_list.panelItemTopLayoutElement.SceneObject.ActiveSelf);
        Assert.False(_list.panelItemBottomLayoutElement.SceneObject.ActiveSelf);

        int before = _bindings;
        // About one unit of the 9550 scroll range, far less than a row, so no row may be bound
        // again.
        _scroll.VerticalNormalizedPosition = 0.0001f;
        _kit.Run(1);
        Assert.Equal(before, _bindings);
    }

    [Fact]
    public void A_short_list_builds_every_entry_and_never_rebinds()
    {
        _list.BeginUpdate(3);
        Assert.Equal(3, _list.itemCount);
        Assert.Equal(new[] { 0, 1, 2 }, BoundRows());
        int before = _bindings;
        // Three rows fill 300 of the 450, so neither scrolling nor Refresh has anything to rebind.
        _scroll.VerticalNormalizedPosition = 0f;
        _kit.Run(1);
        _list.Refresh();
        Assert.Equal(before, _bindings);
    }

    [Fact]
    public void A_new_size_rebuilds_with_fresh_spacers_and_an_empty_list_shows_nothing()
    {
        _list.BeginUpdate(100);
        var oldTop = _list.panelItemTopLayoutElement!;
        _list.SetData(50);
        // A rebuild replaces the spacers, so a reference held from before it goes stale and must
        // be read again.
        Assert.True(oldTop.SceneObject.IsDestroyed);
        Assert.False(_list.panelItemTopLayoutElement!.IsDestroyed);
        Assert.Equal(8 + 2, _content.ChildCount);
        // 50 entries less 8 rows leave 42, each 100 high.
        Assert.Equal(4200f, _list.panelItemBottomLayoutElement!.PreferredHeight);

        _list.ResetData();
        Assert.Equal((0, 0f, 0f), (_list.itemCount, _list.minItem, _list.maxItem));
        Assert.False(_list.isAutoUpdate);
        // Only the two spacers stay in the content.
        Assert.Equal(2, _content.ChildCount);
        _list.Refresh();
        _kit.Run(1);
        // With no entries a division by the row count or size could give NaN and spread through
        // the layout; Refresh and a frame must both cope.
        Assert.False(float.IsNaN(_content.GetHeight()));
    }
}

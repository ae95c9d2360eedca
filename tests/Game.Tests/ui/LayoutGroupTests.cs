/*
 * Checks the layout groups, the text fitting and the disabled-button hint against positions and
 * counts worked out by hand. Group builds a parent with numbered children, a forced rebuild lays
 * them out at once without running frames, and Placed reads each child back as left, top, width
 * and height. The text test swaps in a measurer with fixed widths, so its results do not depend on
 * a font. The button test goes through real pointer input and therefore needs frames to run.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Framework.Layout;

namespace LaneShooter.Game.Tests.UI;

public sealed class LayoutGroupTests : IDisposable
{
    private readonly TestHost _kit = new();
    private readonly SceneObject _canvas;

    public LayoutGroupTests()
    {
        _kit.Host.Input.FeedScreenSize(new Vector2(1080, 1920));
        _canvas = _kit.Host.CreateCanvas("Canvas").SceneObject;
    }

    public void Dispose() => _kit.Dispose();

    private SceneObject Group(Vector2 size, int children)
    {
        var group = _canvas.CreateUiChild("Group");
        group.Rect().SizeDelta = size;
        // Preferred heights rise by 20 (50, 70, 90), so a child given another child's height is
        // noticed.
        for (int i = 0; i < children; i++) group.CreateUiChild($"Child{i}").AddComponent(new LayoutElement { PreferredHeight = 50 + 20 * i });
        return group;
    }

    // Left edge and top edge (measured down from the top) of each child.
    private static (float X, float Y, float W, float H) Placed(SceneObject group, int i)
    {
        var r = group.Transform.GetChild(i).SceneObject.Rect();
        return (r.OffsetMin.X, -r.OffsetMax.Y, r.Rect.Width, r.Rect.Height);
    }

    /// <summary>
    /// Cells are 100 by 100. At width 500 four columns leave 100 over, shared among five gaps of
    /// 20, so x is 20, 140, 260, 380; the side margins 7 and 9 play no part. The second row starts
    /// at 10 + 100 + 30 = 140, and two rows need 10 + 100 + 30 + 100 + 20 = 260. At width 90 the
    /// single column gets (90 − 100) / 2 = −5.
    /// </summary>
    public static TheoryData<float, int, int, float, (float X, float Y)[]> GridCases => new()
    {
        // width, children, columns, preferred height, (x, y) of the children
        { 500, 7, 4, 260, [(20, 10), (140, 10), (260, 10), (380, 10), (20, 140), (140, 140), (260, 140)] },
        { 300, 3, 2, 260, [(100 / 3f, 10), (200 / 3f + 100, 10), (100 / 3f, 140)] },
        // Too narrow for one column: one column still, never a division by zero.
        { 90, 2, 1, 260, [(-5, 10), (-5, 140)] },
    };

    [Theory]
    [MemberData(nameof(GridCases))]
    public void The_grid_spreads_its_columns_evenly_across_the_width(float width, int children, int columns, float preferred,
        (float X, float Y)[] expected)
    {
        var group = Group(new Vector2(width, 600), children);
        var grid = group.AddComponent(new CustomGridLayoutGroup { minSpacingX = 20, spacingY = 30, Padding = new RectOffset(7, 9, 10, 20) });
        LayoutRebuilder.ForceRebuildLayoutImmediate(group.Rect());
        Assert.Equal(columns, grid.columnCount);
        Assert.Equal(preferred, LayoutUtility.GetPreferredHeight(group.Rect()), 3);
        for (int i = 0; i < children; i++)
        {
            var p = Placed(group, i);
            Assert.Equal(expected[i].X, p.X, 3);
            Assert.Equal(expected[i].Y, p.Y, 3);
            Assert.Equal((100f, 100f), (p.W, p.H));
        }
    }

    /// <summary>
    /// The margins leave 360 of the 400. Three forced cells of 80 leave 120, shared among four gaps
    /// of 30, so each top is 110 below the last. Unforced heights 50 and 70 leave 240, three gaps
    /// of 80. A single child is not centred: it sits at the top margin.
    /// </summary>
    public static TheoryData<bool, int, (float Y, float H)[]> VerticalCases => new()
    {
        // forced height, children, (y, height) of each in a 400 high group with margins 10 top and 30 bottom
        { true, 1, [(10, 80)] },
        { true, 3, [(10 + 30, 80), (10 + 30 + 110, 80), (10 + 30 + 220, 80)] },
        { false, 2, [(10 + 80, 50), (10 + 160 + 50, 70)] },
    };

    [Theory]
    [MemberData(nameof(VerticalCases))]
    public void The_vertical_group_spreads_its_children_evenly_over_its_height(bool forced, int children, (float Y, float H)[] expected)
    {
        var group = Group(new Vector2(300, 400), children);
        group.AddComponent(new CustomVerticalLayoutGroup { forceCellY = forced, cellY = 80, Padding = new RectOffset(21, 9, 10, 30) });
        LayoutRebuilder.ForceRebuildLayoutImmediate(group.Rect());
        for (int i = 0; i < children; i++)
        {
            // The width 270 is the group's 300 less the side margins 21 and 9.
            var p = Placed(group, i);
            Assert.Equal(expected[i].Y, p.Y, 3);
            Assert.Equal(expected[i].H, p.H, 3);
            // Each margin halved as a whole number: 10 − 4.
            Assert.Equal((6f, 270f), (p.X, p.W));
        }
    }

    /// <summary>
    /// Spaces are 4 wide and every other character 10, line breaks included; Calls shows how often
    /// the text code asks.
    /// </summary>
    private sealed class FixedWidths : ITextMeasurer
    {
        public int Calls;

        public Vector2 Measure(ReadOnlySpan<char> text, float fontSize)
        {
            Calls++;
            float w = 0;
            foreach (char c in text) w += c == ' ' ? 4 : 10;
            return new Vector2(w, fontSize);
        }
    }

    /// <summary>
    /// With −1 nothing is dropped and the text ends in a line break. A limit of 0 still keeps one
    /// line and 2 keeps four, so the limit is not a plain count of kept lines.
    /// </summary>
    [Theory]
    [InlineData(-1, "one two\nthree\nfour\nfive\nsix\n")]
    [InlineData(0, "one two")]
    [InlineData(2, "one two\nthree\nfour\nfive")]
    public void Fitting_to_a_width_wraps_at_spaces_and_drops_what_is_past_the_limit(int maxLines, string expected)
    {
        var measurer = new FixedWidths();
        // Set before TextSize is made, because its constructor already measures the text.
        _kit.Host.TextMeasurer = measurer;
        var mesh = _kit.Host.Scenes.CreateObject("Name").AddComponent<TextMesh>();
        // The turn lets the later check show that measuring and fitting leave the object's
        // rotation as it was.
        mesh.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);
        mesh.Text = "one two three\nfour five six";
        var size = new TextSize(mesh);
        Assert.Equal(4f, size.dict[' ']);
        // 27 characters, the line break among them, at 10 each, less 6 for each of the four
        // spaces: 246.
        Assert.Equal(27 * 10 - 4 * 6, size.width);

        // "one two" is 64 wide and fits in 75; adding " three" would make 118. "five six" is split
        // although it measures 74, so the fit is stricter than the bare width of the words.
        size.FitToWidth(75, maxLines);

        Assert.Equal(expected, mesh.Text);
        // Sixteen calls cover both construction and fitting, so FitToWidth must work from the
        // stored widths and not measure again.
        Assert.Equal(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f), mesh.Transform.Rotation);
        // "a", "a a", then each other letter once.
        Assert.Equal(2 + "onetwhr\nfuivsx".Length, measurer.Calls);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_tap_on_a_switched_off_button_is_told_and_on_a_live_one_not(bool interactable, int told)
    {
        var button = _canvas.CreateButton("Buy", Color.White, new Vector2(300, 120), "Buy");
        button.Interactable = interactable;
        var hint = button.SceneObject.AddComponent<DisabledButtonClickEvent>();
        int count = 0;
        hint.Add(() => count++);
        _kit.Run(1);
        var centre = new Vector2(540, 960);
        // Press and release are fed in separate frames so that the input code sees both states and
        // makes a click of them.
        _kit.Host.Input.FeedPointer(centre, true);
        _kit.Run(1);
        _kit.Host.Input.FeedPointer(centre, false);
        _kit.Run(1);
        Assert.Equal(told, count);

        button.SceneObject.Destroy();
        // Destroying the button must also drop the listeners, or the hint would keep their targets
        // reachable.
        Assert.Equal(0, hint.eventOnClick.ListenerCount);
    }
}

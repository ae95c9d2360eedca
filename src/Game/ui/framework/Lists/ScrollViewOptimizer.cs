using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.UI.Framework.Lists;

/// <summary>
/// Turns a vertical scroll view into a recycling list: a few item objects, copies of one template, are rebound to
/// other entries as the view scrolls, between two spacers that stand in for the entries not built.
/// </summary>
public sealed class ScrollViewOptimizer : Behaviour
{
    /// <summary>Bind this item object to that data index.</summary>
    public sealed class OnItemChangeEvent
    {
        private readonly List<Action<SceneObject, int>> _listeners = new();

        public int ListenerCount => _listeners.Count;
        public void AddListener(Action<SceneObject, int> listener) => _listeners.Add(listener);
        public void RemoveListener(Action<SceneObject, int> listener) => _listeners.Remove(listener);

        public void Invoke(SceneObject item, int index)
        {
            for (int i = 0; i < _listeners.Count; i++) _listeners[i](item, index);
        }
    }

    /// <summary>
    /// The item template: an object made from a registered template, kept outside the content, whose layout element's
    /// preferred height is the item height. The copies are made from the same registered template.
    /// </summary>
    public RectTransform? templateItem;
    public int listSize;
    public bool isAutoUpdate;
    public bool isNotAutoInit = true;
    public float minItem, maxItem;
    public int itemCount;
    public float spacing;
    public float height;
    public float itemHeight;
    public int itemIndexLast = -1;
    public readonly OnItemChangeEvent onChange = new();
    public ScrollRect? scrollRect;
    public RectTransform? panelItemsTransform;
    public LayoutElement? panelItemTopLayoutElement, panelItemBottomLayoutElement;
    public bool isInitialized;

    private Action<Vector2>? _onScroll;

    public ScrollRect? ScrollRect => scrollRect;

    protected override void Awake()
    {
        scrollRect ??= SceneObject.GetComponent<ScrollRect>();
        panelItemsTransform ??= scrollRect?.Content;
        _onScroll = OnScroll;
        scrollRect?.OnValueChanged.AddListener(_onScroll);
    }

    protected override void Start()
    {
        if (!isNotAutoInit) Init();
    }

    protected override void OnDestroy()
    {
        if (_onScroll is not null) scrollRect?.OnValueChanged.RemoveListener(_onScroll);
    }

    /// <summary>Builds the list once, and again after its size changed.</summary>
    public void Init()
    {
        if (isInitialized) return;
        var content = panelItemsTransform ?? scrollRect?.Content;
        if (content is null || templateItem is null || scrollRect is null)
        {
            Host.Log.Warning($"The list \"{Name}\" needs a scroll view with a content and an item template.");
            return;
        }
        panelItemsTransform = content;
        content.ClearChildren(true);
        isInitialized = true;
        templateItem.SceneObject.SetActive(false);

        // Read from the element itself: the template is asleep now, and the layout pass skips sleeping elements.
        itemHeight = templateItem.SceneObject.GetComponent<LayoutElement>()?.PreferredHeight ?? 0f;
        spacing = content.SceneObject.GetComponent<HorizontalOrVerticalLayoutGroup>()?.Spacing ?? 0f;
        height = (spacing + itemHeight) * listSize - spacing;
        float visible = VisibleEntries(scrollRect.Transform is RectTransform view ? view.GetHeight() : 0f);
        int built = (int)MathF.Ceiling(visible) + 2;
        if (built % 2 == 1) built++;
        itemCount = Math.Min(listSize, built);
        minItem = visible * 0.5f;
        maxItem = listSize - visible;

        TopSpacer().PreferredHeight = 0;
        string? template = templateItem.SceneObject.TemplateName;
        for (int i = 0; i < itemCount; i++)
        {
            if (template is null)
            {
                Host.Log.Warning($"The list \"{Name}\" has an item template that was not made from a registered template.");
                break;
            }
            var copy = Host.Templates.Instantiate(template, content);
            onChange.Invoke(copy, i);
            copy.Transform.SetSiblingIndex(i + 1);
            copy.SetActive(true);
        }
        BottomSpacer().PreferredHeight = (spacing + itemHeight) * (listSize - itemCount);
        LayoutRebuilder.ForceRebuildLayoutImmediate(content);
    }

    /// <summary>Stores a new size and rebuilds; the same size changes nothing.</summary>
    public void SetData(int newSize)
    {
        if (newSize == listSize) return;
        listSize = newSize;
        Rebuild();
    }

    /// <summary>Rebuilds for <paramref name="listSize"/> entries (−1 keeps the size), rebinds, and follows the scrolling.</summary>
    public void BeginUpdate(int listSize)
    {
        if (listSize >= 0 && listSize != this.listSize)
        {
            this.listSize = listSize;
            Rebuild();
        }
        Refresh();
        isAutoUpdate = true;
    }

    /// <summary>Empties the list and stops following the scrolling.</summary>
    public void ResetData()
    {
        if (listSize != 0)
        {
            listSize = 0;
            Rebuild();
        }
        isAutoUpdate = false;
    }

    /// <summary>Rebinds the items to the entries around the view's position.</summary>
    public void Refresh()
    {
        if (!isInitialized) Init();
        if (!isInitialized || itemCount >= listSize) return;
        int a = CentreIndex();
        int half = itemCount / 2;
        int first = a - half, last = first + itemCount;
        if (first < 0)
        {
            first = 0;
            last = itemCount;
        }
        if (last > listSize)
        {
            last = listSize;
            first = listSize - itemCount;
        }
        SetSpacer(TopSpacer(), first);
        SetSpacer(BottomSpacer(), listSize - last);

        var content = panelItemsTransform!;
        for (int k = 1; k <= itemCount && k < content.ChildCount; k++)
        {
            var child = content.GetChild(k).SceneObject;
            if (child.ActiveSelf) onChange.Invoke(child, first + k - 1);
        }
        itemIndexLast = a;
    }

    /// <summary>How many entries fit a view of the given height; none for an empty list, never NaN.</summary>
    private float VisibleEntries(float viewHeight)
    {
        if (listSize <= 0 || !(height > 0) || !float.IsFinite(viewHeight)) return 0f;
        return viewHeight / height * listSize;
    }

    private int CentreIndex()
    {
        float p = Math.Clamp(1f - (scrollRect?.VerticalNormalizedPosition ?? 1f), 0f, 1f);
        if (float.IsNaN(p)) p = 0f;
        return (int)(minItem + maxItem * p);
    }

    private void OnScroll(Vector2 _)
    {
        if (isAutoUpdate && isInitialized && CentreIndex() != itemIndexLast) Refresh();
    }

    private void Rebuild()
    {
        isInitialized = false;
        panelItemTopLayoutElement = null;
        panelItemBottomLayoutElement = null;
        Init();
    }

    private void SetSpacer(LayoutElement spacer, int entries)
    {
        bool show = entries > 0;
        if (show) spacer.PreferredHeight = (itemHeight + spacing) * entries;
        if (spacer.SceneObject.ActiveSelf != show) spacer.SceneObject.SetActive(show);
    }

    private LayoutElement TopSpacer()
    {
        if (panelItemTopLayoutElement is { IsDestroyed: false } top) return top;
        panelItemTopLayoutElement = MakeSpacer("SpacerTop");
        panelItemTopLayoutElement.Transform.SetAsFirstSibling();
        return panelItemTopLayoutElement;
    }

    private LayoutElement BottomSpacer()
    {
        if (panelItemBottomLayoutElement is { IsDestroyed: false } bottom) return bottom;
        panelItemBottomLayoutElement = MakeSpacer("SpacerBottom");
        panelItemBottomLayoutElement.Transform.SetAsLastSibling();
        return panelItemBottomLayoutElement;
    }

    private LayoutElement MakeSpacer(string name) => panelItemsTransform!.SceneObject.CreateUiChild(name).AddComponent<LayoutElement>();
}

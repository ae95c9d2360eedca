/*
 * Lends each item on the lane a text label and returns it to a spare stack when the item goes. An
 * item's Run asks for the label, and its aura clean-up gives it back by transform. Two parallel
 * lists tie targets to labels by index, so they must grow and shrink together. LateUpdate walks
 * both and moves each label to its target's place on screen.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Gameplay.World.Items;

/// <summary>
/// The floating names of the items on the lane: one label per item in its rarity's colour, kept over the item on
/// screen every frame. Labels are kept for reuse rather than destroyed, so drops make no new objects once warm.
/// </summary>
public sealed class ItemNamePanelManager : SceneSingleton<ItemNamePanelManager>
{
    public Transform? transformCameraMain;
    public ObjectTemplate? templateText;
    public Vector3 itemDrawOffset = new(0f, 1.6f, 0f);
    public RectTransform? panelContainer;
    public Color[] arrayColorByRarity = [Color.White, Color.White, Color.White, Color.White];
    public Camera? screenSpaceCamera;
    public readonly List<Transform> listTargetTransform = new();
    public readonly List<RectTransform> listTextTransform = new();

    /// <summary>
    /// Holds only switched-off labels that are in neither list; the last one retired is the first
    /// reused.
    /// </summary>
    private readonly Stack<RectTransform> _spare = new();

    protected override bool KeepsFirstCopy => true;

    public static ItemNamePanelManager? singleton => LiveInstance;

    /// <summary>Labels made ahead at the start.</summary>
    public int prewarmCount;

    /// <summary>
    /// A camera set beforehand is kept. Without a container or template nothing is made ahead, and
    /// later requests for labels are ignored too.
    /// </summary>
    protected override void Start()
    {
        screenSpaceCamera ??= Camera.GetMain(Host);
        transformCameraMain ??= screenSpaceCamera?.Transform;
        if (panelContainer is null || templateText is null) return;
        for (int i = 0; i < prewarmCount; i++)
        {
            var label = (RectTransform)Host.Templates.Instantiate(templateText, panelContainer).Transform;
            Retire(label);
        }
    }

    /// <summary>
    /// It does not look for an existing label: a second call for one transform adds a second entry,
    /// and a single removal takes only the first.
    /// </summary>
    public void CreateItenNamePanel(Transform targetTransform, string itemName, GunRarity rarity)
    {
        if (panelContainer is null || templateText is null) return;
        var label = _spare.Count > 0 ? _spare.Pop() : (RectTransform)Host.Templates.Instantiate(templateText, panelContainer).Transform;
        label.SceneObject.SetActive(true);
        if (label.SceneObject.GetComponent<Text>() is { } text)
        {
            text.Value = itemName;
            // The array needs an entry for each rarity value in use, or this index throws. A
            // reused label still holds its last item's name and colour, so both are set again.
            text.Color = arrayColorByRarity[(int)rarity];
        }
        listTargetTransform.Add(targetTransform);
        listTextTransform.Add(label);
        // Placed at once, so a reused label does not show where its last item left it.
        Place(targetTransform, label);
    }

    public void RemoveItemNamePanelIfExist(Transform targetTransform)
    {
        int i = listTargetTransform.IndexOf(targetTransform);
        if (i < 0) return;
        Retire(listTextTransform[i]);
        listTargetTransform.RemoveAt(i);
        listTextTransform.RemoveAt(i);
    }

    public void RemoveAllItemNamePanels()
    {
        // Retire leaves both lists alone, so they can be walked here and cleared afterwards.
        foreach (var label in listTextTransform) Retire(label);
        listTargetTransform.Clear();
        listTextTransform.Clear();
    }

    protected override void LateUpdate()
    {
        for (int i = 0; i < listTargetTransform.Count; i++) Place(listTargetTransform[i], listTextTransform[i]);
    }

    // The lane is flat, so the item's own position is what the camera sees.
    private void Place(Transform target, RectTransform label)
    {
        // When the target is no longer alive, the label stays where it was until it is removed.
        if (screenSpaceCamera is null || panelContainer is null || !target.IsAlive) return;
        var viewport = screenSpaceCamera.WorldToViewportPoint(target.Position + itemDrawOffset);
        var size = panelContainer.Rect;
        // Scales viewport fractions to the container: 0.5 across a width of 800 gives 400.
        label.AnchoredPosition = new Vector2(size.Width * viewport.X, size.Height * viewport.Y);
    }

    /// <summary>
    /// A label must leave the lists along with this call; retired twice, it would be lent to two
    /// items. Dead labels are dropped, not stacked.
    /// </summary>
    private void Retire(RectTransform label)
    {
        if (!label.IsAlive) return;
        label.SceneObject.SetActive(false);
        _spare.Push(label);
    }
}

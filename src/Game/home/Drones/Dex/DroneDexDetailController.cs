/*
 * Shows one dex item on a card and turns the card over when another is picked. DoShow stores the
 * item and starts RoutineShow, which turns a shown card away, refills it through DoRefresh, turns
 * it in and raises eventAnimationFinish. _routine is set while a flip runs; OnDisable reads it to
 * settle a flip that was cut short, and OnEnable puts the animator back on the shown card. The tab
 * handlers change only the description text.
 */
using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Engine.Animation;
using LaneShooter.Game.Util.Extensions;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Home.Drones.Dex;

/// <summary>
/// The dex card: a tapped kind's picture, number, name and description, with tabs for its kind, shot type, element
/// and rarity. A new kind flips the shown card away first. The flip plays on the card's animator; a dex popped
/// mid-flip shows the card turned in when it comes back.
/// </summary>
public sealed class DroneDexDetailController : Behaviour
{
    public const string FrontHide = DexCardAnimation.FrontHide, End = DexCardAnimation.End, Hidden = DexCardAnimation.Hidden;
    public const string SoundBegin = "soundBegin", SoundFlip = "soundFlip", SoundEnd = "soundEnd";

    public Transform? panelImage;
    public Animator? anim;
    public Text? textName, textDescription;
    public Button? toggleDrone, toggleBulletShot, toggleBulletElement, togglePetSpecies;
    public string soundBegin = SoundBegin, soundFlip = SoundFlip, soundEnd = SoundEnd;
    public DroneDexItem? dronedexItem;
    public SceneObject? imagePet;

    public event Action? eventAnimationFinish;

    private Routine? _routine;

    private static Zarv_GameInfomation Info => Zarv_GameInfomation.Current;

    /// <summary>"Hidden" before the first show, "FrontHide" while the shown card turns away, "End" once a card shows.</summary>
    public string state => Component.Exists(anim) ? anim!.GetCurrentStateName() : Hidden;

    public bool show => Component.Exists(anim) && anim!.GetBool(DexCardAnimation.Show);

    protected override void Awake()
    {
        toggleDrone?.OnClick.AddListener(OnClickButtonPet);
        toggleBulletShot?.OnClick.AddListener(OnClickButtonBulletType);
        toggleBulletElement?.OnClick.AddListener(OnClickButtonButtelElement);
        togglePetSpecies?.OnClick.AddListener(OnClickButtonPetSpecies);
    }

    protected override void OnEnable()
    {
        // The animator starts hidden again; a card shown before comes back turned in.
        if (dronedexItem is null || !Component.Exists(anim)) return;
        anim!.SetBool(DexCardAnimation.Show, true);
        anim.Play(End, 1f);
    }

    protected override void OnDisable()
    {
        // A flip cut short still has to fill in the new item and raise the finish event, or the
        // grid that waits for it would stay locked. With no flip running there is nothing to
        // settle.
        if (_routine is null) return;
        _routine = null;
        DoRefresh();
        eventAnimationFinish?.Invoke();
    }

    public bool isShowing => _routine is not null;

    public Routine DoShow(DroneDexItemController itemController)
    {
        // The new item is stored at once, while the picture and texts stay on the old one until
        // the routine calls DoRefresh.
        SetData(itemController);
        _routine = StartRoutine(RoutineShow());
        return _routine;
    }

    public void SetData(DroneDexItemController itemController) => dronedexItem = itemController.data;

    private IEnumerator RoutineShow()
    {
        // Only a card resting in End has a face to turn away; on the first show the state is
        // Hidden and this step is skipped.
        if (state == End)
        {
            anim!.SetBool(DexCardAnimation.Show, false);
            yield return anim.WaitForFinish(FrontHide);
        }
        // The refill waits for FrontHide to finish, so the old face is not seen changing.
        DoRefresh();
        anim?.SetBool(DexCardAnimation.Show, true);
        yield return anim.WaitForFinish(End);
        _routine = null;
        eventAnimationFinish?.Invoke();
    }

    public void DoRefresh()
    {
        if (dronedexItem is not { } item) return;
        imagePet = DexPicture.Put(panelImage, item);
        // An owned kind 7 named "Buzz" reads "007. Buzz"; not owned, it reads "007. ????".
        if (textName is not null) textName.Value = item.Number + ". " + item.ShownName;
        // Each new item opens on its own description, whichever tab was used last.
        OnClickButtonPet();
    }

    public void OnClickButtonPet() => Describe(dronedexItem?.petInfo?.myDescription);

    public void OnClickButtonBulletType()
    {
        if (dronedexItem?.petInfo is { } kind && Info.GetBasicAttackInfo(kind.basicAtkType) is { } record) Describe(record.myDescription);
    }

    public void OnClickButtonButtelElement()
    {
        // The dex describes a kind, not an owned drone, so the element is the kind's default one.
        if (dronedexItem?.petInfo is { } kind && Info.GetBulletElementInfo(kind.defaultBulletElement) is { } record) Describe(record.myDescription);
    }

    public void OnClickButtonPetSpecies()
    {
        if (dronedexItem?.petInfo is { } kind && Info.GetPetTypeInfo(kind.typePet) is { } record) Describe(record.myDescription);
    }

    private void Describe(string? text)
    {
        // Null keeps the text already there, while an empty string clears it.
        if (text is not null && textDescription is not null) textDescription.Value = text;
    }

    public void OnPlaySoundBegin() => AudioManager.PlaySound(soundBegin);

    public void OnPlaySoundEnd() => AudioManager.PlaySound(soundEnd);

    public void OnPlaySoundFlip()
    {
        // The sound belongs to the turning away, so a call in another state stays silent.
        if (state == FrontHide) AudioManager.PlaySound(soundFlip);
    }
}

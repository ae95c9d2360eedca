using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Home.Drones.Dex;

/// <summary>
/// The dex card: a tapped kind's picture, number, name and description, with tabs for its kind, shot type, element
/// and rarity. A new kind flips the shown card away first. The flip runs on the popup host, so it ends even when the
/// dex is popped meanwhile.
/// </summary>
public sealed class DroneDexDetailController : Behaviour
{
    public const string FrontHide = "FrontHide", End = "End", Hidden = "Hidden";
    public const string SoundBegin = "soundBegin", SoundFlip = "soundFlip", SoundEnd = "soundEnd";
    public const float HideSeconds = 0.2f, ShowSeconds = 0.35f;

    public Transform? panelImage;
    public Transform? face;
    public Text? textName, textDescription;
    public Button? toggleDrone, toggleBulletShot, toggleBulletElement, togglePetSpecies;
    public string soundBegin = SoundBegin, soundFlip = SoundFlip, soundEnd = SoundEnd;
    public DroneDexItem? dronedexItem;
    public SceneObject? imagePet;

    /// <summary>"Hidden" before the first show, "FrontHide" while the shown card turns away, "End" once a card shows.</summary>
    public string state = Hidden;
    public bool show;

    public event Action? eventAnimationFinish;

    private Routine? _routine;

    private static Zarv_GameInfomation Info => Zarv_GameInfomation.Current;

    protected override void Awake()
    {
        toggleDrone?.OnClick.AddListener(OnClickButtonPet);
        toggleBulletShot?.OnClick.AddListener(OnClickButtonBulletType);
        toggleBulletElement?.OnClick.AddListener(OnClickButtonButtelElement);
        togglePetSpecies?.OnClick.AddListener(OnClickButtonPetSpecies);
    }

    public bool isShowing => _routine is not null;

    public Routine DoShow(DroneDexItemController itemController)
    {
        SetData(itemController);
        _routine = BaseManagerController.StartRoutine(RoutineShow());
        return _routine;
    }

    public void SetData(DroneDexItemController itemController) => dronedexItem = itemController.data;

    private IEnumerator RoutineShow()
    {
        if (state == End)
        {
            show = false;
            state = FrontHide;
            OnPlaySoundFlip();
            foreach (var step in Fold(1f, 0f, HideSeconds)) yield return step;
        }
        show = true;
        DoRefresh();
        state = End;
        OnPlaySoundBegin();
        foreach (var step in Fold(0f, 1f, ShowSeconds)) yield return step;
        OnPlaySoundEnd();
        _routine = null;
        eventAnimationFinish?.Invoke();
    }

    // The card turns about its upright axis: its width runs between full and nothing.
    private IEnumerable<object?> Fold(float from, float to, float seconds)
    {
        for (float t = 0f; t < seconds; t += Host.Time.UnscaledDeltaTime)
        {
            SetWidth(from + (to - from) * (t / seconds));
            yield return null;
        }
        SetWidth(to);
    }

    private void SetWidth(float share)
    {
        if (face is not null && SceneObject.Exists(face.SceneObject)) face.LocalScale = new Vector3(share, 1, 1);
    }

    public void DoRefresh()
    {
        if (dronedexItem is not { } item) return;
        imagePet = DexPicture.Put(panelImage, item);
        if (textName is not null) textName.Value = item.Number + ". " + item.ShownName;
        OnClickButtonPet();
    }

    public void OnClickButtonPet() => Describe(dronedexItem?.petInfo?.myDescription);

    public void OnClickButtonBulletType()
    {
        if (dronedexItem?.petInfo is { } kind && Info.GetBasicAttackInfo(kind.basicAtkType) is { } record) Describe(record.myDescription);
    }

    public void OnClickButtonButtelElement()
    {
        if (dronedexItem?.petInfo is { } kind && Info.GetBulletElementInfo(kind.defaultBulletElement) is { } record) Describe(record.myDescription);
    }

    public void OnClickButtonPetSpecies()
    {
        if (dronedexItem?.petInfo is { } kind && Info.GetPetTypeInfo(kind.typePet) is { } record) Describe(record.myDescription);
    }

    private void Describe(string? text)
    {
        if (text is not null && textDescription is not null) textDescription.Value = text;
    }

    public void OnPlaySoundBegin() => AudioManager.PlaySound(soundBegin);

    public void OnPlaySoundEnd() => AudioManager.PlaySound(soundEnd);

    public void OnPlaySoundFlip()
    {
        if (state == FrontHide) AudioManager.PlaySound(soundFlip);
    }
}

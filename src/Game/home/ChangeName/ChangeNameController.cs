/*
 * Sells the player a new display name. DoShow starts a routine that empties and focuses the field,
 * triggers the show animation and keeps a back-key handler registered until the animator has
 * entered and left its hide state. Typing passes through OnValueChange, which caps the length and
 * switches the OK button, while OK and Enter both lead to DoSubmit. A paid change and a cancel
 * leave through DoHide, which also invokes onCloseForm.
 */
using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Input;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.UI.Framework.Popups;

namespace LaneShooter.Game.Home.ChangeName;

/// <summary>The name-change popup: a new display name for diamonds, the price rising with each change.</summary>
public sealed class ChangeNameController : Behaviour
{
    public const int MaxLength = 25;

    public Text? txtPrice;
    public Animator? anim;
    public InputField? inputName;
    public Button? buttonOk;
    public Action? onCloseForm;

    private Action? _hide;

    /// <summary>The price of the next change: the price list at the change count, its last entry beyond.</summary>
    public int price
    {
        get
        {
            var prices = Zarv_GameInfomation.Current.changeNamePrices;
            if (prices is null || prices.Length == 0) return 0;
            int count = DataManager.Instance?.userData.changeNameCount ?? 0;
            // With three prices, counts 0, 1 and 2 pick those entries and count 7 is held at index
            // 2. The empty list has to return earlier, because Clamp throws when its upper bound
            // is -1.
            return prices[Math.Clamp(count, 0, prices.Length - 1)];
        }
    }

    public bool isTransitioning => anim is not null && ShowHideAnimation.IsTransitioning(anim);

    public void SetActionOnCloseForm(Action callback) => onCloseForm = callback;

    public void DoShow()
    {
        SceneObject.SetActive(true);
        var rect = SceneObject.Rect();
        rect.OffsetMin = rect.OffsetMin with { Y = 0f };
        StartRoutine(Show());
    }

    private IEnumerator Show()
    {
        // The delegate is kept in a field so that the removal at the end of the routine passes the
        // same instance.
        ApplicationManager.RegisterBackKeyHandler(_hide ??= DoHide);
        if (inputName is not null)
        {
            inputName.Value = "";
            inputName.Focus();
        }
        anim?.SetTrigger(ShowHideAnimation.ShowTrigger);
        if (txtPrice is not null) txtPrice.Value = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Until the popup has been hidden again.
        while (anim is not null && !anim.GetCurrentAnimatorStateInfo().IsName(ShowHideAnimation.HideTrigger)) yield return null;
        while (anim is not null && anim.GetCurrentAnimatorStateInfo().IsName(ShowHideAnimation.HideTrigger)) yield return null;
        ApplicationManager.RemoveBackKeyHandler(_hide);
    }

    public void OnValueChange(string text)
    {
        // A pasted text of 30 characters keeps its first 25; one of exactly 25 passes untouched.
        if (inputName is not null && text.Length > MaxLength)
        {
            text = text[..MaxLength];
            inputName.Value = text;
        }
        if (buttonOk is not null) buttonOk.Interactable = text.Length > 0;
    }

    public void OnEndEdit(string value)
    {
        // An edit can end without Enter, for instance by losing focus, and must not buy anything
        // then.
        if (Host.Input.GetKeyDown(Key.Enter) || Host.Input.GetKeyDown(Key.KeypadEnter)) DoSubmit(value);
    }

    public void OnClickButtonOk() => DoSubmit(inputName?.Value ?? "");

    public void OnClickButtonCancel() => DoHide();

    public void DoSubmit(string value)
    {
        var data = DataManager.Instance;
        if (data is null) return;
        // Read before the change count rises, since the property depends on that count and would
        // otherwise give the price of the following change.
        int cost = price;
        // Checked ahead of the empty name, so a player short of diamonds sees the alert even with
        // nothing typed.
        if (data.diamond < cost)
        {
            AlertPanel.EnsureCreated(Host).show("Error", "You don't have enough diamond", "OK", null, false);
            return;
        }
        if (string.IsNullOrEmpty(value)) return;
        data.userData.myName = value;
        data.diamond -= cost;
        data.userData.changeNameCount++;
        GamePlayManager.ins?.UpdatePlayerInfo();
        DoHide();
    }

    public void DoHide()
    {
        if (anim is not null && !isTransitioning) anim.SetTrigger(ShowHideAnimation.HideTrigger);
        onCloseForm?.Invoke();
    }
}

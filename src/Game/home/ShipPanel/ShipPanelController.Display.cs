/*
 * Pushes the state of the displayed ship into the panel's widgets. UpdateShipDetail is the entry
 * point: it takes the ship at currentSelectedShipIndex, sets the stars, then fills either the
 * skills tab or the stats tab, and on the stats tab goes on to the unlocked or locked layout.
 * Nothing is remembered between refreshes, so a step that changes a ship has to call it again for
 * the change to show. The small static helpers at the end accept missing widgets, which lets a
 * layout leave some of them out.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Home.ShipPanel;

// What the panel shows of the displayed ship.
public sealed partial class ShipPanelController
{
    public const string Maxed = "MAXED";

    /// <summary>The ships that can be browsed: the first N entries, N being how many entries are enabled.</summary>
    public int EnabledShipCount
    {
        get
        {
            int n = 0;
            // Counts entries rather than finding the last enabled one, so the result works as an
            // index limit only while the enabled ships come first in the list. A null entry or one
            // without info is not counted.
            foreach (var ship in listShipDetail)
                if (ship?.myInfo?.canEnable == true) n++;
            return n;
        }
    }

    /// <summary>Refreshes the display; <paramref name="changeCharacter"/> also rebuilds the model and the arrows' badges.</summary>
    public void UpdateShipDetail(bool changeCharacter)
    {
        // An empty list or an index outside it gives no ship, and the widgets keep what they last
        // showed.
        if (shipSelectedDetail is not { } ship) return;
        ShowStars(ship.starLevel);
        // The level, card and button widgets are refreshed only on the stats branch; switching
        // back to that tab brings them up to date.
        if (isShowingSkillList) ShowSkillsTab(ship);
        else
        {
            ShowStatsTab(ship);
            if (ship.isUnLocked) ShowUnlocked(ship);
            else ShowLocked(ship);
        }
        if (changeCharacter) ChangeCharacter(ship);
    }

    private void ShowStars(int stars)
    {
        // With 3 stars, images 0 to 2 are on and the rest off. More stars than images simply
        // lights the whole row.
        for (int i = 0; i < arrayImageStars.Length; i++) arrayImageStars[i].SceneObject.SetActive(i < stars);
    }

    private void ShowSkillsTab(Zarv_ShipDetail ship)
    {
        SetActive(panelStats, false);
        SetActive(panelSkills, true);
        Interactable(buttonTabStats, true);
        Interactable(buttonTabSkills, false);
        // The list is emptied along with the rows, so it does not keep items whose rows are
        // destroyed below.
        listSkill.Clear();
        if (panelSkillList is null) return;
        // Runs from the last child down, so removing a row cannot shift the ones still to be
        // visited.
        for (int i = panelSkillList.ChildCount - 1; i >= 0; i--) panelSkillList.GetChild(i).SceneObject.Destroy();
        if (templateSkill is null) return;
        foreach (var skill in ship.listSkillDetails)
        {
            if (skill is null) continue;
            var row = Host.Templates.Instantiate(templateSkill, panelSkillList);
            if (row.GetComponent<UI_Skill>() is not { } item) continue;
            // The row template is registered inactive, so each new row has to be switched on.
            row.SetActive(true);
            // The owner and the skill are set before Refresh, which has only the item's own fields
            // to draw from.
            item.iSkillList = this;
            item.skillDetail = skill;
            item.Refresh();
            listSkill.Add(item);
        }
    }

    private void ShowStatsTab(Zarv_ShipDetail ship)
    {
        SetActive(panelStats, true);
        SetActive(panelSkills, false);
        Interactable(buttonTabStats, false);
        Interactable(buttonTabSkills, true);
        SetText(txtShipName, ship.myInfo?.myName ?? "");
        SetText(txtAttackPower, OneDecimal(ship.GetAttackPowerPerLevel(ship.bulletLevel)));
        SetText(txtDronePower, OneDecimal(ship.GetAttackSpeedPerLevel(ship.bulletLevel)));
        // Browsing stops at both ends: with 5 enabled ships the left arrow is off at index 0 and
        // the right arrow at index 4.
        Interactable(leftButton, currentSelectedShipIndex > 0);
        Interactable(rightButton, currentSelectedShipIndex < EnabledShipCount - 1);
    }

    private void ShowUnlocked(Zarv_ShipDetail ship)
    {
        upgradeContainer?.SetActive(true);
        SetActive(buttonStarUp, true);
        SetActive(buttonUnlock, false);
        int cap = ship.GetLevelCapPerStarLevel(ship.starLevel);
        // Tested before the cap, so a price for the next level is asked only while there is one.
        if (ship.IsReachedMaximumLevel())
        {
            SetActive(buttonLevelUp, false);
            Interactable(buttonLevelUp, false);
            upgradeMaxed?.SetActive(true);
            SetText(textUgradePrice, "");
            SetText(textLevel, Maxed);
            SetActive(textLevelDivider, false);
            SetText(textLevelCap, "");
            Fill(imgLevelProgress, 1f);
            Badge(buttonLevelUp, false);
        }
        else
        {
            bool atCap = ship.IsReachedLevelCap();
            SetActive(buttonLevelUp, true);
            // At the cap the button stays visible but disabled, so that a tap on it can bring up
            // the star-up hint.
            Interactable(buttonLevelUp, !atCap);
            upgradeMaxed?.SetActive(false);
            SetText(textUgradePrice, ship.GetLevelUpCost(ship.bulletLevel).ToString());
            SetText(textLevel, ship.bulletLevel.ToString());
            SetText(textLevelCap, cap.ToString());
            SetActive(textLevelDivider, true);
            // Level 12 of 20 fills 0.6 of the bar. A cap of zero or less shows a full bar instead
            // of dividing by it.
            Fill(imgLevelProgress, atCap || cap <= 0 ? 1f : (float)ship.bulletLevel / cap);
            Badge(buttonLevelUp, !atCap && ship.CanLevelUp());
        }
        // Stars are handled apart from levels, since a ship may be at the limit of one and not of
        // the other. At the last star there is no further requirement, so the card count stands
        // alone.
        if (ship.IsReachedMaximumStar())
        {
            starMaxed?.SetActive(true);
            SetActive(buttonStarUp, false);
            SetText(textCardQuantity, ship.quantityOfCard.ToString());
            Fill(imgCardProgress, 1f);
            Badge(buttonStarUp, false);
        }
        else
        {
            int need = ship.GetCardRequiredToStarUp(ship.starLevel);
            SetActive(buttonStarUp, true);
            starMaxed?.SetActive(false);
            SetText(textCardQuantity, ship.quantityOfCard + "/" + need);
            Fill(imgCardProgress, Ratio(ship.quantityOfCard, need));
            Badge(buttonStarUp, ship.CanStarUp());
        }
    }

    private void ShowLocked(Zarv_ShipDetail ship)
    {
        // The level area and the level-up button sit inside this container, so one call hides
        // them. The star-up button and the star sign lie outside it and are hidden separately.
        upgradeContainer?.SetActive(false);
        starMaxed?.SetActive(false);
        SetActive(buttonStarUp, false);
        SetActive(buttonUnlock, true);
        int need = ship.GetCardRequiredToUnlock();
        SetText(textCardQuantity, ship.quantityOfCard + "/" + need);
        Fill(imgCardProgress, Ratio(ship.quantityOfCard, need));
        SetText(textUnlockPrice, (ship.myInfo?.unlockPriceInfo ?? 0).ToString());
        Badge(buttonUnlock, ship.HasEnoughCardToUnlock());
    }

    // Arrow badges: any ship on that side, to the end of the whole list, that can be improved.
    private void ShowArrowBadges()
    {
        var list = listShipDetail;
        bool left = false, right = false;
        for (int i = 0; i < list.Count; i++)
        {
            // The displayed ship is left out because its own buttons carry its badges.
            if (i == currentSelectedShipIndex || !CanImprove(list[i])) continue;
            if (i < currentSelectedShipIndex) left = true;
            else right = true;
        }
        Badge(leftButton, left);
        Badge(rightButton, right);
    }

    private static bool CanImprove(Zarv_ShipDetail? ship) => ship is not null && (ship.CanLevelUp() || ship.CanStarUp() || ship.CanUnlock());

    /// <summary>
    /// Drops a zero tenth: 12 shows as "12" and 12.34 as "12.3".
    /// </summary>
    private static string OneDecimal(float value) => value.ToString("0.#");

    /// <summary>
    /// 3 cards of 10 give 0.3. A requirement of zero or less counts as met, which also avoids a
    /// division by zero.
    /// </summary>
    private static float Ratio(int have, int need) => need <= 0 ? 1f : (float)have / need;

    private static void Badge(Button? button, bool show)
    {
        if (button?.Transform is not RectTransform rect) return;
        var badges = HomeShell.Badges;
        // Clears first, so a badge from an earlier refresh goes away when the button no longer
        // earns one.
        badges.HideAllBadgeOnPanel(rect);
        if (show) badges.ShowBadgeOnPanel(rect);
    }

    private static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }

    private static void Fill(Image? image, float amount)
    {
        if (image is not null) image.FillAmount = amount;
    }

    private static void Interactable(Button? button, bool on)
    {
        if (button is not null) button.Interactable = on;
    }

    private static void SetActive(Component? c, bool on) => c?.SceneObject.SetActive(on);

    private static void ResetScale(Component? c)
    {
        if (c is not null) c.Transform.LocalScale = Vector3.One;
    }
}

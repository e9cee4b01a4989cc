using System.Globalization;

namespace Longshot.Game.Match;

// The wind of each turn and the two help items: the no-wind item calms the current shot, the zoom item pulls
// the range's objects closer for it; each once per turn, each spending one of the profile's stock.
public partial class InGameManager
{
    public const string EnvParticleName = "EnvParticle";
    public const string WindDirArrowName = "WindDirArrow";
    public const string WindPowerLabelName = "WindPowerLabel";
    public const string ItemValueLabelName = "Value";
    public const string EquipmentViewContainerPath = ResourcePath.UIPrefabsPath + "/EquipmentViewContainer";
    public const string HelpItemTabName = "HelpItem";

    /// <summary>
    /// The zoom item puts an object at depth z to z / 3 + 3.33 (a board at 600 m comes to 233 m); the next turn puts
    /// it back where it was.
    /// </summary>
    public const float ZoomDivisor = 3f;
    public const float ZoomOffset = 3.33f;

    // What the zoom item moved this turn, with the depth each had: only these go back, exactly where they were, so
    // targets that appeared since keep their places.
    [NonSerialized] private readonly List<(Transform Item, float Z)> zoomedObjects = new();

    /// <summary>The wind of a new turn: a fresh random one for the zero vector, else the one given (a versus turn).</summary>
    public void OnChangeWind(Vector3 makeWind)
    {
        var particles = GameObject.Find(EnvParticleName)?.GetComponent<ParticleSystem>();
        if (windMaxValue != 0f)
        {
            SetShown(windContainer, true);
            if (makeWind == Vector3.Zero)
            {
                var drawn = CreateWindVector(windMinValue, windMaxValue);
                makeWind = new Vector3(drawn.X, drawn.Y, 0f);
            }
            windVector = makeWind;
            var container = Alive(windContainer) ? windContainer!.transform : null;
            if (container?.Find(WindDirArrowName) is { } arrow)
                arrow.localRotation = Quat.Euler(0f, 0f, GetAngleFromVector(new Vector2(windVector.X, windVector.Y)));
            if (container?.Find(WindPowerLabelName)?.GetComponent<UILabel>() is { } power)
                power.text = NumberDisplay.Format(windVector.Length(), "0.#");
            if (particles is not null) SetParticleWind(particles, windVector.X, windVector.Y);
            UIHelper.ResetForwardTweener(windContainer, true);
        }
        else
        {
            if (particles is not null) SetParticleWind(particles, 0f, 0f);
            windVector = Vector3.Zero;
            SetShown(windContainer, false);
        }
    }

    private static void SetParticleWind(ParticleSystem particles, float x, float y)
    {
        var drift = particles.velocityOverLifetime;
        drift.enabled = true;
        drift.x = x;
        drift.y = y;
    }

    /// <summary>
    /// A random wind within 45 degrees of the x axis (across the range), its strength uniform in
    /// [<paramref name="min"/>, <paramref name="max"/>].
    /// </summary>
    public Vector2 CreateWindVector(float min, float max)
    {
        float a = Rng.Range(0f, 1f);
        float b = Rng.Range(0f, a);
        float x = Rng.Range(0f, 1f) > 0.5f ? -a : a;
        float y = Rng.Range(0f, 1f) > 0.5f ? -b : b;
        var direction = new Vector2(x, y);
        // A draw of exactly 0 has no direction: blow along +x rather than give a wind that is not a number.
        direction = direction.LengthSquared() > 0f ? Vector2.Normalize(direction) : Vector2.UnitX;
        return direction * Rng.Range(min, max);
    }

    /// <summary>The wind's direction in degrees, counter-clockwise from +x, in [0, 360); 0 for no wind.</summary>
    public float GetAngleFromVector(Vector2 windVector)
    {
        if (windVector.LengthSquared() == 0f) return 0f;
        var v = Vector2.Normalize(windVector);
        float angle = MathF.Acos(Math.Clamp(v.X, -1f, 1f)) * 57.29579f;
        if (v.Y < 0f) angle = 360f - angle;
        return angle >= 360f ? 0f : angle;
    }

    // The items act only while a shot can be lined up on the player's own turn.
    private bool HelpItemsUsable => ItemButtonsUsable;

    public void OnUseNoWindItem()
    {
        if (!HelpItemsUsable || !IsButtonOn(disableWindUseItemButton)) return;
        var user = Common.mainUserInfo;
        if (user is null) return;
        if (user.noWindItemCount <= 0)
        {
            OfferHelpItem("UI_WindCancelItemBuy", "UI_WindCancelItemBuyDesc");
            return;
        }
        ReplayAndShow(noWindItemEffect);
        windVector = Vector3.Zero;
        SetShown(windContainer, false);
        user.noWindItemCount--;
        user.SaveData();
        ResetItemButtonsInfo();
        SetButtonOn(disableWindUseItemButton, false);
        SoundManager.Instance.PlaySFX("std_ingame_windbreak", 0f, false);
    }

    public void OnUseZoomItem()
    {
        if (!HelpItemsUsable || !IsButtonOn(zoomUseItemButton) || isUsedZoomItemInTurn) return;
        var user = Common.mainUserInfo;
        if (user is null) return;
        if (user.zoomItemCount <= 0)
        {
            OfferHelpItem("UI_ZoomItemBuy", "UI_ZoomItemBuyDesc");
            return;
        }
        ReplayAndShow(zoomItemEffect);
        user.zoomItemCount--;
        user.SaveData();
        ResetItemButtonsInfo();

        zoomedObjects.Clear();
        foreach (var item in RangeObjects())
        {
            var p = item.position;
            item.position = new Vector3(p.X, p.Y, ZoomIn(p.Z));
            zoomedObjects.Add((item, p.Z));
        }
        stageController?.ResetTargetBoardMovePosition();
        isUsedZoomItemInTurn = true;
        SetButtonOn(zoomUseItemButton, false);
        SoundManager.Instance.PlaySFX("std_ingame_windbreak", 0f, false);
    }

    public static float ZoomIn(float z) => z / ZoomDivisor + ZoomOffset;

    /// <summary>
    /// What the zoom item moves: the distance signs (not the end wall) and every other child of the stage
    /// controller's object except the sign groups.
    /// </summary>
    private List<Transform> RangeObjects()
    {
        var found = new List<Transform>();
        if (!Alive(stageController)) return found;
        var signs = MeterSignGroup();
        if (signs is not null)
            foreach (Transform sign in signs)
                if (!sign.name.Contains(EndWallName, StringComparison.Ordinal)) found.Add(sign);
        foreach (Transform child in stageController!.transform)
            if (!child.name.Contains(MeterSignName, StringComparison.Ordinal)) found.Add(child);
        return found;
    }

    /// <summary>The turn's reset of the items: the range back where the zoom found it, both buttons on again.</summary>
    public void StageObjectResetPosition()
    {
        if (isUsedZoomItemInTurn)
        {
            foreach (var (item, z) in zoomedObjects)
            {
                if (!Alive(item)) continue;
                var p = item.position;
                item.position = new Vector3(p.X, p.Y, z);
            }
            if (Alive(stageController)) stageController!.ResetTargetBoardMovePosition();
        }
        zoomedObjects.Clear();
        isUsedZoomItemInTurn = false;
        isUsedNoWindItemInTurn = false;
        SetButtonOn(disableWindUseItemButton, true);
        SetButtonOn(zoomUseItemButton, true);
    }

    // No stock left: the shooter and the stage clock wait while the player is offered the help-item shop.
    private void OfferHelpItem(string titleKey, string textKey)
    {
        screenTookControl = mainPlayer is { isPlayerControl: true };
        SetControl(mainPlayer, false);
        if (Alive(stageController)) stageController!.isRemainTimeStop = true;
        PopupDialogController.Create(StringDatabase.GetString(titleKey), StringDatabase.GetString(textKey), PopupType.MB_OKCancle,
            gameObject, nameof(OnViewBuyHelpItem), nameof(OnViewBuyHelpItemCancel), "", false);
    }

    /// <summary>The offer was taken: the equipment screen opens over the match on its help-item tab.</summary>
    public void OnViewBuyHelpItem()
    {
        // Without the screen there is nothing to wait for: the match goes on as after a refusal.
        if (OpenEquipmentScreen(EquipmentScreenCloseHandler, resetMenu: false, tab: HelpItemTabName) is null)
            OnViewBuyHelpItemCancel();
    }

    /// <summary>The offer was refused: the shooter and the stage clock go on.</summary>
    public void OnViewBuyHelpItemCancel()
    {
        if (Alive(stageController)) stageController!.isRemainTimeStop = false;
        GiveControlToTurn();
    }

    /// <summary>The stock of both items on their buttons' "Value" labels.</summary>
    public void ResetItemButtonsInfo()
    {
        var user = Common.mainUserInfo;
        if (user is null) return;
        SetItemValue(disableWindUseItemButton, user.noWindItemCount);
        SetItemValue(zoomUseItemButton, user.zoomItemCount);
    }

    private static void SetItemValue(GameObject? button, int count)
    {
        if (Alive(button) && button!.transform.Find(ItemValueLabelName)?.GetComponent<UILabel>() is { } label)
            label.text = count.ToString(CultureInfo.InvariantCulture);
    }

    private static void ReplayAndShow(GameObject? effect)
    {
        UIHelper.ResetForwardTweener(effect, true);
        SetShown(effect, true);
    }

    // An item button is "on" while its button takes presses (a scene without a button object counts as on).
    private static bool IsButtonOn(GameObject? button) =>
        !Alive(button) || button!.GetComponent<UIButton>() is not { } b || b.isEnabled;

    private static void SetButtonOn(GameObject? button, bool on)
    {
        if (Alive(button) && button!.GetComponent<UIButton>() is { } b) b.isEnabled = on;
    }
}

/*
 * Shows a target's remaining hit points; Initialize must run before Damage, whose gauge is a ratio
 * to the maximum stored there, while Update copies the target's position each frame.
 */
using System.Globalization;

namespace Longshot.Game.Match;

/// <summary>A hit-point widget that follows a target: the points left as text and as a gauge.</summary>
public class TargetHPContainer : Behaviour
{
    public int maxHP;
    public UILabel? hpLabel;
    public UIProgressBar? hpGage;
    public Transform? attachObject;

    internal const float AttachedScale = 4.5f;

    public void Initialize(int maxHP, Transform? attachObject)
    {
        this.maxHP = maxHP;
        this.attachObject = attachObject;
        if (hpLabel is not null) hpLabel.text = maxHP.ToString(CultureInfo.InvariantCulture);
        if (hpGage is not null) hpGage.value = 1f;
        var group = Common.AttachTargetObject;
        if (group is not null) transform.SetParent(group.transform, false);
        transform.localScale = new Vector3(AttachedScale, AttachedScale, AttachedScale);
    }

    public void Damage(int damageValue, int remainHP)
    {
        if (hpLabel is not null) hpLabel.text = remainHP.ToString(CultureInfo.InvariantCulture);
        // The cast prevents integer division: 3 of 4 points gives 0.75, not 0. A maximum of zero
        // or less empties the gauge instead of dividing.
        if (hpGage is not null) hpGage.value = maxHP > 0 ? (float)remainHP / maxHP : 0f;
        UIHelper.ResetForwardTweener(gameObject, true);
    }

    protected override void Update()
    {
        // Once the target is destroyed, the widget stays at its last position.
        if (Alive(attachObject)) transform.position = attachObject!.position;
    }
}

/*
 * Draws one dragon part in a cell. Each As method calls Begin, which clears what the part before
 * it showed, and then looks the id up in its mapping and shows the result. The lock and
 * availability flags are kept between parts: the two that tint act at once, while the hard lock
 * reaches the pictures only through the next Begin. Hit point marks are redrawn only in
 * UpdateAppearance, so call it after the part and its hit points are set.
 */
using Skycoil.Game.Dragon.Augments;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Flow.Map;
using Skycoil.Game.Player.Weapons;
using Skycoil.Game.Shop;

namespace Skycoil.Game.Dragon.Display;

/// <summary>
/// Draws any part from its template; or an empty augment slot, or a part that is locked or out of reach.
/// </summary>
public sealed class AdvancedDragonUIIndicator : DragonUIIndicator
{
    private const float QuarterTurn = 90f;

    /// <summary>
    /// A head or tail is twice the size of its cell, and sits this share of the cell away from the chain.
    /// </summary>
    private const float Overhang = 0.3f;

    public PlayerWeaponMapping? HeadMapping;
    public PlayerWeaponMapping? TailMapping;
    public PlayerWeaponMapping? BodyMapping;
    public PlayerWeaponMapping? AugmentMapping;
    public Image? HeadImage;
    public Image? TailImage;
    public Image? AugmentImage;
    public Image? AugmentButtonImage;
    public Image? AugmentTypeSlotImage;

    /// <summary>By the part type's number.</summary>
    public DragonAppearance? AugmentTypeSlotAppearance;

    public Image? AugmentTypeImage;

    /// <inheritdoc cref="AugmentTypeSlotAppearance"/>
    public DragonAppearance? AugmentTypeAppearance;

    public Image? AugmentExImage;
    public DragonBodyAppearance? DragonBodyAppearance;
    public Label? UnavailableText;
    public WorldName? WorldName;

    /// <summary>{0} is the world's number and {1} its name.</summary>
    public string UnavailableTextFormat = "Available at World {0}";

    public Color UnavailableColor = Color.Black;
    public Color LockedColor = Color.Black;
    public Image? LockedImage;

    /// <summary>One for each hit point of a head or a tail. A body shows its own.</summary>
    public SceneObject[] HitPointMarks = [];

    private bool _isUnavailable;
    private bool _isLocked;
    private bool _isHardLocked;
    private bool _showsMarks;

    public void SetAvailableAtWorld(int world) =>
        UnavailableText?.Text = string.Format(UnavailableTextFormat, world, WorldName?.Get(world));

    public void SetIsUnavailable(bool value)
    {
        _isUnavailable = value;
        Recolour();
    }

    public void SetIsLocked(bool value)
    {
        _isLocked = value;
        Recolour();
    }

    /// <summary>From the next part on, the lock is all that is shown.</summary>
    public void SetHardLocked(bool value)
    {
        _isHardLocked = value;
        // Redraws the body and the marks only; the other pictures and LockedImage wait for the
        // next As call.
        UpdateAppearance();
    }

    public override void Flip(bool right)
    {
        // Facing right, the head moves 0.3 of a cell to the right and the tail 0.3 to the left.
        // Facing left, both signs turn, so each still leans away from the chain.
        var ahead = right ? Overhang : -Overhang;
        Lay(HeadImage, ahead, right);
        Lay(TailImage, -ahead, right);
    }

    public override void AsHead(int headId)
    {
        // Begin has to come first: it hides the part shown before, even when the id is then not
        // found and the cell stays without a head.
        if (Begin(DragonPartType.Head) && QOZUtility.TryGetDragonPart<DragonHead>(HeadMapping, headId, out var head))
            Show(HeadImage, head.Sprite, !_isHardLocked);
    }

    public override void AsTail(int tailId)
    {
        if (Begin(DragonPartType.Tail) && QOZUtility.TryGetDragonPart<DragonTail>(TailMapping, tailId, out var tail))
            Show(TailImage, tail.Sprite, !_isHardLocked);
    }

    public override void AsBody(int weaponId, int level)
    {
        if (!Begin(DragonPartType.Body) || DragonBodyAppearance is not { } look)
            return;

        // A body that is not found keeps the look and level set before, and is still switched on
        // below, since Begin has hidden it.
        if (QOZUtility.TryGetDragonPart<DragonBody>(BodyMapping, weaponId, out var body))
        {
            if (body.DragonBodyAppearance is not null)
                look.CopyAppearancesFrom(body.DragonBodyAppearance);
            (look.DragonPartType, look.Level) = (body.GetDragonPartType(), level);
        }

        look.SceneObject.Active = !_isHardLocked;
    }

    public override void AsAugment(DragonPartType dragonPartType, int augmentId)
    {
        // The result needs no check: with no augment, Begin draws the empty slot.
        QOZUtility.TryGetDragonPart<DragonAugment>(AugmentMapping, augmentId, out var augment);
        Begin(dragonPartType, augment);
    }

    public override void SetHitPoint(int value)
    {
        base.SetHitPoint(value);
        // The body look draws its own hit points, so it needs the number as well.
        DragonBodyAppearance?.HitPoint = value;
    }

    public override void UpdateAppearance()
    {
        base.UpdateAppearance();
        DragonBodyAppearance?.UpdateAppearance(highlighted: false);
        // With 2 hit points, marks 0 and 1 are on and the rest off. For a body or an augment they
        // are all off.
        for (var i = 0; i < HitPointMarks.Length; i++)
            HitPointMarks[i].Active = _showsMarks && i < HitPoint;
    }

    protected override void OnAuthored()
    {
        base.OnAuthored();
        // Searches switched-off objects too, because the body look is off whenever another part is
        // shown.
        DragonBodyAppearance ??= SceneObject.GetInChildren<DragonBodyAppearance>(includeInactive: true);
    }

    private static void Show(Image? image, Sprite? sprite, bool shown)
    {
        image?.Sprite = sprite;
        image?.SceneObject.Active = shown;
    }

    private static void Lay(Image? image, float shift, bool right)
    {
        if (image is null)
            return;

        // The box is twice the cell, centred on it and then shifted: a shift of 0.3 spans -0.2 to
        // 1.8 across, and -0.5 to 1.5 in height.
        image.Box.AnchorMin = new(shift - 0.5f, -0.5f);
        image.Box.AnchorMax = new(shift + 1.5f, 1.5f);
        image.Transform.LocalRotation = Quaternion.Euler(0f, 0f, right ? -QuarterTurn : QuarterTurn);
    }

    /// <summary>Hides the part shown before, and sets the augment's pictures. False while disabled.</summary>
    private bool Begin(DragonPartType type, DragonAugment? augment = null)
    {
        if (!Enabled)
            return false;

        HeadImage?.SceneObject.Active = false;
        TailImage?.SceneObject.Active = false;
        DragonBodyAppearance?.SceneObject.Active = false;
        // Follows the hard lock alone; the plain lock only changes the tint.
        LockedImage?.SceneObject.Active = _isHardLocked;
        _showsMarks = type is DragonPartType.Head or DragonPartType.Tail;

        // At most one of the two is drawn: the augment when there is one, otherwise the empty
        // slot. A hard lock, or a type that is no augment, shows neither.
        var isSlot = type.IsAugment() && !_isHardLocked;
        var shown = isSlot && augment is not null;
        // Goes by the augment's own type, while the empty slot's picture goes by the type that was
        // asked for.
        var kind = augment is null ? null : AugmentTypeAppearance?.Sprites[(int)augment.GetDragonPartType()];
        Show(AugmentImage, augment?.Sprite, shown);
        Show(AugmentButtonImage, augment?.ButtonSprite, shown);
        Show(AugmentTypeImage, kind, shown);
        Show(AugmentTypeSlotImage, AugmentTypeSlotAppearance?.Sprites[(int)type], isSlot && !shown);
        AugmentExImage?.SceneObject.Active = shown && augment!.IsEx;
        return true;
    }

    private void Recolour()
    {
        // Unavailable wins when both flags are set; white leaves the sprite's own colours. The
        // body look is not tinted.
        var color = _isUnavailable ? UnavailableColor : _isLocked ? LockedColor : Color.White;
        foreach (var image in (Image?[])[HeadImage, TailImage, AugmentImage, AugmentTypeSlotImage])
            image?.Color = color;
        UnavailableText?.SceneObject.Active = _isUnavailable;
    }
}

/*
 * Switches on one of five prepared objects by the part's type, and the others off. Show also keeps
 * the image of the chosen look for Flip, so Flip has to follow the As call and be repeated after
 * the next one.
 */
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Player.Weapons;
using Skycoil.Game.Shop;

namespace Skycoil.Game.Dragon.Display;

/// <summary>Shows one of five prepared looks, whichever part of that type it stands for.</summary>
public sealed class SimpleDragonUIIndicator : DragonUIIndicator
{
    public required SceneObject Head;
    public required SceneObject Body1;
    public required SceneObject Body2;
    public required SceneObject Body3;
    public required SceneObject Tail;
    public PlayerWeaponMapping? BodyMapping;
    public Label? LevelText;

    private Image? _mirror;

    public override void Flip(bool right) => _mirror?.Mirrored = right;

    public override void AsHead(int headId) => Show(DragonPartType.Head);

    public override void AsTail(int tailId) => Show(DragonPartType.Tail);

    /// <summary>
    /// A body that is not found is shown as the plain body type, still with its level.
    /// </summary>
    public override void AsBody(int weaponId, int level) => Show(
        QOZUtility.TryGetDragonPart<DragonBody>(BodyMapping, weaponId, out var body)
            ? body.GetDragonPartType()
            : DragonPartType.Body,
        level);

    private void Show(DragonPartType type, int level = 1)
    {
        // In the order of the part types' numbers.
        SceneObject[] looks = [Head, Body1, Body2, Body3, Tail];
        // The type's number is the index, so only 0 to 4 may come in.
        var shown = looks[(int)type];
        foreach (var look in looks)
            look.Active = look == shown;
        _mirror = shown.GetInChildren<Image>(includeInactive: true);
        // Level 1, which heads and tails use too, leaves the label blank.
        LevelText?.Text = level > 1 ? $"{level}" : "";
    }
}

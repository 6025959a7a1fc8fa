/*
 * Ties a button to an augment through the augment's signals. A click only calls Activate; the
 * button is disabled when Activated comes back and enabled again by CooldownEnded, so it stays off
 * through both the effect and the cooldown. The manager is told of activation, remaining duration
 * and deactivation.
 */
namespace Skycoil.Game.Dragon.Augments;

/// <summary>Starts one active augment, and shows its cooldown.</summary>
public sealed class DragonAugmentActiveButton : Component
{
    public required Button Button;
    public required Image Icon;

    /// <summary>A filled image over the icon.</summary>
    public required Image Cooldown;

    public DragonAugmentActiveButtonManager? Manager { get; private set; }

    public DragonAugment? Augment { get; private set; }

    /// <summary>
    /// Meant to be called once per button, as it adds handlers without removing earlier ones.
    /// </summary>
    public void SetAugment(DragonAugmentActiveButtonManager manager, DragonAugment augment)
    {
        (Manager, Augment) = (manager, augment);
        Icon.Sprite = augment.ButtonSprite;
        Cooldown.Sprite = augment.ButtonSprite;
        ShowCooldown(0f);

        Button.Clicked.Add(augment.Activate);
        augment.Activated.Add(OnActivated);
        augment.DurationCountdown.Add(manager.OnAugmentDurationCountdown);
        augment.Deactivated.Add(OnDeactivated);
        augment.CooldownStarted.Add(OnCooldownStarted);
        augment.CooldownCountdown.Add(ShowCooldown);
        augment.CooldownEnded.Add(OnCooldownEnded);
    }

    protected override void OnDestroyed()
    {
        // Only a living augment could still call into this destroyed button. Manager is set
        // together with Augment, so it isn't null below.
        if (!Augment.IsAlive)
            return;

        Augment.Activated.Remove(OnActivated);
        Augment.DurationCountdown.Remove(Manager!.OnAugmentDurationCountdown);
        Augment.Deactivated.Remove(OnDeactivated);
        Augment.CooldownStarted.Remove(OnCooldownStarted);
        Augment.CooldownCountdown.Remove(ShowCooldown);
        Augment.CooldownEnded.Remove(OnCooldownEnded);
    }

    private void OnActivated()
    {
        Button.Interactable = false;
        Manager!.OnAugmentActivated(Augment!);
    }

    private void OnDeactivated() => Manager!.OnAugmentDeactivated(Augment!);

    private void OnCooldownStarted() => ShowCooldown(1f);

    private void ShowCooldown(float shareLeft) => Cooldown.FillAmount = shareLeft;

    private void OnCooldownEnded()
    {
        // The countdown stops just short of 0, so the last sliver is cleared here.
        ShowCooldown(0f);
        Button.Interactable = true;
    }
}

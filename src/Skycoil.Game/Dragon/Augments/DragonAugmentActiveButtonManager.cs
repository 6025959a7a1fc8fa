/*
 * Keeps a button for each registered augment, grouped by dragon, and swaps between two canvases:
 * the buttons, or the picture of the augment that runs. A dragon adds its augments one by one
 * through RegisterAugment and takes them all away through UnregisterAllAugments. In between, the
 * OnAugment calls hide the buttons, drain the picture and bring the buttons back.
 */
namespace Skycoil.Game.Dragon.Augments;

/// <summary>The HUD's buttons for active augments. While one runs, they all give way to its draining picture.</summary>
public sealed class DragonAugmentActiveButtonManager : Component
{
    public required Transform ButtonContainer;
    public required Canvas ButtonCanvas;

    /// <summary>Its root carries a <see cref="DragonAugmentActiveButton"/>.</summary>
    public required Template ButtonTemplate;

    public required Canvas ActivatedAugmentCanvas;
    public required Image ActivatedAugmentIcon;
    public required Image ActivatedAugmentDuration;

    private readonly Dictionary<DragonController, List<DragonAugmentActiveButton>> _buttons = [];

    public static DragonAugmentActiveButtonManager? Instance { get; private set; }

    public void RegisterAugment(DragonController dragon, DragonAugment augment)
    {
        var button = ButtonTemplate.Copy(ButtonContainer).Require<DragonAugmentActiveButton>();
        // TryAdd leaves a list that is already there alone, so a dragon's second augment joins the
        // first one's list.
        _buttons.TryAdd(dragon, []);
        _buttons[dragon].Add(button);
        button.SetAugment(this, augment);
        button.SceneObject.Active = true;
    }

    public void UnregisterAllAugments(DragonController dragon)
    {
        // A dragon without buttons, or one already removed, leaves the canvases untouched, so a
        // second call does nothing.
        if (!_buttons.Remove(dragon, out var buttons))
            return;

        foreach (var button in buttons.Where(button => button.IsAlive))
            button.SceneObject.Destroy();

        // An augment that goes while it runs never says that it has stopped.
        ShowButtons();
    }

    public void OnAugmentActivated(DragonAugment augment)
    {
        ButtonCanvas.Enabled = false;
        ActivatedAugmentIcon.Sprite = augment.ButtonSprite;
        ActivatedAugmentDuration.Sprite = augment.ButtonSprite;
        // Starts full; the countdown then lowers it, to 0.25 when a quarter of the time is left.
        ActivatedAugmentDuration.FillAmount = 1f;
        ActivatedAugmentCanvas.Enabled = true;
    }

    public void OnAugmentDurationCountdown(float shareLeft) => ActivatedAugmentDuration.FillAmount = shareLeft;

    public void OnAugmentDeactivated(DragonAugment augment) => ShowButtons();

    protected override void OnCreated()
    {
        Instance = this;
        ShowButtons();
    }

    private void ShowButtons()
    {
        ActivatedAugmentDuration.FillAmount = 0f;
        ActivatedAugmentCanvas.Enabled = false;
        ButtonCanvas.Enabled = true;
    }
}

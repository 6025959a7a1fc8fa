/*
 * Shows a purchase to the player and returns how it ended. Build wires the buttons and gives
 * AskAsync to the local store, which calls it with a product. AskAsync opens the view and waits
 * for it to start closing, while Answer records the outcome and closes it. The two meet only in
 * the fields _outcome and _isOpen.
 */
using Skycoil.Content.Theme;
using Skycoil.Game.Kit.Views;
using Skycoil.Platform.Store;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Services;

/// <summary>What the player sees of the store's stand-in. Closing it in any way cancels the purchase.</summary>
public sealed class PurchaseDialog : Component
{
    public required ViewObject View;
    public required Label Title;
    public required Label Price;

    /// <summary>The ways to fail, which only a developer is offered.</summary>
    public required SceneObject Failures;

    /// <summary>
    /// Null means that the player confirmed. Every other value is the reason why the purchase
    /// failed.
    /// </summary>
    private PurchaseFailure? _outcome;
    private bool _isOpen;

    /// <summary>For the lasting scene. The stand-in uses this dialog from then on.</summary>
    public static SceneObject Build()
    {
        var view = Dialog("Purchase", title: Term("Store/Title"),
            Well(Heading("").As(out var title), Banner("").As(out var price)),
            Body(Term("Store/NoCharge")),
            Grid(2).Hidden().As(out var failures),
            Row(
                Button(Term("Common/Cancel"), Tone.Quiet).Named("Cancel purchase").As(out var cancel),
                Button(Term("Store/Confirm"), Tone.Good).Named("Confirm purchase").As(out var confirm)))
            .AsPopup(escapable: true).Unhurried();

        var dialog = new PurchaseDialog { View = view, Title = title, Price = price, Failures = failures };
        // Every way of closing passes through this event, so Escape and the close button end the
        // wait as well as the answers do.
        view.OnStartDisappear.Wire(() => dialog._isOpen = false);
        cancel.Clicked.Wire(() => dialog.Answer(PurchaseFailure.Cancelled));
        confirm.Clicked.Wire(() => dialog.Answer(null));
        // Cancelled is left out because the Cancel button already gives it. A reason added to the
        // enum gets its button here without further work.
        foreach (var reason in Enum.GetValues<PurchaseFailure>().Where(reason => reason != PurchaseFailure.Cancelled))
            failures.Holding(Button($"{reason}", Tone.Danger, () => dialog.Answer(reason)));

        if (StoreService.Instance is LocalStore store)
            store.AskPlayer = dialog.AskAsync;
        return Layer("Store dialog", CanvasLayer.Services, view).With(dialog);
    }

    /// <summary>
    /// The outcome is set to Cancelled before the view opens, so closing it without an answer
    /// counts as a cancelled purchase and not as the null of a confirmed one.
    /// </summary>
    private async Task<PurchaseFailure?> AskAsync(Product product, TestStoreMode mode)
    {
        (Title.Text, Price.Text) = (product.Metadata.Title, product.Metadata.PriceText);
        Failures.Active = mode == TestStoreMode.DeveloperUser;
        (_outcome, _isOpen) = (PurchaseFailure.Cancelled, true);
        View.Appear();
        await Wait.Until(() => !_isOpen);
        return _outcome;
    }

    private void Answer(PurchaseFailure? outcome)
    {
        // Must come before Disappear, which ends the wait in AskAsync; that method then returns
        // whatever is stored here.
        _outcome = outcome;
        View.Disappear();
    }
}

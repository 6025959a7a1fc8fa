/*
 * Chained steps that take a playtest from a prepared save to the map, then to the offers tab and
 * through the store's dialog; BuyBundle answers that dialog through AnswerStore and needs the
 * offers tab that ToOffers opens.
 */
using Skycoil.Platform.Store;

namespace Skycoil.Journeys.Store;

internal static class StoreSteps
{
    /// <summary>
    /// The cast throws unless the running store service is a LocalStore.
    /// </summary>
    public static LocalStore TestStore => (LocalStore)StoreService.Instance;

    public static Playtest OnMap(params (string, object)[] entries) =>
        Playtest.Start(Saves.OnMap(entries)).WaitForMap().Wait(1);

    public static Playtest ToOffers(this Playtest game) => game.WaitForMap().Click("Shop").Click("Offers").Wait(1);

    public static Playtest AnswerStore(this Playtest game, string button) =>
        game.WaitFor("No money is charged").Wait(1).CheckTexts().DoubleClick(button).Wait(1);

    /// <summary>From the offers tab, through the store's dialog and the reveal, and back.</summary>
    public static Playtest BuyBundle(this Playtest game, string name) =>
        game.Click(name).Wait(1).CheckTexts().DoubleClick("Buy").AnswerStore("Confirm purchase").CloseReveal();
}

/*
 * Checks which events two outside services get to hear. The first test waits for the analytics
 * controller to start, sends a tutorial step and asks a checker whether that step was sent. The
 * second waits for the social service's activation, logs a purchase and reads back what the
 * service recorded.
 */
using Skycoil.Game.Services.Analytics;
using Skycoil.Game.Services.Analytics.Senders;
using Skycoil.Game.Services.Social;
using Skycoil.Platform.Social;
using Skycoil.Platform.Store;

namespace Skycoil.Game.Tests.Services;

public sealed class SenderTests : EngineTest
{
    [Theory]
    [InlineData("Open the chest", 3, "yes")]
    [InlineData("  ", 3, "no")]
    [InlineData("Open the chest", 0, "no")]
    public void Only_a_named_and_numbered_step_is_sent(string name, int step, string expected)
    {
        Place(new QOZAnalyticController());
        RunUntil(() => AnalyticController.HasStarted);
        var answers = "";
        var check = Place(new IsTutorialFunnelStepSent { Step = step });
        check.Yes.Add(() => answers += "yes");
        check.No.Add(() => answers += "no");

        Place(new SendTutorialFunnelBEvent { StepName = name, Step = step }).Send();
        check.Check();
        // A disabled checker must stay silent, or the answer would read "yesyes" or "nono".
        check.Enabled = false;
        check.Check();

        Assert.Equal(expected, answers);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("""{"Store":"real"}""", true)]
    [InlineData("""{"Store":"fake"}""", false)]
    public void The_social_service_hears_of_all_but_test_purchases(string? receipt, bool logged)
    {
        var service = (LocalSocial)SocialService.Instance;
        var controller = Place(new FacebookController());
        RunUntil(() => service.Activations == 1);

        // Only the receipt that names the store "fake" is held back; a missing receipt counts as a
        // real purchase.
        controller.LogPurchase(new Product("gems", new("Gems", 1.99m, "$1.99", "USD")) { Receipt = receipt });

        Assert.Equal(
            logged ? ["1.99 USD gems $1.99"] : [],
            service.Purchases.Select(it => $"{it.Amount} {it.Currency} {it.Parameters["SKU"]} {it.Parameters["PRICE"]}"));
    }
}

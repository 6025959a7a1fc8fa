/*
 * Checks the rewarded-video flow of AdsController and the set-up of mediation against the local
 * services that AdServices hands out, cast here so that a test can set failures or read results.
 * Settings and failures that matter to start-up go in before Start, because the controller acts on
 * them in its first frames. Finish then drives a pending task to its result.
 */
using Skycoil.Game.Services.Ads;
using Skycoil.Platform.Ads;

namespace Skycoil.Game.Tests.Services;

public sealed class AdsTests : EngineTest
{
    private static LocalVideos Videos => (LocalVideos)AdServices.Videos;

    [Fact]
    public void With_ads_removed_the_reward_needs_no_video()
    {
        Settings.SetInt("AdsRemoval", 1);
        // Counting begins before Start, since the announcement is made during start-up.
        var announced = 0;
        AdsController.RewardedAdReady += () => announced++;
        Start();

        // The task has to be complete on return, as no frame runs between the call and the check.
        Assert.True(AdsController.ShowRewardedAdAsync("continue") is { IsCompleted: true, Result: true });
        Assert.Equal((1, null), (announced, AdsController.Instance));
    }

    [Fact]
    public void A_video_that_fails_to_open_earns_nothing_and_the_next_one_is_loaded()
    {
        Start();
        Videos.OpenFailure = new(3, "Broken");
        Assert.False(Finish(AdsController.ShowRewardedAdAsync("continue")));
        Assert.Contains("3 Broken", Assert.Single(TakeErrors()));
        Assert.False(AdsController.IsShowingAds);

        Videos.OpenFailure = null;
        RunUntil(() => AdsController.IsRewardedAdReady);
        Assert.True(Finish(AdsController.ShowRewardedAdAsync("continue")));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Without_consent_or_after_a_failed_load_no_video_is_offered(bool consent, bool loads)
    {
        Settings.SetInt(LocalConsent.AnswerKey, consent ? 1 : 0);
        Videos.LoadFailure = loads ? null : new(2, "No fill");
        Start();
        // The load fails within Start's ten frames. From here a load would succeed, so the refusal
        // five seconds later shows that no new one brought a video in that time.
        Videos.LoadFailure = null;
        Seconds(5);

        Assert.False(Finish(AdsController.ShowRewardedAdAsync("continue")));
        Assert.Equal(loads ? 0 : 1, TakeErrors().Length);
    }

    [Theory]
    [InlineData("USD", true)]
    [InlineData("EUR", false)]
    [InlineData(null, false)]
    public void Do_not_sell_counts_only_in_a_dollar_store(string? storeCurrency, bool passedOn)
    {
        Settings.SetInt("DoNotSell", 1);
        InitMediation.Initialize(storeCurrency);

        var network = (LocalMediation)AdServices.Mediation;
        Assert.Equal((passedOn, true), (network.DoNotSell, network.IsInitialized));
    }

    private void Start()
    {
        Place(new AdsController());
        Frames(10);
    }
}

/*
 * Plays the video and consent dialogs in a scene that holds the ad services and little else. The
 * test framework makes a new instance for each test, so each has its own game, which Dispose
 * closes. Watch carries one video from ready to finished and returns whether it paid.
 */
using Skycoil.Content.Services;
using Skycoil.Content.Sound;
using Skycoil.Content.Theme;
using Skycoil.Engine.Controls;
using Skycoil.Game.Services.Ads;
using Skycoil.Platform.Ads;

namespace Skycoil.Journeys.Services;

public sealed class AdDialogTests : IDisposable
{
    private readonly Playtest _game = Playtest.Start(new PlaytestOptions { Scene = new("ads", "", OpenServicesAlone) });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_video_pays_only_when_it_is_watched_to_its_end_even_in_a_paused_game()
    {
        // Stops game time, so a countdown that ran on it would never reach the reward.
        Time.Scale = 0;

        Assert.False(Watch(() => _game.Wait(1).CheckTexts().Click("Close")));
        Assert.False(Watch(() => _game.Wait(1).Strike(Key.Escape)));
        // Once the reward is earned, Collect and Close both pay; closing earlier pays nothing.
        Assert.True(Watch(() => _game.WaitFor("Reward earned!").Wait(1).CheckTexts().Click("Collect")));
        Assert.True(Watch(() => _game.WaitFor("Reward earned!").Click("Close")));
    }

    [Fact]
    public void Declining_the_consent_form_stops_videos_from_the_next_start()
    {
        var dismissed = false;
        AdServices.Consent.LoadForm((form, _) => form!.Show(error => dismissed = error is null));
        _game.WaitFor("Ad privacy").Wait(1).CheckTexts().Click("Decline").WaitUntil(() => dismissed);

        // The refusal is checked after a restart, with a second in which a video could have become
        // ready.
        _game.Restart().Wait(1);

        Assert.False(AdsController.IsRewardedAdReady);
    }

    private static void OpenServicesAlone() => new SceneObject("Services")
        .With(new BackStop(), new AdsController())
        .Holding(Sounds.Players(), AdDialogs.Build())
        .OutliveLoads();

    private bool Watch(Action player)
    {
        _game.WaitUntil(() => AdsController.IsRewardedAdReady);
        // Not awaited, since the test itself must play the game on. The result is read only after
        // the task has completed.
        var showing = AdsController.ShowRewardedAdAsync("continue");
        _game.WaitFor("Reward in 4");
        player();
        _game.WaitUntil(() => showing.IsCompleted);
        return showing.Result;
    }
}

/*
 * Builds the dialogs that stand in for a rewarded video and for the consent form, and connects
 * them to the ad services. Build hands each local service a method of its dialog, so the service
 * calls the dialog and not the other way round. Both dialogs share one layer.
 */
using Skycoil.Content.Theme;
using Skycoil.Platform.Ads;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Services;

/// <summary>What the player sees of the stand-ins for the video and the consent service.</summary>
public static class AdDialogs
{
    private const float ScreenHeight = 460f;

    /// <summary>For the lasting scene. The stand-ins use these dialogs from then on.</summary>
    public static SceneObject Build()
    {
        var (video, consent) = (Video(), Consent());
        // Only the local service takes the dialog. With any other service the dialog is still
        // built, but nothing here ever opens it.
        if (AdServices.Videos is LocalVideos videos)
            videos.Present = video.Play;
        if (AdServices.Consent is LocalConsent form)
            form.AskPlayer = consent.AskAsync;
        return Layer("AdDialogs", CanvasLayer.Services, video.SceneObject, consent.SceneObject);
    }

    private static VideoDialog Video()
    {
        // Closable, so the player can leave before the end. Collect merely closes the view too,
        // and VideoDialog closes the video whichever way that happens.
        var view = Dialog("Video", title: Term("Ads/VideoTitle"),
            Well(Picture("title/logo").Grow()).Tall(ScreenHeight),
            Bar(BarColor.Warm).As(out var progress),
            Heading(Term("Ads/RewardEarned")).As(out var status),
            Note(Term("Ads/VideoNote")),
            Button(Term("Ads/Collect"), Tone.Good).Hug().As(out var collect)).Closable().AsPopup();
        collect.Clicked.Wire(view.Disappear);
        return view.SceneObject.Add(new VideoDialog
        {
            View = view,
            Progress = progress,
            Status = status.SceneObject.Require<LocalizedText>(),
            Collect = collect,
        });
    }

    private static ConsentDialog Consent()
    {
        // Not made closable, unlike the video dialog: AskAsync waits until Answer has stored a
        // value, so a dialog closed in another way would leave its caller waiting.
        var view = Dialog("Consent", title: Term("Ads/ConsentTitle"),
            Body(Term("Ads/ConsentQuestion")),
            Note(Term("Ads/ConsentNote")),
            Row(
                Button(Term("Ads/Decline"), Tone.Quiet).As(out var decline),
                Button(Term("Ads/Allow")).As(out var allow))).AsPopup();
        var dialog = view.SceneObject.Add(new ConsentDialog { View = view });
        decline.Clicked.Wire(() => dialog.Answer(agreed: false));
        allow.Clicked.Wire(() => dialog.Answer(agreed: true));
        return dialog;
    }
}

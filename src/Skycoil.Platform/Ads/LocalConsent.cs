namespace Skycoil.Platform.Ads;

/// <summary>
/// Stands in for a consent service. Since no data leaves the machine it requires no consent by itself, but a player
/// who opens the form and declines gets no videos. The answer is kept in the save.
/// </summary>
public sealed class LocalConsent : IConsentService, IConsentForm
{
    public const string AnswerKey = "AdConsent";

    private static readonly AdError NoForm = new(1, "There is nothing to show the consent form on.");

    /// <summary>Puts the form on screen, and yields whether the player agreed.</summary>
    public Func<Task<bool>>? AskPlayer { get; set; }

    /// <summary>Whether a player who has never answered must do so first.</summary>
    public bool RegionRequiresConsent { get; set; }

    /// <summary>Real seconds until a request is answered; at least one frame.</summary>
    public float Delay { get; set; }

    /// <summary>When set, every request fails with it.</summary>
    public AdError? Failure { get; set; }

    public ConsentStatus Status
    {
        get
        {
            if (Settings.HasKey(AnswerKey))
                return Settings.GetInt(AnswerKey) != 0 ? ConsentStatus.Obtained : ConsentStatus.Refused;
            return RegionRequiresConsent ? ConsentStatus.Required : ConsentStatus.NotRequired;
        }
    }

    public bool CanRequestAds => Status is ConsentStatus.Obtained or ConsentStatus.NotRequired;

    public void Update(bool underAgeOfConsent, Action<AdError?> done) => Later.Call(Delay, () => done(Failure));

    public void ShowFormIfRequired(Action<AdError?> dismissed)
    {
        if (Status == ConsentStatus.Required)
            Show(dismissed);
        else
            Later.Call(Delay, () => dismissed(null));
    }

    public void LoadForm(Action<IConsentForm?, AdError?> loaded) =>
        Later.Call(Delay, () => loaded(Failure is null ? this : null, Failure));

    public void Show(Action<AdError?> dismissed) => Later.Call(Delay, () => AskAsync(dismissed).Forget());

    private async Task AskAsync(Action<AdError?> dismissed)
    {
        if (Failure is not null || AskPlayer is null)
        {
            dismissed(Failure ?? NoForm);
            return;
        }

        Settings.SetInt(AnswerKey, await AskPlayer() ? 1 : 0);
        dismissed(null);
    }
}

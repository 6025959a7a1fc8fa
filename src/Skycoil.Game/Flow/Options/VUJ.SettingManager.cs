using Skycoil.Engine.Audio;
using Skycoil.Game.Kit.Navigation;
using Skycoil.Game.Kit.Popups;
using Skycoil.Game.Kit.Sound;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.Services.Analytics;
using Skycoil.Platform.Store;

namespace VUJ;

/// <summary>The ship game's settings: four switches, a mail to support, and a reset of the whole account.</summary>
public sealed class SettingManager : Component
{
    public const string MasterKey = "VUJ_Master";
    public const string BgmKey = "VUJ_BGM";
    public const string SfxKey = "VUJ_SFX";
    public const string QualityKey = "VUJ_QUALITY";

    private const float LoudestOff = 0.5f;

    public required ViewObject m_ViewObject;
    public AudioMixer? m_AudioMixer;
    public Toggle? m_MasterToggle;
    public Toggle? m_BgmToggle;
    public Toggle? m_SfxToggle;
    public Toggle? m_QualityToggle;
    public UIButtonText? m_Email;
    public UIButtonText? m_ResetAccount;

    /// <summary>Until the stored values have been applied, the switches follow them.</summary>
    private bool m_IsStarted;

    public static SettingManager? Instance { get; private set; }

    public float master
    {
        get => Settings.GetFloat(MasterKey, 1f);
        set => SetVolume(MasterKey, "Master", m_MasterToggle, value);
    }

    public float BGM
    {
        get => Settings.GetFloat(BgmKey, 1f);
        set => SetVolume(BgmKey, "BGM", m_BgmToggle, value);
    }

    public float SFX
    {
        get => Settings.GetFloat(SfxKey, 1f);
        set => SetVolume(SfxKey, "SFX", m_SfxToggle, value);
    }

    /// <summary>The engine's level. The tier that was chosen for this machine stays as it is.</summary>
    public int Quality
    {
        get => Settings.GetInt(QualityKey, 1);
        set
        {
            Settings.SetInt(QualityKey, value);
            App.QualityLevel = value;
            if (!m_IsStarted)
                m_QualityToggle?.IsOn = value > 0;
        }
    }

    public void Display() => m_ViewObject.Appear();

    public void ToggleMasterSound(bool on) => master = on ? 1f : 0f;

    public void ToggleBGM(bool on) => BGM = on ? 1f : 0f;

    public void ToggleSFX(bool on) => SFX = on ? 1f : 0f;

    public void ToggleQuality(bool on) => Quality = on ? 1 : 0;

    public void SendEmail() => EmailTemplate.Instance.SendCustomerServiceEmail();

    public void ResetAccount()
    {
        if (!PlayFabManager.instance.IsAlive || SimplePopup.Instance is not { } popup)
            return;

        // The kinds are crossed on purpose: the harmless answer is the one that stands out.
        var reset = Terms.Get("Account/ResetAnswer");
        popup.SetInfo(Terms.Get("Account/Reset"), Terms.Get("Account/ResetQuestion"))
            .ShowCancelButton()
            .AddButton(SimplePopupButtonType.Cancel, reset, () => ConfirmResetAsync(popup).Forget())
            .AddButton(SimplePopupButtonType.OK, Terms.Get("Common/Cancel"))
            .Show();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        m_MasterToggle?.Changed.Add(ToggleMasterSound);
        m_BgmToggle?.Changed.Add(ToggleBGM);
        m_SfxToggle?.Changed.Add(ToggleSFX);
        m_QualityToggle?.Changed.Add(ToggleQuality);
        m_Email?.button.Clicked.Add(SendEmail);
        m_ResetAccount?.button.Clicked.Add(ResetAccount);

        // Reading takes the stored value, and writing applies it.
        (master, BGM, SFX, Quality) = (master, BGM, SFX, Quality);
        m_IsStarted = true;
    }

    private void SetVolume(string key, string channel, Toggle? toggle, float volume)
    {
        Settings.SetFloat(key, volume);
        m_AudioMixer.SetChannelVolume(channel, volume);
        if (!m_IsStarted)
            toggle?.IsOn = volume > LoudestOff;
    }

    private async Task ConfirmResetAsync(SimplePopup popup)
    {
        m_ResetAccount?.button.Interactable = false;

        // Nothing is changed, the analytics neither, until the save is known to take the reset. What the store has
        // delivered is the device's record, and no progress: a purchase granted before the reset is granted never again.
        var progress = Settings.Keys.Where(key => key != LocalStore.GrantedKey);
        if (!Settings.TryHandOver(progress.ToDictionary(key => key, _ => (object?)null)))
        {
            await popup.WaitUntilHidden();
            popup.Notify(
                Terms.Get("Account/NotReset"),
                Terms.Get(Settings.IsBusy ? "Account/ResetSaveBusy" : "Account/ResetSaveFailing"));
            m_ResetAccount?.button.Interactable = true;
            return;
        }

        AnalyticController.ResetAccount();
        var backend = PlayFabManager.Required;
        var deleted = await backend.DeletePlayerAsync() || !backend.KeepsPlayerElsewhere;
        await popup.WaitUntilHidden();

        // The save is cleared for the next start either way, so Escape must not lead back into this run.
        PreviousPage.m_Lock.AquireLock(this);
        if (deleted)
        {
            popup.SetInfo(Terms.Get("Account/IsReset"), Terms.Get("Account/IsResetDetail"));
        }
        else
        {
            popup.SetInfo(Terms.Get("Account/NotReset"), Terms.Get("Account/NotDeleted"));
        }

        popup.AddButton(SimplePopupButtonType.GoTo, Terms.Get("Common/Quit"), App.Quit).Show();
    }
}

using Skycoil.Game.Flow.Battles;
using Skycoil.Game.Kit.Popups;

namespace Skycoil.Game.Dragon.Hangar.Lists;

/// <summary>
/// Opens the hangar again after a trial from it, and says how any trial ended. It belongs on an object that is always
/// active.
/// </summary>
public sealed class HangerPage : Component
{
    /// <summary>Exists from the start of a trial until a list is back, and holds the deployed head's id.</summary>
    public const string OpenHangerKey = "OpenHanger";

    public const int NoDeployedHead = -1;

    public required Toggle HangerToggle;

    public static HangerPage? Instance { get; private set; }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        TrialEnding.Tell(SimplePopup.Instance);
        if (!Settings.HasKey(OpenHangerKey))
            return;

        Log.Info("Open hanger after trial");
        HangerToggle.IsOn = true;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}

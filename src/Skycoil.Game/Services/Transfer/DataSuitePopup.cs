using System.Text;
using System.Text.Json;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Dragon;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Flow;
using Skycoil.Game.Kit.Popups;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Player.Weapons;
using Skycoil.Game.Shop;
using Skycoil.Game.Shop.Calendar;

namespace Skycoil.Game.Services.Transfer;

/// <summary>
/// Carries a player's progress to another device as one line of text. Game time stands still while it is shown. It sits
/// on an active object above its view.
/// </summary>
public sealed partial class DataSuitePopup : Component
{
    public required ViewObject ViewObject;

    /// <summary>Shows this device's save.</summary>
    public required TextField OurData;

    /// <summary>Takes the other device's.</summary>
    public required TextField LoadData;

    public Button? CloseButton;
    public Button? LoadButton;

    /// <summary>The parts that there are, by kind; a code that names another is refused. Unset, a kind is let be.</summary>
    public PlayerWeaponMapping? HeadMapping;

    public PlayerWeaponMapping? BodyMapping;
    public PlayerWeaponMapping? TailMapping;
    public PlayerWeaponMapping? AugmentMapping;

    private bool _hasPaused;

    public void Show()
    {
        _hasPaused = true;
        BulletTime.Instance?.Pause();
        try
        {
            DisplayOurData();
            ViewObject.Appear();
        }
        catch (JsonException exception)
        {
            ResumeTime();
            ReportFailure(Terms.Get("Transfer/CannotExport", ("reason", exception.Message)));
        }
    }

    public void Hide() => ViewObject.Disappear();

    public void DisplayOurData() => OurData.Text = ExportCode();

    /// <summary>This device's save, as the code that the popup shows.</summary>
    /// <exception cref="JsonException">The save's collection of dragons can't be read.</exception>
    public static string ExportCode()
    {
        var json = SavedJson.Write(Data.FromSave());
        Log.Info(json);
        return Convert.ToBase64String(Encoding.ASCII.GetBytes(json));
    }

    public void Load()
    {
        if (!TryLoadData(out var error))
        {
            ReportFailure(error);
            return;
        }

        SimplePopup.Instance?
            .SetInfo(Terms.Get("Transfer/Loaded"), Terms.Get("Transfer/LoadedDetail"))
            .KeepUntilAnswered()
            .AddButton(SimplePopupButtonType.GoTo, Terms.Get("Common/Quit"), App.Quit)
            .Show();
    }

    /// <summary>Loads the pasted code.</summary>
    public bool TryLoadData(out string error) => TryImport(LoadData.Text, out error);

    /// <summary>
    /// Writes the whole save of the code or none of it. It counts from the next start; this run saves nothing more.
    /// </summary>
    /// <param name="error">Empty when the code was taken; otherwise why not, in words for the player.</param>
    public bool TryImport(string code, out string error)
    {
        error = "";
        try
        {
            var data = Decode(code);
            data.Check(PartOf, HasWave, StoredDate.Now);
            if (!Settings.TryHandOver(data.ToChanges()))
                error = Terms.Get(Settings.IsBusy ? "Transfer/SaveBusy" : "Transfer/SaveFailing");
        }
        catch (InvalidDataException exception)
        {
            error = exception.Message;
        }

        return error == "";
    }

    protected override void OnCreated()
    {
        CloseButton?.Clicked.Add(Hide);
        LoadButton?.Clicked.Add(Load);

        // Escape hides the view without asking this component.
        ViewObject.OnStartDisappear.Add(ResumeTime);
    }

    private static Data Decode(string text)
    {
        try
        {
            var json = Encoding.ASCII.GetString(Convert.FromBase64String(text));
            Log.Info(json);
            return SavedJson.Require<Data>(json);
        }
        catch (FormatException)
        {
            throw new InvalidDataException(Terms.Get("Transfer/NotACode"));
        }
        catch (JsonException exception)
        {
            Log.Info(exception.Message);
            throw new InvalidDataException(Terms.Get("Transfer/NotWhole"));
        }
    }

    /// <summary>The highest upgrade level that the tables let a part of that kind and rarity reach.</summary>
    private static int TopUpgrade(char letter, DragonPartRarity rarity) => letter == DragonPartTypeExtensions.HeadSymbol
        ? DragonHeadUpgradeSettings.Instance.Settings.GetValueOrDefault(rarity)?.GetMaxUpgradeLevel() ?? int.MaxValue
        : DragonAugmentUpgradeSettings.Instance.Settings.GetValueOrDefault(rarity)?.GetMaxUpgradeLevel() ?? int.MaxValue;

    /// <summary>Without the wave runner there are no stages to look in, and the wave is let be.</summary>
    private static bool HasWave(MapRecord stage, int wave) =>
        MapController.Instance is not { } runner
        || runner.GetMap(DragonMapRecord.GetMapDataName(stage)) is { } map && wave >= 1 && wave <= map.WaveSettings.Length;

    /// <summary>How far a part of that letter and id can go; null if there is no such part.</summary>
    private Data.PartBounds? PartOf(char letter, int id)
    {
        var mapping = letter switch
        {
            DragonPartTypeExtensions.HeadSymbol => HeadMapping,
            DragonPartTypeExtensions.BodySymbol => BodyMapping,
            DragonPartTypeExtensions.TailSymbol => TailMapping,
            DragonPartTypeExtensions.AugmentSymbol => AugmentMapping,
            _ => null,
        };
        if (mapping is null)
            return letter is DragonPartTypeExtensions.HeadSymbol or DragonPartTypeExtensions.BodySymbol
                or DragonPartTypeExtensions.TailSymbol or DragonPartTypeExtensions.AugmentSymbol ? Data.PartBounds.Any : null;
        if (!QOZUtility.TryGetDragonPart<IDragonPart>(mapping, id, out var part))
            return null;

        var upgrade = TopUpgrade(letter, part.GetDragonPartRarity());

        // A head's level is that of its gun, which evolving lets go higher; an augment is worn at its upgrade level.
        var level = letter switch
        {
            DragonPartTypeExtensions.HeadSymbol => DragonUpgradeRecord.GetMinMaxWeaponLevel(id, int.MaxValue).Max,
            DragonPartTypeExtensions.BodySymbol => DragonController.BodyLevelMax,
            DragonPartTypeExtensions.AugmentSymbol => Math.Max(upgrade, 1),
            _ => int.MaxValue,
        };
        var hitPoints = Math.Max((part as DragonLink)?.HitPoint ?? 0, DragonLink.FullHitPoints);
        return new(upgrade, level, hitPoints);
    }

    private static void ReportFailure(string error) => SimplePopup.Instance?.Notify(
        Terms.Get("Transfer/Failed"), Terms.Get("Transfer/FailedDetail", ("error", error)));

    private void ResumeTime()
    {
        if (_hasPaused)
            BulletTime.Instance?.Resume();
        _hasPaused = false;
    }
}

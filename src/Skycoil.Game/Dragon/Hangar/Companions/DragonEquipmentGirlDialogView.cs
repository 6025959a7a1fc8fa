/*
 * Picks one line out of a table of dialogs and writes it to a label. Each public Show method hands
 * the dialog of its occasion to one private method, which looks up the language first and then the
 * text at the index of the card's head id.
 */
using Skycoil.Game.Dragon.Hangar.Cards;

namespace Skycoil.Game.Dragon.Hangar.Companions;

/// <summary>Writes a line of the companion of the card's head.</summary>
public sealed class DragonEquipmentGirlDialogView : Component
{
    private const string English = "en";

    public required DragonEquipment DragonEquipment;
    public required DragonEquipmentGirlDialog StageEnter;
    public required DragonEquipmentGirlDialog Revive;
    public required DragonEquipmentGirlDialog Win;
    public Label? DialogText;

    public static string GetLanguage() => English;

    public void ShowStageEnterDialogText() => ShowDialogText(StageEnter);

    public void ShowReviveDialogText() => ShowDialogText(Revive);

    public void ShowWinDialogText() => ShowDialogText(Win);

    private void ShowDialogText(DragonEquipmentGirlDialog dialog)
    {
        // If neither lookup finds an entry, lines is null and the label keeps its text.
        var lines = dialog.Mapping.GetValueOrDefault(GetLanguage()) ?? dialog.Mapping.GetValueOrDefault(English);
        // An id past the end of Texts gives null, which also leaves the label alone.
        if (DragonEquipment.ShowsHead && lines?.Texts.ElementAtOrDefault(DragonEquipment.DragonPartId) is { } line)
            DialogText?.Text = line;
    }
}

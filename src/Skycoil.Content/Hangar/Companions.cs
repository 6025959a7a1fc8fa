/*
 * Puts the equipped head's pilot into boxes: a bare portrait, and a portrait beside a speech
 * bubble for the moments before a stage, after a fall and after a win. Those three differ only in
 * the lines they ask for and the animation names they pass to Speaker. Speaker shares one card
 * between the portrait, the dialog and CurrentDragonEquipment, and each update of that card makes
 * the pilot speak.
 */
using Skycoil.Content.Data;
using Skycoil.Content.Theme;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Hangar.Companions;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Hangar;

/// <summary>The pilot of the equipped head, as the hangar and the popups show them.</summary>
public static class Companions
{
    private const float SpeakerHeight = 240f;

    /// <summary>
    /// Read from its data file on first use and then kept. Speaker hands all three sets of lines to
    /// each dialog, so the first one built loads them all.
    /// </summary>
    public static DragonEquipmentGirlDialog StageEnterLines => field ??= Lines("stage-enter");

    public static DragonEquipmentGirlDialog ReviveLines => field ??= Lines("revive");

    public static DragonEquipmentGirlDialog WinLines => field ??= Lines("win");

    /// <summary>
    /// Greet and Talk play once and give way to Normal, while the states that the other two name go
    /// on looping.
    /// </summary>
    public static Box BeforeStage() =>
        Speaker(view => view.ShowStageEnterDialogText(), body: "Greet", mouth: "Talk", face: "", chest: "");

    public static Box AfterFall() =>
        Speaker(view => view.ShowReviveDialogText(), body: "Droop", mouth: "Sad", face: "Sad", chest: "Pant");

    public static Box AfterWin() =>
        Speaker(view => view.ShowWinDialogText(), body: "Hop", mouth: "Cheer", face: "Happy", chest: "Pant");

    /// <summary>The pilot of a card's head, at rest. Stand it on an edge: its bottom is cut off flat.</summary>
    public static Box Portrait(DragonEquipment card, float height)
    {
        var container = new SceneObject("Companion");
        // The rig is 416 pixels high, so a height of 240 gives a zoom of about 0.577 and a width
        // of about 231. The clipper then cuts off what hangs below the frame.
        var zoom = height / CompanionRig.Size.Y;
        return Area("Pilot", Showcase(zoom, container).Fill()).Sized(zoom * CompanionRig.Size.X, height)
            .With(new Clipper(), new DragonEquipmentGirlView
            {
                DragonEquipment = card,
                Mapping = CompanionRig.Mapping,
                Container = container.Transform,
            });
    }

    /// <summary>
    /// The names must be states of CompanionRig's base, mouth, face and chest layers, in that
    /// order.
    /// </summary>
    public static DragonEquipmentGirlPlayAnimation Cheering(Box portrait) => new()
    {
        Container = portrait.Transform,
        BaseAnimation = "Hop",
        MouthAnimation = "Cheer",
        FaceAnimation = "Happy",
        ChestAnimation = "Pant",
    };

    private static DragonEquipmentGirlDialog Lines(string occasion) =>
        DataFiles.Read<DragonEquipmentGirlDialog>($"companions/{occasion}.json");

    private static Box Speaker(
        Action<DragonEquipmentGirlDialogView> speak, string body, string mouth, string face, string chest)
    {
        var card = PartCards.Blank();
        var portrait = Portrait(card, SpeakerHeight);
        var pilot = portrait.SceneObject.Require<DragonEquipmentGirlView>();
        (pilot.BaseAnimation, pilot.MouthAnimation, pilot.FaceAnimation, pilot.ChestAnimation) =
            (body, mouth, face, chest);

        var bubble = Bubble("").Padded(Gap.Medium).AtLeast(height: 150f);
        var lines = new DragonEquipmentGirlDialogView
        {
            DragonEquipment = card,
            StageEnter = StageEnterLines,
            Revive = ReviveLines,
            Win = WinLines,
            DialogText = bubble.Label.AtSize(TextSize.Note),
        };

        // The card reads the equipped head at each showing.
        card.ViewUpdated.Wire(_ => speak(lines));
        return Well(Row(portrait, Column(bubble).Grow()).Spaced(Gap.Tiny)).Named("Companion")
            .Padded(new(Gap.Tiny, 0f, Gap.Medium, 4f))
            .With(new CurrentDragonEquipment { DragonEquipment = card }, card, lines);
    }
}

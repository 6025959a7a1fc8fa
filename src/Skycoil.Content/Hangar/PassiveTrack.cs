using Skycoil.Content.Theme;
using Skycoil.Engine.Controls;
using Skycoil.Engine.UI.Pointing;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Hangar.Views;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Hangar;

/// <summary>A head's evolve passives as milestones on its evolve bar, and the card that explains one.</summary>
internal sealed class PassiveTrack
{
    private const float Stride = 104f;
    private const float Medal = 96f;

    /// <summary>A full bar stands for this many evolutions. It is cut off at the head's last.</summary>
    private const int StridesOfBar = 9;

    public PassiveTrack(DragonEquipment card)
    {
        var table = EvolvePassiveSettings.Instance;
        var most = table.DragonEvolvePassives.Max(row => row.Data.Count) - 1;
        Image[] glows = [.. Enumerable.Range(0, most).Select(_ => SelectionGlow().Fill(-6f).Hidden())];
        Button[] medals =
        [
            .. glows.Select((glow, index) => Clickable(Picture(null, Medal).Named($"Passive {index + 1}").Holding(glow))),
        ];

        Bar = Widgets.Bar(BarColor.Violet).Wide(StridesOfBar * Stride).At(Anchor.Left);
        Details = Clickable(Panel(
                Heading("").As(out var name),
                Body("").AtSize(TextSize.Note).As(out var description),
                Widgets.Row(Note(Term("Hangar/Evolution")), Note("").As(out var level)).Spaced(Gap.Tiny))
            .Named("Passive details").Spaced(Gap.Tiny).Wide(780f)).Hidden();
        Row = Widgets.Row(Area("Track", Bar).Fill(new(0f, 0f, Medal / 2, 0f)).With(new Clipper()))
            .Named("Passives").Spaced(Stride - Medal).Padded(new(Stride - Medal / 2, 0f, 0f, 0f))
            .Holding([.. medals])
            .With(new DragonEquipmentEvolvePassiveDisplay
            {
                DragonEquipment = card,
                EvolvePassiveSettings = table,
                EvolvePassiveButtons = [null, .. medals],
                EvolvePassiveSelectIndicators = [null, .. glows],
                LockedColor = Color.Hex(0x9096b0),
                EvolvePassiveDialog = Details,
                EvolvePassiveNameText = name,
                EvolvePassiveDescriptionText = description,
                EvolvePassiveLevelText = level,
            });

        // The details would otherwise outstay the head that they are about, or the dialogs that open over them.
        var display = Row.SceneObject.Require<DragonEquipmentEvolvePassiveDisplay>();
        card.ViewUpdated.Wire(_ => display.HideEvolvePassiveDetails());
        Row.SceneObject.Add(new ClosedElsewhere { Display = display, Details = Details.SceneObject, Medals = medals });
    }

    public Box Row { get; }

    public ProgressBar Bar { get; }

    public Button Details { get; }

    /// <summary>
    /// Closes the details when a dialog opens over them, and at a press anywhere but on them or on a medal, whose own
    /// clicks close them or show another passive's.
    /// </summary>
    private sealed class ClosedElsewhere : Component
    {
        public required DragonEquipmentEvolvePassiveDisplay Display;
        public required SceneObject Details;
        public required Button[] Medals;

        protected override void OnEnabled() => DialogFrame.Opened += Display.HideEvolvePassiveDetails;

        protected override void OnDisabled() => DialogFrame.Opened -= Display.HideEvolvePassiveDetails;

        protected override void OnFrame()
        {
            if (Details.Active && Input.WasPressed() && !IsOnTrack(Pointer.Over))
                Display.HideEvolvePassiveDetails();
        }

        private bool IsOnTrack(SceneObject? pressed)
        {
            for (var at = pressed?.Transform; at is not null; at = at.Parent)
            {
                if (at.SceneObject == Details || Array.Exists(Medals, medal => medal.SceneObject == at.SceneObject))
                    return true;
            }

            return false;
        }
    }
}

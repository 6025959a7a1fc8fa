using System.Globalization;
using System.Text.RegularExpressions;
using Skycoil.Engine.Animation;
using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Kit.Popups;
using VUJ;

namespace Skycoil.Game.Flow.Map;

/// <summary>A stage's button on the world map. Its zone tells it its state.</summary>
public sealed partial class StageSelector : Component
{
    public const int Locked = 0;
    public const int Current = 1;
    public const int Passed = 2;

    public int World;
    public int Zone;
    public int Stage;

    /// <summary>0 for the main stage, from 1 for its alternatives.</summary>
    public int Alt;

    public MapData? MapData;

    /// <summary>Charges on the click already. The stage popup charges too, so leave it off where there is one.</summary>
    public bool ConsumeEnergy;

    public Button? Button;
    public Image? LockImage;

    /// <summary>The tweens on its object play while the stage is the current one.</summary>
    public Image? PulseImage;

    public UITextComponent? Text;
    public Toggle[] Stars = [];

    /// <summary>Ten sprites; see <see cref="StageChoice.SpriteBase"/>.</summary>
    public DragonAppearance? StageAppearance;

    public int State = Current;

    /// <summary>The wave runner holds the map that the player has chosen.</summary>
    public static event Action? StageSelected;

    public Image? ButtonImage => Button?.Target as Image;

    /// <summary>"Stage (3)" and "Stage (3A)", or with the zone, "Stage 2-3B".</summary>
    [GeneratedRegex(@"(?:\((?<stage>[0-9]+)(?<alt>\w)?\)|(?<zone>[0-9]+)-(?<stage>[0-9]+)(?<alt>\w)?)$")]
    private static partial Regex NumberedName { get; }

    public static void RaiseStageSelected() => StageSelected?.Invoke();

    public int GetStage() => Stage;

    public int GetAlt() => Alt;

    public int GetState() => State;

    public void SetState(int state)
    {
        State = state;
        UpdateAppearance();
    }

    public void SetStateLocked() => SetState(Locked);

    public void SetStateCurrent() => SetState(Current);

    public void SetStatePassed() => SetState(Passed);

    public void UpdateAppearance()
    {
        var isOpen = State != Locked;
        if (StageAppearance is { Sprites: var sprites })
        {
            LockImage?.Sprite = sprites[StageChoice.SpriteBase(MapData)];
            ButtonImage?.Sprite = sprites[StageChoice.SpriteBase(MapData) + 1 + State];
        }

        LockImage?.Enabled = !isOpen;
        Text?.SceneObject.Active = isOpen;
        Button?.Interactable = isOpen;
        PulseImage?.Enabled = isOpen;
        foreach (var pulse in PulseImage?.SceneObject.GetAll<Tween>() ?? [])
        {
            if (State == Current)
                pulse.Play();
            else
                pulse.Rewind();
        }

        foreach (var star in Stars)
            star.SceneObject.Active = isOpen;
        var won = DragonMapRecord.Get(World, Zone, Stage, Alt).Stars;
        StageChoice.ShowStars(Stars, won, StageAppearance?.Sprites[StageChoice.StarSprite(MapData)]);
    }

    public void OnClicked()
    {
        if (ConsumeEnergy && !StageChoice.TryPayEnergy(SimplePopup.Instance))
            return;

        if (MapController.Instance.IsAlive)
            StageChoice.Select(MapData);
    }

    /// <summary>Takes its numbers from its object's name, if that ends in any, and writes its label.</summary>
    internal void Number()
    {
        if (NumberedName.Match(SceneObject.Name) is { Success: true, Groups: var found })
        {
            if (found["zone"].Success)
                Zone = int.Parse(found["zone"].ValueSpan, CultureInfo.InvariantCulture);
            Stage = int.Parse(found["stage"].ValueSpan, CultureInfo.InvariantCulture);
            Alt = found["alt"].Success ? found["alt"].Value[0] - 'A' + 1 : 0;
        }

        Text?.text = DragonMapRecord.GetAggregatedStageName(World, Zone, Stage, Alt);
        UpdateAppearance();
    }

    protected override void OnAuthored() => Number();

    protected override void OnFirstFrame() => Button?.Clicked.Add(OnClicked);
}

/*
 * Lays out the part indicators from the ship record or from the live dragon, and keeps them
 * current through events. Build clears everything and adds the head, the bodies and the tail in
 * that order, so a place in _indicators is a place in the chain. Health events change one
 * indicator in place. A drop makes the indicators from one index on fall, and OnFrame hides them,
 * with their links, once the curve has run out. _indicators and _dashes have to grow in step,
 * because links are found by indicator index.
 */
using Skycoil.Engine.Animation;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Game.Dragon.Display;

/// <summary>Shows the dragon as a snake of part indicators, in rows that turn at their ends.</summary>
public sealed class DragonUIIndicatorController : Component
{
    /// <summary>Shows the current ship record, and follows its changes.</summary>
    public bool LinkToDragonShipData;

    /// <summary>Follows the live dragon.</summary>
    public bool LinkToDragonController;

    /// <summary>
    /// Counts the head and the tail too. It must be above 0, because Add divides by it.
    /// </summary>
    public int BodyPartCountPerRow = 4;

    /// <summary>The width and height of a part's cell.</summary>
    public int Size = 64;

    /// <summary>The length of the link between two parts.</summary>
    public int DashWidth = 16;

    /// <summary>Is told the content's size in every frame.</summary>
    public LayoutElement? LayoutElement;

    public required Box ContentContainer;

    /// <summary>Its root carries a <see cref="RowLayout"/>.</summary>
    public required Template RowTemplate;

    /// <summary>Its root carries a <see cref="DragonUIIndicator"/>.</summary>
    public required Template BodyPartTemplate;

    public required Template DashTemplate;
    public required Template DashLeftTemplate;
    public required Template DashRightTemplate;

    /// <summary>A lost part's height over time. At its last key the part is hidden.</summary>
    public required Curve DropCurve;

    private readonly List<SceneObject> _rows = [];
    private readonly List<DragonUIIndicator> _indicators = [];

    /// <summary>Link k joins indicators k and k + 1.</summary>
    private readonly List<SceneObject> _dashes = [];

    /// <summary>
    /// Only read while a hide time is set.
    /// </summary>
    private int _dropFromBodyIndex;
    private double? _hideDroppedIndicatorsTime;

    /// <summary>The head first, and the tail last.</summary>
    public IReadOnlyList<DragonUIIndicator> Indicators => _indicators;

    /// <summary>
    /// The last part has no dash after it: 4 parts of 64 with dashes of 16 give 4 * 80 - 16 = 304.
    /// </summary>
    private int RowWidth => BodyPartCountPerRow * (Size + DashWidth) - DashWidth;

    protected override void OnCreated()
    {
        if (LinkToDragonController)
        {
            DragonController.DragonChanged += OnDragonChanged;
            DragonController.HeadHealthChanged += OnHeadHealthChanged;
            DragonController.BodyHealthChanged += OnBodyHealthChanged;
            DragonController.TailHealthChanged += OnTailHealthChanged;
            DragonController.BodyDroppedFrom += OnBodyDroppedFrom;
        }

        if (LinkToDragonShipData)
        {
            ShipData.ShipChanged += OnShipChanged;
            // The event tells only of later changes, so the current record is drawn right away.
            OnShipChanged();
        }
    }

    protected override void OnFrame()
    {
        // False while the time is null, and HideDropped sets it to null, so each drop is hidden
        // once.
        if (Time.UnscaledNow > _hideDroppedIndicatorsTime)
            HideDropped();
        LayoutElement?.MinSize = ContentContainer.Size;
    }

    protected override void OnDestroyed()
    {
        // Removing a handler that was never added does nothing, so the link flags need no check.
        DragonController.DragonChanged -= OnDragonChanged;
        DragonController.HeadHealthChanged -= OnHeadHealthChanged;
        DragonController.BodyHealthChanged -= OnBodyHealthChanged;
        DragonController.TailHealthChanged -= OnTailHealthChanged;
        DragonController.BodyDroppedFrom -= OnBodyDroppedFrom;
        ShipData.ShipChanged -= OnShipChanged;
    }

    private static SceneObject Place(Template template, Transform parent, float width, float height)
    {
        var copy = template.Copy(parent);
        var box = Box.Of(copy)!;
        (box.FitWidth, box.FitHeight, box.SizeDelta) = (false, false, new(width, height));
        return copy;
    }

    private void OnDragonChanged(DragonHead head, IReadOnlyList<DragonBody> bodies, DragonTail? tail)
    {
        Log.Info("Dragon Changed");
        // Without a tail the default data has id 0, at which Build leaves the tail out.
        Build(head.GetData(), [.. bodies.Select(body => body.GetData())], tail?.GetData() ?? default);
    }

    private void OnShipChanged()
    {
        Log.Info("DragonShipData Changed");
        if (ShipData.Current is DragonShipData dragon)
            Build(dragon.HeadData, dragon.BodyDataList, dragon.TailData);
        else
            Clear();
    }

    private void OnHeadHealthChanged(int hitPoint) => SetHealth(0, hitPoint, "Head");

    /// <summary>
    /// The head holds index 0, so body 2 is indicator 3.
    /// </summary>
    private void OnBodyHealthChanged(int index, int hitPoint) => SetHealth(index + 1, hitPoint, $"Body index={index}");

    private void OnTailHealthChanged(int hitPoint) => SetHealth(_indicators.Count - 1, hitPoint, "Tail");

    private void SetHealth(int index, int hitPoint, string part)
    {
        Log.Info($"{part} health={hitPoint}");
        // An index outside the list, such as -1 for a tail while the list is empty, gives null,
        // and the event is only logged.
        var indicator = _indicators.ElementAtOrDefault(index);
        indicator?.SetHitPoint(hitPoint);
        indicator?.UpdateAppearance();
    }

    /// <summary>Read as an indicator's index, it also takes in the part whose loss caused the drop.</summary>
    private void OnBodyDroppedFrom(int index)
    {
        Log.Info($"Body dropped from {index}");
        _dropFromBodyIndex = index;
        _hideDroppedIndicatorsTime = Time.UnscaledNow + DropCurve.Duration;
        // With index 2, indicator 2 is body 1, the lost one; what follows it falls too, the tail
        // included.
        foreach (var indicator in _indicators.Skip(index))
        {
            // Has to come before UpdateAppearance, which shows the destroyed look once a drop has
            // begun.
            indicator.Drop();
            indicator.UpdateAppearance();
        }
    }

    private void HideDropped()
    {
        _hideDroppedIndicatorsTime = null;
        foreach (var indicator in _indicators.Skip(_dropFromBodyIndex))
            indicator.SceneObject.Active = false;
        // Link k - 1 ties the last part that stays to the first one hidden, so it goes as well.
        // For index 0, Skip(-1) skips nothing and all links go.
        foreach (var dash in _dashes.Skip(_dropFromBodyIndex - 1))
            dash.Active = false;
    }

    private void Clear()
    {
        // A pending hide would otherwise strike the parts of the next chain.
        _hideDroppedIndicatorsTime = null;
        // Takes the cells along as children of their rows. It is done at once, since Build fills
        // the same container straight after.
        _rows.ForEach(row => row.DestroyNow());
        _rows.Clear();
        _indicators.Clear();
        _dashes.Clear();
    }

    private void Build(DragonPartData head, List<DragonPartData> bodies, DragonPartData tail)
    {
        Clear();
        Add(head.hitPoint, indicator => indicator.AsHead(head.id));
        foreach (var body in bodies)
            Add(body.hitPoint, indicator => indicator.AsBody(body.id, body.level));
        if (tail.id != 0)
            Add(tail.hitPoint, indicator => indicator.AsTail(tail.id));
    }

    private void Add(int hitPoint, Action<DragonUIIndicator> dress)
    {
        // With 4 to a row, the sixth part finds a count of 5 and gets row 1, column 1. Odd rows
        // run leftwards.
        var (row, column) = Math.DivRem(_indicators.Count, BodyPartCountPerRow);
        var leftwards = row % 2 == 1;
        // Each part but the first adds exactly one link, a turn at the start of a row or a dash
        // elsewhere, which keeps link k between indicators k and k + 1.
        if (column == 0)
            BeginRow(leftwards);
        else
            _dashes.Add(AddCell(DashTemplate, DashWidth, leftwards));

        var indicator = AddCell(BodyPartTemplate, Size, leftwards).Require<DragonUIIndicator>();
        // Dressing comes before Flip, because SimpleDragonUIIndicator mirrors the look chosen
        // here. UpdateAppearance comes last, as it reads the hit points and the kind of part.
        dress(indicator);
        indicator.SetDropCurve(DropCurve);
        indicator.SetHitPoint(hitPoint);
        // Parts face towards the head, so in a row that runs leftwards they face right.
        indicator.Flip(leftwards);
        indicator.UpdateAppearance();
        _indicators.Add(indicator);
    }

    private void BeginRow(bool leftwards)
    {
        if (_indicators.Count > 0)
        {
            // A leftwards row follows one that ended on the right, so the turn is on the right.
            var link = leftwards ? DashRightTemplate : DashLeftTemplate;
            var turn = Place(link, ContentContainer.Transform, RowWidth, DashWidth);
            // Listed twice: as a link, to be hidden in a drop, and as a row, to be destroyed in
            // Clear.
            _dashes.Add(turn);
            _rows.Add(turn);
        }

        var row = Place(RowTemplate, ContentContainer.Transform, RowWidth, Size);
        row.Require<RowLayout>().Alignment = leftwards ? Anchor.TopRight : Anchor.TopLeft;
        // Added after the turn, because AddCell puts its cells in the last entry.
        _rows.Add(row);
    }

    private SceneObject AddCell(Template template, float width, bool leftwards)
    {
        var cell = Place(template, _rows[^1].Transform, width, Size);
        // Going in as the first child puts each new cell before the earlier ones, so the row reads
        // from right to left.
        if (leftwards)
            cell.Transform.SiblingIndex = 0;
        return cell;
    }
}

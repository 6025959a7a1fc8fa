/*
 * Builds the widgets for weapons between waves: the tile that is dragged, the slots for bag and
 * guns, and the short animation of a merge. Face is the common core, a framed picture with type
 * and level, and returns the WeaponView; Sample uses it bare, Tile adds dragging and Merge takes
 * two. Slot is likewise the base of both slot templates.
 */
using Skycoil.Content.Battle.Effects;
using Skycoil.Content.Sound;
using Skycoil.Content.Theme;
using Skycoil.Engine.Animation;
using Skycoil.Game.Player.Bag;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Flight;

/// <summary>A weapon as a tile, the slots that hold one, and what two look like as they merge.</summary>
public static class WeaponTiles
{
    /// <summary>
    /// MergePage works out the bag's width from this. It exceeds the tile by 16, which leaves the
    /// slot's rim visible around a weapon.
    /// </summary>
    public const float SlotSize = 160f;

    private const float TileSize = 144f;
    private const float TypeSize = 56f;
    private const float MergeSeconds = 0.3f;

    /// <summary>Only to be looked at.</summary>
    public static Template Sample { get; } = new("Weapon sample", () => Face().SceneObject);

    public static Template Tile { get; } = new("Weapon", () =>
    {
        var view = Face();
        // The tile has to catch the pointer to be dragged. This is set here and not in Face, since
        // the sample and the merging pair aren't to be grabbed.
        view.SceneObject.Require<Image>().BlocksPointer = true;
        // Merge is read inside the builder because it is initialized further down, and would still
        // be null while Tile's own initializer runs.
        return view.SceneObject.With(new CanvasGroup(), new DragDropZone(), new WeaponItemView
        {
            m_WeaponView = view,
            m_CreateEffect = AddSparkle(view.SceneObject),
            m_WeaponMergeTemplate = Merge,
        });
    });

    public static Template BagSlot { get; } = new("Bag slot", () => Slot());

    public static Template GunSlot { get; } = new("Gun slot", () => Slot().Holding(SelectionGlow()).With(new ShipSlot()));

    private static Template Merge { get; } = new("Merge", () =>
    {
        var (left, right) = (Face(), Face());
        var root = Make("Merge", new CanvasGroup { BlocksPointer = false }).Holding(left.SceneObject, right.SceneObject);
        var sparkle = AddSparkle(root);
        // Each face goes 86.4 outwards (0.6 of the tile) by 0.18 seconds and is back in the middle
        // at 0.3. As the two move in opposite directions, they part and then meet.
        var apart = Curve.Eased((0f, 0f), (MergeSeconds * 0.6f, TileSize * 0.6f), (MergeSeconds, 0f));
        // Full size until the faces meet at 0.3 seconds, then nothing. The last key changes no
        // size but stretches the clip to 0.9 seconds, which leaves the sparkle 0.6 seconds to
        // play.
        var size = Curve.Steps((0f, 1f), (MergeSeconds, 0f), (3 * MergeSeconds, 0f));
        var clip = new Clip("Merge")
            .Move(left.SceneObject, Vector3.Left, apart).Scale(left.SceneObject, size)
            .Move(right.SceneObject, Vector3.Right, apart).Scale(right.SceneObject, size)
            .Call(0f, Sounds.Playing("body-merge")).Call(MergeSeconds, sparkle.Play);
        // Unscaled, so that the merge runs at its normal speed even if game time is slowed or
        // stopped.
        var player = root.SceneObject.Add(new ClipPlayer(clip) { Clock = AnimationClock.Unscaled });
        return root.With(new WeaponMergeHandler
        {
            m_WeaponA = left,
            m_WeaponB = right,
            m_Animation = player,
            m_mergeTime = MergeSeconds,
        });
    });

    /// <summary>A burst of gold over the middle of a widget.</summary>
    public static ParticleSystem AddSparkle(SceneObject widget)
    {
        var sparkle = new SceneObject("Sparkle");
        ParticleSettings[] bursts = [Bursts.Ring(HitEffects.Gold, 1f, 0.4f), Bursts.Twinkles(HitEffects.Gold, 14, 0.55f)];
        // Neither burst starts by itself; whoever gets the returned system has to play it, as the
        // merge clip does at 0.3 seconds.
        foreach (var burst in bursts)
            sparkle.Add(new ParticleSystem(burst with { PlaysWhenEnabled = false, FollowsObject = true }));
        widget.Holding(Showcase(1f, sparkle).At(Anchor.Center));
        return sparkle.Require<ParticleSystem>();
    }

    private static Image Slot() => Make("Slot", new Image { Sprite = Sprites.Get("ui/well"), BlocksPointer = true })
        .Sized(SlotSize, SlotSize).With(new DragDropZone());

    /// <summary>
    /// The rarity 0 is only a starting frame, which LevelFrame replaces once there is data. The
    /// sub-views are attached before the WeaponView that is returned.
    /// </summary>
    private static WeaponView Face()
    {
        var frame = RarityFrame(0, TileSize,
            Picture(null, TileSize - Gap.Medium).As(out var picture),
            Picture(null, TypeSize).At(Anchor.TopLeft, Gap.Tiny, -Gap.Tiny).As(out var type),
            Figure("").AtSize(TextSize.Heading).At(Anchor.BottomRight, -Gap.Small, 0f).As(out var level));
        return frame.With(new LevelFrame { Frame = frame }, new WeaponSubViewMain
        {
            PlayerWeaponMapping = ShipWeapons.Mapping,
            m_WeaponItemImage = picture,
            m_WeaponTypeImage = type,
            m_Level = level.AsText(),
        }).SceneObject.Add<WeaponView>();
    }

    /// <summary>Equal levels share a colour, so that a pair is seen at a glance.</summary>
    private sealed class LevelFrame : WeaponSubView
    {
        public required Image Frame;

        /// <summary>
        /// Levels start at 1 and frames at 0, so level 1 takes frame 0. From level Rarities.Count
        /// upwards all share the last frame.
        /// </summary>
        protected override void InternalUpdateView() =>
            Frame.Sprite = Rarities.FrameOf(Math.Min(data.Level, Rarities.Count) - 1);
    }
}

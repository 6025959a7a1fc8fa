/*
 * Builds the widgets that show a ship: a tile for lists, and loose pieces such as name, picture,
 * model and stats from which larger cards are put together. Texts and ship pictures start out
 * empty, and sub-view components on the pieces hold references to the labels and pictures to fill.
 * A ShipView on the card's root takes the ship through AssignData: a tile gets its own in
 * BuildTile, a larger card gets one from AsShipView. ListOf joins a collection, its row of tiles
 * and the marker of the selected one.
 */
using Skycoil.Content.Theme;
using Skycoil.Engine.Animation;
using Skycoil.Game.Battle.Looks;
using Skycoil.Game.Kit.DataViews;
using Skycoil.Game.ShipViews.Mods;
using Skycoil.Game.ShipViews.Ships;
using Skycoil.Game.ShipViews.Ships.Cards;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Collection;

/// <summary>The looks of a ship: its tile in a list, and the pieces of its larger cards.</summary>
internal static class ShipCards
{
    /// <summary>
    /// The tile and the selection marker share both sizes, and the row takes the height, so that
    /// the marker fits exactly over a tile.
    /// </summary>
    private const float TileWidth = 250f;
    private const float TileHeight = 260f;
    private const float SlotSize = 172f;

    private static Template Tile { get; } = new("Ship", () => BuildTile().SceneObject);

    private static Template ModSlot { get; } = new("Mod slot", () =>
    {
        var well = Well(
            Picture(null, 80f).Colored(Color.White.WithAlpha(0.5f)).As(out var icon),
            Note("").AtSize(TextSize.Smallest).OneLine().As(out var type)).Padded(Gap.Tiny).Spaced(0f).Sized(SlotSize, SlotSize);
        // The whole well is the button, so the slot has one click target whether or not a mod lies
        // in it.
        return well.With(new ShipModSlot { m_ModTypeImage = icon, TypeText = type.AsText(), m_CommonButton = Clickable(well) })
            .SceneObject;
    });

    /// <summary>A row of the collection's ships, with a marker on the selected one. Adds the collection to the scene.</summary>
    public static Box ListOf(ShipCollection ships, Scene scene)
    {
        var row = Row().Tall(TileHeight).Spaced(Gap.Small);
        // The marker is a sibling of the row and not one of its children, so it takes no place
        // among the tiles that the collection lists there.
        var marker = Area("Marker", SelectionGlow()).Sized(TileWidth, TileHeight).At(Anchor.Center);
        var indicator = new SelectionIndicator { m_SelectionIndicator = marker.Transform, m_SmoothTime = 0.05f };
        ships.m_ShipViewTemplate = Tile;
        ships.ListIn(row);
        scene.Add(ships).SceneObject.Add(new ShipSelectionObserver { Collection = ships, m_SelectionIndicator = indicator });
        return Column(row, marker).With(indicator);
    }

    /// <summary>
    /// Returns the label that it was given, so a caller can style it first, as BuildTile does.
    /// Thumbnail and Stats use ShipSubViewMain too, each with a single field set, so that class has
    /// to cope with the others being unset.
    /// </summary>
    public static Label Name(Label label) => label.With(new ShipSubViewMain { ShipName = label.AsText() });

    public static Image Thumbnail(float size) =>
        Picture(null, size).As(out var picture).With(new ShipSubViewMain { Thumbnail = picture });

    /// <summary>The ship's own model, which takes the room that its column leaves.</summary>
    public static Showcase Model(float zoom)
    {
        var stand = new SceneObject("Stand");
        // Forward is turned to up, as the spawner in ShipRig does for the flight, so a model whose
        // nose points along its forward stands nose up in the picture.
        stand.Transform.LocalRotation = Quaternion.Facing(Vector3.Up, Vector3.Back);
        var spawner = stand.Add(new ModelSpawner { SpawnAt = stand.Transform, SpawnInactive = true });
        // The clip moves the stand and not the model, because the stand exists already while the
        // model is only spawned later.
        var hover = new Clip("Hover") { Loops = true }.Move(stand, Vector3.Up, Curve.Wave(period: 3f, amplitude: 0.02f));
        return Showcase(zoom, stand).Grow()
            .With(new ShipSubView3dModel { modelSpawner = spawner }, new ClipPlayer(hover) { PlayOnEnabled = true });
    }

    /// <summary>
    /// Own attack and bonus are separate labels, since only then can the bonus take the good or the
    /// danger colour without tinting the base number.
    /// </summary>
    public static Box Attack() => Row(Icon("sword"), Figure("").As(out var own), Figure("").As(out var bonus))
        .Named("Attack").Spaced(Gap.Tiny)
        .With(new ShipSubViewAttack
        {
            baseDamage = own.AsText(),
            bonusDamage = bonus.AsText(),
            positiveColor = Palette.Good,
            negativeColor = Palette.Danger,
        });

    /// <summary>Attack, hit points, guns and tier, each under its name.</summary>
    public static Box Stats() => Well(Row(
        Stat("Fleet/Attack", Attack()),
        Stat("Fleet/Health", CurrencyLabel("heart", "").As(out var health)),
        Stat("Fleet/Guns", CurrencyLabel("ships/weapon-cannon", "").As(out var guns)),
        Stat("Fleet/Tier", CurrencyLabel("star", "").As(out var tier))).Spaced(0f))
        .Padded(Gap.Small)
        .With(
            new ShipSubViewHealth { health = health.AsText() },
            new ShipSubViewMain { gunSlotAmount = guns.AsText() },
            new ShipSubViewTier { Tier = tier.AsText() });

    /// <summary>A click on a slot, filled or not, opens the picker.</summary>
    public static Box ModSlots()
    {
        var slots = new ShipModSlotCollection
        {
            m_SlotTemplate = ModSlot,
            m_ViewTemplate = ModCards.Tile,
            m_EmptySlotClick = ShipModSlotCollection.eEmptySlotClick.SelectInventoryMod,
            m_ModSelected = ShipModSlotCollection.eModClick.SelectInventoryMod,
        };
        var row = Row().Named("Mod slots").Tall(SlotSize).Spaced(Gap.Small);
        // The same collection object lists its slots in the row, sits on it as a component and is
        // handed to the sub-view, so all three work on one set of slots.
        slots.ListIn(row);
        return row.With(slots, new ShipSubViewModSlot { m_ModCollection = slots });
    }

    /// <summary>Makes the widget a ship's card, which is drawn again whenever a mod's details have been closed.</summary>
    public static ShipView AsShipView(this Widget card, ModInfoView details)
    {
        var view = card.SceneObject.Add<ShipView>();

        // The mod may have gained a level there, and with it the ship's attack.
        details.viewObject.OnStartDisappear.Wire(() =>
        {
            // Before the first AssignData there is no ship, and closing the details then changes
            // nothing. Otherwise the same ship is assigned again, merely to have it redrawn.
            if (view.data is { } ship)
                view.AssignData(ship);
        });
        return view;
    }

    private static Box Stat(string term, Box value) => Column(Note(Term(term)).OneLine(), value).Spaced(0f).Grow();

    private static Box BuildTile()
    {
        // Kept in a variable because Clickable needs the finished card, which makes the whole tile
        // the button. The padlock's negative offsets pull it inwards from the top right corner.
        var card = Card(
            Thumbnail(170f),
            Name(Figure("").AtSize(TextSize.Note)),
            Icon("lock").At(Anchor.TopRight, -Gap.Tiny, -Gap.Tiny).As(out var padlock))
            .Padded(Gap.Small).Spaced(0f).Sized(TileWidth, TileHeight);
        return card.With(
            new ShipSubViewButton { m_CommonButton = Clickable(card) },
            new ShipSubViewUnlock { m_LockedLayer = padlock.Transform },
            new ShipView());
    }
}

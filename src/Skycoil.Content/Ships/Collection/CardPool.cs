using Skycoil.Content.Theme;
using Skycoil.Game.Kit.DataViews;
using Skycoil.Game.Kit.Pooling;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Collection;

/// <summary>The pool of the ship game's cards, slots, stars and lines.</summary>
internal static class CardPool
{
    public const string Name = "CardPool";

    /// <summary>Of each template: several full grids, with six stars to a card.</summary>
    private const int Limit = 2000;

    public static SceneObject Build() =>
        new SceneObject(Name).With(new ObjectPool { m_RuntimeTemplateSettingTemplate = new() { m_PoolLimit = Limit } });

    /// <summary>
    /// Points a collection at the pool and at its container. Its own object is left open, since a collection that
    /// follows the backend has to stay active while its page is hidden.
    /// </summary>
    public static void ListIn<TView, TData>(this CollectionBase<TView, TData> collection, Widget container)
        where TView : BaseView
    {
        collection.m_PoolName = Name;
        collection.m_SlotContainer = (container.SceneObject.Get<ScrollView>()?.Content ?? container).Transform;
    }

    /// <summary>A frame over the whole parent for each of the four rarities of chests and mods.</summary>
    public static Transform[] RarityBorders(Widget parent) =>
    [
        .. Enumerable.Range(0, ChestData.RarityCount).Select(rank =>
        {
            var border = Make($"{(ChestRarity)rank}", new Image { Sprite = Rarities.FrameOf(rank) }).Fill();
            parent.Holding(border);
            return border.Transform;
        }),
    ];
}

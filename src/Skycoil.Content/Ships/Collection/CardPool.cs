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

    /// <summary>
    /// Puts a frame over the whole part into each of the four borders that a rarity part of a chest or a mod made, the
    /// commonest first.
    /// </summary>
    public static Transform[] Dress(Transform[] borders)
    {
        foreach (var (rank, border) in borders.Index())
        {
            var frame = new Image { Sprite = Rarities.FrameOf(rank) };
            border.SceneObject.With(new Box(), frame);
            frame.Fill();
        }

        return borders;
    }
}

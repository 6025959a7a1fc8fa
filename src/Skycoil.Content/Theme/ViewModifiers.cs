using Skycoil.Content.Sound;
using Skycoil.Game.Kit.DataViews;
using Skycoil.Game.Kit.Navigation;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Kit.Widgets;
using VUJ;

namespace Skycoil.Content.Theme;

/// <summary>Turns the theme's widgets into what the rules hold: views, pages, captions and collections.</summary>
public static class ViewModifiers
{
    /// <summary>Pixels that a page rises as it fades in.</summary>
    private const float PageRise = 48f;

    /// <summary>Seconds between two views of a staggered show.</summary>
    private const float StaggerStep = 0.12f;

    extension(Widget widget)
    {
        /// <summary>
        /// A view that fades from an offset and a scale. It starts shown, unless the widget is hidden.
        /// </summary>
        public ViewObjectUI Fading(Vector2 from = default, float scale = 1f) =>
            widget.SceneObject.Add(new ViewObjectUI { HiddenOffset = from.WithZ(), HiddenScale = scale });

        /// <summary>
        /// A page that starts hidden, and gives way to its parent on Escape or <see cref="Widgets.GoBack"/>. A page with
        /// nothing to go back to is merely <see cref="Fading"/>.
        /// </summary>
        public ViewObjectUI AsPage(ViewObject parent) =>
            widget.Hidden().With(new PreviousPage { parent = parent }).Fading(new(0f, -PageRise));

        /// <summary>A view that shows the given ones one after another, and hides them together.</summary>
        public ViewObjectManager Staggering(params IEnumerable<ViewObject> views) =>
            widget.SceneObject.Add(new ViewObjectManager
            {
                m_Elements =
                [
                    .. views.Select((view, index) =>
                        new ViewObjectSequence { m_ViewObject = view, m_DelayAppear = index * StaggerStep }),
                ],
            });

        /// <summary>The widget's first label.</summary>
        public UITextComponent AsText() =>
            widget.Label.SceneObject.Get<UITextComponent>() ?? widget.Label.SceneObject.Add<UITextComponent>();

        /// <summary>For a bar or a slider.</summary>
        public UISliderComponent AsValue() => widget.SceneObject.Add<UISliderComponent>();

        /// <summary>
        /// Makes a row, a grid or a scroll view the container of a collection's pooled slots and views.
        /// </summary>
        public Widget Listing<TView, TData>(CollectionBase<TView, TData> collection) where TView : BaseView
        {
            collection.m_SlotContainer = (widget.SceneObject.Get<ScrollView>()?.Content ?? widget).Transform;
            return widget.With(collection);
        }
    }

    extension(ViewObjectUI view)
    {
        /// <summary>For a view that a double click could open and answer in one go.</summary>
        public ViewObjectUI Unhurried()
        {
            view.FrozenWhileAppearing = true;
            return view;
        }
    }

    extension(Button button)
    {
        /// <summary>With its first label as the caption, if it has one.</summary>
        public UIButtonText AsCaptioned() => button.SceneObject.Add(new UIButtonText
        {
            m_Button = button,
            m_Text = button.SceneObject.GetInChildren<Label>(includeInactive: true)?.AsText(),
        });
    }

    extension<T>(T view) where T : ViewObject
    {
        /// <summary>The way back of a page, or of a popup that can be closed.</summary>
        public PreviousPage Back => view.SceneObject.Require<PreviousPage>();

        /// <summary>The sound with which it starts to show.</summary>
        public T Announced(string sound)
        {
            view.OnStartAppear.Wire(Sounds.Playing(sound));
            return view;
        }

        /// <summary>Hides this page, and shows another in its place.</summary>
        public void GiveWayTo(ViewObject page)
        {
            view.Disappear();
            page.Appear();
        }
    }
}

/*
 * Pairs a button with a page for the menu to switch between. Appear and Disappear go through the
 * page's view when there is one, else they set the page object's active flag, and the matching
 * callback runs last; Switching only passes the tab to its callback.
 */
using Skycoil.Game.Kit.Views;

namespace VUJ;

public sealed partial class WorldSelectionView
{
    /// <summary>A page, and the button that opens it. A tab may lack either.</summary>
    public sealed class Tab
    {
        public Button? TabButton;
        public SceneObject? Page;

        /// <summary>
        /// Stays null for a tab that lacks a button or a page, since SetUp returns before setting
        /// it.
        /// </summary>
        public ViewObject? viewObject { get; set; }

        public Action<Tab>? switchCallback { get; set; }

        public Action<Tab>? appearCallback { get; set; }

        public Action<Tab>? disappearCallback { get; set; }

        public void Appear()
        {
            if (viewObject is null)
                Page?.Active = true;
            else
                viewObject.Appear();
            appearCallback?.Invoke(this);
        }

        public void Disappear()
        {
            if (viewObject is null)
                Page?.Active = false;
            else
                viewObject.Disappear();
            disappearCallback?.Invoke(this);
        }

        public void Switching() => switchCallback?.Invoke(this);
    }
}

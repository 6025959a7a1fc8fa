using Skycoil.Game.Kit.Views;
using VUJ;

namespace Skycoil.Content.Ships.Menu;

/// <summary>A page that a card of the landing panel opens.</summary>
/// <param name="Term">The card's caption.</param>
/// <param name="Icon">The card's picture.</param>
/// <param name="Tab">Which of the shell's tabs it is.</param>
/// <param name="Build">Makes it with <see cref="ShellSlot.Page"/>.</param>
public sealed record ShellPage(
    string Term, string Icon, Func<WorldSelectionView, WorldSelectionView.Tab> Tab, Func<ShellSlot, ViewObject> Build);

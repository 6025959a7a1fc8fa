using Skycoil.Content.Theme;
using Skycoil.Game.Kit.Views;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Menu;

/// <summary>Tells what lies ahead, and starts the battle.</summary>
internal static class MissionPage
{
    public static ViewObject Build(ShellSlot slot) => slot.Page(Term("Ships/Mission"),
        Panel(Heading(Term("Ships/MissionName")), Body(Term("Ships/MissionBrief"))));
}

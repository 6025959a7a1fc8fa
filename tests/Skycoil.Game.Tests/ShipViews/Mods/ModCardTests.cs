/*
 * Tests two parts of a mod card: the picture of its main stat and the buttons for fitting it to a
 * ship. Each test adds the part under test to a placed ModView, then calls AssignData, which
 * passes the mod on to it. The button test then equips a mod on a ship and watches whether the
 * buttons still react.
 */
using Skycoil.Content;
using Skycoil.Game.ShipViews.Balances;
using Skycoil.Game.ShipViews.Mods;
using Skycoil.Game.Tests.Model;

namespace Skycoil.Game.Tests.ShipViews.Mods;

public sealed class ModCardTests : ModelTest
{
    public ModCardTests() => GameContent.Register();

    /// <summary>
    /// In mode 1, level 1 shows the first picture and level 4 the second. Level 13 shows the second
    /// as well, as the list ends there. Mode 0 shows the last picture for level 4.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1)]
    [InlineData(1, 1, 0)]
    [InlineData(1, 4, 1)]
    [InlineData(1, 13, 1)]
    public void The_main_stat_picture_is_the_classs_own_or_else_the_last(int modMode, int level, int shown)
    {
        Sprite[] pictures = [Sprites.Get("ships/mod-attack"), Sprites.Get("ships/mod-bullet")];
        Resources.Register(CommonVisualElements.AssetName, () => new CommonVisualElements
        {
            modMainStatMapping = { [ModMainStatType.Attacker_AttackUp] = new(pictures) },
        });
        // Runs after the registration above, so that it finds the mapping with these two pictures.
        CommonVisualElements.Init();
        Parameter.Instance.Data.ModMode = modMode;
        var image = new Image();
        var card = Place(new ModView());
        card.SceneObject.Add(image);
        card.SceneObject.Add(new ModSubViewMainStat { m_MainStatImage = image });

        card.AssignData(Mod(level));

        Assert.Same(pictures[shown], image.Sprite);
    }

    [Fact]
    public void The_fitting_buttons_stop_listening_to_the_ship_that_they_listened_to()
    {
        var backend = StartBackend();
        ShipSetting.Instance.Data = [new() { Ship_Id = 1, Mod_Slots_Attacker = 2 }];
        var (listened, later) = (Ship(), Ship());
        var unequipped = new SceneObject("Unequipped");
        var buttons = new ModSubViewButtons { m_Unequipped = unequipped.Transform };
        var card = Place(new ModView());
        card.SceneObject.Add(buttons);
        buttons.SetShipReference(() => listened);
        card.AssignData(backend.Holding(Mod()));

        // The buttons now point to another ship while their listener sits on the first. Clean-up
        // that asked the reference for its ship would unsubscribe from the wrong one and leave
        // that listener behind.
        buttons.SetShipReference(() => later);
        card.SceneObject.DestroyNow();
        // Switched off by hand, so that a listener still alive would show itself by switching it
        // on again when the mod is equipped.
        unequipped.Active = false;

        Assert.True(Finish(listened.EquipModAsync(backend.Holding(Mod()))));
        Assert.False(unequipped.Active);
    }

    private static ShipData Ship()
    {
        var ship = new ShipData();
        ship.UpdateFromDataSource(new("s", "Ship_1", null), new Dictionary<string, string> { ["EquipedMods"] = "[]" });
        return ship;
    }
}

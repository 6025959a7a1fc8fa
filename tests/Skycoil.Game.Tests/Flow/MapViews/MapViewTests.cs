/*
 * Binds map data to views built from widgets and checks what they show. AssignData on a MapView
 * hands a stage to the sub-views beside it, which fill in the title, the button and the weapon
 * list. The wave display gets its map and wave number through the runner instead.
 */
using Skycoil.Content.Theme;
using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Flow.MapViews;
using Skycoil.Game.Player.Bag;
using VUJ;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Game.Tests.Flow.MapViews;

public sealed class MapViewTests : EngineTest
{
    /// <summary>
    /// World 0 is the training even with an Alt of 1. Otherwise Alt 0 gives the normal form, where
    /// stage 3 of the second zone is number 13. An alternative takes its name from the daily table;
    /// 2-1-6 is not listed there, so its name is made of world, zone and stage with two digits
    /// each.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 0, "World 01|Zone 02|Stage 13")]
    [InlineData(2, 1, 5, 2, "The Gauntlet")]
    [InlineData(2, 1, 6, 1, "Dimension-020106")]
    [InlineData(0, 1, 5, 1, "Training")]
    public void A_title_takes_one_of_three_forms(int world, int zone, int stage, int alt, string expected)
    {
        var title = Column(
            Body("Training").As(out var tutorial),
            Column(Body(Term("Stage/World")).As(out var worldName), Body(Term("Stage/Zone")).As(out var zoneName),
                Body("").As(out var stageName)).As(out var normal),
            Body("").As(out var altName));
        Place(title.With(new MapSubViewMain
        {
            m_Tutorial = tutorial,
            m_Normal = normal,
            m_Alt = altName,
            m_WorldName = worldName.AsText(),
            m_ZoneName = zoneName.AsText(),
            m_StageName = stageName.AsText(),
            m_AltStageName = altName.AsText(),
            m_DailyStageName = new() { Data = [new("The Gauntlet", 2, 1, 5)] },
        }));

        title.SceneObject.Add<MapView>().AssignData(new MapData { World = world, Zone = zone, Stage = stage, Alt = alt });

        // Inactive objects are left out by default, so the labels found belong to the one form
        // that is switched on.
        Assert.Equal(expected, string.Join('|', title.SceneObject.GetAllInChildren<Label>().Select(label => label.Text)));
    }

    [Fact]
    public void A_view_that_is_bound_again_shows_and_reports_only_its_new_stage()
    {
        List<MapData> chosen = [];
        var row = Row();
        var weapons = new WeaponSampleCollection { m_ViewTemplate = new("Weapon", root => root.Add<WeaponView>()) };
        var click = new MapSubViewButton { m_CommonButton = Button("Go") };
        // The callback is set once, before data is bound, and receives the map that is bound at
        // the time of the click.
        click.SetClickCallback(chosen.Add);
        var view = Place(row.Listing(weapons).With(click, new MapSubViewWeapons { m_Collection = weapons })).SceneObject
            .Add<MapView>();

        var second = new MapData { WeaponIds = [4, 2] };
        // Three weapons come first and then two, so a view left over from the first binding would
        // show up in the list.
        view.AssignData(new MapData { WeaponIds = [1, 2, 3] });
        view.AssignData(second);
        click.m_CommonButton.Clicked.Raise();

        Assert.Equal([second], chosen);
        Assert.Equal([4, 2], row.SceneObject.GetAllInChildren<WeaponView>().Select(weapon => weapon.data!.GetWeaponId()));
    }

    [Fact]
    public void The_wave_display_follows_the_runner()
    {
        var label = Figure(Term("Battle/Wave"));
        Place(new WorldZoneWaveDisplay { MapView = Place(new MapView()), Text = label.AsText() });
        Frames();
        // The runner arrives after the display has already run a frame, so the display has to pick
        // it up late.
        var runner = Place(new MapController());
        runner.SetMap(new() { WaveSettings = new MapWaveSettingData[12] });
        Frames();

        runner.SetWaveNumber(3);

        Assert.Equal("Wave 03/12", label.Text);
    }
}

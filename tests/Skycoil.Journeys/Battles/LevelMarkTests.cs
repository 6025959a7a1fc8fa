/*
 * Checks the level marks on the dragon's bodies in flight. One test drags the dragon sideways and
 * looks at each mark in every frame while the bodies turn. The other pushes twelve bodies into a
 * heap and checks that the marks still shown keep their distance. Both step the game frame by
 * frame, as the marks are placed and faded while it runs.
 */
using Skycoil.Game.Model.Stages;
using static Skycoil.Journeys.Battles.BattleSteps;

namespace Skycoil.Journeys.Battles;

public sealed class LevelMarkTests
{
    [Fact]
    public void A_body_wears_its_level_upright_larger_than_its_pictures_numeral_and_toward_its_tail_while_it_turns()
    {
        var stage = Saves.InStage(new MapRecord(1, 1, 3, Alt: 0), dragon: "H/1/1/2,B/1/2/2,B/2/3/2");
        using var game = Playtest.Start(stage).WaitForFlight().Wait(0.5);
        var grip = new Vector2(540, 1000);
        game.MoveTo(grip).Press().MoveTo(grip + new Vector2(450, -300), seconds: 0.3);

        var turned = 0;
        for (var frame = 0; frame < 30; frame++, game.Step())
        {
            // The levels 2 and 3 belong to the two bodies of the save, in chain order.
            foreach (var (body, level) in Dragon.BodyList.Zip([2, 3]))
            {
                var look = body.DragonBodyAppearance!;
                var (picture, mark) = (look.BodyRenderer!, look.LevelIndicatorRenderer!);
                var nose = picture.Transform.Forward;
                // Counts the looks at a body that leans more than about 26 degrees from upright,
                // where the cosine falls below 0.9.
                turned += Vector3.Dot(nose, Vector3.Up) < 0.9f ? 1 : 0;

                Assert.Equal($"dragon/level-{level}", mark.Sprite!.Name);
                Assert.True(mark.Enabled && mark.SceneObject.IsActiveInHierarchy);
                Assert.True(Vector3.Dot(mark.Transform.Up, Vector3.Up) > 0.999f);
                // A negative product puts the mark behind the picture's middle, on the side away
                // from the nose.
                Assert.True(Vector3.Dot(mark.Transform.Position - picture.Transform.Position, nose) < 0f);

                // Half as large again as the numeral's disc on the picture, which is the size of the mark's sprite.
                Assert.True(mark.Scale.Y >= 1.5f * picture.Scale.Y, $"The mark is drawn at {mark.Scale.Y}.");
            }
        }

        // If no body had turned, the upright check would have proved nothing.
        Assert.True(turned > 0);
    }

    [Fact]
    public void Where_the_chain_bunches_up_no_level_mark_covers_another()
    {
        const int Bodies = 12;
        var stage = Saves.InStage(new MapRecord(1, 1, 3, Alt: 0), dragon: Saves.DragonOf(Bodies));
        using var game = Playtest.Start(stage).WaitForFlight().Wait(0.5);

        // In pairs a little apart, and the pairs further apart than a mark is wide.
        var heap = Dragon.Head!.Transform.Position - new Vector3(0f, 0.8f, 0f);
        for (var frame = 0; frame < 20; frame++, game.Step())
        {
            // Integer division makes the pairs: bodies 0 and 1 stand at 0 and 0.03, bodies 2 and 3
            // at 0.4 and 0.43. They are put back before each step, because the chain pulls them
            // apart.
            foreach (var (index, body) in Dragon.BodyList.Index())
                body.Transform.Position = heap + new Vector3(index / 2 * 0.4f + index % 2 * 0.03f, 0f, 0f);
        }

        // A mark that has faded to half or less counts as hidden.
        var shown = Dragon.BodyList.Select(body => body.DragonBodyAppearance!.LevelIndicatorRenderer!)
            .Where(mark => mark.Color.A > 0.5f).ToList();
        // One of each pair at least, and not every mark: the chain's own pull parts some pairs again.
        Assert.InRange(shown.Count, Bodies / 2, Bodies - 1);
        // Skipping past the index takes each pair once and never sets a mark against itself.
        foreach (var (one, other) in shown.SelectMany((one, index) => shown.Skip(index + 1).Select(other => (one, other))))
        {
            var width = one.Sprite!.WorldSize.X * one.Scale.X;
            // Distance is measured against the mark's drawn width in the world, with 5 percent of
            // overlap allowed.
            Assert.True(Vector2.Distance(one.Transform.Position.XY, other.Transform.Position.XY) >= width * 0.95f);
        }
    }
}

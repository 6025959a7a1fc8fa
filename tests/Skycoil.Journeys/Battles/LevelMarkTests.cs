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
            foreach (var (body, level) in Dragon.BodyList.Zip([2, 3]))
            {
                var look = body.DragonBodyAppearance!;
                var (picture, mark) = (look.BodyRenderer!, look.LevelIndicatorRenderer!);
                var nose = picture.Transform.Forward;
                turned += Vector3.Dot(nose, Vector3.Up) < 0.9f ? 1 : 0;

                Assert.Equal($"dragon/level-{level}", mark.Sprite!.Name);
                Assert.True(mark.Enabled && mark.SceneObject.IsActiveInHierarchy);
                Assert.True(Vector3.Dot(mark.Transform.Up, Vector3.Up) > 0.999f);
                Assert.True(Vector3.Dot(mark.Transform.Position - picture.Transform.Position, nose) < 0f);

                // Half as large again as the numeral's disc on the picture, which is the size of the mark's sprite.
                Assert.True(mark.Scale.Y >= 1.5f * picture.Scale.Y, $"The mark is drawn at {mark.Scale.Y}.");
            }
        }

        Assert.True(turned > 0);
    }
}

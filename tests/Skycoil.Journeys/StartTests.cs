/*
 * Runs one case per entry of StartScenes.All, so a scene added there is covered with no change
 * here.
 */
using Skycoil.Content;

namespace Skycoil.Journeys;

public sealed class StartTests
{
    public static TheoryData<string> SceneNames => [.. StartScenes.All.Select(start => start.Name)];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_start_scene_opens_on_a_fresh_save_and_again_on_its_own(string scene)
    {
        using var game = Playtest.Start(scene);
        game.Wait(10).Restart().Wait(10);
        Assert.NotEmpty(Scenes.Roots);
    }
}
